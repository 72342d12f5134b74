/*
 * Builds the attendance window and, as catalog entries of their own, the gift row and day cell
 * that go with its lists. Tabs stacks three pages on one sheet and shows only the gifts at first;
 * AttendanceUI receives the tab buttons and the pages so that it can switch between them. The
 * builders share a pattern: controls are captured through out variables while the tree is made,
 * then handed to the component that drives them. Positions are offsets from the parent's centre,
 * so a change to a size constant can call for new offsets.
 */
namespace Lexivo.Content;

/// <summary>The window of gifts, days and quiz figures.</summary>
public sealed class AttendanceTemplates : IContentPack
{
    const float Width = 1160;
    const float Height = 640;
    const float Inner = Width - 60;
    const float TabWidth = 270;
    const float GiftHeight = 176;
    /// <summary>
    /// Four columns take 720. Centred at 160 they run from -200 to 520, inside the card's right
    /// edge at 535.
    /// </summary>
    const float FigureWidth = 180;

    /// <summary>
    /// Seven columns take 1078 of the 1100 in Inner. A wider cell would need fewer columns in
    /// Calendar.
    /// </summary>
    static readonly Vector2 DayCell = new(154, 160);

    public void AddTo(Catalog catalog)
    {
        catalog.Add(AttendanceUI.Path, Tabs);
        catalog.Add(AttendanceItem.Path, Day);
        catalog.Add(GiftBoxItem.Path, Gift);
        // The names come from Attendance.GetBg, so the sprites are registered under exactly the
        // names it returns.
        catalog.Add(Sprite.Folder + Attendance.GetBg(true), () => Look.Card());
        catalog.Add(Sprite.Folder + Attendance.GetBg(false), () => Look.Card(Palette.Sky));
    }

    /// <summary>
    /// The tab row is centred 31 above the sheet's top edge, so the tabs stand up from it. Only one
    /// page may start without Hidden, because all three occupy the same place.
    /// </summary>
    static SceneObject Tabs() =>
        Window("AttendanceUI", AttendanceUI.Depth,
            Sheet(Width, Height,
                Gifts().Keep(out GiftBox gifts),
                Calendar().Hidden().Keep(out Attendance calendar),
                Figures().Hidden().Keep(out QuizMaster figures),
                Row(6,
                    TabButton("AttendanceUI_Tab_GiftBox", out var giftTab, TabWidth),
                    TabButton("AttendanceUI_Tab_Attendance", out var calendarTab, TabWidth),
                    TabButton("AttendanceUI_Tab_QuizMaster", out var figuresTab, TabWidth))
                .At(-130, Height / 2 + 31))
            .At(0, -32))
        .Closable(out var close)
        .Modal()
        .With(new AttendanceUI
        {
            _mailBoxTab = giftTab,
            _attendanceTab = calendarTab,
            _quizMasterTab = figuresTab,
            _giftBox = gifts,
            _attendance = calendar,
            _quizMaster = figures,
            _close = close,
        });

    /// <summary>
    /// The empty notice lies over the list in the same node, and GiftBox receives both.
    /// </summary>
    static SceneObject Gifts() =>
        Node("GiftBox",
            ScrollList(Inner, Height - 60, new(Inner, GiftHeight + 14), 1, out var view, out var grid),
            Column(20, Icon("Gift_Empty", 220), Text("AttendanceUI_Tab_GiftBox_Empty", 800, Large)).Keep(out var empty))
        .With(new GiftBox { _scrollview = view, _grid = grid, _empty = empty });

    /// <summary>
    /// The offsets fit a card 1070 wide. The sender's text ends at -6, where the date begins, and
    /// the date ends at 214, level with the name and description. The button starts at 266.
    /// </summary>
    static SceneObject Gift() =>
        Card(Inner - 30, GiftHeight,
            Box(Look.Flat(Palette.Sky, 22), 144, 144,
                Icon("", 100, out var icon).At(0, 10),
                Value(out var count, 130, 30).Outlined().At(0, -48))
            .At(-446, 0),
            Value(out var name, 560, Large).Aligned(Align.Left).At(-66, 46),
            Value(out var desc, 560).Aligned(Align.Left).Unstyled().At(-66, -2),
            Icon("Gift_Sender", 30).At(-330, -48),
            Value(out var sender, 300, Small).Aligned(Align.Left).Unstyled().Tinted(Palette.Mist).At(-156, -48),
            Value(out var date, 220, Small).Aligned(Align.Right).Unstyled().Tinted(Palette.Mist).At(104, -48),
            Button("AttendanceUI_Take", Tone.Go, out var take, 240, 92).At(386, 0))
        .OnLayer(Layer.UI)
        .With(new GiftBoxItem { _icon = icon, _name = name, _count = count, _desc = desc, _sender = sender, _date = date, _button = take });

    /// <summary>
    /// The list's lower edge is at -206 and the footer button's upper edge at -220, so a taller
    /// list would soon run into the footer.
    /// </summary>
    static SceneObject Calendar() =>
        Node("Attendance",
            ScrollList(Inner, 496, DayCell, 7, out var view, out var grid).At(0, 42),
            Footer(out var reward))
        .With(new Attendance { _scrollview = view, _grid = grid, _reward = reward });

    /// <summary>
    /// The card is 10 smaller than its cell both ways, which makes the gaps in the grid. Note that
    /// _bg receives the prize icon, not the card's face.
    /// </summary>
    static SceneObject Day() =>
        Card(DayCell.X - 10, DayCell.Y - 10,
            Icon("", 76, out var prize).At(0, 10),
            Box(Look.Flat(Palette.Violet), 40, 40, Value(out var index, 36, Small).Tinted(Color.White)).At(-46, 49),
            Value(out var name, 128, Small).At(0, -50),
            Tick(50).At(42, 45).Hidden().Keep(out var stamp))
        .OnLayer(Layer.UI)
        .With(new AttendanceItem { _bg = prize, _index = index, _name = name, _stemp = stamp });

    static SceneObject Figures()
    {
        // This order must match the order of the values in Figure, since headings and values are
        // paired only by position. Both rows use FigureWidth and an offset of 160 to line up.
        string[] spans = ["All", "Week", "Yesterday", "Today"];
        // The rows are kept in an array because their Record components are collected below, so
        // _listRecord follows this order.
        SceneObject[] rows = [Figure("Time"), Figure("Solved"), Figure("Rate"), Figure("Caught")];
        var heads = Row(0, spans.Select(span => Text("QuizMaster_" + span, FigureWidth, 26).Tinted(Palette.Violet))).At(160, 0);
        return Node("QuizMaster", Column(12, [heads, .. rows]).At(0, 40), Footer(out var reward))
            .With(new QuizMaster { _listRecord = [.. rows.Select(row => row.Require<QuizMaster.Record>())], _reward = reward });
    }

    /// <summary>
    /// The name is joined to a prefix for both the icon and the text: Time needs a sprite and a
    /// text called QuizMaster_Time.
    /// </summary>
    static SceneObject Figure(string name) =>
        Card(Inner - 30, 98,
            Icon("QuizMaster_" + name, 64).At(-480, 0),
            Text("QuizMaster_" + name, 230).Aligned(Align.Left).At(-316, 0),
            Row(0,
                Value(out var all, FigureWidth, Large),
                Value(out var week, FigureWidth, Large),
                Value(out var yesterday, FigureWidth, Large),
                Value(out var today, FigureWidth, Large))
            .At(160, 0))
        .With(new QuizMaster.Record { _all = all, _week = week, _yesterday = yesterday, _today = today });

    /// <summary>
    /// The centre lies 64 above the sheet's lower edge, at -256. Calendar and Figures each get
    /// their own button through reward.
    /// </summary>
    static SceneObject Footer(out Button reward) =>
        Row(20,
            Text("AttendanceUI_Sample", 810, 24).Aligned(Align.Left).Tinted(Palette.Mist),
            Button("AttendanceUI_Take", Tone.Plain, out reward, 220, 72))
        .At(0, 64 - Height / 2);
}

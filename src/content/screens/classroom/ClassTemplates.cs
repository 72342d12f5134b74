/*
 * Builds the teacher's bar, the quiz-set, invitation and ranking windows, and the items that go
 * with their lists, and registers them under the paths of their components. The builders capture
 * controls through out variables while the tree is assembled, then pass them to the component that
 * runs the window. The windows share one depth and the teacher's bar sits one above it. List cells
 * are slightly larger than the items made for them, and that difference is the only spacing set
 * here.
 */
namespace Lexivo.Content;

/// <summary>The teacher's windows. The ranking stands on the left, which leaves the right to the room or the survival board.</summary>
public sealed class ClassTemplates : IContentPack
{
    /// <summary>
    /// Both the list in Ranking and the row in RankingRow take their size from this, so they change
    /// together. The row is 6 lower than the cell, 70 against 76, which leaves a gap between rows.
    /// </summary>
    public static readonly Vector2 RankingCell = new(570, 76);

    const int WindowDepth = 6;

    // Above the board that dims the room behind the quiz-set window, so that the way out is always at hand.
    const int TeacherDepth = WindowDepth + 1;

    public void AddTo(Catalog catalog)
    {
        catalog.Add(TeacherUI.Path, Teacher);
        catalog.Add(GamesetUI.Path, Gameset);
        catalog.Add(GamesetItem.Path, QuizSet);
        catalog.Add(InviteUI.Path, Invite);
        catalog.Add(InviteItem.Path, Invitee);
        catalog.Add(RankingUI.Path, Ranking);
        catalog.Add(RankingItem.Path, RankingRow);
    }

    static SceneObject Teacher() =>
        Display(nameof(TeacherUI), TeacherDepth,
            Row(16, Medallion(104, out var icon), Amount("Coin", out var gold, onSheet: false)).Pinned(Edge.TopLeft, 165, 68),
            CloseButton(out var exit, 80).Pinned(Edge.TopRight, 60, 60))
        .With(new TeacherUI { _icon = icon, _gold = gold, _exit = exit });

    /// <summary>
    /// Two columns of 408 take 816 of the list's 830. The time is kept as a voLocalize and the
    /// count as a plain value, so GamesetUI updates them through different types.
    /// </summary>
    static SceneObject Gameset() =>
        Dialog(nameof(GamesetUI), 900,
            Title("Class_PickSet", width: 480),
            ScrollList(830, 276, new(408, 86), columns: 2, out _, out var grid),
            Row(110,
                Stepper("Class_Time", Text("Class_Minutes", out voLocalize time, 170, 32), nameof(GamesetUI.OnLeft01), nameof(GamesetUI.OnRight01)),
                Stepper("Class_Questions", Value(out var count, 170, 32), nameof(GamesetUI.OnLeft02), nameof(GamesetUI.OnRight02))),
            Button("Ok", Tone.Go, out var ok, 280))
        .AtDepth(WindowDepth)
        .Modal()
        .With(new GamesetUI { _grid = grid, _localizeTime = time, _count = count, _ok = ok });

    /// <summary>
    /// The buttons are not handed out, so the method names are their only link to GamesetUI.
    /// Callers pass them with nameof, which keeps a renamed method from breaking the link
    /// unnoticed. The caption also names the buttons, as in Class_Time_Less.
    /// </summary>
    static SceneObject Stepper(string caption, SceneObject value, string less, string more) =>
        Column(4,
            Text(caption, 320, Small).Tinted(Palette.Mist),
            Row(6,
                IconButton("Glyph_Minus", Tone.Plain, out _, 68).Named(caption + "_Less").Calls<GamesetUI>(less),
                value,
                IconButton("Glyph_Plus", Tone.Plain, out _, 68).Named(caption + "_More").Calls<GamesetUI>(more)));

    /// <summary>
    /// The picked look is as large as the card and is listed before the texts and the count.
    /// GamesetItem receives it as _bar, apart from the card itself. The texts end at 88 and the
    /// count's box starts at 102.
    /// </summary>
    static SceneObject QuizSet() =>
        Clickable(
            Card(394, 76,
                Box(Look.PickedCard(), 394, 76).Keep(out Image bar),
                Value(out var subject, 260).Aligned(Align.Left).Unstyled().At(-42, 11),
                Value(out var taught, 260, 18).Aligned(Align.Left).Unstyled().Tinted(Palette.Mist).At(-42, -17),
                Box(Look.Flat(Palette.Sand), 76, 46, Value(out var count, 66, 26)).At(140, 0)),
            out var button)
        .With(new GamesetItem { _class = taught, _subject = subject, _count = count, _bar = bar, _button = button });

    /// <summary>
    /// Five columns of 192 take 960 of the list's 980. The list ends at 355 and the buttons start
    /// at 380, so there is little room to widen either. The title is centred on the sheet's top
    /// edge.
    /// </summary>
    static SceneObject Invite() =>
        Display(nameof(InviteUI), WindowDepth,
            Sheet(1300, 400,
                Title("Class_Invite", width: 520).At(0, 200).Keep(out Image title),
                ScrollList(980, 290, new(192, 70), columns: 5, out _, out var grid).At(-135, 12),
                Column(16,
                    Button("Class_All", Tone.Plain, out var all, 240),
                    Button("Class_Call", Tone.Info, out var invite, 240),
                    Button("Class_Start", Tone.Go, out var start, 240))
                .At(500, 14))
            .Pinned(Edge.Bottom, 0, 160).Keep(out Image sheet))
        .With(new InviteUI { _grid = grid, _all = all, _invite = invite, _start = start, _sheet = sheet, _title = title });

    /// <summary>
    /// The fill, the ring and the tick are separate images, so InviteItem can combine them freely.
    /// None of them is hidden here, so all show until it changes them. The name gets 46 in height
    /// for its two lines.
    /// </summary>
    static SceneObject Invitee() =>
        Clickable(
            Card(184, 62,
                Box(Look.Flat(Palette.Gold.Lighter(0.55f), 22), 180, 58).Keep(out Image yellow),
                Box(Look.Ring(Palette.Green, 6, 24), 184, 62).Keep(out Image green),
                Value(out var name, 164, 24, lines: 2).Unstyled().Sized(164, 46),
                Icon("Glyph_Check", 30, out var tick).At(76, 20)),
            out var button)
        .With(new InviteItem { _green = green, _yellow = yellow, _in = tick, _name = name, _button = button });

    /// <summary>
    /// The list runs from -267 to 223, between the buttons that end at -286 and the tabs that start
    /// at 236. The two signs are siblings of the sheet, so they are placed on the display, not
    /// within the ranking.
    /// </summary>
    static SceneObject Ranking() =>
        Display(nameof(RankingUI), WindowDepth,
            Sheet(620, 760,
                Text("", out voLocalize total, 270).Aligned(Align.Left).At(-146, 330),
                Text("", out voLocalize remaining, 290).Aligned(Align.Right).Tinted(Palette.Blue).At(136, 330),
                Row(10, RankTab("Class_Everyone", "btn_select", out var everyone), RankTab("Class_TopFive", "btn_unselected", out var top)).At(-88, 266),
                Row(6, Icon("Class_Flag", 38), Value(out var count, 110)).At(212, 266),
                ScrollList(596, 490, RankingCell, columns: 1, out var view, out var grid).At(0, -22),
                Row(24, Button("Class_Leave", Tone.Stop, out var exit, 250, 72), Button("Class_NewGame", Tone.Go, out var restart, 290, 72)).At(0, -322))
            .Pinned(Edge.Left, 326, 0).Keep(out Image sheet),
            Sign("Class_Ready", Palette.Violet, out var ready),
            Sign("Class_Go", Palette.Green, out var start))
        .With(new RankingUI
        {
            _totalQuestion = total,
            _remainTime = remaining,
            _scrollview = view,
            _grid = grid,
            _allRank = everyone,
            _highRank = top,
            _restart = restart,
            _exit = exit,
            _count = count,
            _ready = ready,
            _start = start,
            _sheet = sheet,
        });

    /// <summary>
    /// The sprite name replaces the face that the plain tone gives. Ranking passes btn_select for
    /// the first tab only, so the window opens with everyone marked as the current choice.
    /// </summary>
    static SceneObject RankTab(string key, string sprite, out Button tab) =>
        Button(key, Tone.Plain, out tab, 192, 60).Set<Image>(face => face.SpriteName = sprite);

    static SceneObject Sign(string key, Color color, out Image sign) => Box(Look.Sheet(color, 70), 520, 140, Text(key, 440, 80).Outlined()).Keep(out sign);

    /// <summary>
    /// Two backgrounds of equal size are stacked, and RankingItem gets the gold one as _bg and the
    /// plain one as _bg2. The rank is a child of the medal and moves with it. The nickname and the
    /// gauge share a width of 300 and an offset of -58, so their edges line up; the flag between
    /// them and the gold starts hidden.
    /// </summary>
    static SceneObject RankingRow() =>
        Area(RankingCell.X, RankingCell.Y - 6,
            Box(Look.Card(Palette.Gold.Lighter(0.7f), 20), RankingCell.X, RankingCell.Y - 6).Keep(out var podium),
            Box(Look.Card(radius: 20), RankingCell.X, RankingCell.Y - 6).Keep(out var plain),
            Icon("", 56, out var medal).Holding(Value(out var rank, 50, Small).Outlined().At(0, -6)).At(-246, 0),
            Value(out var nickname, 300, 24).Aligned(Align.Left).Unstyled().At(-58, 14),
            Gauge(Palette.Green, 300, 20, out var gauge).At(-58, -15),
            Icon("Class_Flag", 36).At(118, 0).Hidden().Keep(out var finish),
            Amount("Coin", out var gold, 130).At(208, 0))
        .With(new RankingItem
        {
            _slider = gauge,
            _medal = medal,
            _rank = rank,
            _nickname = nickname,
            _gold = gold,
            _finish = finish,
            _bg = podium,
            _bg2 = plain,
        });
}

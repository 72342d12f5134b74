/*
 * Builds the field's main display: mission gauge, map name, chat, shortcuts and the fold-out menu.
 * MainDisplay collects the parts through out variables and hands them to InGameUI, while the menu
 * entries call that component's methods by name. Chat is built with its own ChatUI, and the main
 * display borrows the left text list from it, so the chat has to be complete before InGameUI is
 * created. The chat is also registered alone, for use without the rest.
 */
namespace Lexivo.Content;

/// <summary>The main display of a field, with its chat.</summary>
public sealed class MainDisplayTemplates : IContentPack
{
    const int Depth = 2;
    const float MenuWidth = 104;
    const float MenuPitch = 93;

    /// <summary>No keyboard covers a desktop window, so the camera dips only enough to lift the avatar clear of the input.</summary>
    const float TypingCameraHeight = 1.6f;

    public void AddTo(Catalog catalog)
    {
        catalog.Add(InGameUI.Path, MainDisplay);
        // Inside the main display the chat lives on that display's panel; standing alone it needs
        // a panel and a layer of its own.
        catalog.Add(ChatUI.Path, () => Chat().With(new Panel { Depth = Depth }).OnLayer(Layer.UI));
    }

    static SceneObject MainDisplay()
    {
        // A pictureless click area, built apart because it is added after WithAvatarCard and so
        // lies over the card to receive its clicks. Around its pin at 76, 72 it covers 14 to 138
        // across and 10 to 134 down.
        var overFace = Clickable(Area(124, 124), out var grade).Named("Marks").Pinned(Edge.TopLeft, 76, 72);
        var display = Display(nameof(InGameUI), Depth,
            MissionGauge(out var mission, out var done, out var total).Pinned(Edge.TopLeft, 150, 160),
            Value(out var mapName, 400, Large).Outlined().Pinned(Edge.Top, 0, 120),
            Chat().Keep(out ChatUI chat),
            Cells(new(-112, 0), 0, out _).Pinned(Edge.TopRight, 180, 58).Holding(
                Shortcut("Menu_Games", Tone.Prize, out var miniGame),
                Shortcut("Menu_Scan", Tone.Plain, out var qrCode),
                Shortcut("Quiz_Leave", Tone.Plain, out var exit)),
            Node("Menu",
                Node("Drawer",
                    IconButton("Glyph_Right", Tone.Plain, out var fold, 56).Named("Fold").At(-82, -134),
                    MenuList(out var missionNew, out var mailNew).Keep(out Image menuList)))
            .Pinned(Edge.TopRight, InGameUI.MenuStrip - MenuWidth / 2, 10));
        // Chat has already assigned _leftTextList when this runs, which is why the null check can
        // be waived.
        return display.With(new InGameUI
        {
            _mapName = mapName,
            _missionSlider = mission,
            _missionCount = done,
            _missionTotalCount = total,
            _missionNew = missionNew,
            _mailBoxNew = mailNew,
            _menuList = menuList,
            _menu = fold,
            _miniGame = miniGame,
            _qrCode = qrCode,
            _exit = exit,
            _grade = grade,
            _chat = chat,
            _textList = chat._leftTextList!,
        }).WithAvatarCard().Holding(overFace);
    }

    /// <summary>The gauge lies on the whole pill, so that hiding it hides the figures too.</summary>
    static SceneObject MissionGauge(out Gauge gauge, out Label done, out Label total)
    {
        // The gauge component sits on the outer box, but its Track and Fill are those of the small
        // bar inside. Both are assigned while the box's children are built, before With evaluates
        // its argument.
        return Box(Look.Flat(Palette.Ink.Faded(0.6f)), 256, 44,
            Icon("Menu_Missions", 44).At(-106, 0),
            Bar(Palette.Green, 112, 22, out var track, out var fill).At(-24, 0),
            Fraction(out done, out total, Small, Color.White).At(78, 0))
        .With(gauge = new() { Track = track, Fill = fill });
    }

    static SceneObject Shortcut(string sprite, Tone tone, out Button button) =>
        Button(tone, out button, 102, 88, Icon(sprite, 58)).Named(sprite);

    static SceneObject MenuList(out SceneObject missionNew, out SceneObject mailNew)
    {
        // The order here is the order of the rows. Assigning a badge inside the argument list both
        // puts it on its entry and returns it through the out parameter; Entry hides it at first.
        SceneObject[] entries =
        [
            Entry("Menu_Bag").Calls<InGameUI>(nameof(InGameUI.OnHero)),
            Entry("Menu_Monsters").Calls<InGameUI>(nameof(InGameUI.OnMonster)),
            Entry("Menu_Missions", missionNew = Badge()).Calls<InGameUI>(nameof(InGameUI.OnMission)),
            Entry("Menu_Shop").Calls<InGameUI>(nameof(InGameUI.OnShop)),
            Entry("Menu_Map").Calls<InGameUI>(nameof(InGameUI.OnMapSelct)),
            Entry("Menu_Gifts", mailNew = Badge()).Calls<InGameUI>(nameof(InGameUI.OnAttendance)),
            Entry("Menu_Settings").Calls<InGameUI>(nameof(InGameUI.OnSetting)),
            Entry("Menu_Chat").Calls<InGameUI>(nameof(InGameUI.OnChat)),
        ];
        // The pivot at the top makes the list hang from its upper edge, so rows count downwards:
        // the first at -58, the second at -151, the eighth at -709. Another entry needs 93 more,
        // so InGameUI.MenuHeight must grow with the list. Solid keeps clicks between the buttons
        // from reaching the field.
        return Box(Look.Sheet(Palette.Paper, 30), MenuWidth, InGameUI.MenuHeight,
            entries.Select((entry, row) => entry.At(0, -58 - row * MenuPitch)))
        .Set<Widget>(list => list.Pivot = new(0.5f, 1)).Solid();
    }

    /// <summary>A button of the menu, whose sprite and caption share one name.</summary>
    static SceneObject Entry(string name, params SceneObject[] badges) =>
        Clickable(
            Area(MenuWidth - 8, MenuPitch, [
                Icon(name, 56).At(0, 13),
                Text(name, MenuWidth - 10, 19).At(0, -29),
                .. badges.Select(badge => badge.At(29, 34).Hidden()),
            ]),
            out _)
        .Named(name);

    static SceneObject Chat()
    {
        // Two line areas share the chat: the left one is visible from the start, the upper one
        // waits hidden in its box. The camera's starting height is read from a fresh
        // CameraManager, so it follows that class's default instead of repeating the number.
        var chat = Node(nameof(ChatUI),
            Lines(430, 4, out var left).Pinned(Edge.TopLeft, 237, 256).Keep(out var leftArea),
            Box(Look.Flat(Palette.Ink.Faded(0.6f), 20), 640, 112, Lines(600, 3, out var upper))
                .Pinned(Edge.Top, 0, 170).Hidden().Keep(out var upperArea),
            Input("Chat_Hint", out var input, 380, maxLength: 40).Scaled(0.85f).Pinned(Edge.BottomLeft, 178, 40)
                .With(new ChatInputDetect { _startY = new CameraManager()._cameraY_ZoomOut, _targetY = TypingCameraHeight }));
        // Focus goes to the ChatInputDetect on the input's own node, submitting to the ChatUI on
        // the outer node. The latter is attached just below, so the handlers are named by type and
        // method.
        input.OnFocusChange.Add<ChatInputDetect>(nameof(ChatInputDetect.OnSelect));
        input.OnSubmit.Add<ChatUI>(nameof(ChatUI.OnSubmit));
        return chat.With(new ChatUI
        {
            _inputAndroid = input,
            _leftArea = leftArea,
            _upperArea = upperArea,
            _leftTextList = left,
            _upperTextList = upper,
        });
    }

    /// <summary>The latest lines, written straight over the field. Clicks go through them.</summary>
    static SceneObject Lines(float width, int count, out TextList list)
    {
        // The text is 8 narrower than its view: 422 for the left area, 592 for the upper one.
        var text = Value(out var label, width - 8, Small).Aligned(Align.Left).Outlined();
        (label.Fit, label.Pivot) = (Fit.GrowDown, new(0.5f, 1));
        // The count limits how many lines are visible at once, not how many the text may hold; the
        // rest is reached by scrolling.
        var height = Small * Typeface.LineHeight * count;
        // Solid = false is what lets clicks through. Making it solid would block the field below
        // the lines.
        var view = new ScrollView { Size = new(width, height), Content = text, Solid = false, Padding = 0 };
        // The text is both the node's child and the view's Content, so the view scrolls the very
        // object that the list's label writes to.
        return Node("Lines", text).With(view, list = new() { Label = label, View = view });
    }
}

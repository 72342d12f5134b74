/*
 * Builds the signs of the count-in, the start panel, the passing notices and the logo node. Ready
 * and start signs come from Sign, which gives them their pop-in and sound; ReadyUI holds one of
 * each, hidden, while other displays show a single sign at once. Notices use a greater depth than
 * the signs and so lie above them. Their texts start empty, and the components receive the label
 * or localiser to fill.
 */
namespace Lexivo.Content;

/// <summary>The signs and notices that pass over play, and the editions' logos.</summary>
public sealed class BannerTemplates : IContentPack
{
    const int Depth = 6;
    const int NoticeDepth = 8;

    public void AddTo(Catalog catalog)
    {
        catalog.Add(ReadyUI.Path, CountIn);
        catalog.Add(Ready2UI.Path, () => Display(nameof(Ready2UI), Depth, ReadySign()).With(new Ready2UI()));
        // This display and the next show the same sign and differ in the component that drives
        // them.
        catalog.Add(Start2UI.Path, () => Display(nameof(Start2UI), Depth, StartSign()).With(new Start2UI()));
        catalog.Add(Start3UI.Path, () => Display(nameof(Start3UI), Depth, StartSign()).With(new Start3UI()));
        catalog.Add(StartUI.Path, StartPanel);
        catalog.Add(SystemMessageUI.Path, SystemMessage);
        catalog.Add(BlinkMessageBoxUI.Path, MissionComplete);
        catalog.Add(ScrollableMessageBoxUI.Path, Ticker);
    }

    /// <summary>It stands where the quiz panel will, under the fighters.</summary>
    static SceneObject CountIn() =>
        Display(nameof(ReadyUI), Depth,
            Text("ReadyUI_Desc", out voLocalize desc, 1100, Huge, lines: 2).Outlined().At(0, -190),
            ReadySign().At(0, -190).Hidden().Keep(out Image ready),
            StartSign().At(0, -190).Hidden().Keep(out Image start))
        .With(new ReadyUI { _desc = desc.Require<Label>(), _localizeDesc = desc, _ready = ready, _start = start });

    static SceneObject ReadySign() => Sign("Banner_Ready", Palette.Gold, "ui_count_ready");

    static SceneObject StartSign() => Sign("Banner_Start", Palette.Green, "ui_count_start");

    /// <summary>
    /// The sign grows from a fifth of its size to full in 0.35, and OutBack carries it briefly past
    /// full size before it settles. The position set here suits a sign standing alone; CountIn
    /// follows with its own At.
    /// </summary>
    static SceneObject Sign(string key, Color color, string sound) =>
        Box(Look.Sheet(color, 80), 600, 160, Text(key, 520, 92).Outlined(), Icon("Sparkles", 110).At(280, 66))
        .At(0, 130).Turned(0, 0, 3)
        .With(new TweenScale { From = new(0.2f), To = Vector3.One, Duration = 0.35f, Ease = Ease.OutBack }, Sounds.Chime(sound));

    /// <summary>
    /// The icon spans -75 to 75 and the two texts -330 to -90 and 90 to 330, so they fill the 660
    /// exactly with gaps of 15. Widening any of them makes them touch.
    /// </summary>
    static SceneObject StartPanel() =>
        Dialog(nameof(StartUI), 760,
            Title("Portal_Island", Tone.Magic, 560),
            Area(660, 150,
                Icon("Banner_Island", 150),
                Value(out var title, 240, lines: 3).At(-210, 0),
                Value(out var subject, 240, lines: 3).Tinted(Palette.Violet).At(210, 0)),
            Column(0, Text("Banner_IslandRules", 660, 30, lines: 2), Value(out var desc, 660, Small)),
            Button("Banner_Start", Tone.Go, out _, 300).Calls<StartUI>(nameof(StartUI.OnStart)))
        .With(new StartUI { _title = title, _subject = subject, _desc = desc });

    static SceneObject SystemMessage() =>
        Display(nameof(SystemMessageUI), NoticeDepth,
            Box(Look.Flat(Palette.Ink.Faded(0.85f)), 860, 88,
                Text("", out voLocalize desc, 790, 32).Sized(790, 76).Tinted(Color.White))
            .At(0, 170))
        .With(new SystemMessageUI { _localizeDesc = desc });

    static SceneObject MissionComplete()
    {
        // The empty name addresses the node that carries the animator, and "Box" the child below
        // it. The box swells to 1.08 three times, at 0.08, 0.32 and 0.56, while the whole stays
        // opaque until 0.88. The event at 1 follows the fade and reports the closing to the
        // component, so it must not come earlier.
        var blink = new Clip("Blink", 3)
            .On("").Alpha(0, (0.06f, 1), (0.88f, 1), 0)
            .On("Box").Scale(0.6f, (0.08f, 1.08f), (0.2f, 1), (0.32f, 1.08f), (0.44f, 1), (0.56f, 1.08f), (0.68f, 1), 1)
            .Event(1, nameof(BlinkMessageBoxUI.OnAnimationEvent), Windows.Closed);
        return Display(nameof(BlinkMessageBoxUI), NoticeDepth,
            Box(Look.Sheet(Palette.Gold, 46), 560, 92,
                Icon("Banner_Party", 100).At(-240, 10),
                Text("", out voLocalizeCanvas desc, 420, Large).At(36, 0))
            .At(0, 200))
        .With(new Animator { Controller = AnimatorController.Of(blink) }, Sounds.Chime("ui_mission_done"))
        .With(new BlinkMessageBoxUI { _localizeDesc = desc });
    }

    static SceneObject Ticker()
    {
        const float Width = 860;
        var text = Text("", out voLocalizeCanvas _, Width).Hugging().Tinted(Color.White).Keep(out Label desc);
        // With the pivot at its left edge, the text grows rightwards from its position however
        // long it is. Its parent sits at 430, the right edge of the clipped area, so the text
        // starts just out of sight.
        desc.Pivot = new(0, 0.5f);
        // The box is 48 wider than the clipped area, so the text vanishes 24 short of either end.
        return Display(nameof(ScrollableMessageBoxUI), NoticeDepth,
            Box(Look.Flat(Palette.Ink.Faded(0.85f)), Width + 48, 56,
                Area(Width, 56, Node("RightEdge", text).At(Width / 2, 0)).Clipping().Keep(out Widget box))
            .Pinned(Edge.Top, 0, 170))
        .With(new ScrollableMessageBoxUI { _desc = desc, _box = box, _speed = 160 });
    }

    /// <summary>The emblem of whichever edition is running.</summary>
    public static SceneObject Logo()
    {
        // The order of the names is the order of indices in _logo. They start hidden, so nothing
        // shows until one is chosen.
        SceneObject[] logos = [.. ((string[])["Owl", "Tree", "Books", "Rocket", "Flask"]).Select(emblem =>
            Box(Look.Inked(Palette.Paper), 96, 96, Icon("Logo_" + emblem, 60)).Hidden())];
        // The same array serves as children and as _logo, which keeps the two in step.
        return Node("Logo", logos).With(new voLogo { _logo = logos }).OnLayer(Layer.UI);
    }
}

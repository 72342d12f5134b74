namespace Lexivo.Content;

/// <summary>The quiz panel with a template for every code, its pause menu, and the right-or-wrong sign.</summary>
public sealed partial class QuizTemplates : IContentPack
{
    // Above the battle bar, and below the windows that end a battle.
    const int PanelDepth = Quiz_GameOver.Depth - 2;
    const int PauseDepth = 91;
    const int DropSlots = 5;
    const float DropSize = 50;
    const float DropGap = 6;

    /// <summary>Where the last drop ends, clear of the sheet's rounded corner.</summary>
    const float DropsRight = 574;

    /// <summary>The part of the panel that questions are laid out in. The sheet around it runs off the bottom of the screen.</summary>
    static readonly Rect Stage = new(new(-586, -376), new(586, -90));

    public void AddTo(Catalog catalog)
    {
        catalog.Add(Quiz_Main.Path, MainPanel);
        catalog.Add(Quiz_Exit.Path, PauseMenu);
        catalog.Add(QuizResultUI.Path, ResultSign);
        catalog.AddEffects("ui_mini_o", "ui_mini_x");
    }

    static SceneObject MainPanel()
    {
        const float Top = -36;
        var drops = Row(DropGap, Enumerable.Range(0, DropSlots).Select(_ => Icon("", DropSize)));
        var slots = drops.GetAllBelow<Image>();

        // The letters the monster drops lie on a tray that straddles the sheet's edge in line with the instruction.
        drops.Over(Box(Look.Inked(Palette.Sand), 0, DropSize + 2 * Quiz_Main.TrayMargin).Keep(out Image tray));
        return Display("Quiz_Main", PanelDepth,
            Node("Dock",
                Sheet(1244, 420).At(0, Top - 210).With(new Quiz_BackGround()).Keep(out Image sheet),
                Box(Look.Inked(Palette.Blue), 700, 62, TextPart(out var instruction, new(650, 52), 30).Tinted(Color.White))
                    .At(0, Top - 4),
                drops.At(DropsRight - SizeOf(drops).X / 2, Top - 4),
                Node("Types", QuizHandlers.All.Select(Template)).Keep(out var types),
                Mark("Quiz_Right", 124).With(Sounds.Chime("ui_mini_o")).At(-566, Top - 26).Keep(out var correct),
                Mark("Quiz_Wrong", 124).With(Sounds.Chime("ui_mini_x")).At(-566, Top - 26).Keep(out var wrong),
                Value(out var debug, 1200, Small, lines: 3).At(0, 40).Hidden())
            .With(new Anchor { Edge = -Vector2.UnitY }))
        .With(new Quiz_Main
        {
            _quizTypeRoot = types,
            _correct = correct,
            _wrong = wrong,
            _desc = instruction,
            _debug = debug,
            _bg = sheet,
            _listAlphabet = slots,
            _alphabetTray = tray,
        });
    }

    /// <summary>A sign that pops up whenever it is shown.</summary>
    static SceneObject Mark(string sprite, float size) => Icon(sprite, size).Named(sprite).Hidden().With(new Animator
    {
        Controller = AnimatorController.Of(new Clip("Pop", 0.3f).On("", Ease.OutBack).Scale(0.2f, 1).TurnZ(30, 0)),
    });

    /// <summary>The sheet of a pause menu, which the timed rooms show too.</summary>
    internal static SceneObject PauseSheet(string name, out Button resume, out Button again, out Button settings, out Button leave) =>
        Dialog(name, width: 660,
            Title("QuizPause_Title"),
            Button(Tone.Go, out resume, 576, 104,
                Icon("Quiz_Play", 48).At(-190, 0),
                Text("QuizPause_Resume", 320, 40).OnTone(Tone.Go).At(16, 0)),
            Row(18,
                Tile("Quiz_Again", "QuizPause_Again", out again),
                Tile("Quiz_Settings", "QuizPause_Settings", out settings),
                Tile("Quiz_Leave", "QuizPause_Leave", out leave)));

    static SceneObject PauseMenu() =>
        PauseSheet("Quiz_Exit", out var resume, out var again, out var settings, out var leave)
        .AtDepth(PauseDepth)
        .Modal()
        .With(new Quiz_Exit
        {
            _cancel = resume,
            _again = again,
            _setting = settings,
            _exit = leave,
            _labelAgain = again.Object.GetBelow<Label>()!,
            _labelExit = leave.Object.GetBelow<Label>()!,
        });

    static SceneObject Tile(string sprite, string key, out Button button) =>
        Button(Tone.Plain, out button, 180, 170, Icon(sprite, 76).At(0, 22), Text(key, 156, 26).At(0, -44));

    static SceneObject ResultSign() =>
        Display("QuizResultUI", DialogDepth,
            Node("root"),
            Mark("Quiz_Right", 300).Keep(out Image right),
            Mark("Quiz_Wrong", 300).Keep(out Image wrong))
        .With(new QuizResultUI { _o = right, _x = wrong });
}

/*
 * Puts together the window of the letter game. Exam builds a board for each team, the clock, the
 * advice cards, the stick and the action button, and then shares out the parts: ClassExamUI gets
 * the clock, the carts and the question fields, while LetterCoach gets the advice, the glow and
 * each board's Side. Boards, advice cards and glow start hidden, so other code has to show them.
 */
using static Lexivo.Content.LetterProps;

namespace Lexivo.Content;

/// <summary>The letter game's window: two question boards, the clock, the next thing to do, a stick and the action button.</summary>
public static class LetterTemplates
{
    const float BoardWidth = 520;
    const float BoardHeight = 156;
    /// <summary>
    /// The boards' inner edges lie at 428 - 260 = 168 from the middle, which leaves room for the
    /// advice cards, 152 to each side. Widening either one needs this checked.
    /// </summary>
    const float BoardX = 428;
    const float BoardY = 312;

    public static SceneObject Exam(SceneObject carts, SceneObject leftArrow, SceneObject rightArrow)
    {
        var (left, right) = (Board(Teams.A, leftArrow), Board(Teams.B, rightArrow));
        // All four cards share one place, so one should show at a time. LetterCoach receives them
        // in this order, which must stay in step with its use of them.
        SceneObject[] advice =
        [
            Advice("Letters_Find", Icon("Letters_Look", 60)),
            Advice("Letters_PickUp", Box(Look.Inked(Palette.Violet, 14), 64, 64, Value(out var letter, 56, 44).Outlined())),
            Advice("Letters_Carry", Icon("Letters_Cart", 60)),
            Advice("Letters_PutOn", Icon("Letters_Hands", 60)),
        ];
        return Display(nameof(ClassExamUI), depth: 0,
            Joystick(460, 420, out var stick).Tagged(Tag.Joystick).Pinned(Edge.BottomLeft, 230, 210),
            left.Root,
            right.Root,
            Clock(out var time).At(0, 358),
            Node("Advice", advice).At(0, 270),
            ActionButton(out var glow).Pinned(Edge.BottomRight, 98, 100))
        .Set(_ => stick.Ring.Object.At(-134, -112).Scaled(0.88f))
        .With(new LetterCoach { _advice = advice, _letter = letter, _buttonGlow = glow, _left = left.Side, _right = right.Side })
        .With(new ClassExamUI
        {
            _time = time,
            _cart = carts,
            _leftQuiz = left.Root,
            _leftQuizImage = left.Picture,
            _leftQuizLabel = left.Clue,
            _rightQuiz = right.Root,
            _rightQuizImage = right.Picture,
            _rightQuizLabel = right.Clue,
        });
    }

    /// <summary>
    /// Team A's board lands on the left because SideOf gives -1, in line with the left and right
    /// fields that Exam fills.
    /// </summary>
    static BoardParts Board(string team, SceneObject arrow)
    {
        const float OffScreen = 420;
        var sheet = Box(Look.Sheet(ColorOf(team), 32), BoardWidth, BoardHeight,
            Box(Look.Flat(Palette.Paper, 22), BoardWidth - 24, BoardHeight - 24),
            Icon("", 118, out var picture).At(-176, 0),
            Value(out var clue, 330, 30, lines: 2).At(70, 22),
            Gauge(ColorOf(team), 140, 24, out var progress).At(-28, -40),
            Icon("Letters_Cup", 40).At(58, -38),
            Box(Look.Inked(Palette.Gold), 150, 40, Text("Letters_OwnTeam", 132, Small)).At(164, -39).Hidden().Keep(out var ownMark))
        .Named("Sheet");

        // The clips move Sheet and not the root, so the root keeps its place at BoardX and BoardY,
        // and 0 means fully in view.
        var changes = AnimatorController.Of(
            new Clip(LetterAssets.BoardState(team, LetterAssets.In), 0.5f).On("Sheet", Ease.OutBack).MoveY(OffScreen, 0),
            new Clip(LetterAssets.BoardState(team, LetterAssets.Out), 0.5f).On("Sheet", Ease.In).MoveY(0, OffScreen));
        var root = Node("Board" + team, sheet).At(SideOf(team) * BoardX, BoardY).With(new Animator { Controller = changes }).Hidden();
        return new(root, picture, clue, new(ownMark, arrow, progress));
    }

    /// <summary>
    /// Shows the full time limit before the game starts to count. The format gives minutes and
    /// seconds only, so 90 seconds read 01:30 and a whole hour would read 00:00.
    /// </summary>
    static SceneObject Clock(out Label time) =>
        Box(Look.Flat(Palette.Ink.Faded(0.85f)), 190, 60,
            Icon("Letters_Clock", 60).At(-72, 2),
            Value(out time, 120, Large, text: $"{TimeSpan.FromSeconds(LetterDrop.TimeLimitSeconds):mm\\:ss}").Tinted(Color.White).At(20, 0));

    static SceneObject Advice(string key, SceneObject picture) =>
        Box(Look.Sheet(Palette.Paper, 26), 304, 96, picture.At(-108, 0), Text(key, 208, 26, lines: 2).At(34, 0))
            .With(new ClipPlayer { Clip = new Clip("Pop", 0.25f).On("", Ease.OutBack).Scale(0.85f, 1) })
            .Hidden();

    /// <summary>
    /// Even at its smallest the glow is 172 * 0.94 = 162 wide, so it still shows around the button
    /// of 144. The button calls OnButton on the ClassExamUI that Exam attaches to the window.
    /// </summary>
    static SceneObject ActionButton(out SceneObject glow) => Node("Action",
        Box(Look.Flat(Palette.Gold, 44), 172, 172).Hidden().Keep(out glow)
            .With(new ClipPlayer { Clip = new Clip("Pulse", 0.6f, loops: true).On("").Scale(0.94f, 1.08f, 0.94f) }),
        Button(Tone.Go, out _, 144, 144, Icon("Letters_Hands", 80).At(0, 16), Text("Letters_Key", 120, 24).OnTone(Tone.Go).At(0, -40))
            .Named("Letters_Action").Calls<ClassExamUI>(nameof(ClassExamUI.OnButton)));

    /// <summary>
    /// Carries one board's parts back to Exam, which gives Side to LetterCoach and the rest to
    /// ClassExamUI.
    /// </summary>
    sealed record BoardParts(SceneObject Root, Image Picture, Label Clue, LetterCoach.Side Side);
}

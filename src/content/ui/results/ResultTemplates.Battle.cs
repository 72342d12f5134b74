/*
 * Builds the windows that end a battle: the catch, the defeat and the level-up. Each method nests
 * its parts in a dialog, takes hold of the ones that change later through out variables, and hands
 * them to the window's component last, when they are all filled. Clips reach parts by name, so
 * node names and the names in the animation states have to agree.
 */
using static Lexivo.Content.Celebration;

namespace Lexivo.Content;

public sealed partial class ResultTemplates
{
    const int MostStars = 5;
    /// <summary>
    /// Stars are 76 wide, so this leaves a gap of 8 between neighbours.
    /// </summary>
    const float StarSpacing = 84;

    /// <summary>
    /// The Catch clip shows the hidden stamp and confetti, and since the confetti carries its own
    /// sound, showing it is also what plays result_catch. The controller can be replaced only after
    /// Dialog has made one, because the new one borrows its clips.
    /// </summary>
    static SceneObject GameClear() =>
        Dialog("Quiz_GameClear", 660,
            Title("Result_Win", Tone.Prize),
            Spotlight(200,
                Node("Monster", Medallion(196, out var icon)),
                Stamp("Result_Caught").At(-176, 40).Named("Stamp").Hidden(),
                Drop(out var letter).At(200, 6).Hidden().Keep(out var drop)),
            Column(2,
                Text("", out voLocalize name, 520, Large),
                Area(MostStars * StarSpacing, 76,
                    Stars(() => Icon("Result_NoStar", 76)).Keep(out var sockets),
                    Stars(EarnedStar).Keep(out var stars))),
            Row(20, Counter("Result_Aim", out var ratio), Counter("Coin", out var gold)),
            OkButton<Quiz_GameClear>())
        .Veiled()
        .Strewn(Confetti().Sounding("result_catch").Hidden())
        .Sounding("result_win")
        .Set<Animator>(animator => animator.Controller = GameClearStates(animator.Controller!))
        .With(new Quiz_GameClear
        {
            _name = name,
            _icon = icon,
            _ratio = ratio,
            _gold = gold,
            _sword = stars,
            _swordbg = sockets,
            _alphabet = letter,
            _drop = drop,
        });

    /// <summary>
    /// Keeps the window's own Open and Close clips and adds two states. In Catch the stamp appears
    /// at 0.4, the mark at which the monster stops shaking, and shrinks from 2.6 times its size to
    /// 1 by 0.5; these marks have to move together.
    /// </summary>
    static AnimatorController GameClearStates(AnimatorController window) => new AnimatorController(Windows.AnimationParameter)
        .State("Open", window.FindClip("Open"), 0)
        .State("Update", number: (int)Quiz_GameClear.eDlgAnimation.Update, clip: new Clip("Update", 1.6f, loops: true)
            .On("Monster").TurnZ(0, 5, 0, -5, 0))
        .State("Catch", number: (int)Quiz_GameClear.eDlgAnimation.Catch, clip: new Clip("Catch", 2)
            .On("Monster").TurnZ(0, (0.1f, 14), (0.2f, -14), (0.3f, 14), (0.4f, 0)).Scale(1, (0.38f, 0.85f), (0.55f, 1.08f, Ease.OutBack))
            .On("Stamp").Show(from: 0.4f).Scale((0.4f, 2.6f), (0.5f, 1, Ease.OutBack))
            .On("Confetti").Show(from: 0.4f))
        .State("Close", window.FindClip("Close"), (int)Quiz_GameClear.eDlgAnimation.Close);

    static SceneObject Stars(Func<SceneObject> star) =>
        Node("Stars", Enumerable.Range(0, MostStars).Select(place => star().At(place * StarSpacing, 0)));

    /// <summary>
    /// Rests without a clip until the new-star state is played. The chime is silent while hidden
    /// and sounds by being shown, at 0.7, just before the star lands at 0.75.
    /// </summary>
    static SceneObject EarnedStar() =>
        Node("Star", Icon("Result_Star", 76), Node("Chime").Sounding("result_star").Hidden()).With(new Animator
        {
            Controller = new AnimatorController()
                .State("Rest", null)
                .State(Quiz_GameClear.NewStarState, new Clip("Land", 0.9f)
                    .On("Icon").Show(from: 0.5f).Scale((0.5f, 3.2f), (0.75f, 0.85f, Ease.In), 1).TurnZ((0.5f, 140), (0.75f, 0))
                    .On("Chime").Show(from: 0.7f)),
        });

    static SceneObject Stamp(string key) =>
        Box(Look.Inked(Palette.Green, 20), 220, 68, Text(key, 190, Large).OnTone(Tone.Go)).Turned(0, 0, 10);

    /// <summary>
    /// The delay counts from when the card is shown, so a drop that starts hidden springs up 0.9
    /// seconds after it is revealed.
    /// </summary>
    static SceneObject Drop(out Image item) =>
        Card(124, 124, Icon("", 88, out item), Icon("Result_Gift", 56).At(52, 52)).Popping(delay: 0.9f);

    /// <summary>
    /// Both buttons start hidden, and nothing built here reveals them; the component receives them
    /// for that reason.
    /// </summary>
    static SceneObject GameOver() =>
        Dialog("Quiz_GameOver", 680,
            Title("Result_Lose", Tone.Magic),
            Swaying("Result_Courage"),
            Area(600, 190,
                Typed(out var desc).At(0, 50),
                Figure("Coin", out var gold, 220).At(0, -52).Keep(out var purse)),
            Row(30,
                Button("Result_Leave", Tone.Plain, out var ok).Calls<Quiz_GameOver>(nameof(Quiz_GameOver.OnOk)).Hidden(),
                Button("Result_Again", Tone.Go, out var again, 280).Calls<Quiz_GameOver>(nameof(Quiz_GameOver.OnAgain)).Hidden()))
        .AtDepth(Quiz_GameOver.Depth).Modal()
        .Sounding("result_lose")
        .With(new Quiz_GameOver { _gold = gold, _desc = desc, _ok = ok, _again = again, _goldImg = purse });

    /// <summary>
    /// The level is written on a child of the shield, so that the two spring up as one.
    /// </summary>
    static SceneObject LevelUp() =>
        Dialog("LevelUpUI", 660,
            Title("LevelUp_Title", Tone.Prize),
            Spotlight(250, Icon("", 240, out var shield).Holding(Value(out var level, 150, 100).Outlined().At(0, 6)).Popping(delay: 0.3f)),
            Text("LevelUp_Desc", out voLocalize desc, 580, Large),
            OkButton<LevelUpUI>())
        .AtDepth(LevelUpUI.Depth).Modal().Festive("result_rank")
        .With(new LevelUpUI { _icon = shield, _level = level, _desc = desc });
}

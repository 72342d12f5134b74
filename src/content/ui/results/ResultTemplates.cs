/*
 * Registers a builder for each result window and builds the ones for treasure, team exams, a
 * finished stage and a plain defeat. It also holds the small pieces that the battle and class
 * windows draw on, such as the OK button, the prize and the typed text. All builders are static
 * and keep nothing between calls, so each call yields a new tree with its own component.
 */
using static Lexivo.Content.Celebration;

namespace Lexivo.Content;

/// <summary>The windows that end a battle, a quiz or a game.</summary>
public sealed partial class ResultTemplates : IContentPack
{
    /// <summary>
    /// The catalog gets the methods themselves, not finished windows. The paths are those that the
    /// component classes declare, so a new window needs both a path there and a line here.
    /// </summary>
    public void AddTo(Catalog catalog)
    {
        catalog.Add(Quiz_GameClear.Path, GameClear);
        catalog.Add(Quiz_GameOver.Path, GameOver);
        catalog.Add(LevelUpUI.Path, LevelUp);
        catalog.Add(FinishUI.Path, Waiting);
        catalog.Add(Finish2UI.Path, SoloTally);
        catalog.Add(Finish3UI.Path, ClassTally);
        catalog.Add(FanFareUI.Path, Awards);
        catalog.Add(GameClear1UI.Path, RankResult);
        catalog.Add(GameClear2UI.Path, ClassRanking);
        catalog.Add(GameClear3UI.Path, TreasureFound);
        catalog.Add(GameOver2UI.Path, PlainGameOver);
        catalog.Add(Quiz_StageClear.Path, StageClear);
        catalog.Add(WinClassExamUI.Path, TeamWon);
        catalog.Add(LoseClassExamUI.Path, TeamLost);
        catalog.Add(Finish4UI.Path, FinishBanner);
    }

    /// <summary>
    /// The handler is bound by its name. The constraint to ResultWindow is what guarantees that the
    /// component has a method of that name.
    /// </summary>
    static SceneObject OkButton<T>() where T : ResultWindow => Button("Ok", Tone.Go, out _, 280).Calls<T>(nameof(ResultWindow.OnOk));

    static SceneObject Prize(string sprite, float size = 170) => Spotlight(size, Icon(sprite, size).Popping(delay: 0.15f));

    static SceneObject Swaying(string sprite, float size = 150) =>
        Icon(sprite, size).With(new TweenRotation { From = new(0, 0, -7), To = new(0, 0, 7), Style = TweenStyle.PingPong });

    /// <summary>
    /// The label is dropped on purpose: the typewriter sits on the same object, and callers get
    /// only that to write through.
    /// </summary>
    static SceneObject Typed(out Typewriter text) => Value(out _, 590, 32, lines: 2).With(text = new());

    static SceneObject TreasureFound() =>
        Dialog("GameClear3UI", 660,
            Title("Result_Treasure", Tone.Prize, 480),
            Prize("Result_Treasure"),
            Text("Result_TreasureDesc", 580, 32).Keep(out Label desc),
            Row(20, Figure("Result_Tries", out var tries), Figure("Coin", out var gold)),
            OkButton<GameClear3UI>())
        .Veiled().Festive()
        .With(new GameClear3UI { _desc = desc, _count = tries, _gold = gold });

    /// <summary>
    /// The drop hangs beside the trophy: its card begins at 210 - 62 = 148 from the middle, clear
    /// of the picture, which ends at 100. It springs up at 0.9 seconds, well after the trophy at
    /// 0.15.
    /// </summary>
    static SceneObject TeamWon() =>
        Dialog("Win_ClassExam", 660,
            Title("Result_TeamWin", Tone.Prize, 520),
            Prize("Result_Trophy", 200).Holding(Drop(out var item).At(210, 0).Keep(out var drop)),
            Row(20,
                Captioned("Result_Reward", Figure("Coin", out var reward)),
                Captioned("Result_Bonus", Figure("Coin", out var bonus))),
            OkButton<WinClassExamUI>())
        .Veiled().Festive()
        .With(new WinClassExamUI { _reward = reward, _bonus = bonus, _icon = item, _drop = drop });

    static SceneObject TeamLost() =>
        Dialog("Lose_ClassExam", 660,
            Title("Result_Lose", Tone.Magic),
            Swaying("Result_Courage"),
            Text("Quiz_GameOverDesc", 580, 32),
            Figure("Coin", out var reward),
            OkButton<LoseClassExamUI>())
        .Veiled().Sounding("result_lose")
        .With(new LoseClassExamUI { _reward = reward });

    /// <summary>
    /// A bare ribbon without a dialog's sheet or buttons. At a width of 900 its scale is 900 / 620,
    /// about 1.45, which makes it some 218 high.
    /// </summary>
    static SceneObject FinishBanner() =>
        Display("Finish4UI", DialogDepth, TitleRibbon("finish", 900).Popping(delay: 0)).Sounding("ui_banner").With(new Finish4UI());

    static SceneObject PlainGameOver() =>
        Dialog("GameOver2UI", 660, Title("Result_Lose", Tone.Magic), Swaying("Result_Courage"), Typed(out var desc), Counter("Coin", out var gold))
        .Sounding("result_lose")
        .With(new GameOver2UI { _desc = desc, _gold = gold });

    /// <summary>
    /// The button starts hidden, and its caption is handed over along with it, as is the title, so
    /// that the component can reword both.
    /// </summary>
    static SceneObject StageClear() =>
        Dialog("Quiz_StageClear", 660,
            Title("Result_Finished", Tone.Prize).Keep(out Label title),
            Prize("Result_Trophy"),
            Typed(out var desc),
            Counter("Coin", out var coin),
            OkButton<Quiz_StageClear>().Keep(out Button button).Keep(out Label caption).Hidden())
        .Festive()
        .With(new Quiz_StageClear { _title = title, _desc = desc, _coin = coin, _button = button, _buttonName = caption });

    /// <summary>
    /// The caption takes its width from the figure, so the figure needs its size before it comes
    /// here; a tally card gives 208.
    /// </summary>
    static SceneObject Captioned(string key, SceneObject figure) => Column(4, Text(key, SizeOf(figure).X, 26), figure);
}

/*
 * Shows the windows that end a battle or a class game on a bare stage, without playing a game
 * first. The constructor creates the entity manager and then a field window, through which some of
 * the results are opened; others are created straight on the interface root. Windows with
 * callbacks write to a shared list, so a test can check which ran and how often. The last test
 * opens the remaining results one by one and removes each before the next.
 */
namespace Lexivo.Tests;

public sealed class ResultScreenTests : IDisposable
{
    readonly Playthrough _play = Playthrough.OnStage();
    readonly FieldUI _field;
    /// <summary>
    /// Callbacks add a word here in the order they run, so an exact comparison also catches a
    /// second call.
    /// </summary>
    readonly List<string> _told = [];

    public ResultScreenTests()
    {
        voEntityManager.Create();
        _field = _play.UIRoot.Add<FieldUI>();
    }

    SceneObject Root => _play.UIRoot;

    public void Dispose() => _play.Dispose();

    /// <summary>
    /// 12 and 113 end in "th" although their last digits are 2 and 3, while 22 and 23 follow the
    /// last digit.
    /// </summary>
    [Theory]
    [InlineData(1, "1st")]
    [InlineData(4, "4th")]
    [InlineData(12, "12th")]
    [InlineData(21, "21st")]
    [InlineData(22, "22nd")]
    [InlineData(23, "23rd")]
    [InlineData(113, "113th")]
    public void OrdinalsAreEnglish(int rank, string ordinal) => Assert.Equal(ordinal, Ranks.Ordinal(rank));

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void AWinCountsUpAndIsACatchOnlyWithEveryStar(int stars, bool caught)
    {
        // Three stars are needed. Two of three is a plain win and passes -1 where a catch passes
        // 425; the caught sign must show for the catch alone.
        Quiz_GameClear.CreateGameClearUI(Root, Root, "Monster_Yeti", "Monster_Yeti", 3, stars, 87, 1_000_000, caught ? 425 : -1, () => _told.Add("closed"));

        _play.Wait(1.5f);
        Assert.Contains("1,000,000", _play.VisibleTexts());
        Assert.Contains("87%", _play.VisibleTexts());
        Assert.Equal(caught, _play.Shows("Result_Caught"));
        _play.PictureInEveryLanguage(caught ? "results/catch" : "results/win", settle: 0);

        _play.Click("Ok");
        _play.AwaitGone<Quiz_GameClear>();
        Assert.Equal(["closed"], _told);
    }

    [Fact]
    public void ADefeatOffersItsButtonsOnceTypedAndTheLastPressDecides()
    {
        // Forty letters take longer than 0.6 seconds to type, so the buttons are not ready at the
        // first check. A click anywhere completes the text at once.
        Quiz_GameOver.CreateGameOverUI(Root, Root, new('a', 40), 0, () => _told.Add("leave"), () => _told.Add("again"));
        _play.Wait(0.6f);
        Assert.False(_play.CanClick("Result_Again"));

        _play.ClickAt(Vector2.Zero);
        _play.Wait(0.1f);
        var screen = _play.Await<Quiz_GameOver>();
        Assert.True(_play.CanClick("Result_Again"));
        // Both presses arrive before the window has gone. The list must hold "again" alone, so the
        // first press may not run its callback straight away.
        _play.ClickAt(Playthrough.CenterOf(screen._ok));
        _play.ClickAt(Playthrough.CenterOf(screen._again));

        _play.AwaitGone<Quiz_GameOver>();
        Assert.Equal(["again"], _told);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(4)]
    public void ThePodiumHoldsTheBestThreeAndAlwaysHasAWayOut(int students)
    {
        string[] names = ["Mina", "Jun", "Bao", "Lin"];
        // Zero students gives an empty list, and four gives one more than the podium has places
        // for.
        _field.CreateFanFareUI([.. names.Take(students).Select((name, index) => new RANKINFO { MEM_NM = name, CHAR = new() { cidx = index + 1 } })]);

        _play.PictureInEveryLanguage($"results/awards-{students}", settle: 1.5f);
        // With four students Lin must be missing, as the expected names stop at three; with none,
        // no name may show.
        Assert.Equal(names.Take(Math.Min(students, 3)), names.Where(name => _play.Shows(name)));
        // Leaving asks first. Closing that question must bring back a podium whose buttons still
        // work.
        _play.Click("Result_Leave");
        _play.See("TeacherMode_Exit");
        _play.Click("Close");
        _play.WaitUntil(() => _play.CanClick("Result_PlayAgain"));
    }

    [Fact]
    public void EveryOtherResultIsFitToBeSeen()
    {
        Show("waiting", _field.CreateFinishUI);
        Show("solo", () => _field.CreateFinish2UI(1, 120));
        Show("class-first", () => _field.CreateFinish3UI(1, 120));
        Show("class-fourth", () => _field.CreateFinish3UI(4, 40));
        Show("rank", () => _field.CreateGameClear1UI(22, 60), settle: 3.5f);
        // The rows are handed over worst first: Bao is third with 20 gold, Jun second with 40 and
        // Mina first with 60.
        Show("ranking", () => _field.CreateGameClear2UI([.. new[] { "Bao", "Jun", "Mina" }.Select((nick, index) =>
            new RANKINFO { nick = nick, rank = 3 - index, rewardGold = 20 + index * 20 })]), settle: 2.5f);
        Show("game-over", () => _field.CreateGameOver2UI(30), settle: 2.5f);
        Show("rank-up", () => LevelUpUI.CreateLevelUpUI(Root, "Shield_Silver", 3, "Grade_Explorer", () => { }));
        Show("treasure", () =>
        {
            var prize = GameClear3UI.CreateGameClear3UI(Root, Root);
            (prize.Gold, prize.Count) = (150, 2);
        });
        Show("team-won", () => WinClassExamUI.CreateWinClassExamUI(Root, Root)!.Icon = "Letter_A");
        Show("team-lost", () => LoseClassExamUI.CreateLoselassExamUI(Root, Root));
        Show("finish", () => Finish4UI.CreateFinish4UI(Root, Root));
        Show("stage", () =>
        {
            var stage = Game.Windows.Create<Quiz_StageClear>(Quiz_StageClear.Path, Root);
            stage.SetDesc("Stage 1");
            stage.SetCoin(40);
        });
        Show("review", () =>
        {
            LearningReviewUI.CreateLearningReviewUI(_field, null, "Review_Title", 40, 30, 75).UpdateItem(null);
            Scenes.Find<LearningReviewItem>()!.SetMonsterItem(0, BotBattles.Buzzby);
        });
    }

    /// <summary>
    /// Whatever the root holds after the call but not before it counts as the opened window. At
    /// least one must appear, and all are destroyed so that the next picture does not show them.
    /// </summary>
    void Show(string name, Action open, float settle = 1.4f)
    {
        var before = Root.Children;
        open();
        _play.PictureInEveryLanguage("results/" + name, settle);
        Assert.NotEmpty(Root.Children.Except(before));
        foreach (var window in Root.Children.Except(before))
            window.Destroy();
    }
}

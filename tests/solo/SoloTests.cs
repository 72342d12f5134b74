/*
 * Plays the island and the two other solo rooms and checks that the gold earned there is the gold
 * the player has afterwards. Three tests enter through a portal, answer by a string in which R is
 * right and W is wrong, and end in AssertBackInTheField; the last drives the server alone through
 * a bot. The helpers act on the shared _play and wait for the window they need, so they must be
 * called in the order in which the game shows those windows.
 */
namespace Lexivo.Tests;

public sealed class SoloTests : IDisposable
{
    const int StartingGold = 300;

    /// <summary>
    /// xUnit makes a new instance for each test case, so every case has its own game, already in
    /// the field when the constructor body runs.
    /// </summary>
    readonly Playthrough _play = Playthrough.Launch().EnterField();

    public SoloTests()
    {
        // Both sides get the amount, because the later checks compare the game's own figure with
        // the server's profile.
        _play.Session.Player.Earn(StartingGold);
        GameManager.Instance.SetGold(StartingGold);
    }

    public void Dispose() => _play.Dispose();

    [Fact]
    public void TheIslandIsCrossedWithASlipAFallAndARestart()
    {
        _play.TakePortal("Portal_Island");
        _play.Await<StartUI>();
        _play.PictureInEveryLanguage("solo/island-start");
        _play.Click(_play.Await<StartUI>().Object.GetBelow<Button>()!);

        Cross("RR");
        Pause(menu => menu._again);
        Cross("RWR");
        _play.Picture("solo/island-question", settle: 2);
        Cross("R" + "RW");
        _play.Picture("solo/island-sinking", settle: 2);
        // This wrong answer follows the one that ended the last string; two in a row bring the
        // fall, while the lone W in RWR did not.
        Cross("W");
        Fall(over => over._again, "solo/island-fall");

        Cross("RRR");
        _play.Picture("solo/island-sunset", settle: 3.2f);
        Cross("WW");
        Fall(over => over._ok);
        Cross("RRR");
        _play.Picture("solo/island-night", settle: 3.2f);
        Cross("RRR");

        // The heap of gold at the end is counted at once; the prize comes two seconds after the last answer.
        _play.Wait(1.9f);
        Assert.True(_play.Shows("710"));
        Assert.Null(Scenes.Find<GameClear3UI>());
        // The checks at 1.9 and 2.1 seconds close in on the prize from both sides.
        _play.Wait(0.2f);
        var clear = Assert.IsType<GameClear3UI>(Scenes.Find<GameClear3UI>());
        _play.PictureInEveryLanguage("solo/island-clear");
        // Both falls count, whichever button was pressed after them; the restart from the pause
        // menu does not.
        Assert.Equal(("710", "2"), (clear._gold.Text, clear._count.Text));
        _play.Click(clear.Object.GetBelow<Button>()!);
        // The 20 gold of the two right answers before the restart stay, so the balance is 300 + 20
        // + 710 = 1030.
        AssertBackInTheField(StartingGold + 20 + 710, rank: 2);
    }

    [Fact]
    public void LeavingTheIslandEarlyBringsTheRealBalanceBack()
    {
        _play.TakePortal("Portal_Island");
        _play.Click(_play.Await<StartUI>().Object.GetBelow<Button>()!);
        Cross("R");

        Pause(menu => menu._exit);
        _play.Picture("solo/island-leave");
        _play.Click("Ok");
        AssertBackInTheField(StartingGold + 10, picture: "solo/field-after-island");
    }

    [Theory]
    [InlineData("Portal_SoloSurvival")]
    [InlineData("Portal_SoloRun")]
    public void ARoomPlayedAloneCanBeRestartedAndFinished(string portal)
    {
        _play.TakePortal(portal);
        _play.AnswerRight();
        var banner = FieldUI.Instance!._readyUI!;
        // The banner must be hidden first, or the wait after the restart could end on the old one.
        Assert.False(banner.Object.IsActiveInScene);
        Pause(menu => menu._again, settle: 0);

        // Another go is counted in afresh: a moment with no sign, then the ready sign.
        _play.WaitUntil(() => banner.Object.IsActiveInScene);
        Assert.False(banner._ready.Object.IsActiveInScene);
        _play.Wait(0.9f);
        Assert.False(banner._ready.Object.IsActiveInScene);
        _play.Wait(0.2f);
        Assert.True(banner._ready.Object.IsActiveInScene);

        // Indexes 1 and 2 are an R and a W, so one picture of each kind is taken; the six R and
        // four W return as the counts in the result.
        foreach (var (index, letter) in "RRWRRWWWRR".Index())
        {
            _play.Answer(letter == 'R');
            if (index is 1 or 2)
                _play.Picture($"solo/{portal}-{letter}".Replace("Portal_", ""), settle: 0.7f);
        }

        var result = _play.Await<Finish2UI>();
        _play.Picture($"solo/{portal}-finish".Replace("Portal_", ""));
        Assert.Equal(("6", "4", "90"), (result._right._count.Text, result._wrong._count.Text, result._gold.Text));
        _play.Click(result.Object.GetBelow<Button>()!);
        AssertBackInTheField(StartingGold + 10 + 90);
    }

    [Fact]
    public void TheIslandsQuestionsNeverRunOutAndItsPrizeIsPaidOnce()
    {
        var bot = _play.Server.SignIn("Jun").Send(ToServer.REQ_CS_SINGLE_ROOM_IN, new() { mapNo = Content.IslandScene.MapID });
        var questions = bot.Expect(ToClient.RES_SC_SINGLE_ROOM_IN).QUE_LIST;

        // The remainder wraps round the question list, so 63 answers can be sent however short it
        // is. An empty answer list is the wrong answer, and 50 of them make the 25 retries, one
        // for every two.
        foreach (var (index, letter) in (new string('W', 50) + new string('R', 13)).Index())
            bot.Send(ToServer.REQ_CS_FIELD_QUIZ_CHECK, new() { answers = letter == 'R' ? questions[index % questions.Count].answers : [] });

        var result = Assert.Single(bot.TakeAll(ToClient.NTF_SC_SINGLE_QUIZ_RESULT));
        Assert.Equal((710, 25, 710), (result.quizGold, result.retryCNT, bot.Session.Profile.gold));
        bot.ExpectRefusal();
        bot.Send(ToServer.REQ_CS_SINGLE_ROOM_IN, new() { mapNo = 1 }).ExpectRefusal();
    }

    void Cross(string answers)
    {
        var screen = _play.Await<TreasureIslandUI>();
        foreach (var letter in answers)
        {
            // Without this wait the next letter could go to a panel that has already been
            // answered.
            _play.WaitUntil(() => screen is { Question: not null, Panel.IsAnswered: false });
            _play.Answer(screen.Panel!, screen.Question!, letter == 'R');
        }
    }

    void Fall(Func<Quiz_GameOver, Button> choice, string? picture = null)
    {
        var over = _play.Await<Quiz_GameOver>();
        _play.WaitUntil(() => over._again.IsRunning);
        Assert.True(_play.Shows("Single_GameOverDesc"));
        Assert.False(_play.Shows("Result_Leave"), "Both ways out of the water lead back to the shore.");
        if (picture is not null)
            _play.Picture(picture);
        _play.Click(choice(over));
    }

    void Pause(Func<ExitUI, Button> choice, float settle = 0.5f)
    {
        _play.Click(_play.Await<TimedDisplay>()._pause);
        _play.Click(choice(_play.Await<ExitUI>()));
        _play.Wait(settle);
    }

    void AssertBackInTheField(int gold, string? picture = null, int? rank = null)
    {
        _play.AwaitScene("Meadow");
        _play.AwaitMap();
        if (rank is { } level)
            _play.TakeRankUp(level);
        _play.See(Game.Windows.Amount(gold));
        Assert.Equal((gold, gold), (_play.Avatar.GetAttribute<int>(eAttributeID.Gold), _play.Session.Profile.gold));
        if (picture is not null)
            _play.Picture(picture);

        // One more fight shows that the field still pays on top of the restored balance and that
        // the display follows.
        _play.WalkTo(0);
        _play.Fight();
        var earned = _play.Session.Profile.gold;
        Assert.True(earned > gold);
        _play.See(Game.Windows.Amount(earned));
    }
}

/*
 * Checks when a new rank becomes visible: the server raises it at once, while the avatar and the
 * card on the field keep the old one until the player closes the rank-up window. Tests set the
 * experience just below the limit, play a game by one of several roads and then wait for the field
 * to return. The helpers at the end play whole games and compare the cards with the server's
 * profile. One client and one server, made anew for each test case, are shared by all of them.
 */
namespace Lexivo.Tests;

/// <summary>A rank reached where no window could be seen is shown once the player is back in the field.</summary>
public sealed class RankUpTests : IDisposable
{
    /// <summary>
    /// Subtracted from a level's full count, so that a gain of 5 or more experience reaches the
    /// next rank.
    /// </summary>
    const int ShortOfTheNextRank = 5;

    readonly TestServer _server = new(BotClasses.School);
    readonly Playthrough _play;

    /// <summary>
    /// The server is a field initializer and so exists before this body runs and launches the
    /// client against it.
    /// </summary>
    public RankUpTests() => _play = Playthrough.Launch(server: _server).EnterField();

    /// <summary>
    /// The client goes first, while the server that it is connected to still stands.
    /// </summary>
    public void Dispose()
    {
        _play.Dispose();
        _server.Dispose();
    }

    /// <summary>
    /// Each road leaves the field for another scene, where the rank is reached. The window has to
    /// wait until the map is back.
    /// </summary>
    [Theory]
    [InlineData("class")]
    [InlineData("solo")]
    [InlineData("lobby")]
    public void ARankReachedInAGameIsShownBackInTheFieldAndTakenWhenItsWindowCloses(string road)
    {
        var profile = _play.Session.Profile;
        // Written straight into the server's profile. The client is not told, and learns of the
        // rank only through the game that follows.
        profile.rExp = _server.Game.Rules.Levels.Find(1)!.Count - ShortOfTheNextRank;
        // PlayAClassGame has optional parameters and cannot be converted to an Action by its name
        // alone, hence the lambda.
        Action game = road switch
        {
            "class" => () => PlayAClassGame(),
            "solo" => PlayTheRaceAlone,
            _ => PlayTheFallingFloor,
        };
        game();

        _play.AwaitScene("Meadow");
        _play.AwaitMap();
        // The server is already at 2 here, while the avatar and the card asserted below must still
        // show 1. Closing the window is what brings them level.
        Assert.Equal(2, profile.rLevel);
        var window = _play.Await<LevelUpUI>();
        Assert.Equal((1, "1"), (_play.Avatar.GetAttribute<int>(eAttributeID.Level), Card()._level.Text));
        _play.Picture($"rank/{road}-window", settle: 1);

        _play.Click(window.Object.GetBelow<Button>()!);
        _play.AwaitGone<LevelUpUI>();
        var card = Card();
        Assert.Equal(2, _play.Avatar.GetAttribute<int>(eAttributeID.Level));
        Assert.Equal(("2", TableRow.Level(2)!.Icon), (card._level.Text, card._shield.SpriteName));
        Assert.Equal(FieldUI.Share(profile.rExp, profile.rCurExp), card._slider.Value, 3);
        // Rules out that the bar and the computed share agree merely because both are 0.
        Assert.True(card._slider.Value > 0);
        _play.Picture($"rank/{road}-field");
    }

    /// <summary>
    /// The first rank is won in a battle and its window is left open. The teacher's call then
    /// removes that window, and the class game earns a second rank. Back in the field both are
    /// owed, and they must come in the order in which they were earned.
    /// </summary>
    [Fact]
    public void AWindowThatATeachersCallTakesAwayComesBackBeforeTheRankThatTheClassEarned()
    {
        var profile = _play.Session.Profile;
        profile.rExp = _server.Game.Rules.Levels.Find(1)!.Count - ShortOfTheNextRank;
        _play.Challenge("Sproutling");
        _play.Click(_play.Win().Object.GetBelow<Button>()!);
        _play.AwaitBattleClosed();
        _play.Await<LevelUpUI>();

        // The callback runs once the player stands in the class scene and before the teacher
        // starts the game.
        PlayAClassGame(inClass: () =>
        {
            Assert.Null(Scenes.Find<LevelUpUI>());
            // Sets up the step from 2 to 3, so that the single right answer of the class game
            // reaches it.
            profile.rExp = _server.Game.Rules.Levels.Find(2)!.Count - ShortOfTheNextRank;
        });

        _play.AwaitScene("Meadow");
        _play.AwaitMap();
        foreach (var level in (int[])[2, 3])
        {
            var window = _play.Await<LevelUpUI>();
            // A count of 1 shows that the later rank waits its turn and is not stacked on the
            // earlier one.
            Assert.Equal(($"{level}", 1), (window._level.Text, Scenes.FindAll<LevelUpUI>().Count));
            Assert.Same(window.Require<Panel>(), Interface.Modal);
            _play.Picture($"rank/waiting-{level}", settle: 1);
            _play.Click(window.Object.GetBelow<Button>()!);
            // The avatar takes the rank when its window closes. Waiting for this keeps the next
            // round from starting while the current one is still being settled.
            _play.WaitUntil(() => _play.Avatar.GetAttribute<int>(eAttributeID.Level) == level, what: $"level {level}");
        }

        _play.AwaitGone<LevelUpUI>();
        Assert.Equal(("3", TableRow.Level(3)!.Icon), (Card()._level.Text, Card()._shield.SpriteName));
    }

    [Fact]
    public void ARankReachedJustBeforeGivingUpStandsOnItsBoardAndTheFieldBeneathIsOutOfReach()
    {
        var profile = _play.Session.Profile;
        profile.rExp = _server.Game.Rules.Levels.Find(1)!.Count - ShortOfTheNextRank;
        _play.Challenge("Sproutling");
        // This answer brings the missing experience, so the rank is reached before the battle is
        // given up.
        _play.AnswerRight();
        _play.Click("Pause");
        _play.Click("QuizPause_Leave");

        var window = _play.Await<LevelUpUI>();
        // The window may come up while the battle is still closing, so its reach is tested only
        // when the field lies beneath it.
        _play.AwaitBattleClosed();
        _play.Wait(1);
        _play.Picture("rank/after-giving-up");
        AssertAloneWithinReach(window);

        _play.Click(window.Object.GetBelow<Button>()!);
        _play.AwaitGone<LevelUpUI>();
        Assert.Equal("2", Card()._level.Text);
        Assert.True(_play.CanClick("Menu_Bag"));
    }

    [Fact]
    public void TwoRanksInARowComeOneAtATimeEachOnItsBoard()
    {
        var full = _server.Game.Rules.Levels;
        foreach (var level in (int[])[2, 3])
        {
            // Both notices are sent by hand, one right after the other, before a window is
            // awaited. The server's profile stays as it is, so the expected values further down
            // come from these messages.
            _play.Session.Send(ToClient.NTF_SC_USER_RANK_UP, new()
            {
                Nick = _play.Session.Nick,
                rLevel = level,
                rPoint = level * 100,
                rExp = level,
                rCurExp = full.Find(level)!.Count,
            });
        }

        foreach (var level in (int[])[2, 3])
        {
            // Await could return the window of the previous rank, so the wait is for the level's
            // text. With no window the pattern does not match, and the wait goes on.
            _play.WaitUntil(() => Scenes.Find<LevelUpUI>() is { _level.Text: var shown } && shown == $"{level}", what: $"the window of level {level}");
            var window = Scenes.Find<LevelUpUI>()!;
            // Leaves time for a second window to open by mistake before they are counted.
            _play.Wait(1);
            Assert.Single(Scenes.FindAll<LevelUpUI>());
            _play.Picture($"rank/in-a-row-{level}");
            AssertAloneWithinReach(window);
            _play.Click(window.Object.GetBelow<Button>()!);
            _play.WaitUntil(() => _play.Avatar.GetAttribute<int>(eAttributeID.Level) == level, what: $"level {level}");
        }

        _play.AwaitGone<LevelUpUI>();
        _play.Wait(1);
        Assert.Empty(Scenes.FindAll<LevelUpUI>());
        Assert.Equal(("3", TableRow.Level(3)!.Icon), (Card()._level.Text, Card()._shield.SpriteName));
        // The last notice carried rExp = 3 and the full count of level 3, so the bar must show
        // that share, to three decimals.
        Assert.Equal(FieldUI.Share(3, full.Find(3)!.Count), Card()._slider.Value, 3);
        Assert.True(_play.CanClick("Menu_Bag"));
    }

    /// <summary>After each way out of a game, the card on the field and the one in the bag show the rank that the server keeps.</summary>
    [Theory]
    [InlineData("win")]
    [InlineData("loss")]
    [InlineData("give-up")]
    [InlineData("abandon")]
    [InlineData("class")]
    [InlineData("time-out")]
    [InlineData("solo")]
    [InlineData("lobby")]
    public void TheCardShowsTheExperienceThatTheServerKeepsAfterEveryWayOut(string road)
    {
        // Each way out includes at least one win or right answer, so there is experience that a
        // card could miss. The roads differ in how the game ends and in which window leads back.
        switch (road)
        {
            case "win":
                _play.Fight();
                break;
            case "loss":
                _play.Challenge("Sproutling");
                _play.AnswerRight();
                _play.Lose();
                _play.Click("Result_Leave");
                break;
            case "give-up":
                _play.Challenge("Sproutling");
                _play.AnswerRight();
                _play.AnswerRight();
                _play.Click("Pause");
                _play.Click("QuizPause_Leave");
                break;
            case "abandon":
                // Kept in a variable because the very monster that is challenged has to be removed
                // from the world later.
                var monster = _play.Monster("Sproutling");
                _play.Challenge(monster);
                _play.AnswerRight();
                _play.Click("Pause");
                // The opponent vanishes while the game is paused. Going on with the battle must
                // then end it, which AwaitBattleClosed checks below.
                voEntityManager.Instance.UnRegister(voGameUtils.GetEntity(monster)!);
                _play.Click("QuizPause_Again");
                break;
            case "class":
                PlayAClassGame();
                break;
            case "time-out":
                // Only one of the three questions gets an answer, so the game ends when its 8
                // seconds are over.
                PlayAClassGame(questions: 3, seconds: 8);
                break;
            case "solo":
                PlayTheRaceAlone();
                break;
            default:
                PlayTheFallingFloor();
                break;
        }

        _play.AwaitScene("Meadow");
        _play.AwaitMap();
        _play.AwaitBattleClosed();
        AssertTheCardsAgreeWithTheServer(road);

        // One more win shows that the cards go on counting from the right value after such an
        // exit.
        _play.Fight();
        AssertTheCardsAgreeWithTheServer($"{road}, then a win");
    }

    /// <summary>
    /// Looked up at each call, so that a card from before a change of scene is not read by mistake.
    /// It can be used only while the field's display exists.
    /// </summary>
    static InGameUI Card() => FieldUI.Instance!._inGameUI!;

    /// <summary>The window's button can be pressed, and nothing of the field: neither its menu nor a monster.</summary>
    void AssertAloneWithinReach(LevelUpUI window)
    {
        // The window's own button is tested first; without it the refusals below could also mean
        // that nothing at all reacts.
        Assert.True(Playthrough.CanReach(window.Object.GetBelow<Button>()!), "the window's OK within reach");
        Assert.True(Card().Object.IsActiveInScene, "the main display is back");
        Assert.False(_play.CanClick("Menu_Bag"), "the bag within reach");

        // Clicks the bag button's place on the screen even though it is out of reach, to see that
        // the press does not get through.
        _play.ClickAt(Playthrough.CenterOf(Card().Object.GetAllBelow<Button>().First(button => button.Object.Name == "Menu_Bag")));
        // Aims a little above the monster's position, at its body. A click that got through would
        // open a battle.
        _play.ClickInWorld(_play.Monster("Sproutling").Position + Vector3.Up * 0.4f);
        _play.Wait(1);
        Assert.Null(Scenes.Find<InventoryUI>());
        Assert.Null(Scenes.Find<Quiz_Main>());
        Assert.True(window.Exists());
    }

    void AssertTheCardsAgreeWithTheServer(string after)
    {
        var profile = _play.Session.Profile;
        // Presses nothing: it only waits until no rank-up window is left, since the card lags
        // behind the server while one is open.
        _play.WaitUntil(() => Scenes.Find<LevelUpUI>() is null, what: "no rank-up window");
        AssertShows(Card(), "the field's card");
        _play.Click("Menu_Bag");
        AssertShows(_play.Await<InventoryUI>(), "the bag's card");
        _play.Click("Close");
        _play.AwaitGone<InventoryUI>();

        void AssertShows(AvatarDisplay card, string which)
        {
            Assert.True(
                (card._level.Text, card._shield.SpriteName) == ($"{profile.rLevel}", TableRow.Level(profile.rLevel)!.Icon),
                $"After {after}, {which} shows level {card._level.Text} where the server keeps {profile.rLevel}.");
            var kept = FieldUI.Share(profile.rExp, profile.rCurExp);
            // Compares within 0.001 because both shares are floating-point numbers.
            Assert.True(
                MathF.Abs(card._slider.Value - kept) < 0.001f,
                $"After {after}, {which} shows a bar of {card._slider.Value} where the server keeps {profile.rExp}/{profile.rCurExp}.");
        }
    }

    /// <summary>
    /// A bot teacher opens the room and calls the player in. The player gives one right answer,
    /// whatever the number of questions. The teacher then ends the room, and callers wait for the
    /// field themselves.
    /// </summary>
    void PlayAClassGame(Action? inClass = null, int questions = 1, int seconds = 120)
    {
        var teacher = _server.SignIn(BotClasses.Teacher).OpenClass(eRoomType.Survival).SetQuiz(questions, seconds).Call(_play.Session);
        _play.AwaitScene("Survival");
        inClass?.Invoke();
        teacher.Send(ToServer.NTF_CS_TEACHER_ROOM_START);
        _play.AnswerRight();
        // The limit follows the length of the game: with 8 seconds it waits up to 18, enough for a
        // game that ends only by its clock.
        _play.Await<Finish3UI>(seconds: seconds + 10);
        teacher.Send(ToServer.NTF_CS_TEACHER_ROOM_END);
    }

    void PlayTheRaceAlone()
    {
        _play.TakePortal("Portal_SoloRun");
        // One right answer and nine wrong ones: enough to gain experience, with ten answers given
        // in all.
        foreach (var letter in "RWWWWWWWWW")
            _play.Answer(letter == 'R');
        var result = _play.Await<Finish2UI>();
        _play.Click(result.Object.GetBelow<Button>()!);
    }

    void PlayTheFallingFloor()
    {
        var bots = _play.StartGame(GameTypes.FallingFloor, asLeader: true, "Ann");
        // The bot's floors are reported before the player runs, so no question has to wait for its
        // answer.
        bots[0].ReportFloors("WWWWW");
        for (var question = 0; question < FloorMatch.Questions; question++)
        {
            _play.RunToFloor(right: true);
            Assert.True(_play.AwaitFloorVerdict());
        }

        _play.Await<ScoreBoardUI>(seconds: 20);
        _play.Click("Ok");
        _play.AwaitLobbyRoom();
        // The way back has two steps, from the room to the list of rooms and from there to the
        // field.
        _play.Click("Back");
        _play.AwaitRoomList();
        _play.Click("Back");
    }
}

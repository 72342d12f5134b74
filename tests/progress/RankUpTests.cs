namespace Lexivo.Tests;

/// <summary>A rank reached where no window could be seen is shown once the player is back in the field.</summary>
public sealed class RankUpTests : IDisposable
{
    const int ShortOfTheNextRank = 5;

    readonly TestServer _server = new(BotClasses.School);
    readonly Playthrough _play;

    public RankUpTests() => _play = Playthrough.Launch(server: _server).EnterField();

    public void Dispose()
    {
        _play.Dispose();
        _server.Dispose();
    }

    [Theory]
    [InlineData("class")]
    [InlineData("solo")]
    [InlineData("lobby")]
    public void ARankReachedInAGameIsShownBackInTheFieldAndTakenWhenItsWindowCloses(string road)
    {
        var profile = _play.Session.Profile;
        profile.rExp = _server.Game.Rules.Levels.Find(1)!.Count - ShortOfTheNextRank;
        Action game = road switch
        {
            "class" => () => PlayAClassGame(),
            "solo" => PlayTheRaceAlone,
            _ => PlayTheFallingFloor,
        };
        game();

        _play.AwaitScene("Meadow");
        _play.AwaitMap();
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
        Assert.True(card._slider.Value > 0);
        _play.Picture($"rank/{road}-field");
    }

    [Fact]
    public void AWindowThatATeachersCallTakesAwayComesBackBeforeTheRankThatTheClassEarned()
    {
        var profile = _play.Session.Profile;
        profile.rExp = _server.Game.Rules.Levels.Find(1)!.Count - ShortOfTheNextRank;
        _play.Challenge("Sproutling");
        _play.Click(_play.Win().Object.GetBelow<Button>()!);
        _play.AwaitBattleClosed();
        _play.Await<LevelUpUI>();

        PlayAClassGame(inClass: () =>
        {
            Assert.Null(Scenes.Find<LevelUpUI>());
            profile.rExp = _server.Game.Rules.Levels.Find(2)!.Count - ShortOfTheNextRank;
        });

        _play.AwaitScene("Meadow");
        _play.AwaitMap();
        foreach (var level in (int[])[2, 3])
        {
            var window = _play.Await<LevelUpUI>();
            Assert.Equal(($"{level}", 1), (window._level.Text, Scenes.FindAll<LevelUpUI>().Count));
            Assert.True(voWidgetUtils.Blackboard is { IsRunning: true, Depth: LevelUpUI.BoardDepth }, $"the board under window {level}");
            _play.Picture($"rank/waiting-{level}", settle: 1);
            _play.Click(window.Object.GetBelow<Button>()!);
            _play.WaitUntil(() => _play.Avatar.GetAttribute<int>(eAttributeID.Level) == level, what: $"level {level}");
        }

        _play.AwaitGone<LevelUpUI>();
        Assert.Equal(("3", TableRow.Level(3)!.Icon), (Card()._level.Text, Card()._shield.SpriteName));
    }

    static InGameUI Card() => FieldUI.Instance!._inGameUI!;

    void PlayAClassGame(Action? inClass = null)
    {
        var teacher = _server.SignIn(BotClasses.Teacher).OpenClass(eRoomType.Survival).SetQuiz(1).Call(_play.Session);
        _play.AwaitScene("Survival");
        inClass?.Invoke();
        teacher.Send(ToServer.NTF_CS_TEACHER_ROOM_START);
        _play.AnswerRight();
        _play.Await<Finish3UI>();
        teacher.Send(ToServer.NTF_CS_TEACHER_ROOM_END);
    }

    void PlayTheRaceAlone()
    {
        _play.TakePortal("Portal_SoloRun");
        foreach (var letter in "RWWWWWWWWW")
            _play.Answer(letter == 'R');
        var result = _play.Await<Finish2UI>();
        _play.Click(result.Object.GetBelow<Button>()!);
    }

    void PlayTheFallingFloor()
    {
        var bots = _play.StartGame(GameTypes.FallingFloor, asLeader: true, "Ann");
        bots[0].ReportFloors("WWWWW");
        for (var question = 0; question < FloorMatch.Questions; question++)
        {
            _play.RunToFloor(right: true);
            Assert.True(_play.AwaitFloorVerdict());
        }

        _play.Await<ScoreBoardUI>(seconds: 20);
        _play.Click("Ok");
        _play.AwaitLobbyRoom();
        _play.Click("Back");
        _play.AwaitRoomList();
        _play.Click("Back");
    }
}

/*
 * Plays whole games of the falling floor against bots, from the lobby to the ranking and back to
 * the field. Bots do two separate things: ReportFloors sends their answers, which decide the
 * score, while StandOnFloor sends only where their figure stands. The avatar runs by the keys, and
 * the tests follow the game's steps in order: the board comes down, the ground falls, a verdict
 * shows, and those who fell are put back. Each test ends with a walk and a fight, to show that
 * nothing of the game lingers in the field.
 */
namespace Lexivo.Tests;

public sealed class FallingFloorTests : IDisposable
{
    readonly Playthrough _play = Playthrough.Launch().EnterField();

    public void Dispose() => _play.Dispose();

    [Fact]
    public void The_leader_falls_once_wins_by_the_keys_and_takes_the_prize_to_the_field()
    {
        var gold = _play.Session.Profile.gold;
        var bots = _play.StartGame(GameTypes.FallingFloor, asLeader: true, "Ann", "Bo", "Cyra");
        _play.See("Banner_Ready");
        _play.PictureInEveryLanguage("floor/ready");
        // All five answers are sent at once, at 20 points for each R. Ann gets 40, Bo 20 and Cyra
        // 0, and the avatar's one miss leaves it 80.
        bots[0].ReportFloors("RRWWW");
        bots[1].ReportFloors("WRWWW");
        bots[2].ReportFloors("WWWWW");

        // Only the avatar, Bo and Cyra take a wrong floor. This agrees with the first letter of
        // each report and explains who is still standing below.
        _play.RunToFloor(right: false, bots[1], bots[2]);
        bots[0].StandOnFloor(right: true);
        _play.Picture("floor/question", settle: 1.5f);
        var question = bots[0].LobbyRoom.Match!.Quiz[0];
        Assert.All(question.rightList.Append(question.leftList[1]), part => Assert.True(_play.Shows(part.script)));
        Assert.NotNull(Scenes.Find<M4_IWK_WE_Canvas>()!._leftImage.Sprite);

        _play.AwaitFloorStep(eFootHoldStep.GroundProcess);
        _play.Picture("floor/splash", settle: 0.7f);
        Assert.False(_play.AwaitFloorVerdict());
        _play.Picture("floor/verdict");
        Assert.Equal([true, false, false], bots.Select(bot => IsStanding(bot.Nick)));

        _play.AwaitFloorStep(eFootHoldStep.Inject);
        _play.Picture("floor/injector");
        _play.AwaitFloorStep(eFootHoldStep.BoardDown);
        // By the next question everybody is back at floor height, including those who fell.
        Assert.All(bots, bot => Assert.True(IsStanding(bot.Nick)));

        AnswerRight(questions: 4);
        _play.WaitUntil(() => _play.AvatarModel.Find("point_winner") is not null, seconds: 20);
        // The marker belongs on the winner's model alone.
        Assert.Null(_play.ModelOf("Ann")!.Find("point_winner"));
        _play.Picture("floor/winner", settle: 1);
        _play.Await<ScoreBoardUI>();
        _play.PictureInEveryLanguage("floor/ranking", settle: 2.5f);
        // Cyra's last value is false because her icon doesn't run on a score of 0; the third value
        // marks the player's own row.
        Assert.Equal(
            [("Mina", "80", true, true), ("Ann", "40", false, true), ("Bo", "20", false, true), ("Cyra", "0", false, false)],
            Scenes.FindAll<ScoreBoardItem>().Select(row => (row._name.Text, row._gold.Text, row._myRank.IsActiveInScene, row._icon.IsRunning)));
        Assert.Equal(gold + 80, _play.Avatar.GetAttribute<int>(eAttributeID.Gold));

        _play.Click("Ok");
        _play.AwaitLobbyRoom();
        _play.Click("Back");
        WalkAndFightInTheField();
    }

    [Fact]
    public void A_guest_plays_on_when_another_leaves_from_the_water_then_wins_a_second_game()
    {
        var bots = _play.StartGame(GameTypes.FallingFloor, asLeader: false, "Ann", "Bo");
        // Ann gets everything right, as the avatar will, so both must end up with a gold medal.
        bots[0].ReportFloors("RRRRR");
        _play.RunToFloor(right: true, bots[0]);
        bots[1].StandOnFloor(right: false);
        Assert.True(_play.AwaitFloorVerdict());
        Assert.False(IsStanding("Bo"));

        // Bo leaves while his figure is down. The next question still has to come within 5
        // seconds, and his model has to be gone.
        bots[1].Disconnect();
        _play.WaitUntil(() => _play.FloorStep == eFootHoldStep.BoardDown, seconds: 5);
        Assert.Null(_play.ModelOf("Bo"));
        AnswerRight(questions: 4);
        _play.Await<ScoreBoardUI>(seconds: 20);
        Assert.Equal([true, true], Scenes.FindAll<ScoreBoardItem>().Select(row => row._goldMedal.IsActiveInScene));

        _play.Click("Ok");
        _play.AwaitLobbyRoom();
        // The bot has to be back in the room before the second match can start with it.
        bots[0].ReturnToRoom();
        _play.StartMatch(bots[0]);
        // Anything attached during the first game, such as the winner's marker, must be gone from
        // the model.
        Assert.Empty(_play.AvatarModel.Children[ModelNodes.FirstAttachment..].ToArray());
        bots[0].ReportFloors("WWWWW");
        AnswerRight(questions: FloorMatch.Questions);
        _play.Await<ScoreBoardUI>(seconds: 20);
        Assert.Equal([("Mina", true), ("Ann", false)], Scenes.FindAll<ScoreBoardItem>().Select(row => (row._name.Text, row._goldMedal.IsActiveInScene)));

        _play.Click("Ok");
        _play.AwaitLobbyRoom();
        _play.Click("Back");
        WalkAndFightInTheField(rank: 2);
    }

    [Theory]
    [InlineData(eFootHoldStep.BoardDown)]
    [InlineData(eFootHoldStep.GroundProcess)]
    public void When_the_leader_drops_out_a_guest_gets_back_to_the_field_from_the_floor_or_the_air(eFootHoldStep step)
    {
        var bots = _play.StartGame(GameTypes.FallingFloor, asLeader: false, "Ann");
        // The wrong floor is chosen so that the avatar is falling in the GroundProcess case. In
        // the BoardDown case it still stands on the floor.
        _play.RunToFloor(right: false);
        bots[0].Disconnect();
        _play.See("MiniGame_LeaderOut");
        // The game goes on behind the message, so the step can be awaited before Ok is clicked.
        _play.AwaitFloorStep(step);
        _play.Click("Ok");

        _play.Acknowledge("Lobby_Popup_RoomJoinFailed_NoRoom");
        WalkAndFightInTheField();
    }

    /// <summary>
    /// The floor is at height 0, and a tenth either way counts as standing.
    /// </summary>
    bool IsStanding(string nick) => _play.ModelOf(nick)!.Position.Y is > -0.1f and < 0.1f;

    void WalkAndFightInTheField(int? rank = null)
    {
        _play.AwaitRoomList();
        _play.Click("Back");
        _play.AwaitScene("Meadow");
        _play.AwaitMap();
        // Only a test that expects a rise in rank passes one, and it is dealt with before the
        // avatar walks.
        if (rank is { } level)
            _play.TakeRankUp(level);
        _play.AssertOwnsWhatTheServerSays();
        _play.WalkTo(_play.AvatarPosition.X + 1);
        _play.Fight();
    }

    void AnswerRight(int questions)
    {
        for (var i = 0; i < questions; i++)
        {
            // Each round waits for the next board and then for its verdict, so no question is
            // skipped or answered twice.
            _play.RunToFloor(right: true);
            Assert.True(_play.AwaitFloorVerdict());
        }
    }
}

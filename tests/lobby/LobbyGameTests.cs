/*
 * Plays one real client, Mina, from the field into lobby games with bots, and checks how she gets
 * back when a start is unfounded, a leader vanishes or a round ends. Each test gets its own
 * playthrough, already in the field, and reads the server's side through the session's room.
 */
namespace Lexivo.Tests;

/// <summary>The games that a lobby room starts, and the room that they come back to.</summary>
public sealed class LobbyGameTests : IDisposable
{
    readonly Playthrough _play = Playthrough.Launch().EnterField("Mina");

    LobbyRoom Room => (LobbyRoom)_play.Session.Room!;

    public void Dispose() => _play.Dispose();

    /// <summary>
    /// The server announces a start while Mina is only at the list of rooms, so there is no room to
    /// start; she has to stay in the lobby.
    /// </summary>
    [Fact]
    public void AStartForNoKnownRoomIsRefused()
    {
        _play.EnterLobby();
        _play.Server.SendToGames(ToClient.NTF_SC_LOBBYROOM_START.Name, """{"tf":1}""");
        _play.Acknowledge("Lobby_Popup_RoomStartFailed_Common");
        _play.AwaitRoomList();
        Assert.Equal(eRoomType.Lobby, GameManager.Instance._roomType);
    }

    [Theory]
    [InlineData(GameTypes.FallingFloor, true)]
    [InlineData(GameTypes.FallingFloor, false)]
    [InlineData(GameTypes.Letters, false)]
    public void ALeaderWhoDropsOutOfAGameSendsEverybodyBack(int gameType, bool whileLoading)
    {
        var ann = Bot("Ann").MakeRoom(gameType);
        _play.EnterLobby().AskToJoin();
        _play.AwaitLobbyRoom();
        ann.StartGame();
        if (!whileLoading)
            _play.Wait(8);

        // The room goes with its leader, so two messages follow: the leader is out, then there is
        // no room to return to. The walk and the fight afterwards show that the field is playable
        // again.
        ann.Disconnect();
        _play.Acknowledge("MiniGame_LeaderOut");
        _play.Acknowledge("Lobby_Popup_RoomJoinFailed_NoRoom");
        _play.LeaveLobby();
        _play.WalkTo(2.2f);
        _play.Fight();
    }

    [Fact]
    public void ThoseStillAtTheResultAreWaitedForBeforeASecondGame()
    {
        var bots = _play.StartGame(GameTypes.FallingFloor, asLeader: true, "Ann", "Bo");
        _play.WaitUntil(() => _play.ModelOf("Bo") is not null);
        bots[1].Disconnect();
        _play.WaitUntil(() => _play.ModelOf("Bo") is null);

        // One letter is reported for each question, so a quiz of three would give "RRR". Ann then
        // stays at her result until `ReturnToRoom`, and that is what holds up the second start.
        bots[0].ReportFloors(new('R', Room.Match!.Quiz.Count));
        _play.Await<ScoreBoardUI>(seconds: 400);
        _play.Click("Ok");
        _play.See("Lobby_Hint_StillPlaying");
        _play.Picture("lobby/room-waiting");
        _play.Click("Lobby_Start");
        _play.Acknowledge("Lobby_Popup_RoomStartFailed_NotMatchedPlayers");

        bots[0].ReturnToRoom();
        _play.See("Lobby_Hint_Ready");
        _play.StartMatch();
        _play.WaitUntil(() => _play.ModelOf("Ann") is not null);
    }

    Bot Bot(string name) => _play.Server.SignIn(name);
}

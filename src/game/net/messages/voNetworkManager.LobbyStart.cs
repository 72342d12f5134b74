/*
 * Takes a lobby room into its mini-game, and brings the player back when the leader leaves. A
 * start message is checked against the room settings and the tables, LoadLobbyGame loads the map,
 * and BeginLobbyGame creates the game mode once the scene is there. _handler links these steps: it
 * is set while the map loads and null afterwards, which is how AnnounceLeaderOut knows when it may
 * open its box.
 */
namespace Lexivo.Game;

public sealed partial class voNetworkManager
{
    const string StartFailed = "Lobby_Popup_RoomStartFailed_Common";

    public IEnumerator RequestREQ_CS_LOBBYROOM_START() => Send(ToServer.REQ_CS_LOBBYROOM_START);

    void HandleRES_SC_LOBBYROOM_START(RES_SC_LOBBYROOM_START2 start)
    {
        Lobby?.ShowLoadingDIM(false);
        // The room, its mini-game row and its map row are checked before the status, so even a
        // start that the server calls done is refused when there is no map to load.
        if (_minigameRoomData is not { gameType: GameTypes.Letters or GameTypes.FallingFloor } room
            || TableRow.MiniGame(room.gameType) is not { } game || TableRow.Map(game.MapID) is null)
            Lobby?.PopUp(StartFailed);
        else if (start.tf == LobbyStatus.Done)
            LoadLobbyGame(game, start);
        else
            Lobby?.PopUp(start.tf == LobbyStatus.NotMatched ? "Lobby_Popup_RoomStartFailed_NotMatchedPlayers" : StartFailed);
        onNetworkEnd?.Invoke();
    }

    void HandleNTF_SC_LOBBYROOM_START(RES_SC_LOBBYROOM_START2 start) => HandleRES_SC_LOBBYROOM_START(start);

    /// <summary>
    /// In a mini-game the player gets a box that leads back to the lobby. In the lobby the room is
    /// left at once, and the message is given the request for a fresh room list.
    /// </summary>
    void HandleNTF_SC_LEADER_OUT(NTF_SC_LOBBYROOM_USERNICK leader)
    {
        if (string.IsNullOrEmpty(leader.nick))
            return;

        if (GameManager.Instance._roomType == eRoomType.MiniGame)
        {
            GameManager.Instance.StartRoutine(AnnounceLeaderOut());
        }
        else if (Lobby is { } lobby)
        {
            lobby.RoomOut();
            lobby.PopUp("Lobby_Popup_RoomLeaderOut", lobby.RequestRoomList);
        }
    }

    void HandleNTF_SC_RETURN_LOBBY(NTF_SC_LOBBYROOM_USERNICK member) => Lobby?.SetUserReady(true, member.nick);

    void LoadLobbyGame(voMiniGameMapRecord game, RES_SC_LOBBYROOM_START2 start)
    {
        _roomUserInfoList = [.. start.roominList];
        // Drops the callback of an earlier load, which would otherwise begin its game in the new
        // scene. This must come before _handler is overwritten, since the old delegate is needed
        // to unsubscribe.
        Scenes.Loaded -= _handler;
        _handler = _ => BeginLobbyGame(game.ID, [.. start.quiz]);
        // Set before loading starts, because AsyncSceneLoad is not told the map.
        GameManager.Instance._historyPortal._toMapID = game.MapID;
        GameManager.Instance.AsyncSceneLoad(_handler);
    }

    void BeginLobbyGame(int gameType, List<QuizData_FootHold> quiz)
    {
        // Unsubscribes and clears the handler before any early return, so that it runs once per
        // load and AnnounceLeaderOut stops waiting even if the avatar is gone.
        Scenes.Loaded -= _handler;
        _handler = null;
        GameManager.Instance._called = false;

        // The connection may have been lost while the map was loading.
        if (voEntityManager.Instance?.Avatar is null)
            return;

        if (gameType == GameTypes.Letters)
        {
            // The quiz is stored before the game mode is cloned, so the mode can find it from its
            // first step.
            _listQuizDataLiftBoard = quiz;
            CreateGameMode("GameMode/LiftBoardFSM");
        }
        else
        {
            _listQuizDataFootHold = quiz;
            FFStageManager.Instance?.GameFSM = CreateGameMode("GameMode/FootHoldFSM");
        }

        static SceneObject CreateGameMode(string path) => voResources.Require<SceneObject>("gamemode", path).Clone(null);
    }

    IEnumerator AnnounceLeaderOut()
    {
        // A box that opened while the game was loading would vanish with the lobby, and leave no way out.
        while (_handler is not null)
            yield return null;

        MessageUI.CreateMessageUI("", "MiniGame_LeaderOut", onOk: () =>
        {
            voGameUtils.StopTimer();
            GameManager.Instance.LoadLobbySceneFromMiniGame();
        });
    }
}

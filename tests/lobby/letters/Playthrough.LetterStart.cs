/*
 * Brings the player and the bots from signing in to a loaded letter game. The room is made, joined
 * and started through the server; then the client is handed the room's members and quiz, and the
 * scene is loaded.
 */
namespace Lexivo.Tests;

public sealed partial class Playthrough
{
    /// <summary>Puts the player in a room with bots and loads its game. Members alternate between A and B; a guest is second.</summary>
    public Bot[] StartLetterGame(bool leads, params string[] names)
    {
        var (network, bots) = (voNetworkManager.Instance, names.Select(Server.SignIn).ToArray());
        var wish = new REQ_CS_LOBBYROOM_MAKE { roomName = BotLobby.RoomName, gameType = GameTypes.Letters, MaxUser = 3 };
        // The room must exist before the player asks to enter it. Its maker is already inside, so
        // the joining loop below skips the first bot.
        if (!leads)
            bots[0].MakeRoom(GameTypes.Letters);
        voRoutineHost.StartRoutine(leads ? network.RequestREQ_CS_LOBBYROOM_MAKE(wish) : network.RequestREQ_CS_LOBBYROOM_IN(wish.roomName, wish));
        Step(2);
        foreach (var bot in leads ? bots : bots[1..])
            bot.JoinRoom();
        if (leads)
            voRoutineHost.StartRoutine(network.RequestREQ_CS_LOBBYROOM_START());
        else
            bots[0].StartGame();
        Step(2);

        // Both lists are filled before the scene loads, so that they are there when Begin clones
        // the game mode.
        network._roomUserInfoList = bots[0].LobbyRoom.State().roominList;
        network._listQuizDataLiftBoard = bots[0].LobbyRoom.Match!.Quiz;
        GameManager.Instance.ResetCharacters();
        GameManager.Instance._historyPortal.HeadFor(bots[0].LobbyRoom.MapID);
        GameManager.Instance.AsyncSceneLoad(Begin);
        AwaitScene("LetterYard");
        return bots;

        static void Begin(string scene)
        {
            // Begin removes itself, or a later scene load would clone the game mode again.
            Scenes.Loaded -= Begin;
            voResources.Require<SceneObject>("gamemode", "GameMode/LiftBoardFSM").Clone(null);
        }
    }
}

namespace Lexivo.Tests;

public sealed partial class Playthrough
{
    /// <summary>Goes from the field to the list of rooms.</summary>
    public Playthrough EnterLobby()
    {
        Click("Menu_Games");
        AwaitRoomList();
        return this;
    }

    public void AwaitRoomList() => WaitUntil(() => CanClick("Lobby_Make"), what: "the list of rooms");

    /// <summary>Goes from the list of rooms back to the field.</summary>
    public void LeaveLobby()
    {
        Click("Back");
        AwaitScene("Meadow");
        AwaitMap();
    }

    public void AwaitLobbyRoom() =>
        WaitUntil(() => LobbyUI.instance is { roomPanel.IsRunning: true } && CanClick("Back"), what: "the room");

    /// <summary>Makes a room from the list, by default the largest that the game allows.</summary>
    public Playthrough MakeRoom(int gameType, string name = BotLobby.RoomName, int teamSize = 3)
    {
        Click("Lobby_Make");
        if (gameType == GameTypes.FallingFloor)
            Click("NextGame");
        for (var size = 1; gameType == GameTypes.Letters && size < teamSize; size++)
            Click("Glyph_Plus");

        Type(name);
        Press(Key.Enter);
        AwaitLobbyRoom();
        return this;
    }

    /// <summary>Picks a listed room and asks to join it.</summary>
    public void AskToJoin(string name = BotLobby.RoomName)
    {
        Click(name);
        Click("Lobby_Join");
    }

    /// <summary>
    /// Goes from the field into a game's map with new bots, which it returns. The player leads, or else the first bot does. In a
    /// team game the leader is in team A, and the others alternate from B on, a guest player coming first.
    /// </summary>
    public Bot[] StartGame(int gameType, bool asLeader, params string[] botNames)
    {
        Bot[] bots = [.. botNames.Select(Server.SignIn)];
        if (asLeader)
        {
            EnterLobby().MakeRoom(gameType);
        }
        else
        {
            bots[0].MakeRoom(gameType);
            EnterLobby().AskToJoin();
            AwaitLobbyRoom();
        }

        foreach (var bot in bots.Skip(asLeader ? 0 : 1))
            bot.JoinRoom();
        StartMatch(asLeader ? null : bots[0]);
        return bots;
    }

    /// <summary>Starts the room's game, or has its leader start it, and waits for the map.</summary>
    public void StartMatch(Bot? leader = null)
    {
        Step(2);
        if (leader is null)
            Click("Lobby_Start");
        else
            Assert.Equal(LobbyStatus.Done, leader.StartGame().tf);
        AwaitScene(TableRow.Map(Session.Room!.MapID)!.SceneName);
    }

    /// <summary>Waits for a message of the lobby, and clicks its OK.</summary>
    public void Acknowledge(string key, params object[] arguments)
    {
        See(key, arguments);
        Click("Ok");
        WaitUntil(() => !Shows(key, arguments), what: "the message to go");
    }
}

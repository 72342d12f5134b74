namespace Lexivo.Tests;

/// <summary>What a bot does in the lobby.</summary>
public static class BotLobby
{
    public const string RoomName = "Tigers";

    extension(Bot bot)
    {
        /// <summary>The server's side of the bot's room, which has the running match.</summary>
        public LobbyRoom LobbyRoom => (LobbyRoom)bot.Session.Room!;

        /// <summary>Makes a room, by default the largest that the game allows.</summary>
        public Bot MakeRoom(int gameType, string name = RoomName, int? size = null)
        {
            var wish = new REQ_CS_LOBBYROOM_MAKE { roomName = name, gameType = gameType, MaxUser = size ?? (gameType == GameTypes.Letters ? 3 : 6) };
            Assert.Equal(LobbyStatus.Done, bot.Send(ToServer.REQ_CS_LOBBYROOM_MAKE, wish).Expect(ToClient.RES_SC_LOBBYROOM_MAKE).tf);
            return bot;
        }

        public RES_SC_LOBBYROOM_MAKE AskToJoin(string name = RoomName) =>
            bot.Send(ToServer.REQ_CS_LOBBYROOM_IN, new() { roomName = name }).Expect(ToClient.RES_SC_LOBBYROOM_IN);

        /// <summary>Joins the smaller team, or team A when they are even.</summary>
        public Bot JoinRoom(string name = RoomName)
        {
            Assert.Equal(LobbyStatus.Done, bot.AskToJoin(name).tf);
            return bot;
        }

        public RES_SC_LOBBYROOM_START2 StartGame() => bot.Send(ToServer.REQ_CS_LOBBYROOM_START).Expect(ToClient.RES_SC_LOBBYROOM_START);

        /// <summary>Comes back from a game's result.</summary>
        public RES_SC_LOBBYROOM_MAKE ReturnToRoom() => bot.Send(ToServer.REQ_CS_LOBBYROOM_INFO).Expect(ToClient.RES_SC_LOBBYROOM_INFO);
    }

    extension(TestServer server)
    {
        /// <summary>Signs bots in and starts a game among them. The first leads, and in a team game they alternate between A and B.</summary>
        public Bot[] StartGame(int gameType, params string[] names)
        {
            Bot[] bots = [server.SignIn(names[0]).MakeRoom(gameType), .. names[1..].Select(name => server.SignIn(name).JoinRoom())];
            Assert.Equal(LobbyStatus.Done, bots[0].StartGame().tf);
            return bots;
        }
    }
}

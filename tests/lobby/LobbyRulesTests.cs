/*
 * Sends requests straight from bots to a server, with no game client between, so that the server's
 * own checks have to refuse them. Each test looks at the reply and then at the state left behind,
 * which must be unchanged.
 */
namespace Lexivo.Tests;

/// <summary>What the server refuses, whatever a client asks for.</summary>
public sealed class LobbyRulesTests : IDisposable
{
    readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    /// <summary>
    /// Each row has one thing wrong: a blank name, one too long, one that equals "Tigers" once
    /// trimmed and compared without case, an unknown game, and a size above or below what the game
    /// takes. Letters allows 3 to a team, so 4 is refused.
    /// </summary>
    [Theory]
    [InlineData(" ", GameTypes.Letters, 2)]
    [InlineData("A name that is far too long", GameTypes.Letters, 2)]
    [InlineData(" TIGERS", GameTypes.Letters, 2)]
    [InlineData("Ducks", 99, 2)]
    [InlineData("Ducks", GameTypes.Letters, 4)]
    [InlineData("Ducks", GameTypes.FallingFloor, 1)]
    public void ABadRoomIsNotMade(string name, int gameType, int size)
    {
        _server.SignIn("Ann").MakeRoom(GameTypes.Letters, "Tigers");
        var bo = _server.SignIn("Bo").Send(ToServer.REQ_CS_LOBBYROOM_MAKE, new() { roomName = name, gameType = gameType, MaxUser = size });

        Assert.Equal(LobbyStatus.Refused, bo.Expect(ToClient.RES_SC_LOBBYROOM_MAKE).tf);
        Assert.Single(bo.Send(ToServer.REQ_CS_LOBBY_LIST).Expect(ToClient.RES_SC_LOBBY_LIST).roomList);
    }

    [Fact]
    public void OnlyTheLeaderKicksMovesSwapsAndStarts()
    {
        var ann = _server.SignIn("Ann").MakeRoom(GameTypes.Letters);
        var bo = _server.SignIn("Bo").JoinRoom();
        ann.Forget();

        bo.Send(ToServer.REQ_CS_LOBBYROOM_KICK, new() { nick = "Ann" })
            .Send(ToServer.REQ_CS_LOBBYROOM_TEAMMOVE, new() { nick = "Bo", team = Teams.A })
            .Send(ToServer.REQ_CS_LOBBYROOM_TEAMSWAP, new() { nick1 = "Ann", nick2 = "Bo" });

        // The start is asked last and its reply awaited before Ann's messages are read. Had a
        // kick, move or swap been carried out, she would have unread messages or other seats.
        Assert.Equal(LobbyStatus.Refused, bo.StartGame().tf);
        Assert.Empty(ann.Unread);
        Assert.Equal([("Ann", Teams.A), ("Bo", Teams.B)], ann.LobbyRoom.Seats.Select(seat => (seat.Nick, seat.Team)));
    }
}

/*
 * Sends the texts of Junk to each end of the connection and checks that both carry on. The first
 * test floods a running game, one server event at a time, and GetBack must then find a way on for
 * the player. The second floods the server from a stranger and from a signed-in player, after
 * which a bystander must still be able to fight. The third sends well-formed room requests from a
 * player who has no place in the room, which must stay as it was.
 */
namespace Lexivo.Tests;

/// <summary>Neither end goes down, whatever the other sends.</summary>
public sealed class JunkTests
{
    const int ActsToGetBack = 2500;

    /// <summary>Events that put the player where only the server leads out, as a teacher's call to class does.</summary>
    static readonly WireEvent[] ServerLed = [ToClient.RES_SC_STUDENT_ROOM_IN_CLASS];

    /// <summary>A handler that throws logs an error, which fails the test; a game left stuck fails it too.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheGameOutlivesJunkInEveryServerEvent(bool inTheField)
    {
        foreach (var wireEvent in ToClient.All)
        {
            // Each event gets a new server and game, so one event's damage cannot hide or cause
            // another's.
            using var server = new TestServer();
            // The account is made beforehand, so the game signs in to one that exists.
            server.SignIn("Mina").Disconnect();
            using var play = Playthrough.Launch(server: server);
            if (inTheField)
                play.EnterField();
            else
                play.Await<LoginUI>();

            foreach (var text in Junk.For(wireEvent))
            {
                play.Server.SendToGames(wireEvent.Name, text);
                play.Step(2);
            }
            play.Wait(3);
            if (ServerLed.Contains(wireEvent))
                play.Server.DropConnections();

            GetBack(play, wireEvent);
        }
    }

    /// <summary>Straight through the sign-in when the form is there to be used, and otherwise as a child would find the way.</summary>
    static void GetBack(Playthrough play, WireEvent wireEvent)
    {
        // A form that exists can still be out of the player's reach, so finding it is not enough.
        if (Scenes.Find<LoginUI>() is { } form && Playthrough.CanReach(form._id))
        {
            play.EnterField();
            return;
        }

        var player = new RandomPlayer(play, seed: 1);
        Assert.True(player.GetsBack(ActsToGetBack), $"After junk in {wireEvent}, stuck in {Scenes.Current}: {string.Join(" | ", play.VisibleTexts())}\n{player.Trail}");
    }

    [Fact]
    public void TheServerOutlivesJunkAndOutOfTurnMessages()
    {
        using var server = new TestServer();
        var bystander = server.SignIn("Mina").EnterMap();

        foreach (var wireEvent in typeof(ToServer).GetFields().Select(field => (WireEvent)field.GetValue(null)!))
        {
            // Both senders are new for each event: one has not signed in, the other stands in the
            // map.
            foreach (var sender in (Bot[])[server.Connect(), server.SignIn("Jun").EnterMap()])
            {
                foreach (var text in Junk.For(wireEvent))
                    sender.SendText(wireEvent.Name, text);
            }
            server.Advance(10);
        }

        // Forget drops what the bystander received during the flood, so the fight is judged on
        // fresh answers.
        bystander.Forget().Fight();
    }

    [Fact]
    public void NobodyOutsideARoomChangesWhatGoesOnInIt()
    {
        using var server = new TestServer();
        // Any number of players other than two leaves both names null, and the test fails at their
        // next use.
        var (ann, bo) = server.StartGame(GameTypes.Letters, "Ann", "Bo") is [var leader, var guest] ? (leader, guest) : default;
        var cy = server.SignIn("Cy").EnterMap();
        var room = ann.LobbyRoom;
        // The seats are kept as text, because the room is a live object that would change along
        // with any later comparison.
        var seats = Json.Serialize(room.Seats);
        ann.Forget();
        bo.Forget();

        cy.Send(ToServer.REQ_CS_LOBBYROOM_KICK, new() { nick = "Bo" })
            .Send(ToServer.REQ_CS_LOBBYROOM_TEAMMOVE, new() { nick = "Bo", team = Teams.A })
            .Send(ToServer.REQ_CS_LOBBYROOM_TEAMSWAP, new() { nick1 = "Ann", nick2 = "Bo" })
            .Send(ToServer.REQ_CS_LOBBYROOM_START)
            .Send(ToServer.REQ_CS_LOBBYROOM_ROOMOUT)
            .Send(ToServer.REQ_CS_LOBBYROOM_INFO)
            .Send(ToServer.REQ_CS_LOBBYROOM_BACKUP_VIEW)
            .Send(ToServer.REQ_CS_NEWMODE_QUIZ_CHECK, new())
            .Send(ToServer.NTF_CS_NEWMODE_WORD_ON, new() { word = "A" })
            .Send(ToServer.NTF_CS_NEWMODE_WORD_OFF, new())
            .Send(ToServer.NTF_CS_NEWMODE_MATCH_CANCEL)
            .Send(ToServer.REQ_CS_MINIGAME_DOWN_QUIZCHECK, new())
            .Send(ToServer.REQ_CS_STUDENT_ROOM_QUIZ_CHECK, new() { answers = ["A"] })
            .Send(ToServer.REQ_CS_FIELD_QUIZ_CHECK, new() { answers = ["A"] });
        server.Advance(30);

        Assert.Empty(ann.Unread.Concat(bo.Unread));
        Assert.Same(room, ann.LobbyRoom);
        Assert.Equal(seats, Json.Serialize(room.Seats));
    }
}

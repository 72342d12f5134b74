/*
 * Checks what the server tells players about each other, using scripted clients and no game scene.
 * A client signs in, enters a map and sends messages, and the test then reads what the others
 * received. Forget drops the messages caused by entering, so that later checks of unread messages
 * see only what the test itself set off.
 */
namespace Lexivo.Tests;

public sealed class RoomTests : IDisposable
{
    readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void A_newcomer_finds_the_others_where_they_stand_and_only_that_room_hears_of_it()
    {
        var jun = _server.SignIn("Jun").EnterMap(1).MoveTo(4.5f, 2);
        var faraway = _server.SignIn("Sora").EnterMap(2);

        var mina = _server.SignIn("Mina").Send(ToServer.REQ_CS_TO_ROOM_IN, new() { mapNo = 1, portal = 2 });

        var room = mina.Expect(ToClient.RES_SC_TO_ROOM_IN);
        var found = Assert.Single(room.RoomIds);
        Assert.Equal(("Jun", 4.5f, 2f, jun.Profile.cidx, 1), (found.nick, found.vx, found.vy, found.CHAR.cidx, room.Unit));
        var joined = jun.Expect(ToClient.NTF_SC_TO_ROOM_IN);
        // Mina is announced by the portal she arrives at, with X still 0, whereas Jun was
        // described to her by his position.
        Assert.Equal(("Mina", 2, 0f), (joined.nick, joined.portal, joined.vx));
        Assert.False(faraway.Has(ToClient.NTF_SC_TO_ROOM_IN));
    }

    [Theory]
    [InlineData("another map")]
    [InlineData("the lobby")]
    [InlineData("a lost connection")]
    public void Every_way_out_is_announced_once(string way)
    {
        var jun = _server.SignIn("Jun").EnterMap(1);
        var mina = _server.SignIn("Mina").EnterMap(1);

        if (way == "another map")
            mina.EnterMap(2);
        else if (way == "the lobby")
            Assert.Equal(1, mina.Send(ToServer.REQ_CS_ROOM_OUT).Expect(ToClient.RES_SC_TO_ROOM_OUT).RoomOut);
        // Runs for all three ways out. For the first two it is a second departure, and the single
        // notice below shows that it is not announced again.
        mina.Disconnect();

        Assert.Equal("Mina", Assert.Single(jun.TakeAll(ToClient.NTF_SC_TO_ROOM_OUT)).outNick);
        Assert.Equal([jun.Session], jun.Session.Room!.Members);
    }

    [Fact]
    public void What_a_player_does_reaches_the_others_under_their_own_name_and_nonsense_does_not()
    {
        var jun = _server.SignIn("Jun").EnterMap(1);
        var mina = _server.SignIn("Mina").EnterMap(1).Forget();
        jun.Forget();

        // A position far out of range, an undefined state and a blank message must each be dropped
        // without a word to Jun.
        mina.MoveTo(1e9f, 0).MoveTo(1, 0, (eCharacterState)99).Say(" \n ");
        mina.Send(ToServer.REQ_CS_TO_ROOM_IN, new() { mapNo = 987 }).ExpectRefusal();
        Assert.Empty(jun.Unread);

        mina.MoveTo(3, 0, eCharacterState.Jump).Say("Hi\n" + new string('!', 500)).Send(ToServer.NTF_CS_CENTER);
        mina.Send(ToServer.NTF_CS_TO_ONLADDER, new() { ladderName = "Ladder1", up = true });

        Assert.True(jun.Expect(ToClient.NTF_SC_TO_MOVE) is { nick: "Mina", vx: 3, vst: 2 });
        // The line break is removed and the text cut to 100 characters: "Hi" and 98 exclamation
        // marks.
        Assert.Equal("Hi" + new string('!', 98), jun.Expect(ToClient.NTF_SC_FIELD_CHAT).msg);
        Assert.Equal("Mina", jun.Expect(ToClient.NTF_SC_CENTER).nick);
        Assert.True(jun.Expect(ToClient.NTF_SC_TO_ONLADDER) is { nick: "Mina", ladderName: "Ladder1", up: true });
        // The sender gets no copy of her own actions.
        Assert.Empty(mina.Unread);
    }

    [Fact]
    public void Only_an_owned_character_can_be_chosen()
    {
        const int NotOwned = 6;
        var jun = _server.SignIn("Jun").EnterMap(1);
        var mina = _server.SignIn("Mina").EnterMap(1);
        var second = mina.Profile.charList[1];

        foreach (var wish in (int[])[second.cidx, NotOwned])
        {
            var reply = mina.ChangeTo(wish).Expect(ToClient.RES_SC_USER_CHARACTER_CHANGE);
            // The second wish is for a character she does not own. It is answered with the one she
            // already has, so both replies are the same.
            Assert.Equal((second.pId, second.cidx), (reply.pId, reply.cidx));
        }

        // Only the change that took effect is announced to the room.
        Assert.Equal(second.cidx, Assert.Single(jun.TakeAll(ToClient.NTF_SC_USER_CHARACTER_CHANGE)).cidx);
    }

    [Fact]
    public void The_place_where_a_player_last_stood_is_kept_for_the_next_sign_in()
    {
        var jun = _server.SignIn("Jun").EnterMap(2);
        // The last move is in mid-jump and must not count as a place to stand, so (7.8, 1.6) is
        // the one kept.
        _server.SignIn("Mina").EnterMap(2, portal: 1).MoveTo(7.8f, 1.6f).MoveTo(9, 4, eCharacterState.Jump).Disconnect();
        jun.Forget();

        var mina = _server.SignIn("Mina").EnterMap(2);

        // The place is stored in whole numbers, X going down from 7.8 to 7 and Y up from 1.6 to 2.
        // Portal -1 replaces the portal she first came in by.
        Assert.True(mina.Profile is { mapNo: 2, portal: -1, vx: 7, vy: 2 });
        Assert.True(jun.Expect(ToClient.NTF_SC_TO_ROOM_IN) is { vx: 7, vy: 2 });
    }
}

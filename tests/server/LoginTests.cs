/*
 * Takes players through enrolling, signing in, choosing a nickname, being replaced and saying
 * goodbye, with bots that talk to the server in memory. Accounts are kept in a temporary data
 * folder, so that a restarted server can find them again. Much hangs on the STATUS of the product
 * step, which Ask returns: 0 turns the player away, -1 greets a new one and 1 lets a bot skip the
 * nickname.
 */
using System.Text;

namespace Lexivo.Tests;

public sealed class LoginTests : IDisposable
{
    readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("lexivo");
    readonly TestServer _server;

    public LoginTests() => _server = new(new() { DataFolder = _data.FullName, Teachers = ["MsLee"] });

    public void Dispose()
    {
        _server.Dispose();
        _data.Delete(recursive: true);
    }

    [Fact]
    public void An_unknown_ID_is_enrolled_and_then_needs_its_password_even_after_a_restart()
    {
        var mia = _server.Connect();
        Assert.Equal(-1, Ask(mia, "mia", TestServer.Password));
        mia.SignIn("mia");
        Assert.Equal(("mia", 1, null), (mia.Nick, mia.Profile.week, mia.Profile.CLASS_INFO));
        // No Save follows, so finding the 77 again shows that stopping the server saves whoever is
        // signed in.
        mia.Session.Profile.gold = 77;

        _server.Restart();

        mia.Expect(ToClient.NTF_SC_SHUTDOWN_MESSAGE);
        var again = _server.Connect();
        // The ID matches whatever its case: the wrong password gives 0 here, where a new ID would
        // have given -1.
        Assert.Equal(0, Ask(again, "MIA", "guess"));
        again.Send(ToServer.REQ_CS_USER_LOGIN, new() { id = "mia", pw = "guess", productkey = -1 }).ExpectRefusal(ErrorCode.NotSignedIn);
        Assert.Equal(77, again.SignIn("mia").Profile.gold);
        Assert.All(_data.GetFiles(), file => Assert.DoesNotContain(TestServer.Password, ReadShared(file)));
    }

    [Theory]
    [InlineData("Leo", true)]
    [InlineData("\uBBFC\uC9C07", true)]
    [InlineData("MIA", false)]
    [InlineData("", false)]
    [InlineData("[FF0000]Leo", false)]
    [InlineData("Leo\n", false)]
    [InlineData("Leonardodavinci", false)]
    public void A_nickname_must_be_plain_and_free(string nick, bool allowed)
    {
        _server.SignIn("mia");
        var leo = _server.Connect();
        leo.Send(ToServer.REQ_CS_USER_LOGIN, new() { id = "leo", pw = "pw", productkey = -1 }).Expect(ToClient.NTF_SC_NICK_MAKE);

        leo.Send(ToServer.REQ_CS_NICKNAME_COMPARE, new() { NICKNAME = nick });
        Assert.Equal(allowed, leo.Expect(ToClient.RES_SC_NICKNAME_COMPARE).TF);
        Assert.Equal(allowed, SetNickname(leo, nick));
        // A nickname can be set once, so the second try works just where the first was refused.
        Assert.Equal(!allowed, SetNickname(leo, "Second"));
    }

    [Fact]
    public void A_second_sign_in_ends_the_first_and_keeps_its_unsaved_progress()
    {
        var first = _server.SignIn("mia");
        first.Session.Profile.vx = 12;

        var second = _server.SignIn("mia");

        first.ExpectRefusal(ErrorCode.SignedInElsewhere);
        Assert.Equal(12, second.Profile.vx);
        Assert.Equal([second.Session], _server.Game.Online);
        _server.Advance(5);
        Assert.Equal((false, true), (first.IsConnected, second.IsConnected));
    }

    [Fact]
    public void The_goodbye_signs_out_and_leaves_the_connection_for_the_next_player()
    {
        var bot = _server.SignIn("mia").Send(ToServer.REDESCONNECT);

        // The nickname step works before the sign-in, once the product step has named the player,
        // so its refusal shows that the goodbye forgets that as well.
        bot.Send(ToServer.REQ_CS_NICKNAME_SET, new() { NICKNAME = "x" }).ExpectRefusal(ErrorCode.NotSignedIn);
        Assert.Empty(_server.Game.Online);
        Assert.Equal("leo", bot.SignIn("leo").Nick);
    }

    [Fact]
    public void A_teacher_ID_cannot_be_claimed_over_the_network()
    {
        Assert.Equal(0, Ask(_server.Connect(isLocal: false), "mslee", "mine"));
        // This connection is local by default and so may claim the ID; afterwards the same
        // password opens it from afar.
        _server.SignIn("mslee").Disconnect();

        var teacher = _server.Connect(isLocal: false).SignIn("mslee");

        Assert.Equal((int)eGCode.Teacher, teacher.Profile.gCode);
        Assert.NotNull(teacher.Profile.CLASS_INFO);
    }

    [Fact]
    public void Hashing_holds_up_only_its_own_session_and_two_enrolments_make_one_account()
    {
        var (slow, rival) = (_server.Connect(), _server.Connect());
        var atOnce = _server.Background;
        Action? finish = null;
        // Keeps the hashing for later. The server looks Background up at each use, so putting
        // atOnce back lets the rival's work run while this stays held.
        _server.Background = (work, then) => finish = () => atOnce(work, then);
        slow.Send(ToServer.REQ_CS_USER_PRODUCT, new() { id = "mia", pw = "slow" }).Send(ToServer.REQ_CS_SAVE);
        _server.Background = atOnce;

        rival.SignIn("mia");
        Assert.Empty(slow.Unread);
        finish!();

        Assert.Equal(["RES_SC_USER_PRODUCT", "RES_SC_SAVE"], slow.Unread);
        // By now the rival has enrolled mia with another password, so the slow one gets 0 rather
        // than a second account.
        Assert.Equal(0, slow.Expect(ToClient.RES_SC_USER_PRODUCT).STATUS);
    }

    static int Ask(Bot bot, string id, string password) =>
        bot.Send(ToServer.REQ_CS_USER_PRODUCT, new() { id = id, pw = password }).Expect(ToClient.RES_SC_USER_PRODUCT).STATUS;

    static bool SetNickname(Bot bot, string nick) =>
        bot.Send(ToServer.REQ_CS_NICKNAME_SET, new() { NICKNAME = nick }).Expect(ToClient.RES_SC_NICKNAME_SET).TF;

    static string ReadShared(FileInfo file)
    {
        // The server is still running on these files, so the reader must tolerate a writer. Latin1
        // turns each byte into one character, so binary files can be searched too.
        using var reader = new StreamReader(file.Open(FileMode.Open, FileAccess.Read, FileShare.ReadWrite), Encoding.Latin1);
        return reader.ReadToEnd();
    }
}

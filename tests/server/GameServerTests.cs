/*
 * Tries the game server's turns, refusals, timers and rule files through bots whose sends run the
 * handlers before they return. The constructor attaches Till, a feature that pays gold and can be
 * made to fail, so that saving, undoing and handler order show without a real feature. TestServer
 * fails a test on logged errors at its next send, advance or dispose, so a test that provokes one
 * has to clear the list first.
 */
using Lexivo.Desktop;

namespace Lexivo.Tests;

public sealed class GameServerTests : IDisposable
{
    static readonly WireEvent<NTF_SC_POSTBOX_NEW> Earn = new();
    static readonly WireSignal Paid = new();

    readonly TestServer _server = new();

    public GameServerTests() => new Till().Attach(_server.Game);

    public void Dispose() => _server.Dispose();

    [Fact]
    public void Unsigned_and_unreadable_messages_never_reach_a_handler()
    {
        _server.Connect().Send(Earn, new() { PostCnt = 5 }).ExpectRefusal(ErrorCode.NotSignedIn);

        var mia = _server.SignIn("mia").Forget();
        foreach (var junk in new[] { null, "", "null", "[]", "{", """{"PostCnt":"x"}""" })
            mia.SendText(Earn.Name, junk).ExpectRefusal(ErrorCode.Unreadable);
        // An unknown event gets no answer at all. The empty inbox also shows that no junk text
        // earned a second reply, such as Paid.
        Assert.Empty(mia.SendText("NO_SUCH_EVENT", "{}").Unread);
    }

    [Fact]
    public void A_turn_is_saved_whole_or_undone_whole()
    {
        var mia = _server.SignIn("mia").Forget();
        var gold = mia.Profile.gold + 5;
        mia.Send(Earn, new() { PostCnt = 5 }).Expect(Paid);
        Assert.Equal(gold, _server.Game.Players.Load(mia.Profile.uidx)!.Profile.gold);

        // Goes past the bot's own Send, which would fail the test at once on the error this
        // provokes.
        mia.Session.Receive(Earn.Name, """{"PostCnt":-1}""");

        Assert.Single(_server.Errors);
        _server.Errors.Clear();
        mia.ExpectRefusal(ErrorCode.ServerFault);
        // Till sends Paid before it throws, so an empty inbox shows that an undone turn withholds
        // its messages too.
        Assert.Empty(mia.Unread);
        // Till had already lowered the gold by 1 and saved it; session and store must both be back
        // at the sum from before.
        Assert.Equal((gold, gold), (mia.Session.Profile.gold, _server.Game.Players.Load(mia.Profile.uidx)!.Profile.gold));
    }

    [Fact]
    public void A_conditional_handler_goes_first_and_its_state_ends_with_the_sign_in()
    {
        var mia = _server.SignIn("mia");
        mia.Session.Set(new Till());
        mia.Send(Earn, new()).ExpectRefusal();

        mia.SignIn("mia").Send(Earn, new()).Expect(Paid);
    }

    [Fact]
    public void Timers_run_in_order_at_their_own_moment_unless_cancelled()
    {
        var game = _server.Game;
        List<double> rang = [];
        void Ring() => rang.Add(game.Uptime.TotalSeconds);
        game.After(TimeSpan.FromSeconds(3), Ring);
        // Set from within a timer at 1, this one counts from that moment and rings at 2, not from
        // the end of the advance at 5.
        game.After(TimeSpan.FromSeconds(1), () => game.After(TimeSpan.FromSeconds(1), Ring));
        game.After(TimeSpan.FromSeconds(1), Ring).Cancel();
        game.After(TimeSpan.FromSeconds(9), Ring);

        _server.Advance(5);

        Assert.Equal([2, 3], rang);
    }

    [Fact]
    public void Rule_tables_are_read_by_column_name()
    {
        Assert.Equal(1, _server.Game.Rules.Levels.First().ID);
        Assert.All(typeof(RuleBook).GetProperties(), table => Assert.NotNull(table.GetValue(_server.Game.Rules)));
    }

    [Fact]
    public void The_rules_and_the_questions_are_read_as_the_server_starts()
    {
        // Read by the first battle instead, the questions kept that player and every turn behind theirs waiting.
        using var content = new ScratchFolder();
        var rules = Path.Combine(content.Path, "rules");
        Directory.CreateSymbolicLink(rules, new ServerSettings().RulesFolder);
        using var server = new TestServer(new() { ContentFolder = content.Path });
        // Takes away just the link, so the real rules stay while this server can no longer reach
        // them.
        Directory.Delete(rules);

        var mia = server.SignIn("mia").EnterMap();
        Assert.NotEmpty(mia.Challenge().Expect(ToClient.RES_SC_FIELD_QUIZ_LIST).WQUE_LIST);
    }

    [Theory]
    [InlineData("ItemTable.csv")]
    [InlineData("questions/STEP_1.json")]
    public void A_damaged_rules_file_stops_the_start_with_its_name_for_the_window(string damaged)
    {
        using var content = new ScratchFolder();
        var rules = Path.Combine(content.Path, "rules");
        Mirror(new ServerSettings().RulesFolder, rules);
        var file = Path.Combine(rules, damaged);
        // The link has to go first, or the write would follow it into the shipped file.
        File.Delete(file);
        File.WriteAllText(file, "{\"ID\":,\u0000 not a table\n1,2,3\n");

        var failure = StartFailure.Of(Assert.ThrowsAny<IOException>(() => new TestServer(new() { ContentFolder = content.Path }).Dispose()));
        Assert.Equal("StartFailure_NoServer", failure.TextKey);
        var detail = Assert.Single(failure.Details);
        Assert.Contains(Path.GetFileName(damaged), detail);
        Assert.DoesNotContain('\n', detail);

        // Every file stands for itself, so that damaging one leaves the shipped one alone.
        static void Mirror(string from, string to)
        {
            // Folders are made anew rather than linked: through a linked questions folder the
            // delete would hit the shipped STEP_1.json.
            Directory.CreateDirectory(to);
            foreach (var entry in Directory.GetFiles(from))
                File.CreateSymbolicLink(Path.Combine(to, Path.GetFileName(entry)), entry);
            foreach (var folder in Directory.GetDirectories(from))
                Mirror(folder, Path.Combine(to, Path.GetFileName(folder)));
        }
    }

    sealed class Till : Feature
    {
        protected override void Register()
        {
            On(Earn, (session, _) => session.Refuse("Closed."), when: session => session.Has<Till>());
            On(Earn, (session, request) =>
            {
                session.Profile.gold += request.PostCnt;
                session.Save();
                session.Send(Paid);
                // Comes last so that a negative count fails after the gold is changed, saved and
                // announced, leaving all three to undo.
                ArgumentOutOfRangeException.ThrowIfNegative(request.PostCnt);
            });
        }
    }
}

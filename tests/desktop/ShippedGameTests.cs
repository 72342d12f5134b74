/*
 * Plays the shipped game as real processes, each with a data folder from a ScratchFolder, and
 * judges it by its windows, log, exit code and files. One test covers signing in, a second game
 * joining the first one's server, and a restart on the same folder. The others start the game
 * against a taken port or an unusable save, dismiss the notice and check the exit code and the
 * single message.
 */
using System.Net;
using System.Net.Sockets;
using Lexivo.Desktop;
using Lexivo.Server;
using Microsoft.Extensions.Logging.Abstractions;

namespace Lexivo.Tests;

[Trait("Needs", "Display")]
public sealed class ShippedGameTests
{
    [Fact]
    public void A_new_user_signs_in_a_second_game_joins_and_a_restart_keeps_the_account_and_the_questions()
    {
        using var device = new ScratchFolder();
        using (var first = new ShippedGame(device.Path))
        {
            first.SignIn("Mina");
            using var neighbour = new ScratchFolder();
            // The second game is given the first one's port but a folder of its own, so it shares
            // the server and none of the files.
            using var second = new ShippedGame(neighbour.Path, "--port", $"{first.Server.Port}");
            second.AwaitLog(Milestones.ServerJoined);
            second.SignIn("Jun");
            // Quitting the first game takes away the server that the second is still using.
            first.Quit();

            // Its server has gone with the first game. The server's goodbye may show for a moment, but it goes with the
            // screen when the game falls back to signing in, where all that is left is the final network message.
            second.AwaitBackIn("Login");
            second.Dismiss();
            second.AwaitExit();
        }
        // Write times are noted after the first run, so that the restart can be shown to have left
        // the question files alone. The list file is left out of the comparison.
        var questions = Directory.GetFiles(Path.Combine(device.Path, "Course", ContentPaths.Questions))
            .Where(file => !file.EndsWith(ContentPaths.QuestionZipList))
            .ToDictionary(file => file, File.GetLastWriteTimeUtc);

        using var again = new ShippedGame(device.Path);
        // Signing in as an existing user works only if the account outlived the first process.
        again.SignIn("Mina", isNew: false);
        again.Quit();

        Assert.NotEmpty(questions);
        Assert.All(questions, file => Assert.Equal(file.Value, File.GetLastWriteTimeUtc(file.Key)));
        Assert.Empty(device.FilesHolding(TestServer.Password));
    }

    [Fact]
    public void A_port_that_something_else_has_taken_is_named_in_the_window_and_ends_the_game_with_its_own_code()
    {
        using var device = new ScratchFolder();
        // Port 0 lets the system pick a free port, which the listener then holds for the whole
        // test.
        using var stranger = new TcpListener(IPAddress.Loopback, 0);
        stranger.Start();
        var port = ((IPEndPoint)stranger.LocalEndpoint).Port;

        using var game = new ShippedGame(device.Path, "--port", $"{port}");
        game.Dismiss();

        game.AwaitExit(code: 5);
        Assert.Contains($"another program has port {port}", Assert.Single(game.Said));
    }

    [Theory]
    [InlineData("random bytes", 6, "server/practice.db is damaged")]
    [InlineData("journal folder", 6, "server/practice.db-journal stands in the way")]
    [InlineData("file for the server's folder", 6, "server stands in the way")]
    [InlineData("file for the data folder", 4, "cannot write to its data folder")]
    public void A_save_that_cannot_be_used_is_named_in_the_window_and_left_as_it_was(string fault, int code, string cause)
    {
        using var device = new ScratchFolder();
        var (data, server) = (Path.Combine(device.Path, "data"), Path.Combine(device.Path, "data", "server"));
        // The file whose bytes must survive. The cases that put a plain file where a folder
        // belongs point it at that file instead.
        var kept = Path.Combine(server, "practice.db");
        switch (fault)
        {
            case "random bytes":
                Directory.CreateDirectory(server);
                File.WriteAllBytes(kept, [.. Enumerable.Range(0, 8192).Select(_ => (byte)Random.Shared.Next(256))]);
                break;
            case "journal folder":
                // The database is closed before the folder is made, so a sound save exists and
                // only the journal's name is blocked.
                using (var database = new Database(server, NullLogger.Instance))
                    new AccountStore(database).Create("mina", "hash");
                Directory.CreateDirectory(kept + "-journal");
                break;
            case "file for the server's folder":
                Directory.CreateDirectory(data);
                File.WriteAllText(kept = server, "mine");
                break;
            default:
                File.WriteAllText(kept = data, "mine");
                break;
        }
        var bytes = File.ReadAllBytes(kept);

        // When the data folder's own path is a plain file, the path "inside" lies beneath that
        // file, where no folder can be created.
        using (var game = kept == data ? ShippedGame.WithTemporaryFolder(device.Path, Path.Combine(data, "inside")) : new ShippedGame(data))
        {
            game.Dismiss();
            game.AwaitExit(code);
            Assert.Contains(cause, Assert.Single(game.Said));
        }

        // Compared once the game is disposed, so that anything written while it shut down would
        // show as well.
        Assert.Equal(bytes, File.ReadAllBytes(kept));
    }
}

using System.Net;
using System.Net.Sockets;
using Lexivo.Desktop;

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
            using var second = new ShippedGame(neighbour.Path, "--port", $"{first.Server.Port}");
            second.AwaitLog(Milestones.ServerJoined);
            second.SignIn("Jun");
            first.Quit();

            // Its server has gone with the first game. The server's goodbye may show for a moment, but it goes with the
            // screen when the game falls back to signing in, where all that is left is the final network message.
            second.AwaitBackIn("Login");
            second.Dismiss();
            second.AwaitExit();
        }
        var questions = Directory.GetFiles(Path.Combine(device.Path, "Course", ContentPaths.Questions))
            .Where(file => !file.EndsWith(ContentPaths.QuestionZipList))
            .ToDictionary(file => file, File.GetLastWriteTimeUtc);

        using var again = new ShippedGame(device.Path);
        again.SignIn("Mina", isNew: false);
        again.Quit();

        Assert.NotEmpty(questions);
        Assert.All(questions, file => Assert.Equal(file.Value, File.GetLastWriteTimeUtc(file.Key)));
        Assert.Empty(device.FilesHolding(TestServer.Password));
    }

    [Fact]
    public void A_port_that_something_else_has_taken_ends_the_game_with_its_own_code()
    {
        using var device = new ScratchFolder();
        using var stranger = new TcpListener(IPAddress.Loopback, 0);
        stranger.Start();

        using var game = new ShippedGame(device.Path, "--port", $"{((IPEndPoint)stranger.LocalEndpoint).Port}");

        game.AwaitExit(code: 5);
    }
}

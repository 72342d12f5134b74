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
            second.Quit();
            first.Quit();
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
}

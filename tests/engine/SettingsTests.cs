/*
 * Checks that settings last from one run to the next and that corrupt files and abandoned drafts
 * are handled, with each TestWorld on the shared temporary folder acting as one run.
 */
namespace Lexivo.Tests;

public sealed class SettingsTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("lexivo-").FullName;

    string Stored => Path.Combine(_folder, Settings.FileName);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Settings_are_saved_soon_and_at_the_end_and_keep_their_kind()
    {
        using (var world = new TestWorld(dataFolder: _folder))
        {
            Settings.Set("Volume", 1f);
            world.Wait(1);
            Assert.True(File.Exists(Stored));
            // Set after the timed save, so only disposing of the world can store it.
            Settings.Set("Name", "민준");
        }

        using var nextRun = new TestWorld(dataFolder: _folder);
        // Volume was stored as a float, so GetInt gives its default 7, not 1.
        Assert.Equal((1f, 7, "민준"), (Settings.GetFloat("Volume"), Settings.GetInt("Volume", 7), Settings.GetText("Name")));
    }

    [Theory]
    [InlineData("{\"Chat\":{\"Int\":")]
    [InlineData("[1]")]
    public void A_corrupt_file_is_set_aside(string text)
    {
        // One text is cut off, the other is valid JSON but no object; both count as corrupt.
        File.WriteAllText(Stored, text);
        using var world = new TestWorld(dataFolder: _folder);

        Assert.Equal(1, Settings.GetInt("Chat", 1));
        Assert.Equal(text, File.ReadAllText(Stored + ".corrupt"));
    }

    [Fact]
    public void A_write_sweeps_away_the_drafts_of_killed_writers_and_leaves_those_of_live_ones()
    {
        using (var gone = System.Diagnostics.Process.Start("true"))
        {
            gone.WaitForExit();
            // A draft carries its writer's process id, and this process has ended, so the next
            // write deletes it.
            File.WriteAllText($"{Stored}.{gone.Id}.part", "half");
        }
        // Process 1 is running on a Unix system; the other draft belongs to another file, so its
        // id does not matter.
        var (live, other) = ($"{Stored}.1.part", Path.Combine(_folder, "other.json.99999999.part"));
        File.WriteAllText(live, "");
        File.WriteAllText(other, "");

        WholeFile.Write(Stored, "{}");

        Assert.Equal(["other.json.99999999.part", $"{Settings.FileName}", $"{Settings.FileName}.1.part"], Directory.GetFiles(_folder).Select(Path.GetFileName).Order());
    }
}

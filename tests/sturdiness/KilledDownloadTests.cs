/*
 * Kills the real game program halfway through the second question zip, starts it again on the same
 * folder and compares the result with the served files. A practice server handles the sign-in,
 * while a StallingSite delivers the content and stops in the middle of the chosen zip until Stalls
 * is turned off. Both runs share the device folder and the server, so the account and the partial
 * download carry over.
 */
using System.IO.Compression;
using Lexivo.Content;
using Microsoft.Extensions.Logging.Abstractions;

namespace Lexivo.Tests;

/// <summary>The shipped program killed while a question zip is half downloaded, and started again on the same data folder.</summary>
[Trait("Needs", "Display")]
public sealed class KilledDownloadTests
{
    const string QuestionFolder = "Course/" + ContentPaths.Questions;

    static readonly string Served = new ServerSettings().ServedFolder;

    [Fact]
    public async Task The_next_start_finds_whole_question_files_and_a_checksum_map_that_tells_the_truth()
    {
        using var device = new ScratchFolder();
        using var elsewhere = new ScratchFolder();
        // Port 0 lets the system pick a free one, so the address is known only from server.Url.
        await using var server = await PracticeServer.StartAsync(
            new() { Listen = new("http://127.0.0.1:0"), DataFolder = elsewhere.Path, PasswordIterations = 1000 }, NullLogger.Instance);
        var zips = Json.Deserialize<QuestionZipFileChecksumItem[]>(File.ReadAllText(Path.Combine(Served, "Course", ContentPaths.QuestionZipList)))!;
        // The second zip is chosen so that one is complete and one is half sent at the kill, which
        // needs a list of at least two.
        await using var site = await StallingSite.StartAsync(QuestionFolder + zips[1].file);
        var editions = Path.Combine(elsewhere.Path, "editions.json");
        var record = Editions.Shipped(server.Url).Records.Single(record => record._targetURL == Editions.Usual);
        record._remoteS3RootURL = site.Url.AbsoluteUri;
        File.WriteAllText(editions, Json.Serialize(new[] { record }));
        var questions = Path.Combine(device.Path, QuestionFolder);
        var checksumMap = Path.Combine(device.Path, "QuestionZipFileChecksum.json");

        using (var first = new ShippedGame(device.Path, "--editions", editions))
        {
            first.BeginSignIn("Mina");
            // Killing before this signal could hit the game outside the download; the limit keeps
            // a game that never asks from hanging the test.
            await site.HalfSent.WaitAsync(TimeSpan.FromSeconds(60));
            first.Kill();
        }

        // The first zip was unpacked, the second is nowhere under its own name, and the map was not saved, so both come again.
        AssertUnpacked(questions, zips[0]);
        Assert.False(File.Exists(Path.Combine(questions, zips[1].file)));
        Assert.False(File.Exists(checksumMap));

        site.Stalls = false;
        using (var again = new ShippedGame(device.Path, "--editions", editions))
        {
            // The account was made in the first run and outlives the game, as the server kept
            // running.
            again.SignIn("Mina", isNew: false);
            again.Quit();
        }

        Assert.All(zips, zip => AssertUnpacked(questions, zip));
        Assert.Equal(zips.ToDictionary(zip => zip.file, zip => zip.checksum), Json.Deserialize<Dictionary<string, long>>(File.ReadAllText(checksumMap)));
        Assert.Empty(Directory.GetFiles(device.Path, "*.part", SearchOption.AllDirectories));
    }

    static void AssertUnpacked(string folder, QuestionZipFileChecksumItem zip)
    {
        using var archive = ZipFile.OpenRead(Path.Combine(Served, QuestionFolder, zip.file));
        foreach (var entry in archive.Entries)
        {
            using var expected = new MemoryStream();
            using (var data = entry.Open())
                data.CopyTo(expected);
            Assert.Equal(expected.ToArray(), File.ReadAllBytes(Path.Combine(folder, entry.FullName)));
        }
    }
}

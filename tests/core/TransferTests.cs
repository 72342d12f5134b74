/*
 * Tests file transfer over HTTP and FTP, zip packing and extraction, and the choice of a local
 * address. The transfer tests start a Node script as the server, read its port from the first line
 * it prints, and call the blocking voNetworkUtils methods against it. Results land in the world's
 * data folder, where the tests check both what was written and what was left untouched.
 */
namespace Lexivo.Tests;

public sealed class TransferTests : IDisposable
{
    static readonly string Body = new('x', 10000);

    readonly TestWorld _world = new();

    static string Target => Path.Combine(App.DataFolder, "file.txt");

    public void Dispose() => _world.Dispose();

    [Fact]
    public async Task An_http_file_arrives_whole_or_leaves_the_old_one_alone()
    {
        using var peer = new NodePeer("http-server.js");
        var site = $"http://127.0.0.1:{await peer.ReadLineAsync()}/";
        // Longer than Body, so a download that wrote over the old file without shortening it would
        // leave a visible tail.
        var old = new string('o', 30000);

        (string Path, string? Text)[] cases =
        [
            ("whole", Body), ("empty", ""), ("moved", Body), ("nowhere", null), ("missing", null), ("private", null), ("cut", null),
        ];
        // A null text marks a path that must fail: no response text, a false result and the old
        // file intact.
        foreach (var (path, text) in cases)
        {
            File.WriteAllText(Target, old);
            Assert.Equal(text, voNetworkUtils.HttpResponse(site + path));
            Assert.Equal(text is not null, voNetworkUtils.HttpDownload(site + path, Target));
            // Single also requires that no partial or temporary file stays beside the target.
            Assert.Equal(text ?? old, File.ReadAllText(Assert.Single(Directory.GetFiles(App.DataFolder))));

            using var request = WebRequest.Get(site + path);
            Assert.True(SpinWait.SpinUntil(() => request.IsDone, TimeSpan.FromSeconds(30)));
            Assert.Equal((text, text is null), (request.Text, request.Error is not null));
        }

        (string, long, long) last = default;
        voNetworkUtils.HttpDownload(site + "unmeasured", Target, onProgress: (name, soFar, total) => last = (name, soFar, total));
        // Without a stated length the total is reported as long.MaxValue.
        Assert.Equal(("file.txt", 10000, long.MaxValue), last);
        Assert.Equal("welcome", voNetworkUtils.HttpResponse(site + "private", "pupil", "apple"));
        // A missing target folder or an unsupported scheme throws; only failures of the transfer
        // itself come back as false.
        Assert.Throws<DirectoryNotFoundException>(() => voNetworkUtils.HttpDownload(site + "whole", Target + ".none/file"));
        Assert.Throws<NotSupportedException>(() => voNetworkUtils.HttpResponse("gopher://127.0.0.1/"));

        // Shortens the time allowed to a silent server, so the frozen path fails after a moment.
        Http.Current.Patience = TimeSpan.FromMilliseconds(300);
        Assert.False(voNetworkUtils.HttpDownload(site + "frozen", Target));
    }

    [Fact]
    public async Task Files_come_from_an_ftp_server_too()
    {
        var root = Directory.CreateDirectory(Path.Combine(App.DataFolder, "served/image")).Parent!.FullName;
        File.WriteAllText(Path.Combine(root, "image/red apple.png"), Body);
        using var peer = new NodePeer("ftp-server.js", root);
        var site = $"ftp://127.0.0.1:{await peer.ReadLineAsync()}/";

        (long, long) last = default;
        voNetworkUtils.FTPDownload(site + "image/red apple.png", Target, "pupil", "apple", (_, soFar, total) => last = (soFar, total));
        Assert.Equal((10000, 10000), last);
        Assert.True(voNetworkUtils.HttpDownload(site + "image/red apple.png", Target));

        Assert.False(voNetworkUtils.HttpDownload(site + "missing.png", Target));
        // Decoded, %0D%0A is a line break, which would split one FTP command in two and send DELE
        // as the second. Such an address must be refused.
        Assert.False(voNetworkUtils.HttpDownload(site + "a%0D%0ADELE%20image/red%20apple.png", Target));
        // FTPDownload throws on the same missing file for which HttpDownload returns false.
        Assert.Throws<TransferException>(() => voNetworkUtils.FTPDownload(site + "missing.png", Target));
        Assert.Equal(Body, File.ReadAllText(Target));

        Assert.True(voNetworkUtils.IsValidFTPConnection(site, "pupil", "apple"));
        Assert.False(voNetworkUtils.IsValidFTPConnection(site, "pupil", "pear"));
        peer.Kill();
        Assert.False(voNetworkUtils.HttpDownload(site + "image/red apple.png", Target));
    }

    /// <summary>
    /// The target folder is "out", so "../out-of-it" shares its leading text and would pass a bare
    /// prefix comparison. Backslashes count as separators on any platform. Entries are handled in
    /// order, so first.txt is already written when the second entry stops the work, and it stays.
    /// </summary>
    [Theory]
    [InlineData("../escaped.txt", "IO_ExtractingResultsInOutside")]
    [InlineData("..\\escaped.txt", "IO_ExtractingResultsInOutside")]
    [InlineData("../out-of-it/escaped.txt", "IO_ExtractingResultsInOutside")]
    [InlineData("/escaped.txt", "IO_ExtractingResultsInOutside")]
    [InlineData("folder/", "IO_DirectoryNameWithData")]
    public void A_hostile_entry_stops_the_extraction(string name, string message)
    {
        File.WriteAllBytes(Target, Archives.Zip(("first.txt", "good"), (name, "evil")));

        Assert.Equal(message, Assert.Throws<IOException>(() => voAPI.ExtractZIPFile(Target, App.DataFolder + "/out")).Message);
        var files = Directory.GetFiles(App.DataFolder, "*", SearchOption.AllDirectories).Select(Path.GetFileName).Order();
        Assert.Equal(["file.txt", "first.txt"], files);
    }

    /// <summary>
    /// A comparison that ignored case would take OUT for the target folder "out".
    /// </summary>
    [Fact]
    public void A_folder_that_differs_only_in_case_is_outside_where_case_matters()
    {
        if (!OperatingSystem.IsWindows())
            A_hostile_entry_stops_the_extraction("../OUT/escaped.txt", "IO_ExtractingResultsInOutside");
    }

    [Fact]
    public void An_archive_round_trips_and_a_damaged_entry_replaces_nothing()
    {
        var (source, copy) = (App.DataFolder + "/source", App.DataFolder + "/copy");
        Directory.CreateDirectory(source + "/deep");
        File.WriteAllText(source + "/deep/words", "cat");
        voAPI.CreateZIPFile(source, Target);
        voAPI.ExtractZIPFile(Target, copy);

        File.WriteAllBytes(Target, Archives.Damaged("deep/words"));
        // The damaged entry has the same path as the extracted file, so finding "cat" afterwards
        // shows that the data is verified before the existing file is replaced.
        Assert.Throws<InvalidDataException>(() => voAPI.ExtractZIPFile(Target, copy));
        Assert.Equal("cat", File.ReadAllText(copy + "/deep/words"));
    }

    [Theory]
    [InlineData("", "")]
    [InlineData("10.0.0.5 ::1", null)]
    [InlineData("19.2.0.1 192.168.0.7", "192.168.0.7")]
    public void The_local_address_is_the_first_on_a_192_network(string addresses, string? expected)
    {
        var parsed = addresses.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(System.Net.IPAddress.Parse);
        Assert.Equal(expected, voNetworkUtils.GetLocalIPAddress([.. parsed]));
    }
}

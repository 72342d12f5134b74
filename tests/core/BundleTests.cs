/*
 * Checks how bundles and single files travel from a web address into the resource system, with
 * FakeSite answering requests in place of a server. The constructor registers a built-in
 * Texts/Hello and points the bundle manager at the fake address, so the text read through Hello
 * tells which source supplied it. The bundle tests fill _site.Files, start a load, then run the
 * world until the callback reports the expected state.
 */
using System.Text;

namespace Lexivo.Tests;

public sealed class BundleTests : IDisposable
{
    readonly FakeSite _site = new();
    readonly TestWorld _world;

    public BundleTests()
    {
        var catalog = new Catalog();
        catalog.Add("Texts/Hello", () => new TextAsset([.. "built in"u8]));
        _world = new(catalog);
        _world.Host.Provide<HttpMessageHandler>(_site);
        voAssetBundleManager.Initialize("http://127.0.0.1/");
    }

    static string Hello => voResources.Require<TextAsset>("etc", "Texts/Hello").Text;

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The rows build on each other: CRC 1 brings in "first"; the same CRC, or a manifest without a
    /// CRC line, keeps it although "second" is now served; CRC 2 brings in "second".
    /// </summary>
    [Fact]
    public void A_bundle_is_fetched_again_only_when_its_manifest_says_it_changed()
    {
        Assert.Equal("built in", Hello);

        (string Manifest, string Served, string Loaded)[] releases =
        [
            ("CRC: 1\n", "first", "first"),
            ("CRC: 1\n", "second", "first"),
            ("no such line", "second", "first"),
            ("Version: 0\r\nCRC: 2\r\n", "second", "second"),
        ];
        foreach (var (manifest, served, loaded) in releases)
        {
            _site.Files["etc.manifest"] = Encoding.UTF8.GetBytes(manifest);
            _site.Files["etc"] = Archives.Zip(("Texts/Hello.txt", served));
            // A bundle still loaded is reported complete without a download, so the later rows
            // depend on this unload to reach the manifest check.
            voAssetBundleManager.Unload(true);
            var reports = Download("etc");
            _world.WaitUntil(() => reports is [.., { Completed: true }]);

            Assert.Equal(new("", 1, 1, true, null), reports[^1]);
            Assert.Equal(loaded, Hello);
        }
    }

    /// <summary>
    /// One Download call spans all three stages: the loader keeps trying after an error, so
    /// changing the served file is enough to move it on.
    /// </summary>
    [Fact]
    public void A_missing_or_damaged_bundle_is_reported_and_tried_until_it_is_sound()
    {
        var reports = Download("etc");
        _world.WaitUntil(() => reports is [.., { Error: "HTTP 404 Not Found" }]);
        _site.Files["etc"] = Archives.Damaged("Hello.txt");
        _world.WaitUntil(() => reports is [.., { Error: "The bundle etc is damaged." }]);
        _site.Files["etc"] = Archives.Zip(("Other.txt", ""));
        _world.WaitUntil(() => reports is [.., { Completed: true }]);

        Assert.Equal("built in", Hello);
        // A bundle already loaded reports completion inside the call, as 0 of 0, so no wait is
        // needed.
        Assert.Equal([new("", 0, 0, true, null)], Download("etc"));
    }

    [Fact]
    public void The_listed_bundles_are_measured_even_when_one_fails()
    {
        _site.Files["Android"] = Archives.Zip(("AssetBundleManifest.bundles", "gone\n..\netc\n"));
        _site.Files["etc"] = Archives.Zip(("Hello.txt", "hi"));
        (ulong Total, string? Error)? size = null;

        voAssetBundleManager.LoadAssetBundle("Android", (bundles, _) => voAssetBundleManager.DownloadFileSize(
            bundles![0].Load<AssetBundleManifest>("AssetBundleManifest")!.GetAllAssetBundles(), (total, error) => size = (total, error)));
        _world.WaitUntil(() => size is not null);

        // The total holds the length of etc alone, and the 404 is handed over beside it instead of
        // replacing it.
        Assert.Equal(((ulong)_site.Files["etc"].Length, "HTTP 404 Not Found"), size);
    }

    [Fact]
    public void A_handler_that_answers_at_once_needs_no_other_thread()
    {
        _site.Files["note"] = [.. "hello"u8];
        Assert.Equal("hello", Engine.WebRequest.Get("http://127.0.0.1/note").Text);
    }

    [Fact]
    public void A_downloaded_picture_is_shown_and_saved_and_a_bad_one_changes_nothing()
    {
        var picture = Directory.EnumerateFiles(_world.Host.ResourceFolder, "*.png", SearchOption.AllDirectories).Order().First();
        _site.Files["bad.png"] = [1, 2, 3];
        var image = new SceneObject("Notice").Spawn().Add<Image>();
        var saved = Path.Combine(App.DataFolder, "notice.png");
        var finished = 0;

        voEngineUtils.LoadTexture("file://" + picture, saved, image, adjustSize: true, () => finished++);
        voEngineUtils.LoadTexture("http://127.0.0.1/bad.png", saved, image, adjustSize: true, () => finished++);
        _world.Step();

        // Both loads share one image and one target path, so a bad picture that touched either
        // would break the match.
        Assert.Equal((1, voEngineUtils.LoadTextureFromFile(saved)!.Size), (finished, image.Size));
    }

    /// <summary>
    /// The returned list goes on growing as the callback fires, which is why callers poll its last
    /// item.
    /// </summary>
    static List<Report> Download(string bundle)
    {
        List<Report> reports = [];
        voAssetBundleManager.LoadAssetBundle(
            bundle, (name, _, index, count, completed, error) => reports.Add(new(name, index, count, completed, error)));
        return reports;
    }

    sealed record Report(string Name, int Index, int Count, bool Completed, string? Error);
}

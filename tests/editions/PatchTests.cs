/*
 * Runs one edition's bundle patch from launch to login and judges it by the requests that reach
 * the served content. Where a test starts the game several times, a device folder shared by the
 * launches carries the bundle cache from one to the next. The other tests stay within one launch
 * and spoil or restore served files while the patch runs.
 */
namespace Lexivo.Tests;

public sealed class PatchTests
{
    const eTargetUrl Edition = eTargetUrl.SIVORANTE_ZELMAR;
    const string Bundles = "Bundles/Android/";

    static readonly string[] Names = ["tables", "quizdata", "audio", "etc"];

    [Fact]
    public void Only_a_bundle_that_has_changed_is_fetched_again()
    {
        using var device = new ScratchFolder();

        // An empty folder fetches all four bundles, the next start none, and the third just the
        // one whose manifest differs. Names is filtered by the requests, so the result keeps its
        // order whatever order the bundles were asked for.
        Assert.Equal(Names, Start());
        Assert.Empty(Start());
        Assert.Equal(["quizdata"], Start(served => served.Put(Bundles + "quizdata.manifest", "CRC: 7\n")));

        string[] Start(Action<ServedContent>? arrange = null)
        {
            using var play = Playthrough.Launch(Edition, dataFolder: device.Path);
            // Must run before the scene is awaited, or the patch would read the unaltered
            // manifest.
            arrange?.Invoke(play.Served);
            play.AwaitScene("Login");
            Assert.True(voTableUtils.GetSwitch("UseQRCode"));
            return [.. Names.Where(name => play.Served.Requests.Contains(Bundles + name))];
        }
    }

    [Theory]
    [InlineData("BundleCache", false)]
    [InlineData("BundleCache/audio.bundle/1.zip", true)]
    public void Whatever_stands_where_a_bundle_is_kept_is_cleared_and_the_bundle_kept_again(string place, bool isFolder)
    {
        using var device = new ScratchFolder();
        Start();
        var stray = Path.Combine(device.Path, place);
        if (isFolder)
        {
            File.Delete(stray);
            // The folder that replaces the zip is not empty, so a non-recursive delete could not
            // clear it.
            Directory.CreateDirectory(Path.Combine(stray, "mine"));
        }
        else
        {
            // Here the whole cache gives way to a file, so all four bundles are lost; in the other
            // case only audio is.
            Directory.Delete(stray, recursive: true);
            File.WriteAllText(stray, "mine");
        }

        Assert.Equal(isFolder ? ["audio"] : Names, Start());
        Assert.Empty(Start());

        string[] Start()
        {
            using var play = Playthrough.Launch(Edition, dataFolder: device.Path);
            play.AwaitScene("Login");
            return [.. Names.Where(name => play.Served.Requests.Contains(Bundles + name))];
        }
    }

    [Fact]
    public void A_cut_transfer_is_repeated_and_a_patch_left_midway_runs_again()
    {
        using var play = Playthrough.Launch(Edition);
        var whole = File.ReadAllBytes(Path.Combine(new ServerSettings().ServedFolder, Bundles, "audio"));
        // With 4096 bytes served the transfer cannot complete, so the patch stays at this bundle
        // and keeps asking. More than two requests prove at least two repeats, and the cache must
        // not have taken the partial file.
        play.Served.Put(Bundles + "audio", whole[..4096]);
        play.See("audio - 2/4");
        play.Picture("editions/patch");
        Assert.True(play.Served.Requests.Count(path => path == Bundles + "audio") > 2);
        Assert.False(BundleCache.Has("audio", 1));

        play.Click("Back");
        play.AwaitScene("Main");
        play.Served.Restore(Bundles + "audio");
        play.AwaitScene("Login");
        Assert.NotNull(voAssetBundleManager.GetAssetBundle("audio"));
        // Going back to Main and patching again must not leave a second Main in the scene.
        Assert.Single(Scenes.FindAll<Main>());

        // Forgets the earlier traffic, so the check below covers only the second pass. Its prefix
        // takes in manifests too: once patched, the same run asks for nothing under that folder.
        play.Served.Requests.Clear();
        play.Click("NoticeUI_Close");
        play.Click("Back");
        play.AwaitScene("Main");
        play.AwaitScene("Login");
        Assert.DoesNotContain(play.Served.Requests, path => path.StartsWith(Bundles));
        Assert.True(voTableUtils.GetSwitch("UseQRCode"));
    }

    [Theory]
    [InlineData(false, "HTTP 404")]
    [InlineData(true, AssetBundlePatch.NoManifestMessage)]
    public void Without_the_manifest_the_patch_says_so_and_quits(bool isAnotherBundle, string message)
    {
        using var play = Playthrough.Launch(Edition);
        // Null makes the file answer 404. The other case serves a readable bundle under the
        // manifest's name, so the download succeeds and the failure comes only when the manifest
        // is looked for inside.
        play.Served.Put(Bundles + "Android", isAnotherBundle ? File.ReadAllBytes(Path.Combine(new ServerSettings().ServedFolder, Bundles, "etc")) : null);

        play.See(message);
        play.Picture("editions/patch-failed");
        play.Dismiss(message);

        Assert.True(App.IsQuitting);
    }
}

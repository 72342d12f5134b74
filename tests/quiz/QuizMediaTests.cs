/*
 * Shows questions whose picture and sound are fetched as loose files from a fake site, then looks
 * at the panel and at the cache on disk. The constructor puts the fake site in place of the HTTP
 * handler and points the network manager at a local address; both must happen before a question is
 * shown. The CDN type decides the folder asked for and the folder written to, which the tests pass
 * as pairs. Whatever goes wrong with a file, the question must remain answerable.
 */
namespace Lexivo.Tests;

/// <summary>Pictures and sounds as loose files from the content server.</summary>
public sealed class QuizMediaTests : IDisposable
{
    /// <summary>
    /// The marker that the panel's debug text holds when a picture could not be had.
    /// </summary>
    const string NotFound = "***File Not Found***";

    static readonly byte[] Png = Served("image/cat.png");

    readonly QuizStage _stage = new();
    readonly FakeSite _site = new();

    public QuizMediaTests()
    {
        // The handler is provided before anything is fetched, so that requests end in _site.Files
        // and not on the network.
        _stage.Play.Host.Provide<HttpMessageHandler>(_site);
        (voNetworkManager.Instance._rawdata, voNetworkManager.Instance._remoteS3RootURL) = (true, "http://127.0.0.1/");
    }

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// The two folders differ for Local: it asks at the root of the site but caches under LOCAL/.
    /// </summary>
    [Theory]
    [InlineData(eCDNType.Real, "", "")]
    [InlineData(eCDNType.Dev, "DEV/", "DEV/")]
    [InlineData(eCDNType.Local, "", "LOCAL/")]
    public void AFileIsFetchedOnceAndThenReadFromTheCache(eCDNType type, string remote, string cache)
    {
        voNetworkManager.Instance._cdnType = type;
        _site.Files[remote + "i/a.png"] = Png;
        _site.Files[remote + "s/a.ogg"] = Served("sound/say-cat.ogg");

        for (var round = 0; round < 2; round++)
        {
            _stage.Show(QuizStage.Question("EN_M4_I,S_WK", "/i/a.png|/s/a.ogg", "a|b|c|d"));
            Assert.True(_stage.Binder!._leftImage!.Sprite.Exists());
            _stage.Play.WaitUntil(() => _stage.Binder._leftSound!.Require<AudioSource>().IsPlaying);
            Assert.Equal("EN_M4_I,S_WK : 42 :  : /i/a.png : /s/a.ogg", _stage.Panel._debug.Text);
            // Empties both files on the site after they were shown. The second round can therefore
            // succeed only from the cache, whose bytes are compared at the end.
            _site.Files[remote + "i/a.png"] = _site.Files[remote + "s/a.ogg"] = [];
        }

        Assert.Equal(Png, File.ReadAllBytes(Path.Combine(App.DataFolder, cache, "i/a.png")));
    }

    /// <summary>
    /// The bytes of text.png arrive but are no picture, so the file counts as found and is not
    /// noted. The other paths are noted as not found.
    /// </summary>
    [Theory]
    [InlineData("/missing.png", true)]
    [InlineData("/text.png", false)]
    [InlineData("/../outside.png", true)]
    [InlineData("/locked.png", true)]
    [InlineData("", true)]
    public void AQuestionWithoutItsPictureCanStillBeAnswered(string path, bool isNoted)
    {
        voNetworkManager.Instance._cdnType = eCDNType.Local;
        (_site.Files["good.png"], _site.Files["outside.png"], _site.Files["text.png"]) = (Png, Png, [1, 2, 3]);
        // A good picture first: it creates the LOCAL folder needed on the next line, and it leaves
        // a sprite that the bad path must clear.
        ShowPicture("/good.png");
        // Held open without sharing, so the file exists in the cache but cannot be read.
        using var locked = File.Open(Path.Combine(App.DataFolder, "LOCAL/locked.png"), FileMode.Create, FileAccess.Write, FileShare.None);

        ShowPicture(path);
        _stage.Play.Click("a");

        Assert.Null(_stage.Binder!._leftImage!.Sprite);
        Assert.Equal(isNoted, _stage.Panel._debug.Text.Contains(NotFound));
        Assert.Equal(["answer a"], _stage.Told);
        // From the LOCAL folder "/../outside.png" would lead one level up into the data folder.
        // The site does offer that file, so its absence here shows that the path was turned down.
        Assert.False(File.Exists(Path.Combine(App.DataFolder, "outside.png")));
    }

    [Theory]
    [InlineData("http://[bad/")]
    [InlineData("no address/")]
    [InlineData("/srv/content/")]
    [InlineData("file:///srv/content/")]
    public void AContentRootThatIsNoAddressCostsOnlyThePictureAndTheSound(string root)
    {
        // Replaces the address set in the constructor, before the question asks for its files.
        voNetworkManager.Instance._remoteS3RootURL = root;

        _stage.Show(QuizStage.Question("EN_M4_I,S_WK", "/i/a.png|/s/a.ogg", "a|b|c|d"));
        _stage.Play.Picture("quiz/no-content-root");
        _stage.Play.Click("a");

        Assert.Null(_stage.Binder!._leftImage!.Sprite);
        Assert.Null(_stage.Binder._leftSound!.Require<AudioSource>().Clip);
        Assert.Equal(["answer a"], _stage.Told);
    }

    /// <summary>
    /// A file named "i" blocks the folder needed for i/a.png, and a folder named "i/a.png" blocks
    /// the file itself. Under DEV both give way. Real caches in the data folder itself, beside the
    /// game's own files, so there the stray stays and the picture is given up.
    /// </summary>
    [Theory]
    [InlineData(eCDNType.Dev, "i", false, "/i/a.png", true)]
    [InlineData(eCDNType.Dev, "i/a.png", true, "/i/a.png", true)]
    [InlineData(eCDNType.Real, "a.png", true, "/a.png", false)]
    [InlineData(eCDNType.Real, "server/practice.db", false, "/server/practice.db/a.png", false)]
    [InlineData(eCDNType.Real, Settings.FileName, false, "/" + Settings.FileName + "/a.png", false)]
    public void WhateverStandsWhereAPictureIsCachedIsClearedUnlessItLiesAmongTheGamesOwnFiles(
        eCDNType type, string place, bool isFolder, string picture, bool isCleared)
    {
        voNetworkManager.Instance._cdnType = type;
        var (cache, remote) = type == eCDNType.Dev ? ("DEV", "DEV/") : ("", "");
        // Cuts off the leading slash, as the site's keys are relative: "/i/a.png" becomes
        // "DEV/i/a.png" for Dev.
        _site.Files[remote + picture[1..]] = Png;
        var stray = Path.Combine(App.DataFolder, cache, place);
        Directory.CreateDirectory(Path.GetDirectoryName(stray)!);
        // The folder gets a subfolder, so it is not empty and a plain delete of an empty folder
        // would not remove it.
        if (isFolder)
            Directory.CreateDirectory(Path.Combine(stray, "mine"));
        else
            File.WriteAllText(stray, "mine");

        ShowPicture(picture);

        if (isCleared)
        {
            Assert.True(_stage.Binder!._leftImage!.Sprite.Exists());
            Assert.Equal(Png, File.ReadAllBytes(Path.Combine(App.DataFolder, cache, picture[1..])));
        }
        else
        {
            Assert.Null(_stage.Binder!._leftImage!.Sprite);
            // What stood there must be untouched, its content included.
            Assert.True(isFolder ? Directory.Exists(Path.Combine(stray, "mine")) : File.ReadAllText(stray) == "mine");
        }
    }

    static byte[] Served(string path) => File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "content/served", path));

    void ShowPicture(string path)
    {
        var question = QuizStage.Question("EN_M2_I_WE", "picture", "a|b");
        // Set after the question is built, so that the path reaches the panel just as the test
        // gives it, the empty one too.
        question.leftList[0].image = path;
        _stage.Show(question);
    }
}

/*
 * Starts the game under chosen editions, locales and served files, and checks where the start
 * leads: to the title, the sign-in, a message that ends in quitting, or the intro. Each test
 * launches its own Playthrough, whose Served files and record adjustment decide what the game
 * downloads and how its edition is set up. A served file has to be changed before the game asks
 * for it. The outcome is read from the current scene, App.IsQuitting and the server's sessions.
 */
using Lexivo.Content;
using Lexivo.Desktop;

namespace Lexivo.Tests;

public sealed class StartUpTests
{
    const eTargetUrl Checked = eTargetUrl.VELDRANOTH_TEST;

    static voNetworkManager Client => voNetworkManager.Instance;

    /// <summary>
    /// The sequences are compared in order, so a missing, doubled or misplaced record fails too.
    /// </summary>
    [Fact]
    public void Every_target_has_one_shipped_record() =>
        Assert.Equal(Enum.GetValues<eTargetUrl>(), Editions.Shipped(Editions.PracticeServer).Records.Select(record => record._targetURL));

    /// <summary>
    /// zh-TW is not taken for Chinese and falls to Korean, as does tr-TR; an empty locale gives
    /// English. In the last row the edition overrules a Korean system.
    /// </summary>
    [Theory]
    [InlineData("", Editions.Usual, eLanguage.Eng)]
    [InlineData("vi-VN", Editions.Usual, eLanguage.Vnm)]
    [InlineData("zh-CN", Editions.Usual, eLanguage.Chn)]
    [InlineData("zh-TW", Editions.Usual, eLanguage.Kor)]
    [InlineData("tr-TR", Editions.Usual, eLanguage.Kor)]
    [InlineData("ko-KR", eTargetUrl.SIVORANTE_KEPO, eLanguage.Eng)]
    public void The_language_follows_the_system_unless_the_edition_forces_English(string locale, eTargetUrl edition, eLanguage language)
    {
        using var play = Playthrough.Launch(edition, locale: locale);
        play.AwaitScene("Main");

        Assert.Equal(language, voTableUtils.Language);
        // The language found is used but not stored, so it does not pass for the player's own
        // choice.
        Assert.False(Settings.Has(Registry.Language));
    }

    /// <summary>
    /// A null takes the file away and a text replaces it. A path that climbs out of its folder ends
    /// like a broken table, with the message for unreadable tables.
    /// </summary>
    [Theory]
    [InlineData(ContentPaths.Config, """{"ServerActive":false,"Message":"Back at noon"}""", "Back at noon")]
    [InlineData(ContentPaths.VersionService, null, "UnStable Network!!!")]
    [InlineData(ContentPaths.VersionService, "<html>", Main.UnreadableVersionMessage)]
    [InlineData(ContentPaths.VersionService, """{"TableDataPath":"../Elsewhere"}""", Main.UnreadableTablesMessage)]
    [InlineData("TableData/" + ContentPaths.TableList, null, Main.UnreadableTablesMessage)]
    [InlineData("TableData/MapTable.bytes", "not a table", Main.UnreadableTablesMessage)]
    public void A_start_that_cannot_go_on_says_why_and_quits(string file, string? served, string message)
    {
        using var play = Playthrough.Launch(Checked);
        _ = served is null ? play.Served.Remove(file) : play.Served.Put(file, served);

        play.Dismiss(message);

        Assert.True(App.IsQuitting);
        Assert.False(Client.IsActive());
    }

    [Fact]
    public void A_reason_not_to_start_is_told_in_the_players_language_fits_its_window_and_quits()
    {
        using var play = Playthrough.Launch(scene: StartUpScenes.Splash, locale: "vi-VN");
        play.AwaitScene(StartUpScenes.Splash);
        var save = "/home/someone/.local/share/Lexivo/server/practice.db";
        StartFailure[] reasons =
        [
            StartFailure.DamagedSave(save), StartFailure.SaveInTheWay(save + "-journal"), StartFailure.UnwritableData("/home/someone/.local/share/Lexivo"),
            StartFailure.PortTaken(8120), StartFailure.NoServer("Failed to bind to address http://127.0.0.1:8120: permission denied."),
        ];
        // Called before this test stores a language, so the Vietnamese has to come from the
        // system's locale.
        Main.CannotStart(Editions.Usual, reasons[0].TextKey!, reasons[0].Message, reasons[0].Details);
        play.See(reasons[0].TextKey!, reasons[0].Details);
        Assert.Equal(eLanguage.Vnm, voTableUtils.Language);

        foreach (var language in new[] { eLanguage.Eng, eLanguage.Kor, eLanguage.Vnm, eLanguage.Chn })
        {
            // The stored language now overrules the locale, and it must be set before CannotStart,
            // which picks up the texts.
            Settings.Set(Registry.Language, (int)language);
            foreach (var reason in reasons)
            {
                Main.CannotStart(Editions.Usual, reason.TextKey!, reason.Message, reason.Details);
                play.See(reason.TextKey!, reason.Details);
                play.Picture($"startup/{reason.TextKey}.{language}", settle: 0);
            }
        }

        // One press is enough to quit after 21 calls of CannotStart: the first, and then five
        // reasons in four languages.
        play.Click(play.Await<PopupMessageUI>()._ok);
        Assert.True(App.IsQuitting);
    }

    [Fact]
    public void A_target_without_a_record_says_so_and_quits()
    {
        using var play = Playthrough.Launch(adjust: record => record._targetURL = eTargetUrl.B2C);

        play.Dismiss(Main.UnknownEditionMessage);

        Assert.True(App.IsQuitting);
    }

    [Fact]
    public void Downloaded_tables_stay_in_their_folder_and_serve_when_the_list_is_gone()
    {
        // The tables are served under TableData and the sign-in is reached all the same, so the
        // record's path does not have the last word.
        using var play = Playthrough.Launch(Checked, adjust: record => record._tableDataPath = "Wrong");
        var files = TableSchema.All.Select(table => table.FileName).Append("../escaped.bytes");
        var list = new voTableCheckSum { ListCheckSum = [.. files.Select(file => new voFileCheckSum { FileName = file })] };
        // The list names a file one folder up, and that file is really served, so following the
        // name would succeed and leave escaped.bytes beside the table folder. The unreadable
        // Config does not stop the start.
        play.Served.Put(ContentPaths.Config, "<html>").Put("escaped.bytes", "!").Put("TableData/" + ContentPaths.TableList, Json.Serialize(list));
        play.AwaitScene("Login");
        Assert.False(File.Exists(Path.Combine(play.Host.DataFolder, "escaped.bytes")));

        // The tables are on disk from the first start, so the missing list does not stop the
        // second, as it does in a fresh folder.
        play.Served.Remove("TableData/" + ContentPaths.TableList);
        play.Click("NoticeUI_Close");
        play.Click("Back");
        play.AwaitScene("Main");
        play.SignIn();

        // Going back and signing in must leave neither a second Main nor a second session.
        Assert.Single(Scenes.FindAll<Main>());
        Assert.Single(play.Server.Sessions);
    }

    [Theory]
    [InlineData("https://store.example/lexivo", true)]
    [InlineData("file:///usr/bin/xterm", false)]
    public void An_outdated_game_leads_to_the_store_and_never_connects(string store, bool opens)
    {
        using var play = Playthrough.Launch(Checked, adjust: record => record._tablePos = eTablePos.Resource);
        var browser = new FakeBrowser();
        play.Host.Provide<IBrowser>(browser);
        play.Served.Put(ContentPaths.VersionService, """{"status":-1}""");

        play.Await<GameExitUI>().StoreURL = store;
        play.Picture("startup/forced-update");
        play.Click("UpdateError");
        Assert.False(App.IsQuitting);
        play.Click("Ok");
        play.WaitUntil(() => App.IsQuitting);

        // The press on UpdateError opens the address from the text table in both rows. The store
        // follows only in the row with a web address; the file path is dropped, though the game
        // quits all the same.
        Assert.Equal([voTableUtils.GetString("UpdateErrorURL"), .. opens ? [store] : (string[])[]], browser.Opened);
        Assert.Empty(play.Server.Sessions);
    }

    [Fact]
    public void The_splash_is_fit_to_be_seen()
    {
        using var play = Playthrough.Launch(scene: StartUpScenes.Splash);
        play.AwaitScene(StartUpScenes.Splash);
        play.Picture("startup/splash");
    }

    [Fact]
    public void The_edition_scene_boots_the_edition_that_was_pressed()
    {
        using var play = Playthrough.Launch(scene: StartUpScenes.EditionChoice);
        play.Picture("startup/editions");

        play.Click(nameof(eTargetUrl.PADMERISTO));
        play.Wait(0.8f);
        Assert.Equal(StartUpScenes.EditionChoice, Scenes.Current);
        play.AwaitScene("Main");
        play.Picture("startup/boot");

        Assert.Equal((eTargetUrl.PADMERISTO, true), (Client._targetURL, Client._clearCach));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Minimising_quits_only_where_the_edition_asks_for_it(bool quits)
    {
        using var play = Playthrough.Launch(adjust: record => record._quitOnBackground = quits);
        play.AwaitScene("Main");

        App.AnnouncePause(false);
        Assert.False(App.IsQuitting);
        App.AnnouncePause(true);
        Assert.Equal(quits, App.IsQuitting);
    }

    [Fact]
    public void Quitting_asks_the_server_to_save_and_hangs_up_on_its_answer()
    {
        using var play = Playthrough.Launch().SignIn();

        App.AnnounceQuit();
        // One step has to carry the request, the server's answer and the hang-up.
        play.Step();

        Assert.Empty(play.Server.Sessions);
    }

    [Fact]
    public void The_intro_types_its_pages_and_leads_to_the_character_select()
    {
        using var play = Playthrough.Launch().SignIn();
        Scenes.Load("Intro");
        play.See("IntroUI_Page1");
        play.PictureInEveryLanguage("startup/intro");
        // Page 1 is up already, so five presses reach page 6.
        for (var page = 2; page <= 6; page++)
            play.Click("Next");

        play.See("IntroUI_Page6");
        // No press comes between: the closing text takes the place of page 6 by itself.
        play.See("IntroUI_Closing");
        Assert.False(play.Shows("IntroUI_Page6"));
        play.Click("Next");
        play.AwaitScene("CharacterSelect");
    }

    sealed class FakeBrowser : IBrowser
    {
        public List<string> Opened { get; } = [];

        public void Open(string url) => Opened.Add(url);
    }
}

/*
 * Plays the way from the notice and the login form through nickname and product to the character
 * choice, by keys and clicks on a launched game with a test server. Tests that need an existing
 * account sign it in on the server first; without that the form leads to the nickname window.
 * Where a server and a scratch folder are passed to Launch, two launches share accounts and
 * device. Other tests break the path with wrong passwords, taken names, lost connections or
 * shutdown notices, and check where the player ends up.
 */
namespace Lexivo.Tests;

public sealed class LoginScreenTests
{
    [Fact]
    public void A_new_player_signs_in_by_keys_and_is_remembered_without_the_password()
    {
        // Both outlive the first launch, so the second finds the same account and the same stored
        // files.
        using var server = new TestServer();
        using var device = new ScratchFolder();
        using (var play = Playthrough.Launch(server: server, dataFolder: device.Path))
        {
            play.Await<NoticeUI>();
            play.PictureInEveryLanguage("login/notice");
            play.Click("NoticeUI_NotToday");
            play.PictureInEveryLanguage("login/form");
            // The empty fields are refused one at a time: first the missing ID, then, once it is
            // typed, the password.
            play.Press(Key.Enter);
            play.Dismiss("LoginUI_EmptyID");
            play.Type("mina");
            play.Press(Key.Enter);
            play.Dismiss("LoginUI_EmptyPassword");
            play.Press(Key.Tab);
            play.Type(TestServer.Password);
            play.Press(Key.Enter);
            play.Await<NicknameUI>();
            play.PictureInEveryLanguage("login/nickname");
            play.ChooseNickname("Mina");
            play.PictureInEveryLanguage("login/product");
            play.Click("ProductUI_Go");
            play.AwaitScene("CharacterSelect");

            Assert.True(play.Session.IsSignedIn);
            Assert.Contains(play.Served.Requests, path => path.EndsWith(".zip"));
            Assert.DoesNotContain(play.LogLines, line => line.Contains(TestServer.Password));
            play.Quit();
        }

        using var again = Playthrough.Launch(server: server, dataFolder: device.Path);
        var form = again.Await<LoginUI>();
        again.Step();
        Assert.Equal(("mina", ""), (form._id.Text, form._password.Text));
        again.SignIn("mina");

        Assert.Equal("Mina", voNetworkManager.Instance.UserInfo!.nick);
        // Nothing new to fetch: the question data is on the device, and the notice was put off
        // with NotToday.
        Assert.DoesNotContain(again.Served.Requests, path => path.EndsWith(".zip") || path.StartsWith("EVENT/"));
        Assert.Empty(device.FilesHolding(TestServer.Password));
    }

    [Fact]
    public void The_notice_lets_its_picture_go_with_it_whether_downloaded_or_kept_on_the_device()
    {
        using var server = new TestServer();
        using var device = new ScratchFolder();
        // The order matters: the first launch downloads the picture to the shared folder, and the
        // second must find it there without a request.
        foreach (var kept in (bool[])[false, true])
        {
            using var play = Playthrough.Launch(server: server, dataFolder: device.Path);
            var notice = play.Await<NoticeUI>();
            play.WaitUntil(() => notice._picture.Sprite is Picture, what: "the notice's picture");
            var picture = notice._picture.Sprite!;
            Assert.Equal(kept, !play.Served.Requests.Any(path => path.EndsWith(ContentPaths.NoticePicture)));

            play.SignIn(notice: true);
            Assert.False(picture.Exists());
            play.Quit();
        }
    }

    [Theory]
    [InlineData(true, "Message_WrongIDPassword")]
    [InlineData(false, "ErrorCode : 401 - ")]
    public void A_wrong_password_can_be_tried_again(bool hasProductStep, string message)
    {
        // _quizDataRemote decides whether the product window appears after the form, and the
        // wording of the refusal differs with it.
        using var play = Playthrough.Launch(adjust: record => record._quizDataRemote = hasProductStep);
        play.Server.SignIn("Mina").Disconnect();

        play.TypeCredentials("Mina", "wrong");
        play.Dismiss(message);
        play.TypeCredentials("Mina");
        if (hasProductStep)
            play.Click("ProductUI_Go");

        play.AwaitScene("CharacterSelect");
    }

    [Fact]
    public void Without_the_product_step_a_new_account_goes_on_after_its_nickname()
    {
        using var play = Playthrough.Launch(adjust: record => record._quizDataRemote = false);

        play.TypeCredentials("Mina");
        play.ChooseNickname("Mina");

        play.AwaitScene("CharacterSelect");
        Assert.Equal(eCDNType.Local, voNetworkManager.Instance._cdnType);
    }

    [Fact]
    public void A_nickname_is_filtered_checked_and_chosen_again_when_somebody_is_quicker()
    {
        using var play = Playthrough.Launch();
        play.Server.SignIn("Jun");
        play.TypeCredentials("mina");
        var name = play.Await<NicknameUI>()._id;
        play.Click("NicknameUI_Check");
        play.Dismiss("Popup_CreateNickname_Null");

        // The space, the underscore and the emoji are dropped as they are typed, so the six keys
        // leave Jun, the name taken above.
        foreach (var key in new[] { "J", " ", "u", "_", "🙂", "n" })
            play.Type(key);
        Assert.Equal("Jun", name.Text);
        play.Press(Key.Enter);
        play.Dismiss("Popup_DuplicatedNickname");
        play.Type("가");
        play.Press(Key.Enter);
        play.Dismiss("Popup_AvailableNickname");
        // A further character makes the earlier check void: Ok asks for a new one before the name
        // can be used.
        play.Type("7");
        play.Click("Ok");
        play.Dismiss("Popup_CheckDuplicateFirst");
        play.Press(Key.Enter);
        play.Dismiss("Popup_AvailableNickname");

        // Another player takes the name after it was found free. The window must report that and
        // remain open for another name.
        play.Server.SignIn("Jun가7");
        play.Press(Key.Enter);
        play.Wait(0.5f);
        play.Dismiss("Popup_DuplicatedNickname");
        play.ChooseNickname("Mina");
        play.Click("ProductUI_Go");
        play.AwaitScene("CharacterSelect");
    }

    [Fact]
    public void The_nickname_notices_dim_the_form_alike_though_the_window_closes_under_the_second()
    {
        using var play = Playthrough.Launch();
        play.TypeCredentials("Mina");
        var window = play.Await<NicknameUI>();
        play.Retype(window._id, "Mina");
        play.Click(window._duplicate);
        play.See("Popup_AvailableNickname");
        AssertDimmed();
        play.Click(play.Await<PopupMessageUI>()._ok);

        // Ok closes the window while its notice is still up, and that notice must remain the modal
        // panel although the window beneath it is gone.
        play.Click(window._ok);
        play.See("Popup_CreateNickname");
        play.AwaitGone<NicknameUI>();
        AssertDimmed();
        play.Picture("login/welcome");
        play.Click(play.Await<PopupMessageUI>()._ok);
        play.Click("ProductUI_Go");
        play.AwaitScene("CharacterSelect");

        static void AssertDimmed() => Assert.Same(Scenes.Find<PopupMessageUI>()!.Require<Panel>(), Interface.Modal);
    }

    [Theory]
    [InlineData(eTargetUrl.VELDRANOTH, true)]
    [InlineData(eTargetUrl.SIVORANTE_KEPO, false)]
    public void Another_product_can_be_picked_unless_the_edition_offers_only_the_first(eTargetUrl edition, bool canPick)
    {
        using var play = Playthrough.Launch(edition);
        play.TypeCredentials("Mina");
        play.Await<NicknameUI>();
        // Added to the client's list before the product window opens, since the window offers what
        // it finds there.
        voNetworkManager.Instance._userProduct!.PRODUCT_INFO.Add(new() { PRODUCT_KEY = 99, PRODUCT_NM = "Withdrawn" });
        play.ChooseNickname("Mina");

        play.Click("Withdrawn");
        play.Picture("login/two-products");
        play.Click("ProductUI_Go");
        // Where picking is barred, the click on Withdrawn changes nothing and Go takes the first
        // product, so no refusal appears.
        if (canPick)
        {
            play.Dismiss("There is no such product.");
            play.Click("Lexivo English");
            play.Click("ProductUI_Go");
        }

        play.AwaitScene("CharacterSelect");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_lost_connection_leads_back_to_the_form_and_a_server_that_stays_down_ends_the_game(bool signedIn)
    {
        using var play = Playthrough.Launch();
        play.AwaitScene("Login");
        if (signedIn)
            play.SignIn();
        // Kept so that the wait below ends at a new form, not at one that was already open.
        var before = LoginUI.Instance;

        play.Server.DropConnections();
        play.WaitUntil(() => LoginUI.Instance is { } form && form != before);
        play.SignIn();

        play.Server.IsUp = false;
        play.Server.DropConnections();
        play.Dismiss("UnStable Network!!!");
        Assert.True(App.IsQuitting);
    }

    [Fact]
    public void A_shutdown_notice_leaves_the_board_as_it_was()
    {
        using var play = Playthrough.Launch();
        play.TypeCredentials("Mina");
        var window = play.Await<NicknameUI>();

        Announce(notices: 1);
        play.Wait(0.5f);
        // With the notice gone, the nickname window still covers the form, as before, and can
        // still be reached.
        Assert.False(play.CanClick("Back"));
        Assert.True(Playthrough.CanReach(window._ok));

        play.ChooseNickname("Mina");
        play.Click("ProductUI_Go");
        play.AwaitScene("CharacterSelect");
        Announce(notices: 2);
        Assert.Null(Interface.Modal);

        void Announce(int notices)
        {
            // Counts down, so two notices read Closing in 2 and then Closing in 1. Only the last
            // is dismissed, and the null Modal above shows that the earlier one does not linger.
            for (var minutes = notices; minutes > 0; minutes--)
                play.Server.Sessions.Single().Send(ToClient.NTF_SC_SHUTDOWN_MESSAGE, new() { message = $"Closing in {minutes}" });
            play.Dismiss("Closing in 1");
        }
    }
}

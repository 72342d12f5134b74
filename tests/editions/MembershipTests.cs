/*
 * Covers the edition with membership accounts: registering, signing in, finding an account,
 * changing the password or e-mail address, and accepting the terms. Most tests drive the windows
 * of a Playthrough through the helpers at the end, where Submit is Fill followed by Acknowledge.
 * Two tests swap the server's Background hook to hold back the password check and release it
 * later. The last theory skips the windows and sends raw records to the server through a bot.
 */
namespace Lexivo.Tests;

public sealed class MembershipTests
{
    const string Password = TestServer.Password;
    const string Email = "mum@example.org";

    [Fact]
    public void A_member_registers_changes_the_password_and_plays()
    {
        using var play = Playthrough.Launch(eTargetUrl.B2C);
        play.Await<MembershipLoginUI>();
        play.PictureInEveryLanguage("editions/member");

        Open(play, "Member_Register");
        // The texts go in as ID, password, repeated password, e-mail and nickname. The passwords
        // differ here too, so this also shows that the nickname is judged first.
        Submit(play, "InvalidNickname", "mina", Password, "other", Email, "");
        Submit(play, "UnidentifiedConfirmPW", "mina", Password, "other", Email, "Mina");
        Submit(play, "User_B2C_Make_ID_Email_Type_Error", "mina", Password, Password, "mum", "Mina");
        Submit(play, "User_B2C_Make_ID_Complete", "mina", Password, Password, Email, "Mina");
        Open(play, "Member_ChangePW");
        Submit(play, "User_B2C_Change_PassWord_Complete", "mina", Password, "pear", "pear");
        Open(play, "Member_ChangeEmail");
        Submit(play, "User_B2C_Change_Email_Complete", "mina", "pear", "dad@example.org");
        // Looks into the server's own store, since the notice alone would not prove that the
        // address was changed.
        Assert.Equal("dad@example.org", play.Server.Game.Accounts.Find("mina")!.Email);

        // The old password has to fail now, and the failed attempt must not leave the client
        // believing it is signed in.
        Submit(play, "User_B2C_Login_PassWord_Error", "mina", Password);
        Assert.False(voNetworkManager.Instance._login);
        // Success shows no notice to acknowledge, so this uses Fill and then waits for the next
        // scene.
        Fill(play, "mina", "pear");
        play.AwaitScene("CharacterSelect");
        play.StartAs(0);
    }

    /// <summary>
    /// A null last value means that the account exists and the notice must admit that no mail can
    /// be sent. Otherwise it names the expected message, and a wrong password counts as no such
    /// account.
    /// </summary>
    [Theory]
    [InlineData("Member_FindID", "Mina", Password, null)]
    [InlineData("Member_FindPW", "mina", "Mina", null)]
    [InlineData("Member_FindID", "Mina", "pear", "User_B2C_Find_ID_No_User")]
    [InlineData("Member_FindPW", "jun", "Mina", "User_B2C_Find_PassWord_No_User")]
    public void Finding_an_account_gives_one_true_notice_and_never_claims_to_have_sent_mail(
        string window, string first, string second, string? noSuchAccount)
    {
        using var play = Playthrough.Launch(eTargetUrl.B2C);
        play.Server.SignIn("Mina");
        Open(play, window);

        // Twice, since the window has to be ready for another try once the notice is gone.
        for (var tries = 0; tries < 2; tries++)
        {
            Fill(play, first, second);
            if (noSuchAccount is null)
                play.Dismiss("cannot send e-mail");
            else
                Acknowledge(play, noSuchAccount);
            // Leaves a second for a further notice to appear, so that a message shown twice is
            // caught.
            play.Wait(1);
            Assert.Null(Scenes.Find<MessageUI>());
            Assert.False(voWidgetUtils.IsPopupOpen);
        }
        play.Click(play.Await<AccountWindow>()._close);

        // Closing the search window must leave just the sign-in window behind.
        Assert.IsType<MembershipLoginUI>(Assert.Single(Scenes.FindAll<MembershipWindow>()));
    }

    [Fact]
    public void The_terms_can_be_accepted_only_at_their_end()
    {
        using var play = Playthrough.Launch(eTargetUrl.B2C);
        play.Click("Member_Register");
        play.Click("Member_Terms");
        var terms = play.Await<TermOfServiceUI>();
        play.PictureInEveryLanguage("editions/terms");

        // Ticked before the text has been scrolled, so pressing OK brings up a notice and does not
        // accept.
        play.Click(terms._toggle);
        play.Click(terms._ok);
        Acknowledge(play, "TermsOfServiceUI_CheckAccept");
        // Scrolling to the end is what makes the acceptance count; the same two clicks then close
        // the window.
        play.Wheel(Playthrough.CenterOf(terms._scrollRect), -10);
        play.Click("TermsOfServiceUI_Accept");
        play.Click(terms._ok);

        play.AwaitGone<TermOfServiceUI>();
        play.Click("Close");
        play.Await<MembershipLoginUI>();
    }

    [Fact]
    public void Neither_a_strange_status_nor_a_missing_nickname_is_a_dead_end()
    {
        using var play = Playthrough.Launch(eTargetUrl.B2C);
        // The account is created directly in the store without a nickname, a state the
        // registration window would refuse.
        play.Server.Game.Accounts.Create("mina", Passwords.Hash(Password, 1));
        Action? heldBack = null;
        var atOnce = play.Server.Background;
        // Stores the work without running it. Only the latest piece is kept, and calling heldBack
        // passes it to the hook that was there before.
        play.Server.Background = (work, then) => heldBack = () => atOnce(work, then);
        Fill(play, "mina", Password);

        // Stands in for the server's answer with a status of 1, while the true answer is still
        // held back.
        play.Server.SendToGames(ToClient.RES_SC_USER_B2C_LOGIN.Name, """{"status":1}""");
        Acknowledge(play, "SignInError");
        Assert.False(voNetworkManager.Instance._login);

        // The hook is put back before the held work is released, so that later password checks run
        // as usual.
        play.Server.Background = atOnce;
        heldBack!();
        play.ChooseNickname("Mina");
        Fill(play, "mina", Password);
        play.AwaitScene("CharacterSelect");
    }

    [Theory]
    [InlineData("Member_FindID")]
    [InlineData("Member_Register")]
    public void A_sign_in_that_is_slow_to_answer_still_leads_in(string link)
    {
        using var play = Playthrough.Launch(eTargetUrl.B2C);
        // Creates the account and then drops the connection, so the game's own sign-in is the only
        // one.
        play.Server.SignIn("Mina").Disconnect();
        Action? heldBack = null;
        var atOnce = play.Server.Background;
        play.Server.Background = (work, then) => heldBack = () => atOnce(work, then);
        Fill(play, "Mina", Password);
        // The link may be clicked only once the password check is pending; otherwise the answer
        // would not arrive with the other window open.
        play.WaitUntil(() => heldBack is not null, what: "the password check");

        play.Click(link);
        play.Server.Background = atOnce;
        heldBack!();

        play.AwaitScene("CharacterSelect");
        // The late answer also has to clear away the account window opened in the meantime.
        Assert.Empty(Scenes.FindAll<AccountWindow>());
    }

    /// <summary>
    /// Statuses are numbered per request, so -3 is an empty password when registering but an
    /// unknown name when signing in. Names are compared without regard to case: "MINA" collides
    /// with "Mina", giving -5 as a nickname and -6 as an ID. The ID in the server's teacher list is
    /// refused as taken too.
    /// </summary>
    [Theory]
    [InlineData("MAKE_ID", """{"id":"a b","pw":"p","nick":"Jun","email":"a@b.org"}""", -2)]
    [InlineData("MAKE_ID", """{"id":"jun","pw":"","nick":"Jun","email":"a@b.org"}""", -3)]
    [InlineData("MAKE_ID", """{"id":"jun","pw":"p","nick":"[b]","email":"a@b.org"}""", -4)]
    [InlineData("MAKE_ID", """{"id":"jun","pw":"p","nick":"MINA","email":"a@b.org"}""", -5)]
    [InlineData("MAKE_ID", """{"id":"MINA","pw":"p","nick":"Jun","email":"a@b.org"}""", -6)]
    [InlineData("MAKE_ID", """{"id":"teacher","pw":"p","nick":"Jun","email":"a@b.org"}""", -6)]
    [InlineData("LOGIN", """{"id":"google 1","pw":"p"}""", -1)]
    [InlineData("LOGIN", """{"id":"Mina","pw":""}""", -2)]
    [InlineData("LOGIN", """{"id":"nobody","pw":"p"}""", -3)]
    [InlineData("FIND_ID", """{"nick":"?","pw":"p"}""", -1)]
    [InlineData("FIND_PW", """{"nick":"Mina","id":""}""", -2)]
    [InlineData("FIND_ID", """{"nick":"Nobody","pw":"p"}""", -3)]
    [InlineData("FIND_ID", """{"nick":"Mina","pw":"p"}""", -3)]
    [InlineData("FIND_PW", """{"nick":"Mina","id":"jun"}""", -3)]
    [InlineData("CHANGE_PW", """{"id":"","OldPW":"p","pw":"q"}""", -1)]
    [InlineData("CHANGE_PW", """{"id":"Mina","OldPW":"p","pw":""}""", -2)]
    [InlineData("CHANGE_PW", """{"id":"Mina","OldPW":"p","pw":"q"}""", -3)]
    [InlineData("CHANGE_PW", """{"id":"nobody","OldPW":"p","pw":"q"}""", -4)]
    [InlineData("CHANGE_EMAIL", """{"id":"","pw":"p","email":"a@b.org"}""", -1)]
    [InlineData("CHANGE_EMAIL", """{"id":"Mina","pw":"p","email":"a@b.org"}""", -2)]
    [InlineData("CHANGE_EMAIL", """{"id":"Mina","pw":"p","email":""}""", -3)]
    [InlineData("CHANGE_EMAIL", """{"id":"nobody","pw":"p","email":"a@b.org"}""", -4)]
    public void The_server_names_each_fault_and_changes_nothing(string request, string record, int status)
    {
        using var server = new TestServer(new() { Teachers = ["teacher"] });
        server.SignIn("Mina");
        // Noted after Mina's account exists and compared at the end, so a refused request that
        // still altered an account would show.
        var before = server.Game.Accounts.All();

        var bot = server.Connect(isLocal: false).SendText("REQ_CS_USER_B2C_" + request, record);

        // Each request has its own reply type. Signing in reports its result in status and the
        // others in tf; the last arm takes CHANGE_EMAIL.
        Assert.Equal(status, request switch
        {
            "LOGIN" => bot.Expect(ToClient.RES_SC_USER_B2C_LOGIN).status,
            "MAKE_ID" => bot.Expect(ToClient.RES_SC_USER_B2C_MAKE_ID).tf,
            "FIND_ID" => bot.Expect(ToClient.RES_SC_USER_B2C_FIND_ID).tf,
            "FIND_PW" => bot.Expect(ToClient.RES_SC_USER_B2C_FIND_PW).tf,
            "CHANGE_PW" => bot.Expect(ToClient.RES_SC_USER_B2C_CHANGE_PW).tf,
            _ => bot.Expect(ToClient.RES_SC_USER_B2C_CHANGE_EMAIL).tf,
        });
        Assert.Equal(before, server.Game.Accounts.All());
        Assert.False(bot.Session.IsSignedIn);
    }

    /// <summary>
    /// Clicks the link, waits for an account window and pictures it under that window's object
    /// name.
    /// </summary>
    static void Open(Playthrough play, string window)
    {
        play.Click(window);
        play.PictureInEveryLanguage("editions/" + play.Await<AccountWindow>().Object.Name);
    }

    static void Fill(Playthrough play, params string[] texts)
    {
        // Texts are paired with the inputs in the order GetAllBelow yields them, so callers must
        // follow the window's layout. Zip stops at the shorter list, and inputs without a text
        // stay as they were.
        foreach (var (input, text) in play.Await<MembershipWindow>().Object.GetAllBelow<TextInput>().Zip(texts))
            play.Retype(input, text);
        play.Press(Key.Enter);
    }

    static void Submit(Playthrough play, string answer, params string[] texts)
    {
        Fill(play, texts);
        Acknowledge(play, answer);
    }

    /// <summary>
    /// Waits until the notice has gone, so that the next step does not meet the old one.
    /// </summary>
    static void Acknowledge(Playthrough play, string message)
    {
        play.See(message);
        play.Click(play.Await<MessageUI>()._ok1);
        play.AwaitGone<MessageUI>();
    }
}

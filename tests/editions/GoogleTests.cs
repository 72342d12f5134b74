/*
 * Tests signing in with Google from the button to the server's check of the token. The full path
 * runs against a local OAuth server in Node, with ObligingBrowser in the player's place and
 * Watched around the real sign-in so that a test can wait for it. Tests of giving up, refusal and
 * failure use Scripted, whose outcome the test sets by hand. Launch starts the game and hands it
 * the settings and the sign-in before a test clicks anything.
 */
using System.Buffers.Text;
using System.Text;
using Lexivo.Desktop;

namespace Lexivo.Tests;

public sealed class GoogleTests
{
    const string ClientId = "lexivo-test";
    const string GoogleButton = "GACLoginUI_Google";

    /// <summary>
    /// Read from the registry on each call, with 0 when nothing is stored, so it can be polled
    /// until signing out has taken effect.
    /// </summary>
    static int Remembered => voEngineUtils.GetRegistry(Registry.GoogleSignIn, 0);

    [Fact]
    public async Task A_player_signs_in_through_the_browser_is_remembered_and_signs_out()
    {
        using var provider = new NodePeer("oauth-server.js");
        // The first line the provider prints is its address, so it has to be read before any token
        // is asked for.
        var settings = new SignInSettings { GoogleAuthority = await provider.ReadLineAsync(), GoogleClientId = ClientId };
        using var server = new TestServer(new() { SignIn = settings });
        using var device = new ScratchFolder();
        var browser = new ObligingBrowser();
        var google = new Watched(new BrowserSignIn(settings, browser));

        using (var first = Launch(settings, google, server, device.Path))
        {
            first.Click("NoticeUI_Close");
            first.PictureInEveryLanguage("editions/google");
            first.Click(GoogleButton);
            var token = (await google.Attempt.WaitAsync(TimeSpan.FromSeconds(30))).IdToken;
            first.ChooseNickname("Mina");
            first.AwaitScene("CharacterSelect");
            // The code challenge shows that the browser was sent to the provider with PKCE.
            Assert.Contains("code_challenge_method=S256", browser.Opened);
            Assert.DoesNotContain(first.LogLines, line => line.Contains(token));
            first.Quit();
            // Searched after quitting, so that files written on the way out are covered too.
            Assert.Empty(device.FilesHolding(token));
        }

        // The same sign-in object and data folder are used again, and the game now goes on to sign
        // in without a click on the button.
        using var play = Launch(settings, google, server, device.Path);
        play.Click("NoticeUI_Close");
        play.See("GACLoginUI_Waiting");
        await google.Attempt.WaitAsync(TimeSpan.FromSeconds(30));
        play.AwaitScene("CharacterSelect");
        // Silent sign-in still works here, which gives meaning to its failure after signing out.
        Assert.NotEmpty((await google.SignInSilentlyAsync(default)).IdToken);
        play.StartAs(0);
        play.Click("Menu_Settings");
        play.Click("Settings_SignOut");
        play.Click(play.Await<PopupMessageUI>()._ok2);
        play.WaitUntil(() => Remembered == 0);
        await Assert.ThrowsAsync<SignInException>(() => google.SignInSilentlyAsync(default));
    }

    [Fact]
    public async Task The_server_takes_only_a_sound_token()
    {
        using var provider = new NodePeer("oauth-server.js");
        using var server = new TestServer(new() { SignIn = new() { GoogleAuthority = await provider.ReadLineAsync(), GoogleClientId = ClientId } });
        using var unconfigured = new TestServer();
        var sound = await Sign($$"""{"sub":"1","aud":"{{ClientId}}"}""");
        var (head, claims, signature) = (sound.Split('.')[0], sound.Split('.')[1], sound.Split('.')[2]);
        // Changes the subject from 1 to 2 in the decoded claims. Joined to the old signature
        // below, they make a token whose signature no longer matches.
        var somebodyElse = Encoding.UTF8.GetString(Base64Url.DecodeFromChars(claims)).Replace("\"1\"", "\"2\"");
        // In order: expired, from another issuer, for another client, altered after signing,
        // unsigned, and empty.
        string[] unsound =
        [
            await Sign($$"""{"sub":"1","aud":"{{ClientId}}","nbf":1,"exp":1000}"""),
            await Sign($$"""{"sub":"1","aud":"{{ClientId}}","iss":"http://127.0.0.1:1"}"""),
            await Sign("""{"sub":"1","aud":"another-game"}"""),
            $"{head}.{Encode(somebodyElse)}.{signature}",
            $"{Encode("""{"alg":"none"}""")}.{claims}.",
            "",
        ];

        foreach (var token in unsound)
            Show(server, token).ExpectRefusal(ErrorCode.NotSignedIn);
        // A server without a Google client ID refuses even the token that the configured one
        // takes.
        Show(unconfigured, sound).ExpectRefusal(ErrorCode.NotSignedIn);
        // The account is new, so acceptance shows as the request to choose a nickname.
        Show(server, sound).Expect(ToClient.NTF_SC_NICK_MAKE);

        // The provider answers each line of claims with one line holding the signed token. Replies
        // are matched by order alone, so calls must be awaited one at a time.
        Task<string> Sign(string json)
        {
            provider.WriteLine(json);
            return provider.ReadLineAsync();
        }

        static string Encode(string json) => Base64Url.EncodeToString(Encoding.UTF8.GetBytes(json));

        // The ID token travels in the password field of the login request.
        static Bot Show(TestServer server, string token) => server.Connect().Send(ToServer.REQ_CS_PIRELKO_LOGIN, new() { pw = token });
    }

    [Fact]
    public void The_button_works_again_after_giving_up_or_a_refusal_and_a_failure_quits()
    {
        var google = new Scripted();
        using var play = Launch(new() { GoogleClientId = ClientId }, google);
        play.Click("NoticeUI_Close");

        play.Click(GoogleButton);
        play.PictureInEveryLanguage("editions/google-waiting");
        play.Click("Cancel");
        // This click starts a second attempt with a new Outcome. Setting a result any earlier
        // would complete the abandoned one.
        play.Click(GoogleButton);
        Assert.Equal(0, Remembered);
        // The provider's side succeeds, but this playthrough's server has no Google settings and
        // refuses the token.
        google.Outcome.SetResult(new("mina@example.org", "token"));
        play.Dismiss("not set up on this server");
        play.Click(GoogleButton);
        google.Outcome.SetException(new SignInException("NetworkError", "No route."));
        play.Dismiss("SignInError");

        Assert.True(App.IsQuitting);
    }

    [Fact]
    public void Without_a_client_ID_the_button_says_so()
    {
        using var play = Launch(new(), new Scripted());
        play.Click("NoticeUI_Close");

        play.Click(GoogleButton);
        play.Dismiss("GACLoginUI_NotSetUp");

        // Dismissing the notice has to leave the button usable, not stuck in its waiting state.
        play.WaitUntil(() => play.CanClick(GoogleButton));
    }

    static Playthrough Launch(SignInSettings settings, IGoogleSignIn google, TestServer? server = null, string? dataFolder = null)
    {
        var play = Playthrough.Launch(eTargetUrl.PADMERISTO, server, dataFolder);
        play.Host.Provide(settings).Provide(google);
        return play;
    }

    /// <summary>Follows the provider's redirect, as a player who says yes would.</summary>
    sealed class ObligingBrowser : IBrowser
    {
        /// <summary>
        /// HttpClient follows redirects by itself, which brings the provider's answer back to the
        /// game. The proxy is bypassed so that requests to this machine arrive directly.
        /// </summary>
        readonly HttpClient _http = new(new SocketsHttpHandler { UseProxy = false });

        public string Opened { get; private set; } = "";

        /// <summary>
        /// The request is not awaited, so Open returns at once and the game can go on to receive
        /// the redirect.
        /// </summary>
        public void Open(string url) => _ = _http.GetAsync(Opened = url);
    }

    /// <summary>Lets a test wait for the real sign-in, which runs on the real clock, until the game has been told of it too.</summary>
    sealed class Watched(IGoogleSignIn real) : IGoogleSignIn
    {
        /// <summary>
        /// Holds the latest interactive attempt and is null until the game has called SignInAsync
        /// once; silent sign-ins do not set it.
        /// </summary>
        public Task<GoogleUser> Attempt { get; private set; } = null!;

        public GoogleSignInConfiguration? Configuration { get => real.Configuration; set => real.Configuration = value; }

        public Task<GoogleUser> SignInAsync(CancellationToken cancel)
        {
            var forTheGame = new TaskCompletionSource<GoogleUser>();
            Attempt = real.SignInAsync(cancel).ContinueWith(done =>
            {
                // The game's task is completed before Attempt is, so a test that has awaited
                // Attempt knows the result has already been passed on. Failure and cancellation
                // are copied across as well.
                forTheGame.SetFromTask(done);
                return done.Result;
            }, TaskScheduler.Default);
            return forTheGame.Task;
        }

        public Task<GoogleUser> SignInSilentlyAsync(CancellationToken cancel) => real.SignInSilentlyAsync(cancel);

        public void SignOut() => real.SignOut();

        public Task DisconnectAsync() => real.DisconnectAsync();
    }

    sealed class Scripted : IGoogleSignIn
    {
        public TaskCompletionSource<GoogleUser> Outcome { get; private set; } = new();

        public GoogleSignInConfiguration? Configuration { get; set; }

        /// <summary>
        /// Each call replaces Outcome, so a test can only settle the latest attempt. Cancelling
        /// ends the task the game holds and leaves Outcome itself open.
        /// </summary>
        public Task<GoogleUser> SignInAsync(CancellationToken cancel) => (Outcome = new()).Task.WaitAsync(cancel);

        public Task<GoogleUser> SignInSilentlyAsync(CancellationToken cancel) => SignInAsync(cancel);

        public void SignOut() => Configuration = null;

        public Task DisconnectAsync() => Task.CompletedTask;
    }
}

/*
 * Signs a player in through the browser and keeps the refresh token in memory for later renewals.
 * SignInAsync listens on a loopback port, opens the browser, waits for the redirect and trades the
 * answer for tokens. SignInSilentlyAsync and DisconnectAsync work from the grant which that leaves
 * in _grant, and SignOut drops it. Configuration has to be set before a client is made, since
 * CreateClient throws without it.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Duende.IdentityModel.Client;
using Duende.IdentityModel.OidcClient;
using Lexivo.Game;
using Lexivo.Protocol;

namespace Lexivo.Desktop;

/// <summary>Google sign-in as a desktop does it: in the system's browser, with PKCE and a redirect to a port of this machine.</summary>
public sealed class BrowserSignIn(SignInSettings settings, IBrowser browser) : IGoogleSignIn
{
    const string Declined = "access_denied";

    static readonly byte[] ClosingPage = Encoding.UTF8.GetBytes("""
        <!doctype html><meta charset="utf-8"><title>Lexivo</title>
        <body style="font: 28px sans-serif; color: #2B2D5B; background: #FFF9EC; text-align: center; padding-top: 20vh">
        You can close this page and go back to Lexivo.
        """);

    // Only in memory: nothing that opens the account is left on a shared computer.
    (string Email, string RefreshToken)? _grant;

    public GoogleSignInConfiguration? Configuration { get; set; }

    public async Task<GoogleUser> SignInAsync(CancellationToken cancel)
    {
        // The same address goes to the listener and to the client, because the browser must be
        // sent back to where the game listens.
        var redirect = $"http://127.0.0.1:{FreePort()}/";
        using var listener = new HttpListener { Prefixes = { redirect } };
        // Listening starts before the browser opens, so that a quick redirect finds the port
        // answering.
        listener.Start();

        var client = CreateClient(redirect);
        var request = await client.PrepareLoginAsync(new Parameters { { "prompt", "select_account" } }, cancel);
        if (request.IsError)
            throw new SignInException("NetworkError", request.Error);

        browser.Open(request.StartUrl);
        var answer = await AwaitRedirectAsync(listener, request.State, cancel);
        // The request goes along because it holds the state and the PKCE verifier made for this
        // login; the code in the answer cannot be redeemed without that verifier.
        var login = await client.ProcessResponseAsync(answer, request, cancellationToken: cancel);
        cancel.ThrowIfCancellationRequested();
        // A player who declines on the page counts as having cancelled, not as a failed sign-in.
        if (login.Error == Declined)
            throw new OperationCanceledException();
        if (login.IsError)
            throw new SignInException("Error", login.Error);

        var email = login.User.FindFirst("email")?.Value ?? "";
        // A login without a refresh token also clears any earlier grant, so a later silent sign-in
        // fails with "SignInRequired" instead of renewing the previous account.
        _grant = login.RefreshToken is { } refreshToken ? (email, refreshToken) : null;
        return User(email, login.IdentityToken);
    }

    public async Task<GoogleUser> SignInSilentlyAsync(CancellationToken cancel)
    {
        var (email, refreshToken) = _grant ?? throw new SignInException("SignInRequired", "Nobody is signed in.");
        var renewal = await CreateClient().RefreshTokenAsync(refreshToken, cancellationToken: cancel);
        return renewal.IsError ? throw new SignInException("Error", renewal.Error) : User(email, renewal.IdentityToken);
    }

    public void SignOut() => _grant = null;

    public async Task DisconnectAsync()
    {
        // With no grant there is nothing to revoke, and the call ends quietly.
        if (_grant is not var (_, refreshToken))
            return;

        // The grant is forgotten before the network is asked, so the player is signed out here
        // even if the revocation fails. The token lives on in the local variable.
        SignOut();
        var options = CreateClient().Options;
        // Sharing the client's handler gives these requests the same proxy rule as the sign-in.
        using var http = new HttpClient(options.BackchannelHandler);
        var service = await http.GetDiscoveryDocumentAsync(
            new DiscoveryDocumentRequest { Address = options.Authority, Policy = options.Policy.Discovery });
        var outcome = await http.RevokeTokenAsync(new() { Address = service.RevocationEndpoint, ClientId = options.ClientId, Token = refreshToken });
        if (outcome.IsError)
            throw new SignInException("Error", outcome.Error ?? "");
    }

    static int FreePort()
    {
        // Port 0 lets the system pick a free port. The probe is disposed on return, which releases
        // the number for the listener.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    /// <summary>Any page can knock at the port, so only a request that knows the state counts as the answer.</summary>
    static async Task<string> AwaitRedirectAsync(HttpListener listener, string state, CancellationToken cancel)
    {
        while (true)
        {
            // HttpListener's wait takes no cancellation token, so WaitAsync abandons it on cancel;
            // the caller's using then closes the listener.
            var visit = await listener.GetContextAsync().WaitAsync(cancel);
            // A browser asking for /favicon.ico, for example, sends no state: it gets a 404 and
            // the loop waits for the next visit.
            if (visit.Request.QueryString["state"] == state)
            {
                visit.Response.ContentType = "text/html";
                // Blocking makes sure that the page has been sent before the sign-in goes on.
                visit.Response.Close(ClosingPage, willBlock: true);
                return visit.Request.Url!.Query;
            }

            visit.Response.StatusCode = (int)HttpStatusCode.NotFound;
            visit.Response.Close();
        }
    }

    /// <summary>
    /// The ID token is passed on only if the configuration asks for it; otherwise, or when the
    /// reply has none, the user carries an empty one.
    /// </summary>
    GoogleUser User(string email, string? idToken) => new(email, Configuration is { RequestIdToken: true } ? idToken ?? "" : "");

    /// <summary>
    /// Renewal and revocation involve no browser, so they leave the redirect out.
    /// </summary>
    OidcClient CreateClient(string? redirect = null)
    {
        var authority = SignInSettings.SafeAddress(settings.GoogleAuthority);
        if (Configuration is not { } wanted || authority is null)
            throw new SignInException("DeveloperError", "The sign-in needs a configuration and an HTTPS authority.");

        // The scope grows with the configuration: with RequestEmail alone it is "openid email". A
        // loopback authority is reached without the proxy, which could not find this machine's own
        // address.
        return new(new()
        {
            Authority = settings.GoogleAuthority,
            ClientId = wanted.WebClientId,
            ClientSecret = settings.GoogleClientSecret == "" ? null : settings.GoogleClientSecret,
            RedirectUri = redirect,
            Scope = "openid" + (wanted.RequestEmail ? " email" : "") + (wanted.UseGameSignIn ? " https://www.googleapis.com/auth/games" : ""),
            LoadProfile = false,
            BackchannelHandler = new SocketsHttpHandler { UseProxy = !authority.IsLoopback },

            // Google keeps its endpoints on other hosts than its authority.
            Policy = { Discovery = { ValidateEndpoints = false } },
        });
    }
}

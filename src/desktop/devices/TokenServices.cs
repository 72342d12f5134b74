/*
 * Connects the game to two sources of tokens: one class posts a Google ID token to a web service,
 * the other hands over a partner's token from the environment or a file. Both take what they need
 * from the sign-in settings.
 */
using System.Globalization;
using System.Net.Http.Json;
using Lexivo.Game;
using Lexivo.Protocol;

namespace Lexivo.Desktop;

/// <summary>The token authentication service, reached at the address in the settings.</summary>
public sealed class TokenAuthentication(SignInSettings settings) : ITokenAuthentication
{
    readonly Uri? _address = SignInSettings.SafeAddress(settings.TokenService);

    /// <summary>
    /// Tells only whether there is a usable address; the service is not contacted. SignInAsync
    /// relies on that address being there.
    /// </summary>
    public Task<bool> CheckAvailableAsync() => Task.FromResult(_address is not null);

    public async Task SignInAsync(string googleIdToken)
    {
        // Redirects are not followed, so the credential goes to this address alone, and a 302 ends
        // as a SignInException with the code "302".
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = !_address!.IsLoopback, AllowAutoRedirect = false });
        var credential = new { postBody = $"id_token={googleIdToken}&providerId=google.com", requestUri = "http://localhost" };
        using var reply = await http.PostAsJsonAsync(_address, credential);
        if (!reply.IsSuccessStatusCode)
            throw new SignInException(((int)reply.StatusCode).ToString(CultureInfo.InvariantCulture), reply.ReasonPhrase ?? "");
    }
}

/// <summary>The token that the partner's launcher has left in the environment, or else in the file that the settings name.</summary>
public sealed class LauncherToken(SignInSettings settings) : IPartnerTokenService
{
    public const string Variable = "LEXIVO_PARTNER_TOKEN";

    public void GetToken(Action<string> receiver)
    {
        // An empty variable counts as absent and leads to the file. One of blanks only does not,
        // and ends as "error".
        var token = Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } given ? given : ReadFile();
        World.Current.Post(() => receiver(string.IsNullOrWhiteSpace(token) ? "error" : token.Trim()));
    }

    string? ReadFile()
    {
        try
        {
            return settings.PartnerTokenFile == "" ? null : File.ReadAllText(settings.PartnerTokenFile);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Warning($"The partner's token cannot be read. {failure.Message}");
            return null;
        }
    }
}

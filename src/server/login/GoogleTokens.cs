using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Protocols;
using Microsoft.IdentityModel.Protocols.OpenIdConnect;
using Microsoft.IdentityModel.Tokens;

namespace Lexivo.Server;

/// <summary>Checks ID tokens against the keys that the authority publishes: signature, issuer, audience and expiry.</summary>
sealed class GoogleTokens
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    readonly JsonWebTokenHandler _handler = new();
    readonly TokenValidationParameters _rules;
    readonly ILogger _log;

    public GoogleTokens(SignInSettings settings, ILogger log)
    {
        var isLocal = new Uri(settings.GoogleAuthority).IsLoopback;
        var http = new HttpClient(new SocketsHttpHandler { UseProxy = !isLocal }) { Timeout = Patience };
        _log = log;
        _rules = new()
        {
            ValidAudience = settings.GoogleClientId,
            ValidAlgorithms = [SecurityAlgorithms.RsaSha256],
            ConfigurationManager = new ConfigurationManager<OpenIdConnectConfiguration>(
                settings.GoogleAuthority.TrimEnd('/') + "/.well-known/openid-configuration",
                new OpenIdConnectConfigurationRetriever(),
                new HttpDocumentRetriever(http) { RequireHttps = !isLocal }),
        };
    }

    /// <summary>Whom a sound token names. It may wait for the network, so it belongs in <c>GameServer.Offload</c>.</summary>
    public string? SubjectOf(string idToken)
    {
        var verdict = _handler.ValidateTokenAsync(idToken, _rules).GetAwaiter().GetResult();
        if (verdict is { IsValid: true, SecurityToken: JsonWebToken { Subject: { Length: > 0 } subject } })
            return subject;

        // Only the kind of fault: its message may quote the token.
        _log.LogWarning("A Google ID token was refused: {Fault}", verdict.Exception?.GetType().Name);
        return null;
    }
}

namespace Lexivo.Game;

/// <summary>What a Google sign-in asks for, and in whose name.</summary>
public sealed record GoogleSignInConfiguration(string WebClientId, bool RequestEmail, bool RequestIdToken, bool UseGameSignIn = false);

/// <summary>Who has signed in. It is no record, so that it cannot end up in a log.</summary>
public sealed class GoogleUser(string email, string idToken)
{
    public string Email => email;
    public string IdToken => idToken;
}

/// <summary>A refusal by a sign-in service, with its status name or error code.</summary>
public sealed class SignInException(string status, string message) : Exception(message)
{
    public string Status => status;
}

/// <summary>The host's Google sign-in. Its tasks end on any thread, and are cancelled when the player gives up.</summary>
public interface IGoogleSignIn
{
    GoogleSignInConfiguration? Configuration { get; set; }

    Task<GoogleUser> SignInAsync(CancellationToken cancel);

    Task<GoogleUser> SignInSilentlyAsync(CancellationToken cancel);

    void SignOut();

    /// <summary>Takes back the game's access to the account.</summary>
    Task DisconnectAsync();
}

/// <summary>The token authentication service, which is told of every Google sign-in.</summary>
public interface ITokenAuthentication
{
    Task<bool> CheckAvailableAsync();

    Task SignInAsync(string googleIdToken);
}

namespace Lexivo.Protocol;

/// <summary>How the sign-ins by Google and by a partner's token are set up. The game and the server read the same file.</summary>
public sealed class SignInSettings
{
    public string GoogleAuthority = "https://accounts.google.com";

    /// <summary>Without one, Google sign-in is off.</summary>
    public string GoogleClientId = "";

    /// <summary>Google asks desktop clients for one, although it cannot be kept secret there.</summary>
    public string GoogleClientSecret = "";

    /// <summary>The address of the token authentication service, which the game also signs in to.</summary>
    public string TokenService = "";

    /// <summary>Where the partner's launcher leaves its token for the game.</summary>
    public string PartnerTokenFile = "";

    /// <summary>For the server: each of the partner's pupils, with the SHA-256 of their token in hexadecimal.</summary>
    public Dictionary<string, string> PartnerPupils = [];

    /// <exception cref="IOException">The file is missing or holds something else.</exception>
    public static SignInSettings Read(string? file) =>
        file is null ? new()
        : Json.TryDeserialize(File.ReadAllText(file), out SignInSettings settings) ? settings
        : throw new IOException($"{file} does not hold sign-in settings.");

    /// <summary>Tokens travel only encrypted, or within this machine.</summary>
    public static Uri? SafeAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address is ({ Scheme: "https" } or { Scheme: "http", IsLoopback: true })
            ? address
            : null;
}

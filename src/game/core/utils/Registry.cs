namespace Lexivo.Game;

/// <summary>The keys of the stored settings. Earlier installations wrote them, so their spelling stays.</summary>
public static class Registry
{
    public const string BgmVolume = "BgmVoume";
    public const string FxVolume = "FxVolume";
    public const string AccountID = "AccountID";

    /// <summary>Reserved: the password is never stored.</summary>
    public const string Password = "Password";

    public const string Language = "Language";
    public const string CachingDate = "CachingDate";
    public const string Chat = "Chat";
    public const string Service = "Service";
    public const string GoogleSignIn = "GoogleSignIn";
}

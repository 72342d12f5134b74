namespace Lexivo.Game;

/// <summary>The ways to sign in: by ID and password, with a membership account, or with Google.</summary>
public enum eLoginService
{
    LMS,
    Custom,
    Firebase,
}

/// <summary>What the server made of an ID and password. Any other number counts as accepted too.</summary>
public enum eLoginResult
{
    Nickname = -1,
    IDPasswordFault,
    Success,
}

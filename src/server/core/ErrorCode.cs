namespace Lexivo.Server;

/// <summary>The codes of the error notice, which the player sees before its text.</summary>
public enum ErrorCode
{
    Unreadable = 400,
    NotSignedIn = 401,
    Refused = 403,
    SignedInElsewhere = 409,
    ServerFault = 500,
}

namespace Lexivo.Server;

/// <summary>A member's place in a <see cref="LobbyRoom"/>.</summary>
public sealed class Seat(Session session, string team)
{
    public Session Session => session;

    /// <summary>Kept here, since it is still needed after the player has signed out.</summary>
    public string Nick { get; } = session.Nick;

    /// <summary>One of <see cref="Teams"/>.</summary>
    public string Team { get; internal set; } = team;

    /// <summary>From the start of a match until the player is back from its result.</summary>
    public bool IsPlaying { get; internal set; }
}

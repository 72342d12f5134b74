namespace Lexivo.Server;

/// <summary>The room that a player is in, and where in it.</summary>
public sealed class Presence(Room room, Place place)
{
    public Room Room => room;

    public Place Place { get; set; } = place;
}

/// <summary>A position in a map; (0, 0) means "at the portal", or at the map's entrance without one.</summary>
public readonly record struct Place(int Portal, float X = 0, float Y = 0)
{
    public const int NoPortal = -1;

    public static Place Entrance => new(NoPortal);
}

/// <summary>Lets a session be asked for its room.</summary>
public static class SessionPresence
{
    extension(Session session)
    {
        public Room? Room => session.Get<Presence>()?.Room;
    }
}

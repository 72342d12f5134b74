namespace Lexivo.Server;

/// <summary>
/// Players who see and hear each other. <see cref="Rooms"/> moves them in and out and relays what they do; a kind of room with
/// rules of its own is a subclass.
/// </summary>
public class Room(int mapID, eRoomType type)
{
    readonly List<Session> _members = [];

    public int MapID => mapID;

    public eRoomType Type => type;

    /// <summary>In the order they came in.</summary>
    public IReadOnlyList<Session> Members => _members;

    /// <summary>The room as one of its members finds it.</summary>
    public virtual RoomInfo Snapshot(Session viewer) => new()
    {
        RoomIds = [.. _members.Where(member => member != viewer).Select(Describe)],
        gameType = type,
        Unit = viewer.Profile.week,
    };

    public void Tell<T>(WireEvent<T> wireEvent, T record, Session? except = null) where T : class =>
        TellText(wireEvent, Json.Serialize(record), except);

    public void Tell(WireSignal signal, Session? except = null) => TellText(signal, null, except);

    /// <summary>A member as the others see them.</summary>
    public static RoominUser Describe(Session member)
    {
        var (profile, place) = (member.Profile, member.Get<Presence>()?.Place ?? Place.Entrance);
        return new()
        {
            nick = profile.nick,
            week = profile.week,
            rLevel = profile.rLevel,
            gCode = (byte)profile.gCode,
            CHAR = member.Player.Look,
            portal = place.Portal,
            vx = place.X,
            vy = place.Y,
        };
    }

    internal void Add(Session session) => _members.Add(session);

    internal void Remove(Session session) => _members.Remove(session);

    /// <summary>The player is a member now. By default the others are told as a field tells them.</summary>
    protected internal virtual void OnEntered(Session session) => Tell(ToClient.NTF_SC_TO_ROOM_IN, Describe(session), except: session);

    /// <summary>The player is no member any more, for whatever reason. By default the others are told as a field tells them.</summary>
    protected internal virtual void OnLeft(Session session) => Tell(ToClient.NTF_SC_TO_ROOM_OUT, new() { outNick = session.Nick });

    protected internal virtual void OnMoved(Session session, Place place, eCharacterState state)
    {
    }

    void TellText(WireEvent wireEvent, string? text, Session? except)
    {
        foreach (var member in _members)
        {
            if (member != except)
                member.SendText(wireEvent, text);
        }
    }
}

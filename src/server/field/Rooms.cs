using System.Text;

namespace Lexivo.Server;

/// <summary>Keeps every player in at most one <see cref="Room"/>, and passes on what they do there to the others.</summary>
public sealed class Rooms : Feature
{
    const float WorldReach = 10_000;
    const int LongestText = 100;

    public event Action<Session, Room>? Entered;

    /// <summary>A player is about to leave a room, and is still in it: the moment to end what they were doing there.</summary>
    public event Action<Session, Room>? Leaving;

    /// <summary>
    /// Has come into a room since signing in, and so is somewhere in the world, if perhaps between two rooms or in the lobby's
    /// list of rooms; until then the player is still choosing a hero.
    /// </summary>
    public static bool IsInWorld(Session session) => session.Has<Arrival>();

    /// <summary>Takes the player out of any room and into this one. Sending them its snapshot is up to the caller.</summary>
    public void Enter(Session session, Room room, Place? place = null)
    {
        Leave(session);
        session.Set(Arrival.Mark);
        session.Set(new Presence(room, place ?? Place.Entrance));
        room.Add(session);
        room.OnEntered(session);
        Entered?.Invoke(session, room);
    }

    public void Leave(Session session)
    {
        if (session.Room is not { } room)
            return;

        Leaving?.Invoke(session, room);
        session.Remove<Presence>();
        room.Remove(session);
        room.OnLeft(session);
    }

    protected internal override void OnSignedOut(Session session) => Leave(session);

    protected override void Register()
    {
        On(ToServer.REQ_CS_ROOM_OUT, session =>
        {
            Leave(session);
            session.Send(ToClient.RES_SC_TO_ROOM_OUT, new() { RoomOut = 1 });
        });
        On(ToServer.NTF_CS_TO_ROOM_OUT, Leave);
        On(ToServer.NTF_CS_TO_MOVE, Move);
        On(ToServer.NTF_CS_TO_ONLADDER, Climb);
        On(ToServer.NTF_CS_FIELD_CHAT, Chat);
        On(ToServer.NTF_CS_CENTER, session => session.Room?.Tell(ToClient.NTF_SC_CENTER, new() { nick = session.Nick }, except: session));
    }

    static void Move(Session session, Protocol_InRoomMove move)
    {
        var state = (eCharacterState)move.vst;
        if (session.Get<Presence>() is not { } presence || !Enum.IsDefined(state) || !InWorld(move.vx) || !InWorld(move.vy) || !InWorld(move.vz))
            return;

        presence.Place = presence.Place with { X = move.vx, Y = move.vy };
        presence.Room.OnMoved(session, presence.Place, state);
        presence.Room.Tell(
            ToClient.NTF_SC_TO_MOVE, new() { nick = session.Nick, vx = move.vx, vy = move.vy, vz = move.vz, vst = move.vst }, except: session);

        static bool InWorld(float coordinate) => MathF.Abs(coordinate) < WorldReach;
    }

    static void Climb(Session session, Protocol_OnLadder climb)
    {
        if (climb.ladderName is { Length: <= LongestText } ladder)
            session.Room?.Tell(ToClient.NTF_SC_TO_ONLADDER, new() { nick = session.Nick, ladderName = ladder, up = climb.up }, except: session);
    }

    static void Chat(Session session, NTF_CS_FIELD_CHAT chat)
    {
        var line = string.Concat((chat.msg ?? "").EnumerateRunes().Where(rune => !Rune.IsControl(rune)).Take(LongestText)).Trim();
        if (line != "" && session.Profile.CHAT_TF != 0)
            session.Room?.Tell(ToClient.NTF_SC_FIELD_CHAT, new() { nick = session.Nick, msg = line }, except: session);
    }

    sealed class Arrival
    {
        public static readonly Arrival Mark = new();
    }
}

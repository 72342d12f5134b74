namespace Lexivo.Server;

/// <summary>One room for each field map. Anybody may enter: the reply cannot refuse, so the step gate is the client's.</summary>
public sealed class Fields : Feature
{
    readonly Dictionary<int, FieldRoom> _rooms = [];

    protected override void Register() => On(ToServer.REQ_CS_TO_ROOM_IN, Enter);

    void Enter(Session session, REQ_CS_TO_ROOM_IN request)
    {
        if (Rules.Maps.Find(request.mapNo) is not { RoomType: eRoomType.Field } map)
        {
            session.Refuse("There is no such map.");
            return;
        }

        if (!_rooms.TryGetValue(map.ID, out var room))
            _rooms[map.ID] = room = new(map.ID);

        // Without a portal, a player who comes from outside the fields is back where they were; one who uses the map starts over.
        var profile = session.Profile;
        var resumes = request.portal == Place.NoPortal && profile.mapNo == map.ID && session.Room is not FieldRoom;
        Server.Get<Rooms>().Enter(session, room, resumes ? new(profile.portal, profile.vx, profile.vy) : new Place(request.portal));
        session.Send(ToClient.RES_SC_TO_ROOM_IN, room.Snapshot(session));
    }
}

/// <summary>A field map, which notes in each profile where the player last stood.</summary>
public sealed class FieldRoom(int mapID) : Room(mapID, eRoomType.Field)
{
    /// <summary>A character's feet hover a little above the ground.</summary>
    const float Hover = 0.05f;

    protected internal override void OnEntered(Session session)
    {
        base.OnEntered(session);
        Store(session.Profile, session.Get<Presence>()!.Place);
        session.Save();
    }

    protected internal override void OnMoved(Session session, Place place, eCharacterState state)
    {
        if (state == eCharacterState.Idle)
            Store(session.Profile, place with { Portal = Place.NoPortal });
    }

    // The profile holds whole numbers, so they are rounded away from the map's ends and never into the ground.
    void Store(UserInfo profile, Place place) =>
        (profile.mapNo, profile.portal, profile.vx, profile.vy) = (MapID, place.Portal, (int)place.X, (int)MathF.Ceiling(place.Y - Hover));
}

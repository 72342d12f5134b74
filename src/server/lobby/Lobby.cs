/*
 * Answers the lobby requests: each handler checks through RoomOf or LedBy whether the player may
 * act, has the LobbyRoom change its seats, and replies with a status or the room's state. Entering
 * and leaving go through Rooms, whose Leaving event is also used here to remember a player's place
 * in a field and to announce a new rank. A game becomes startable once its feature has called
 * Offer, since Start looks up the match factory by the game's ID. Closed rooms stay in the list
 * until OpenRooms next removes them.
 */
namespace Lexivo.Server;

/// <summary>The rooms in which players meet for a game: listing, making, joining and leaving them, and what a leader may do.</summary>
public sealed class Lobby : Feature
{
    /// <summary>
    /// May still hold closed rooms, so the handlers read it through OpenRooms.
    /// </summary>
    readonly List<LobbyRoom> _rooms = [];
    readonly Dictionary<int, Func<LobbyRoom, LobbyMatch>> _games = [];

    Rooms Rooms => Server.Get<Rooms>();

    /// <summary>Says how the matches of a game are made; a game that nobody offers cannot be started.</summary>
    public void Offer(int gameType, Func<LobbyRoom, LobbyMatch> createMatch) => _games[gameType] = createMatch;

    protected override void Register()
    {
        On(ToServer.REQ_CS_LOBBY_LIST, List);
        On(ToServer.REQ_CS_LOBBYROOM_NAMECHECK, CheckName);
        On(ToServer.REQ_CS_LOBBYROOM_MAKE, Make);
        On(ToServer.REQ_CS_LOBBYROOM_IN, Join);
        On(ToServer.REQ_CS_LOBBYROOM_ROOMOUT, Leave);
        On(ToServer.REQ_CS_LOBBYROOM_KICK, Kick);
        On(ToServer.REQ_CS_LOBBYROOM_TEAMMOVE, Move);
        On(ToServer.REQ_CS_LOBBYROOM_TEAMSWAP, Swap);
        On(ToServer.REQ_CS_LOBBYROOM_START, Start);
        On(ToServer.REQ_CS_LOBBYROOM_INFO, Return);
        On(ToServer.REQ_CS_LOBBYROOM_BACKUP_VIEW, ShowWayBack);
        Rooms.Leaving += RememberField;

        // As after the games played alone, a new rank waits until the player leaves, so that its window covers no game.
        Rooms.Leaving += (session, room) =>
        {
            if (room is LobbyRoom)
                Server.Get<Progress>().Announce(session);
        };
    }

    /// <summary>
    /// A closed room counts as none here, although the session's Room can still point to it until
    /// the player leaves.
    /// </summary>
    static LobbyRoom? RoomOf(Session session) => session.Room is LobbyRoom { IsClosed: false } room ? room : null;

    /// <summary>The room that the player leads, unless it is in the middle of a match.</summary>
    static LobbyRoom? LedBy(Session session) => RoomOf(session) is { IsPlaying: false } room && room.Leader == session ? room : null;

    static int StatusOf(bool done) => done ? LobbyStatus.Done : LobbyStatus.Refused;

    /// <summary>
    /// Returns the list itself, not a copy, after dropping the closed rooms; their names become
    /// free again at that moment.
    /// </summary>
    List<LobbyRoom> OpenRooms()
    {
        _rooms.RemoveAll(room => room.IsClosed);
        return _rooms;
    }

    /// <summary>
    /// Null, blank and overlong names and those with control characters are refused. The comparison
    /// ignores case and outer spaces, so " Fun " is taken while a room "fun" is open, but the
    /// length is measured before trimming.
    /// </summary>
    bool IsFreeName(string? name) =>
        name is { Length: <= REQ_CS_LOBBYROOM_MAKE.LongestName } && !string.IsNullOrWhiteSpace(name) && !name.Any(char.IsControl)
        && !OpenRooms().Exists(room => room.Name.Trim().Equals(name.Trim(), StringComparison.OrdinalIgnoreCase));

    void List(Session session) =>
        session.Send(ToClient.RES_SC_LOBBY_LIST, new() { roomList = [.. OpenRooms().Select(room => room.Listing())] });

    void CheckName(Session session, REQ_CS_LOBBYROOM_NAMECHECK request) =>
        session.Send(ToClient.RES_SC_LOBBYROOM_NAMECHECK, new() { tf = StatusOf(IsFreeName(request.roomName)) });

    void Make(Session session, REQ_CS_LOBBYROOM_MAKE wish)
    {
        // The wished size must lie from RoomMin to RoomMax, both included; in a team game it is
        // the size of one team.
        if (RoomOf(session) is not null || !IsFreeName(wish.roomName)
            || Rules.MiniGames.Find(wish.gameType) is not { } game || wish.MaxUser < game.RoomMin || wish.MaxUser > game.RoomMax)
        {
            session.Send(ToClient.RES_SC_LOBBYROOM_MAKE, new() { tf = LobbyStatus.Refused });
            return;
        }

        var room = new LobbyRoom(wish.roomName, game, wish.MaxUser, wish.quizSetNum);
        _rooms.Add(room);
        // The maker enters before the state is read, because entering is what hands out the seat
        // and the leadership.
        Rooms.Enter(session, room);
        session.Send(ToClient.RES_SC_LOBBYROOM_MAKE, room.State());
    }

    void Join(Session session, REQ_CS_LOBBYROOM_NAMECHECK request)
    {
        // The name must match exactly here, unlike in IsFreeName, which ignores case and outer
        // spaces.
        var room = OpenRooms().Find(room => room.Name == request.roomName);
        // The first arm that fits decides: a room that is both playing and full is reported as
        // started. The last arm looks at the player instead, and refuses one who already sits in
        // an open room.
        var status = room switch
        {
            null => LobbyStatus.NoRoom,
            { IsPlaying: true } => LobbyStatus.Started,
            { IsFull: true } => LobbyStatus.Full,
            _ => StatusOf(RoomOf(session) is null),
        };
        if (status == LobbyStatus.Done)
            Rooms.Enter(session, room!);
        session.Send(ToClient.RES_SC_LOBBYROOM_IN, status == LobbyStatus.Done ? room!.State() : new() { tf = status });
    }

    /// <summary>A wish to leave that crosses the start comes too late: that client is already loading the game.</summary>
    void Leave(Session session)
    {
        // Also true for a player without a room or in a closed one. The next test therefore looks
        // at session.Room rather than RoomOf, so that a closed room is really left.
        var mayLeave = RoomOf(session) is not { IsPlaying: true };
        if (mayLeave && session.Room is LobbyRoom)
            Rooms.Leave(session);
        session.Send(ToClient.RES_SC_LOBBYROOM_OUT, new() { tf = StatusOf(mayLeave) });
    }

    void Kick(Session session, LOBBYROOM_USERNAME request)
    {
        var kicked = false;
        // Leaders cannot kick themselves, and nobody can be kicked during a match, since LedBy
        // then gives null.
        if (LedBy(session) is { } room && room.SeatOf(request.nick) is { } seat && seat.Session != session)
        {
            room.Kick(seat);
            Rooms.Leave(seat.Session);
            kicked = true;
        }
        session.Send(ToClient.RES_SC_LOBBYROOM_KICK, new() { tf = StatusOf(kicked) });
    }

    static void Move(Session session, REQ_CS_LOBBYROOM_TEAMMOVE request)
    {
        // A player who does not lead, an unknown nickname and a move that the room rejects all end
        // in the same refusal. On success TryMove has already told the room.
        var moved = LedBy(session) is { } room && room.SeatOf(request.nick) is { } seat && room.TryMove(seat, request.team);
        session.Send(ToClient.RES_SC_LOBBYROOM_TEAMMOVE, new() { tf = StatusOf(moved) });
    }

    /// <summary>The reply has no status, so a refusal is a swap of nobody.</summary>
    static void Swap(Session session, REQ_CS_LOBBYROOM_TEAMSWAP request)
    {
        if (LedBy(session) is not { } room || room.SeatOf(request.nick1) is not { } one || room.SeatOf(request.nick2) is not { } other)
        {
            session.Send(ToClient.RES_SC_LOBBYROOM_TEAMSWAP, new());
            return;
        }

        room.Swap(one, other);
        session.Send(ToClient.RES_SC_LOBBYROOM_TEAMSWAP, request);
        // Room.Swap sends nothing itself, so the others are told here; the leader has the reply.
        room.Tell(ToClient.NTF_SC_LOBBYROOM_TEAMSWAP, request, except: session);
    }

    /// <summary>
    /// Sends a reply only when the start fails; on success LobbyRoom.Start sends it to the leader
    /// along with the quiz. A null room does not match the first pattern and so falls through to
    /// the refusal.
    /// </summary>
    void Start(Session session)
    {
        var room = LedBy(session);
        if (room is { CanStart: false })
            session.Send(ToClient.RES_SC_LOBBYROOM_START, new() { tf = LobbyStatus.NotMatched });
        else if (room is null || !_games.TryGetValue(room.Game.ID, out var createMatch))
            session.Send(ToClient.RES_SC_LOBBYROOM_START, new() { tf = LobbyStatus.Refused });
        else
            room.Start(createMatch(room));
    }

    /// <summary>Whoever comes back before the match has ended has dropped out of it.</summary>
    void Return(Session session)
    {
        // Leaving in mid-match goes through LobbyRoom.OnLeft, so a leader who comes back early
        // closes the room and ends the match for everybody. RoomOf then finds nothing, and the
        // reply is NoRoom.
        if (session.Room is LobbyRoom { IsPlaying: true } or LobbyRoom { IsClosed: true })
            Rooms.Leave(session);

        var room = RoomOf(session);
        // Comes before State, so that the reply already shows this player as ready. The seat
        // exists because a player in an open room loses it only on leaving or just before, in
        // Kick.
        room?.WelcomeBack(room.SeatOf(session)!);
        session.Send(ToClient.RES_SC_LOBBYROOM_INFO, room?.State() ?? new() { tf = LobbyStatus.NoRoom });
    }

    /// <summary>
    /// Only leaving a field overwrites the stored place, so it survives the stay in a lobby room.
    /// </summary>
    static void RememberField(Session session, Room room)
    {
        if (room is not FieldRoom)
            return;

        var place = session.Get<Presence>()!.Place;
        // The portal counts only when both coordinates are 0. A place at (0, 0) with portal 3
        // keeps portal 3, while one at (12, 0) gets NoPortal and is found by its coordinates.
        var portal = place is { X: 0, Y: 0 } ? place.Portal : Place.NoPortal;
        session.Set(new RES_SC_LOBBYROOM_BACKUP_VIEW { mapNo = room.MapID, portal = portal, vx = place.X, vy = place.Y });
    }

    /// <summary>
    /// A session that has not left a field yet has no stored place, and gets the one in its
    /// profile.
    /// </summary>
    static void ShowWayBack(Session session)
    {
        var profile = session.Profile;
        session.Send(
            ToClient.RES_SC_LOBBYROOM_BACKUP_VIEW,
            session.Get<RES_SC_LOBBYROOM_BACKUP_VIEW>() ?? new() { mapNo = profile.mapNo, portal = profile.portal, vx = profile.vx, vy = profile.vy });
    }
}

/*
 * Keeps the seats of one lobby room and takes the room through its matches. The order of the seat
 * list and each seat's team are the shared state from which positions, fullness and readiness are
 * worked out on demand. Start marks all seats as playing, and WelcomeBack clears them one by one;
 * until the last is cleared, no new match can start. When a member leaves, OnLeft either closes
 * the room, if it was the leader, or passes the loss on to a running match.
 */
namespace Lexivo.Server;

/// <summary>A named room for one game. Its members stay in it while they play, and it closes when its leader leaves.</summary>
public sealed class LobbyRoom(string name, MiniGameRow game, int size, int quizSet) : Room(game.MapID, eRoomType.MiniGame)
{
    /// <summary>
    /// Applies on top of the game's own RoomMin, and is the only minimum that a team game checks
    /// before a start.
    /// </summary>
    const int FewestPlayers = 2;

    readonly List<Seat> _seats = [];

    public string Name => name;

    public MiniGameRow Game => game;

    /// <summary>The order of a team's seats gives their positions.</summary>
    public IReadOnlyList<Seat> Seats => _seats;

    public Session? Leader { get; private set; }

    /// <summary>The match being played, or the last one.</summary>
    public LobbyMatch? Match { get; private set; }

    public bool HasTeams => game.FreeForAll == 0;

    public bool IsClosed { get; private set; }

    /// <summary>
    /// In a team game the size is that of one team: a size of 3 gives 6 seats, but only 3 in a
    /// free-for-all.
    /// </summary>
    public bool IsFull => _seats.Count >= (HasTeams ? 2 * size : size);

    /// <summary>
    /// Tells of the match, not of the players: once it is over this is false, while seats stay
    /// marked as playing until their players return.
    /// </summary>
    public bool IsPlaying => Match is { IsOver: false };

    /// <summary>Everybody is back from the last match, and there are enough of them, in even teams.</summary>
    public bool CanStart => _seats.Count >= FewestPlayers && !_seats.Exists(seat => seat.IsPlaying)
        && (HasTeams ? CountOf(Teams.A) == CountOf(Teams.B) : _seats.Count >= game.RoomMin);

    public Seat? SeatOf(string? nick) => _seats.Find(seat => seat.Nick == nick);

    public Seat? SeatOf(Session session) => _seats.Find(seat => seat.Session == session);

    public REQ_CS_LOBBYROOM_MAKE Listing() => new()
    {
        roomName = name,
        gameType = game.ID,
        InUser = _seats.Count,
        MaxUser = size,
        freeforall = game.FreeForAll,
        quizSetNum = quizSet,
    };

    public RES_SC_LOBBYROOM_MAKE State() => new()
    {
        tf = LobbyStatus.Done,
        RoomName = name,
        freeforall = game.FreeForAll,
        gameType = game.ID,
        roominList = [.. _seats.Select(Describe)],
        maxIn = size,
    };

    internal bool TryMove(Seat seat, string? team)
    {
        // Refuses a game without teams, an unknown or null team, the team the player is already
        // in, and a full one.
        if (!HasTeams || team is not (Teams.A or Teams.B) || team == seat.Team || CountOf(team) >= size)
            return false;

        seat.Team = team;
        // Taking the seat out and adding it at the end makes the player last in the new team and
        // moves up those behind in the old one.
        _seats.Remove(seat);
        _seats.Add(seat);
        Tell(ToClient.NTF_SC_LOBBYROOM_TEAMMOVE, new() { nick = seat.Nick, team = team, pos = PositionOf(seat) });
        return true;
    }

    /// <summary>
    /// Exchanges both list places and teams, so each player takes over the other's exact position.
    /// With x in A, y in B and z in A, swapping y and z gives x, z, y: z is now first in B and y
    /// second in A.
    /// </summary>
    internal void Swap(Seat one, Seat other)
    {
        var (first, second) = (_seats.IndexOf(one), _seats.IndexOf(other));
        (_seats[first], _seats[second]) = (other, one);
        (one.Team, other.Team) = (other.Team, one.Team);
    }

    /// <summary>Frees the seat ahead of its player's leaving, so that the leaving is not announced as well.</summary>
    internal void Kick(Seat seat)
    {
        // Sent while the player is still in the room, since Lobby.Kick calls Rooms.Leave only
        // afterwards. The leader is left out because the reply tells them.
        Tell(ToClient.NTF_SC_LOBBYROOM_KICK, new() { nick = seat.Nick }, except: Leader);
        _seats.Remove(seat);
    }

    internal void Start(LobbyMatch match)
    {
        // The match and the marks are set before State is read, so that the seats go out as
        // playing. OnStarted comes last, after the start has been sent to everybody.
        Match = match;
        _seats.ForEach(seat => seat.IsPlaying = true);

        var start = new RES_SC_LOBBYROOM_START2 { tf = LobbyStatus.Done, roominList = State().roominList, quiz = match.Quiz };
        Leader!.Send(ToClient.RES_SC_LOBBYROOM_START, start);
        Tell(ToClient.NTF_SC_LOBBYROOM_START, start, except: Leader);
        match.OnStarted();
    }

    internal void WelcomeBack(Seat seat)
    {
        seat.IsPlaying = false;
        Tell(ToClient.NTF_SC_RETURN_LOBBY, new() { nick = seat.Nick }, except: seat.Session);
    }

    protected internal override void OnEntered(Session session)
    {
        // The first to enter leads for the room's whole life; nobody inherits the role.
        Leader ??= session;
        // The smaller team gets the newcomer, and a tie goes to A: with 2 in A and 1 in B the
        // choice is B.
        var seat = new Seat(session, !HasTeams ? Teams.All : CountOf(Teams.B) < CountOf(Teams.A) ? Teams.B : Teams.A);
        _seats.Add(seat);
        Tell(ToClient.NTF_SC_LOBBYROOM_IN, Describe(seat), except: session);
    }

    protected internal override void OnLeft(Session session)
    {
        // A kicked player has no seat any more, nor has anyone once the room has closed, so their
        // leaving changes nothing and is not announced.
        if (SeatOf(session) is not { } seat)
            return;

        // Must precede OnPlayerLeft, where a match looks at the remaining seats, for instance to
        // see whether a team is empty.
        _seats.Remove(seat);
        if (session == Leader)
        {
            Close(seat);
            return;
        }

        Tell(ToClient.NTF_SC_LOBBYROOM_ROOMOUT, new() { nick = seat.Nick });
        if (IsPlaying)
            Match!.OnPlayerLeft(seat);
    }

    /// <summary>Whoever is looking at a result is left to enjoy it, and finds the room gone afterwards.</summary>
    void Close(Seat leader)
    {
        // During a match everybody is told; between matches only those already back. The filter
        // reads IsPlaying as the loop runs, so the match may be ended only after it.
        foreach (var seat in _seats.Where(seat => IsPlaying || !seat.IsPlaying))
            seat.Session.Send(ToClient.NTF_SC_LEADER_OUT, new() { nick = leader.Nick });

        Match?.End();
        _seats.Clear();
        IsClosed = true;
    }

    int CountOf(string team) => _seats.Count(seat => seat.Team == team);

    /// <summary>
    /// Counts from 1 within the team: in the order A, B, A the third seat has position 2.
    /// </summary>
    int PositionOf(Seat seat) => _seats.TakeWhile(other => other != seat).Count(other => other.Team == seat.Team) + 1;

    NTF_SC_LOBBYROOM_IN Describe(Seat seat)
    {
        var (profile, look) = (seat.Session.Profile, seat.Session.Player.Look);
        return new()
        {
            team = seat.Team,
            leader = seat.Session == Leader ? NTF_SC_LOBBYROOM_IN.Leads : NTF_SC_LOBBYROOM_IN.Follows,
            nick = seat.Nick,
            week = profile.week,
            rlevel = profile.rLevel,
            cidx = look.cidx,
            mark = look.Mark,
            wings = look.Wings,
            aura = look.Aura,
            pos = PositionOf(seat),
            playerTF = (int)(seat.IsPlaying ? PlayerTF.Play : PlayerTF.Ready),
        };
    }
}

namespace Lexivo.Server;

/// <summary>
/// One playing of a lobby room's game. The room relays moves, announces who drops out, ends the match when the leader does and
/// takes the players back afterwards; a subclass adds the game's rules.
/// </summary>
public abstract class LobbyMatch(GameServer server, LobbyRoom room)
{
    /// <summary>The questions that go out with the start.</summary>
    public abstract List<QuizData_FootHold> Quiz { get; }

    public LobbyRoom Room => room;

    /// <summary>Those who are still in the match.</summary>
    public IReadOnlyList<Seat> Players => room.Seats;

    public bool IsOver { get; private set; }

    protected GameServer Server => server;

    /// <summary>The step to draw questions from: the lowest among the players, so that everybody knows the words.</summary>
    protected int Step => Players.Min(seat => seat.Session.Profile.week);

    /// <summary>The start has been sent, and the clients are loading the map.</summary>
    protected internal virtual void OnStarted()
    {
    }

    /// <summary>Somebody other than the leader has dropped out. They are no longer among the players, who have been told.</summary>
    protected internal abstract void OnPlayerLeft(Seat seat);

    /// <summary>Stops the match's timers and messages and lets its players return. Paying and the result are up to the game.</summary>
    protected internal void End() => IsOver = true;

    /// <summary>A timer that does nothing once the match is over.</summary>
    protected ServerTimer After(TimeSpan delay, Action action) => server.After(delay, () =>
    {
        if (!IsOver)
            action();
    });

    protected void Pay(Seat seat, int gold) => server.Get<Progress>().GiveGold(seat.Session, gold);

    /// <summary>A right answer earns experience as in any other game. A new rank is told as the player leaves the room.</summary>
    protected void EarnForRightAnswer(Seat seat) => server.Get<Progress>().EarnForRightAnswer(seat.Session);
}

/// <summary>The feature of one lobby game: it makes the game's matches and leads its players' messages to them.</summary>
/// <param name="gameType">The ID of the game's row in the mini-game table.</param>
public abstract class LobbyGame<TMatch>(int gameType) : Feature where TMatch : LobbyMatch
{
    protected abstract TMatch CreateMatch(LobbyRoom room);

    /// <summary>Names the game's handlers, with <see cref="OnPlay"/>.</summary>
    protected abstract void RegisterPlay();

    protected sealed override void Register()
    {
        Server.Get<Lobby>().Offer(gameType, CreateMatch);
        RegisterPlay();
    }

    /// <summary>Handles an event from the players of a running match. One that trails the end of a match is dropped.</summary>
    protected void OnPlay<T>(WireEvent<T> wireEvent, Action<TMatch, Seat, T> handler) where T : class =>
        On(wireEvent, (session, record) =>
        {
            if (session.Room is LobbyRoom { Match: TMatch { IsOver: false } match } room)
                handler(match, room.SeatOf(session)!, record);
        });
}

namespace Lexivo.Server;

/// <summary>One part of the server's rules. Each subclass in this assembly is found and made once per server.</summary>
public abstract class Feature
{
    protected GameServer Server { get; private set; } = null!;

    protected RuleBook Rules => Server.Rules;

    /// <summary>Adds to a player who has never played before.</summary>
    protected internal virtual void OnEnrolled(Player player)
    {
    }

    /// <summary>The last chance to fill in the profile before it is sent.</summary>
    protected internal virtual void OnSigningIn(Session session)
    {
    }

    protected internal virtual void OnSignedIn(Session session)
    {
    }

    /// <summary>The player has left, for whatever reason. The session still has its player and state, and is saved next.</summary>
    protected internal virtual void OnSignedOut(Session session)
    {
    }

    /// <summary>Names the feature's handlers, with <c>On</c> and <c>OnGuest</c>.</summary>
    protected abstract void Register();

    /// <summary>
    /// Handles an event from signed-in players. Several features may share an event: a handler whose
    /// <paramref name="when"/> holds goes before the one without a condition.
    /// </summary>
    protected void On<T>(WireEvent<T> wireEvent, Action<Session, T> handler, Predicate<Session>? when = null) where T : class =>
        Server.AddRoute(wireEvent, new(OpenToGuests: false, when, Reading(handler)));

    protected void On(WireSignal signal, Action<Session> handler, Predicate<Session>? when = null) =>
        Server.AddRoute(signal, new(OpenToGuests: false, when, Ignoring(handler)));

    /// <summary>Handles an event from anyone who is connected, signed in or not.</summary>
    protected void OnGuest<T>(WireEvent<T> wireEvent, Action<Session, T> handler) where T : class =>
        Server.AddRoute(wireEvent, new(OpenToGuests: true, null, Reading(handler)));

    protected void OnGuest(WireSignal signal, Action<Session> handler) =>
        Server.AddRoute(signal, new(OpenToGuests: true, null, Ignoring(handler)));

    internal static Feature[] CreateAll() =>
    [
        .. typeof(Feature).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Feature)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (Feature)Activator.CreateInstance(type)!),
    ];

    /// <summary>Joins the feature to a server and registers its handlers.</summary>
    public void Attach(GameServer server)
    {
        Server = server;
        Register();
    }

    static Func<Session, string?, bool> Reading<T>(Action<Session, T> handler) => (session, text) =>
    {
        if (!Json.TryDeserialize<T>(text, out var record))
            return false;
        handler(session, record);
        return true;
    };

    static Func<Session, string?, bool> Ignoring(Action<Session> handler) => (session, _) =>
    {
        handler(session);
        return true;
    };
}

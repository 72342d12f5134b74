namespace Lexivo.Server;

/// <summary>One handler of a client event: who may send it, when it applies, and what it does with the text.</summary>
sealed record Route(bool OpenToGuests, Predicate<Session>? When, Func<Session, string?, bool> TryHandle);

public sealed partial class GameServer
{
    readonly Dictionary<string, List<Route>> _routes = [];

    internal void AddRoute(WireEvent wireEvent, Route route)
    {
        if (!_routes.TryGetValue(wireEvent.Name, out var routes))
            _routes[wireEvent.Name] = routes = [];

        if (route.When is not null)
            routes.Insert(0, route);
        else if (routes is [.., { When: null }])
            throw new InvalidOperationException($"{wireEvent} already has a handler; give one of the two a condition.");
        else
            routes.Add(route);
    }

    internal void Dispatch(Session session, string name, string? text) => Turn(session, () =>
    {
        _holdsCommit = name == Settings.HoldCommitOf;
        // A name we do not know is a stranger's text, so it is not even logged.
        if (!_routes.TryGetValue(name, out var routes))
            return;

        if (!session.IsSignedIn && !routes.Exists(route => route.OpenToGuests))
        {
            // Notifications trail a sign-out by a frame or two, and nobody waits for their answer.
            if (!name.StartsWith("NTF_", StringComparison.Ordinal))
                session.Refuse("Please sign in first.", ErrorCode.NotSignedIn);
            return;
        }

        var route = routes.Find(route => (session.IsSignedIn || route.OpenToGuests) && route.When?.Invoke(session) != false);
        if (route?.TryHandle(session, text) == false)
        {
            Log.LogWarning("{Event} came without a readable record", name);
            session.Refuse("The server could not read that message.", ErrorCode.Unreadable);
        }
    });
}

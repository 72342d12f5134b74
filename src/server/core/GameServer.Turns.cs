namespace Lexivo.Server;

// Everything happens in turns: a message, a timer, a lost connection. What a turn sends is held back until what it changed
// is in the database, so no client ever hears of progress that a crash could lose.
public sealed partial class GameServer
{
    readonly List<Letter> _outbox = [];
    readonly HashSet<Player> _changed = [];
    bool _inTurn;
    bool _holdsCommit;

    /// <summary>Runs <paramref name="action"/> as a turn. If it fails, its players are as last saved and nothing is sent.</summary>
    public void Turn(Session? actor, Action action)
    {
        if (_inTurn)
        {
            action();
            return;
        }

        _inTurn = true;
        try
        {
            action();
            Players.Save(_changed, _holdsCommit ? HoldCommit : null);
        }
        catch (Exception error)
        {
            Log.LogError(error, "A turn failed and was undone");
            Contain(() => Undo(actor));
        }
        _changed.Clear();
        (_inTurn, _holdsCommit) = (false, false);
        Deliver();
    }

    /// <summary>Runs slow work off this thread. The session's next messages wait until <paramref name="then"/> has run.</summary>
    public void Offload<T>(Session session, Func<T> work, Action<T> then)
    {
        var task = new Task<T>(work);
        session.Hold();
        _background(task.RunSynchronously, () =>
        {
            if (session.IsConnected)
                Turn(session, () => then(task.GetAwaiter().GetResult()));
            session.Release();
        });
    }

    internal void Save(Player player)
    {
        _changed.Add(player);
        Flush();
    }

    internal void Post(IClientLink to, string? name, string? text)
    {
        _outbox.Add(new(to, name, text));
        Flush();
    }

    void Flush() => Turn(null, static () => { });

    void HoldCommit()
    {
        Log.LogWarning("The commit of {Event} is held until the process is killed", Settings.HoldCommitOf);
        Thread.Sleep(Timeout.Infinite);
    }

    void Undo(Session? actor)
    {
        _outbox.RemoveAll(letter => !letter.Closes);
        actor?.Refuse("Something went wrong on the server. Please try again.", ErrorCode.ServerFault);
        foreach (var session in _online.Where(session => session == actor || _changed.Contains(session.Player)))
            session.Restore(Players.Load(session.Player.Index));
    }

    void Deliver()
    {
        foreach (var letter in _outbox)
        {
            if (letter.Closes)
                letter.To.Close();
            else
                letter.To.Send(letter.Name!, letter.Text);
        }
        _outbox.Clear();
    }

    void Contain(Action action)
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            Log.LogError(error, "A step failed and was skipped");
        }
    }

    /// <summary>An event on its way out or, without a name, the closing of the link.</summary>
    readonly record struct Letter(IClientLink To, string? Name, string? Text)
    {
        public bool Closes => Name is null;
    }
}

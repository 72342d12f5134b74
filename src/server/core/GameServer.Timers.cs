namespace Lexivo.Server;

/// <summary>An action that the server will run once, unless it is cancelled first.</summary>
public sealed class ServerTimer(Action action)
{
    internal Action? Action { get; private set; } = action;

    public void Cancel() => Action = null;
}

public sealed partial class GameServer
{
    readonly PriorityQueue<ServerTimer, (TimeSpan Due, long Order)> _timers = new();
    long _timersMade;

    /// <summary>The <see cref="Uptime"/> at which <see cref="RunTimers"/> next has something to do.</summary>
    public TimeSpan? NextTimer => _timers.TryPeek(out _, out var next) ? next.Due : null;

    public ServerTimer After(TimeSpan delay, Action action)
    {
        var timer = new ServerTimer(action);
        _timers.Enqueue(timer, (Uptime + delay, _timersMade++));
        return timer;
    }

    /// <summary>Runs the timers that are due, in order, each as a turn of its own.</summary>
    public void RunTimers()
    {
        while (NextTimer <= Uptime)
        {
            if (_timers.Dequeue().Action is { } action)
                Turn(null, action);
        }
    }
}

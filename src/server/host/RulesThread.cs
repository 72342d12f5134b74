using System.Collections.Concurrent;

namespace Lexivo.Server;

/// <summary>The one thread on which a <see cref="GameServer"/> runs on the real clock.</summary>
sealed class RulesThread : IDisposable
{
    static readonly TimeSpan LongestSleep = TimeSpan.FromSeconds(1);

    readonly BlockingCollection<Action> _work = [];
    readonly Thread _thread;

    public RulesThread(ServerSettings settings, ILogger log)
    {
        Server = new(settings, TimeProvider.System, new Random(), RunInBackground, log);
        _thread = new(Run) { Name = "Game rules", IsBackground = true };
        _thread.Start();
    }

    /// <summary>To be touched only from inside <see cref="Do"/>.</summary>
    public GameServer Server { get; }

    /// <summary>Queues an action and completes when it has run, or at once when the server has stopped.</summary>
    public Task Do(Action action)
    {
        var task = new Task(action, TaskCreationOptions.RunContinuationsAsynchronously);
        lock (_work)
        {
            if (_work.IsAddingCompleted)
                return Task.CompletedTask;
            _work.Add(task.RunSynchronously);
        }
        return task;
    }

    /// <summary>Finishes what is queued, then stops the server.</summary>
    public void Dispose()
    {
        lock (_work)
            _work.CompleteAdding();
        _thread.Join();
    }

    // A thread of its own, so that a class signing in at once cannot starve the sockets of pool threads.
    void RunInBackground(Action work, Action then) =>
        Task.Factory.StartNew(work, TaskCreationOptions.LongRunning).ContinueWith(_ => Do(then), TaskScheduler.Default);

    void Run()
    {
        while (!_work.IsCompleted)
        {
            var sleep = Server.NextTimer - Server.Uptime ?? LongestSleep;
            if (_work.TryTake(out var action, (int)Math.Clamp(sleep.TotalMilliseconds, 1, LongestSleep.TotalMilliseconds)))
                action();
            Server.RunTimers();
        }
        Server.Dispose();
    }
}

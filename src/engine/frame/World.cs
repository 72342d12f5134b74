using System.Collections.Concurrent;

namespace Lexivo.Engine;

/// <summary>One running game: its objects, its services and the order of its frame. A process has one at a time.</summary>
public sealed class World : IDisposable
{
    // After a stall the game carries on from where it was instead of racing to catch up.
    const float LongestFrame = 0.1f;

    static World? _current;

    readonly ConcurrentQueue<Action> _posted = [];
    readonly Dictionary<Type, object> _services = [];
    readonly List<Action>[] _subscribers = [.. Enum.GetValues<Phase>().Select(_ => new List<Action>())];

    public World(Host host)
    {
        if (_current is not null)
            throw new InvalidOperationException("Another world is still running.");

        Host = host;
        _current = this;
    }

    public static World Current => _current ?? throw new InvalidOperationException("No world is running.");

    public Host Host { get; }

    internal GameClock Clock { get; } = new();
    internal Lifecycle Lifecycle { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal Stage Stage { get; } = new();
    internal StepSmoothing Smoothing { get; } = new();

    /// <summary>The world's one <typeparamref name="T"/>, made on first use and disposed with the world.</summary>
    public static T Service<T>() where T : class, new()
    {
        var services = Current._services;
        if (!services.TryGetValue(typeof(T), out var service))
            services[typeof(T)] = service = new T();
        return (T)service;
    }

    /// <summary>Runs an action in that phase of every frame, after the components.</summary>
    public void Subscribe(Phase phase, Action action) => _subscribers[(int)phase].Add(action);

    /// <summary>Queues an action for the start of the next frame. This alone may be called from any thread.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    /// <summary>Plays one frame; <paramref name="draw"/> is called at the moment the frame is ready to be seen.</summary>
    public void Frame(float seconds, Action? draw = null)
    {
        Clock.Advance(Math.Min(seconds, LongestFrame));
        TakeInput();
        Stage.FinishLoading();

        while (Clock.BeginPhysicsStep())
            StepPhysics();

        Lifecycle.StartNewcomers();
        Run(Phase.Update);
        Scheduler.Resume(Moment.Update);
        Run(Phase.Graphs);
        Run(Phase.Animation);
        Run(Phase.Tweens);

        Lifecycle.StartNewcomers();
        Smoothing.Blend(Clock.StepFraction);
        Run(Phase.LateUpdate);
        Run(Phase.Overlay);
        draw?.Invoke();
        Smoothing.Restore();

        Scheduler.Resume(Moment.EndOfFrame);
        Lifecycle.DestroyDoomed();
    }

    public void Dispose()
    {
        if (_current != this)
            return;

        Stage.Clear(survivorsToo: true);
        foreach (var service in _services.Values.OfType<IDisposable>().Reverse().ToList())
            Log.Guard(service.Dispose);
        _current = null;
    }

    void TakeInput()
    {
        Service<InputState>().BeginFrame();
        for (var waiting = _posted.Count; waiting > 0 && _posted.TryDequeue(out var action); waiting--)
            Log.Guard(action);
        Run(Phase.Input);
    }

    void StepPhysics()
    {
        Smoothing.BeginStep();
        Run(Phase.PhysicsStep);
        Run(Phase.Simulation);
        Scheduler.Resume(Moment.PhysicsStep);
        Smoothing.EndStep();
        Clock.EndPhysicsStep();
    }

    void Run(Phase phase)
    {
        Lifecycle.Tick(phase);
        var subscribers = _subscribers[(int)phase];
        for (var i = 0; i < subscribers.Count; i++)
            Log.Guard(subscribers[i]);
    }
}

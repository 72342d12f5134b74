namespace Lexivo.Engine;

/// <summary>
/// Runs a graph on its object. Each frame it updates the current state and then takes at most one transition. After
/// being enabled or given another graph it starts afresh in its next step, so that whoever made the object can finish
/// setting it up first; the blackboard keeps its values.
/// </summary>
public sealed class GraphOwner : Component
{
    GraphBuilder? _running;
    GraphState? _state;
    string? _triggered;

    public Graph? Graph
    {
        get;
        set
        {
            Stop();
            field = value;
        }
    }

    public Blackboard Blackboard => field ??= Object.GetOrAdd<Blackboard>();
    public string? CurrentState => _state?.Name;

    /// <summary>Has the graph enter a state in its next step.</summary>
    public void TriggerState(string state) => _triggered = state;

    protected override void OnCreate() => _ = Blackboard;

    protected override void OnDisable() => Stop();

    internal override void OnGraphStep()
    {
        if (_running is not { } graph)
        {
            Begin();
            return;
        }

        _state!.Action.Update();
        if (_running == graph && (TakeTriggered(graph) ?? NextState(graph, _state)) is { } next)
        {
            Leave();
            if (_running == graph)
                Enter(next);
        }
    }

    void Begin()
    {
        if (Graph?.Build() is not { } graph)
            return;

        _running = graph;
        graph.Defaults.ForEach(give => give(Blackboard));
        foreach (var state in graph.States)
        {
            state.Action.Attach(this);
            foreach (var way in state.Ways)
                way.Condition?.Attach(this);
        }
        foreach (var way in graph.WaysFromAny)
        {
            way.Condition?.Attach(this);
            way.Condition?.Enter();
        }
        Enter(TakeTriggered(graph) ?? graph.States[0]);
    }

    void Stop()
    {
        var stopped = _running;
        (_running, _triggered) = (null, null);
        Leave();
        stopped?.WaysFromAny.ForEach(static way => way.Condition?.Exit());
    }

    GraphState? TakeTriggered(GraphBuilder graph)
    {
        if (_triggered is not { } name)
            return null;

        _triggered = null;
        var state = graph.Find(name);
        if (state is null)
            Log.Error($"{this} has no state {name}.");
        return state;
    }

    static GraphState? NextState(GraphBuilder graph, GraphState current)
    {
        foreach (var way in graph.WaysFromAny)
        {
            if (way.Goal != current && way.IsOpen(current))
                return way.Goal;
        }
        foreach (var way in current.Ways)
        {
            if (way.IsOpen(current))
                return way.Goal;
        }
        return null;
    }

    void Enter(GraphState state)
    {
        _state = state;
        state.Ways.ForEach(static way => way.Condition?.Enter());
        state.Action.Enter();
    }

    void Leave()
    {
        var state = _state;
        _state = null;
        state?.Action.Exit();
        state?.Ways.ForEach(static way => way.Condition?.Exit());
    }
}

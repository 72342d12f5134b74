namespace Lexivo.Engine;

/// <summary>The recipe of a state machine. It is followed anew for every owner, so each has tasks of its own.</summary>
/// <example><code>
/// new Graph(graph => graph
///     .State("Idle", new Listen()).To("Run", new CheckMove() &amp; !Is("_ladder"))
///     .State("Run", new Listen(), new Walk()).To("Idle", new CheckStop())
///     .State("Reset", Set("_reset", false)).Then("Idle")
///     .FromAny("Reset", Is("_reset")))
/// </code></example>
public sealed class Graph(Action<GraphBuilder> recipe) : Asset
{
    /// <summary>Follows the recipe once.</summary>
    /// <exception cref="InvalidOperationException">It has no state, or a transition leads nowhere.</exception>
    public GraphBuilder Build()
    {
        var built = new GraphBuilder();
        recipe(built);
        if (built.States.Count == 0)
            throw new InvalidOperationException($"{this} has no state.");

        foreach (var way in built.States.SelectMany(state => state.Ways).Concat(built.WaysFromAny))
            way.Goal = built.Find(way.To) ?? throw new InvalidOperationException($"{this} has no state {way.To}.");
        return built;
    }
}

/// <summary>
/// Takes down a graph: each state followed by the ways out of it, which are tried in the order written. The first state
/// is the initial one.
/// </summary>
public sealed class GraphBuilder
{
    internal List<GraphState> States { get; } = [];
    internal List<GraphTransition> WaysFromAny { get; } = [];
    internal List<Action<Blackboard>> Defaults { get; } = [];

    /// <summary>Gives a variable a value as the graph starts, unless it has one by then.</summary>
    public GraphBuilder Variable<T>(string name, T value)
    {
        Defaults.Add(blackboard => blackboard.SetValue(name, blackboard.Has(name) ? blackboard.GetValue<T>(name) : value));
        return this;
    }

    /// <summary>A state whose actions are entered in the order written and then run side by side.</summary>
    public GraphBuilder State(string name, params ActionTask[] actions)
    {
        if (Find(name) is not null)
            throw new ArgumentException($"There is a state {name} already.", nameof(name));

        States.Add(new(name, Tasks.Together(actions)));
        return this;
    }

    /// <summary>A state whose actions run one after the other.</summary>
    public GraphBuilder Sequence(string name, params ActionTask[] actions) => State(name, Tasks.InOrder(actions));

    /// <summary>Leaves the latest state as soon as the condition holds.</summary>
    public GraphBuilder To(string state, ConditionTask when) => Add(States[^1].Ways, new(state, when, awaitsFinish: false));

    /// <summary>Leaves the latest state once all its actions have ended and the condition, if any, holds.</summary>
    public GraphBuilder Then(string state, ConditionTask? when = null) => Add(States[^1].Ways, new(state, when, awaitsFinish: true));

    /// <summary>Leads to a state from every other one, ahead of their own transitions.</summary>
    public GraphBuilder FromAny(string state, ConditionTask when) => Add(WaysFromAny, new(state, when, awaitsFinish: false));

    internal GraphState? Find(string name) => States.Find(state => state.Name == name);

    GraphBuilder Add(List<GraphTransition> ways, GraphTransition way)
    {
        ways.Add(way);
        return this;
    }
}

/// <summary>One owner's copy of a state.</summary>
sealed class GraphState(string name, ActionTask action)
{
    public string Name => name;
    public ActionTask Action => action;
    public List<GraphTransition> Ways { get; } = [];
}

/// <summary>One owner's copy of a transition.</summary>
sealed class GraphTransition(string to, ConditionTask? condition, bool awaitsFinish)
{
    public string To => to;
    public ConditionTask? Condition => condition;
    public GraphState Goal { get; set; } = null!;

    public bool IsOpen(GraphState from) => !(awaitsFinish && from.Action.IsRunning) && (condition?.Check() ?? true);
}

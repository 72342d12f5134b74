using System.Collections.Concurrent;
using System.Reflection;

namespace Lexivo.Engine;

/// <summary>An action or a condition of one running graph. Its <see cref="Param{T}"/> fields are bound for it.</summary>
public abstract class GraphTask
{
    const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, FieldInfo[]> ParamsByType = [];

    bool _isInitialised;
    double _enteredAt;

    public GraphOwner Owner { get; private set; } = null!;

    /// <summary>The object that the graph drives.</summary>
    public SceneObject Agent => Owner.Object;

    public Blackboard Blackboard => Owner.Blackboard;

    /// <summary>From being entered until it ends or its state is left.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Seconds of game time since it was entered.</summary>
    public float Elapsed => (float)(World.Current.Clock.Now - _enteredAt);

    public override string ToString() => $"{GetType().Name} of {Owner?.Object}";

    /// <summary>Once, before it is first entered.</summary>
    protected virtual void OnInit()
    {
    }

    protected virtual void OnEnter()
    {
    }

    protected virtual void OnExit()
    {
    }

    /// <summary>Runs a routine on the graph's owner, so that it outlasts the state.</summary>
    protected Routine StartRoutine(IEnumerator steps) => Owner.StartRoutine(steps);

    internal virtual void Attach(GraphOwner owner)
    {
        Owner = owner;
        foreach (var field in ParamsByType.GetOrAdd(GetType(), FindParams))
            ((Param?)field.GetValue(this))?.Attach(Blackboard);
    }

    internal void Enter()
    {
        (IsRunning, _enteredAt) = (true, World.Current.Clock.Now);
        if (!_isInitialised)
        {
            _isInitialised = true;
            Log.Guard(this, static task => task.OnInit());
        }
        Log.Guard(this, static task => task.OnEnter());
    }

    internal void Exit()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        Log.Guard(this, static task => task.OnExit());
    }

    static FieldInfo[] FindParams(Type type) =>
    [
        .. type.BaseType is { } parent ? FindParams(parent) : [],
        .. type.GetFields(Declared).Where(field => field.FieldType.IsAssignableTo(typeof(Param))),
    ];
}

/// <summary>Something a state does. It is updated every frame until it ends itself or the state is left.</summary>
public abstract class ActionTask : GraphTask
{
    /// <summary>How it ended the last time; a failure cuts a sequence short.</summary>
    public bool Succeeded { get; private set; }

    public void EndAction(bool success = true)
    {
        if (!IsRunning)
            return;

        Succeeded = success;
        Exit();
    }

    protected virtual void OnUpdate()
    {
    }

    internal void Update()
    {
        if (IsRunning)
            Log.Guard(this, static task => task.OnUpdate());
    }
}

/// <summary>The test on a transition, entered and left with the state it leads from. Combine them with !, &amp; and |.</summary>
public abstract class ConditionTask : GraphTask
{
    public static ConditionTask operator !(ConditionTask condition) => new Combined(parts => !parts[0].OnCheck(), condition);

    public static ConditionTask operator &(ConditionTask left, ConditionTask right) =>
        new Combined(parts => parts[0].OnCheck() && parts[1].OnCheck(), left, right);

    public static ConditionTask operator |(ConditionTask left, ConditionTask right) =>
        new Combined(parts => parts[0].OnCheck() || parts[1].OnCheck(), left, right);

    /// <summary>Holds once this condition has, at every check, for some time.</summary>
    public ConditionTask For(float seconds)
    {
        var (since, lastHeld) = (0f, long.MinValue);
        return new Combined(HasLasted, this);

        bool HasLasted(ConditionTask[] parts)
        {
            if (!parts[0].OnCheck())
                return false;

            if (lastHeld < Time.Frame - 1)
                since = Time.Now;
            lastHeld = Time.Frame;
            return Time.Now - since >= seconds;
        }
    }

    protected abstract bool OnCheck();

    internal bool Check() => OnCheck();

    sealed class Combined(Func<ConditionTask[], bool> holds, params ConditionTask[] parts) : ConditionTask
    {
        protected override void OnEnter() => Array.ForEach(parts, static part => part.Enter());

        protected override void OnExit() => Array.ForEach(parts, static part => part.Exit());

        protected override bool OnCheck() => holds(parts);

        internal override void Attach(GraphOwner owner)
        {
            base.Attach(owner);
            foreach (var part in parts)
                part.Attach(owner);
        }
    }
}

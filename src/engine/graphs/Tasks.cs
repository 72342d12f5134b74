namespace Lexivo.Engine;

/// <summary>The tasks that every graph needs, to be written with <c>using static</c>.</summary>
public static class Tasks
{
    public static ActionTask Set<T>(string variable, T value) => Do(owner => owner.Blackboard.SetValue(variable, value));

    /// <summary>Does something once and ends.</summary>
    public static ActionTask Do(Action<GraphOwner> action) => new Instant(action);

    /// <summary>Ends after a while.</summary>
    public static ActionTask Pause(float seconds) => new Group(seconds, inOrder: false, []);

    /// <summary>Ends when something has come true.</summary>
    public static ActionTask Until(Func<GraphOwner, bool> holds) => new Vigil(holds);

    /// <summary>Runs actions side by side and ends when they all have.</summary>
    public static ActionTask Together(params ActionTask[] actions) => new Group(0, inOrder: false, actions);

    /// <summary>Runs each action when the one before it has ended, and stops at the first that fails.</summary>
    public static ActionTask InOrder(params ActionTask[] actions) => new Group(0, inOrder: true, actions);

    public static ConditionTask Is(string flag) => Is(flag, true);

    public static ConditionTask Is<T>(string variable, T value) =>
        new Test(test => EqualityComparer<T>.Default.Equals(test.Blackboard.GetValue<T>(variable), value));

    /// <summary>The variable names an object that still exists.</summary>
    public static ConditionTask Holds(string variable) => new Test(test => test.Blackboard.GetValue<object>(variable) is not null);

    /// <summary>The state has lasted this long.</summary>
    public static ConditionTask After(float seconds) => new Test(test => test.Elapsed >= seconds);

    public static ConditionTask When(Func<GraphOwner, bool> holds) => new Test(test => holds(test.Owner));

    sealed class Test(Func<Test, bool> holds) : ConditionTask
    {
        protected override bool OnCheck() => holds(this);
    }

    sealed class Instant(Action<GraphOwner> action) : ActionTask
    {
        protected override void OnEnter()
        {
            action(Owner);
            EndAction();
        }
    }

    sealed class Vigil(Func<GraphOwner, bool> holds) : ActionTask
    {
        protected override void OnUpdate()
        {
            if (holds(Owner))
                EndAction();
        }
    }

    sealed class Group(float leastSeconds, bool inOrder, ActionTask[] actions) : ActionTask
    {
        int _entered;

        protected override void OnEnter()
        {
            _entered = 0;
            Proceed();
        }

        protected override void OnUpdate()
        {
            foreach (var action in actions)
                action.Update();
            Proceed();
        }

        protected override void OnExit() => Array.ForEach(actions, static action => action.Exit());

        internal override void Attach(GraphOwner owner)
        {
            base.Attach(owner);
            foreach (var action in actions)
                action.Attach(owner);
        }

        void Proceed()
        {
            // An action may stop the whole graph, and this group with it.
            while (IsRunning && _entered < actions.Length)
            {
                if (inOrder && _entered > 0 && actions[_entered - 1] is { IsRunning: true } or { Succeeded: false })
                    break;
                actions[_entered++].Enter();
            }
            if (Elapsed >= leastSeconds && !Array.Exists(actions, static action => action.IsRunning))
                EndAction(Array.TrueForAll(actions, static action => action.Succeeded));
        }
    }
}

/// <summary>The ways in which a condition compares two numbers.</summary>
public enum CompareMethod
{
    EqualTo,
    GreaterThan,
    LessThan,
    GreaterOrEqualTo,
    LessOrEqualTo,
}

/// <summary>Applies a <see cref="CompareMethod"/>.</summary>
public static class Comparisons
{
    /// <param name="threshold">How far apart two numbers may be and still count as equal.</param>
    public static bool Holds(this CompareMethod method, float a, float b, float threshold) => method switch
    {
        CompareMethod.GreaterThan => a > b,
        CompareMethod.LessThan => a < b,
        CompareMethod.GreaterOrEqualTo => a >= b,
        CompareMethod.LessOrEqualTo => a <= b,
        _ => MathF.Abs(a - b) <= threshold,
    };
}

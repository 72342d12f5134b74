namespace Lexivo.Engine;

/// <summary>
/// What a control does when it is used. It keeps one entry per target and method. Entries made by name survive cloning
/// and are redirected with their tree; closures belong to one live object and are not copied.
/// </summary>
[Authored]
public sealed class CallList
{
    [Authored] readonly List<Call> _calls = [];

    public IReadOnlyList<Call> Calls => _calls;

    /// <summary>Without arguments of its own, the method is offered the control's value.</summary>
    public void Add(Component target, string method, params object?[] arguments) =>
        Add(new Call { Target = target, Method = method, Arguments = arguments });

    /// <summary>For templates: calls a method of the nearest <typeparamref name="T"/> at or above the control.</summary>
    public void Add<T>(string method, params object?[] arguments) where T : Component =>
        Add(new Call { TargetType = typeof(T), Method = method, Arguments = arguments });

    public void Add(Action action) =>
        Add(action.Target is Component target && Methods.Has(target.GetType(), action.Method.Name)
            ? new Call { Target = target, Method = action.Method.Name }
            : new Call { Closure = action });

    public void Clear() => _calls.Clear();

    public void Invoke(Component control, params object?[] value)
    {
        foreach (var call in _calls.ToArray())
        {
            if (call.Closure is { } closure)
                Log.Guard(closure);
            else if (call.TargetFor(control) is { } target)
                Methods.Call(target, call.Method, call.Arguments.Length > 0 ? call.Arguments : value);
        }
    }

    void Add(Call call)
    {
        _calls.RemoveAll(call.Replaces);
        _calls.Add(call);
    }
}

/// <summary>One entry of a <see cref="CallList"/>.</summary>
[Authored]
public sealed class Call
{
    public Component? Target { get; init; }
    public Type? TargetType { get; init; }
    public string Method { get; init; } = "";
    public object?[] Arguments { get; init; } = [];
    public Action? Closure { get; init; }

    public Component? TargetFor(Component control)
    {
        for (var node = control.Object; node is not null && TargetType is not null; node = node.Parent)
        {
            if (node.Components.FirstOrDefault(TargetType.IsInstanceOfType) is { } found)
                return found;
        }
        return Target.OrNull();
    }

    internal bool Replaces(Call older) => Closure is not null
        ? Closure == older.Closure
        : Method == older.Method && (older.TargetType is { } type ? type == TargetType || type.IsInstanceOfType(Target) : older.Target == Target);
}

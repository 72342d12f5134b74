namespace Lexivo.Engine;

/// <summary>The name of a blackboard variable, which converts to a parameter of any type that is bound to it.</summary>
public readonly record struct Bound(string Variable);

/// <summary>A task's parameter, whatever its type.</summary>
public abstract class Param
{
    readonly string? _boundTo;

    private protected Param(string? boundTo) => (_boundTo, Variable) = (boundTo, new(boundTo ?? "of a task"));

    private protected Variable Variable { get; private set; }

    internal void Attach(Blackboard blackboard)
    {
        if (_boundTo is not null)
            Variable = blackboard.Declare(_boundTo);
    }
}

/// <summary>
/// A field of a task that is either a value of its own (<c>= 20f</c>) or stands for a blackboard variable
/// (<c>= new Bound("_speed")</c>).
/// </summary>
public sealed class Param<T> : Param
{
    Param(string? boundTo) : base(boundTo)
    {
    }

    public T Value
    {
        get => Variable.Read<T>()!;
        set => Variable.Write(value);
    }

    public static implicit operator Param<T>(T value) => new(null) { Value = value };

    public static implicit operator Param<T>(Bound bound) => new(bound.Variable);
}

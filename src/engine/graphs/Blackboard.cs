namespace Lexivo.Engine;

/// <summary>
/// The named variables through which code steers an object's graph. One that was never written reads as its type's
/// default, and a destroyed object reads as null.
/// </summary>
public sealed class Blackboard : Component
{
    readonly Dictionary<string, Variable> _variables = [];

    public T? GetValue<T>(string name) => _variables.TryGetValue(name, out var variable) ? variable.Read<T>() : default;

    public void SetValue<T>(string name, T value) => Declare(name).Write(value);

    public bool Has(string name) => _variables.GetValueOrDefault(name) is { IsWritten: true };

    /// <summary>Forgets every value, for an object that is about to be used again.</summary>
    public void Clear()
    {
        foreach (var variable in _variables.Values)
            variable.Forget();
    }

    internal Variable Declare(string name) =>
        _variables.TryGetValue(name, out var variable) ? variable : _variables[name] = new(name);
}

/// <summary>A value of whatever type was written last, kept without boxing.</summary>
sealed class Variable(string name)
{
    Cell? _cell;

    public bool IsWritten => _cell is not null;

    public T? Read<T>()
    {
        var value = _cell is Cell<T> cell ? cell.Value : Convert<T>(_cell?.Boxed);
        return !typeof(T).IsValueType && value is Destroyable thing && !thing.Exists() ? default : value;
    }

    public void Write<T>(T value)
    {
        if (_cell is not Cell<T> cell)
            _cell = cell = new();
        cell.Set(value);
    }

    public void Forget() => _cell = null;

    T? Convert<T>(object? value) => value switch
    {
        null => default,
        T match => match,
        int whole when typeof(T) == typeof(float) => (T)(object)(float)whole,
        int or Enum when typeof(T) == typeof(int) || typeof(T).IsEnum => (T)value,
        _ => throw new InvalidCastException($"The variable {name} holds a {value.GetType().Name}, not a {typeof(T).Name}."),
    };

    abstract class Cell
    {
        public abstract object? Boxed { get; }
    }

    sealed class Cell<T> : Cell
    {
        object? _boxed;

        public T? Value { get; private set; }
        public override object? Boxed => _boxed ??= Value;

        public void Set(T value) => (Value, _boxed) = (value, null);
    }
}

using System.Runtime.CompilerServices;

namespace Lexivo.Protocol;

/// <summary>A named Socket.IO event of the protocol; its name is that of the field it is declared in.</summary>
public abstract class WireEvent(string name)
{
    public string Name => name;

    /// <summary>The type of the record that the event carries, if it carries one.</summary>
    public virtual Type? Record => null;

    public override string ToString() => name;
}

/// <summary>An event whose one argument is the JSON text of a <typeparamref name="T"/>.</summary>
public sealed class WireEvent<T>([CallerMemberName] string name = "") : WireEvent(name)
    where T : class
{
    public override Type Record => typeof(T);
}

/// <summary>An event without an argument.</summary>
public sealed class WireSignal([CallerMemberName] string name = "") : WireEvent(name);

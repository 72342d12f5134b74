using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Lexivo.Game.Samples;

/// <summary>Logs the network message; its reconnection only waits.</summary>
public sealed class RoutineTest : Component
{
    public static IEnumerator Reconnect()
    {
        yield return Wait.Seconds(1);
    }

    protected override void OnStart() => Log.Info("UnStable Network!!! \n Check the Network which is connected(WIFE, LTE, 5G)!!!!!");
}

/// <summary>Reads method names off the stack.</summary>
public sealed class StackFrameTest : Component
{
    [MethodImpl(MethodImplOptions.NoInlining)]
    protected override void OnCreate()
    {
        Log.Info($"{new StackFrame(0).GetMethod()?.Name}");
        Log.Info(string.Format(" Parent Method Name {0} ", new StackFrame(1).GetMethod()?.Name));
    }
}

/// <summary>Shows the order of catch and finally.</summary>
public sealed class TryCatchFinally : Component
{
    protected override void OnStart()
    {
        try
        {
            File.OpenRead("").Dispose();
        }
        catch (ArgumentException failure)
        {
            Log.Info(failure.Message);
        }
        finally
        {
            Log.Info("finally");
        }
    }
}

/// <summary>Splits a text on a word.</summary>
public sealed class SplitString : Component
{
    protected override void OnStart() => Array.ForEach("i am a boy!!!!!!!!".Split("am"), Log.Info);
}

/// <summary>Shows that a key-value pair is copied, not shared.</summary>
public sealed class StructTest : Component
{
    protected override void OnStart()
    {
        var first = KeyValuePair.Create("apple", 1);
        var second = first;
        first = new(first.Key, 2);
        Log.Info($"{first} {second}");
    }
}

/// <summary>Calls an extension method.</summary>
public sealed class ExtensionBaseClass : Component
{
    protected override void OnStart() => Log.Info($"{"i am a boy".WordCount()} words");
}

/// <summary>An extension method on texts.</summary>
public static class ExtensionMethodClass
{
    public static int WordCount(this string text) => text.Split([' ', '.', '?'], StringSplitOptions.RemoveEmptyEntries).Length;
}

/// <summary>An integer in a class, converted both ways without a cast.</summary>
public record CustomerType(int Value)
{
    public static implicit operator CustomerType(int value) => new(value);

    public static implicit operator int(CustomerType wrapped) => wrapped.Value;
}

/// <summary>A derived wrapper needs its own way in, but inherits the way out.</summary>
public sealed record CustomerTypeExtension(int Value) : CustomerType(Value)
{
    public static implicit operator CustomerTypeExtension(int value) => new(value);
}

/// <summary>The same wrapper as an identifier that others can extend.</summary>
public record AttributeID(int Value)
{
    public static implicit operator AttributeID(int value) => new(value);

    public static implicit operator int(AttributeID wrapped) => wrapped.Value;
}

/// <inheritdoc cref="CustomerTypeExtension"/>
public sealed record AttributeIDExt(int Value) : AttributeID(Value)
{
    public static implicit operator AttributeIDExt(int value) => new(value);
}

/// <summary>Makes one of each wrapper from 3.</summary>
public sealed class Test : Component
{
    protected override void OnStart()
    {
        (CustomerType a, CustomerTypeExtension b, AttributeID c, AttributeIDExt d) = (3, 3, 3, 3);
        Log.Info($"{a} {b} {c} {d} add up to {a + b + c + d}");
    }
}

/// <summary>An empty component, for trying authored values.</summary>
public sealed class TestSerialized : Component;

/// <inheritdoc cref="TestSerialized"/>
public sealed class SerializedField : Component;

/// <summary>An empty component, for trying transfers.</summary>
public sealed class FtpTest : Component;

/// <summary>An empty component, for trying input.</summary>
public sealed class InputMove : Component;

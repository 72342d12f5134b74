/*
 * Finds instance methods by name through reflection and invokes them on a target. Call and TryCall
 * look up the target's runtime type, and Find fills a shared cache with its overloads, longest
 * parameter list first. TryCall runs the first overload that fits; Call adds an error log when
 * none does.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Lexivo.Engine;

/// <summary>Calls methods by name, for messages, delayed calls, click lists and animation events.</summary>
public static class Methods
{
    const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Names with no match are cached too, as empty arrays.
    /// </summary>
    static readonly ConcurrentDictionary<(Type, string), Overload[]> Overloads = [];

    public static bool Has(Type type, string method) => Overloads.GetOrAdd((type, method), Find).Length > 0;

    public static void Call(object target, string method, params object?[] arguments)
    {
        if (!TryCall(target, method, arguments))
            Log.Error($"{target} has no method {method} that takes these {arguments.Length} arguments.");
    }

    /// <summary>
    /// Calls the overload that takes the arguments, or else the one that takes none. A failure inside it is logged.
    /// </summary>
    public static bool TryCall(object target, string method, params object?[] arguments)
    {
        foreach (var (info, parameters) in Overloads.GetOrAdd((target.GetType(), method), Find))
        {
            // A parameterless overload skips the check and sorts last, so it catches whatever the
            // longer ones refuse.
            if (parameters.Length > 0 && !Accepts(parameters, arguments))
                continue;

            try
            {
                // Without DoNotWrapExceptions, the log would show the wrapper's message instead of
                // the method's own.
                info.Invoke(target, BindingFlags.DoNotWrapExceptions, null, parameters.Length > 0 ? arguments : null, null);
            }
            catch (Exception failure)
            {
                Log.Error($"{target}, {method}: {failure.Message}", failure);
            }
            return true;
        }
        return false;
    }

    static bool Accepts(Type[] parameters, object?[] arguments)
    {
        var accepts = parameters.Length == arguments.Length;
        // Types must match without conversion: an int does not fit a float parameter.
        for (var i = 0; accepts && i < parameters.Length; i++)
            accepts = arguments[i] is null ? !parameters[i].IsValueType : parameters[i].IsInstanceOfType(arguments[i]);
        return accepts;
    }

    static Overload[] Find((Type Type, string Name) key)
    {
        List<Overload> found = [];
        // Walking up the bases also reaches their private methods, which reflection on a derived
        // type leaves out.
        for (var type = key.Type; type is not null; type = type.BaseType)
        {
            found.AddRange(type.GetMethods(Declared)
                .Where(method => method.Name == key.Name)
                .Select(method => new Overload(method, [.. method.GetParameters().Select(each => each.ParameterType)])));
        }
        return [.. found.OrderByDescending(overload => overload.Parameters.Length)];
    }

    sealed record Overload(MethodInfo Info, Type[] Parameters);
}

using System.Reflection;
using System.Runtime.CompilerServices;

namespace Lexivo.Tests;

/// <summary>Puts the game's static fields back to how a new process has them.</summary>
static class GameStatics
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly List<Action> Restorers = [];

    public static void Reset() => Restorers.ForEach(restore => restore());

    // Taken when the tests are loaded, before any of them can have touched the game.
    [ModuleInitializer]
    internal static void TakeSnapshot()
    {
        var game = typeof(Layer).Assembly;
        var types = game.GetTypes()
            .SelectMany(Lineage)
            .Where(type => type.Assembly == game && !type.ContainsGenericParameters && !type.Name.StartsWith('<'))
            .Distinct();
        foreach (var field in types.SelectMany(type => type.GetFields(Statics)).Where(field => !field.IsLiteral))
        {
            var value = field.GetValue(null);
            if (!field.IsInitOnly)
                Restorers.Add(() => field.SetValue(null, value));
            if (value is IEnumerable items && !items.Cast<object>().Any() && value.GetType().GetMethod("Clear", []) is { } clear)
                Restorers.Add(() => clear.Invoke(value, null));
        }
    }

    static IEnumerable<Type> Lineage(Type type) => type.BaseType is null ? [type] : Lineage(type.BaseType).Append(type);
}

using System.Collections.Concurrent;
using System.Reflection;

namespace Lexivo.Engine;

/// <summary>
/// On a field: a clone copies it although it is not public. On a plain class: it belongs to the component that holds
/// it, so a clone gets its own copy instead of sharing it.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class AuthoredAttribute : Attribute;

/// <summary>
/// Copies an object tree. References into the tree are redirected to the copy; arrays, lists and authored classes are
/// copied; assets and other objects are shared; delegates and other collections keep what the constructor gave them.
/// </summary>
public sealed class Cloner
{
    const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldsByType = [];

    readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    readonly List<(Component Source, Component Copy)> _components = [];

    /// <summary>The fields of a type that a template sets and a clone copies.</summary>
    public static IReadOnlyList<FieldInfo> AuthoredFields(Type type) => FieldsByType.GetOrAdd(type, FindAuthoredFields);

    internal static SceneObject Copy(SceneObject source)
    {
        var cloner = new Cloner();
        var copy = cloner.CopyTree(source);
        foreach (var (from, to) in cloner._components)
            cloner.CopyFields(from, to);
        return copy;
    }

    SceneObject CopyTree(SceneObject source)
    {
        var copy = new SceneObject(source.Name)
        {
            Tag = source.Tag,
            Layer = source.Layer,
            LocalPosition = source.LocalPosition,
            LocalRotation = source.LocalRotation,
            LocalScale = source.LocalScale,
        };
        copy.SetActive(source.IsActive);
        _copies[source] = copy;

        foreach (var component in source.Components.Where(static component => !component.IsDoomed))
        {
            var twin = copy.Add((Component)Blank(component));
            _components.Add((component, twin));
        }
        foreach (var child in source.Children)
            CopyTree(child).Relink(copy, asRoot: false);
        return copy;
    }

    object Blank(object source) => _copies[source] = Activator.CreateInstance(source.GetType(), nonPublic: true)!;

    object CopyFields(object source, object copy)
    {
        foreach (var field in FieldsByType.GetOrAdd(source.GetType(), FindAuthoredFields))
        {
            var value = field.GetValue(source);
            field.SetValue(copy, field.FieldType.IsValueType ? value : CopyValue(value));
        }
        return copy;
    }

    object? CopyValue(object? value) => value switch
    {
        null or string or ValueType => value,
        _ when _copies.TryGetValue(value, out var copy) => copy,
        Destroyable => value,
        Array array => CopyItems(array, (IList)array.Clone()),
        IList list when IsList(list.GetType()) => CopyItems(list, (IList)Activator.CreateInstance(list.GetType(), list)!),
        _ when value.GetType().IsDefined(typeof(AuthoredAttribute), inherit: true) => CopyFields(value, Blank(value)),
        _ => value,
    };

    IList CopyItems(IList source, IList copy)
    {
        for (var i = 0; i < source.Count; i++)
            copy[i] = CopyValue(source[i]);
        return copy;
    }

    static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    static FieldInfo[] FindAuthoredFields(Type type) =>
        [.. type.BaseType is { } parent ? FindAuthoredFields(parent) : [], .. type.GetFields(Declared).Where(IsAuthored)];

    static bool IsAuthored(FieldInfo field)
    {
        var type = field.FieldType;
        var isOtherCollection = type.IsClass && type.IsGenericType && type.IsAssignableTo(typeof(IEnumerable)) && !IsList(type);
        if (isOtherCollection || type.IsAssignableTo(typeof(Delegate)))
            return false;
        if (field.IsPublic || field.IsDefined(typeof(AuthoredAttribute)))
            return true;

        // The compiler names a property's own field "<Property>k__BackingField".
        return field.Name.Split('<', '>') is ["", var name, "k__BackingField"]
            && field.DeclaringType!.GetProperty(name, Declared) is { SetMethod.IsPublic: true };
    }
}

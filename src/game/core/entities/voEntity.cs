/*
 * Holds an identity, attributes keyed by eAttributeID, and properties that carry the behaviour.
 * Each property sits in a list that gives the order of activation and in a dictionary that finds
 * it by its exact class; the two change together. Activation lets each property register for the
 * frame calls it wants, and each frame call then reaches just the properties registered for it.
 * Deactivation drops the properties, so they must be attached again before the entity is next
 * activated with them.
 */
using System.Diagnostics.CodeAnalysis;
using static Lexivo.Game.voProperty;

namespace Lexivo.Game;

/// <summary>Any thing of the game, in the scene or merely owned: an identity, a bag of attributes and a set of properties.</summary>
public sealed class voEntity
{
    const int PropertyRoom = 20;

    public string _name = "";
    public eCategory _category = eCategory.None;
    public int _subCategory = -1;
    public ulong _instanceID;
    public int _templateID;
    public readonly Dictionary<eAttributeID, object?> _attributes = [];
    public bool _active;

    readonly List<voProperty> _listProperty = new(PropertyRoom);
    readonly Dictionary<Type, voProperty> _dicProperty = new(PropertyRoom);
    /// <summary>
    /// Indexed by eCallbackType: BeginFrame is 0, Frame 1 and EndFrame 2. A new kind of call needs
    /// its own list here.
    /// </summary>
    readonly List<voProperty>[] _callbackProperties = [new(PropertyRoom), new(PropertyRoom), new(PropertyRoom)];

    public bool IsActive() => _active;

    public void SetAttribute(eAttributeID id, object? value) => _attributes[id] = value;

    /// <summary>The default of <typeparamref name="T"/> when the attribute is absent.</summary>
    public T? GetAttribute<T>(eAttributeID id) => TryGetAttribute(id, out T? value) ? value : default;

    public bool TryGetAttribute<T>(eAttributeID id, [MaybeNullWhen(false)] out T value)
    {
        var found = _attributes.TryGetValue(id, out var stored);
        // The cast converts nothing: a value stored as an int must be read as int, since reading
        // it as long throws.
        value = found ? (T)stored! : default;
        return found;
    }

    public bool ContainKey(eAttributeID id) => _attributes.ContainsKey(id);

    /// <summary>Attaches a property, without activating it, in place of any other of exactly its class.</summary>
    public void AttachProperty(voProperty property)
    {
        // The former property must go first, because adding a second one under the same class
        // would throw. It is deactivated on the way out.
        if (_dicProperty.TryGetValue(property.GetType(), out var former))
            RemoveProperty(former);

        _listProperty.Add(property);
        _dicProperty.Add(property.GetType(), property);
        property.Entity = this;
    }

    public void RemoveProperty(voProperty property)
    {
        foreach (var callbacks in _callbackProperties)
            callbacks.Remove(property);
        property.OnDeactivate();
        // The dictionary entry goes only if this very object was attached, so passing a detached
        // property leaves an attached one of the same class in place.
        if (_listProperty.Remove(property))
            _dicProperty.Remove(property.GetType());
    }

    /// <summary>The property of exactly that class; one of a subclass is not found.</summary>
    public T? GetProperty<T>() where T : voProperty => (T?)_dicProperty.GetValueOrDefault(typeof(T));

    public void RegisterPropertyCallback(voProperty property, eCallbackType type)
    {
        // Activation may run twice in a row, and without this check the property would then get
        // each frame call twice.
        if (!Callbacks(type).Contains(property))
            Callbacks(type).Add(property);
    }

    public void ActivateProperties()
    {
        // Runs over a copy, so a property may attach or remove others while it is activated. Those
        // attached meanwhile are not activated by this pass.
        foreach (var property in _listProperty.ToArray())
        {
            property.SetupCallback();
            property.OnActivate();
        }
    }

    public void DeactivateProperties()
    {
        foreach (var callbacks in _callbackProperties)
            callbacks.Clear();
        foreach (var property in _listProperty.ToArray())
            property.OnDeactivate();
    }

    public void CleanupProperties()
    {
        // Deactivation comes before the clearing, so properties can still find one another through
        // GetProperty while they shut down.
        DeactivateProperties();
        _listProperty.Clear();
        _dicProperty.Clear();
    }

    public void OnActivate()
    {
        ActivateProperties();
        _active = true;
    }

    /// <summary>The entity keeps its identity and attributes, and loses its properties.</summary>
    public void OnDeactivate()
    {
        CleanupProperties();
        _active = false;
    }

    public void OnBeginFrame() => Call(eCallbackType.BeginFrame, 0, static (property, _) => property.OnBeginFrame());

    public void OnFrame(float elapsed) => Call(eCallbackType.Frame, elapsed, static (property, time) => property.OnFrame(time));

    public void OnEndFrame() => Call(eCallbackType.EndFrame, 0, static (property, _) => property.OnEndFrame());

    public void OnLoseActivity()
    {
    }

    public void OnGainActivity()
    {
    }

    public void OnLoad()
    {
    }

    public void OnStart()
    {
    }

    public void OnSave()
    {
    }

    public override string ToString() => $"{_category} {_instanceID} {_name}";

    List<voProperty> Callbacks(eCallbackType type) => _callbackProperties[(int)type];

    void Call(eCallbackType type, float elapsed, Action<voProperty, float> call)
    {
        var properties = Callbacks(type);
        // An index instead of foreach, which would throw if a property registered or removed a
        // callback during the call.
        for (var i = 0; i < properties.Count; i++)
            call(properties[i], elapsed);
    }
}

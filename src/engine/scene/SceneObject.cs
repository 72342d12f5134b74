using System.Collections.Immutable;

namespace Lexivo.Engine;

/// <summary>
/// A named node with a transform, components and children. A new one is inert, which is all a template is; it comes to
/// life when it is spawned or put under an object of the scene.
/// </summary>
public sealed partial class SceneObject : Destroyable
{
    ImmutableArray<Component> _components = [];

    public SceneObject(string name, params ReadOnlySpan<Component> components)
    {
        Name = name;
        foreach (var component in components)
            Add(component);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public int Layer { get; set; }

    /// <summary>The object's own switch; see <see cref="IsActiveInScene"/> for its effect together with its ancestors'.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsActiveInScene { get; private set; }

    /// <summary>On a root object: it stays when another scene is loaded.</summary>
    public bool SurvivesSceneLoads { get; set; }

    public ImmutableArray<Component> Components => _components;

    /// <summary>Makes this object a root of the running scene.</summary>
    public SceneObject Spawn()
    {
        Relink(null, asRoot: true);
        RefreshActivity();
        return this;
    }

    /// <summary>A deep copy under <paramref name="parent"/> with the same local placement, or at the root of the scene.</summary>
    public SceneObject Clone(SceneObject? parent = null)
    {
        var copy = Copy();
        if (parent is null)
            return copy.Spawn();

        copy.SetParent(parent);
        return copy;
    }

    /// <summary>A deep copy that stays inert, so that it can be set up before its components are created.</summary>
    public SceneObject Copy() => Cloner.Copy(this);

    public void SetActive(bool active)
    {
        IsActive = active;
        RefreshActivity();
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.Object = this;
        _components = _components.Add(component);
        component.Create();
        component.FollowObject();
        return component;
    }

    /// <summary>The first component of a class or interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDoomed)
                return match;
        }
        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The first such component here or below, depth first, hidden objects included.</summary>
    public T? GetBelow<T>() where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < Children.Length; i++)
            found = Children[i].GetBelow<T>();
        return found;
    }

    /// <summary>Every such component here and below, depth first, hidden objects included.</summary>
    public List<T> GetAllBelow<T>() where T : class
    {
        List<T> found = [];
        Collect(found);
        return found;
    }

    /// <summary>The first such component here or on the nearest ancestor that has one.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>Calls the method of that name on every component that has one; false when none has.</summary>
    public bool Send(string method, params object?[] arguments)
    {
        var received = false;
        foreach (var component in _components)
            received |= component.Exists() && Methods.TryCall(component, method, arguments);
        return received;
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Remove(Component component) => _components = _components.Remove(component);

    /// <summary>Settles who is active before any component hears of it, and creates them all before enabling any.</summary>
    internal static void RefreshActivity(params ReadOnlySpan<SceneObject> objects)
    {
        List<Component>? affected = null;
        foreach (var each in objects)
            each.MarkActivity(ref affected);

        affected?.ForEach(static component => component.Create());
        affected?.ForEach(static component => component.FollowObject());
    }

    void RefreshActivity() => RefreshActivity(this);

    void MarkActivity(ref List<Component>? affected)
    {
        var active = IsActive && !IsBeingDestroyed && (Parent?.IsActiveInScene ?? _isRoot);
        if (active == IsActiveInScene)
            return;

        IsActiveInScene = active;
        foreach (var component in _components)
        {
            (affected ??= []).Add(component);
            if (!active)
                component.StopAllRoutines();
        }
        foreach (var child in _children)
            child.MarkActivity(ref affected);
    }

    void Collect<T>(List<T> found) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDoomed)
                found.Add(match);
        }
        foreach (var child in Children)
            child.Collect(found);
    }

    private protected override void TearDown()
    {
        RefreshActivity();
        foreach (var component in _components)
            component.DestroyNow();
        foreach (var child in _children.ToArray())
        {
            // A dying component may have rescued it, to a pool for instance.
            if (child.Parent == this)
                child.DestroyNow();
        }
        Relink(null, asRoot: false);
    }
}

using System.Collections.Immutable;

namespace Lexivo.Engine;

public sealed partial class SceneObject
{
    readonly List<SceneObject> _children = [];
    ImmutableArray<SceneObject> _livingChildren;
    bool _isRoot;

    public SceneObject? Parent { get; private set; }

    /// <summary>The children that are not doomed, as a snapshot that is safe to walk while changing the family.</summary>
    public ImmutableArray<SceneObject> Children => _livingChildren.IsDefault ? ListLivingChildren() : _livingChildren;

    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>The place among the parent's children; values out of range mean first or last.</summary>
    public int SiblingIndex
    {
        get => Parent?.Children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { } parent)
                return;

            parent._children.Remove(this);
            var others = parent.ListLivingChildren();
            var place = value < others.Length ? parent._children.IndexOf(others[Math.Max(value, 0)]) : parent._children.Count;
            parent._children.Insert(place, this);
            parent._livingChildren = default;
        }
    }

    /// <summary>Moves the object under another, last among its children. Without a parent it becomes a root of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorld = false)
    {
        if (parent == Parent || IsBeingDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new ArgumentException($"{this} cannot go under {parent}, which is part of it.", nameof(parent));

        var world = keepWorld ? (Position, Rotation, WorldScale) : default;
        Relink(parent, asRoot: parent is null && Root._isRoot);
        if (keepWorld)
            (Position, Rotation, WorldScale) = world;
        RefreshActivity();
    }

    public void MoveToLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>The descendant at a path of names such as "Body/Head", hidden or not.</summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        foreach (var child in Children)
        {
            if ((slash < 0 ? path : path[..slash]).SequenceEqual(child.Name))
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        }
        return null;
    }

    /// <summary>This object and everything below it, depth first.</summary>
    public IEnumerable<SceneObject> Tree() => Children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>Whether this is <paramref name="ancestor"/> or lies somewhere below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public void DestroyChildren()
    {
        foreach (var child in Children)
            child.Destroy();
    }

    internal void Relink(SceneObject? parent, bool asRoot)
    {
        if (_isRoot)
            World.Current.Stage.Roots.Remove(this);
        Parent?._children.Remove(this);
        Parent?._livingChildren = default;

        (Parent, _isRoot) = (parent, asRoot);

        if (_isRoot)
            World.Current.Stage.Roots.Add(this);
        Parent?._children.Add(this);
        Parent?._livingChildren = default;

        IsSmoothed = false;
        Invalidate();
    }

    ImmutableArray<SceneObject> ListLivingChildren() => _livingChildren = [.. _children.Where(static child => !child.IsDoomed)];

    private protected override void OnDoomed() => Parent?._livingChildren = default;
}

using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Lexivo.Engine;

/// <summary>The colliders that characters and bodies can meet, sorted by where they are.</summary>
sealed class Scenery
{
    readonly DynamicTree _tree = new(static (_, _) => false);
    readonly List<IDynamicTreeProxy> _found = [];

    public void Place(Collider collider)
    {
        var hull = collider.Measure();
        if (collider.Entry is not null && hull == collider.Hull)
            return;

        collider.Hull = hull;
        if (collider.Entry is null)
            _tree.AddProxy(collider.Entry = new(collider), active: false);
        else
            _tree.Update(collider.Entry);
    }

    public void Remove(Collider collider)
    {
        if (collider.Entry is { } entry)
            _tree.RemoveProxy(entry);
        collider.Entry = null;
    }

    /// <summary>Lists the colliders within reach of one, leaving out its own family and the layers it ignores.</summary>
    public void FindNear(Collider seeker, Vector3 reach, LayerMask layers, List<Collider> near)
    {
        near.Clear();
        _found.Clear();
        _tree.Query(_found, seeker.Hull.Bounds(reach));
        foreach (var proxy in _found)
        {
            var other = ((Entry)proxy).Collider;
            if (layers.Has(other.Object.Layer) && !other.Object.IsWithin(seeker.Object))
                near.Add(other);
        }
    }

    /// <summary>A collider's place in the tree.</summary>
    public sealed class Entry(Collider collider) : IDynamicTreeProxy
    {
        public Collider Collider => collider;
        public int SetIndex { get; set; } = -1;
        public int NodePtr { get; set; }
        public JVector Velocity => JVector.Zero;
        public JBoundingBox WorldBoundingBox => collider.Hull.Bounds(Vector3.Zero);
    }
}

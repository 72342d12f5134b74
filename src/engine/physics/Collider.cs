namespace Lexivo.Engine;

/// <summary>
/// Gives its object a shape for rays, characters and bodies to meet. The shape follows the object's transform, mirrored
/// or not, and it is on the object's layer.
/// </summary>
public abstract class Collider : Component
{
    public Vector3 Center { get; set; }

    /// <summary>It stops nothing and tells <see cref="ITriggerListener"/>s who is inside.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>It only stops what comes down on it, like a ledge that can be jumped through from below.</summary>
    public bool IsOneWay { get; set; }

    /// <summary>The upright box around it in the world.</summary>
    public (Vector3 Center, Vector3 Size) Bounds => (Measure().Center, Measure().Extents * 2);

    /// <summary>The shape as it was when physics last looked.</summary>
    internal Hull Hull;

    internal Scenery.Entry? Entry { get; set; }

    protected override void OnEnable() => World.Service<Simulation>().Add(this);

    protected override void OnDisable() => World.Service<Simulation>().Remove(this);

    internal abstract Hull Measure();
}

/// <summary>A box about its centre.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    internal override Hull Measure() => Hull.Of(Object.ToWorld, Center, Size / 2, 0);
}

/// <summary>A capsule along its object's y axis; the height includes the caps.</summary>
public class CapsuleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;
    public float Height { get; set; } = 2;

    internal override Hull Measure() => Hull.Of(Object.ToWorld, Center, new(0, MathF.Max(0, Height / 2 - Radius), 0), Radius);
}

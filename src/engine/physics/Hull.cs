using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Lexivo.Engine;

/// <summary>
/// A collider's shape in the world: a box with axes of unit length, padded all round by a radius. A capsule is a padded
/// line and a sphere a padded point.
/// </summary>
readonly record struct Hull(Vector3 Center, Vector3 X, Vector3 Y, Vector3 Z, Vector3 Half, float Radius) : ISupportMappable
{
    const float Noise = 1e-3f;

    /// <summary>Half the size of the upright box around it.</summary>
    public Vector3 Extents => Vector3.Abs(X) * Half.X + Vector3.Abs(Y) * Half.Y + Vector3.Abs(Z) * Half.Z + new Vector3(Radius);

    public static Hull Of(in Matrix4x4 toWorld, Vector3 center, Vector3 half, float radius)
    {
        var (x, y, z) = (toWorld.X.AsVector3(), toWorld.Y.AsVector3(), toWorld.Z.AsVector3());
        var scale = new Vector3(x.Length(), y.Length(), z.Length());
        return new(
            Vector3.Transform(center, toWorld), x.Normalized, y.Normalized, z.Normalized,
            Vector3.Abs(half) * scale, radius * MathF.Max(scale.X, scale.Z));
    }

    public JBoundingBox Bounds(Vector3 margin) => new(Center - Extents - margin, Center + Extents + margin);

    public Hull Moved(Vector3 by) => this with { Center = Center + by };

    /// <summary>How far this hull is from another, negative when they overlap, and the direction that parts them.</summary>
    public Gap GapTo(in Hull other)
    {
        var gap = GapToFace(other, 0) ?? GapToFace(other, 1) ?? GapToFace(other, 2) ?? GapToEdge(other) ?? Overlap(other);

        // A normal that is all but upright must not nudge a character out of its plane.
        var normal = Vector3.ConditionalSelect(Vector3.LessThan(Vector3.Abs(gap.Normal), new(Noise)), Vector3.Zero, gap.Normal);
        return new(gap.Width - Radius - other.Radius, normal, gap.Point + normal * other.Radius);
    }

    /// <summary>Whether a point of the surface lies on a face, or at the rim of one, whose normal is at least that upright.</summary>
    public bool HasFloorAt(Vector3 point, float uprightness)
    {
        for (var i = 0; i < 3; i++)
        {
            var normal = Axis(i) * MathF.Sign(Axis(i).Y);
            if (Radius == 0 && normal.Y >= uprightness && Vector3.Dot(point - Center, normal) > Half[i] - 10 * Noise)
                return true;
        }
        return false;
    }

    /// <summary>A ray that starts inside does not hit.</summary>
    public bool IsHitBy(Ray ray, out float distance, out Vector3 normal)
    {
        // Starting close by keeps a far camera from costing precision.
        var skipped = MathF.Max(0, Vector3.Dot(Center - ray.Origin, ray.Direction) - Extents.Length() - 1);
        var hits = NarrowPhase.RayCast(Moved(-Center), ray.At(skipped) - Center, ray.Direction, out var rest, out var outward);
        (distance, normal) = (skipped + rest, outward);
        return hits && rest > 0;
    }

    public void SupportMap(in JVector direction, out JVector result) =>
        result = Corner(direction) + (Radius > 0 ? ((Vector3)direction).Normalized * Radius : Vector3.Zero);

    public void GetCenter(out JVector point) => point = Center;

    Vector3 Axis(int index) => index == 0 ? X : index == 1 ? Y : Z;

    Vector3 ToLocal(Vector3 direction) => new(Vector3.Dot(direction, X), Vector3.Dot(direction, Y), Vector3.Dot(direction, Z));

    Vector3 Corner(Vector3 direction)
    {
        var corner = Vector3.CopySign(Half, ToLocal(direction));
        return Center + X * corner.X + Y * corner.Y + Z * corner.Z;
    }

    /// <summary>The commonest case, which is quick and stays exact on a floor of any length.</summary>
    Gap? GapToFace(in Hull other, int axis)
    {
        var normal = other.Axis(axis) * MathF.CopySign(1, Vector3.Dot(Center - other.Center, other.Axis(axis)));
        var nearest = Corner(-normal);
        var beyond = Vector3.Abs(other.ToLocal(nearest - other.Center)) - other.Half;
        var width = Vector3.Dot(nearest - other.Center, normal) - other.Half[axis];
        return width > 0 && beyond[(axis + 1) % 3] < 0 && beyond[(axis + 2) % 3] < 0
            ? new(width, normal, nearest - normal * width)
            : null;
    }

    Gap? GapToEdge(in Hull other)
    {
        var (here, there) = (this with { Center = default, Radius = 0 }, other with { Center = other.Center - Center, Radius = 0 });
        var isApart = NarrowPhase.Distance(
            here, there, JQuaternion.Identity, JVector.Zero, out _, out var point, out var towards, out var width);
        return isApart ? new(width, -(Vector3)towards, Center + (Vector3)point) : null;
    }

    /// <summary>The way out of a deep overlap: a short one, rather upwards, and in depth only as a last resort.</summary>
    Gap Overlap(in Hull other)
    {
        var (best, leastCost) = (default(Gap), float.MaxValue);
        foreach (var normal in (ReadOnlySpan<Vector3>)[Vector3.Up, other.X, -other.X, other.Y, -other.Y, other.Z, -other.Z])
        {
            var depth = Vector3.Dot(other.Corner(normal) - Corner(-normal), normal);
            var cost = (depth + Radius + other.Radius) * (2 - normal.Y + 6 * MathF.Abs(normal.Z));
            if (normal != Vector3.Zero && cost < leastCost)
                (best, leastCost) = (new(-depth, normal, Corner(-normal) + normal * depth), cost);
        }
        return best;
    }
}

/// <summary>The space between a hull and another, with the other's nearest point and its outward normal there.</summary>
readonly record struct Gap(float Width, Vector3 Normal, Vector3 Point);

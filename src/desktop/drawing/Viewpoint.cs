namespace Lexivo.Desktop;

/// <summary>How one pass looks at the world.</summary>
readonly struct Viewpoint
{
    // The engine's depth runs from 0 to 1 and OpenGL's from -1.
    static readonly Matrix4x4 ToGlDepth = Matrix4x4.Identity with { M33 = 2, M43 = -1 };

    /// <param name="view">From the world to the eye.</param>
    /// <param name="projection">From the eye to clip space.</param>
    /// <param name="pixels">The size of the target.</param>
    /// <param name="units">How many interface units high the picture counts as, which sets the width of outlines.</param>
    public Viewpoint(Matrix4x4 view, Matrix4x4 projection, Vector2 pixels, float units)
    {
        (View, ToClip, Pixels) = (view, view * projection * ToGlDepth, pixels);
        Unit = new Vector2(projection.M11 / projection.M22, 1) * 2 / units;
    }

    public Matrix4x4 View { get; }
    public Matrix4x4 ToClip { get; }
    public Vector2 Pixels { get; }

    /// <summary>One interface unit in clip space.</summary>
    public Vector2 Unit { get; }

    public float DistanceTo(Vector3 point) => Vector3.Transform(point, View).Z;

    /// <summary>Whether any of an object's box may be in sight, with a little to spare for its outline.</summary>
    public bool Sees(SceneObject node, Vector3 min, Vector3 max)
    {
        const float Spare = 1.03f;
        var planes = Matrix4x4.Transpose(node.ToWorld * ToClip);
        var (center, extent) = (new Vector4((min + max) / 2, 1), new Vector4((max - min) / 2, 0));
        var w = planes.W * Spare;
        return Reaches(w + planes.X) && Reaches(w - planes.X) && Reaches(w + planes.Y) && Reaches(w - planes.Y)
            && Reaches(w + planes.Z);

        bool Reaches(Vector4 plane) => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extent) >= 0;
    }
}

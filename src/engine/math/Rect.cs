namespace Lexivo.Engine;

/// <summary>An upright rectangle from its bottom left corner to its top right.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public static readonly Rect Unit = new(Vector2.Zero, Vector2.One);

    public Rect(float x, float y, float width, float height) : this(new(x, y), new(x + width, y + height))
    {
    }

    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Union(Rect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Inset(float margin) => new(Min + new Vector2(margin), Max - new Vector2(margin));

    public Rect Offset(Vector2 by) => new(Min + by, Max + by);

    /// <summary>The point at a fraction of the width and height.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    /// <summary>The part between two fractions of the width and height.</summary>
    public Rect Part(Rect fractions) => new(At(fractions.Min), At(fractions.Max));

    /// <summary>The smallest upright rectangle around this one once it is transformed.</summary>
    public Rect Transformed(in Matrix3x2 m)
    {
        var size = new Vector2(
            MathF.Abs(m.M11 * Width) + MathF.Abs(m.M21 * Height),
            MathF.Abs(m.M12 * Width) + MathF.Abs(m.M22 * Height));
        return Around(Vector2.Transform(Center, m), size);
    }
}

namespace Lexivo.Engine;

/// <summary>A rectangle of the interface. By itself it shows nothing, which suits a hit area or a layout box.</summary>
public class Widget : Component, ITinted
{
    public virtual Vector2 Size { get; set; }

    /// <summary>Where the object's position lies within the rectangle, in fractions from its bottom left.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public Color Color { get; set; } = Color.White;

    /// <summary>It takes the pointer, and so keeps it from whatever lies beneath.</summary>
    public bool Solid { get; set; }

    /// <summary>Whatever hangs below it is shown and hit only within its rectangle.</summary>
    public bool Clips { get; set; }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Area => new(-Pivot * Size, (Vector2.One - Pivot) * Size);

    /// <summary>The rectangle in interface units.</summary>
    public Rect Bounds => Area.Transformed(Placement);

    /// <summary>Takes the object's own space to interface units.</summary>
    public Matrix3x2 Placement
    {
        get
        {
            ref readonly var m = ref Object.ToWorld;
            return new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }

    public Vector2 ToLocal(Vector2 point) =>
        Matrix3x2.Invert(Placement, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.PositiveInfinity;

    public bool Contains(Vector2 point) => Area.Contains(ToLocal(point));

    protected internal virtual void Draw(IPainter painter, float alpha, in Matrix3x2 placement)
    {
    }
}

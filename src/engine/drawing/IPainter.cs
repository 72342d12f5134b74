namespace Lexivo.Engine;

/// <summary>
/// What widgets are drawn with. Areas are in the widget's own space; the placement takes them to interface units.
/// Edges are expected to be smooth at any scale.
/// </summary>
public interface IPainter
{
    /// <summary>Confines what follows to an area in interface units; null lifts the limit.</summary>
    void Clip(Rect? area);

    /// <summary>Fills a rounded rectangle with a gradient from top to bottom.</summary>
    void FillBox(Rect area, Corners corners, Color top, Color bottom, in Matrix3x2 placement);

    /// <summary>Draws a line along the inside of a rounded rectangle's edge.</summary>
    void StrokeBox(Rect area, Corners corners, float width, Color color, in Matrix3x2 placement);

    /// <summary>Draws part of a texture, given in fractions from its bottom left, with its corners rounded off.</summary>
    void DrawTexture(Texture texture, Rect part, Rect area, Corners corners, Color tint, in Matrix3x2 placement);

    void DrawText(TextLayout text, Vector2 topLeft, TextInk ink, in Matrix3x2 placement);

    /// <summary>Draws renderers that hang among the widgets, seen from the front, over everything drawn so far.</summary>
    void DrawModels(IReadOnlyList<Renderer> renderers, float alpha);
}

/// <summary>The radii of a rounded rectangle.</summary>
public readonly record struct Corners(float TopLeft, float TopRight, float BottomRight, float BottomLeft)
{
    /// <summary>As round as the rectangle allows: a pill or a circle.</summary>
    public const float Round = 10000;

    public static implicit operator Corners(float radius) => new(radius, radius, radius, radius);

    public static Corners Top(float radius) => new(radius, radius, 0, 0);

    /// <summary>These radii, none above half the shorter side.</summary>
    public Corners Fitting(Rect area)
    {
        var most = MathF.Max(0, MathF.Min(area.Width, area.Height) / 2);
        return new(MathF.Min(TopLeft, most), MathF.Min(TopRight, most), MathF.Min(BottomRight, most), MathF.Min(BottomLeft, most));
    }
}

/// <summary>The colours of a text. Mark-up replaces the fill's colour but not its alpha; the outline's width is in text units.</summary>
public readonly record struct TextInk(Color Fill, Color Outline = default, float OutlineWidth = 0);

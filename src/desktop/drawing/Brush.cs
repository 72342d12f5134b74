namespace Lexivo.Desktop;

/// <summary>Paints shapes, textures and text on a plane in space: the screen for widgets, or a sprite's own.</summary>
partial class Brush(Batch batch, GlyphAtlas glyphs, Func<Texture, Surface> surfaceOf) : IPainter
{
    const int MostCornerSteps = 20;
    const int MostRingPoints = 4 * (MostCornerSteps + 1);

    /// <summary>From the middle of a box towards its corners, clockwise from the top right.</summary>
    static readonly Vector2[] Diagonals = [new(1, 1), new(1, -1), new(-1, -1), new(-1, 1)];

    /// <summary>For each number of steps, the points of a quarter circle from straight up to the right.</summary>
    static readonly Vector2[][] QuarterCircles =
        [.. Enumerable.Range(0, MostCornerSteps + 1).Select(steps => Mesh.Arc(default, 1, 90, 0, Math.Max(steps, 1)))];

    Matrix4x4 _plane;
    Vector2 _targetSize;
    bool _adds;

    // The placement of the shape in hand, straight to clip space, and the size of a pixel in the shape's own units.
    Vector4 _origin;
    Vector4 _right;
    Vector4 _up;
    Vector2 _pixel;

    public void PaintOn(in Matrix4x4 planeToClip, Vector2 targetSize, Shading shading = Shading.Unlit) =>
        (_plane, _targetSize, _adds) = (planeToClip, targetSize, shading == Shading.Additive);

    public virtual void Clip(Rect? area)
    {
    }

    public virtual void DrawModels(IReadOnlyList<Renderer> renderers, float alpha)
    {
    }

    public void FillBox(Rect area, Corners corners, Color top, Color bottom, in Matrix3x2 placement)
    {
        if ((top.A > 0 || bottom.A > 0) && Place(area, placement))
            Fill(null, new(area, corners.Fitting(area), Rect.Unit, Blend(top), Blend(bottom)));
    }

    public void DrawTexture(Texture texture, Rect part, Rect area, Corners corners, Color tint, in Matrix3x2 placement)
    {
        if (tint.A <= 0 || !texture.Exists() || !Place(area, placement))
            return;

        var surface = surfaceOf(texture);
        if (Overreach(part) != surface.Repeats)
        {
            batch.Flush();
            surface.Repeats = Overreach(part);
        }
        Fill(surface, new(area, corners.Fitting(area), part, Blend(tint), Blend(tint)));
    }

    public void StrokeBox(Rect area, Corners corners, float width, Color color, in Matrix3x2 placement)
    {
        if (color.A <= 0 || width <= 0 || !Place(area, placement))
            return;

        // A line thinner than a pixel is drawn a pixel wide and paler.
        var inner = Vector2.Max(new(width), _pixel);
        var ink = Blend(color.Faded(width / inner.X));
        var box = new Box(area, corners.Fitting(area), Rect.Unit, ink, ink);
        var first = batch.Begin(null, 4 * MostRingPoints);
        var points = AddRing(box, -_pixel / 2, solid: false);
        AddRing(box, _pixel / 2, solid: true);
        AddRing(box, inner - _pixel / 2, solid: true);
        AddRing(box, inner + _pixel / 2, solid: false);
        for (var ring = 0; ring < 3; ring++)
            JoinRings(first + ring * points, points);
    }

    /// <summary>Along which axes a part of a texture reaches beyond it.</summary>
    public static (bool X, bool Y) Overreach(Rect part)
    {
        var beyond = Vector2.Abs(part.Center - new Vector2(0.5f)) + Vector2.Abs(part.Size) / 2;
        return (beyond.X > 0.5001f, beyond.Y > 0.5001f);
    }

    void Fill(Surface? surface, in Box box)
    {
        // Square pieces often lie edge to edge, where soft edges would show as seams.
        if (box.Corners == default && (surface is not null || _right.Y == 0))
        {
            AddQuad(surface, box.Area, box.Part, box.Top.Packed, box.Bottom.Packed);
            return;
        }

        var first = batch.Begin(surface, 2 * MostRingPoints);
        var points = AddRing(box, _pixel / 2, solid: true);
        AddRing(box, -_pixel / 2, solid: false);
        JoinRings(first, points);
        for (int right = first, left = first + points - 1; right + 1 < left; right++, left--)
            batch.Join(right, right + 1, left - 1, left);
    }

    void AddQuad(Surface? surface, Rect area, Rect part, uint top, uint bottom)
    {
        var first = batch.Begin(surface, 4);
        batch.Add(ToClip(area.Min), part.Min, bottom);
        batch.Add(ToClip(new(area.Max.X, area.Min.Y)), new(part.Max.X, part.Min.Y), bottom);
        batch.Add(ToClip(area.Max), part.Max, top);
        batch.Add(ToClip(new(area.Min.X, area.Max.Y)), new(part.Min.X, part.Max.Y), top);
        batch.Join(first, first + 1, first + 2, first + 3);
    }

    /// <summary>
    /// Adds the outline of a box, drawn in by <paramref name="inset"/>, and returns its number of points. A solid ring
    /// joined to a clear one a pixel away is what makes an edge smooth.
    /// </summary>
    int AddRing(in Box box, Vector2 inset, bool solid)
    {
        ReadOnlySpan<float> radii = [box.Corners.TopRight, box.Corners.BottomRight, box.Corners.BottomLeft, box.Corners.TopLeft];
        var half = Vector2.Max(box.Area.Size / 2 - inset, Vector2.Zero);
        var points = 0;
        for (var corner = 0; corner < 4; corner++)
        {
            var steps = MathF.Sqrt(radii[corner] / MathF.Min(_pixel.X, _pixel.Y)) * 1.4f;
            var arc = QuarterCircles[Math.Clamp((int)MathF.Ceiling(steps), 1, MostCornerSteps)];
            var radius = Vector2.Max(new Vector2(radii[corner]) - inset, Vector2.Zero);
            for (var step = 0; step < arc.Length; step++, points++)
            {
                var point = box.Area.Center + Diagonals[corner] * (half - radius + radius * arc[corner % 2 == 0 ? step : ^(step + 1)]);
                var fraction = (point - box.Area.Min) / box.Area.Size;
                batch.Add(ToClip(point), box.Part.At(fraction), solid ? Vector4.Lerp(box.Bottom, box.Top, fraction.Y).Packed : 0);
            }
        }
        return points;
    }

    void JoinRings(int first, int points)
    {
        for (var i = 0; i < points; i++)
        {
            var (here, next) = (first + i, first + (i + 1) % points);
            batch.Join(here, next, next + points, here + points);
        }
    }

    /// <summary>False when there is nothing to see.</summary>
    bool Place(Rect area, in Matrix3x2 placement)
    {
        _right = placement.M11 * _plane.X + placement.M12 * _plane.Y;
        _up = placement.M21 * _plane.X + placement.M22 * _plane.Y;
        _origin = placement.M31 * _plane.X + placement.M32 * _plane.Y + _plane.W;

        var toPixels = _targetSize / 2 / MathF.Max(ToClip(area.Center).W, 1e-3f);
        _pixel = Vector2.One / new Vector2((_right.AsVector2() * toPixels).Length(), (_up.AsVector2() * toPixels).Length());
        return !area.IsEmpty && float.IsFinite(_pixel.X + _pixel.Y);
    }

    Vector4 ToClip(Vector2 point) => _origin + point.X * _right + point.Y * _up;

    // A premultiplied colour without alpha covers nothing and so only adds its light.
    Vector4 Blend(Color color) => _adds ? color.Premultiplied with { W = 0 } : color.Premultiplied;

    readonly record struct Box(Rect Area, Corners Corners, Rect Part, Vector4 Top, Vector4 Bottom);
}

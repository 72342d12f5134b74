using SkiaSharp;

namespace Lexivo.Desktop;

/// <summary>
/// Glyphs and their outlines, drawn in white at the sizes they are asked for, each laid as low as it fits beside the
/// others. Its surface starts a quarter as high as it may grow, since the glyphs of a first game, through the windows and
/// a battle, fill 406 of its rows that way (in rows of their own, large and small together, they took 596); it doubles its
/// height between frames when new glyphs need more rows. When it is full it starts again.
/// </summary>
/// <remarks>
/// Writing into the atlas while this frame's drawing still reads from it makes software OpenGL finish that drawing first,
/// which cost a millisecond or more for every new glyph of a window's first picture. So a glyph that is new in a frame is
/// shown from a little surface of its own, and moves into the atlas before the next frame reads from it.
/// </remarks>
sealed class GlyphAtlas(Batch batch)
{
    const int Width = 2048;
    const int MostHeight = 2048;
    const int FirstHeight = MostHeight / 4;
    const int Margin = 3;

    /// <summary>The part of the margin that is not drawn, since a pixel on the edge of a quad reads a little beyond it.</summary>
    const float Guard = 1.5f;

    const int LargestSize = 256;

    readonly Dictionary<(Glyph, int, float), Cell> _cells = [];
    readonly List<Newcomer> _newcomers = [];
    Skyline _skyline = new(Width);

    public Surface Surface { get; private set; } = new(Width, FirstHeight);

    /// <summary>
    /// The size to keep glyphs at that appear this many pixels high. It lies between 1.4 and 2 times as large, which
    /// stays crisp wherever a letter falls between pixels, and lets a text that grows get by with a few sizes.
    /// </summary>
    public static int SizeFor(float pixels) =>
        (int)Math.Clamp(MathF.Pow(2, MathF.Floor(2 * MathF.Log2(2 * pixels)) / 2), 8, LargestSize);

    public Cell Find(Glyph glyph, int size, float outline)
    {
        var key = (glyph, size, MathF.Round(Math.Min(outline, LargestSize) * 2) / 2);
        if (!_cells.TryGetValue(key, out var cell))
            _cells[key] = cell = Rasterize(key);
        return cell;
    }

    /// <summary>Moves the glyphs that were new in the last frame into the atlas. Called before a frame draws anything.</summary>
    public void Settle()
    {
        if (_skyline.Height > Surface.Height)
            Grow();
        foreach (var (key, place, pixels, own) in _newcomers)
        {
            Surface.Write(place.X, place.Y, place.Width, place.Height, pixels);
            _cells[key] = _cells[key] with { Part = Part(place), Place = place, Surface = null };
            own.Dispose();
        }
        _newcomers.Clear();
    }

    /// <summary>Doubles the surface's height until every row in use fits, keeping the glyphs where they are.</summary>
    void Grow()
    {
        var height = Surface.Height;
        while (height < _skyline.Height)
            height *= 2;
        var grown = new Surface(Width, Math.Min(height, MostHeight));
        grown.Copy(Surface);
        Surface.Dispose();
        Surface = grown;
        foreach (var (key, cell) in _cells.Where(cell => cell.Value.Surface is null && !cell.Value.Area.IsEmpty).ToList())
            _cells[key] = cell with { Part = Part(cell.Place) };
    }

    Cell Rasterize((Glyph, int, float) key)
    {
        var (glyph, size, outline) = key;
        DrawingCounts.Glyphs++;
        using var font = new SKFont(glyph.Face, size) { Hinting = SKFontHinting.None };
        using var path = font.GetGlyphPath(glyph.Id);
        if (path is null || path.IsEmpty)
            return default;

        var bounds = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, outline + Margin, outline + Margin), outwards: true);
        using var bitmap = new SKBitmap(bounds.Width, bounds.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.Clear();
        canvas.Translate(-bounds.Left, -bounds.Top);
        canvas.DrawPath(path, paint);
        if (outline > 0)
        {
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, 2 * outline);
            canvas.DrawPath(path, paint);
        }

        var place = Reserve(bounds.Width, bounds.Height);
        var pixels = bitmap.GetPixelSpan().ToArray();
        var own = new Surface(bounds.Width, bounds.Height, pixels);
        _newcomers.Add(new(key, place, pixels, own));

        var area = new Rect(bounds.Left, -bounds.Bottom, bounds.Width, bounds.Height).Inset(Guard);
        var part = Part(place with { X = 0, Y = 0 }, new(bounds.Width, bounds.Height));
        return new(new(area.Min / size, area.Max / size), part, place, own);
    }

    Rect Part(Place place) => Part(place, new(Surface.Width, Surface.Height));

    // The cell lies upside down as Skia drew it.
    static Rect Part(Place place, Vector2 surfaceSize)
    {
        var part = new Rect(place.X + Guard, place.Y + place.Height - Guard, place.Width - 2 * Guard, 2 * Guard - place.Height);
        return new(part.Min / surfaceSize, part.Max / surfaceSize);
    }

    /// <summary>A place in the atlas, which may lie above the surface's present height until the next frame grows it.</summary>
    Place Reserve(int width, int height)
    {
        var (x, y) = _skyline.Place(width, height);
        if (y + height > MostHeight)
        {
            batch.Flush();
            Forget();
            (x, y) = _skyline.Place(width, height);
        }
        return new(x, y, width, height);
    }

    void Forget()
    {
        _newcomers.ForEach(static newcomer => newcomer.Own.Dispose());
        _newcomers.Clear();
        _cells.Clear();
        _skyline = new(Width);
    }

    /// <summary>
    /// What a glyph covers around its pen, in ems, and where it is kept: on a surface of its own, or at its place here.
    /// </summary>
    public readonly record struct Cell(Rect Area, Rect Part, Place Place = default, Surface? Surface = null);

    /// <summary>A rectangle of the atlas in pixels, from the bottom left.</summary>
    public readonly record struct Place(int X, int Y, int Width, int Height);

    /// <summary>A glyph drawn in this frame, with the place in the atlas that it will move to.</summary>
    readonly record struct Newcomer((Glyph, int, float) Key, Place Place, byte[] Pixels, Surface Own);
}

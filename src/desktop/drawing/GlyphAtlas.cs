using SkiaSharp;

namespace Lexivo.Desktop;

/// <summary>Glyphs and their outlines, drawn in white at the sizes they are asked for. When it is full it starts again.</summary>
sealed class GlyphAtlas(Batch batch)
{
    const int Side = 2048;
    const int Margin = 3;

    /// <summary>The part of the margin that is not drawn, since a pixel on the edge of a quad reads a little beyond it.</summary>
    const float Guard = 1.5f;

    const int LargestSize = 256;

    readonly Dictionary<(Glyph, int, float), Cell> _cells = [];
    int _x;
    int _y;
    int _shelfHeight;

    public Surface Surface { get; } = new(Side, Side);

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
            _cells[key] = cell = Rasterize(glyph, size, key.Item3);
        return cell;
    }

    Cell Rasterize(Glyph glyph, int size, float outline)
    {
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

        var (x, y) = Reserve(bounds.Width, bounds.Height);
        Surface.Write(x, y, bounds.Width, bounds.Height, bitmap.GetPixelSpan());

        // The cell lies upside down as Skia drew it.
        var area = new Rect(bounds.Left, -bounds.Bottom, bounds.Width, bounds.Height).Inset(Guard);
        var part = new Rect(x + Guard, y + bounds.Height - Guard, bounds.Width - 2 * Guard, 2 * Guard - bounds.Height);
        return new(new(area.Min / size, area.Max / size), new(part.Min / Side, part.Max / Side));
    }

    (int X, int Y) Reserve(int width, int height)
    {
        if (_x + width > Side)
            (_x, _y, _shelfHeight) = (0, _y + _shelfHeight, 0);
        if (_y + height > Side)
        {
            batch.Flush();
            _cells.Clear();
            _x = _y = _shelfHeight = 0;
        }

        _shelfHeight = Math.Max(_shelfHeight, height);
        _x += width;
        return (_x - width, _y);
    }

    /// <summary>What a glyph covers around its pen, in ems, and where it is kept.</summary>
    public readonly record struct Cell(Rect Area, Rect Part);
}

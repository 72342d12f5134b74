using SkiaSharp;

namespace Lexivo.Engine;

/// <summary>The game's one typeface: a Latin font that falls back on a Hangul and a Han one. Measures are in ems.</summary>
public static class Typeface
{
    public const float LineHeight = 1.22f;

    /// <summary>From the top of a line to its baseline, chosen so that mixed-case text looks centred.</summary>
    public const float Ascent = 0.95f;

    const float MeasuringSize = 256;

    static readonly Lazy<SKFont>[] Fonts = [Open("Latin"), Open("Hangul"), Open("Han")];
    static readonly Dictionary<int, Glyph> Glyphs = [];

    /// <summary>The glyph of a character from the first font that has it.</summary>
    public static Glyph Find(int codePoint)
    {
        if (!Glyphs.TryGetValue(codePoint, out var glyph))
        {
            var font = (Fonts.FirstOrDefault(each => each.Value.ContainsGlyph(codePoint)) ?? Fonts[0]).Value;
            var id = font.GetGlyph(codePoint);
            Glyphs[codePoint] = glyph = new(codePoint, font.Typeface, id, font.GetGlyphWidths([id])[0] / MeasuringSize);
        }
        return glyph;
    }

    static Lazy<SKFont> Open(string name) => new(() =>
    {
        var file = Path.Combine(World.Current.Host.ResourceFolder, "Fonts", name + ".ttf");
        var face = SKTypeface.FromFile(file) ?? throw new FileNotFoundException("A font is missing.", file);
        return new SKFont(face, MeasuringSize) { LinearMetrics = true, Hinting = SKFontHinting.None };
    });
}

/// <summary>One character of one font; there is a single instance per character.</summary>
public sealed class Glyph(int codePoint, SKTypeface face, ushort id, float advance)
{
    public int CodePoint => codePoint;
    public SKTypeface Face => face;
    public ushort Id => id;
    public float Advance => advance;
    public bool IsMissing => id == 0;
}

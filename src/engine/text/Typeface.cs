using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Lexivo.Engine;

/// <summary>
/// The game's one typeface: a Latin font that falls back on a Hangul, a Han and an emoji one. Measures are in ems.
/// </summary>
public static class Typeface
{
    public const float LineHeight = 1.22f;

    /// <summary>From the top of a line to its baseline, chosen so that mixed-case text looks centred.</summary>
    public const float Ascent = 0.95f;

    const float MeasuringSize = 256;
    const int ZeroWidthSpace = 0x200B;

    // Each is opened when a character is first looked for in it, so the later ones only once a text needs them.
    static readonly Lazy<SKFont>[] Fonts = [Open("Latin"), Open("Hangul"), Open("Han"), Open("Emoji")];
    static readonly Dictionary<int, Glyph> Glyphs = [];

    /// <summary>The glyph of a character from the first font that has it, or else of a character that looks the same.</summary>
    public static Glyph Find(int codePoint)
    {
        if (!Glyphs.TryGetValue(codePoint, out var glyph))
            Glyphs[codePoint] = glyph = Shape(codePoint, Drawn(codePoint));
        return glyph;
    }

    /// <summary>The character whose glyph stands for this one.</summary>
    /// <remarks>
    /// Emoji are drawn in one colour and each character by itself, so a skin tone, which would only add a swatch of hatching
    /// beside its emoji, and the frame of a keycap, beside its digit, are drawn as nothing.
    /// </remarks>
    static int Drawn(int codePoint) => codePoint switch
    {
        >= 0x1F3FB and <= 0x1F3FF or 0x20E3 => ZeroWidthSpace,
        _ when FontWith(codePoint) is null => LookAlike(codePoint),
        _ => codePoint,
    };

    static Glyph Shape(int codePoint, int drawn)
    {
        var font = FontWith(drawn) ?? Fonts[0].Value;
        var id = font.GetGlyph(drawn);
        return new(codePoint, font.Typeface, id, font.GetGlyphWidths([id])[0] / MeasuringSize);
    }

    // A line break, like any control character, is never drawn, and no font is opened to look for it.
    static SKFont? FontWith(int codePoint) =>
        codePoint < ' ' ? null : Fonts.FirstOrDefault(each => each.Value.ContainsGlyph(codePoint))?.Value;

    /// <summary>
    /// What a character that no font has can be drawn as: any space as a space, a mark that only steers the text as
    /// nothing, a dash as a hyphen, and a compatibility form, such as a full-width letter, as its plain form. The spaces
    /// and signs that numbers are written with in any locale are among them.
    /// </summary>
    static int LookAlike(int codePoint)
    {
        if (!Rune.IsValid(codePoint))
            return codePoint;

        var rune = new Rune(codePoint);
        return Rune.GetUnicodeCategory(rune) switch
        {
            UnicodeCategory.SpaceSeparator => ' ',
            UnicodeCategory.Format => ZeroWidthSpace,
            UnicodeCategory.NonSpacingMark when codePoint is >= 0xFE00 and <= 0xFE0F or >= 0xE0100 and <= 0xE01EF => ZeroWidthSpace,
            UnicodeCategory.DashPunctuation => '-',
            _ => rune.ToString().Normalize(NormalizationForm.FormKC) is var plain
                && Rune.DecodeFromUtf16(plain, out var first, out var length) == System.Buffers.OperationStatus.Done && length == plain.Length
                    ? first.Value
                    : codePoint,
        };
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

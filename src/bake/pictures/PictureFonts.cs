using SkiaSharp;
using Svg.Skia.TypefaceProviders;

namespace Lexivo.Bake;

/// <summary>Answers every request for a font with one of the game's, so that no picture depends on the machine's.</summary>
sealed class PictureFonts(Bakery bakery) : ITypefaceProvider
{
    readonly Lazy<SKTypeface[]> _typefaces =
        new(() => [.. FontStep.Fonts.Select(font => SKTypeface.FromFile(bakery.Package(font.PackagePath).FullPath))]);

    /// <summary>The first font that has every character of the text.</summary>
    public string FamilyFor(string text) => FirstOrLatin(typeface => Covers(typeface, text)).FamilyName;

    public SKTypeface FromFamilyName(string name, SKFontStyleWeight weight, SKFontStyleWidth width, SKFontStyleSlant slant) =>
        FirstOrLatin(typeface => typeface.FamilyName == name);

    SKTypeface FirstOrLatin(Func<SKTypeface, bool> fits) => _typefaces.Value.FirstOrDefault(fits, _typefaces.Value[0]);

    static bool Covers(SKTypeface typeface, string text)
    {
        using var font = new SKFont(typeface);
        return text.EnumerateRunes().All(rune => rune.IsAscii || font.ContainsGlyph(rune.Value));
    }
}

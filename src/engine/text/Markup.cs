using System.Globalization;
using System.Text;

namespace Lexivo.Engine;

/// <summary>A character with the style that the mark-up around it gives it.</summary>
public readonly record struct StyledRune(Rune Rune, Color? Color, bool Underlined);

/// <summary>The colours that a text shows in place of some that its mark-up names.</summary>
public sealed class Recoloring(params (Color Named, Color Shown)[] swaps)
{
    public Color? Of(Color? color)
    {
        foreach (var (named, shown) in swaps)
        {
            if (named == color)
                return shown;
        }
        return color;
    }
}

/// <summary>
/// Inline styling: "[RRGGBB]" or "[RRGGBBAA]" begins a colour, "[-]" returns to the one before, and "[u]" to "[/u]"
/// underlines. Any other bracket is text.
/// </summary>
public static class Markup
{
    /// <summary>The text as it reads on screen.</summary>
    public static string Strip(string text) => string.Concat(Read(text, styled: true).Select(each => each.Rune));

    /// <summary>Makes a text read as it stands, by putting a tag that changes nothing into each of its brackets.</summary>
    public static string Escape(string text) => text.Replace("[", "[[/u]");

    public static IEnumerable<StyledRune> Read(string text, bool styled)
    {
        Stack<Color?> outer = [];
        Color? color = null;
        var underlined = false;

        for (var at = 0; at < text.Length;)
        {
            if (styled && text[at] == '[' && text.IndexOf(']', at) is var end and > 0 && Apply(text.AsSpan((at + 1)..end)))
            {
                at = end + 1;
                continue;
            }

            Rune.DecodeFromUtf16(text.AsSpan(at), out var rune, out var length);
            at += length;
            yield return new(rune, color, underlined);
        }

        bool Apply(ReadOnlySpan<char> tag)
        {
            if (tag is "-")
            {
                outer.TryPop(out color);
            }
            else if (tag is "u" or "/u")
            {
                underlined = tag is "u";
            }
            else if (tag.Length is 6 or 8 && uint.TryParse(tag, NumberStyles.AllowHexSpecifier, null, out var hex))
            {
                outer.Push(color);
                color = tag.Length == 6 ? Color.Hex(hex) : Color.Hex(hex >> 8).Faded((hex & 0xFF) / 255f);
            }
            else
            {
                return false;
            }
            return true;
        }
    }
}

using System.Runtime.InteropServices;

namespace Lexivo.Engine;

/// <summary>Which side the lines of a text line up on.</summary>
public enum Align
{
    Center,
    Left,
    Right,
}

/// <summary>
/// A text and the room it has. It wraps at <paramref name="Room"/>'s width and shrinks, down to
/// <paramref name="MinSize"/>, until it fits; a side of 0 sets no limit.
/// </summary>
public readonly record struct TextSetting(
    string Text, float Size, float MinSize = 0, Vector2 Room = default, Align Align = Align.Center, bool Styled = true,
    Recoloring? Recoloring = null);

/// <summary>A glyph with its pen position, measured from the top left of its text with y up.</summary>
public readonly record struct PlacedGlyph(Glyph Glyph, Vector2 Pen, Color? Color, bool Underlined);

/// <summary>A text set in lines. Setting the same text again costs nothing.</summary>
public sealed class TextLayout
{
    const float Slack = 0.01f;
    const string NeverBeginALine = "，。！？：；、）”…,.!?:;)";

    readonly List<PlacedGlyph> _glyphs = [];
    readonly List<Line> _lines = [];
    TextSetting _setting;

    public ReadOnlySpan<PlacedGlyph> Glyphs => CollectionsMarshal.AsSpan(_glyphs);

    /// <summary>The size of the letters after shrinking.</summary>
    public float Size { get; private set; }

    public Vector2 Extent { get; private set; }
    public int LineCount => _lines.Count;

    /// <summary>It does not fit its room even at its smallest.</summary>
    public bool Overflows { get; private set; }

    public TextLayout Set(TextSetting setting)
    {
        if (setting == _setting)
            return this;

        _setting = setting;
        _glyphs.Clear();
        foreach (var (rune, color, underlined) in Markup.Read(setting.Text.ReplaceLineEndings("\n").Replace('\t', ' '), setting.Styled))
            _glyphs.Add(new(Typeface.Find(rune.Value), default, setting.Recoloring?.Of(color) ?? color, underlined));

        var smallest = setting.MinSize > 0 ? MathF.Min(setting.MinSize, setting.Size) : setting.Size;
        Size = setting.Size;
        while (!BreakLines() && Size > smallest)
            Size = MathF.Max(smallest, Size - 1);
        PlaceGlyphs();
        return this;
    }

    /// <summary>True when everything fits and no word had to be cut.</summary>
    bool BreakLines()
    {
        var limit = _setting.Room.X > 0 ? _setting.Room.X + Slack : float.MaxValue;
        var cutAWord = false;
        _lines.Clear();

        for (var start = 0; start <= _glyphs.Count;)
        {
            var (end, lastBreak, width) = (start, start, 0f);
            for (; end < _glyphs.Count && CodePoint(end) != '\n'; end++)
            {
                if (end > start && MayBreakBefore(end))
                    lastBreak = end;
                width += _glyphs[end].Glyph.Advance * Size;
                if (width > limit && end > start && CodePoint(end) != ' ')
                    break;
            }

            var wrapped = end < _glyphs.Count && CodePoint(end) != '\n';
            cutAWord |= wrapped && lastBreak == start;
            if (wrapped && lastBreak > start)
                end = lastBreak;
            _lines.Add(new(start, end, Measure(start, end, trimmed: wrapped)));
            start = wrapped ? end : end + 1;
        }
        KeepCompany(limit);

        Extent = new(_lines.Max(static line => line.Width), _lines.Count * Typeface.LineHeight * Size);
        Overflows = _setting.Room.Y > 0 && _lines.Count > 1 && Extent.Y > _setting.Room.Y + Slack;
        return !Overflows && !cutAWord;
    }

    /// <summary>A word that wrapped onto the last line alone looks lost, so the word before it goes down too when it fits and leaves company behind.</summary>
    void KeepCompany(float limit)
    {
        if (_lines.Count < 2 || _lines[^2].End != _lines[^1].Start)
            return;

        var (before, last) = (_lines[^2], _lines[^1]);
        if (LastBreak(last.Start, last.End) > 0)
            return;

        var split = LastBreak(before.Start, before.End);
        if (split == 0 || LastBreak(before.Start, split) == 0 || Measure(split, last.End, trimmed: true) > limit)
            return;

        _lines[^2] = new(before.Start, split, Measure(before.Start, split, trimmed: true));
        _lines[^1] = new(split, last.End, Measure(split, last.End, trimmed: true));
    }

    /// <summary>The last place after the first glyph where a line may break, or 0.</summary>
    int LastBreak(int start, int end)
    {
        for (var index = end - 1; index > start; index--)
        {
            if (MayBreakBefore(index))
                return index;
        }
        return 0;
    }

    bool MayBreakBefore(int index)
    {
        var (previous, next) = (CodePoint(index - 1), CodePoint(index));
        return next != ' ' && !NeverBeginALine.Contains((char)next) && (previous is ' ' or '-' || IsHan(previous) || IsHan(next));
    }

    static bool IsHan(int codePoint) => codePoint is >= 0x3000 and <= 0x9FFF or >= 0xFF00 and <= 0xFFEF;

    int CodePoint(int index) => _glyphs[index].Glyph.CodePoint;

    float Measure(int start, int end, bool trimmed)
    {
        while (trimmed && end > start && CodePoint(end - 1) == ' ')
            end--;

        var width = 0f;
        foreach (var placed in Glyphs[start..end])
            width += placed.Glyph.Advance * Size;
        return width;
    }

    void PlaceGlyphs()
    {
        var baseline = -Typeface.Ascent * Size;
        foreach (var line in _lines)
        {
            var x = (Extent.X - line.Width) * _setting.Align.Fraction();
            for (var i = line.Start; i < line.End; i++)
            {
                _glyphs[i] = _glyphs[i] with { Pen = new(x, baseline) };
                x += _glyphs[i].Glyph.Advance * Size;
            }
            baseline -= Typeface.LineHeight * Size;
        }
        _glyphs.RemoveAll(static placed => placed.Glyph.CodePoint == '\n');
    }

    readonly record struct Line(int Start, int End, float Width);
}

/// <summary>Turns an alignment into a number.</summary>
public static class Alignment
{
    /// <summary>The share of the spare width that lies to the left.</summary>
    public static float Fraction(this Align align) => align switch
    {
        Align.Left => 0,
        Align.Right => 1,
        _ => 0.5f,
    };
}

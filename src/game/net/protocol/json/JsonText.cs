/*
 * Builds JSON in a StringBuilder while JsonCodec drives it: Value finds the codec, which calls
 * back with Open, Element or Member, and Close for containers, or with Quoted, Number or Literal
 * for the rest. Open and Close must pair up, since depth and comma state carry over between calls.
 * Each Write has its own instance, so no state outlives it.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Lexivo.Protocol;

/// <summary>JSON text in the making: its punctuation, indentation and escapes.</summary>
sealed class JsonText(bool indented)
{
    const int MaxDepth = 25;

    readonly StringBuilder _text = new(256);
    int _depth;
    /// <summary>
    /// True right after an opening bracket: the next item takes no comma, and an immediate Close
    /// gives [] on one line.
    /// </summary>
    bool _empty;

    public static string Write(object? value, bool indented)
    {
        var json = new JsonText(indented);
        json.Value(value);
        return json._text.ToString();
    }

    public void Value(object? value)
    {
        if (value is null)
            Literal("null");
        else
            JsonCodec.For(value.GetType()).Write(this, value);
    }

    public void Literal(string text) => _text.Append(text);

    public void Number(object value) => _text.Append(CultureInfo.InvariantCulture, $"{value}");

    public void Open(char bracket)
    {
        // The limit also stops a value that contains itself, which would otherwise recurse without
        // end.
        if (++_depth > MaxDepth)
            throw new JsonException($"The value nests deeper than {MaxDepth} levels.");
        _text.Append(bracket);
        _empty = true;
    }

    public void Close(char bracket)
    {
        _depth--;
        if (!_empty)
            BreakLine();
        _text.Append(bracket);
        // The closed container is itself an item of its parent, so in [[],3] the 3 gets its comma.
        _empty = false;
    }

    public void Element(object? value)
    {
        Separate();
        Value(value);
    }

    public void Member(string name, object? value)
    {
        Separate();
        Quoted(name);
        _text.Append(':');
        Value(value);
    }

    public void Quoted(string text)
    {
        _text.Append('"');
        foreach (var c in text)
        {
            _ = c switch
            {
                '"' or '\\' => _text.Append('\\').Append(c),
                '\b' => _text.Append("\\b"),
                '\f' => _text.Append("\\f"),
                '\n' => _text.Append("\\n"),
                '\r' => _text.Append("\\r"),
                '\t' => _text.Append("\\t"),
                < ' ' or > '~' or '<' => _text.Append(CultureInfo.InvariantCulture, $"\\u{(int)c:X4}"),
                _ => _text.Append(c),
            };
        }
        _text.Append('"');
    }

    void Separate()
    {
        if (!_empty)
            _text.Append(',');
        _empty = false;
        BreakLine();
    }

    void BreakLine()
    {
        if (indented)
            _text.Append('\n').Append('\t', _depth);
    }
}

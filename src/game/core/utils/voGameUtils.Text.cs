using System.Text;

namespace Lexivo.Game;

// In a question's text, braces enclose an answer slot and "#(" and ")" enclose a highlight.
public static partial class voGameUtils
{
    const string EndOfColor = "[-]";

    /// <summary>Drops the braces and blanks every slot numbered above <paramref name="skipIndex"/>; -1 blanks them all.</summary>
    public static string MakeUnderScore(string question, int skipIndex)
    {
        var shown = new StringBuilder(question.Length);
        var hidden = false;
        var slot = 0;
        foreach (var character in question)
        {
            if (character == '{')
                hidden |= slot++ > skipIndex;
            else if (character == '}')
                hidden = false;
            else
                shown.Append(hidden ? '_' : character);
        }
        return shown.ToString();
    }

    /// <summary>Blanks the slots and, given a colour tag, shows the highlights in it on a black text.</summary>
    public static string MakeComment(string text, int skipIndex, string? bbcode)
    {
        var blanked = MakeUnderScore(text, skipIndex);
        return string.IsNullOrEmpty(bbcode) ? blanked : BBCode(blanked, "#(", ")", bbcode, EndOfColor, "[000000]");
    }

    public static string MakeCommentWithoutBrace(string question) => question.Replace("{", "").Replace("}", "");

    /// <summary>Wraps the text in a base colour and turns each pair of markers into a pair of colour tags.</summary>
    public static string BBCode(
        string str, string metaStartCode, string metaEndCode, string startBBCode, string endBBCode, string baseBBCode)
    {
        if (str == "")
            return "";

        var text = baseBBCode + str + EndOfColor;
        var position = 0;
        while (Swap(metaStartCode, startBBCode))
        {
            if (!Swap(metaEndCode, endBBCode))
                break;
        }
        return text;

        bool Swap(string marker, string tag)
        {
            position = text.IndexOf(marker, position, StringComparison.Ordinal);
            if (position < 0)
                return false;

            text = Replace(text, tag, position, marker.Length);
            position += tag.Length;
            return true;
        }
    }

    public static string Replace(string text, string replacement, int position, int count) =>
        text.Remove(position, count).Insert(position, replacement);

    /// <summary>A Hangul syllable or a single letter as a keyboard types it.</summary>
    public static bool CheckHangul(char character) => character is (>= '\uAC00' and <= '\uD7A3') or (>= '\u3131' and <= '\u318E');

    public static bool CheckEng(char character) => char.IsAsciiLetter(character);

    public static bool CheckNumer(char character) => char.IsAsciiDigit(character);

    public static bool CheckSpecialChar(char character) => "!@#$%^&*()?><".Contains(character);

    public static char GetLastChar(string text) => text[^1];

    public static string GetLastString(string text) => text[^1..];
}

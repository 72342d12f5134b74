/*
 * Gathers the rows first, then checks them, and last turns the written line breaks into real ones.
 * TableSet adds the result to its string table.
 */
using System.Text.RegularExpressions;

namespace Lexivo.Bake;

/// <summary>Reads every feature's "texts.csv" as rows of the string table.</summary>
static partial class Texts
{
    /// <summary>
    /// These are column headings as well as languages; Eng is the one whose placeholders the others
    /// must match.
    /// </summary>
    static readonly string[] Languages = ["Eng", "Kor", "Vnm", "Chn"];

    public static List<CsvRow> Read(Bakery bakery)
    {
        var rows = new List<CsvRow>();
        foreach (var file in bakery.FilesNamed("texts.csv"))
            bakery.Attempt(() => rows.AddRange(Csv.Read(file, ["Key", .. Languages])));
        foreach (var row in rows)
            bakery.Attempt(() => Check(row));
        return rows.ConvertAll(WithLineBreaks);
    }

    static void Check(CsvRow row)
    {
        foreach (var language in Languages)
        {
            if (string.IsNullOrWhiteSpace(row[language]))
                throw row.Line.Error($"\"{row["Key"]}\" has no {language} text.");
            // Sets are compared, so order and repeats are free: "{0} of {1}" agrees with "{1}:
            // {0}".
            if (!Placeholders(row[language]).SetEquals(Placeholders(row["Eng"])))
                throw row.Line.Error($"The {language} text of \"{row["Key"]}\" has other placeholders than the Eng one.");
        }
    }

    /// <summary>
    /// Replaces a backslash followed by "n"; the row's other data, such as its line, is carried
    /// over.
    /// </summary>
    static CsvRow WithLineBreaks(CsvRow row) =>
        row with { Cells = row.Cells.ToDictionary(cell => cell.Key, cell => cell.Value.Replace(@"\n", "\n")) };

    /// <summary>
    /// Only the number is kept, so {0:N0} and {0} count as the same.
    /// </summary>
    static HashSet<string> Placeholders(string text) => [.. Placeholder().Matches(text).Select(match => match.Groups[1].Value)];

    [GeneratedRegex(@"\{(\d+)[^{}]*\}")]
    private static partial Regex Placeholder();
}

/*
 * Turns CSV sources into rows that are read by column name, and rows of cells back into UTF-8
 * bytes. Read pulls records from the parser one at a time, takes the first as the header and pairs
 * each later one with it. A row keeps its source line, so a cell that turns out not to be a number
 * long after reading still raises an error that points into the file.
 */
using System.Globalization;
using System.Text;
using CsvHelper;
using CsvHelper.Configuration;

namespace Lexivo.Bake;

/// <summary>One row of a CSV source, read by column name; a column that the file leaves out is empty.</summary>
public sealed record CsvRow(SourceLine Line, IReadOnlyDictionary<string, string> Cells)
{
    public string this[string column] => Cells.GetValueOrDefault(column, "");

    /// <summary>
    /// A column that the file leaves out reads as "", which does not parse, so it is an error here
    /// and not zero.
    /// </summary>
    public int Integer(string column) =>
        int.TryParse(this[column], CultureInfo.InvariantCulture, out var value)
            ? value
            : throw Line.Error($"{column} must be a whole number, not \"{this[column]}\".");

    /// <summary>
    /// Thousands separators are not allowed, so "1,5" is refused instead of being read as 15. The
    /// finite check also refuses "NaN" and a value such as "1e99" that overflows to infinity.
    /// </summary>
    public float Number(string column) =>
        float.TryParse(this[column], NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : throw Line.Error($"{column} must be a number, not \"{this[column]}\".");
}

/// <summary>Reads and writes CSV with a header row; blank lines and lines that begin with # are skipped.</summary>
public static class Csv
{
    /// <summary>Reads a file whose header names some of <paramref name="columns"/>, in any order.</summary>
    public static List<CsvRow> Read(SourceFile file, params string[] columns)
    {
        var rows = new List<CsvRow>();
        string[]? header = null;
        foreach (var (line, cells) in Records(file))
        {
            if (header is null)
                header = CheckHeader(line, cells, columns);
            else if (cells.Length == header.Length)
                rows.Add(new CsvRow(line, header.Zip(cells).ToDictionary()));
            else
                throw line.Error($"The row has {cells.Length} cells, not {header.Length}. Quote a text that has a comma.");
        }

        return rows;
    }

    public static byte[] Write(IEnumerable<IEnumerable<string>> rows)
    {
        var text = new StringWriter();
        // The writer buffers, so it has to be disposed before the text is taken.
        using (var writer = new CsvWriter(text, CultureInfo.InvariantCulture))
        {
            foreach (var row in rows)
            {
                foreach (var cell in row)
                    writer.WriteField(cell);
                writer.NextRecord();
            }
        }

        return Encoding.UTF8.GetBytes(text.ToString());
    }

    static IEnumerable<(SourceLine Line, string[] Cells)> Records(SourceFile file)
    {
        var settings = new CsvConfiguration(CultureInfo.InvariantCulture)
        {
            AllowComments = true,
            BadDataFound = bad => throw file.Line(bad.Context.Parser!.RawRow)
                .Error("A cell with a quotation mark must be quoted, with the marks inside it doubled."),
        };
        using var parser = new CsvParser(new StringReader(file.ReadText()), settings);
        while (parser.Read())
            yield return (file.Line(parser.RawRow), parser.Record!);
    }

    static string[] CheckHeader(SourceLine line, string[] header, string[] columns)
    {
        // Names are compared with case, so "name" is unknown where "Name" is expected.
        if (header.Except(columns).FirstOrDefault() is { } unknown)
            throw line.Error($"There is no column \"{unknown}\". The columns are {string.Join(',', columns)}.");
        // Read makes a dictionary of each row, which would throw on a repeated key without naming
        // the line.
        if (header.Distinct().Count() < header.Length)
            throw line.Error("The header names a column twice.");
        return header;
    }
}

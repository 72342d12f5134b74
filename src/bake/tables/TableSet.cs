/*
 * Holds the typed rows of every table, keyed by their first column, between reading and writing.
 * Read fills the set from the "tables" files and then from Texts; Override may change rows after
 * that, and the two Write methods put out what is there when they are called. Add and Override
 * both go through Parse, which checks the key and turns cells into values in column order.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Lexivo.Bake;

/// <summary>The rows of all tables, merged from every feature's sources and checked.</summary>
public sealed class TableSet
{
    /// <summary>
    /// In an integer column this word gives voTable.None, whereas an empty cell gives 0.
    /// </summary>
    const string NoneWord = "none";

    /// <summary>
    /// Each schema gets its dictionary up front, so lookups by schema need no check and a table
    /// without rows is still written. Rows keep the order in which they were added.
    /// </summary>
    readonly Dictionary<TableSchema, OrderedDictionary<object, Row>> _tables =
        TableSchema.All.ToDictionary(schema => schema, _ => new OrderedDictionary<object, Row>());

    public static TableSet Read(Bakery bakery)
    {
        var set = new TableSet();
        foreach (var file in bakery.FilesIn("tables"))
            bakery.Attempt(() => set.AddFile(bakery, file));
        foreach (var row in Texts.Read(bakery))
            bakery.Attempt(() => set.Add(TableSchema.Of(typeof(voStringTable)), row));
        return set;
    }

    /// <summary>Replaces the row with this key, or adds it: how an edition departs from the common tables.</summary>
    public void Override<TTable>(CsvRow row)
        where TTable : voTable
    {
        var schema = TableSchema.Of(typeof(TTable));
        var parsed = Parse(schema, row);
        // A replaced row keeps its place and a new one goes to the end. Unlike Add, this accepts a
        // key that is already there.
        _tables[schema][parsed.Values[0]] = parsed;
    }

    /// <summary>Orders the scrambled files and their list in a folder such as "served/TableData".</summary>
    public void WriteScrambled(Bakery bakery, string folder)
    {
        var list = new voTableCheckSum();
        var origin = bakery.Source("tables");
        foreach (var schema in TableSchema.All)
        {
            var bytes = TableFormat.Write([.. _tables[schema].Values.Select(row => row.Values)], TableKey.Value);
            bakery.Write($"{folder}/{schema.FileName}", origin, bytes);
            // The sum of the file's bytes, kept to one byte: 200 and 100 give 44. It is taken over
            // the bytes as written, after TableFormat has done its work.
            list.Add(schema.FileName, bytes.Aggregate((sum, value) => (byte)(sum + value)));
        }

        // Written after the loop, when the list has an entry for every file.
        bakery.Write($"{folder}/{ContentPaths.TableList}", origin, Encoding.UTF8.GetBytes(Json.SerializeIndented(list)));
    }

    /// <summary>Orders one plain CSV file for each table, with every column present and every number spelled out.</summary>
    public void WritePlain(Bakery bakery, string folder)
    {
        foreach (var (schema, rows) in _tables)
        {
            // Cells are spelled from parsed values, so an empty number comes out as 0 and "none"
            // as the number behind it.
            var cells = rows.Values.Select(row => row.Values.Select(Spell));
            bakery.Write($"{folder}/{schema.Name}.csv", bakery.Source("tables"), Csv.Write([ColumnNames(schema), .. cells]));
        }
    }

    void AddFile(Bakery bakery, SourceFile file)
    {
        var schema = TableSchema.All.FirstOrDefault(schema => schema.Name + ".csv" == file.Name)
            ?? throw file.Line(1).Error($"There is no table for \"{file.Name}\".");
        foreach (var row in Csv.Read(file, ColumnNames(schema)))
            bakery.Attempt(() => Add(schema, row));
    }

    void Add(TableSchema schema, CsvRow row)
    {
        var parsed = Parse(schema, row);
        var key = parsed.Values[0];
        // The first row stays, and its line is named in the error so that both places can be
        // found.
        if (!_tables[schema].TryAdd(key, parsed))
            throw row.Line.Error($"{schema.Name} already has the key \"{key}\", from {_tables[schema][key].Line}.");
    }

    /// <summary>
    /// The invariant culture keeps a decimal point on machines that would write a comma.
    /// </summary>
    static string Spell(object value) => Convert.ToString(value, CultureInfo.InvariantCulture)!;

    static string[] ColumnNames(TableSchema schema) => [.. schema.Columns.Select(column => column.Name)];

    /// <summary>
    /// The key is tested as text, because an empty integer key would otherwise pass as 0.
    /// </summary>
    static Row Parse(TableSchema schema, CsvRow row) =>
        row[schema.Columns[0].Name] == ""
            ? throw row.Line.Error($"{schema.Columns[0].Name} is the key and must be filled.")
            : new Row(row.Line, [.. schema.Columns.Select(column => Parse(column, row))]);

    /// <summary>
    /// The order of the cases counts: empty cells and "none" must be caught before the general
    /// number cases. Text is checked as JSON only if it opens with {" or [{", so a text such as
    /// "{0} coins" passes as it is.
    /// </summary>
    static object Parse(TableColumn column, CsvRow row) => (Type.GetTypeCode(column.Type), row[column.Name]) switch
    {
        (TypeCode.Int32, "") => 0,
        (TypeCode.Int32, NoneWord) => voTable.None,
        (TypeCode.Int32, _) => row.Integer(column.Name),
        (TypeCode.Single, "") => 0f,
        (TypeCode.Single, _) => row.Number(column.Name),
        (_, ['{', '"', ..] or ['[', '{', '"', ..]) => CheckedJson(column, row),
        (_, var text) => text,
    };

    static string CheckedJson(TableColumn column, CsvRow row)
    {
        try
        {
            // Parsing serves only as a check; the cell's own text is returned unchanged.
            JsonDocument.Parse(row[column.Name]).Dispose();
            return row[column.Name];
        }
        catch (JsonException error)
        {
            throw row.Line.Error($"{column.Name} is not JSON: {error.Message}");
        }
    }

    /// <summary>
    /// Values follow the schema's columns, so the key is at index 0, where Add and Override look
    /// for it.
    /// </summary>
    sealed record Row(SourceLine Line, object[] Values);
}

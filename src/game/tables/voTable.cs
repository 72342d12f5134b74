namespace Lexivo.Game;

/// <summary>A read-only data table of any kind.</summary>
public abstract class voTable
{
    /// <summary>In a price, reward or filter column: the column gives nothing.</summary>
    public const int None = int.MaxValue;

    /// <summary>The folder, inside the data folder, of downloaded tables; null to read the bundled or built-in ones.</summary>
    public static string? RemotePath { get; set; }

    /// <summary>Reads the table's file.</summary>
    /// <exception cref="InvalidDataException">A record is cut off or repeats a key.</exception>
    public abstract void Initialize(string cryptKey);

    protected static byte[] ReadFile(TableSchema schema) =>
        RemotePath is null
            ? voResources.Require<TextAsset>("tables", schema.AssetPath).Bytes
            : File.ReadAllBytes(voGameUtils.MakeAppDataPath(RemotePath) + schema.FileName);
}

/// <summary>The records of one table file, in file order and by their first column.</summary>
public abstract class voTable<TKey, TRecord> : voTable
    where TKey : notnull
    where TRecord : class
{
    readonly List<TRecord> _listRecord = [];
    readonly Dictionary<TKey, TRecord> _dicRecord = [];

    protected voTable(string cryptKey) => Initialize(cryptKey);

    public sealed override void Initialize(string cryptKey)
    {
        var schema = TableSchema.Of(GetType());
        TableFormat.Read(schema, ReadFile(schema), cryptKey, values =>
        {
            var record = (TRecord)schema.CreateRecord(values);
            _dicRecord.Add((TKey)values[0], record);
            _listRecord.Add(record);
        });
    }

    public IReadOnlyList<TRecord> GetTableRecordList() => _listRecord;

    public int GetTableRecordCount() => _listRecord.Count;

    public TRecord? GetTableRecordByIndex(int index) => index >= 0 && index < _listRecord.Count ? _listRecord[index] : null;

    protected TRecord? Find(TKey key) => _dicRecord.GetValueOrDefault(key);
}

/// <summary>A table whose key column is called ID.</summary>
public abstract class voIDTable<TKey, TRecord>(string cryptKey) : voTable<TKey, TRecord>(cryptKey)
    where TKey : notnull
    where TRecord : class
{
    public TRecord? GetTableRecordByID(TKey id) => Find(id);
}

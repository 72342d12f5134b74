namespace Lexivo.Game;

/// <summary>Loads every data table once and hands each out by its class.</summary>
public sealed class voTableManager : voManager<voTableManager>
{
    readonly Dictionary<Type, voTable> _dicTable = [];

    /// <summary>Builds the tables in order; when one cannot be read, those before it stay usable.</summary>
    public void Initialize(string cryptKey)
    {
        foreach (var schema in TableSchema.All)
            _dicTable.Add(schema.Table, schema.CreateTable(cryptKey));
    }

    public override void Clear()
    {
        base.Clear();
        _dicTable.Clear();
    }

    public T? GetTable<T>()
        where T : class => _dicTable.GetValueOrDefault(typeof(T)) as T;
}

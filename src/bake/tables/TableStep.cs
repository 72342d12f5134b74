namespace Lexivo.Bake;

/// <summary>Writes the common tables: built in, offered for download, and in plain form for the server's rules.</summary>
public sealed class TableStep : IBakeStep
{
    public void Run(Bakery bakery)
    {
        var tables = TableSet.Read(bakery);
        tables.WriteScrambled(bakery, "resources/Tables");
        tables.WriteScrambled(bakery, "served/TableData");
        tables.WritePlain(bakery, "rules");
    }
}

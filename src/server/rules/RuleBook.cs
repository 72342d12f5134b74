using System.Collections;
using System.Globalization;
using CsvHelper;

namespace Lexivo.Server;

/// <summary>The game's data tables and questions as the server reads them, each on its first use.</summary>
public sealed class RuleBook(string folder)
{
    /// <summary>The value of a price or reward column that gives nothing.</summary>
    public const int Nothing = int.MaxValue;

    public Course Course => field ??= Course.Load(folder);

    public RuleTable<CharacterRow> Characters => field ??= Read<CharacterRow>("CharacterTable");

    public RuleTable<ItemRow> Items => field ??= Read<ItemRow>("ItemTable");

    public RuleTable<LevelRow> Levels => field ??= Read<LevelRow>("LevelUpTable");

    public RuleTable<MapRow> Maps => field ??= Read<MapRow>("MapTable");

    public RuleTable<MiniGameRow> MiniGames => field ??= Read<MiniGameRow>("MiniGameMapTable");

    public RuleTable<MonsterRow> Monsters => field ??= Read<MonsterRow>("MonsterTable");

    public RuleTable<QuestRow> Quests => field ??= Read<QuestRow>("QuestTable");

    public RuleTable<ShopRow> Shop => field ??= Read<ShopRow>("ShopTable");

    public RuleTable<SpotRow> Spots => field ??= Read<SpotRow>("SpotTable");

    /// <summary>Reads a CSV file of the rules folder by its column names.</summary>
    public RuleTable<T> Read<T>(string table) where T : class, IRow
    {
        using var csv = new CsvReader(File.OpenText(Path.Combine(folder, table + ".csv")), CultureInfo.InvariantCulture);
        return new([.. csv.GetRecords<T>()]);
    }
}

/// <summary>The rows of one table, in file order and by ID.</summary>
public sealed class RuleTable<T>(IReadOnlyList<T> rows) : IEnumerable<T> where T : class, IRow
{
    readonly Dictionary<int, T> _byId = rows.ToDictionary(row => row.ID);

    public T? Find(int id) => _byId.GetValueOrDefault(id);

    public IEnumerator<T> GetEnumerator() => rows.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

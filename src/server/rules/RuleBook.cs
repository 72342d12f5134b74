using System.Collections;
using System.Globalization;
using System.Text.Json;
using CsvHelper;

namespace Lexivo.Server;

/// <summary>
/// The game's data tables and questions as the server reads them: all of them as it starts, so that no player's turn waits
/// for a file. The questions alone take some 50 ms, which the first battle, and every turn queued behind it, would wait.
/// </summary>
/// <exception cref="IOException">A table or the questions cannot be read.</exception>
public sealed class RuleBook(string folder)
{
    /// <summary>The value of a price or reward column that gives nothing.</summary>
    public const int Nothing = int.MaxValue;

    public Course Course { get; } = Course.Load(folder);

    public RuleTable<CharacterRow> Characters { get; } = Read<CharacterRow>(folder, "CharacterTable");

    public RuleTable<ItemRow> Items { get; } = Read<ItemRow>(folder, "ItemTable");

    public RuleTable<LevelRow> Levels { get; } = Read<LevelRow>(folder, "LevelUpTable");

    public RuleTable<MapRow> Maps { get; } = Read<MapRow>(folder, "MapTable");

    public RuleTable<MiniGameRow> MiniGames { get; } = Read<MiniGameRow>(folder, "MiniGameMapTable");

    public RuleTable<MonsterRow> Monsters { get; } = Read<MonsterRow>(folder, "MonsterTable");

    public RuleTable<QuestRow> Quests { get; } = Read<QuestRow>(folder, "QuestTable");

    public RuleTable<ShopRow> Shop { get; } = Read<ShopRow>(folder, "ShopTable");

    public RuleTable<SpotRow> Spots { get; } = Read<SpotRow>(folder, "SpotTable");

    /// <summary>Reads a CSV file of the rules folder by its column names.</summary>
    static RuleTable<T> Read<T>(string folder, string table) where T : class, IRow
    {
        var path = Path.Combine(folder, table + ".csv");
        return DamagedRules.Read(path, () =>
        {
            using var csv = new CsvReader(File.OpenText(path), CultureInfo.InvariantCulture);
            return new RuleTable<T>([.. csv.GetRecords<T>()]);
        });
    }
}

/// <summary>A rules file that is there but cannot be made sense of, which stops the server's start as one that is missing does.</summary>
static class DamagedRules
{
    /// <exception cref="IOException">The file cannot be read, or is damaged.</exception>
    public static T Read<T>(string path, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception failure) when (failure is CsvHelperException or JsonException or ArgumentException)
        {
            // The reader's own account runs to many lines of its settings, which would not fit where the player reads this.
            throw new IOException($"{path} is damaged.", failure);
        }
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

namespace Lexivo.Game;

/// <summary>The rows that the game looks up most, by ID; null when there is no such row or the tables are not loaded.</summary>
public static class TableRow
{
    public static voCharacterRecord? Character(int id) => Table<voCharacterTable>()?.GetTableRecordByID(id);

    public static voMonsterRecord? Monster(int id) => Table<voMonsterTable>()?.GetTableRecordByID(id);

    public static voItemRecord? Item(int id) => Table<voItemTable>()?.GetTableRecordByID(id);

    public static voMapRecord? Map(int id) => Table<voMapTable>()?.GetTableRecordByID(id);

    public static voMiniGameMapRecord? MiniGame(int id) => Table<voMiniGameMapTable>()?.GetTableRecordByID(id);

    public static voLevelUpRecord? Level(int id) => Table<voLevelUpTable>()?.GetTableRecordByID(id);

    public static voStepNameRecord? Step(int step) => Table<voStepNameTable>()?.GetTableRecordByStep(step);

    public static voQuestRecord? Quest(int id) => Table<voQuestTable>()?.GetTableRecordByID(id);

    public static voSpotRecord? Spot(int id) => Table<voSpotTable>()?.GetTableRecordByID(id);

    /// <summary>Every row of a table; none when the tables are not loaded.</summary>
    public static IReadOnlyList<TRecord> All<TTable, TRecord>()
        where TTable : voTable<int, TRecord>
        where TRecord : class => Table<TTable>()?.GetTableRecordList() ?? [];

    static T? Table<T>() where T : voTable => voTableManager.Instance?.GetTable<T>();
}

/*
 * Gives each table file a class that fixes its key and record types, while the reading happens in
 * the base class. Constructing one runs voTable's constructor, which finds the schema by the
 * class, creates the records from the file and indexes them by their first column. The key type
 * must be that column's type, because the value is cast to it. A class also has to be listed in
 * TableSchema.All, or the schema lookup throws.
 */
namespace Lexivo.Game;

// A table is named after its file and keyed by the first column of its record.

public sealed class voAppendixTable(string cryptKey) : voIDTable<string, voAppendixRecord>(cryptKey);

public sealed class voAttendanceTable(string cryptKey) : voTable<int, voAttendanceRecord>(cryptKey)
{
    /// <summary>
    /// A day without a row gives null, not the nearest day's record.
    /// </summary>
    public voAttendanceRecord? GetTableRecordByDay(int day) => Find(day);
}

public sealed class voCharacterSelectTable(string cryptKey) : voTable<string, voCharacterSelectRecord>(cryptKey)
{
    public voCharacterSelectRecord? GetTableRecordByPrefabName(string prefabName) => Find(prefabName);
}

public sealed class voCharacterTable(string cryptKey) : voIDTable<int, voCharacterRecord>(cryptKey);

public sealed class voFilterTable(string cryptKey) : voIDTable<int, voFilterRecord>(cryptKey);

public sealed class voItemTable(string cryptKey) : voIDTable<int, voItemRecord>(cryptKey);

public sealed class voLevelUpTable(string cryptKey) : voIDTable<int, voLevelUpRecord>(cryptKey);

public sealed class voMapTable(string cryptKey) : voIDTable<int, voMapRecord>(cryptKey);

public sealed class voMarkTable(string cryptKey) : voIDTable<int, voMarkRecord>(cryptKey);

public sealed class voMiniGameMapTable(string cryptKey) : voIDTable<int, voMiniGameMapRecord>(cryptKey);

public sealed class voMonsterTable(string cryptKey) : voIDTable<int, voMonsterRecord>(cryptKey);

public sealed class voQuestTable(string cryptKey) : voIDTable<int, voQuestRecord>(cryptKey);

public sealed class voShopTable(string cryptKey) : voIDTable<int, voShopRecord>(cryptKey);

public sealed class voSpotTable(string cryptKey) : voIDTable<int, voSpotRecord>(cryptKey);

public sealed class voStepNameTable(string cryptKey) : voTable<int, voStepNameRecord>(cryptKey)
{
    public voStepNameRecord? GetTableRecordByStep(int step) => Find(step);
}

public sealed class voStringTable(string cryptKey) : voTable<string, voStringRecord>(cryptKey)
{
    /// <summary>
    /// Matches the whole key, case included; on null, voTableUtils.GetString falls back to showing
    /// the key.
    /// </summary>
    public voStringRecord? GetTableRecordByKey(string key) => Find(key);
}

public sealed class voSwitchTable(string cryptKey) : voIDTable<string, voSwitchRecord>(cryptKey);

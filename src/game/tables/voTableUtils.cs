namespace Lexivo.Game;

/// <summary>Looks up texts, switches and portals, with a harmless answer while the tables are not loaded.</summary>
public static class voTableUtils
{
    static eLanguage _language = eLanguage.Kor;

    public static eLanguage Language
    {
        get => _language;
        set
        {
            _language = value;
            voLocalize.ResetLocalize();
            voLocalizeCanvas.ResetLocalize();
        }
    }

    /// <summary>The text of a key in the current language, or the key itself when it has none.</summary>
    public static string GetString(string key)
    {
        if (Table<voStringTable>()?.GetTableRecordByKey(key) is not { } record)
            return key;

        return _language switch
        {
            eLanguage.Eng => record.Eng,
            eLanguage.Vnm => record.Vnm,
            eLanguage.Chn => record.Chn,
            _ => record.Kor,
        };
    }

    public static bool GetSwitch(string id) => bool.TryParse(SwitchValue(id), out var on) && on;

    public static bool GetSwitchEnum<T>(string id, ref T value)
        where T : struct, Enum => Enum.TryParse(SwitchValue(id), ignoreCase: true, out value);

    public static JsonPortal? GetPotal(int mapID, int portalID) =>
        Table<voMapTable>()?.GetTableRecordByID(mapID)?.Portals
            .Select(Json.Deserialize<JsonPortal>)
            .FirstOrDefault(portal => portal?.PortalID == portalID);

    static string? SwitchValue(string id) => Table<voSwitchTable>()?.GetTableRecordByID(id)?.Value;

    static T? Table<T>()
        where T : voTable => voTableManager.Instance?.GetTable<T>();
}

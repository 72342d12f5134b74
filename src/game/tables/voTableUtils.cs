using System.Globalization;

namespace Lexivo.Game;

/// <summary>Looks up texts, switches and portals, with a harmless answer while the tables are not loaded.</summary>
public static class voTableUtils
{
    static eLanguage _language = eLanguage.Kor;

    /// <summary>
    /// The language of the texts. The game writes its numbers as this language does, whatever the system's locale, so the
    /// culture of the game's thread follows it.
    /// </summary>
    public static eLanguage Language
    {
        get => _language;
        set
        {
            _language = value;
            CultureInfo.CurrentCulture = CultureOf(value);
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

    /// <summary>How the texts of a language write numbers. A language without texts of its own shows the Korean ones.</summary>
    public static CultureInfo CultureOf(eLanguage language) => CultureInfo.GetCultureInfo(language switch
    {
        eLanguage.Eng => "en-US",
        eLanguage.Vnm => "vi-VN",
        eLanguage.Chn => "zh-CN",
        _ => "ko-KR",
    });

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

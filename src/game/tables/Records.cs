namespace Lexivo.Game;

// The parameters of a record are the columns of its table file, in order: changing them changes the file format.

/// <summary>A named value; the row "Header" holds the version of the table data.</summary>
public sealed record voAppendixRecord(string ID, string Name);

/// <summary>One day's attendance reward: gold, else diamonds, else <c>Number</c> of something.</summary>
public sealed record voAttendanceRecord(
    int Day, string Icon, int Type, int Number, int Gold, int Diamond, int ItemID, int ItemCNT);

/// <summary>A model offered at character select.</summary>
public sealed record voCharacterSelectRecord(string PrefabName);

/// <summary>A playable character, priced in diamonds when <c>Gold</c> is <see cref="voTable.None"/>.</summary>
public sealed record voCharacterRecord(
    int ID, string Name, int Rate, string Prefab, string Icon, int Type, int Gold, int Diamond, float Speed, float Yangle,
    int SkillType, string CastFx, string AttackFx, int AttackFxPos, float FxOffset);

/// <summary>What each inventory tab shows at one position, or <see cref="voTable.None"/>.</summary>
public sealed record voFilterRecord(int ID, int Inventory, int Mark, int Wing, int Aura, int Item);

/// <summary>An item of some <see cref="eItemType"/>, priced in diamonds when <c>Gold</c> is <see cref="voTable.None"/>.</summary>
public sealed record voItemRecord(
    int ID, int Type, string Name, string Desc, int LimitLevel, string Icon, string Prefab, int Gold, int Diamond);

/// <summary>The shield and the grade name of the player level <c>ID</c>.</summary>
public sealed record voLevelUpRecord(int ID, int Level, int Count, string Icon, string Desc);

/// <summary>A map or room that can be entered from step <c>UnitLimit</c> on.</summary>
public sealed record voMapRecord(
    int ID, int RoomType, string SceneName, string Name, int Tab, int UnitLimit, int Grade, string Book, string QR,
    string Portal1, string Portal2, string Portal3, string Portal4, string Portal5)
{
    /// <summary>The portal columns that are filled, each a <see cref="JsonPortal"/> as JSON.</summary>
    public List<string> Portals { get; } = [.. new[] { Portal1, Portal2, Portal3, Portal4, Portal5 }.Where(text => text != "")];
}

/// <summary>A row of the mark window; <c>Desc1</c> is shown as it is and <c>Desc2</c> is a text key.</summary>
public sealed record voMarkRecord(int ID, string Icon, string Desc1, string Desc2);

/// <summary>A mini-game of the lobby; <c>ID</c> is also its game type on the wire.</summary>
public sealed record voMiniGameMapRecord(
    int ID, string GameType, string GameName, int RoomMin, int RoomMax, int FreeForAll, int MapID, string Icon);

/// <summary>A monster of step <c>Unit</c>, beaten by <c>hp</c> right answers before <c>attack</c> wrong ones.</summary>
public sealed record voMonsterRecord(
    int ID, int MAPNO, string Name, string Desc, string PrefabName, string IconName, int Type, int Unit, int Star, int Gold,
    float YAngle, int SkillType, string CastFx, string AttackFx, int AttackFxPos, float FxOffset, int Price, int Summoner,
    float Speed, int attack, int hp, string Getitem);

/// <summary>The description of a mission whose progress the server keeps.</summary>
public sealed record voQuestRecord(
    int ID, int Week, string Name, int Gold, int Dia, int QuestType, int QuestValue, int Number, string Desc, string IconName,
    string IconEffect, int Grade);

/// <summary>A row of the shop, which sells a character when <c>ProductType</c> is 1 and an item otherwise.</summary>
public sealed record voShopRecord(
    int ID, string Name, string Icon, int Tab, int Sort, int ProductType, int ProductID, int ProductCount);

/// <summary>A compose spot, which turns its <see cref="voConsumeItem"/> list into its first <see cref="voGetItem"/>.</summary>
public sealed record voSpotRecord(
    int ID, string Name, string Prefab, string HaveItem, string ConsumeItem, string Getitem, int MinLv, int Gold, int Diamond,
    int CoolTime, string Sound);

/// <summary>How a step is shown over a player and over a monster.</summary>
public sealed record voStepNameRecord(int Step, string Player, string Monster);

/// <summary>One text of the interface in each language.</summary>
public sealed record voStringRecord(string Key, string Kor, string Eng, string Vnm, string Chn);

/// <summary>A feature switch: "true", "false" or the name of an enumeration's member.</summary>
public sealed record voSwitchRecord(string ID, string Value);

namespace Lexivo.Server;

// The columns that the rules read, under their names in the tables. To read another, add it to its row.

/// <summary>A table's row, found by its ID.</summary>
public interface IRow
{
    int ID { get; }
}

/// <summary>A playable character and its price.</summary>
public sealed record CharacterRow(int ID, int Gold, int Diamond) : IRow;

/// <summary>A mark, wing, aura or plain item, its price and the level needed to buy it.</summary>
public sealed record ItemRow(int ID, int Type, int LimitLevel, int Gold, int Diamond) : IRow;

/// <summary>A player level and the experience that fills its bar.</summary>
public sealed record LevelRow(int ID, int Count) : IRow;

/// <summary>A map, its kind of room, the step it asks for and the code that opens it.</summary>
public sealed record MapRow(int ID, eRoomType RoomType, int UnitLimit, string QR) : IRow;

/// <summary>A lobby game, how many may play it and where.</summary>
public sealed record MiniGameRow(int ID, int RoomMin, int RoomMax, int FreeForAll, int MapID) : IRow;

/// <summary>A monster: the wrong answers it allows (attack), the right ones that beat it (hp) and what it is worth.</summary>
public sealed record MonsterRow(
    int ID, int MAPNO, int Type, int Unit, int Star, int Gold, int Price, int attack, int hp, string Getitem) : IRow
{
    const int BossType = 2;

    public bool IsBoss => Type == BossType;
}

/// <summary>A mission, its target and its reward.</summary>
public sealed record QuestRow(int ID, int Week, int Gold, int Dia, int QuestType, int QuestValue, int Number, int Grade) : IRow;

/// <summary>Something that the shop sells.</summary>
public sealed record ShopRow(int ID, int ProductType, int ProductID, int ProductCount) : IRow;

/// <summary>A compose spot's recipe and cost.</summary>
public sealed record SpotRow(int ID, string HaveItem, string ConsumeItem, string Getitem, int MinLv, int Gold, int Diamond) : IRow;

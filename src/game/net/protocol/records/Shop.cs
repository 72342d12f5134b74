namespace Lexivo.Protocol;

/// <summary>What a sale sells.</summary>
public enum eSellType
{
    Character = 1,
    Mark,
    Wing,
    Aura,
    Item,
}

/// <summary>Buys a row of the shop table.</summary>
public sealed class REQ_CS_SHOP_BUY
{
    public int ID;
}

/// <summary>What was paid, what is left and what was bought.</summary>
public sealed class RES_SC_SHOP_BUY
{
    public int payGold;
    public int payDia;
    public int userGold;
    public int userDia;
    public List<Product> takeList = [];
}

/// <summary>A thing the player now owns, with the count owned; type 1 is a character, 2 to 4 an item.</summary>
public class Product
{
    public int InstanceID;
    public int ProductType;
    public int ProductID;
    public int ProductCount;
}

/// <summary>Buys a character by its template.</summary>
public sealed class REQ_CS_SHOP_BUY_CHARATER
{
    public int cidx;
}

/// <summary>Sells characters or items of one template; the type is the number of an <see cref="eSellType"/>.</summary>
public sealed class REQ_CS_SHOP_SELL
{
    public int SELLTYPE;
    public int ID;
    public int Count;
}

/// <summary>The gold after a sale, the items whose count changed and the characters sold.</summary>
public sealed class RES_SC_SHOP_SELL
{
    public bool TF;
    public int GoldAdd;
    public int Gold;
    public List<PrtIvn> prtIvn = [];
    public List<CharList> charList = [];
}

/// <summary>Sells collected monsters of one template.</summary>
public sealed class REQ_CS_SHOP_SALE_MONSTER
{
    public int midx;
    public int count;
}

/// <summary>How many of the monster are left, and the gold after the sale.</summary>
public sealed class RES_SC_SHOP_SALE_MONSTER
{
    public int monsterCount;
    public int gold;
    public int addGold;
}

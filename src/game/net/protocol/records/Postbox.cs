namespace Lexivo.Protocol;

/// <summary>How many gifts are waiting.</summary>
public sealed class NTF_SC_POSTBOX_NEW
{
    public int PostCnt;
}

/// <summary>The waiting gifts, when the status is 1.</summary>
public sealed class RES_SC_POSTBOX_LIST
{
    public int TF;
    public List<PostList> PostList = [];
}

/// <summary>A gift; type 2 is an item, 3 gold and 4 diamonds.</summary>
public sealed class PostList
{
    public int PostIdx;
    public string Poster = "";
    public string SubTitle = "";
    public string SetDate = "";
    public int AddItemType;
    public int AddItemId;
    public int AddCount;
}

/// <summary>Takes a gift.</summary>
public sealed class REQ_CS_POSTBOX_GET_ITEM
{
    public int PostIdx;
}

/// <summary>The balances and owned things after taking a gift, when the status is 1.</summary>
public sealed class RES_SC_POSTBOX_GET_ITEM
{
    public int TF;
    public int userGold;
    public int userDia;
    public List<TakeList> takeList = [];
}

/// <summary>An owned thing that a gift created or changed.</summary>
public sealed class TakeList : Product;

/// <summary>What a gift holds.</summary>
public enum eGift
{
    None = 1,
    Item,
    Gold,
    Diamond,
}

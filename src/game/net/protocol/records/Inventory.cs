namespace Lexivo.Protocol;

/// <summary>Puts an item instance on an owned character.</summary>
public sealed class REQ_CS_ITEM_MOUNT
{
    public int itemIdx;
    public int pId;
}

/// <summary>The items that changed; the first is the one put on.</summary>
public sealed class RES_SC_ITEM_MOUNT
{
    public List<PrtIvn> prtIvn = [];
}

/// <summary>Takes the item of this template off an owned character.</summary>
public sealed class REQ_CS_ITEM_DETACH
{
    public int pId;
    public int ID;
}

/// <summary>The items that changed; the first is the one taken off.</summary>
public sealed class RES_SC_ITEM_DETACH
{
    public List<PrtIvn> prtIvn = [];
}

/// <summary>Makes the recipe of a compose spot.</summary>
public sealed class REQ_CS_COMBINE
{
    public int ID;
}

/// <summary>The item made and what is left when the status is 1; a negative status says what was lacking.</summary>
public sealed class RES_SC_COMBINE
{
    public int tf;
    public PrtIvn? item;
    public PrtIvn[] payitems = [];
    public int gold;
    public int dia;
}

/// <summary>The status of a compose.</summary>
public enum eComposeResult
{
    Made = 1,
    KeyError = -1,
    LowLevel = -2,
    LackOfHaveItem = -3,
    LackOfGold = -4,
    LackOfConsumeItem = -5,
    LackOfDiamond = -6,
}

namespace Lexivo.Protocol;

/// <summary>Asks to play as another owned character.</summary>
public sealed class Proto_CharChange
{
    public int cidx;
}

/// <summary>The owned character now in use.</summary>
public sealed class charatorChange
{
    public int pId;
    public int cidx;
}

/// <summary>Another player's new look.</summary>
public sealed class NTF_SC_USER_CHARACTER_CHANGE
{
    public string nick = "";
    public int uidx;
    public int cidx;
    public int Mark;
    public int Wings;
    public int Aura;
}

/// <summary>A player reached a new level.</summary>
public sealed class NTF_SC_USER_RANK_UP
{
    public string Nick = "";
    public int rPoint;
    public int rLevel;
    public int rExp;
    public int rCurExp;
}

/// <summary>The player's new step.</summary>
public sealed class NTF_SC_UNIT_CHANGE
{
    public int Unit;
}

/// <summary>Asks to open the maps of a scanned code.</summary>
public sealed class REQ_CS_MAPOPEN
{
    public string QR = "";
}

/// <summary>The maps that the code opened, when the status is 1.</summary>
public sealed class RES_SC_MAPOPEN
{
    public int TF;
    public List<int> OpenMapList = [];
}

namespace Lexivo.Protocol;

/// <summary>The kind of room that a map is, which decides its graphs, screens and position sync.</summary>
public enum eRoomType
{
    None,
    Field,
    Survival,
    Run,
    Single,
    SingleSurvival,
    SingleRun,
    Lobby,
    MiniGame,
    NewType,
}

/// <summary>Enters a map by one of its portals, or by none with -1.</summary>
public sealed class REQ_CS_TO_ROOM_IN
{
    public int mapNo;
    public int portal;
}

/// <summary>A room as the entering player finds it, with that player's step in it.</summary>
public sealed class RoomInfo
{
    public List<RoominUser> RoomIds { get; set; } = [];
    public List<MonBase> monBase { get; set; } = [];
    public string QZTB = "";
    public eRoomType gameType { get; set; }
    public int instanceID { get; set; }
    public int templateID { get; set; }
    public int Unit { get; set; }

    public static RoomInfo? GetObj(string text) => Json.Deserialize<RoomInfo>(text);
}

/// <summary>A player in a room; the position (0, 0) means "at the portal".</summary>
public sealed class RoominUser
{
    public float vx;
    public float vy;
    public int vst;
    public int portal;
    public string nick = "";
    public int week;
    public int rLevel;
    public CharInfo CHAR = new();
    public MonIvn? mon;
    public byte gCode;

    public static RoominUser? GetObj(string text) => Json.Deserialize<RoominUser>(text);
}

/// <summary>A monster of a room.</summary>
public sealed class MonBase
{
    public int mon_idx;
    public Vector? vector;
    public string quiz_TB = "";
}

/// <summary>A place on a map.</summary>
public sealed class Vector
{
    public double vx;
    public double vy;
}

/// <summary>1 when the player has left the room.</summary>
public sealed class RES_SC_ROOM_OUT
{
    public int RoomOut;
}

/// <summary>A player who left the room.</summary>
public sealed class RoomoutUser
{
    public string outNick = "";

    public static RoomoutUser? GetObj(string text) => Json.Deserialize<RoomoutUser>(text);
}

namespace Lexivo.Protocol;

/// <summary>How a character is moving.</summary>
public enum eCharacterState
{
    Idle,
    Run,
    Jump,
    FreeFall,
    Ladder,
}

/// <summary>The avatar's position and the number of its movement state.</summary>
public sealed class Protocol_InRoomMove
{
    public float vx;
    public float vy;
    public float vz;
    public int vst;
}

/// <summary>Another player's position and the number of their movement state.</summary>
public sealed class RoomMove
{
    public string nick = "";
    public float vx;
    public float vy;
    public float vz;
    public int vst;
}

/// <summary>The avatar starts to climb.</summary>
public sealed class Protocol_OnLadder
{
    public string ladderName = "";
    public bool up;
}

/// <summary>Another player starts to climb.</summary>
public sealed class SC_OnLadder
{
    public string nick = "";
    public string ladderName = "";
    public bool up;
}

/// <summary>The player's chat line.</summary>
public sealed class NTF_CS_FIELD_CHAT
{
    public string msg = "";
}

/// <summary>A chat line of the room.</summary>
public sealed class NTF_SC_FIELD_CHAT
{
    public string nick = "";
    public string msg = "";
}

/// <summary>A player turned to face the viewer.</summary>
public sealed class NTF_SC_CENTER
{
    public string nick = "";
}

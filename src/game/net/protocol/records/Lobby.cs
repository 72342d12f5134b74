namespace Lexivo.Protocol;

/// <summary>Whether a member waits in the lobby room or is still in the game.</summary>
public enum PlayerTF
{
    Ready = 1,
    Play,
}

/// <summary>The lobby's games, by the IDs of their rows in the mini-game table.</summary>
public static class GameTypes
{
    public const int Letters = 1;
    public const int FallingFloor = 2;
}

/// <summary>The teams of a lobby room; in a room without teams everybody is in "ALL".</summary>
public static class Teams
{
    public const string A = "A";
    public const string B = "B";
    public const string All = "ALL";
}

/// <summary>The statuses of the lobby's replies. The negative ones belong to the join, but for the start's own.</summary>
public static class LobbyStatus
{
    public const int Done = 1;
    public const int Refused = 0;
    public const int NoRoom = -1;
    public const int Full = -2;
    public const int Started = -3;
    public const int NotMatched = -1;
}

/// <summary>Describes a lobby room, to make it or to list it. In a team game the most players are those of one team.</summary>
public sealed class REQ_CS_LOBBYROOM_MAKE
{
    public const int LongestName = 16;

    public string roomName = "";
    public int gameType;
    public int InUser;
    public int MaxUser;
    public int freeforall;
    public int quizSetNum;
}

/// <summary>Names a room, to check the name or to join it.</summary>
public sealed class REQ_CS_LOBBYROOM_NAMECHECK
{
    public string roomName = "";
}

/// <summary>1 when a name check, a kick or a team move succeeded.</summary>
public sealed class REQ_SC_LOBBYROOM_CHECKONLY
{
    public int tf;
}

/// <summary>A room's state when the status is 1; a join is refused with -1 (no such room), -2 (full) or -3 (started).</summary>
public sealed class RES_SC_LOBBYROOM_MAKE
{
    public int tf;
    public string RoomName = "";
    public int freeforall;
    public int gameType;
    public List<NTF_SC_LOBBYROOM_IN> roominList = [];
    public int maxIn;
}

/// <summary>The open rooms.</summary>
public sealed class RES_SC_LOBBY_LIST
{
    public List<REQ_CS_LOBBYROOM_MAKE> roomList = [];
}

/// <summary>A room's member: team "A", "B" or "ALL", leader "Y" for the host, and a position in the team from 1.</summary>
public sealed class NTF_SC_LOBBYROOM_IN
{
    public const string Leads = "Y";
    public const string Follows = "N";

    public string team = "";
    public string leader = "";
    public string nick = "";
    public int week;
    public int rlevel;
    public int cidx;
    public int mark;
    public int wings;
    public int aura;
    public int pos;
    public int playerTF;
}

/// <summary>A member who left or came back.</summary>
public sealed class NTF_SC_LOBBYROOM_USERNICK
{
    public string nick = "";
}

/// <summary>The member who is kicked.</summary>
public sealed class LOBBYROOM_USERNAME
{
    public string nick = "";
}

/// <summary>Moves a member to a team.</summary>
public sealed class REQ_CS_LOBBYROOM_TEAMMOVE
{
    public string team = "";
    public string nick = "";
}

/// <summary>A member's new team and position.</summary>
public sealed class NTF_SC_LOBBYROOM_TEAMMOVE
{
    public string nick = "";
    public string team = "";
    public int pos;
}

/// <summary>Two members who exchange places.</summary>
public sealed class REQ_CS_LOBBYROOM_TEAMSWAP
{
    public string nick1 = "";
    public string nick2 = "";
}

/// <summary>Where the player stood before entering the lobby.</summary>
public sealed class RES_SC_LOBBYROOM_BACKUP_VIEW
{
    public int portal;
    public int mapNo;
    public float vx;
    public float vy;
    public float vz;
}

/// <summary>The players and questions of a game when the status is 1; -1 when the players do not suit it.</summary>
public class RES_SC_LOBBYROOM_START
{
    public int tf;
    public List<NTF_SC_LOBBYROOM_IN> roominList = [];
    public List<QuizData_FootHold> quiz = [];
}

/// <summary>The start of a game, as host and members both read it.</summary>
public sealed class RES_SC_LOBBYROOM_START2 : RES_SC_LOBBYROOM_START;

/// <summary>A question of the two lobby games.</summary>
public sealed class QuizData_FootHold
{
    public int queIdx;
    public string code = "";
    public string desc = "";
    public List<LRBList> leftList = [];
    public List<LRBList> rightList = [];
    public List<LRBList> bottomList = [];
    public List<string> answers = [];
}

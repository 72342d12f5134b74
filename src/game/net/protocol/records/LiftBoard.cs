namespace Lexivo.Protocol;

/// <summary>Asks for a match.</summary>
public sealed class NTF_CS_MATCH_NEWMODE
{
    public int vs;
    public byte gameType;
}

/// <summary>The room that was found for the match.</summary>
public sealed class NTF_SC_MATCH_NEWMODE
{
    public string room = "";
}

/// <summary>Enters the room of the match.</summary>
public sealed class REQ_CS_NEWMODE_ROOM_IN
{
    public string room = "";
}

/// <summary>The room of a match. The client has no handler for it.</summary>
public sealed class RES_SC_NEWMODE_ROOM_IN
{
    public short gameType;
    public List<MiniGameQuizInfo> wordQZ = [];
    public List<MiniRoomInfo> RoomIDs = [];
}

/// <summary>One word of a match.</summary>
public sealed class MiniGameQuizInfo
{
    public string question = "";
    public string answer = "";
}

/// <summary>One player of a match.</summary>
public sealed class MiniRoomInfo
{
    public string team = "";
    public byte pos;
    public uint uidx;
    public int week;
    public int rLevel;
    public string nick = "";
    public CharInfo CHAR = new();
    public byte gCode;
}

/// <summary>The avatar picks a letter up in a match.</summary>
public sealed class NTF_CS_NEWMODE_WORD_ON
{
    public string word = "";
}

/// <summary>The avatar puts its letter down in a match.</summary>
public sealed class NTF_CS_NEWMODE_WORD_OFF
{
    public string word = "";
}

/// <summary>A player picks a letter up or puts it down.</summary>
public class NTF_MINIGAME_SIGN_WORD
{
    public string nick = "";
    public string word = "";
}

/// <summary>Another player of the match picked a letter up.</summary>
public sealed class NTF_SC_NEWMODE_WORD_ON : NTF_MINIGAME_SIGN_WORD;

/// <summary>Another player of the match put a letter down.</summary>
public sealed class NTF_SC_NEWMODE_WORD_OFF : NTF_MINIGAME_SIGN_WORD;

/// <summary>A letter dropped on the board: the team's word, the position in it (-1 when none fits) and the letter.</summary>
public class LetterDrop
{
    /// <summary>When a game has lasted this long, the client sends a drop without a letter.</summary>
    public const int TimeLimitSeconds = 360;

    public int qidx;
    public int stridx;
    public string CHAR = "";
}

/// <summary>Asks to place a letter.</summary>
public sealed class REQ_CS_MINIGAME_SIGN_QUIZCHECK : LetterDrop;

/// <summary>The verdict on a player's letter.</summary>
public class SC_MINIGAME_SIGN_QUIZCHECK : LetterDrop
{
    public string nick = "";
    public string team = "";
    public bool check;
}

/// <summary>Asks to place a letter in a match.</summary>
public sealed class REQ_CS_NEWMODE_QUIZ_CHECK : LetterDrop;

/// <summary>The verdict on the avatar's letter in a match.</summary>
public sealed class RES_SC_NEWMODE_QUIZ_CHECK : LetterDrop
{
    public bool check;
}

/// <summary>The verdict on another player's letter in a match.</summary>
public sealed class NTF_SC_NEWMODE_QUIZ_CHECK : SC_MINIGAME_SIGN_QUIZCHECK;

/// <summary>A team's next word.</summary>
public sealed class NTF_SC_MINIGAME_NEXTQUIZ
{
    public string team = "";
    public int qidx;
}

/// <summary>A team's next word in a match.</summary>
public sealed class NTF_SC_NEWMODE_NEXT_QUIZ
{
    public int qidx;
    public string team = "";
}

/// <summary>The winning team, its bonus, and the gold that everyone gets.</summary>
public class NTF_SC_NEWMODE_QUIZ_CHECK_RESULT
{
    public string WIN = "";
    public int WINGOLD;
    public int GAMEGOLD;
}

/// <summary>The end of a lobby room's game, with the items won.</summary>
public sealed class NTF_SC_MINIGAME_SIGN_CHECK_RESULT : NTF_SC_NEWMODE_QUIZ_CHECK_RESULT
{
    public List<PrtIvn> DropItem = [];
}

namespace Lexivo.Protocol;

/// <summary>Enters a map that is played alone.</summary>
public sealed class REQ_CS_SINGLE_ROOM_IN
{
    public int mapNo;
}

/// <summary>The questions and the monster of a single room.</summary>
public class RES_SC_SINGLE_ROOM_IN
{
    public eRoomType gameType;
    public List<WQUELIST> QUE_LIST = [];
    public int midx;
    public int perGold;
}

/// <summary>Fresh questions for another go.</summary>
public sealed class RES_SC_SINGLE_QUIZ_RESET : RES_SC_SINGLE_ROOM_IN;

/// <summary>The gold won in a single room, and the retries it took.</summary>
public sealed class NTF_SC_SINGLE_QUIZ_RESULT
{
    public int userGold;
    public int quizGold;
    public int retryCNT;
    public ushort setTime;
}

namespace Lexivo.Protocol;

/// <summary>The class room that the teacher calls a student into.</summary>
public class NTF_SC_STUDENT_CALL_TEACHER
{
    public string roomName = "";
    public int roomIdx;
    public string roomType = "";
    public int roomNo;
}

/// <summary>Enters the class room that the teacher's call named.</summary>
public sealed class REQ_CS_STUDENT_ROOM_IN_CLASS : NTF_SC_STUDENT_CALL_TEACHER;

/// <summary>The questions and the time limit of a class game.</summary>
public sealed class NTF_SC_STUDENT_ROOM_QUIZ_LIST
{
    public long START_TIME;
    public long DEAD_LINE;
    public int LIMITED_SECOND;
    public List<WQUELIST> QUE_LIST = [];
}

/// <summary>An answer in a class game.</summary>
public sealed class REQ_CS_STUDENT_ROOM_QUIZ_CHECK : REQ_CS_FIELD_QUIZ_CHECK;

/// <summary>The verdict on an answer in a class game.</summary>
public sealed class RES_SC_STUDENT_ROOM_QUIZ_CHECK : RES_SC_FIELD_QUIZ_CHECK;

/// <summary>The verdict on a classmate's answer.</summary>
public sealed class NTF_SC_STUDENT_ROOM_QUIZ_ANOTHER_CHECK
{
    public string nick = "";
    public bool TF;
    public int instanceID;
    public bool lastTF;
}

/// <summary>The student's gold and place after a class game.</summary>
public class NTF_SC_STUDENT_ROOM_RESULT
{
    public int userGold;
    public int quizGold;
    public int bounsGold;
    public int Rank;
}

/// <summary>The student is out of a survival game.</summary>
public sealed class NTF_SC_STUDENT_ROOM_DEATH_MODE : NTF_SC_STUDENT_ROOM_RESULT;

/// <summary>A classmate is out of a survival game.</summary>
public sealed class NTF_SC_STUDENT_ROOM_DEATH_MODE_ANOTHER
{
    public string nick = "";
    public int quizGold;
    public int bounsGold;
    public int uidx;
}

/// <summary>The class is over, and this is where the student returns to.</summary>
public sealed class NTF_SC_STUDENT_ROOM_END
{
    public int Portal;
    public int MapNo;
    public float Vx;
    public float Vy;
    public float Vz;
    public int Vst;
}

/// <summary>The student's place so far.</summary>
public sealed class NTF_SC_STUDENT_ROOM_RANKING
{
    public int RANK;
}

/// <summary>A classmate's gold after a class game. No message carries it.</summary>
public sealed class NTF_SC_STUDENT_ROOM_RESULT_ANOTHER
{
    public string nick = "";
    public int quizGold;
    public int bounsGold;
    public int uidx;
}

namespace Lexivo.Protocol;

/// <summary>A member of the teacher's class.</summary>
public sealed class Student
{
    public int MEM_IDX;
    public string MEM_ID = "";
    public string MEM_NM = "";
    public string MEM_NM_ENG = "";
    public string MEM_NICK = "";
    public string MEM_GENDER = "";
    public string MEM_IMG_HTTP = "";
    public string MEM_BIRTH = "";
    public bool LOGIN_TF;
    public int NOW_CLASS;
}

/// <summary>A row of the class ranking; the score counts right answers.</summary>
public sealed class RANKINFO
{
    public int MEM_IDX;
    public string MEM_NM = "";
    public int uidx;
    public int week;
    public int rLevel;
    public string nick = "";
    public CharInfo CHAR = new();
    public bool active;
    public int score;
    public int rank;
    public int falseCNT;
    public int rewardGold;
}

/// <summary>Opens a class room for "SURVIVAL" or "RUN".</summary>
public sealed class REQ_CS_TEACHER_ROOM_IN
{
    public string MODE_TYPE = "";
}

/// <summary>The teacher's class.</summary>
public sealed class RES_SC_TEACHER_ROOM_IN
{
    public List<Student>? students;
}

/// <summary>Students who signed in or out.</summary>
public sealed class NTF_SC_TEACHER_STUDENT_LOG_IN
{
    public List<Student>? students;
}

/// <summary>Chooses the next class game's quiz set, length and time limit.</summary>
public sealed class REQ_CS_TEACHER_QUIZ_SET
{
    public int CLS_IDX;
    public int SET_IDX;
    public int QUE_COUNT;
    public int LIMITED_SECOND;
}

/// <summary>The questions of the class game.</summary>
public sealed class RES_SC_TEACHER_QUIZ_SET
{
    public List<QUELIST> QUE_LIST = [];
}

/// <summary>Invites these students into the class room.</summary>
public sealed class NTF_CS_TEACHER_STUDENT_CALL
{
    public List<int> MEM_IDXS = [];
}

/// <summary>The ranking while the class plays.</summary>
public class NTF_SC_TEACHER_ROOM_RANKING
{
    public int START_TIME;
    public int DEAD_LINE;
    public int NOW_TIME;
    public int MOD_TIME;
    public int LIMITED_SECOND;
    public int GOAL_COUNT;
    public int ALL_COUNT;
    public List<RANKINFO> RANK_INFO = [];
}

/// <summary>The final ranking.</summary>
public sealed class NTF_SC_TEACHER_ROOM_RESULT : NTF_SC_TEACHER_ROOM_RANKING;

/// <summary>The class room's monster.</summary>
public sealed class NTF_SC_TEACHER_ROOM_IN_MONSTER
{
    public int instanceID;
    public int templateID;
}

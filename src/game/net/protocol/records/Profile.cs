namespace Lexivo.Protocol;

/// <summary>The signed-in player's profile, the reply of every sign-in.</summary>
public sealed class UserInfo
{
    public int status;
    public int uidx;
    public string nick = "";
    public int score;
    public int gold;
    public int cidx;
    public int week;
    public int pid;
    public int dia;
    public int mkidx;
    public int midx;
    public int gCode;
    public List<CharList> charList = [];
    public List<PrtIvn> prtIvn = [];
    public List<MonIvn> monIvn = [];
    public int quest;
    public bool questTF;
    public List<USERQuest> USERQuest = [];

    /// <summary>Only a teacher has this list.</summary>
    public List<CLASSINFO>? CLASS_INFO;

    public List<CheckList> checkList = [];
    public int COURSE;
    public int UNIT;
    public int LEVEL;
    public int LESSON;
    public int portal;
    public int mapNo;
    public int vx;
    public int vy;
    public int vz;
    public int rPoint;
    public int rLevel;
    public int rExp;

    /// <summary>The experience of a full level bar.</summary>
    public int rCurExp;

    public bool MissionTF;

    /// <summary>How many missions the current set has.</summary>
    public int MissionCurrent;

    /// <summary>How many of them are done.</summary>
    public int MissionSet;

    public int missionStat;
    public int chatLock;
    public int CHAT_TF;
    public List<int> MapOpenList = [];
}

/// <summary>The group that a user belongs to.</summary>
public enum eGCode
{
    BanUser = 1,
    Student,
    Teacher,
}

/// <summary>How a character looks: its instance, its template and the item templates it wears (0 for none).</summary>
public class CharInfo
{
    public int pId;
    public int cidx;
    public int Mark;
    public int Wings;
    public int Aura;
    public int NEWTF;
}

/// <summary>A character that the player owns.</summary>
public sealed class CharList : CharInfo;

/// <summary>An owned item: its instance, its template and how many are held.</summary>
public sealed class PrtIvn
{
    public int itemIdx;
    public int ID;
    public int Overlap;
    public int NewTF;
}

/// <summary>A collected monster: its instance, its template, its stars and how many were caught.</summary>
public sealed class MonIvn
{
    public int mkidx;
    public int midx;
    public int mStar;
    public int mCount;
}

/// <summary>One of a teacher's classes.</summary>
public sealed class CLASSINFO
{
    public int CLS_IDX;
    public string CLS_NM = "";
    public List<QUEMODELIST> QUE_MODE_LIST = [];
}

/// <summary>The quiz sets that a class is offered in one mode, "RUN" or "SURVIVAL".</summary>
public sealed class QUEMODELIST
{
    public string MODE_TYPE = "";
    public List<SETLIST> SET_LIST = [];
}

/// <summary>A quiz set that a teacher can choose.</summary>
public sealed class SETLIST
{
    public string setNm = "";
    public int setIdx;
    public int QUE_COUNT;
}

/// <summary>A pair of texts that the profile carries.</summary>
public sealed class CheckList
{
    public string fn = "";
    public string ck = "";
}

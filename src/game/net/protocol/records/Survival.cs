namespace Lexivo.Protocol;

/// <summary>An answer in a survival or running room.</summary>
public sealed class Protocol_QuizAnswer
{
    public int qidx;
    public string answer = "";
}

/// <summary>The items of a survival duel.</summary>
public enum Type_Skill
{
    InstentItem_ATT,
    InstentItem_DEFEN,
    InstentItem_HEAL,
    InstentItem_REFL,
}

/// <summary>A hit in a survival duel. No message carries it.</summary>
public sealed class servivalUserAttack
{
    public string nick = "";
    public int active;
    public int HP;
    public int reload;

    public static servivalUserAttack? GetObj(string text) => Json.Deserialize<servivalUserAttack>(text);
}

/// <summary>How long a survival result waits. No message carries it.</summary>
public sealed class servivalResultDelayStart
{
    public int ResultDelayTime;

    public static servivalResultDelayStart? GetObj(string text) => Json.Deserialize<servivalResultDelayStart>(text);
}

/// <summary>One player's reward after a survival or running game.</summary>
public sealed class Reward
{
    public string nick = "";
    public int rank;
    public int score;
    public long GoalTime;
    public int cidx;
    public int addGold;
    public int addMonIdx;
    public int addExp;
}

/// <summary>The rewards of a survival or running game. No message carries it.</summary>
public sealed class RewardList
{
    public bool topCatchTF;
    public int percent;
    public int percentAdd;
    public int percentTOT;
    public List<Reward> rewards = [];

    public static RewardList? GetObj(string text) => Json.Deserialize<RewardList>(text);
}

/// <summary>Both sides of a survival duel. No message carries it.</summary>
public sealed class servivalPVPSync
{
    public string SC_Nick = "";
    public string TG_Nick = "";
    public int SC_Active;
    public int TG_Active;
    public int SC_HP;
    public int TG_HP;
    public bool REFL_TF;
    public bool DEF_TF;
    public bool RELOAD_TF;
    public int itemNUM;

    public static servivalPVPSync? GetObj(string text) => Json.Deserialize<servivalPVPSync>(text);
}

/// <summary>What a survival reset gives. No message carries it.</summary>
public sealed class servivalResetInfo
{
    public int addMonIdx;
    public int addGod;
    public int addExp;
    public int cidx;

    public static servivalResetInfo? GetObj(string text) => Json.Deserialize<servivalResetInfo>(text);
}

/// <summary>One player on a survival score board.</summary>
public sealed class BoardPlayer
{
    public string nick = "";
    public int cidx;
    public int trueCnt;
    public int quizCnt;
}

/// <summary>A survival score board. No message carries it; the teacher's board is made from the class ranking instead.</summary>
public sealed class BoardInfo
{
    public int quizNum;
    public List<BoardPlayer> BoardPlayer = [];

    public static BoardInfo? GetObj(string text) => Json.Deserialize<BoardInfo>(text);
}

/// <summary>An item used in a survival duel. Nothing sends it.</summary>
public sealed class Protocol_UseItem
{
    public int iNum;
    public string nick = "";
}

/// <summary>When a quiz room's game starts, and its items. No message carries it.</summary>
public sealed class QuizGameRoomReadyBack
{
    public int roomStartMsec;
    public List<int> insItem = [];

    public static QuizGameRoomReadyBack? GetObj(string text) => Json.Deserialize<QuizGameRoomReadyBack>(text);
}

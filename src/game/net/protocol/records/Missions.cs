namespace Lexivo.Protocol;

/// <summary>What can be done about the reward of a set of missions.</summary>
public enum eMissionStat
{
    Claimed = -1,
    InProgress,
    Claimable,
}

/// <summary>The current set of missions and its <see cref="eMissionStat"/>.</summary>
public sealed class RES_SC_MISSION_STATUS
{
    public int missionStat;
    public int NowMis;
    public int MaxMis;
    public List<UserQuest> userQuest = [];
}

/// <summary>A mission, done when the player's number reaches the target number.</summary>
public sealed class UserQuest
{
    public int ID;
    public int Gold;
    public int Dia;
    public int QuestType;
    public int QuestValue;
    public int Number;
    public int UserNumber;
}

/// <summary>A set's reward, and the balances after it.</summary>
public sealed class RES_SC_MISSION_REWORD
{
    public int Reword_Gold;
    public int Gold;
    public int Reword_Dia;
    public int Dia;
}

/// <summary>The mission gauge: first its total, then its count.</summary>
public sealed class NTF_SC_MISSION_CHANGE
{
    public int MissionCurrent;
    public int MissionSet;
}

/// <summary>Every mission of the set is done.</summary>
public sealed class NTF_SC_MISSION_COMPLETE
{
    public int missionStat;
    public List<UserQuest> userQuest = [];
}

/// <summary>Whether the current quest is complete.</summary>
public sealed class NTF_SC_QUEST_COMPLETE
{
    public bool QUEST;
}

/// <summary>A quest's reward, and the gold after it.</summary>
public sealed class RES_SC_QUEST_REWARD
{
    public int rewardGold;
    public List<int> rewardMonsterIndex = [];
    public int nextQuestIndex;
    public int nowGold;
}

/// <summary>The current quest and the progress of all.</summary>
public sealed class RES_CS_QUEST_ING
{
    public int questIndex;
    public int questMaxIndex;
    public List<USERQuest> userQuest = [];
}

/// <summary>The progress of one quest.</summary>
public sealed class USERQuest
{
    public int quIdx;
    public int uquSidx;
    public int uqCnt;
    public int TF;
}

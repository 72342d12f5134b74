namespace Lexivo.Server;

/// <summary>Something a player has done that a row of the quest table may ask for. The numbers are its "QuestType".</summary>
public enum Deed
{
    RightAnswer = 1,
    Catch = 2,
    Compose = 3,
    CatchThisMonster = 6,
    CatchInThisStep = 7,
}

/// <summary>How far a player is with rows of the quest table.</summary>
public sealed class Deeds
{
    public List<USERQuest> Counts = [];

    public int CountOf(QuestRow goal) => Find(goal)?.uqCnt ?? 0;

    public bool IsDone(QuestRow goal) => CountOf(goal) >= goal.Number;

    /// <summary>Whether the deed brought the goal any nearer.</summary>
    public bool Count(QuestRow goal, Deed deed, MonsterRow? caught)
    {
        if (IsDone(goal) || !Asks(goal, deed, caught))
            return false;

        if (Find(goal) is not { } entry)
            Counts.Add(entry = new() { quIdx = goal.ID });
        entry.uqCnt++;
        entry.TF = IsDone(goal) ? 1 : 0;
        return true;
    }

    static bool Asks(QuestRow goal, Deed deed, MonsterRow? caught) => (Deed)goal.QuestType switch
    {
        Deed.CatchThisMonster => caught?.ID == goal.QuestValue,
        Deed.CatchInThisStep => caught?.Unit == goal.Week,
        var asked => asked == deed,
    };

    USERQuest? Find(QuestRow goal) => Counts.Find(entry => entry.quIdx == goal.ID);
}

public sealed partial class Player
{
    public Deeds Deeds = new();
    public int MissionSetsClaimed;
    public int QuestsClaimed;
}

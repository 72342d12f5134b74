namespace Lexivo.Game;

/// <summary>The player's current quest and the progress of its tasks.</summary>
public sealed class voQuestProperty : voProperty
{
    public int _templateID;
    public bool _complete;
    public readonly List<USERQuest> _listQuest = [];
    public readonly Dictionary<int, USERQuest> _dicQuest = [];

    /// <summary>Replaces all the tasks.</summary>
    public void AddQuest(List<USERQuest>? quests)
    {
        _listQuest.Clear();
        _dicQuest.Clear();
        quests?.ForEach(AddQuest);
    }

    public void AddQuest(USERQuest quest)
    {
        var copy = new USERQuest { quIdx = quest.quIdx, uquSidx = quest.uquSidx, uqCnt = quest.uqCnt, TF = quest.TF };
        _listQuest.Add(copy);
        _dicQuest[copy.quIdx] = copy;
    }
}

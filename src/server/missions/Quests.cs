/*
 * Leads each player through the quests one at a time. Missions calls Count for every deed, and
 * only the quest at index QuestsClaimed can gain from it. Once it is done, Reward pays its gold
 * and moves the index on, which makes the next row current. The counts are kept in the player's
 * Deeds, together with those of the missions.
 */
namespace Lexivo.Server;

/// <summary>The chain of single quests that pay gold: the rows of the quest table with "Grade" 0, in order.</summary>
public sealed class Quests : Feature
{
    QuestRow[] Chain => field ??= [.. Rules.Quests.Where(row => row.Grade == 0)];

    internal void Count(Session session, Deed deed, MonsterRow? caught)
    {
        var player = session.Player;
        // Deeds are not saved up for later quests. A quest that is done but unclaimed takes no
        // more counts, so this returns and its notice is not sent again.
        if (Current(player) is not { } quest || !player.Deeds.Count(quest, deed, caught))
            return;

        session.Save();

        // A client that never asks about quests has no way to claim one, so the notice would only puzzle its player.
        if (player.Deeds.IsDone(quest) && session.Has<Following>())
            session.Send(ToClient.NTF_SC_QUEST_COMPLETE, new() { QUEST = true });
    }

    protected override void Register()
    {
        On(ToServer.REQ_CS_QUEST_ING, Report);
        On(ToServer.REQ_CS_QUEST_REWARD, Reward);
    }

    protected internal override void OnSigningIn(Session session)
    {
        var (player, quest) = (session.Player, Current(session.Player));
        player.Profile.quest = quest?.ID ?? 0;
        player.Profile.questTF = quest is not null && player.Deeds.IsDone(quest);
        player.Profile.USERQuest = Progress(player);
    }

    void Report(Session session)
    {
        // Asking once marks this session as one that wants the completion notice in Count.
        session.Set(new Following());
        session.Send(ToClient.RES_CS_QUEST_ING, new()
        {
            questIndex = Current(session.Player)?.ID ?? 0,
            questMaxIndex = Chain.LastOrDefault()?.ID ?? 0,
            userQuest = Progress(session.Player),
        });
    }

    void Reward(Session session)
    {
        var player = session.Player;
        if (Current(player) is not { } quest || !player.Deeds.IsDone(quest))
        {
            session.Refuse("There is no quest reward to collect.");
            return;
        }

        // "quest" still holds the finished row after the index moves, while Current then gives the
        // next one, or null after the last, which is sent as 0.
        player.Earn(quest.Gold);
        player.QuestsClaimed++;
        session.Save();
        session.Send(ToClient.RES_SC_QUEST_REWARD, new()
        {
            rewardGold = Player.Amount(quest.Gold),
            nextQuestIndex = Current(player)?.ID ?? 0,
            nowGold = player.Profile.gold,
        });
    }

    QuestRow? Current(Player player) => Chain.ElementAtOrDefault(player.QuestsClaimed);

    /// <summary>
    /// Deeds.Counts also holds missions, so only entries whose row has grade 0 pass. An entry whose
    /// row is no longer in the table is dropped, since null does not equal 0.
    /// </summary>
    List<USERQuest> Progress(Player player) => player.Deeds.Counts.FindAll(entry => Rules.Quests.Find(entry.quIdx)?.Grade == 0);

    sealed class Following;
}

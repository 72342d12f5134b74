/*
 * Counts players' deeds towards their current set of missions and pays out a set once all of it is
 * done. Deeds arrive from the events of Progress and through OnComposed, and all go through Count,
 * which passes them to Quests as well. MissionSetsClaimed is the index of the current set, and the
 * set's state is worked out from it and from Deeds on demand. The mission fields of the profile
 * are copies of that state, so UpdateProfile must follow every change to either.
 */
namespace Lexivo.Server;

/// <summary>The sets of missions, one after another. A set is the rows of the quest table that share a "Grade" from 1 up.</summary>
public sealed class Missions : Feature
{
    /// <summary>
    /// Built once and then kept. The position in this array counts, not the grade: grades 1, 2 and
    /// 5 would become sets 0, 1 and 2. Within a set the rows stay in file order.
    /// </summary>
    QuestRow[][] Sets => field ??=
        [.. Rules.Quests.Where(row => row.Grade > 0).GroupBy(row => row.Grade).OrderBy(set => set.Key).Select(set => set.ToArray())];

    public void OnComposed(Session session) => Count(session, Deed.Compose);

    protected override void Register()
    {
        On(ToServer.REQ_CS_MISSION_STATUS, Report);
        On(ToServer.REQ_CS_MISSION_REWORD, Reward);

        var progress = Server.Get<Progress>();
        progress.Caught += (session, monster) => Count(session, Deed.Catch, monster);
        progress.Answered += (session, _, right) =>
        {
            if (right)
                Count(session, Deed.RightAnswer);
        };
    }

    protected internal override void OnSigningIn(Session session) => UpdateProfile(session.Player);

    void Count(Session session, Deed deed, MonsterRow? caught = null)
    {
        // Stands before the early return below, since a deed may advance the quest without
        // touching any mission.
        Server.Get<Quests>().Count(session, deed, caught);

        var player = session.Player;
        // Must be read before UpdateProfile overwrites it, as the comparison below needs the old
        // number.
        var doneBefore = player.Profile.MissionSet;
        // This counting has an effect: it records the deed on each mission that asks for it. Any()
        // would stop at the first success and leave the others uncounted.
        if (SetOf(player).Count(mission => player.Deeds.Count(mission, deed, caught)) == 0)
            return;

        UpdateProfile(player);
        session.Save();
        // Progress inside a mission sends nothing: going from 2 to 3 of 5 is only saved, and the
        // gauge goes out when a mission is finished. A finished set records no more deeds, so its
        // notice is not repeated.
        if (StateOf(player) == eMissionStat.Claimable)
            session.Send(ToClient.NTF_SC_MISSION_COMPLTE, new() { missionStat = (int)eMissionStat.Claimable, userQuest = Describe(player) });
        else if (player.Profile.MissionSet != doneBefore)
            SendGauge(session);
    }

    // The window takes NowMis == MaxMis for the end and then offers no reward, so NowMis counts the sets that are behind.
    void Report(Session session) => session.Send(ToClient.RES_SC_MISSION_STATUS, new()
    {
        missionStat = (int)StateOf(session.Player),
        NowMis = Math.Min(session.Player.MissionSetsClaimed, Sets.Length),
        MaxMis = Sets.Length,
        userQuest = Describe(session.Player),
    });

    void Reward(Session session)
    {
        var (player, profile) = (session.Player, session.Profile);
        if (StateOf(player) != eMissionStat.Claimable)
        {
            session.Refuse("There is no mission reward to collect.");
            return;
        }

        // Taken before the claim is counted, because Describe shows the set at MissionSetsClaimed.
        // With one set claimed it takes the first two and keeps the second; after the increment it
        // would show, and pay, the third.
        var set = Describe(player);
        var (gold, diamonds) = (set.Sum(mission => mission.Gold), set.Sum(mission => mission.Dia));
        player.Earn(gold, diamonds);
        player.MissionSetsClaimed++;
        UpdateProfile(player);
        session.Save();

        session.Send(ToClient.RES_SC_MISSION_REWORD, new() { Reword_Gold = gold, Gold = profile.gold, Reword_Dia = diamonds, Dia = profile.dia });
        // After the last set there is no next one whose gauge could be shown.
        if (StateOf(player) != eMissionStat.Claimed)
            SendGauge(session);
    }

    static void SendGauge(Session session) => session.Send(
        ToClient.NTF_SC_MISSION_CHANGE, new() { MissionCurrent = session.Profile.MissionCurrent, MissionSet = session.Profile.MissionSet });

    void UpdateProfile(Player player)
    {
        var (profile, set) = (player.Profile, SetOf(player));
        profile.MissionCurrent = set.Length;
        profile.MissionSet = set.Count(player.Deeds.IsDone);
        profile.missionStat = (int)StateOf(player);
        profile.MissionTF = StateOf(player) == eMissionStat.Claimable;
    }

    /// <summary>Empty once every set has been claimed.</summary>
    QuestRow[] SetOf(Player player) => Sets.ElementAtOrDefault(player.MissionSetsClaimed) ?? [];

    /// <summary>
    /// The empty case must come first. All() is true for an empty array, so without it a player
    /// past the last set could claim forever.
    /// </summary>
    eMissionStat StateOf(Player player) => SetOf(player) switch
    {
        [] => eMissionStat.Claimed,
        var set when set.All(player.Deeds.IsDone) => eMissionStat.Claimable,
        _ => eMissionStat.InProgress,
    };

    /// <summary>The current set; after the last one, that one, to look back on.</summary>
    List<UserQuest> Describe(Player player) =>
    [
        .. Sets.Take(player.MissionSetsClaimed + 1).LastOrDefault([]).Select(mission => new UserQuest
        {
            ID = mission.ID,
            Gold = Player.Amount(mission.Gold),
            Dia = Player.Amount(mission.Dia),
            QuestType = mission.QuestType,
            QuestValue = mission.QuestValue,
            Number = mission.Number,
            UserNumber = player.Deeds.CountOf(mission),
        }),
    ];
}

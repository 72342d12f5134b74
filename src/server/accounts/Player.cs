namespace Lexivo.Server;

/// <summary>
/// An account's whole progress, stored as one JSON record. A feature that needs more than the profile adds public fields in a
/// partial file of its own folder; records saved before then read them at their initial values.
/// </summary>
public sealed partial class Player
{
    const int FirstMap = 1;
    const int NoPortal = -1;
    const int NoMissions = -1;
    const int StartingCharacters = 2;

    public UserInfo Profile = new();
    public int LastInstanceId;

    public int Index => Profile.uidx;

    /// <summary>The character in use, with what it wears.</summary>
    public CharList Look => Profile.charList.Find(owned => owned.pId == Profile.pid) ?? new();

    public static Player Beginner(Account account, RuleBook rules)
    {
        var player = new Player
        {
            Profile = new()
            {
                uidx = account.Index,
                nick = account.Nick ?? throw new InvalidOperationException("An account needs a nickname before it can play."),
                week = 1,
                COURSE = 1,
                LEVEL = 1,
                UNIT = 1,
                LESSON = 1,
                mapNo = FirstMap,
                portal = NoPortal,
                rLevel = 1,
                rCurExp = rules.Levels.Find(1)?.Count ?? 0,
                missionStat = NoMissions,
                CHAT_TF = 1,
            },
        };

        var profile = player.Profile;
        foreach (var character in rules.Characters.Take(StartingCharacters))
            profile.charList.Add(new() { pId = player.NewInstanceId(), cidx = character.ID });
        if (profile.charList is [var first, ..])
            (profile.pid, profile.cidx) = (first.pId, first.cidx);
        return player;
    }

    /// <summary>An ID that none of this player's characters, items, monsters or gifts has ever had.</summary>
    public int NewInstanceId() => ++LastInstanceId;
}

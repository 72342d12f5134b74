namespace Lexivo.Server;

/// <summary>
/// What answers and victories earn in any kind of room: gold, experience, ranks, stars, monsters and steps.
/// <para>
/// Experience is earned at once but credited to the rank and bar only with a message that tells the player of them, so that
/// their card shows what is kept here whichever way they leave a game: a battle's result or defeat credits all that has been
/// earned, and so does a new rank, which is told as the player leaves a game. A battle given up, or any other game, leaves its
/// experience waiting for the next of these.
/// </para>
/// </summary>
public sealed class Progress : Feature
{
    public const int GoldPerRightAnswer = 10;

    const int ExperiencePerRightAnswer = 10;

    /// <summary>An answer was judged, and whether it was right.</summary>
    public event Action<Session, WQUELIST, bool>? Answered;

    public event Action<Session, int>? GoldEarned;

    public event Action<Session, MonsterRow>? Caught;

    /// <summary>Judges an answer and pays for a right one.</summary>
    public bool Judge(Session session, WQUELIST question, IReadOnlyList<string>? answers)
    {
        var right = Course.IsRight(question, answers);
        if (right)
        {
            GiveGold(session, GoldPerRightAnswer);
            EarnForRightAnswer(session);
        }
        Answered?.Invoke(session, question, right);
        return right;
    }

    public void GiveGold(Session session, int gold)
    {
        session.Player.Earn(gold);
        session.Save();
        GoldEarned?.Invoke(session, gold);
    }

    /// <summary>What a right answer earns towards the next rank, in any game.</summary>
    public void EarnForRightAnswer(Session session) => Earn(session, ExperiencePerRightAnswer);

    /// <summary>Keeps experience for the player until a message tells them of it.</summary>
    public void Earn(Session session, int experience)
    {
        session.Player.UntoldExperience += experience;
        session.Save();
    }

    /// <summary>
    /// Credits the experience that has been earned to the rank and bar, for a message that is about to report them. The player
    /// hears of a new rank with the next <see cref="Announce"/>.
    /// </summary>
    public void Credit(Session session)
    {
        var (player, profile) = (session.Player, session.Profile);
        profile.rPoint += player.UntoldExperience;
        profile.rExp += player.UntoldExperience;
        player.UntoldExperience = 0;
        while (profile.rExp >= FullBar(profile.rLevel) && Rules.Levels.Find(profile.rLevel + 1) is not null)
            profile.rExp -= FullBar(profile.rLevel++);

        profile.rCurExp = FullBar(profile.rLevel);
        profile.rExp = Math.Min(profile.rExp, profile.rCurExp);
        session.Save();
    }

    /// <summary>Returns the stars now held. The last of a monster's stars catches it, and its stars then start afresh.</summary>
    public int GiveStar(Session session, MonsterRow monster)
    {
        var player = session.Player;
        var stars = Math.Min(player.MonsterStars.GetValueOrDefault(monster.ID) + 1, monster.Star);
        player.MonsterStars[monster.ID] = stars == monster.Star ? 0 : stars;
        if (stars == monster.Star)
            Catch(session, monster);
        session.Save();
        return stars;
    }

    /// <summary>The experience bar as the player should see it: full while a new rank is still to be announced.</summary>
    public (int Experience, int FullBar) Bar(Session session)
    {
        var known = session.Get<Known>()!.Level;
        return (known == session.Profile.rLevel ? session.Profile.rExp : FullBar(known), FullBar(known));
    }

    /// <summary>
    /// Tells the player of a step, and the whole room of a rank, reached since the last time. Experience that would reach the
    /// next rank is credited first, since the rank's notice tells the player of it.
    /// </summary>
    public void Announce(Session session)
    {
        if (ReachesTheNextRank(session))
            Credit(session);

        var (profile, known) = (session.Profile, session.Get<Known>()!);
        if (profile.week != known.Step)
            session.Send(ToClient.NTF_SC_UNIT_CHANGE, new() { Unit = profile.week });
        if (profile.rLevel != known.Level)
        {
            session.Room?.Tell(ToClient.NTF_SC_USER_RANK_UP, new()
            {
                Nick = profile.nick,
                rPoint = profile.rPoint,
                rLevel = profile.rLevel,
                rExp = profile.rExp,
                rCurExp = profile.rCurExp,
            });
        }
        Remember(session);
    }

    protected internal override void OnSigningIn(Session session) => Remember(session);

    protected override void Register()
    {
    }

    static void Remember(Session session) => session.Set(new Known(session.Profile.rLevel, session.Profile.week));

    int FullBar(int level) => Rules.Levels.Find(level)?.Count ?? 0;

    bool ReachesTheNextRank(Session session)
    {
        var profile = session.Profile;
        return profile.rExp + session.Player.UntoldExperience >= FullBar(profile.rLevel) && Rules.Levels.Find(profile.rLevel + 1) is not null;
    }

    void Catch(Session session, MonsterRow monster)
    {
        var (player, profile) = (session.Player, session.Profile);
        if (profile.monIvn.Find(owned => owned.midx == monster.ID) is not { } kept)
            profile.monIvn.Add(kept = new() { mkidx = player.NewInstanceId(), midx = monster.ID });
        kept.mCount++;

        if (!player.EverCaught.Contains(monster.ID))
            player.EverCaught.Add(monster.ID);
        if (profile.week < Rules.Course.LastStep && Rules.Monsters.Where(IsOfThisStep).All(row => player.EverCaught.Contains(row.ID)))
            profile.UNIT = ++profile.week;
        Caught?.Invoke(session, monster);

        bool IsOfThisStep(MonsterRow row) => row.Unit == profile.week && !row.IsBoss;
    }

    /// <summary>The rank and step that the client has been told of.</summary>
    sealed record Known(int Level, int Step);
}

/*
 * Runs a quiz battle from its first question to its result, keeping the Battle on the session
 * between requests. Start draws the questions, Judge scores one answer at a time and passes a
 * decided battle to Win or Lose, and End removes it. Rewards go through Progress; the player gets
 * the full messages and the rest of the room gets mirrored notices. A decided battle stays on the
 * session until the client ends it, gives up, starts another or leaves the room.
 */
namespace Lexivo.Server;

/// <summary>Quiz battles against the monsters of a field, mirrored to the rest of the room.</summary>
public sealed class Battles : Feature
{
    const int BonusGoldPerStep = 10;
    const int FlawlessFactor = 2;
    const int WinExperience = 20;

    /// <summary>A battle was won, whether or not its monster was caught.</summary>
    public event Action<Session, Battle>? Won;

    Progress Progress => Server.Get<Progress>();

    protected override void Register()
    {
        On(ToServer.REQ_CS_FIELD_QUIZ_LIST, Start);
        On(ToServer.REQ_CS_FIELD_QUIZ_CHECK, Judge);
        On(ToServer.REQ_CS_FIELD_QUIZ_GIVEUP, GiveUp);
        On(ToServer.NTF_CS_FIELD_QUIZ_END, session => End(session, ToClient.NTF_SC_FIELD_QUIZ_END));
        Server.Get<Rooms>().Leaving += (session, _) => session.Remove<Battle>();
    }

    /// <summary>
    /// Only reports what Progress.Judge has already paid answer by answer: 3 right answers show as
    /// 30. No battle counts as 0, which GiveUp relies on.
    /// </summary>
    static int QuizGold(Battle? battle) => (battle?.Right ?? 0) * Progress.GoldPerRightAnswer;

    static void Mirror<T>(Session session, WireEvent<T> notice, T record) where T : class =>
        session.Room?.Tell(notice, record, except: session);

    static void Mirror<T>(Session session, WireEvent<T> notice, Battle battle) where T : BattleNotice, new() =>
        Mirror(session, notice, new T { nick = session.Nick, instanceID = battle.InstanceID });

    void Start(Session session, REQ_QUIZ_LIST request)
    {
        if (FindMonster(session, PlacedMonster.Of(request.fidx)) is not { } monster)
        {
            session.Refuse("There is no such monster here.");
            return;
        }
        // A monster of the player's own step is allowed: at week 3, units 1 to 3 can be fought.
        if (monster.Unit > session.Profile.week)
        {
            session.Refuse("This monster is too strong for you yet.");
            return;
        }

        // Must come before the new battle is set, or End would remove that one. Starting the same
        // monster again skips this and simply replaces the battle with a fresh score.
        if (session.Get<Battle>()?.InstanceID != request.fidx)
            End(session, ToClient.NTF_SC_FIELD_QUIZ_END);

        var battle = new Battle(request.fidx, monster, Rules.Course.Draw(monster.Unit, Battle.QuestionsFor(monster), Server.Random));
        session.Set(battle);
        session.Send(ToClient.RES_SC_FIELD_QUIZ_LIST, new()
        {
            WQUE_LIST = battle.Questions,
            QUE_LIST = battle.Questions.ConvertAll(Course.Reference),
            midx = monster.ID,
            perGold = Progress.GoldPerRightAnswer,
            attack = monster.attack,
            hp = monster.hp,
        });
        Mirror(session, ToClient.NTF_SC_FIELD_QUIZ_LIST, battle);
    }

    /// <summary>
    /// The player has to be in the field room of the monster's own map; bosses and unknown IDs give
    /// null too.
    /// </summary>
    MonsterRow? FindMonster(Session session, PlacedMonster placed) =>
        session.Room is FieldRoom room && room.MapID == placed.MapID && Rules.Monsters.Find(placed.TemplateID) is { IsBoss: false } row
            ? row
            : null;

    void Judge(Session session, REQ_CS_FIELD_QUIZ_CHECK request)
    {
        // Asked is null once a battle is decided, so further answers are refused and cannot earn
        // anything.
        if (session.Get<Battle>() is not { Asked: { } question } battle)
        {
            session.Refuse("No question is waiting for an answer.");
            return;
        }

        // Judging pays the gold first, so the reply below already shows the new total.
        var right = Progress.Judge(session, question, request.answers);
        battle.Score(right);
        session.Send(ToClient.RES_SC_FIELD_QUIZ_CHECK, new() { TF = right, userGold = session.Profile.gold, lastTF = battle.IsLost });
        Mirror(session, ToClient.NTF_SC_FIELD_QUIZ_CHECK, new()
        {
            nick = session.Nick,
            instanceID = battle.InstanceID,
            TF = right,
            lastTF = battle.IsLost,
        });

        if (battle.IsWon)
            Win(session, battle);
        else if (battle.IsLost)
            Lose(session, battle);
    }

    void Win(Session session, Battle battle)
    {
        var monster = battle.Monster;
        // For a monster of unit 3 this is 60 without a wrong answer and 30 with one or more.
        var bonus = BonusGoldPerStep * monster.Unit * (battle.Wrong == 0 ? FlawlessFactor : 1);
        Progress.GiveGold(session, bonus);
        // Earned before Credit, so that the bar in the result includes the victory's experience.
        Progress.Earn(session, WinExperience);
        Progress.Credit(session);
        // On a catch this returns the full star count although the kept count restarts at 0, so
        // the comparison with monster.Star below detects the catch.
        var stars = Progress.GiveStar(session, monster);
        var drop = RollDrop(monster) is { } item ? session.Player.GiveItem(item.ID) : null;

        var (experience, fullBar) = Progress.Bar(session);
        session.Send(ToClient.NTF_SC_FIELD_QUIZ_RESULT, new()
        {
            userGold = session.Profile.gold,
            quizGold = QuizGold(battle),
            bonusGold = bonus,
            mstar = stars,
            materStar = monster.Star,
            monsterCatch = stars == monster.Star,
            rExp = experience,
            rCurExp = fullBar,
            dropItemID = drop?.ID ?? -1,
            dropItem = drop,
        });
        Mirror(session, ToClient.NTF_SC_FIELD_QUIZ_RESULT_ANOTHER, new()
        {
            nick = session.Nick,
            instanceID = battle.InstanceID,
            quizGold = QuizGold(battle),
            bounsGold = bonus,
        });
        Won?.Invoke(session, battle);
    }

    void Lose(Session session, Battle battle)
    {
        // A defeat still credits the experience of its right answers.
        Progress.Credit(session);
        var (experience, fullBar) = Progress.Bar(session);
        session.Send(ToClient.NTF_SC_FIELD_QUIZ_FAIL, new()
        {
            userGold = session.Profile.gold,
            quizGold = QuizGold(battle),
            rExp = experience,
            rCurExp = fullBar,
        });
        Mirror(session, ToClient.NTF_SC_FIELD_QUIZ_FAIL_ANOTHER, battle);
    }

    /// <summary>Always answered, since the reply is the client's only way out of a battle that was refused.</summary>
    void GiveUp(Session session)
    {
        // Sent before End, which removes the battle that the quiz gold is counted from.
        session.Send(ToClient.RES_SC_FIELD_QUIZ_GIVEUP, new() { userGold = session.Profile.gold, quizGold = QuizGold(session.Get<Battle>()) });
        End(session, ToClient.NTF_SC_FIELD_QUIZ_GIVEUP);
    }

    // A new rank or step is announced only now, so that its window does not cover the battle's last blow and result.
    void End<T>(Session session, WireEvent<T> notice) where T : BattleNotice, new()
    {
        // Without a battle nothing is mirrored or announced, so a repeated end has no effect.
        if (session.Remove<Battle>() is not { } battle)
            return;

        Mirror(session, notice, battle);
        Progress.Announce(session);
    }

    /// <summary>A result has room for one item, so the drops are tried in random order until one falls.</summary>
    ItemRow? RollDrop(MonsterRow monster)
    {
        var drops = Json.Deserialize<Drop[]>(monster.Getitem) ?? [];
        Server.Random.Shuffle(drops);
        // Next(100) gives 0 to 99, so a Per of 100 always falls and 0 never does. Each drop has
        // its own roll, and the first success ends the search: with two drops at 50, something
        // falls 75 times in 100. An ID without an item row gives no drop.
        return drops.FirstOrDefault(drop => Server.Random.Next(100) < drop.Per) is { } fallen ? Rules.Items.Find(fallen.Id) : null;
    }

    sealed class Drop
    {
        public int Id { get; set; }
        public int Per { get; set; }
    }
}

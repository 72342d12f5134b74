/*
 * Checks the rules of battle from the server's side, with bots that send requests and look at the
 * messages coming back. Every test starts with Mina freshly signed in and standing in a map on a
 * server of her own. The bot's calls chain, and Fight is the shortcut for a whole battle that is
 * won.
 */
using static Lexivo.Tests.BotBattles;

namespace Lexivo.Tests;

public sealed class BattleRulesTests : IDisposable
{
    readonly TestServer _server = new();
    readonly Bot _mina;

    public BattleRulesTests() => _mina = _server.SignIn("Mina").EnterMap();

    public void Dispose() => _server.Dispose();

    /// <summary>
    /// Three right answers win and three wrong ones lose. A right answer brings 10 gold, and the
    /// win adds 20 without a mistake or 10 after two: RRR gives 30 + 20, WRWRR gives 30 + 10, and
    /// the lost RWRWW keeps its 20.
    /// </summary>
    [Theory]
    [InlineData("RRR", true, 50)]
    [InlineData("WRWRR", true, 40)]
    [InlineData("RWRWW", false, 20)]
    [InlineData("WWW", false, 0)]
    public void ABattleEndsExactlyAtItsMonstersLimits(string answers, bool wins, int gold)
    {
        var before = _mina.Profile.gold;
        WireEvent[] ends = [ToClient.NTF_SC_FIELD_QUIZ_RESULT, ToClient.NTF_SC_FIELD_QUIZ_FAIL];
        // All but the last answer must leave the battle open, which shows that the limit is not
        // reached one answer too early.
        Assert.DoesNotContain(ends, _mina.Challenge().Answer(answers[..^1]).Has);

        _mina.Answer(answers[^1..]);

        Assert.Equal([wins, !wins], ends.Select(_mina.Has));
        Assert.Equal(answers.Select(answer => answer == 'R'), _mina.TakeAll(ToClient.RES_SC_FIELD_QUIZ_CHECK).Select(verdict => verdict.TF));
        _mina.Answer("W").ExpectRefusal();
        Assert.Equal(before + gold, _mina.Session.Profile.gold);
    }

    [Theory]
    [InlineData(Shroomy, 1)]
    [InlineData(Sproutling, 2)]
    [InlineData(100, 1)]
    [InlineData(77, 1)]
    public void AMonsterThatIsTooStrongOrNotHereIsRefusedButCanBeLeft(int monster, int map)
    {
        _mina.Challenge(monster, map).ExpectRefusal();
        _mina.Answer("W").ExpectRefusal();
        // Giving up is answered even though no battle has begun, so a client that was refused can
        // still close its side.
        _mina.Send(ToServer.REQ_CS_FIELD_QUIZ_GIVEUP).Expect(ToClient.RES_SC_FIELD_QUIZ_GIVEUP);
    }

    [Fact]
    public void LeavingTheMapEndsTheBattle() => _mina.Challenge().EnterMap(2).Answer("W").ExpectRefusal();

    [Fact]
    public void TheLastStarCatchesAndTheLastCatchOpensTheNextStep()
    {
        Assert.True(_mina.Fight(Sproutling).monsterCatch);
        // The step must open although the Sproutling is no longer owned, so having caught it once
        // is enough.
        _mina.Session.Player.TakeMonster(Sproutling, 1);
        Assert.Equal((1, false), Stars(_mina.Fight(Buzzby)));
        Assert.False(_mina.Has(ToClient.NTF_SC_UNIT_CHANGE));

        Assert.Equal((2, true), Stars(_mina.Fight(Buzzby)));

        Assert.Equal(2, _mina.Expect(ToClient.NTF_SC_UNIT_CHANGE).Unit);
        // After a catch the stars start again from one.
        Assert.Equal((1, false), Stars(_mina.Fight(Buzzby)));

        static (int, bool) Stars(NTF_SC_FIELD_QUIZ_RESULT result) => (result.mstar, result.monsterCatch);
    }

    [Fact]
    public void ANewRankWaitsForTheBattleToCloseAndCarriesTheSurplusOver()
    {
        var jun = _server.SignIn("Jun").EnterMap();
        _mina.Fight();

        var result = _mina.Challenge().Answer("RRR").Expect(ToClient.NTF_SC_FIELD_QUIZ_RESULT);
        // Two wins bring 50 experience each, but the gauge stops at the 90 that the first rank
        // needs until the battle is closed. Only then does the rank rise, and the remaining 10
        // count towards the 150 of the next.
        Assert.Equal((90, 90), (result.rExp, result.rCurExp));
        Assert.False(_mina.Has(ToClient.NTF_SC_USER_RANK_UP));

        var rank = _mina.Send(ToServer.NTF_CS_FIELD_QUIZ_END).Expect(ToClient.NTF_SC_USER_RANK_UP);
        Assert.Equal((2, 10, 150), (rank.rLevel, rank.rExp, rank.rCurExp));
        // Jun took no part, so the new rank is also told to others in the map.
        Assert.Equal("Mina", jun.Expect(ToClient.NTF_SC_USER_RANK_UP).Nick);
    }

    [Fact]
    public void TheWholeCourseCanBeClimbedAndEndsAtItsLastStepAndRank()
    {
        var rules = _server.Game.Rules;
        // The order by Unit matters, because a monster of a later step is refused until the step
        // before it is complete. Each needs as many wins as it has stars.
        foreach (var monster in rules.Monsters.Where(row => !row.IsBoss).OrderBy(row => row.Unit))
        {
            for (var star = 0; star < monster.Star; star++)
                _mina.Fight(monster.ID);
        }
        var progress = _server.Game.Get<Progress>();
        // Far more than the remaining ranks ask for, to show that the rank stops at the last one
        // with its gauge full.
        progress.Earn(_mina.Session, 100_000);
        progress.Credit(_mina.Session);

        var profile = _mina.Session.Profile;
        Assert.Equal((rules.Course.LastStep, 12), (profile.week, profile.monIvn.Count));
        Assert.Equal((rules.Levels.Last().ID, profile.rCurExp), (profile.rLevel, profile.rExp));
        Assert.NotEmpty(profile.prtIvn);
    }

    /// <summary>What right answers earn in a battle given up waits on the player through a restart, and is credited once.</summary>
    [Fact]
    public void ExperienceOfABattleGivenUpIsKeptThroughARestartAndCreditedOnce()
    {
        // The test needs a data folder that survives a restart, so it uses its own server instead
        // of the shared one.
        using var folder = new ScratchFolder();
        using var server = new TestServer(new() { DataFolder = folder.Path });
        var mina = server.SignIn("Mina").EnterMap();
        mina.Challenge().Answer("RR").Send(ToServer.REQ_CS_FIELD_QUIZ_GIVEUP).Expect(ToClient.RES_SC_FIELD_QUIZ_GIVEUP);
        mina.Disconnect();

        server.Restart();
        mina = server.SignIn("Mina");
        Assert.Equal(0, mina.Profile.rExp);
        mina.EnterMap();
        // The two right answers given before the restart brought 20, and the win adds 50.
        Assert.Equal(70, mina.Fight().rExp);

        mina.Challenge().Answer("RR").Send(ToServer.REQ_CS_FIELD_QUIZ_GIVEUP);
        var rank = mina.Expect(ToClient.NTF_SC_USER_RANK_UP);
        // 70 and another 20 make exactly 90, so the rank rises with nothing left over.
        Assert.Equal((2, 0, 90), (rank.rLevel, rank.rExp, rank.rPoint));
        mina.Disconnect();
        // Signing in again shows that the new rank was saved and that the same experience is not
        // credited twice.
        var kept = server.SignIn("Mina").Profile;
        Assert.Equal((2, 0, 90), (kept.rLevel, kept.rExp, kept.rPoint));
    }
}

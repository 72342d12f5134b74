/*
 * Plays battles through the real client against a test server, with Playthrough clicking, walking
 * and waiting as a player would. Checks read the client's scene objects as well as the server's
 * session, since both must agree on when a battle is over. Bots stand in for other players. Waits
 * let animations and messages run their course, so their lengths are part of what a test checks.
 */
namespace Lexivo.Tests;

public sealed class BattleTests
{
    /// <summary>
    /// Looked up anew at each use, since it belongs to the field that is open at the moment;
    /// without one, the lookup fails.
    /// </summary>
    static BattleBarUI Bar => FieldUI.Instance!._battleBarUI!;

    [Fact]
    public void ANewPlayerFightsTheirWayToStepTwoAndKeepsItAfterARestart()
    {
        using var serverData = new ScratchFolder();
        using var server = new TestServer(new() { DataFolder = serverData.Path });
        int gold;
        // The inner block closes the first client before the server restarts, so the second launch
        // can rely only on what was saved.
        using (var play = Playthrough.Launch(server: server).EnterField())
        {
            WinTheFirstBattle(play);
            GiveUp(play);
            LoseAndTryAgain(play);
            // Buzzby has one star by now and needs two, so the step has not opened yet. The next
            // win over it does that.
            Assert.Equal(1, play.Avatar.GetAttribute<int>(eAttributeID.Step));

            play.Fight("Buzzby", mistakes: 2);
            Assert.Equal(2, play.Avatar.GetAttribute<int>(eAttributeID.Step));
            play.Picture("battle/step-two");
            play.Fight("Shroomy");

            gold = play.Avatar.GetAttribute<int>(eAttributeID.Gold);
            play.See(Game.Windows.Amount(gold));
            play.Quit();
        }

        server.Restart();
        using var again = Playthrough.Launch(server: server).EnterField();
        var (avatar, owned) = (again.Avatar, again.Avatar.GetProperty<voInventoryProperty>()!);
        Assert.Equal((2, 2, gold), (Attribute(eAttributeID.Step), Attribute(eAttributeID.Level), Attribute(eAttributeID.Gold)));
        // Shroomy was beaten as well, but a single win does not catch it, so it must be missing
        // here.
        Assert.Equal([BotBattles.Sproutling, BotBattles.Buzzby], owned._dicMonster.Keys.Order());

        int Attribute(eAttributeID id) => avatar.GetAttribute<int>(id);
    }

    [Fact]
    public void AMonsterOnTheLeftHasTheLeftGaugeAndAWinEmptiesIt()
    {
        using var play = Playthrough.Launch().EnterField();
        var monster = play.Monster("Sproutling");
        // Three units to the right of the monster, which puts the monster on the left side of the
        // bar.
        play.WalkTo(monster.Position.X + 3);

        play.ClickMonster(monster);
        play.AnswerWrong();
        play.Picture("battle/from-the-right", settle: 1.4f);
        play.Win();

        Assert.Equal(("Monster_Sproutling", BattleBarUI.MonsterFill), (Bar._leftIcon.SpriteName, Bar._leftBarColor.SpriteName));
        Assert.True(Bar._gold.Object.Position.X > 0, "the hero's gold hangs under the hero, on the right");
        // The win empties the monster's gauge, and one mistake costs the hero a third of the
        // other.
        Assert.Equal((0, 2 / 3f), (Bar._leftSlider.Value, Bar._rightSlider.Value));
        // Three right out of four answers.
        play.See("75%");
    }

    [Theory]
    [InlineData("QuizPause_Again")]
    [InlineData("QuizPause_Leave")]
    public void AQuestionThatWasAboutToFollowDoesNotOutliveItsBattle(string choice)
    {
        using var play = Playthrough.Launch().EnterField();
        play.Challenge("Sproutling");
        play.AnswerRight();

        play.Click("Pause");
        play.Click(choice);
        // Long enough for the question that was due after the right answer to appear, if leaving
        // or restarting had not cancelled it.
        play.Wait(2.5f);

        Assert.Equal(0, FieldUI.Instance!._quizindex);
        if (choice == "QuizPause_Again")
        {
            Assert.Equal((1, 1), (Bar.HeroGauge.Value, Bar.MonsterGauge.Value));
            play.Win();
            // The right answer given before the restart is forgotten along with the rest, so three
            // right out of three make 100%.
            play.See("100%");
        }
    }

    [Fact]
    public void ABattleHidesTheCauldronsNameUntilItIsOver()
    {
        using var play = Playthrough.Launch().EnterField();
        // Fetched while the name is still showing, and kept so that the same object can be checked
        // during and after the battle.
        var name = Scenes.Find<voSpot>()!._localize.Object;
        play.Challenge("Sproutling");
        Assert.False(name.IsActive);

        play.Click(play.Win().Object.GetBelow<Button>()!);
        play.AwaitBattleClosed();
        Assert.True(name.IsActive);
    }

    [Fact]
    public void NoOtherMonstersSignStandsOverTheBarOrTheHero()
    {
        using var play = Playthrough.Launch().EnterField();
        // The two Sproutlings are told apart by position: the rightmost is fought, and the
        // leftmost is moved close to the hero later.
        var (terrace, meadow) = (play.Monsters("Sproutling").MaxBy(one => one.Position.X)!, play.Monsters("Sproutling").MinBy(one => one.Position.X)!);
        play.WalkTo(terrace.Position.X + 3);
        play.Challenge(terrace);
        play.Wait(1.5f);

        // One Buzzby grazes on the terrace at the top right; the other Sproutling strays up behind the hero.
        meadow.Position = play.AvatarPosition + Vector3.Right * 0.3f;
        play.Picture("battle/neighbours", settle: 0.2f);
        var hero = play.AvatarPosition;
        // A box of 120 by 100 around a point 1.2 units above the hero's position, where the hat is
        // on screen.
        var hat = Rect.Around(Playthrough.OnScreen(hero + Vector3.Up * 1.2f), new(120, 100));
        Rect?[] covered = [Playthrough.SeenArea(Bar._gold.Object.Parent!), Playthrough.SeenArea(Bar._pause.Object), hat];
        // Signs that cannot be seen have no area and are left out, so a hidden sign counts as
        // covering nothing.
        var signs = Scenes.FindAll<MonsterHud>().Select(sign => (sign, seen: Playthrough.SeenArea(sign.Object))).Where(each => each.seen is not null);
        Assert.DoesNotContain(signs, each => covered.Any(area => area?.Overlaps(each.seen!.Value) == true));

        play.Click("Pause");
        play.Click("QuizPause_Leave");
        play.AwaitBattleClosed();
        play.Wait(1);
        // The sign must come back after the battle; otherwise hiding it for good would pass the
        // check above.
        Assert.NotNull(Playthrough.SeenArea(voGameUtils.GetProperty<voUIProperty>(terrace)!.HudItem!._hud));
    }

    [Fact]
    public void GivingUpTwiceClosesTheBattleOnce()
    {
        using var play = Playthrough.Launch().EnterField();
        play.Challenge("Sproutling");
        play.Click("Pause");
        play.Click("QuizPause_Leave");
        play.Wait(0.3f);
        var panel = FieldUI.Instance!._quizMainUI!.Object;
        // Taken while the panel is still sliding down, as the point to compare with after the
        // second reply.
        var height = panel.LocalPosition.Y;

        // The server sends the reply once more without being asked. Closing a second time would
        // start the slide again from the top.
        play.Session.Send(ToClient.RES_SC_FIELD_QUIZ_GIVEUP, new());
        play.Wait(0.1f);

        // A panel that carried on undisturbed is lower than before.
        Assert.True(panel.LocalPosition.Y < height, "The panel has jumped back up.");
    }

    [Fact]
    public void AVerdictThatArrivesAfterStartingAgainDoesNotCount()
    {
        using var play = Playthrough.Launch().EnterField();
        play.Challenge("Sproutling");
        play.Wait(1);

        // No time passes between this message and the restart, so the client comes to handle the
        // verdict only when the new battle has begun.
        play.Session.Send(ToClient.RES_SC_FIELD_QUIZ_CHECK, new() { TF = true });
        FieldUI.Instance!.OnAgain();
        play.Wait(0.5f);

        Assert.Equal(0, FieldUI.Instance._rightCount);
        // The restarted battle must still be playable to its end after the stale verdict.
        play.Win();
    }

    [Theory]
    [InlineData("Result_Again")]
    [InlineData("QuizPause_Again")]
    public void TryingAgainAMonsterThatHasLeftTheWorldEndsTheBattle(string choice)
    {
        using var play = Playthrough.Launch().EnterField();
        var monster = play.Monster("Sproutling");
        play.Challenge(monster);
        if (choice == "Result_Again")
            play.Lose();
        else
            play.Click("Pause");

        // As when the room's characters are dropped.
        voEntityManager.Instance.UnRegister(voGameUtils.GetEntity(monster)!);
        // The monster's entity is already gone at this point, so trying again finds nothing to
        // fight and has to end the battle.
        play.Click(choice);

        // The field is deaf while the panel slides away, as after any other battle.
        var panel = FieldUI.Instance!._quizMainUI!.Object;
        play.WaitUntil(() => Scenes.Find<Quiz_GameOver>() is null && Scenes.Find<Quiz_Exit>() is null, what: "the choice to be made");
        play.Wait(0.1f);
        var before = play.AvatarPosition;
        // Holding a point three units to the right would make a free hero walk there.
        play.Hold(Playthrough.OnScreen(before + Vector3.Right * 3));
        play.Wait(0.5f);
        play.Release();
        // If the panel had already gone, a hero standing still would prove nothing about the field
        // being deaf.
        Assert.True(panel.Exists(), "the panel is still sliding away");
        Assert.True(MathF.Abs(play.AvatarPosition.X - before.X) < 0.2f, $"The hero walked from {before.X} to {play.AvatarPosition.X}.");

        play.AwaitBattleClosed();
        play.Picture($"battle/{choice.ToLowerInvariant()}-without-its-monster", settle: 1);
        // The server must have closed its side too, or the fight below would not start properly.
        Assert.False(play.Session.Has<Battle>());
        play.Fight();
    }

    [Fact]
    public void LeavingAfterADefeatFreesTheAvatarForTheNextBattle()
    {
        using var play = Playthrough.Launch().EnterField();
        play.Challenge("Sproutling");
        play.Lose();

        play.Click("Result_Leave");
        play.AwaitBattleClosed();

        Assert.False(play.Session.Has<Battle>());
        // A hero still held by the lost battle could not walk up to a monster and win.
        play.Fight();
    }

    [Fact]
    public void AConnectionLostInABattleLeadsBackToSignInAndTheNextBattleWorks()
    {
        using var play = Playthrough.Launch().EnterField();
        play.Challenge("Sproutling");
        play.AnswerWrong();
        play.AnswerRight();

        // Cuts the connection on the server's side in the middle of the battle, with one wrong and
        // one right answer given.
        play.Server.DropConnections();
        play.SignIn().StartAs(0);

        // Jun signs in for the first time and so has a newcomer's gold. The difference is what
        // Mina earned, which is one right answer and nothing for the battle that broke off.
        Assert.Equal(Progress.GoldPerRightAnswer, play.Session.Profile.gold - play.Server.SignIn("Jun").Profile.gold);
        play.Fight();
        // Only the battle won after signing in again may have caught anything.
        Assert.Single(play.Session.Profile.monIvn);
    }

    [Fact]
    public void AnotherPlayersBattleIsMirrored()
    {
        using var play = Playthrough.Launch().EnterField();
        var (jun, monster) = JunJoins(play);
        // Jun's model as the client shows it; the test watches its animations, since the battle
        // itself is his.
        var hero = play.ModelOf("Jun")!;

        jun.Answer("R");
        play.WaitUntil(() => Plays(hero, ePlayerAnimation.Attack));
        play.WaitUntil(() => Plays(monster, ePlayerAnimation.Damage));
        play.Picture("battle/watched", settle: 0.1f);
        play.Wait(1);

        // These bring Jun's third mistake, so the monster wins and he has to challenge it again
        // before he can win.
        jun.Answer("WWW");
        play.WaitUntil(() => Plays(monster, ePlayerAnimation.Win));
        jun.Challenge();
        play.Wait(2);
        jun.Answer("RRR");
        // Either pose shows that the victory has arrived, so the check does not depend on the
        // moment of looking.
        play.WaitUntil(() => Plays(hero, ePlayerAnimation.Win) || Plays(hero, ePlayerAnimation.Ceremony));

        jun.Send(ToServer.NTF_CS_FIELD_QUIZ_END);
        // Hero and monster go back to normal only after Jun has closed his battle. The longer
        // limit leaves the monster time to start running again.
        play.WaitUntil(() => Plays(monster, ePlayerAnimation.Run) && Plays(hero, ePlayerAnimation.Idle), seconds: 30);
        // The result belongs to Jun, so the player who is watching must not get its window.
        Assert.Null(Scenes.Find<ResultWindow>());
    }

    [Fact]
    public void TwoPlayersFightOneMonsterAndEachHasTheirOwnResult()
    {
        using var play = Playthrough.Launch().EnterField();
        var (jun, monster) = JunJoins(play);
        // This is the monster's own list, which changes as players come and go, so the later
        // checks read it again without fetching it.
        var fighters = voGameUtils.GetProperty<voCombatProperty>(monster)!._listPlayer;
        play.ClickMonster(monster);
        play.AnswerRight();
        // The names stand in the order of joining, and Jun was there first.
        Assert.Equal(["Jun", "Mina"], fighters);

        jun.Answer("WWW");
        play.Picture("battle/together", settle: 2);
        play.AnswerWrong();
        // One mistake of Mina's own takes a third. Jun's three must not count against her.
        play.WaitUntil(() => Bar.HeroGauge.Value == 2 / 3f);
        play.Win();
        play.Click("Ok");
        play.AwaitBattleClosed();
        // Jun has lost but has not closed his battle, so he still stands in the list until he
        // disconnects.
        Assert.Equal(["Jun"], fighters);

        jun.Disconnect();
        play.WaitUntil(() => fighters.Count == 0 && Plays(monster, ePlayerAnimation.Run), seconds: 30);
    }

    static void WinTheFirstBattle(Playthrough play)
    {
        play.Challenge("Sproutling");
        play.PictureInEveryLanguage("battle/opening", settle: 0.6f);
        play.Picture("battle/question", settle: 1.4f);
        play.AnswerRight();
        play.Picture("battle/strike", settle: 0.55f);
        play.Picture("battle/hit", settle: 0.2f);
        play.AnswerWrong();
        play.Picture("battle/struck", settle: 0.75f);
        // One right and one wrong answer have cost each side a third. Waiting for both gauges
        // makes sure that the blows have landed before the next answer.
        play.WaitUntil(() => Bar.HeroGauge.Value == 2 / 3f && Bar.MonsterGauge.Value == 2 / 3f);
        play.AnswerRight();
        play.AnswerRight();
        play.Picture("battle/victory", settle: 1.7f);

        play.See("Result_Caught");
        play.Picture("battle/caught", settle: 0.8f);
        play.Click("Ok");
        play.AwaitBattleClosed();
        // Sproutling has a single star, so the first win already catches it.
        Assert.True(play.Avatar.GetProperty<voInventoryProperty>()!.ContainMonster(BotBattles.Sproutling));
    }

    static void GiveUp(Playthrough play)
    {
        play.Challenge("Buzzby");
        play.AnswerRight();
        play.Click("Pause");
        play.PictureInEveryLanguage("battle/paused");
        play.Click("QuizPause_Leave");
        play.AwaitBattleClosed();
        // Checked on the server's session, because the client closing its panel does not prove
        // that the battle has ended there.
        Assert.False(play.Session.Has<Battle>());
    }

    static void LoseAndTryAgain(Playthrough play)
    {
        play.Challenge("Buzzby");
        play.AnswerRight();
        // Takes the hero's gauge down to zero, which is checked once the defeat is on screen.
        play.Lose();
        play.PictureInEveryLanguage("battle/defeat", settle: 2.6f);
        Assert.Equal(0, Bar.HeroGauge.Value);

        play.Click("Result_Again");
        play.Win();
        play.Picture("battle/star", settle: 1.8f);
        play.Click("Ok");

        play.See("LevelUp_Title");
        play.Picture("battle/rank-up", settle: 1.2f);
        // The rank rises on the avatar only when the window is closed, so it still reads 1 here
        // and 2 after the click.
        Assert.Equal(1, play.Avatar.GetAttribute<int>(eAttributeID.Level));
        play.Click("Ok");
        play.AwaitGone<LevelUpUI>();
        Assert.Equal(2, play.Avatar.GetAttribute<int>(eAttributeID.Level));
    }

    /// <summary>
    /// Brings a second player into the battle: Jun, a bot, stands three units to the left of the
    /// Sproutling and challenges it. The wait gives the watching client time to show him and the
    /// opening before a test goes on.
    /// </summary>
    static (Bot Jun, SceneObject Monster) JunJoins(Playthrough play)
    {
        var monster = play.Monster("Sproutling");
        var jun = play.Server.SignIn("Jun").EnterMap().ChangeTo(2).MoveTo(monster.Position.X - 3, 0).Challenge();
        play.Wait(2);
        return (jun, monster);
    }

    /// <summary>
    /// Compares names, so it works only while the animator's states are called exactly like the
    /// members of ePlayerAnimation.
    /// </summary>
    static bool Plays(SceneObject model, ePlayerAnimation animation) => model.GetBelow<Animator>()!.CurrentState == animation.ToString();
}

/*
 * Plays battles from the challenge onwards and checks where the figures stand and what they show.
 * Animations take time, so a test answers, then calls AwaitShown, which lets frames pass until the
 * wanted state appears, before it goes on. The other player is a bot on the same server, and what
 * it does reaches the avatar's view as the game runs.
 */
namespace Lexivo.Tests;

/// <summary>How the figures act a battle out.</summary>
public sealed class BattleGraphTests : IDisposable
{
    readonly Playthrough _play = Playthrough.Launch().SignIn();

    public void Dispose() => _play.Dispose();

    [Theory]
    [InlineData(0, "Sproutling", 30)]
    [InlineData(1, "Buzzby", 144)]
    public void FightersTradeBlowsFromFourApartAndEndWhereTheyStood(int card, string name, int rate)
    {
        _play.StartAs(card).FrameLength = 1f / rate;
        var (hero, monster) = (_play.AvatarModel, _play.Monster(name));
        // Stops 2.5 away, so the fighters have to move apart to reach 4.
        _play.WalkTo(monster.Position.X - 2.5f);
        _play.Challenge(name);
        _play.Wait(1);
        // Taken once both have settled; blows, the knockback and a restart must bring them back
        // here.
        var places = (hero.Position, monster.Position);
        Assert.Equal(4, monster.Position.X - hero.Position.X, 0.1);
        Assert.Equal((1, -1), (hero.Facing, monster.Facing));

        _play.AnswerRight();
        AwaitShown(monster, ePlayerAnimation.Damage);
        _play.Picture($"movement/strike-{name}", settle: 0.05f);
        _play.AnswerWrong();
        AwaitShown(hero, ePlayerAnimation.Damage);
        _play.Picture($"movement/hit-by-{name}", settle: 0.05f);

        // Together with the wrong answer above these make three, which ends the game and brings up
        // Quiz_GameOver.
        _play.AnswerWrong();
        _play.AnswerWrong();
        AwaitShown(hero, ePlayerAnimation.Knockback);
        AwaitShown(monster, ePlayerAnimation.Win);
        _play.Click(_play.Await<Quiz_GameOver>()._again);
        AwaitShown(hero, ePlayerAnimation.Idle);

        var result = _play.Win();
        Assert.Equal(("Win", "Dead"), (Shown(hero), Shown(monster)));
        Assert.InRange(Vector3.Distance(places.Item1, hero.Position) + Vector3.Distance(places.Item2, monster.Position), 0, 0.01f);

        _play.Click(result.Object.GetBelow<Button>()!);
        AwaitShown(monster, ePlayerAnimation.Run);
        Assert.Equal("Idle", hero.Require<GraphOwner>().CurrentState);
    }

    [Fact]
    public void TheAvatarDoesNotBackOffALedgeToFight()
    {
        _play.StartAs(0);
        var monster = voEntityManager.Instance.GetEntities(eCategory.Monster).Select(voGameUtils.GetSceneObject)
            .First(model => model!.Position.Y > 1)!;
        // The ray starts one unit above the monster and hits the ground it stands on, whose bounds
        // give the left edge as centre minus half the width.
        var ledge = Physics.Raycast(new(monster.Position + Vector3.Up, Vector3.Down), LayerMask.Of(Layer.Ground))!.Value.Collider.Bounds;
        var edge = ledge.Center.X - ledge.Size.X / 2;
        // Four apart would put the avatar at edge - 1, in the air. It has to stop at most 0.5
        // inside the edge, though the gap is then only 2.5 to 3.
        monster.Position = monster.Position with { X = edge + 3 };
        voGraphUtils.SetValue(monster, Var.RandomSize, 0f);
        _play.PutAvatar(edge + 1.6f, monster.Position.Y);

        _play.ClickMonster(monster);
        _play.Await<Quiz_Main>();
        Assert.InRange(_play.AvatarPosition.X, edge, edge + 0.5f);
        Assert.Equal(monster.Position.Y, _play.AvatarPosition.Y, 0.02);
    }

    [Theory]
    [InlineData(0, "Combat_LevelZero")]
    [InlineData(1, "Combat_LowWeek")]
    public void AMonsterAboveThePlayersStepIsRefused(int step, string message)
    {
        _play.StartAs(0).Avatar.SetAttribute(eAttributeID.Step, step);
        var monster = _play.Monster("Shroomy");
        _play.PutAvatar(monster.Position.X + 2);
        var place = _play.AvatarPosition;

        _play.SlowClick(monster.Position + Vector3.Up * 0.4f);
        _play.Dismiss(message);
        _play.Wait(1);
        // Exact equality: a refused challenge must not move the avatar at all.
        Assert.Equal(place.X, _play.AvatarPosition.X);
        Assert.Null(voGraphUtils.GetValue<SceneObject>(_play.Avatar, Var.Target));
    }

    [Fact]
    public void AnotherPlayersDefeatIsNotTheAvatarsAndTheMonsterStaysForWhoeverIsLeft()
    {
        _play.StartAs(0).Challenge("Sproutling");
        var monster = _play.Monster("Sproutling");
        var other = _play.Server.SignIn("Leo").EnterMap().MoveTo(monster.Position.X + 4, 0).Challenge();
        _play.Wait(3);
        var leo = _play.ModelOf("Leo")!;
        // Leo stands to the right of the monster and so faces left, -1.
        Assert.Equal(-1, leo.Facing);

        // Three wrong answers defeat Leo, while the avatar, in the same battle, must see no
        // Quiz_GameOver.
        other.Answer("WWW");
        AwaitShown(leo, ePlayerAnimation.Lose);
        _play.Wait(3);
        Assert.Null(Scenes.Find<Quiz_GameOver>());

        other.Challenge();
        AwaitShown(leo, ePlayerAnimation.Idle);
        _play.Click(_play.Win().Object.GetBelow<Button>()!);
        _play.AwaitBattleClosed();
        var place = monster.Position;
        // The avatar has left but Leo fights on, so the monster must not move until Leo
        // disconnects.
        _play.Wait(15);
        Assert.Equal(place, monster.Position);

        other.Disconnect();
        AwaitShown(monster, ePlayerAnimation.Run);
    }

    static string? Shown(SceneObject model) => model.FindAnimator()!.CurrentState;

    /// <summary>
    /// Relies on the animator's states being named exactly like the ePlayerAnimation members.
    /// </summary>
    void AwaitShown(SceneObject model, ePlayerAnimation animation) =>
        _play.WaitUntil(() => Shown(model) == animation.ToString(), 20, $"{model.Name} to show {animation}");
}

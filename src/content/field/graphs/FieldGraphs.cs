/*
 * Builds the state graphs for the avatar, the other players and the monsters, which differ in what
 * drives them: input, reports, or chance and engagement. Tasks and conditions talk through the
 * blackboard flags named in Var. A To belongs to the State before it, and HeroBattle and
 * MonsterBattle finish by opening Ready, so the To written after them adds the way from battle
 * back to roaming. Moving that last line elsewhere would attach it to another state.
 */
using static Lexivo.Content.BattleStates;
using static Lexivo.Content.Steps;
using static Lexivo.Engine.Tasks;

namespace Lexivo.Content;

/// <summary>How the avatar, the other players and the monsters behave in a field.</summary>
public sealed class FieldGraphs : IContentPack
{
    /// <summary>
    /// Names both the effect registered in AddTo and the one that the Jump state plays, so the two
    /// stay in step.
    /// </summary>
    const string JumpSound = "hero_jump";
    /// <summary>
    /// Without ground under it the avatar still leaves Arrive after this long, and Idle then sends
    /// it on to Fall.
    /// </summary>
    const float LongestArrival = 1;
    /// <summary>
    /// A fall that finds no ground ends here: the avatar respawns, another player catches up with
    /// its reported place.
    /// </summary>
    const float LongestFall = 3;

    // Another player is shown one report late, so a jump waits that long for the report that says where it led.
    const float ReportInterval = 0.33f;
    /// <summary>
    /// Speed over gravity is the time until the rise stops. Were gravity 20, it would be 8.3 / 20 =
    /// 0.415 seconds.
    /// </summary>
    const float SecondsToTop = JumpSpeed / MoveCC.UsualGravity;
    /// <summary>
    /// A runner turns idle only after standing still for this long without a break, so a short gap
    /// does not make the animation flicker.
    /// </summary>
    const float LongestGapBetweenReports = 0.1f;
    const float SecondsAstray = 0.5f;
    const float UsualSpeed = 3.5f;

    const float ShortestRest = 1.5f;
    const float StrollsPerSecond = 0.5f;

    public void AddTo(Catalog catalog)
    {
        catalog.Add(CharacterAssets.AvatarFieldGraph, () => new Graph(Avatar));
        catalog.Add(CharacterAssets.PlayerFieldGraph, () => new Graph(Player));
        catalog.Add(CharacterAssets.MonsterGraph, () => new Graph(Monster));
        catalog.AddEffects(JumpSound, "ui_ready");
    }

    /// <summary>
    /// Approach walks to the target, Engage opens the quiz, and After(0) moves straight on to
    /// Ready. Engage clears _quizFail first, because Defeated leads to GameOver as soon as it is
    /// set, and an old result would end the new battle's defeat at once. Jump lasts until its flag
    /// goes down, unlike the timed jump of Player. Climb lowers that flag as well, or Idle would
    /// jump on leaving the ladder.
    /// </summary>
    static void Avatar(GraphBuilder graph) => graph
        .State("Arrive", StartAfresh(), new Stand(), Report(eCharacterState.Idle), Resting())
        .To("Idle", (new CheckGround() & After(Time.PhysicsStep)) | After(LongestArrival))

        .State("Idle", new Stand(), Report(eCharacterState.Idle), Resting(), new InputProcessing())
        .To("Climb", Is(Var.Ladder))
        .To("Jump", Is(Var.Jump))
        .To("Fall", new CheckAir())
        .To("Approach", Holds(Var.Target))
        .To("Run", new CheckMove())

        .State("Run", new MoveCC(), Report(eCharacterState.Run), Running(), new InputProcessing())
        .To("Climb", Is(Var.Ladder))
        .To("Jump", Is(Var.Jump))
        .To("Fall", new CheckAir())
        .To("Approach", Holds(Var.Target))
        .To("Idle", !new CheckMove())

        .State("Jump", Leap(), Report(eCharacterState.Jump), Aloft(ePlayerAnimation.Jump), Sound(JumpSound), new InputProcessing())
        .To("Climb", Is(Var.Ladder))
        .To("Fall", !Is(Var.Jump))

        .State("Fall", new FreeFallCC(), Report(eCharacterState.FreeFall), Aloft(ePlayerAnimation.Fall), new InputProcessing())
        .To("Climb", Is(Var.Ladder))
        .To("Land", new CheckGround())
        .To("Respawn", After(LongestFall))

        .State("Land", new LandingEffect(), new InputProcessing()).To("Run", new CheckMove()).To("Idle", !new CheckMove())
        .State("Respawn", new Respawn()).Then("Arrive")

        .State("Climb", Climb(), Lower(Var.Jump), Report(eCharacterState.Ladder), Aloft(ePlayerAnimation.Ladder))
        .To("Idle", !Is(Var.Ladder))

        .State("Approach", new MoveCCToEdge(), Report(eCharacterState.Run), Running())
        .To("Fall", new CheckAir())
        .To("Engage", !new CheckMove())

        .State("Engage", new Stand(), Lower(Var.Damage), Do(static _ => voNetworkManager.Instance._quizFail = null), new OpenQuiz())
        .To(Ready, After(0))

        // The avatar goes by its own knock-back: the monster also wins when it beats somebody else.
        .State("GameOver", new GameOverDlg()).To("Reset", Is(Var.Reset))
        .HeroBattle(defeated => defeated.To("GameOver", When(static _ => voNetworkManager.Instance._quizFail is not null)))
        .To("Idle", !Holds(Var.Target));

    /// <summary>
    /// Jump can interrupt any state, but needs the flag raised for a whole report interval and
    /// ground underfoot. Climb is entered by CheckLadder and left by the Ladder flag. Idle also
    /// goes to Ready on a bare Reset, because in this graph only the battle's Reset state lowers
    /// that flag. Ready is left when the target is gone or the player has moved on.
    /// </summary>
    public static void Player(GraphBuilder graph) => graph
        .Variable(Var.Speed, UsualSpeed)
        .FromAny("Jump", Is(Var.Jump).For(ReportInterval) & new CheckGround())

        .State("Idle", new Stand(), Resting())
        .To("Climb", new CheckLadder())
        .To("Run", new CheckMove())
        .To("Fall", new CheckAir() & After(Time.PhysicsStep))
        .To("CatchUp", new CheckAstray().For(SecondsAstray))
        .To(Ready, Holds(Var.Target) | Is(Var.Reset))

        .State("Run", new MoveCC { _stopsAtWalls = false }, new FaceDestination(), Running())
        .To("Climb", new CheckLadder())
        .To("Fall", new CheckAir())
        .To("CatchUp", new CheckAstray().For(SecondsAstray))
        .To("Idle", (!new CheckMove()).For(LongestGapBetweenReports))

        // The flag goes down at once, so that the report of the next jump is heard.
        .State("Jump", Lower(Var.Jump), new JumpCC { _jumpSpeed = JumpSpeed, _jump = false }, new FaceDestination(), Aloft(ePlayerAnimation.Jump))
        .To("Fall", After(SecondsToTop))

        .State("Fall", new FreeFallCC(), new FaceDestination(), Aloft(ePlayerAnimation.Fall))
        .To("Land", new CheckGround())
        .To("CatchUp", After(LongestFall))

        .State("Land", new LandingEffect()).To("Run", new CheckMove()).Then("Idle")
        .State("CatchUp", new FaceDestination(), new CatchUp(), Aloft(ePlayerAnimation.Jump)).To("Fall", !new CheckMoveInClass())
        .State("Climb", Climb(), Lower(Var.Jump), Aloft(ePlayerAnimation.Ladder)).To("Idle", !Is(Var.Ladder))

        .HeroBattle()
        .To("Idle", !Holds(Var.Target) | new CheckMove());

    /// <summary>
    /// Rest passes to Ready on Reset or Damage even when nobody is engaged, since the battle states
    /// are what lower those flags. An unengaged monster that is hit thus goes Rest, Ready, Flinch,
    /// Ready and back to Rest. A stroll is broken off for an engagement alone; the other two wait
    /// until it rests.
    /// </summary>
    static void Monster(GraphBuilder graph) => graph
        .State("Rest", new DetachFixedUpdate(), Play(ePlayerAnimation.Idle))
        .To(Ready, When(IsEngaged) | Is(Var.Reset) | Is(Var.Damage))
        .To("Stroll", After(ShortestRest) & When(FeelsLikeAStroll))

        .State("Stroll", new RandomDestination(), new KeepInRange(), new AIMove(), Play(ePlayerAnimation.Run))
        .To(Ready, When(IsEngaged))
        .To("Rest", !new CheckMove())

        .MonsterBattle()
        .To("Rest", !When(IsEngaged));

    static ActionTask Resting() => Together(Play(ePlayerAnimation.Idle), new ActiveShadow { _value = true });

    static ActionTask Running() => Together(new Rotation(), Play(ePlayerAnimation.Run), new ActiveShadow { _value = true });

    /// <summary>
    /// The shadow comes back through Resting or Running, so a way down from the air should lead to
    /// a state that uses one of them, as Land does by going on to Run or Idle.
    /// </summary>
    static ActionTask Aloft(ePlayerAnimation animation) => Together(Play(animation), new ActiveShadow { _value = false });

    /// <summary>The avatar's model goes from room to room, and may have left the last one in the middle of anything.</summary>
    public static ActionTask StartAfresh() => Together(
        Lower(Var.Jump, Var.Ladder, Var.Skill, Var.Damage, Var.Knockback, Var.Win, Var.Reset),
        new ResetOnMessage(),
        Do(static owner =>
        {
            owner.Object.Tag = Tag.Player;
            // Forces do not move a kinematic body, which leaves the avatar's motion to the graph's
            // movement tasks.
            owner.Require<RigidBody>().IsKinematic = true;
        }));

    /// <summary>
    /// A target that is missing or inactive does not count, but a combat property that is not empty
    /// does. A monster without that property compares null with false, and so is not engaged by it.
    /// </summary>
    static bool IsEngaged(GraphOwner monster) =>
        monster.Blackboard.GetValue<SceneObject>(Var.Target) is { IsActiveInScene: true }
        || voGameUtils.GetProperty<voCombatProperty>(monster.Object)?.IsEmpty() == false;

    /// <summary>
    /// Scaling by the frame time keeps the rate the same at any frame rate. At 0.02 seconds a frame
    /// the chance is 0.5 * 0.02 = 0.01, so a stroll begins on average 2 seconds after the shortest
    /// rest. A RandomSize of zero keeps the monster in place.
    /// </summary>
    static bool FeelsLikeAStroll(GraphOwner monster) =>
        monster.Blackboard.GetValue<float>(Var.RandomSize) > 0 && Dice.Between(0, 1) < StrollsPerSecond * Time.Delta;
}

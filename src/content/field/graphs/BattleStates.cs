using static Lexivo.Content.Steps;
using static Lexivo.Engine.Tasks;

namespace Lexivo.Content;

/// <summary>
/// The states in which heroes and monsters fight. They start from and return to <see cref="Ready"/>, whose further ways
/// out a graph adds itself. A blow is always played to its end, so a reset never strands a fighter in mid dash.
/// </summary>
public static class BattleStates
{
    public const string Ready = "Ready";
    public const string Defeated = "Defeated";

    // The last blow normally knocks the hero over, but the monster may have been busy with somebody else.
    const float LongestWaitForBlow = 1.5f;
    const float GloatSeconds = 2.2f;

    extension(GraphBuilder graph)
    {
        /// <param name="whenDefeated">Adds the ways out of <see cref="Defeated"/> other than a reset.</param>
        public GraphBuilder HeroBattle(Action<GraphBuilder>? whenDefeated = null)
        {
            graph.Sequence("Tumble", new Perform(ePlayerAnimation.Knockback), Lower(Var.Damage)).Then(Defeated)
                .State(Defeated, Play(ePlayerAnimation.Lose)).To("Reset", Is(Var.Reset));
            whenDefeated?.Invoke(graph);

            return graph
                .State("Cheer", Play(ePlayerAnimation.Win)).To("Reset", Is(Var.Reset)).Attacks()
                .State("Reset", Lower(Var.Reset, Var.Win, Var.Knockback, Var.Damage)).Then(Ready)
                .Blows()
                .State(Ready, new Stand(), Report(eCharacterState.Idle), Guard())
                .To("Reset", Is(Var.Reset))
                .To("Tumble", Is(Var.Knockback).For(LongestWaitForBlow) | (Is(Var.Knockback) & Is(Var.Damage)))
                .Attacks()
                .To("Flinch", Is(Var.Damage))
                .To("Cheer", Is(Var.Win));
        }

        public GraphBuilder MonsterBattle() => graph
            .State("Caught", Play(ePlayerAnimation.Dead)).To(Ready, !When(IsBeaten) | Is(Var.Skill) | Is(Var.Damage))
            .State("Gloat", Lower(Var.Win), Play(ePlayerAnimation.Win))
            .To(Ready, After(GloatSeconds) | Is(Var.Reset) | Is(Var.Skill) | Is(Var.Damage))
            .State("Reset", Lower(Var.Reset, Var.Win)).Then(Ready)
            .Blows()
            .State(Ready, new DetachFixedUpdate(), Guard())
            .To("Reset", Is(Var.Reset))
            .Attacks()
            .To("Flinch", Is(Var.Damage))
            .To("Gloat", Is(Var.Win))
            .To("Caught", When(IsBeaten));

        GraphBuilder Attacks() => graph
            .To("Shoot", Is(Var.Skill) & Is(Var.SkillType, AnimationEventHandler.Ranged))
            .To("Charge", Is(Var.Skill));

        GraphBuilder Blows() => graph
            .Sequence("Shoot", new Perform(ePlayerAnimation.Attack), Lower(Var.Skill)).Then(Ready)
            .Sequence(
                "Charge",
                Do(static owner => owner.Get<voPhysicsStep>()?._onPhysicsStep = null),
                Play(ePlayerAnimation.Run), new DashForward(), AwaitLowered(Var.DashForward),
                new Perform(ePlayerAnimation.Attack),
                Play(ePlayerAnimation.Run), new DashBackward(), AwaitLowered(Var.DashBackward),
                Lower(Var.Skill))
            .Then(Ready)
            .Sequence("Flinch", new Perform(ePlayerAnimation.Damage), Lower(Var.Damage)).Then(Ready);
    }

    static ActionTask Guard() => Together(Play(ePlayerAnimation.Idle), new Rotation(), new UpdateDirection());

    /// <summary>Its opponent has won, and has finished the blow that did it.</summary>
    static bool IsBeaten(GraphOwner monster)
    {
        var hero = monster.Blackboard.GetValue<SceneObject>(Var.Target);
        return voGraphUtils.GetValue<bool>(hero, Var.Win) && !voGraphUtils.GetValue<bool>(hero, Var.Skill);
    }
}

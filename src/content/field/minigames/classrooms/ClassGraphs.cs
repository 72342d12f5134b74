/*
 * Registers a graph factory for each character of the two classroom games and builds the state
 * machines behind them. In the den a hero walks in to a random place, then alternates between
 * idling, running, jumping and falling, with the battle states joined on. On the track both kinds
 * of hero share one machine and differ only in the movement task handed to it, while the dragon
 * has its own. The states react to blackboard flags, and the states that finish an action lower
 * its flag again.
 */
using static Lexivo.Content.BattleStates;
using static Lexivo.Content.Steps;
using static Lexivo.Engine.Tasks;

namespace Lexivo.Content;

/// <summary>How heroes and the dragon behave in the den and on the track.</summary>
public sealed class ClassGraphs : IContentPack
{
    /// <summary>
    /// Measured leftwards from where the hero starts. From the den's spawn point at 3 that gives
    /// places from 0 down to -4.5, inside the left wall at -6.
    /// </summary>
    const float NearestToDragon = 3, FurthestFromDragon = 7.5f;
    const float LaneReach = 2.4f;
    const float RaceSpeed = 2.6f;

    public void AddTo(Catalog catalog)
    {
        catalog.Add(CharacterAssets.AvatarSurvivalGraph, () => new Graph(Survivor));
        catalog.Add(CharacterAssets.PlayerSurvivalGraph, () => new Graph(FieldGraphs.Player));
        catalog.Add(CharacterAssets.AvatarRunGraph, () => new Graph(graph =>
            Runner(graph, new MoveCCRun { _left = -LaneReach, _right = LaneReach, _speed = RaceSpeed })));
        catalog.Add(CharacterAssets.PlayerRunGraph, () => new Graph(graph => Runner(graph, new SyncMoveCCRun { _speed = RaceSpeed })));
        catalog.Add(CharacterAssets.MonsterRunGraph, () => new Graph(Chaser));
    }

    static void Survivor(GraphBuilder graph) => graph
        .State("Arrive", FieldGraphs.StartAfresh(), new Stand(), Do(TakeAPlace)).To("Run", After(0.1f))
        .State("Idle", new Stand(), Report(eCharacterState.Idle), Play(ePlayerAnimation.Idle), new UpdateDirection(), new InputProcessingSurvival())
        .To(Ready, Is(Var.Skill) | Is(Var.Damage) | Is(Var.Reset))
        .To("Jump", Is(Var.Jump))
        .To("Run", new CheckMove())
        .State("Run", new FaceDestination(), new MoveCC(), Report(eCharacterState.Run), Play(ePlayerAnimation.Run), new InputProcessingSurvival())
        .To("Jump", Is(Var.Jump))
        .To("Idle", !new CheckMove())
        .State("Jump", Leap(), Report(eCharacterState.Jump), Play(ePlayerAnimation.Jump)).To("Fall", !Is(Var.Jump))
        .State("Fall", new FreeFallCC(), Report(eCharacterState.FreeFall)).To("Idle", new CheckGround())
        .HeroBattle()
        .To("Idle", After(0));

    /// <summary>
    /// The hero is put one unit left of the chosen place, with that place as destination, so the
    /// Run state that follows walks it in facing right.
    /// </summary>
    static void TakeAPlace(GraphOwner hero)
    {
        var place = hero.Object.Position + Vector3.Left * Dice.Between(NearestToDragon, FurthestFromDragon);
        hero.Object.Position = place + Vector3.Left;
        hero.Blackboard.SetValue(Var.Destination, place);
        hero.Object.Face(place.X);
    }

    /// <summary>
    /// Damage is lowered only after the stumble has been performed, so a further hit during it does
    /// not start a second one.
    /// </summary>
    static void Runner(GraphBuilder graph, ActionTask run) => graph
        .State("Arrive", FieldGraphs.StartAfresh(), new DetachFixedUpdate()).To("Run", After(0))
        .State("Run", run, Lower(Var.Reset), Do(static hero => hero.Object.Scaled(1)), Report(eCharacterState.Run), Play(ePlayerAnimation.Run))
        .To("Stumble", Is(Var.Damage))
        .Sequence("Stumble", new Perform(ePlayerAnimation.Damage), Lower(Var.Damage)).Then("Run");

    static void Chaser(GraphBuilder graph) => graph
        .State("Chase", new DetachFixedUpdate(), Lower(Var.Reset, Var.Damage), Play(ePlayerAnimation.Run)).To("Breathe", Is(Var.Skill))
        .Sequence("Breathe", new Perform(ePlayerAnimation.Attack), Lower(Var.Skill)).Then("Chase");
}

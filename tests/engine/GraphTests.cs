/*
 * Checks the state graphs that drive agents: their conditions, sequences, jumps from any state and
 * replacement while running. Spawn clones an object with a GraphOwner, and the tests steer it
 * through its blackboard or by triggering states. Results are read from the current state, the
 * distance walked or the shared trail that Note tasks write to.
 */
using static Lexivo.Engine.Tasks;

namespace Lexivo.Tests;

public sealed class GraphTests : IDisposable
{
    readonly TestWorld _world = new();
    readonly List<string> _trail = [];

    public void Dispose() => _world.Dispose();

    [Fact]
    public void EachOwnerWalksItsOwnCopyOfTheDiagram()
    {
        var graph = new Graph(graph => graph
            .Variable("_speed", 2f)
            .State("Idle").To("Run", Is("_go") & !Holds("_target"))
            .State("Run", new Walk()).To("Rest", After(1))
            .Sequence("Rest", Set("_go", false), Pause(1), Set("_rested", true)).Then("Idle")
            .State("Reset", Set("_reset", false)).Then("Idle")
            .FromAny("Reset", Is("_reset")));
        // Both owners come from one Graph, so a value or state shared between them would show up
        // in the other.
        var (slow, fast, target) = (Spawn(graph), Spawn(graph), new SceneObject("Target").Spawn());
        slow.Blackboard.SetValue("_go", true);
        fast.Blackboard.SetValue("_go", true);
        fast.Blackboard.SetValue("_speed", 5);
        fast.Blackboard.SetValue("_target", target);
        _world.Wait(1.5f);
        // The slow one ran for a second and is in its pause, with "_rested" still unset. The fast
        // one holds a target, which blocks its way out of Idle.
        Assert.Equal(("Rest", "Idle"), (slow.CurrentState, fast.CurrentState));
        Assert.False(slow.Blackboard.GetValue<bool>("_rested"));

        // A destroyed target no longer counts as held, so the fast one sets off and covers 5 * 1
        // units.
        target.Destroy();
        _world.Wait(1.5f);
        Assert.Equal(2, slow.Object.Position.X, 0.1f);
        Assert.Equal(5, fast.Object.Position.X, 0.1f);
        Assert.True(slow.Blackboard.GetValue<bool>("_rested"));

        // It is half a second into its pause, and the jump must cut that short: the wait outlasts
        // the pause, yet "_rested" stays false. Reset clears its own flag, or it would be entered
        // again.
        fast.Blackboard.SetValue("_reset", true);
        _world.Wait(1);
        Assert.Equal("Idle", fast.CurrentState);
        Assert.False(fast.Blackboard.GetValue<bool>("_rested"));
    }

    [Fact]
    public void ATaskCanReplaceItsOwnGraph()
    {
        var second = new Graph(graph => graph.State("Play", Note("play")).State("Over", Note("over")));
        // The first task swaps the graph in the middle of its own state, so neither the note after
        // it nor the loop back to SetUp may run.
        var owner = Spawn(new(graph => graph.State("SetUp", Do(it => it.Graph = second), Note("stale")).Then("SetUp")));
        _world.Step(5);
        owner.TriggerState("Over");
        _world.Step();
        // Enabling again starts from the first state, which gives the second "play".
        owner.Enabled = false;
        owner.Enabled = true;
        _world.Step();
        Assert.Equal(["play", "over", "play"], _trail);
    }

    [Fact]
    public void AFailureCutsASequenceShortAndAWayToNowhereIsRefused()
    {
        // The failure skips the rest of the sequence but not the way on to End.
        Spawn(new(graph => graph.Sequence("Try", Note("first"), new Fail(), Note("never")).Then("End").State("End", Note("end"))));
        _world.Step(3);
        Assert.Equal(["first", "end"], _trail);
        // State names are resolved in Build, so the unknown one is refused before an owner runs
        // the graph.
        Assert.Throws<InvalidOperationException>(new Graph(graph => graph.State("Idle").Then("Nowhere")).Build);
    }

    static GraphOwner Spawn(Graph graph) => new SceneObject("Agent", new GraphOwner { Graph = graph }).Clone().Require<GraphOwner>();

    ActionTask Note(string text) => Do(_ => _trail.Add(text));

    sealed class Walk : ActionTask
    {
        /// <summary>
        /// Bound by name to the blackboard of the owner that runs it, so one authored task walks at
        /// 2 for one agent and 5 for the other.
        /// </summary>
        readonly Param<float> _speed = new Bound("_speed");

        protected override void OnUpdate() => Agent.Position += new System.Numerics.Vector3(_speed.Value * Time.Delta, 0, 0);
    }

    sealed class Fail : ActionTask
    {
        protected override void OnEnter() => EndAction(false);
    }
}

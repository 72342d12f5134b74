/*
 * Plays single movement tasks outside the game's own graphs. The constructor prepares a hero whose
 * Blackboard carries the tasks' input and results. A test lays a floor, fills the board and lets
 * Run give the hero a graph of one state; playing on through _play then moves the hero, and the
 * test reads its position or board. The joystick test needs no graph and drags a knob in the
 * stage's UI.
 */
namespace Lexivo.Tests;

/// <summary>The tasks that the field's graphs do not use, each driving a hero on a bare floor at 4 units a second.</summary>
public sealed class TaskTests : IDisposable
{
    /// <summary>
    /// Each entry holds a factory, so that a case gets a task of its own, then the seconds to play
    /// and the expected end. With the goal at (3, 0, 4), MoveCC stops at (3, 0, 0), and an axis of
    /// -0.2 still covers 4 units in 1 second, so its size does not scale the speed.
    /// </summary>
    static readonly Dictionary<string, (Func<ActionTask> Task, float Seconds, Vector3 End)> Journeys = new()
    {
        ["a racer stops at the report"] = (() => new SyncMoveCCRun(), 2, new(3, 0, 4)),
        ["a class walk ends exactly"] = (() => new MoveCCClass(), 2, new(3, 0, 4)),
        ["a walk stops level with the goal"] = (() => new MoveCC(), 2, new(3, 0, 0)),
        ["a leap lands in its lane"] = (() => new JumpSyncMoveCCRun { _left = 3f, _right = 3f }, 3, new(3, 0, 4)),
        ["axes walk"] = (() => new MoveCCWithInput { _x = 0f, _z = -0.2f }, 1, new(0, 0, -4)),
        ["a push dies away"] = (() => new AddImpact { _dir = Vector3.Left }, 3, new(-1.57f, 0, 0)),
        ["a timed climb"] = (() => new LadderProcessing(), 1.2f, new(-2, 0, 0)),
        ["a body's climb"] = (() => new LadderRigidbody(), 1, new(-2, 0, 0)),
        ["a body's dash"] = (() => new DashForwardRigidbody(), 2, new(5, 0, 0)),
        ["a body walks"] = (() => new MoveHorizontalRigidbody(), 2, new(3, 0, 0)),
        ["a body follows"] = (() => new MoveSyncRigidbody(), 2, new(3, 0, 4)),
        ["a body follows exactly"] = (() => new MoveSyncRigidbody2(), 2, new(3, 0, 4)),
    };

    readonly Playthrough _play = Playthrough.OnStage();
    readonly SceneObject _hero;
    readonly Blackboard _board;

    public TaskTests()
    {
        voObjectPool.Create().Initialize();
        voFxManager.Create();
        voAudioManager.Create();
        _hero = Resources.Require<SceneObject>(CharacterAssets.Model(TableRow.Character(1)!)).Clone().With(new voOnMessage());
        _board = _hero.Require<Blackboard>();
        // The goal at (3, 0, 4) is 5 units off, so a steady walk needs 1.25 of its 2 seconds, and
        // the rest shows that it stays there.
        _board.SetValue(Var.Speed, 4f);
    }

    public static TheoryData<string> JourneyNames => [.. Journeys.Keys];

    public void Dispose() => _play.Dispose();

    [Theory, MemberData(nameof(JourneyNames))]
    public void ATaskTakesItsCharacterWhereItShould(string name)
    {
        var (task, seconds, end) = Journeys[name];
        Floor(0, width: 40);
        _board.SetValue(Var.Destination, new Vector3(3, 0, 4));
        _board.SetValue(Var.LadderTarget, new Vector3(-2, 0, 0));
        _board.SetValue(Var.Target, new SceneObject("Foe").At(6, 0).Spawn());

        Run(task());
        _play.Wait(seconds);
        Assert.True(Vector3.Distance(end, _hero.Position) < 0.15f, $"It ended at {_hero.Position}.");
    }

    [Fact]
    public void ABodyIsDroppedInRunsByKeysAcrossSeamsJumpsAndFallsOffTheEnd()
    {
        // The floors span -2 to 2 and 2 to 6, which puts the seam at 2 and the edge at 6.
        Floor(0, width: 4);
        Floor(4, width: 4);
        _hero.Position = Vector3.Up * 2;
        _board.SetValue(Var.Inject, true);
        Run(new VirtualInput(), new MoveRigidbody());
        // The key goes down in mid-air, so X still near 0 at landing shows that it does not steer
        // the fall.
        _play.SetKey(Key.Right, down: true);
        _play.WaitUntil(() => _board.GetValue<bool>(Var.Grounded));
        Assert.Equal(0, _hero.Position.X, 0.1);

        _play.WaitUntil(() => _hero.Position.X > 4 || !_board.GetValue<bool>(Var.Grounded));
        _play.SetKey(Key.Right, down: false);
        // A run at 4 units a second would add 0.4 in this time, so the limit of 4.3 holds only if
        // the body stops sooner.
        _play.Wait(0.1f);
        Assert.Equal(eCharacterState.Idle, _board.GetValue<eCharacterState>(Var.CharacterState));
        Assert.InRange(_hero.Position.X, 4, 4.3f);

        _board.SetValue(Var.Jump, true);
        _play.WaitUntil(() => _hero.Position.Y > 1.9f);
        _play.WaitUntil(() => !_board.GetValue<bool>(Var.Jump));
        _play.SetKey(Key.D, down: true);
        _play.WaitUntil(() => _hero.Position.Y < -1);
        Assert.Equal(eCharacterState.FreeFall, _board.GetValue<eCharacterState>(Var.CharacterState));
    }

    [Theory]
    [InlineData(1, false, 0)]
    [InlineData(300, false, 40)]
    [InlineData(20, true, 0.5f)]
    public void AJoystickHasADeadZoneAndARimAndLetsGo(float drag, bool normalize, float expected)
    {
        var knob = new SceneObject("Knob");
        var ring = new SceneObject("Ring").Holding(knob);
        var stick = new UIJoystick { target = knob, widgetsToCenter = [ring], normalize = normalize };
        _play.UIRoot.Holding(new SceneObject("Stick", new Widget { Size = new(400), Solid = true }, stick).Holding(ring));

        _play.Hold(new(50, 50));
        // This first leaves the dead zone, so the drag of 1 must fall back to 0. A drag of 300
        // stops at the rim of 40, and a normalized 20 gives 20 / 40 = 0.5.
        _play.MoveTo(new(150, 50));
        _play.MoveTo(new(50 + drag, 50));
        Assert.Equal(expected, stick.position.X, 0.01);
        _play.Release();
        Assert.Equal(Vector2.Zero, stick.position);
    }

    static void Floor(float x, float width) =>
        new SceneObject("Floor", new BoxCollider { Size = new(width, 1, 40) }).At(x, -0.5f).OnLayer(Layer.Ground).Spawn();

    void Run(params ActionTask[] tasks) => _hero.Require<GraphOwner>().Graph = new(graph => graph.State("Only", tasks));
}

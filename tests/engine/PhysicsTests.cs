/*
 * Checks character controllers, rigid bodies, contacts, triggers and rays in small worlds built on
 * one wide floor. Box, Slope and Character place the pieces, and a Walker moves its controller at
 * each physics step while gathering downward speed. Tests advance the world and compare resting
 * places with sums from the sizes given, or compare what the Ear components heard.
 */
using System.Numerics;

namespace Lexivo.Tests;

public sealed class PhysicsTests : IDisposable
{
    const float Close = 0.03f;

    readonly TestWorld _world = new();
    readonly SceneObject _floor;

    /// <summary>
    /// The box is centred at -0.5 and 1 high, so the ground's surface is at y = 0.
    /// </summary>
    public PhysicsTests() => _floor = Box("Floor", 0, -0.5f, 1000, 1);

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Unhindered, 150 steps of 0.02 seconds at speed 3 lead to x = 9. Obstacles begin at or near x
    /// = 2: the wall stops the walker's centre at 1.69, its own half-width short, and the step
    /// lifts it by 0.25.
    /// </summary>
    [Theory]
    [InlineData("seam", 9, 0)]
    [InlineData("step", 9, 0.25f)]
    [InlineData("wall", 1.69f, 0)]
    [InlineData("ramp", 9, 4.09f)]
    [InlineData("mirrored ramp", 9, 4.09f)]
    [InlineData("cliff", 1.87f, 0)]
    [InlineData("ignored wall", 9, 0)]
    public void ACharacterWalksOverWhatItCanAndThenStandsPerfectlyStill(string obstacle, float x, float y)
    {
        // Only the "ignored wall" is put on layer 7, so the other obstacles still block.
        Physics.IgnoreLayerCollision(0, 7);
        _ = obstacle switch
        {
            "seam" => Box(obstacle, 102, -0.5f, 200, 1),
            "step" => Box(obstacle, 102, 0, 200, 0.5f),
            "wall" => Box(obstacle, 2.025f, 0, 0.05f, 1),
            "ramp" => Slope(30).At(2, 0),
            "mirrored ramp" => new SceneObject("Mirror").Spawn().Scaled(-1, 1, 1).Holding(Slope(-30).At(-2, 0)),
            "cliff" => Slope(65).At(2.06f, 0),
            _ => Box(obstacle, 2, 0, 1, 9).OnLayer(7),
        };
        // Starts 0.4 below the surface and has to be brought up onto it before the walk.
        var walker = Character(0, -0.4f);
        _world.Wait(0.1f);
        walker.Walk(3, steps: 150);
        while (walker.StepsLeft > 0)
        {
            _world.Step();
            // Must hold at each step, also at the seam, on the edge of the step and up the ramp.
            Assert.True(walker.Controller.IsGrounded);
        }

        // A huge downward speed must neither push the walker through the ground nor make it slide
        // down the ramp. Positions are compared exactly, without a tolerance.
        walker.Rise = -1e6f;
        _world.Wait(0.1f);
        var rest = walker.Object.Position;
        _world.Wait(1);
        Assert.Equal((rest, Vector3.Zero, 0), (walker.Object.Position, walker.Controller.Velocity, rest.Z));
        Assert.Equal(x, rest.X, Close);
        Assert.Equal(y, rest.Y, Close);
    }

    [Fact]
    public void AFallFromALedgeBeginsGentlyAndNoSpeedGoesThroughAThinFloor()
    {
        Box("Ledge", 0, 5.5f, 2, 1);
        Box("Sheet", 0, 1, 50, 0.02f);
        var (stroller, meteor) = (Character(0, 6), Character(9, 300));
        // At this speed one physics step covers 2000 units, far more than the whole drop and the
        // sheet's 0.02, so a check of end positions alone would miss the sheet.
        stroller.Rise = meteor.Rise = -1e5f;
        stroller.Walk(3, steps: 50);
        _world.WaitUntil(() => stroller.Controller.IsGrounded);
        // Has to follow the wait for the ground, since the walker may not count as grounded before
        // its first step.
        _world.WaitUntil(() => !stroller.Controller.IsGrounded);
        _world.Wait(0.1f);
        // The ledge's top is at 6. After 0.1 seconds the fall is under one unit, so the speed
        // gathered while standing is not carried over the edge.
        Assert.InRange(stroller.Object.Position.Y, 5, 6);

        _world.Wait(1);
        Assert.All([stroller, meteor], each => Assert.Equal(1, each.Object.Position.Y, Close));
    }

    [Theory]
    [InlineData(true, 1.4f)]
    [InlineData(false, 0)]
    public void AJumpGoesThroughAOneWayLedgeOnly(bool isOneWay, float landing)
    {
        // Its top is at 1.4. A rise of 8 against a pull of 20 reaches 8 * 8 / 40 = 1.6, enough to
        // land on it if the underside lets the walker through.
        Box("Ledge", 0, 1.35f, 4, 0.1f).Require<Collider>().IsOneWay = isOneWay;
        var walker = Character(0, 0);
        _world.Wait(0.2f);
        walker.Rise = 8;
        _world.Wait(1.5f);
        Assert.Equal(landing, walker.Object.Position.Y, Close);
    }

    [Theory]
    [InlineData(4, 3)]
    [InlineData(-4, -3)]
    public void APlatformCarriesItsRider(float x, float y)
    {
        // The top is at 5, where the rider starts. It must end at (x, 5 + y), carried sideways and
        // also up or down without walking.
        var platform = Box("Platform", 0, 4.9f, 2, 0.2f).Set<Collider>(it => it.IsOneWay = true);
        var walker = Character(0, 5);
        _world.Wait(0.2f);
        Tween.Move(platform, platform.Position + new Vector3(x, y, 0), 1);
        _world.Wait(1.2f);
        Assert.Equal(0, Vector3.Distance(new(x, 5 + y, 0), walker.Object.Position), Close);
    }

    [Fact]
    public void BothSidesHearOfTriggersAndOfObstaclesThatComeToThem()
    {
        var gate = Box("Gate", 2, 0.5f, 1, 1).Set<Collider>(it => it.IsTrigger = true).Add<Ear>();
        // Its underside is at 0.2, clear of the floor, so the ram touches only the walker.
        var ram = Box("Ram", 9, 0.7f, 1, 1).Add<Ear>();
        var walker = Character(0, 0);
        var ear = walker.Object.With(new CapsuleCollider { Center = Vector3.UnitY, Height = 1 }).Add<Ear>();
        // Walks 4 units, through the gate between 1.5 and 2.5, and then stands in the ram's path.
        walker.Walk(4, steps: 50);
        _world.Wait(1.2f);
        Tween.Move(ram.Object, new(4.5f, 0.7f, 0), 1);
        _world.Wait(1.2f);
        // The walker must still hear the parting when the other side is destroyed; the ram itself
        // hears no more.
        ram.Object.Destroy();
        _world.Wait(0.1f);

        Assert.Equal(["touch Floor", "enter Gate", "exit Gate", "touch Ram", "part Ram"], ear.Heard);
        Assert.Equal(["enter Child", "exit Child", "touch Child"], [.. gate.Heard, .. ram.Heard]);
        // The ram's near face stops at 4.5 - 0.5 = 4 and has pushed the walker back from there to
        // 3.7.
        Assert.Equal(3.7f, walker.Object.Position.X, Close);
    }

    [Fact]
    public void ABodyLandsJumpsReportsItsFloorToANewMasterAndFallsWhenItsFloorGoes()
    {
        new SceneObject("Body", new CapsuleCollider { Center = Vector3.UnitY }, new RigidBody { Mass = 3 }, new Ear())
            .At(0, 2).Spawn().Keep(out RigidBody body).Keep(out Ear ear);
        _world.Wait(1);
        Assert.Equal(Vector3.Zero, body.Velocity);

        // The speed needed to rise 2 units is the root of 2 * g * 2. VelocityChange leaves the
        // mass of 3 out of it.
        body.AddForce(new(0, MathF.Sqrt(2 * 2 * 9.81f), 0), ForceMode.VelocityChange);
        // At rest the velocity is already 0, so without these steps the wait below would end
        // before the jump begins.
        _world.Step(2);
        _world.WaitUntil(() => body.Velocity.Y <= 0);
        Assert.Equal(2, body.Position.Y, 0.1f);

        _world.Wait(1);
        // Setting this makes the body report the floor it already stands on once more, which is
        // the third "touch Floor" of the list.
        body.IsKinematic = false;
        _world.Wait(0.1f);
        _floor.SetActive(false);
        _world.Wait(1);
        // One second of free fall is 9.81 / 2, about 4.9 units.
        Assert.InRange(body.Position.Y, -5.2f, -4.6f);
        Assert.Equal(["touch Floor", "part Floor", "touch Floor", "touch Floor", "part Floor"], ear.Heard);
    }

    [Fact]
    public void ARayFindsTheNearestColliderOfItsLayers()
    {
        var child = Character(0, 0).Object.OnLayer(9);
        var sign = Box("Sign", 0, 1, 1, 1).At(0, 1, 5).OnLayer(10).Set<Collider>(it => it.IsTrigger = true);
        var ray = new Ray(new(0.1f, 0.7f, -500), Vector3.UnitZ);

        Assert.Equal(child, Physics.Raycast(ray, LayerMask.All)?.Object);
        // The sign is 4 deep around z = 5, so its near face is at 3. It is found although it is a
        // trigger.
        Assert.Equal(3, Physics.Raycast(ray, LayerMask.Of(10))!.Value.Point.Z, Close);
        Assert.Null(Physics.Raycast(ray, LayerMask.All, maxDistance: 400));
        // Now 0.4 to the side of the ray, beyond the child's half-width. No step runs in between,
        // so the query must see the new place at once.
        child.At(0.5f, 0);
        Assert.Equal(sign, Physics.Raycast(ray, LayerMask.All)?.Object);
    }

    static SceneObject Box(string name, float x, float y, float width, float height) =>
        new SceneObject(name, new BoxCollider { Size = new(width, height, 4) }).At(x, y).Spawn();

    /// <summary>
    /// The collider is lowered by half its height, so the surface passes through the object's
    /// position and turns about that point.
    /// </summary>
    static SceneObject Slope(float degrees) =>
        Box("Slope", 0, 0, 40, 1).Turned(0, 0, degrees).Set<Collider>(it => it.Center = new(0, -0.5f, 0));

    static Walker Character(float x, float y) => new SceneObject("Child", new CharacterController()).At(x, y).Spawn().Add<Walker>();

    /// <summary>Walks as the game's tasks do: its downward speed is never reset.</summary>
    sealed class Walker : Component
    {
        float _speed;

        public float Rise { get; set; }
        public int StepsLeft { get; private set; }
        public CharacterController Controller => Require<CharacterController>();

        public void Walk(float speed, int steps) => (_speed, StepsLeft) = (speed, steps);

        protected internal override void OnPhysicsStep()
        {
            Rise -= 20 * Time.Delta;
            // StepsLeft goes on falling below zero once the walk is over, so callers test it with
            // "> 0".
            Controller.Move(new Vector3(StepsLeft-- > 0 ? _speed : 0, Rise, 0) * Time.Delta);
        }
    }

    /// <summary>
    /// Notes each event with the other side's name in order of arrival, so a repeated or missing
    /// event shows in the list.
    /// </summary>
    sealed class Ear : Component, ITriggerListener, IContactListener
    {
        public List<string> Heard { get; } = [];

        public void OnTriggerEnter(Collider other) => Heard.Add($"enter {other.Object}");

        public void OnTriggerExit(Collider other) => Heard.Add($"exit {other.Object}");

        public void OnContactBegin(Hit other) => Heard.Add($"touch {other.Object}");

        public void OnContactEnd(Hit other) => Heard.Add($"part {other.Object}");
    }
}

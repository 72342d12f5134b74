/*
 * Checks how scene objects and components are created, updated, loaded, cloned, placed and
 * destroyed. Each test spawns objects and, where time matters, lets frames pass through Step,
 * Wait, WaitUntil or Frame on a test world. Where order matters, a Diarist component writes one
 * word per stage into the shared _diary, and the test compares the list.
 */
namespace Lexivo.Tests;

public sealed class SceneTests : IDisposable
{
    readonly List<string> _diary = [];
    readonly TestWorld _world;

    public SceneTests()
    {
        var catalog = new Catalog();
        // The factory's Diarist writes nothing until the scene is loaded; index 1 is what
        // Scenes.Load(1) asks for.
        catalog.AddScene("Next", () => [new("Newcomer", new Diarist { Write = _diary.Add })], index: 1);
        _world = new(catalog);
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void AComponentLivesThroughItsStagesInOrder()
    {
        var node = new SceneObject("A", new Diarist { Write = _diary.Add }).Hidden().Spawn();
        _world.Step();
        Assert.Empty(_diary);

        node.SetActive(true);
        Assert.Equal(["create", "enable"], _diary);

        node.Destroy();
        // Destroy takes effect only as frames pass: the object still exists here, and still gets
        // its start and update before disable and destroy.
        Assert.True(node.Exists());
        _world.Step(2);
        Assert.Equal(["create", "enable", "start", "update", "disable", "destroy"], _diary);
        Assert.False(node.Exists());
    }

    [Fact]
    public void ASceneIsAnnouncedBetweenCreationAndStartAndSparesSurvivors()
    {
        var (mortal, survivor) = (new SceneObject("Mortal").Spawn(), new SceneObject("Survivor") { SurvivesSceneLoads = true }.Spawn());
        Scenes.Loaded += _diary.Add;

        var load = Scenes.Load(1)!;
        Assert.False(load.IsDone);
        _world.WaitUntil(() => load.IsDone);

        Assert.Equal(["create", "enable", "Next", "start", "update"], _diary);
        Assert.Equal((false, true), (mortal.Exists(), survivor.Exists()));
    }

    [Fact]
    public void AFailingComponentDoesNotStopTheFrame()
    {
        // Throws at update alone. Destroy does not spare A that update in the coming frame.
        new SceneObject("A", new Diarist { Write = stage => _ = stage == "update" ? throw new("boom") : 0 }).Spawn().Destroy();
        new SceneObject("B", new Diarist { Write = _diary.Add }).Spawn();

        _world.ExpectError("boom", () => _world.Step());
        Assert.Contains("update", _diary);
    }

    [Fact]
    public void RoutinesEndWithDeactivationButDelayedCallsStillFire()
    {
        var host = new SceneObject("A").Spawn().Add<Diarist>();
        host.Write = _diary.Add;
        host.StartRoutine(Steps());
        host.CallLater(nameof(Diarist.Ring), 1);
        Assert.Equal(["first"], _diary);

        // By 0.6 s the 0.5 s wait is over and "second" is written. "third" would follow at about 1
        // s, but the host is inactive by then; the call due at 1 s still comes.
        _world.Wait(0.6f);
        host.Object.SetActive(false);
        _world.Wait(2);
        // Except also merges repeats, so only the order of first appearances is compared.
        Assert.Equal(["first", "second", "ring"], _diary.Except(["start", "update", "disable"]));

        IEnumerator Steps()
        {
            foreach (var step in (string[])["first", "second", "third"])
            {
                _diary.Add(step);
                yield return Wait.Seconds(0.5f);
            }
        }
    }

    [Fact]
    public void ACloneRedirectsReferencesIntoItsOwnTreeAndSharesTheRest()
    {
        var outside = new SceneObject("Outside");
        var template = new SceneObject("Root")
            .Holding(new SceneObject("Child", new Button()).Keep(out Button button))
            .With(new Diarist { Friends = [button.Object, outside] });
        // The call points from the child up to the root, so the clone must redirect it as well as
        // the inner friend, while Outside stays shared.
        button.OnClick.Add(template.Require<Diarist>(), nameof(Diarist.Ring));

        var clone = template.Clone();

        Assert.Equal([clone.Children[0], outside], clone.Require<Diarist>().Friends);
        Assert.Same(clone.Require<Diarist>(), clone.GetBelow<Button>()!.OnClick.Calls.Single().Target);
        Assert.False(template.IsActiveInScene);
    }

    [Fact]
    public void SpaceIsLeftHandedAndReparentingCanKeepAPlace()
    {
        var parent = new SceneObject("Parent").At(1, 0, 0).Turned(0, 90, 0).Scaled(2).Spawn();
        // The child's (0, 0, 1) is doubled to (0, 0, 2), turned by 90 degrees about Y to (2, 0, 0)
        // and shifted by the parent's 1 to (3, 0, 0).
        var child = new SceneObject("Child").At(0, 0, 1);
        child.SetParent(parent);
        Assert.Equal(0, Vector3.Distance(new(3, 0, 0), child.Position), 1e-4);

        child.SetParent(null, keepWorld: true);
        Assert.Equal(0, Vector3.Distance(new(3, 0, 0), child.LocalPosition), 1e-4);
        // Angles has to give back -70 as such, not the equivalent 290.
        Assert.Equal(0, Vector3.Distance(new(20, -70, 130), Quaternion.Euler(20, -70, 130).Angles), 1e-2);
    }

    [Fact]
    public void WhatPhysicsStepsMoveIsDrawnAtAnEvenPace()
    {
        var walker = new SceneObject("Walker", new Walker()).Spawn();
        _world.Step(5);

        List<float> drawn = [];
        // Walker moves only in physics steps, at one unit a second, yet each drawn position must
        // lie one frame time beyond the last, without pauses or jumps.
        for (var frame = 0; frame < 12; frame++)
            _world.World.Frame(TestWorld.FrameTime, () => drawn.Add(walker.Position.X));

        Assert.All(drawn.Zip(drawn.Skip(1)), pair => Assert.Equal(TestWorld.FrameTime, pair.Second - pair.First, 1e-4));
    }

    sealed class Walker : Component
    {
        protected internal override void OnPhysicsStep() => Object.Position += Vector3.Right * Time.Delta;
    }

    sealed class Diarist : Component
    {
        public Action<string>? Write;
        public List<SceneObject> Friends = [];

        public void Ring() => Write?.Invoke("ring");

        protected override void OnCreate() => Write?.Invoke("create");

        protected override void OnEnable() => Write?.Invoke("enable");

        protected override void OnStart() => Write?.Invoke("start");

        protected internal override void OnUpdate() => Write?.Invoke("update");

        protected override void OnDisable() => Write?.Invoke("disable");

        protected override void OnDestroy() => Write?.Invoke("destroy");
    }
}

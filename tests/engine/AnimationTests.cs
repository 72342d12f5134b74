/*
 * Checks animator states, clips, tweens and self-starting players on small object trees. Spawn
 * authors a Root with Body, Leg and Spark, clones it and returns the clone's animator and
 * listener. Tests then advance the world's clock and compare poses with values worked out from the
 * keys, while the listener records which events and tween callbacks arrive. Sixty steps make one
 * second.
 */
using System.Numerics;

namespace Lexivo.Tests;

public sealed class AnimationTests : IDisposable
{
    /// <summary>
    /// Event times are fractions of the clip, so 1 is its end. The number closing each state is the
    /// value of the integer parameter "eAnimation" that selects it.
    /// </summary>
    static readonly AnimatorController Window = new AnimatorController("eAnimation")
        .State("Open", new Clip("Open", 0.2f).Alpha(0, 1).On("Body").Scale(0.5f, 1).Event(1, "OnAnimationEnd", "open"), 0)
        .State("Close", new Clip("Close", 0.2f).Alpha(1, 0).Event(1, "OnAnimationEnd", "close"), 1);

    /// <summary>
    /// Sit has no number and is reached by the "tired" transition or by name. Kick runs once and
    /// then falls back to Idle.
    /// </summary>
    static readonly AnimatorController Figure = new AnimatorController("eAnimation", fade: 0.1f)
        .State("Idle", null, 0)
        .State("Run", new Clip("Run", 1, loops: true).On("Leg").MoveY(0, 1, 0).Event(0.5f, "Step", DayOfWeek.Friday), 1)
        .State("Kick", new Clip("Kick", 0.5f).On("Leg").TurnX(0, 60).On("Spark").Show(0.5f), 2, then: "Idle")
        .State("Sit", new Clip("Sit", 1).On("Leg").MoveY(-1))
        .Transition("Idle", "Sit", "tired", true);

    readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void AWindowOpensWithoutAFlashAndClosesByStateOrByNumber()
    {
        var window = Spawn(Window, out var animator, out var listener);
        // No step has run yet, but the first keys already apply: alpha is 0 and the body's rest
        // scale of 2 times 0.5 is 1.
        Assert.Equal((0, 1), (listener.Alpha, window.Find("Body")!.LocalScale.X));

        foreach (var close in new Action[] { () => animator.Play("Close"), () => animator.SetInteger("eAnimation", 1) })
        {
            _world.Wait(0.5f);
            Assert.Equal((1, 2), (listener.Alpha, window.Find("Body")!.LocalScale.X));
            close();
            _world.Wait(0.5f);
            // Hiding and showing starts the controller in Open again, which readies the second way
            // of closing. The last reopening gets no time to finish, so four events are heard, not
            // five.
            window.SetActive(false);
            window.SetActive(true);
        }
        Assert.Equal(["open", "close", "open", "close"], listener.Heard);
    }

    [Fact]
    public void KeysAddToTheRestPoseWhichReturnsEvenInACloneMadeInMidStride()
    {
        var figure = Spawn(Figure, out var animator, out var listener);
        animator.SetInteger("eAnimation", 1);
        // The one-second loop passes its halfway event at 0.5, 1.5 and 2.5 seconds, hence three
        // Fridays. At 2.55 the leg is close to its peak, 1 above the rest height of 3.
        _world.Wait(2.55f);
        Assert.Equal(4, figure.Find("Body/Leg")!.LocalPosition.Y, 0.05f);
        Assert.Equal(["Friday", "Friday", "Friday"], listener.Heard);
        // The clone takes the rest height, not the stride's offset; otherwise its own keys would
        // add to an already raised leg.
        Assert.Equal(3, figure.Clone().Find("Body/Leg")!.LocalPosition.Y);

        animator.SetInteger("eAnimation", 2);
        // Three steps are 0.05 seconds, half of the 0.1 fade, so the leg is about halfway between
        // the run's 4 and the kick's 3.
        _world.Step(3);
        Assert.InRange(figure.Find("Body/Leg")!.LocalPosition.Y, 3.3f, 3.7f);
        // Now 0.35 seconds into a clip of 0.5, past the half at which the spark shows.
        _world.Wait(0.3f);
        Assert.True(figure.Find("Spark")!.IsActive);

        _world.Wait(0.5f);
        // The parameter returns to 0 together with the state, though the test never set it back.
        Assert.Equal(("Idle", 0), (animator.CurrentState, animator.GetInteger("eAnimation")));
        Assert.Equal((3, Quaternion.Identity), (figure.Find("Body/Leg")!.LocalPosition.Y, figure.Find("Body/Leg")!.LocalRotation));
        Assert.False(figure.Find("Spark")!.IsActive);
    }

    [Fact]
    public void AnOverriddenStateIsReachedByATransitionAndCanBeScrubbed()
    {
        // Overriding swaps the clip only; the state is still called Sit, and transitions still
        // find it.
        var floating = new Clip("Float", 1).On("Leg", Ease.Linear).MoveY(0, 8);
        var figure = Spawn(Figure.Overriding(("Sit", floating)), out var animator, out _);
        animator.SetBool("tired", true);
        _world.Step();
        Assert.Equal("Float", animator.CurrentClip!.Name);

        // Starts a quarter into the clip and holds there at speed 0: 3 at rest plus 8 * 0.25 is 5,
        // however long the world runs.
        animator.Play("Sit", 0.25f);
        animator.Speed = 0;
        _world.Wait(0.2f);
        Assert.Equal(5, figure.Find("Body/Leg")!.LocalPosition.Y);
    }

    [Fact]
    public void ATweenReplacesItsRivalCompletesByNameAndEndsWithItsObject()
    {
        var mover = Spawn(Figure, out _, out var listener);
        Tween.Move(mover, new(-9, 0, 0), 1).Then(mover, "Step", DayOfWeek.Monday);
        // A second move on the same object displaces the first, whose callback is never heard. The
        // fade is of another kind and runs on beside it.
        Tween.Move(mover, new(4, 0, 0), 1).Then(mover, "Step", DayOfWeek.Tuesday);
        Tween.Fade(mover, 0, 3).Then(mover, "Step", DayOfWeek.Sunday);
        _world.Step(30);
        // Thirty steps are half of the one-second move, so x is half of 4.
        Assert.Equal(2, mover.Position.X, 0.01f);

        _world.Step(60);
        Assert.Equal(4, mover.Position.X);
        Assert.Equal(0.5f, listener.Alpha, 0.01f);
        // The fade is at 1.5 of 3 seconds. Its object goes before it ends, so Sunday must not be
        // called.
        mover.Destroy();
        _world.Wait(1);
        Assert.Equal(["Tuesday"], listener.Heard);
    }

    [Fact]
    public void AuthoredPlayersStartAgainWheneverTheyAreShown()
    {
        var spin = new Clip("Spin", 1, loops: true).TurnZ(0, 360);
        var pulse = new TweenScale { From = Vector3.One, To = new(3), Duration = 1, Style = TweenStyle.PingPong };
        var star = new SceneObject("Star", new ClipPlayer { Clip = spin }, pulse).Clone();
        // 75 steps are 1.25 seconds. The spin has made one turn and 90 degrees; the ping-pong is
        // on its way back at 0.75, giving 1 + 2 * 0.75 = 2.5.
        _world.Step(75);
        Assert.Equal(90, star.LocalAngles.Z, 0.1f);
        Assert.Equal(2.5f, star.LocalScale.X, 0.01f);

        star.SetActive(false);
        star.SetActive(true);
        // Checked without a step in between, so the first keys must apply as soon as the object is
        // shown.
        Assert.Equal((Quaternion.Identity, Vector3.One), (star.LocalRotation, star.LocalScale));
    }

    /// <summary>
    /// The rest pose matters to the expected values: the body's scale is 2, the leg's height 3 and
    /// the spark is hidden.
    /// </summary>
    static SceneObject Spawn(AnimatorController controller, out Animator animator, out Listener listener) =>
        new SceneObject("Root", new Animator { Controller = controller }, new Listener())
            .Holding(new SceneObject("Body").Scaled(2).Holding(new SceneObject("Leg").At(0, 3)), new SceneObject("Spark").Hidden())
            .Clone().Keep(out animator).Keep(out listener);

    sealed class Listener : Component, IFading
    {
        public float Alpha { get; set; } = 1;
        public List<string> Heard { get; } = [];

        public void OnAnimationEnd(AnimationEvent end) => Heard.Add(end.String);

        public void Step(DayOfWeek day) => Heard.Add(day.ToString());
    }
}

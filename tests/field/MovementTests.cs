/*
 * Plays the launched game by pointer and checks where the avatar ends up, which state it is in and
 * what is drawn. Playthrough supplies the clicks, walks and waits, while Watch advances the game
 * and samples a value in each frame, so that evenness and stillness can be tested as well as end
 * points. Tests that take a rate set FrameLength before they move anything, and their expectations
 * are the same at each rate. Ladders, ledges and platforms are looked up in the running scene, so
 * the tests depend on how the first map is laid out.
 */
namespace Lexivo.Tests;

/// <summary>The avatar in the meadow, by pointer alone.</summary>
public sealed class MovementTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each starts from its own launch with the
    /// avatar already standing idle, and nothing moved by one case reaches the next.
    /// </summary>
    readonly Playthrough _play = Playthrough.Launch().EnterField();

    public static TheoryData<int> FrameRates => [30, 60, 144];

    Vector3 Position => _play.AvatarPosition;

    public void Dispose() => _play.Dispose();

    [Theory, MemberData(nameof(FrameRates))]
    public void AHeldPointerLeadsTheAvatarEvenlyAndAWallOrTheGoalStopsItForGood(int rate)
    {
        // Waits are given in seconds, so the frame length has to be set before the first of them.
        _play.FrameLength = 1f / rate;
        _play.Hold(new(-300, -330));
        _play.Wait(0.3f);
        var drawn = Watch(1, () => (Position.X, OnScreen: Playthrough.OnScreen(Position).X));
        // Pairs each frame with the next. The avatar runs left at 3.5 units a second, so at 60
        // frames a second each step must be about -0.058, and a single uneven step fails.
        Assert.All(drawn.Zip(drawn.Skip(1)), pair => Assert.Equal(-3.5f / rate, pair.Second.X - pair.First.X, 0.001));
        // The avatar moves through the world yet stays within half a unit of where it was first
        // drawn, because the camera keeps pace with it.
        Assert.All(drawn, frame => Assert.Equal(drawn[0].OnScreen, frame.OnScreen, 0.5));

        // The camera has stopped at the map's edge, so the avatar catches up with the pointer.
        _play.Wait(6);
        // One distinct value over half a second means that position, facing and state are
        // identical in each frame. An avatar that trembled or kept turning around the pointer
        // would give several.
        Assert.Single(Watch(0.5f, () => (Position.X, _play.AvatarModel.Facing, _play.AvatarState)).Distinct());
        Assert.Equal(eCharacterState.Idle, _play.AvatarState);

        // The pointer is still held, now further left than the avatar can go. X is rounded to two
        // decimals below, so tiny movements against the wall are allowed but a change of state is
        // not.
        _play.MoveTo(new(-700, -330));
        _play.Wait(1);
        Assert.Single(Watch(0.5f, () => (MathF.Round(Position.X, 2), _play.AvatarState)).Distinct());
        _play.Release();
        _play.AwaitRest();
        Assert.Equal(0, Position.Y, 0.02);
    }

    [Theory, MemberData(nameof(FrameRates))]
    public void AJumpGoesUpThroughALedgeAndWalkingOffItFalls(int rate)
    {
        _play.FrameLength = 1f / rate;
        // The ledge has to be lower than the 1.65 peak of a jump and high enough to tell apart
        // from the floor. Ledges come sorted by X, so this is the leftmost that fits.
        var ledge = Ledges().First(top => top.Y is > 0.5f and <= 1.4f);
        // Only X is passed, so the avatar is put at height 0, underneath the ledge, and has to
        // pass through it on the way up.
        _play.PutAvatar(ledge.X);

        _play.SlowClick(Position + new Vector3(0.1f, 3.5f, 0));
        _play.Picture("movement/jump", settle: 0);
        // The avatar starts at height 0, so the greatest Y seen is the height of the jump itself.
        // The sampling has to come before AwaitRest, or the peak would be missed.
        Assert.Equal(1.65f, Watch(0.8f, () => Position.Y).Max(), 0.05);
        _play.AwaitRest();
        AssertAt(ledge);

        // The target is 2.5 units right of the ledge's middle, and ending at height 0 shows that
        // the avatar left the ledge and fell.
        _play.WalkTo(ledge.X + 2.5f);
        Assert.Equal(0, Position.Y, 0.02);
    }

    [Theory, MemberData(nameof(FrameRates))]
    public void ALadderIsClimbedFromEitherEndButOnlyWhenClicked(int rate)
    {
        _play.FrameLength = 1f / rate;
        // A second player in the same map, whose received messages show which climbs the server
        // passed on.
        var watcher = _play.Server.SignIn("Watcher").EnterMap();
        var ladder = Scenes.FindTagged(Tag.Map)!.Find("Ladder")!.Children[0];
        var (top, bottom) = (ladder.Children[0].Position, ladder.Children[1].Position);
        _play.PutAvatar(bottom.X + 1.5f);
        // Leads the avatar from 1.5 units right of the ladder to 2 units left of it. An unchanged
        // height shows that walking across a ladder does not start a climb.
        _play.WalkTo(bottom.X - 2);
        Assert.Equal(bottom.Y, Position.Y, 0.02);

        _play.SlowClick(bottom + Vector3.Up * 1.7f, seconds: 0.4f);
        _play.WaitUntil(() => Position.Y > bottom.Y + 1);
        _play.Picture("movement/climb", settle: 0);
        _play.AwaitRest();
        AssertAt(top);

        // Steps away from the top end first, so the click below has to bring the avatar back to
        // the ladder before it climbs down.
        _play.WalkTo(top.X + 1.5f);
        _play.SlowClick(top + Vector3.Down * 0.4f);
        _play.WaitUntil(() => _play.AvatarState == eCharacterState.Ladder);
        _play.AwaitRest();
        AssertAt(bottom);
        // Exactly one climb up and then one down were announced, so neither the walk past the
        // ladder nor the walk along the top sent anything.
        Assert.Equal([true, false], watcher.TakeAll(ToClient.NTF_SC_TO_ONLADDER).Select(climb => climb.up));
    }

    /// <summary>A child's click on a ladder's middle, from a little way off on either side, climbs it at once.</summary>
    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    public void OneClickOnALadderFromEitherSideClimbsIt(int rate)
    {
        _play.FrameLength = 1f / rate;
        foreach (var ladder in Scenes.FindTagged(Tag.Map)!.Find("Ladder")!.Children)
        {
            var (top, bottom) = (ladder.Children[0].Position, ladder.Children[1].Position);
            foreach (var gap in new[] { -1.75f, -1.4f, -1, 1, 1.4f, 1.75f })
            {
                // Each gap starts again from the foot's height, since the climb before it left the
                // avatar at the top.
                _play.PutAvatar(bottom.X + gap, bottom.Y);
                _play.SlowClick((top + bottom) / 2, seconds: 0.12f);
                // The short limit is what makes this test "at once": a climb that began only after
                // a long detour would time out.
                _play.WaitUntil(() => _play.AvatarState == eCharacterState.Ladder, seconds: 2, what: $"a climb of {ladder.Name} from {gap} away");
                _play.AwaitRest();
                AssertAt(top);
            }
        }
    }

    /// <summary>
    /// A click on a ladder as it is drawn in the last steps of a walk climbs it. Beside a ladder that stands still, a click
    /// walks.
    /// </summary>
    [Theory]
    [InlineData(20)]
    [InlineData(30)]
    [InlineData(60)]
    public void AClickOnALadderAsAWalkEndsClimbsItAndOneBesideItWalks(int rate)
    {
        _play.FrameLength = 1f / rate;
        foreach (var ladder in Scenes.FindTagged(Tag.Map)!.Find("Ladder")!.Children)
        {
            var (top, bottom) = (ladder.Children[0].Position, ladder.Children[1].Position);
            foreach (var gap in new[] { -1.75f, -1, 1, 1.75f })
            {
                // Starts four times as far out as the stop. For a gap of -1.75 that is 7 units
                // left of the ladder, which leaves a walk of 5.25 units.
                _play.PutAvatar(bottom.X + gap * 4, bottom.Y);
                var stop = Position with { X = bottom.X + gap };
                // Writes the destination straight into the graph, so the walk ends at an exact
                // place and no earlier press can affect the click under test.
                voGraphUtils.SetValue(_play.Avatar, Var.Destination, stop);
                _play.AvatarModel.Face(stop.X);
                // Returns while the walk is in its last steps. At 3.5 units a second and 20 frames
                // a second a step is 0.175, less than the 0.2 margin, so the avatar cannot skip
                // past it.
                _play.WaitUntil(() => MathF.Abs(Position.X - stop.X) < 0.2f, what: $"the walk to {ladder.Name}");
                // Takes the lower end, and works out the point to press from where the ladder is
                // drawn at this moment, as the view may have shifted during the walk.
                _play.ClickThing(ladder.Children[1], seconds: 0.12f);
                _play.WaitUntil(() => _play.AvatarState == eCharacterState.Ladder, seconds: 2, what: $"a climb of {ladder.Name} from {gap} away");
                _play.AwaitRest();
                AssertAt(top);
            }

            // The click lands one unit beside the ladder. The avatar must stay at floor height and
            // must also have moved, so a click that was simply ignored fails too.
            _play.PutAvatar(bottom.X + 2.5f, bottom.Y);
            _play.SlowClick(bottom + new Vector3(1, 1.2f, 0), seconds: 0.12f);
            _play.AwaitRest();
            Assert.Equal(bottom.Y, Position.Y, 0.02);
            Assert.NotEqual(bottom.X + 2.5f, Position.X, 0.2);
        }
    }

    [Theory, MemberData(nameof(FrameRates))]
    public void APlatformCarriesARestingAvatar(int rate)
    {
        _play.FrameLength = 1f / rate;
        var platform = Scenes.Find<MoveableMap>()!;
        // Moves the second waypoint further right before the avatar boards, and the wait lets the
        // platform travel under the changed path first.
        platform.list_v3_movePoint[1] += Vector3.Right * 3;
        _play.Wait(8);
        _play.PutAvatar(platform.Object.Position.X, platform.Object.Position.Y + 0.1f);

        // Measures the avatar relative to the platform, so a carried avatar shows a constant
        // offset however far both travel. Ten seconds of Idle show that it is carried and does not
        // walk.
        var ride = Watch(10, () => (Offset: Position - platform.Object.Position, _play.AvatarState));
        Assert.All(ride, frame => Assert.Equal(eCharacterState.Idle, frame.AvatarState));
        Assert.All(ride, frame => Assert.InRange(Vector3.Distance(frame.Offset, ride[0].Offset), 0, 0.05f));
    }

    [Fact]
    public void ClickingTheAvatarTurnsItOnceAndFallingOutOfTheMapLeadsBackIn()
    {
        var watcher = _play.Server.SignIn("Watcher").EnterMap();
        _play.SlowClick(Position + Vector3.Up * 0.6f);
        _play.SlowClick(Position + Vector3.Up * 0.6f);
        Assert.Single(watcher.TakeAll(ToClient.NTF_SC_CENTER));
        // Two clicks leave one notice and half a turn, so the second click did not turn it back.
        // The absolute value accepts 180 and -180, which are the same turn.
        Assert.Equal(180, MathF.Abs(_play.AvatarModel.Body.LocalAngles.Y), 0.1);

        // PutAvatar waits for rest, so by the time it returns the avatar has already been brought
        // from below the map to the spawn point.
        _play.PutAvatar(5, -20);
        AssertAt(GameManager.GetSpwanPoint()!.Value);
    }

    [Fact]
    public void MonstersWanderWithinTheirRanges()
    {
        var monsters = voEntityManager.Instance.GetEntities(eCategory.Monster);
        // Holds one list of positions per frame, in the order of monsters, so the same index picks
        // out the same monster below.
        var places = Watch(30, () => monsters.ConvertAll(voGameUtils.GetPosition));

        Assert.NotEmpty(monsters);
        foreach (var (index, monster) in monsters.Index())
        {
            var home = voGraphUtils.GetValue<Vector3>(monster, Var.SpawnPoint);
            var furthest = places.Max(frame => Vector3.Distance(frame[index], home));
            // The lower bound proves that the monster moved at all, and the upper one that it
            // never strayed beyond its range in the sampled frames.
            Assert.InRange(furthest, 0.3f, voGraphUtils.GetValue<float>(monster, Var.RandomSize) + 0.02f);
        }
    }

    /// <summary>Another player is told exactly what the avatar does, from the same start.</summary>
    [Theory, MemberData(nameof(FrameRates))]
    public void AnotherPlayerFollowsTheirReportsOverLedgesAndLadders(int rate)
    {
        _play.FrameLength = 1f / rate;
        var echo = _play.Server.SignIn("Echo").EnterMap();
        _play.WaitUntil(() => _play.ModelOf("Echo") is not null);
        var model = _play.ModelOf("Echo")!;
        List<string?> states = [];
        // Echo sends each move and climb it hears of back as its own, so its model in this client
        // should copy the avatar. States gains an entry only when the state changes: Idle, Idle,
        // Run is kept as Idle, Run.
        voGameUtils.While(() =>
        {
            echo.TakeAll(ToClient.NTF_SC_TO_MOVE).ForEach(move => echo.MoveTo(move.vx, move.vy, (eCharacterState)move.vst));
            echo.TakeAll(ToClient.NTF_SC_TO_ONLADDER)
                .ForEach(climb => echo.Send(ToServer.NTF_CS_TO_ONLADDER, new() { ladderName = climb.ladderName, up = climb.up }));
            if (model.OrNull()?.Require<GraphOwner>().CurrentState is var state && state != states.LastOrDefault())
                states.Add(state);
            return true;
        });

        var ledge = Ledges().First(top => top.Y is > 0.5f and <= 1.4f);
        _play.WalkTo(ledge.X - 2);
        AssertFollowed("Run");
        Assert.Equal(["Idle", "Run", "Idle"], states);

        _play.SlowClick(ledge + Vector3.Up * 2, seconds: 0.1f);
        AssertFollowed("Jump");
        Assert.Equal(ledge.Y, model.Position.Y, 0.02);

        var ladder = Scenes.FindTagged(Tag.Map)!.Find("Ladder")!.Children[0];
        _play.WalkTo(ladder.Position.X + 1.5f);
        _play.SlowClick(ladder.Position + Vector3.Up * 1.7f);
        _play.WaitUntil(() => _play.AvatarState == eCharacterState.Ladder);
        AssertFollowed("Climb");

        // A report that no walk explains.
        echo.MoveTo(ladder.Position.X + 0.5f, 0);
        // The avatar is still at the ladder's top, so its position is no longer the measure: the
        // model alone must come down to the floor.
        _play.Wait(2);
        Assert.Equal(0, model.Position.Y, 0.02);

        void AssertFollowed(string by)
        {
            // The extra second lets the model finish what the avatar has already done. States is
            // never cleared, so CatchUp must not have appeared at any time since the start.
            _play.AwaitRest();
            _play.Wait(1);
            Assert.DoesNotContain("CatchUp", states);
            Assert.Contains(by, states);
            Assert.InRange(Vector3.Distance(model.Position, Position), 0, 0.03f);
        }
    }

    [Fact]
    public void AModelComesOutOfThePoolAsItWasMade()
    {
        var leaver = _play.Server.SignIn("Leaver").EnterMap();
        leaver.Send(ToServer.NTF_CS_TO_ONLADDER, new() { ladderName = "Ladder1", up = true });
        // Leaves in the middle of a climb, so the model goes back to the pool with a raised
        // position and a state other than Idle.
        _play.WaitUntil(() => _play.ModelOf("Leaver")?.Position.Y > 1);
        var model = _play.ModelOf("Leaver")!;
        leaver.Disconnect();
        _play.WaitUntil(() => _play.ModelOf("Leaver") is null);

        _play.Server.SignIn("Newcomer").EnterMap().MoveTo(-2, 0);
        _play.Wait(2);
        // Confirms that the newcomer got the very same object. With a fresh model the checks after
        // this would prove nothing about reuse.
        Assert.Same(model, _play.ModelOf("Newcomer"));
        Assert.Equal("Idle", model.Require<GraphOwner>().CurrentState);
        Assert.Equal(0, model.Position.Y, 0.02);
        Assert.Equal(Quaternion.Identity, model.Rotation);
    }

    /// <summary>The middles of the tops of the map's ledges, from left to right.</summary>
    static IEnumerable<Vector3> Ledges() => Scenes.FindAll<BoxCollider>()
        .Where(solid => solid.IsOneWay && solid.Object.GetAbove<MoveableMap>() is null)
        .Select(solid => solid.Bounds.Center + Vector3.Up * solid.Bounds.Size.Y / 2)
        .Where(top => top.X > 0)
        .OrderBy(top => top.X);

    void AssertAt(Vector3 place) => Assert.True(Vector3.Distance(place, Position) < 0.03f, $"The avatar is at {Position}, not {place}.");

    /// <summary>What is drawn, frame by frame.</summary>
    List<T> Watch<T>(float seconds, Func<T> look)
    {
        // Time is counted in samples: half a second at 60 frames a second gives about 30. The loop
        // ends only because Step runs the callback.
        List<T> seen = [];
        while (seen.Count * _play.FrameLength < seconds)
            _play.Step(() => seen.Add(look()));
        return seen;
    }
}

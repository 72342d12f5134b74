namespace Lexivo.Tests;

/// <summary>What a click on a ladder, a portal or a cauldron does, from wherever a child makes it, in every map.</summary>
public sealed class TouchTests : IDisposable
{
    // A child aims at the picture and presses a moment later.
    const float Reaction = 0.35f;
    const float WalkedFrom = 4;
    const float RunUp = 2.5f;
    const float LeadAhead = 1.5f;
    const float LeadHeight = 0.6f;
    const float Overhead = 100;
    const float FromTheWall = 1;
    const float HalfALadder = 0.35f;
    const int PortalBoxHeight = 2;

    static readonly float[] Distances = [0.5f, 1.3f, 2.5f, 4];

    // A press in the last frames of a walk lands while the avatar still runs.
    static readonly int[] FramesLeft = [1, 3];
    static readonly int[] FieldMaps = [1, 2, 3];

    readonly Playthrough _play = Playthrough.Launch().EnterField();

    public void Dispose() => _play.Dispose();

    public static TheoryData<int, int, int> Windows => new()
    {
        { 1280, 720, 30 },
        { 1280, 720, 60 },
        { 1024, 768, 30 },
        { 1024, 768, 60 },
        { 1920, 1080, 30 },
        { 1920, 1080, 60 },
    };

    /// <summary>
    /// Every ladder, portal and cauldron of every map is used by one click: from rest on either side, from the top of a
    /// ladder and from under a cauldron, and pressed in the last frames of a walk that ends beside it, while the avatar
    /// still runs.
    /// </summary>
    [Theory, MemberData(nameof(Windows))]
    public void EveryLadderPortalAndCauldronIsUsedByOneClick(int width, int height, int rate)
    {
        Arrange(width, height, rate);
        List<string> missed = [], unwalked = [];
        var (tried, hidden) = (0, 0);
        foreach (var map in FieldMaps)
        {
            _play.VisitMap(map);
            foreach (var (kind, thing) in Playthrough.StillThingsHere())
            {
                foreach (var start in StartsBeside(kind, thing))
                {
                    if (!Begin(start))
                        continue;
                    if (start.WalksThere && !WalksUntilItAlmostEnds(start))
                    {
                        unwalked.Add($"Map {map}, {thing.Parent!.Name}/{thing.Name} from {start}: the walk ends at {_play.AvatarPosition} in {_play.AvatarState}");
                        continue;
                    }
                    if (start.WalksThere && Playthrough.SpotOn(thing) is null)
                    {
                        // It lies under the side menu as the walk ends, where no child can click it.
                        hidden++;
                        _play.AwaitRest();
                        continue;
                    }

                    tried++;
                    if (ClickOnce(kind, thing, start) is { } miss)
                        missed.Add($"Map {map}, {thing.Parent!.Name}/{thing.Name} from {start}: {miss}");
                }
            }
        }

        Assert.True(missed.Count == 0, $"{missed.Count} of {tried} clicks missed:\n{string.Join('\n', missed)}");
        Assert.True(unwalked.Count <= tried / 50, $"{unwalked.Count} walks went astray:\n{string.Join('\n', unwalked)}");
        Assert.InRange(hidden, 0, tried / 20);
        Assert.InRange(tried, 400, int.MaxValue);
    }

    /// <summary>
    /// While the avatar walks past a ladder, a press beside it climbs only when it lands within a tap's wobble of the ladder;
    /// farther off, the press walks.
    /// </summary>
    [Theory, MemberData(nameof(Windows))]
    public void APressBesideALadderDuringAWalkClimbsOnlyWithinAWobbleOfIt(int width, int height, int rate)
    {
        Arrange(width, height, rate);
        var wobble = InputProcessing.TapWobble * Screen.PixelsPerUnit;
        List<string> wrong = [];
        Dictionary<float, int> tried = [];
        foreach (var map in FieldMaps)
        {
            _play.VisitMap(map);
            foreach (var (_, bottom) in Playthrough.StillThingsHere().Where(each => each.Kind == StillThing.Ladder))
            {
                foreach (var beyond in (float[])[0.1f, 0.3f, 0.5f, 0.7f])
                {
                    foreach (var way in (int[])[-1, 1])
                    {
                        if (!Begin(new(bottom.Position.X - way * WalkedFrom, bottom.Position.Y)))
                            continue;

                        var goal = _play.AvatarPosition with { X = bottom.Position.X + way * WalkedFrom };
                        voGraphUtils.SetValue(_play.Avatar, Var.Destination, goal);
                        _play.AvatarModel.Face(goal.X);
                        _play.WaitUntil(() => (bottom.Position.X - _play.AvatarPosition.X) * way < 2, what: "the avatar to come near the ladder");
                        var press = bottom.Position + new Vector3(way * (HalfALadder + beyond), 1, 0);
                        var isNear = PixelsBetween(press, bottom.Position + new Vector3(way * HalfALadder, 1, 0)) <= wobble;
                        if (!Playthrough.IsOpenGround(Playthrough.OnScreen(press), but: bottom))
                        {
                            _play.AwaitRest();
                            continue;
                        }
                        tried[beyond] = tried.GetValueOrDefault(beyond) + 1;
                        _play.SlowClick(press, seconds: Playthrough.ChildsClick);
                        if (Climbs() != isNear)
                            wrong.Add($"Map {map}, {bottom.Parent!.Name}, walking {(way > 0 ? "right" : "left")}, {beyond} beyond it: {(isNear ? "walks" : "climbs")}");
                        _play.AwaitRest();
                    }
                }
            }
        }
        Assert.True(wrong.Count == 0, string.Join('\n', wrong));
        Assert.All((float[])[0.1f, 0.3f, 0.5f, 0.7f], beyond => Assert.InRange(tried.GetValueOrDefault(beyond), 8, 12));
    }

    /// <summary>In mid-jump, a press half a unit above a portal walks, and asks nothing.</summary>
    [Theory, MemberData(nameof(Windows))]
    public void APressAboveAPortalInMidJumpWalks(int width, int height, int rate)
    {
        Arrange(width, height, rate);
        var tried = 0;
        foreach (var map in FieldMaps)
        {
            _play.VisitMap(map);
            foreach (var (_, portal) in Playthrough.StillThingsHere().Where(each => each.Kind == StillThing.Portal))
            {
                if (!Begin(new(portal.Position.X + 2, portal.Position.Y)) && !Begin(new(portal.Position.X - 2, portal.Position.Y)))
                    continue;

                tried++;

                _play.SlowClick(_play.AvatarPosition + Vector3.Up * 3.5f);
                _play.WaitUntil(() => _play.AvatarState == eCharacterState.Jump, what: "a jump");
                _play.SlowClick(portal.Position + Vector3.Up * (PortalBoxHeight + 0.5f));
                _play.Wait(2);
                Assert.False(GameManager.Instance._portaling, $"The portal {portal.Name} of map {map} asks.");
                Assert.Equal(GameManager.HistoryPortal.None, GameManager.Instance._portalID);
                _play.AwaitRest();
            }
        }
        Assert.Equal(10, tried);
    }

    /// <summary>
    /// At either end of each map, where the view is held back and the hero stands aside of its usual place in the window, a
    /// touch held straight over the hero jumps in place, and one held on open ground beside it walks there.
    /// </summary>
    [Theory, MemberData(nameof(Windows))]
    public void AtTheMapsEndsATouchOverTheHeroJumpsInPlaceAndOneBesideItWalks(int width, int height, int rate)
    {
        Arrange(width, height, rate);
        var wobble = InputProcessing.TapWobble;
        List<string> wrong = [];
        var tried = 0;
        foreach (var map in FieldMaps)
        {
            _play.VisitMap(map);
            var usual = Playthrough.OnScreen(_play.AvatarPosition).X;
            foreach (var (wall, inwards) in ((string, int)[])[("LeftWall", 1), ("RightWall", -1)])
            {
                var (middle, size) = Scenes.Find(wall)!.Require<BoxCollider>().Bounds;
                var stand = middle.X + inwards * (size.X / 2 + FromTheWall);
                Assert.True(Begin(new(stand, 0)), $"The hero cannot stand at {stand} in map {map}.");
                var drawn = Playthrough.OnScreen(_play.AvatarPosition).X;
                Assert.True(MathF.Abs(drawn - usual) > 2 * wobble, $"At {stand} in map {map} the view is not held back.");

                tried++;
                var touch = Playthrough.OnScreen(_play.AvatarPosition + Vector3.Up * 3.5f) + new Vector2(0.8f * wobble, 0);
                var risen = 0f;
                _play.Hold(touch);
                _play.Wait(Playthrough.ChildsClick);
                _play.Release();
                for (var waited = 0f; waited < 1.2f; waited += _play.FrameLength)
                {
                    _play.Step();
                    risen = MathF.Max(risen, _play.AvatarPosition.Y);
                }
                _play.AwaitRest();
                if (risen < 1 || MathF.Abs(_play.AvatarPosition.X - stand) > 0.02f)
                    wrong.Add($"Map {map}, at {stand:0.0}: a touch over the hero rises {risen:0.00} and ends at {_play.AvatarPosition.X:0.00}");

                for (var beside = 0.5f; beside <= 3; beside += 0.25f)
                {
                    if (!Begin(new(stand, 0)))
                        continue;

                    var goal = new Vector3(stand + inwards * beside, LeadHeight, 0);
                    if (!Playthrough.IsOpenGround(Playthrough.OnScreen(goal)))
                        continue;

                    tried++;
                    _play.SlowClick(goal, seconds: Playthrough.ChildsClick);
                    _play.AwaitRest();
                    if (MathF.Abs(_play.AvatarPosition.X - goal.X) > 0.05f)
                        wrong.Add($"Map {map}, at {stand:0.0}: a touch {beside} beside the hero leaves it at {_play.AvatarPosition.X:0.00}");
                }
            }
        }
        Assert.True(wrong.Count == 0, $"{wrong.Count} of {tried} touches went wrong:\n{string.Join('\n', wrong)}");
        Assert.InRange(tried, 30, int.MaxValue);
    }

    /// <summary>A touch on a ladder is a tap on it for as long as it is held, however far the finger slides meanwhile.</summary>
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void ATouchOnALadderClimbsItHoweverTheFingerSlides(int rate)
    {
        Arrange(1280, 720, rate);
        foreach (var (_, bottom) in Playthrough.StillThingsHere().Where(each => each.Kind == StillThing.Ladder))
        {
            foreach (var way in (int[])[-1, 1])
            {
                Assert.True(Begin(new(bottom.Position.X + way * Distances[2], bottom.Position.Y)));
                var from = Playthrough.SpotOn(bottom)!.Value;
                _play.Hold(from);
                for (var slid = 0f; slid < 1; slid += _play.FrameLength / 0.6f)
                    _play.MoveTo(from + new Vector2(way * 3 * InputProcessing.TapWobble * slid, 0));
                _play.Release();
                Assert.True(Climbs(), $"No climb of {bottom.Parent!.Name} from {way * Distances[2]} beside it.");
                _play.AwaitRest();
            }
        }
    }

    /// <summary>
    /// A touch held on open ground leads the hero on, whatever passes under it as the view moves: it neither stops the walk
    /// nor takes what it passes over.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void ATouchOnOpenGroundLeadsOnOverWhateverPassesUnderIt(int rate)
    {
        Arrange(1280, 720, rate);
        _play.PutAvatar(-1);
        _play.Hold(Enumerable.Range(0, 10).Select(step => Playthrough.OnScreen(new(step * 0.1f, 0.6f, 0))).First(point => Playthrough.IsOpenGround(point)));
        var (start, passed) = (_play.AvatarPosition.X, new HashSet<string>());
        _play.Step(2);
        for (var walked = 0f; walked < 4; walked += _play.FrameLength)
        {
            _play.Step();
            Assert.Equal(eCharacterState.Run, _play.AvatarState);
            var ray = Camera.Main!.ScreenToRay(Input.Pointer);
            if (Physics.Raycast(ray, LayerMask.Of(Layer.Ladder, Layer.Monster, Layer.Portal, Layer.Spot)) is { } hit)
                passed.Add(hit.Object.GetAbove<voVolariBridge>()?.Object.Name ?? hit.Object.Parent!.Name);
        }
        _play.Release();
        Assert.False(GameManager.Instance._touchLadder || GameManager.Instance._portaling || FieldUI.Instance!._quizMainUI is not null);
        Assert.Contains("Ladder1", passed);
        Assert.True(_play.AvatarPosition.X - start > 12, $"The hero only walks from {start} to {_play.AvatarPosition.X}.");
    }

    /// <summary>A touch that goes down while the hero climbs leads nowhere, even once the climb is over.</summary>
    [Fact]
    public void ATouchThatBeginsInAClimbIsIgnoredUntilItIsLifted()
    {
        Arrange(1280, 720, 60);
        var (_, bottom) = Playthrough.StillThingsHere().First(each => each.Kind == StillThing.Ladder);
        var top = bottom.Require<Ladder>()._target!.Position;
        Assert.True(Begin(new(bottom.Position.X + Distances[0], bottom.Position.Y)));
        _play.ClickThing(bottom);
        _play.WaitUntil(() => _play.AvatarState == eCharacterState.Ladder, what: "the climb");
        _play.Hold(_play.OpenGroundAt(top.X + 2.5f));
        _play.WaitUntil(() => _play.AvatarState != eCharacterState.Ladder, what: "the climb to end");
        _play.Wait(1);
        _play.Release();
        _play.AwaitRest();
        Assert.True(Vector3.Distance(top, _play.AvatarPosition) < 0.05f, $"The hero has gone on to {_play.AvatarPosition}.");
    }

    void Arrange(int width, int height, int rate)
    {
        Screen.Size = new(width, height);
        _play.FrameLength = 1f / rate;
        _play.Avatar.SetAttribute(eAttributeID.Step, _play.Session.Profile.week = 6);
    }

    static IEnumerable<Start> StartsBeside(StillThing kind, SceneObject thing)
    {
        var at = thing.Position;
        List<Vector3> floors = kind switch
        {
            StillThing.Ladder => [at, thing.Require<Ladder>()._target!.Position],
            StillThing.Spot => [at, at with { Y = 0 }],
            _ => [at],
        };
        foreach (var floor in floors)
        {
            foreach (var way in (int[])[-1, 1])
            {
                foreach (var distance in Distances)
                {
                    yield return new(floor.X + way * distance, floor.Y);
                    foreach (var left in FramesLeft)
                        yield return new(floor.X + way * distance, floor.Y, WalksFrom: way, FramesLeft: left);
                }
            }
        }
    }

    /// <summary>
    /// Puts the avatar down where a case begins, unless it cannot stand there; for a walk, it can stand there and is put down
    /// a run-up before it.
    /// </summary>
    bool Begin(Start start) => StandsAt(start.X, start.Y) && (!start.WalksThere || StandsAt(start.X + start.WalksFrom * RunUp, start.Y));

    bool StandsAt(float x, float y)
    {
        (GameManager.Instance._touchLadder, GameManager.Instance._portalID) = (false, GameManager.HistoryPortal.None);
        if (Physics.Raycast(new(new(x, Overhead, 0), Vector3.Down), LayerMask.Of(Layer.Blocker)) is not null)
            return false;

        _play.PutAvatar(x, y);
        return Vector2.Distance(_play.AvatarPosition.XY, new(x, y)) < 0.05f && _play.AvatarState == eCharacterState.Idle;
    }

    /// <summary>
    /// Leads the avatar from its run-up to where the case begins, the way a child does: a touch that goes down on open ground
    /// ahead and is lifted over the place. Then plays on until the walk has as many frames left as the case says. False when
    /// the walk went elsewhere, as when a rolling ball shoved the avatar.
    /// </summary>
    bool WalksUntilItAlmostEnds(Start start)
    {
        var ahead = _play.OpenGroundAt(_play.AvatarPosition.X - start.WalksFrom * LeadAhead);
        if (!Playthrough.IsOpenGround(ahead))
            return false;

        _play.Hold(ahead);
        _play.Step(2);
        _play.MoveTo(Playthrough.OnScreen(new(start.X, start.Y + LeadHeight, 0)));
        _play.Release();

        // The most that a frame's physics steps take the avatar.
        var stride = voGraphUtils.GetValue<float>(_play.Avatar, Var.Speed) * MathF.Ceiling(_play.FrameLength / Time.PhysicsStep) * Time.PhysicsStep;
        while (MathF.Abs(start.X - _play.AvatarPosition.X) > start.FramesLeft * stride)
        {
            if (_play.AvatarState != eCharacterState.Run || MathF.Abs(voGraphUtils.GetValue<Vector3>(_play.Avatar, Var.Destination).X - start.X) > 0.01f)
                return false;
            _play.Step();
        }
        return _play.AvatarState == eCharacterState.Run;
    }

    /// <summary>Clicks the thing once, and puts back whatever it opened. Says what went wrong, if anything did.</summary>
    string? ClickOnce(StillThing kind, SceneObject thing, Start start)
    {
        var aim = Playthrough.SpotOn(thing);
        if (!start.WalksThere)
            _play.Wait(Reaction);
        if (aim is null)
            return "it cannot be seen";

        _play.Hold(aim.Value);
        _play.Wait(Playthrough.ChildsClick);
        _play.Release();
        return kind switch
        {
            StillThing.Ladder => Climbed(thing, start),
            StillThing.Portal => Asked(),
            _ => Composes(),
        };
    }

    string? Climbed(SceneObject bottom, Start start)
    {
        if (!Climbs())
            return $"no climb; the avatar stands at {_play.AvatarPosition}";

        _play.AwaitRest();
        var other = MathF.Abs(start.Y - bottom.Position.Y) < 0.05f ? bottom.Require<Ladder>()._target!.Position : bottom.Position;
        return Vector3.Distance(other, _play.AvatarPosition) < 0.05f ? null : $"the climb ends at {_play.AvatarPosition}";
    }

    bool Climbs()
    {
        for (var waited = 0f; waited < 2.5f; waited += _play.FrameLength)
        {
            if (_play.AvatarState == eCharacterState.Ladder)
                return true;
            _play.Step();
        }
        return false;
    }

    string? Asked()
    {
        for (var waited = 0f; !GameManager.Instance._portaling; waited += _play.FrameLength)
        {
            if (waited > 2.5f)
                return $"nothing asks; the avatar stands at {_play.AvatarPosition}";
            _play.Step();
        }

        var popup = _play.Await<PopupMessageUI>();
        _play.Click(popup._okCancel.IsActiveInScene ? popup._cancel2 : popup._ok);
        _play.WaitUntil(() => !GameManager.Instance._portaling, what: "the question to close");
        return null;
    }

    string? Composes()
    {
        _play.Step(2);
        if (Scenes.Find<ComposeUI>() is not { } window)
            return "no cauldron's window";

        _play.Click(window._close);
        _play.AwaitGone<ComposeUI>();
        return null;
    }

    static float PixelsBetween(Vector3 one, Vector3 other) => Vector2.Distance(Camera.Main!.WorldToScreen(one).XY, Camera.Main.WorldToScreen(other).XY);

    /// <summary>
    /// Where the avatar stands when it clicks, or where the walk ends in whose last frames it clicks, and the side from which
    /// that walk comes.
    /// </summary>
    readonly record struct Start(float X, float Y, int WalksFrom = 0, int FramesLeft = 0)
    {
        public bool WalksThere => WalksFrom != 0;

        public override string ToString() => $"({X:0.0}, {Y:0.0}){(WalksThere ? $" {FramesLeft} frames before a walk ends" : "")}";
    }
}

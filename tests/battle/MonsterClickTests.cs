/*
 * Tests what a press of the pointer in the field does when figures move or overlap. The first test
 * goes through the monsters of a map, brings each into a chosen moment, presses a point of its
 * drawn outline and waits for the battle to open. The second puts a monster so close to a ladder,
 * portal or spot that its picture covers the thing's edge, and expects the thing to win. Both
 * share one playthrough and poll for a battle through the same helper.
 */
namespace Lexivo.Tests;

/// <summary>A child's first click on a monster, wherever it lands on the figure and whatever either of them is doing.</summary>
public sealed class MonsterClickTests : IDisposable
{
    const float Apart = 2.5f;
    const float ClickSeconds = 0.12f;

    /// <summary>
    /// The order matters: a case's index picks the side the avatar stands on, left for even and
    /// right for odd, so reordering the list changes what is covered.
    /// </summary>
    static readonly (Moment Moment, Spot Spot)[] Cases =
    [
        (Moment.Resting, Spot.Top), (Moment.Resting, Spot.FarSide), (Moment.Strolling, Spot.Top),
        (Moment.Strolling, Spot.NearSide), (Moment.Strolling, Spot.Anywhere), (Moment.Jumping, Spot.Anywhere),
    ];

    readonly Playthrough _play = Playthrough.Launch().EnterField();

    enum Moment { Resting, Strolling, Jumping }

    enum Spot { Top, NearSide, FarSide, Anywhere }

    public void Dispose() => _play.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void EveryFirstClickOnAMonsterOnTheAvatarsFloorOpensABattle(int mapID)
    {
        // One value goes to both the profile and the avatar's attribute. Step 6 is the last, so no
        // monster on the map is beyond the player.
        _play.Avatar.SetAttribute(eAttributeID.Step, _play.Session.Profile.week = 6);
        _play.VisitMap(mapID);
        // Seeded by the map, so a failing run picks the same waits and points again.
        var dice = new Random(mapID);
        // One monster for each name: the lowest placed, and the leftmost of those equally low.
        var kinds = Lexivo_Map.Instance!.Object.Find("Monster")!.Children
            .GroupBy(placed => placed.Name, (_, placed) => placed.OrderBy(one => one.Position.Y).ThenBy(one => one.Position.X).First());
        List<string> missed = [];
        foreach (var placed in kinds)
        {
            var monster = _play.Monster(placed.Name);
            foreach (var (index, (moment, spot)) in Cases.Index())
            {
                var side = index % 2 == 0 ? -1 : 1;
                _play.PutAvatar(monster.Position.X + side * Apart, monster.Position.Y);
                Await(moment, monster, dice);
                var point = PointOn(monster, spot, dice);
                // A widget over the point would take the press before the world could, and the
                // case would prove nothing about the monster.
                Assert.Null(Interface.WidgetAt(point));
                _play.Hold(point);
                _play.Wait(ClickSeconds);
                _play.Release();

                if (!IsOpening())
                {
                    // Misses are collected so that one run reports all failing combinations. No
                    // battle is open here, so the steps that leave one are skipped.
                    missed.Add($"{monster.Name} {moment} {spot}");
                    continue;
                }
                _play.Click("Pause");
                _play.Click("QuizPause_Leave");
                _play.AwaitBattleClosed();
            }
        }
        Assert.Empty(missed);

        // A monster on a ledge above is only walked towards: a battle with it would be fought out of sight.
        var high = Lexivo_Map.Instance!.Object.Find("Monster")!.Children.Where(placed => placed.Position.Y > 1.5f).MinBy(placed => placed.Position.X)!;
        // The map holds the placed markers, but the click needs a live model, so the nearest model
        // of that name is taken.
        var onLedge = _play.Monsters(high.Name).MinBy(model => Vector3.Distance(model.Position, high.Position))!;
        _play.PutAvatar(onLedge.Position.X - Apart);
        _play.ClickInWorld(onLedge.Position + Vector3.Up * 0.4f);
        // The check for a battle runs its full four seconds when none opens, which also gives the
        // avatar time to walk the distance asserted next.
        Assert.False(IsOpening());
        Assert.True(_play.AvatarPosition.X > onLedge.Position.X - Apart + 1, "the avatar heads for the monster");
    }

    [Theory]
    [InlineData("Ladder")]
    [InlineData("Portal")]
    [InlineData("Spot")]
    public void AClickOnAThingBesideAMonstersDrawnFigureUsesTheThing(string name)
    {
        _play.Avatar.SetAttribute(eAttributeID.Step, _play.Session.Profile.week = 6);
        _play.VisitMap(1);
        var thing = name switch
        {
            "Ladder" => Scenes.FindAll<Ladder>().Select(ladder => ladder.Object.Parent!).MinBy(ladder => ladder.Position.X)!,
            "Portal" => Scenes.FindAll<Portal>().Single(portal => portal._portalID == 13).Object,
            _ => Scenes.FindAll<voSpot>().Single().Object,
        };
        // The thing may have several boxes; the tallest gives the edge and the ground level used
        // below.
        var (middle, size) = thing.GetAllBelow<BoxCollider>().MaxBy(box => box.Bounds.Size.Y)!.Bounds;
        var (right, bottom) = (middle.X + size.X / 2, middle.Y - size.Y / 2);
        _play.PutAvatar(middle.X - 3, bottom);

        // The monster stands still just beside the thing, its capsule clear of it and its figure drawn over its edge, and the
        // camera settles.
        var monster = _play.Monster("Sproutling");
        var capsule = monster.Require<CharacterController>().Bounds;
        // The capsule begins 0.05 to the right of the thing's edge, and the click lands 0.03 to
        // the left of it. The ray therefore misses the capsule although the drawn figure covers
        // the point.
        monster.Position = new(right + capsule.Size.X / 2 + 0.05f, bottom, 0);
        voGraphUtils.SetValue(monster, Var.Speed, 0f);
        _play.Wait(1.5f);
        var point = Playthrough.OnScreen(new(right - 0.03f, bottom + 0.3f, 0));
        Assert.True(Playthrough.OnScreenArea(monster.Body).Contains(point), "the click lands on the monster's figure");
        var ray = Camera.Main!.ScreenToRay(Screen.ToPixels(point));
        // These two checks prove the setup: on this ray the monster's layer has nothing to hit,
        // and the thing's own layer does.
        Assert.Null(Physics.Raycast(ray, LayerMask.Of(Layer.Monster)));
        Assert.Equal(thing.Layer, Physics.Raycast(ray, LayerMask.Of(thing.Layer))?.Object.Layer);

        _play.ClickAt(point);
        // Each kind of thing leaves its own trace of being used: a touched ladder, the chosen
        // portal's ID or the compose window.
        Assert.True(thing.Layer switch
        {
            Layer.Ladder => GameManager.Instance._touchLadder,
            Layer.Portal => GameManager.Instance._portalID == 13,
            _ => Scenes.FindAll<ComposeUI>().Any(),
        }, $"the click uses {name}");
        Assert.False(IsOpening(), $"a click on {name} opened a battle with the monster beside it");
        Assert.Null(voGraphUtils.GetValue<SceneObject>(_play.Avatar, Var.Target));
    }

    /// <summary>
    /// Steps the game for up to four seconds and returns as soon as the quiz window exists, so a
    /// false answer costs the whole wait.
    /// </summary>
    bool IsOpening()
    {
        for (var waited = 0f; waited < 4; waited += _play.FrameLength)
        {
            if (FieldUI.Instance is { _quizMainUI: not null })
                return true;
            _play.Step();
        }
        return false;
    }

    void Await(Moment moment, SceneObject monster, Random dice)
    {
        // Resting has no case, so the monster is taken as it stands.
        switch (moment)
        {
            case Moment.Strolling:
                _play.WaitUntil(() => monster.Require<GraphOwner>().CurrentState == "Stroll", seconds: 60);
                _play.Wait(dice.NextSingle() * 0.3f);
                break;
            case Moment.Jumping:
                // Here the avatar is the one that jumps, by a click above its head; the wait of
                // 0.2 to 0.5 seconds varies where in the jump the next press falls.
                _play.SlowClick(_play.AvatarPosition + Vector3.Up * 3.5f, seconds: 0.1f);
                _play.Wait(0.2f + dice.NextSingle() * 0.3f);
                break;
        }
    }

    /// <summary>A point of the figure as it is drawn now, a little inside its outline, in interface units.</summary>
    Vector2 PointOn(SceneObject monster, Spot spot, Random dice)
    {
        List<Vector2> drawn = [];
        foreach (var renderer in monster.Body.GetAllBelow<MeshRenderer>().Where(renderer => renderer.IsRunning))
        {
            foreach (var vertex in renderer.Mesh!.Vertices)
                drawn.Add(Playthrough.OnScreen(renderer.Object.PointToWorld(vertex.Position)));
        }
        var middle = drawn.Aggregate(Vector2.Zero, (sum, point) => sum + point) / drawn.Count;
        // The sign turns "nearest to the avatar" into a maximum. With the avatar to the left it is
        // -1, so the largest product belongs to the smallest X.
        var towardsAvatar = MathF.Sign(Playthrough.OnScreen(_play.AvatarPosition).X - middle.X);
        var edge = spot switch
        {
            Spot.Top => drawn.MaxBy(point => point.Y),
            Spot.NearSide => drawn.MaxBy(point => point.X * towardsAvatar),
            Spot.FarSide => drawn.MinBy(point => point.X * towardsAvatar),
            _ => drawn[dice.Next(drawn.Count)],
        };
        // An outermost vertex lies right on the outline, so the point moves a twentieth of the way
        // to the middle.
        return Vector2.Lerp(edge, middle, 0.05f);
    }
}

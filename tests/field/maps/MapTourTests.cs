/*
 * Plays through the field maps with a full game: climbing, fighting, portals, the camera and the
 * export of a map. Each test starts in the field and steers the avatar by clicks or by placing it,
 * then waits for a state instead of a fixed time where it can. ReachStep comes before the trips
 * that depend on it, and PortalAt looks only at the scene that is loaded at the time of the call.
 */
namespace Lexivo.Tests;

/// <summary>The shipped maps, played by pointer.</summary>
public sealed class MapTourTests : IDisposable
{
    /// <summary>
    /// Ledges with their top below this height are tried from the ground.
    /// </summary>
    const float Jump = 1.4f;

    readonly Playthrough _play = Playthrough.Launch().EnterField();

    public void Dispose() => _play.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void EveryLadderAndLowLedgeLeadsUpAndEveryMonsterCanBeFought(int mapID)
    {
        ReachStep(6);
        _play.VisitMap(mapID);
        var map = Lexivo_Map.Instance!.Object;
        foreach (var ladder in map.Find("Ladder")!.Children)
        {
            // Starts beside the ladder, so that the click has to bring the avatar to it as well as
            // up it. The ladder's first child marks the height where the climb ends.
            _play.PutAvatar(ladder.Position.X + 1, ladder.Position.Y);
            _play.ClickInWorld(ladder.Position + Vector3.Up);
            AwaitStandingAt(ladder.Children[0].Position.Y);
        }

        // Ledges that belong to a moving platform are left out, as they have no fixed height to
        // wait for.
        var ledges = map.GetAllBelow<BoxCollider>().Where(box => box.IsOneWay && box.Object.GetAbove<MoveableMap>() is null);
        // Takes a point on the top face, 30% of the width left of the centre. A box 4 wide and 1
        // high around (10, 0.5) gives (8.8, 1).
        foreach (var top in ledges.Select(box => box.Bounds.Center + box.Bounds.Size * new Vector3(-0.3f, 0.5f, 0)).Where(top => top.Y < Jump))
        {
            _play.PutAvatar(top.X);
            _play.SlowClick(top with { Y = 3 });
            AwaitStandingAt(top.Y);
        }

        foreach (var monster in map.Find("Monster")!.Children)
        {
            _play.PutAvatar(monster.Position.X - 2, monster.Position.Y);
            _play.Fight(monster.Name);
            // The avatar was put at the monster's own height, so this shows that it neither fell
            // nor was moved off that floor by the fight.
            Assert.Equal(monster.Position.Y, _play.AvatarPosition.Y, 0.1f);
        }
    }

    [Fact]
    public void PortalsAskOnlyWhenClickedKeepOutLowStepsAndLeadRoundAllTheMaps()
    {
        ReachStep(2);
        _play.WalkTo(PortalAt(1).X);
        // Standing at a portal must not open anything; the click that follows does, and is refused
        // at step 2.
        Assert.Null(Scenes.Find<PopupMessageUI>());
        _play.ClickInWorld(PortalAt(1) + new Vector3(0.5f, 1.8f, 0));
        _play.Dismiss("Game_NotEnuoughStepForTeleport");
        _play.AwaitGone<PopupMessageUI>();

        ReachStep(3);
        Travel(1, "Beach", arrivingAt: 1);
        Travel(1, "Meadow", arrivingAt: 1);
        ReachStep(5);
        // The step is raised once more before the first trip to Snow. The trips then use both
        // portals of Beach and of Snow, and check the portal where each one ends.
        Travel(1, "Beach", arrivingAt: 1);
        Travel(2, "Snow", arrivingAt: 1);
        Travel(1, "Beach", arrivingAt: 2);
        Travel(2, "Snow", arrivingAt: 1);
        Travel(2, "Meadow", arrivingAt: null);
    }

    [Fact]
    public void TheCameraStopsAtTheLimitZoomsByWheelAndComesBackFromABattle()
    {
        var (lens, camera) = (Camera.Main!, CameraManager.Instance!);
        _play.Wheel(Vector2.Zero, 40);
        _play.Step(2);
        Assert.Equal((2.2f, 1.5f), (lens.Size, camera._cameraPos.Y));

        // The battle has its own lens size and height. Comparing with the first pair of numbers
        // afterwards shows that the field zoom survives both the battle and the wheel turned
        // during it.
        _play.Challenge("Sproutling");
        _play.Wait(1.2f);
        _play.Wheel(new(0, 300), -40);
        Assert.Equal((3.6f, 0), (lens.Size, camera._cameraPos.Y));
        _play.Click(_play.Win().Object.GetBelow<Button>()!);
        _play.AwaitBattleClosed();
        _play.Wait(1.2f);
        Assert.Equal((2.2f, 1.5f), (lens.Size, camera._cameraPos.Y));

        _play.PutAvatar(44.5f);
        // The lens is held at the right limit, not at the avatar's place.
        Assert.Equal(camera._limitRange._noraml_X_Right, lens.Object.Position.X, 0.001f);
    }

    [Fact]
    public void AMapsExportReadsBackAndTakesInNewSprites()
    {
        var map = _play.VisitMap(2).Await<Lexivo_Map>();
        // Removes the shipped sky first, so that the new sprites are numbered from 001 and are all
        // that the exported sky holds.
        map.go_sky_root!.DestroyNow();
        var added = Enumerable.Range(0, 3).Select(_ => LexivoMapHelper_Sprite.CeateSprite(eSpriteType.Sky)).ToList();
        added[0].Add(new SequenceEffect { _width = 4, _height = 2, _imageCount = 7 });

        var info = Json.Deserialize<MapSaveData>(MapSaveData.Save(map))!.info;

        Assert.Equal(["SkyObject_001", "SkyObject_002", "SkyObject_003"], added.Select(sprite => sprite.Name));
        // Three sky sprites were added but two are counted here, because the one with a
        // SequenceEffect is exported in list_seqData instead.
        Assert.Equal((2, 2, 100), (info.map_Number, info.sky!.list_imgData.Count, info.sky.list_imgData[0].s_x));
        Assert.Equal(("Sky", 4, 7), info.list_seqData.Select(each => (each.str_layer, each.width_imgCount, each.total_imgCount)).Single());
        Assert.Equal(["Far", "Middle", "Tuft"], new[] { info.farfield!, info.middlefield!, info.near! }.Select(layer => layer.list_imgData[0].path));
        Assert.Contains(info.ground!.list_groundData, image => image.imgName == "Palm");
        Assert.Contains(info.colliders!.list_collData, box => (box.x, box.s_x) == (20, 12));
        Assert.Equal(map.spawnPosition!.Position.XY, new(info.spawnPoint!.x, info.spawnPoint.y));
        Assert.Equal([(-2.2f, 1), (52.2f, 3)], info.list_portal.Select(portal => (portal.x, portal.map_Number)));
    }

    static Vector3 PortalAt(int id) => Scenes.FindAll<Portal>().Single(portal => portal._portalID == id).Object.Position;

    /// <summary>
    /// Sets the step in the session's profile and on the avatar in one go, so that the two agree.
    /// </summary>
    void ReachStep(int step) => _play.Avatar.SetAttribute(eAttributeID.Step, _play.Session.Profile.week = step);

    /// <summary>
    /// Idle is required as well as the height, since an avatar that is climbing or falling could
    /// pass through the height without standing there.
    /// </summary>
    void AwaitStandingAt(float y) => _play.WaitUntil(
        () => _play.AvatarState == eCharacterState.Idle && MathF.Abs(_play.AvatarPosition.Y - y) < 0.1f, what: $"a floor at {y}");

    void Travel(int portalID, string scene, int? arrivingAt)
    {
        // The portal is looked up in the scene being left, and PortalAt on the next line in the
        // scene arrived in. Without an arrival portal the avatar is expected at x = 0.
        _play.WalkThroughPortal(Scenes.FindAll<Portal>().Single(portal => portal._portalID == portalID), scene);
        Assert.Equal(arrivingAt is { } id ? PortalAt(id).X : 0, _play.AvatarPosition.X, 0.01f);
    }
}

namespace Lexivo.Tests;

/// <summary>The view moves with the hero and with nothing else, but for a battle's close-up.</summary>
public sealed class ViewTests : IDisposable
{
    readonly Playthrough _play = Playthrough.Launch().EnterField();

    public void Dispose() => _play.Dispose();

    public static TheoryData<int, int> Windows => new() { { 1280, 720 }, { 1024, 768 }, { 1920, 1080 } };

    static Vector3 Lens => Camera.Main!.Object.Position;

    /// <summary>
    /// Wherever the hero stops, the view holds still while monsters wander, even where one comes under the side menu, so
    /// that whatever was clear of the menu as the hero stopped stays clear.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheViewHoldsStillWhileTheHeroStands(int mapID)
    {
        var (_, menu) = StopWhereTheMenuWouldCoverAMonster(mapID);
        foreach (var stop in (float[])[0, 2.5f, -4])
        {
            _play.WalkTo(_play.AvatarPosition.X + stop);
            var (lens, things) = (Lens, Things());
            Watch(3, () => Assert.Equal(lens, Lens));
            Assert.Equal(things, Things());
            Assert.All(things.Where(thing => !thing.Box.Overlaps(menu)), thing => Assert.False(Playthrough.BoxOf(thing.Thing)!.Value.Overlaps(menu)));
        }
    }

    /// <summary>Held straight over the hero, a touch jumps in place, and the view rises and falls with the hero alone.</summary>
    [Theory, MemberData(nameof(Windows))]
    public void AJumpInPlaceMovesTheViewOnlyWithTheHero(int width, int height)
    {
        Screen.Size = new(width, height);
        StopWhereTheMenuWouldCoverAMonster(mapID: 1);
        var (start, lens) = (_play.AvatarPosition, Lens);
        var touch = Playthrough.OnScreen(start + Vector3.Up * 3.5f) + new Vector2(InputProcessing.TapWobble * 0.8f, 0);

        _play.Hold(touch);
        _play.Wait(0.2f);
        _play.Release();
        var risen = 0f;
        Watch(1.2f, () =>
        {
            risen = MathF.Max(risen, _play.AvatarPosition.Y - start.Y);
            Assert.Equal(lens.X, Lens.X, 0.001f);
            Assert.Equal(lens.Y - start.Y, Lens.Y - _play.AvatarPosition.Y, 0.001f);
        });
        Assert.InRange(risen, 1, 2);
        Assert.Equal(start.X, _play.AvatarPosition.X, 0.02f);
    }

    /// <summary>As a walk that a click began starts, either way, the view goes the hero's way at once and never back.</summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(1, -1)]
    [InlineData(2, 1)]
    [InlineData(3, 1)]
    public void TheViewNeverMovesAgainstTheHerosWalk(int mapID, int way)
    {
        StopWhereTheMenuWouldCoverAMonster(mapID);
        _play.Wait(1.5f);
        var (from, hero, lens) = (_play.AvatarPosition.X, _play.AvatarPosition.X, Lens.X);
        _play.Hold(_play.OpenGroundAt(hero + way * 2.5f));
        _play.Wait(Playthrough.ChildsClick);
        _play.Release();
        Watch(1, () =>
        {
            Assert.True((Lens.X - lens) * way >= 0, $"The view goes back {MathF.Abs(Lens.X - lens)} as the hero walks {_play.AvatarPosition.X - hero}.");
            Assert.Equal(_play.AvatarPosition.X - hero, Lens.X - lens, 0.001f);
            (hero, lens) = (_play.AvatarPosition.X, Lens.X);
        });
        Assert.True((_play.AvatarPosition.X - from) * way > 1, $"The hero walks from {from} to {_play.AvatarPosition.X}.");
    }

    /// <summary>
    /// After a battle the view comes back to exactly the framing that it left, and the monster, at battle distance to the
    /// hero's right, is drawn where a click on it fights it again rather than opening the menu.
    /// </summary>
    [Theory, MemberData(nameof(Windows))]
    public void AfterABattleTheViewFramesTheHeroAsBeforeAndTheMonsterIsClickedAgain(int width, int height)
    {
        Screen.Size = new(width, height);
        var monster = _play.Monster("Sproutling");
        _play.WalkTo(monster.Position.X - 6);
        var framing = Lens - _play.AvatarPosition;
        _play.Fight(monster);
        _play.Wait(1.2f);
        Assert.True(Vector3.Distance(framing, Lens - _play.AvatarPosition) < 1e-4f, $"The view frames the hero at {Lens - _play.AvatarPosition}, not {framing}.");

        var menu = Playthrough.SeenArea(FieldUI.Instance!._inGameUI!._menuList.Object)!.Value;
        var drawn = Playthrough.OnScreen(monster.Position + Vector3.Up * 0.4f);
        Assert.True(drawn.X < menu.Min.X, $"The monster is drawn at {drawn}, under the menu at {menu}.");
        _play.ClickAt(drawn);
        _play.Await<Quiz_Main>();
    }

    /// <summary>Stops the hero where a camera that only followed it, without framing it, would show the map's last monster at the menu's edge.</summary>
    (SceneObject Monster, Rect Menu) StopWhereTheMenuWouldCoverAMonster(int mapID)
    {
        _play.VisitMap(mapID);
        var menu = Playthrough.SeenArea(FieldUI.Instance!._inGameUI!._menuList.Object)!.Value;
        var monster = Lexivo_Map.Instance!.Object.Find("Monster")!.Children.MaxBy(model => model.Position.X)!;
        var edge = Camera.Main!.ScreenToWorld(new(Screen.ToPixels(new(menu.Min.X, 0)), 0)).X - _play.AvatarPosition.X;
        _play.PutAvatar(monster.Position.X - edge - 3);
        _play.WalkTo(monster.Position.X - edge);
        return (monster, menu);
    }

    static List<(SceneObject Thing, Rect Box)> Things() =>
        [.. Playthrough.StillThingsHere().Select(each => (each.Thing, Playthrough.BoxOf(each.Thing))).Where(seen => seen.Item2 is not null).Select(seen => (seen.Thing, seen.Item2!.Value))];

    void Watch(float seconds, Action look)
    {
        for (var waited = 0f; waited < seconds; waited += _play.FrameLength)
            _play.Step(look);
    }
}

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
        StopWhereTheMenuWouldCoverAMonster(mapID);
        foreach (var stop in (float[])[0, 2.5f, -4])
        {
            _play.WalkTo(_play.AvatarPosition.X + stop);
            var (lens, things) = (Lens, Things());
            Watch(3, () => Assert.Equal(lens, Lens));
            Assert.Equal(things, Things());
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

    public static TheoryData<int, int, int> WindowsAndSides => new()
    {
        { 1280, 720, 1 }, { 1280, 720, -1 }, { 1024, 768, 1 }, { 1024, 768, -1 }, { 1920, 1080, 1 }, { 1920, 1080, -1 },
    };

    /// <summary>
    /// As a battle's close-up ends the view comes back to the hero, but no farther than keeps the monster that it fought,
    /// with its sign, whole in the window and clear of the side menu, on either side of the hero. There the view holds,
    /// and a click on the monster fights it again.
    /// </summary>
    [Theory, MemberData(nameof(WindowsAndSides))]
    public void AfterABattleTheMonsterStandsWholeInViewAndIsClickedAgain(int width, int height, int side)
    {
        Screen.Size = new(width, height);
        var monster = _play.Monster("Sproutling");
        _play.WalkTo(monster.Position.X - side * 6);
        _play.Fight(monster);
        _play.Wait(1.2f);
        _play.Picture($"field/after-battle-{width}x{height}-{(side > 0 ? "right" : "left")}", settle: 0);

        var menu = Playthrough.SeenArea(FieldUI.Instance!._inGameUI!._menuList.Object)!.Value;
        var sign = voHudUI.Instance!.GetHud<MonsterHud>(voGameUtils.GetEntity(monster)!._instanceID)!;
        var seen = Playthrough.OnScreenArea(monster).Union(sign.Area);
        Assert.True(seen.Min.X >= Screen.Area.Min.X && seen.Max.X <= menu.Min.X, $"The monster and its sign are drawn from {seen.Min.X} to {seen.Max.X}, beyond {Screen.Area.Min.X} to {menu.Min.X}.");

        var lens = Lens;
        Watch(1, () => Assert.Equal(lens, Lens));
        _play.ClickAt(Playthrough.OnScreenArea(monster).Center);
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

/*
 * Tours the three field maps by picture and checks that the scenery leaves no bare edge. The test
 * visits a map, gathers the places where the camera can stop, then calls Look for each stop, for
 * the highest bridge and for the zoomed battle view. Look moves the avatar, takes a picture and
 * measures the sprites of the three bands against what the camera now covers.
 */
namespace Lexivo.Tests;

/// <summary>Looks along the whole of each map, and at its ends from as far out as the camera ever goes.</summary>
public sealed class MapGallery : IDisposable
{
    const float WidestWindow = 21 / 9f;

    readonly Playthrough _play = Playthrough.Launch().EnterField();

    public void Dispose() => _play.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheSceneryFillsEveryView(int mapID)
    {
        _play.VisitMap(mapID);
        var camera = CameraManager.Instance!;
        // Asks for places from x = -16 to x = 56 in steps of 8. Places past an end are confined to
        // the same limit and Distinct merges them, so the first and last entries are the two ends
        // used for the battle views.
        var stops = Enumerable.Range(-2, 10).Select(stop => camera._limitRange.Confine(stop * 8, 0)).Distinct().ToList();
        foreach (var (index, x) in stops.Index())
            Look($"{index}", new(x, 0));

        var highest = Scenes.FindAll<voVolariBridge>().Select(figure => figure.Object.Position.XY).MaxBy(place => place.Y);
        Look("high", highest - new Vector2(2, 0));
        // Stays zoomed from here on, so the field views have to be taken before it.
        camera.ZoomIn(offset: false);
        _play.Wait(1);
        Look("battle-high", highest - new Vector2(2, 0));
        Look("battle-left", new(stops[0], 0));
        Look("battle-right", new(stops[^1], 0));
    }

    void Look(string name, Vector2 from)
    {
        _play.PutAvatar(from.X, from.Y);
        _play.Picture($"maps/{Scenes.Current}-{name}");

        var lens = Camera.Main!;
        // Size is half the height of the view, so this is the full height and a width of 21/9 of
        // it, whatever shape the test's own window has.
        var view = Rect.Around(lens.Object.Position.XY, 2 * lens.Size * new Vector2(WidestWindow, 1));
        // Starts at the bottom of the view and rises to the top of each band. The next band must
        // begin below that height, so the bands have to be listed from the ground upwards or a gap
        // would be reported.
        var covered = view.Min.Y;
        foreach (var band in new[] { "Ground/Ground", "Middle/Middle", "Far/Far" }.Select(path => Lexivo_Map.Instance!.Object.Find(path)!))
        {
            var area = band.Require<SpriteRenderer>().Area.Offset(band.Position.XY);
            Assert.True(area.Min.X < view.Min.X && area.Max.X > view.Max.X && area.Min.Y < covered, $"An edge of {band} shows at {name}.");
            covered = MathF.Max(covered, area.Max.Y);
        }
    }
}

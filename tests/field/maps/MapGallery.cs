namespace Lexivo.Tests;

/// <summary>Looks along the whole of each map.</summary>
public sealed class MapGallery
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void EveryStretchCanBeLookedAt(int mapID)
    {
        using var play = Playthrough.Launch().EnterField().VisitMap(mapID);
        var limits = CameraManager.Instance!._limitRange;
        var stops = Enumerable.Range(-2, 9).Select(stop => stop * 8f).Select(x => limits.Confine(x, 0)).Distinct();
        foreach (var (index, x) in stops.Index())
        {
            play.PlaceAvatar(new(x, 0, 0));
            play.Picture($"maps/{Scenes.Current}-{index}");
        }
    }
}

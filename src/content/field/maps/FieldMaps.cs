namespace Lexivo.Content;

/// <summary>The level plans of the three field maps, each written from left to right.</summary>
public sealed class FieldMaps : IContentPack
{
    const int MeadowID = 1;
    const int BeachID = 2;
    const int SnowID = 3;

    public void AddTo(Catalog catalog)
    {
        catalog.AddScene("Meadow", () => Meadow().Build());
        catalog.AddScene("Beach", () => Beach().Build());
        catalog.AddScene("Snow", () => Snow().Build());
    }

    /// <summary>A village green lies to the left of the start, and the monsters grow stronger to the right.</summary>
    static MapPlan Meadow() => new MapPlan(MeadowID, MapTheme.Meadow, left: -15, right: 45)
        // The green has places for portals 11 to 15 at x = -3.2, -5.6, -8, -10.4 and -12.8.
        .Spawn(0)
        .Ledge(1, 4, y: 2.2f).Ladder(1.5f, top: 2.2f)
        .Monster("Sproutling", 3)
        .Ledge(5, 7.5f, y: 1.2f)
        .Monster("Buzzby", 10)
        .Ledge(12, 15, y: 1.2f).Spot(1, 13.5f, y: 1.2f)
        .Monster("Sproutling", 17)
        .Ledge(19, 30, y: 2.6f).Ladder(19.8f, top: 2.6f).Monster("Buzzby", 24.5f, y: 2.6f)
        .Obstacle(23, 26)
        .Platform(2, (31.2f, 2.6f), (31.2f, 0.4f))
        .Monster("Shroomy", 33.5f)
        .Monster("Swirly", 38.5f)
        .Portal(1, 43, BeachID, toPortal: 1, color: Palette.Gold);

    static MapPlan Beach() => new MapPlan(BeachID, MapTheme.Meadow, left: -4, right: 54)
        .Portal(1, -2, MeadowID, toPortal: 1, color: Palette.Green)
        .Spawn(0)
        .Portal(2, 52, SnowID, toPortal: 1, color: Palette.Blue);

    static MapPlan Snow() => new MapPlan(SnowID, MapTheme.Meadow, left: -4, right: 54)
        .Portal(1, -2, BeachID, toPortal: 2, color: Palette.Gold)
        .Spawn(0)
        .Portal(2, 52, MeadowID, color: Palette.Green);
}

/*
 * Lays out three side-scrolling maps as chains of calls on a MapPlan, which Build turns into scene
 * objects. Positions are plain world units, so pieces that belong together, such as a ledge with
 * its ladder or lift, agree only through their numbers and have to be moved together. The order of
 * Monster calls matters: a monster's instance ID includes its count among those of its kind placed
 * so far, so the Sproutling at 3.2 is copy 1 and the one at 16.5 copy 2. Swapping them swaps their
 * IDs.
 */
using static Lexivo.Game.eSpriteType;

namespace Lexivo.Content;

/// <summary>The level plans of the three field maps, from left to right: first what is played on, then what is only looked at.</summary>
public sealed class FieldMaps : IContentPack
{
    /// <summary>
    /// The map IDs go into the instance IDs of the monsters and serve as portal targets. Portals
    /// are paired by ID, not by position: Meadow's portal 1 leads to Beach's portal 1 and back, and
    /// Beach's portal 2 to Snow's portal 1 and back. Snow's portal 2 returns to Meadow without
    /// naming a portal there.
    /// </summary>
    const int MeadowID = 1;
    const int BeachID = 2;
    const int SnowID = 3;

    /// <summary>
    /// The plans run inside the lambdas, not here. That matters because placing a monster looks up
    /// its row by prefab name, so the monster table must be loaded before a scene is built, and a
    /// name missing from it throws.
    /// </summary>
    public void AddTo(Catalog catalog)
    {
        // A jump clears 1.6, so the ledges at 1.2 need no help while those at 2.2 and 2.4 have
        // ladders. The lift at 31.6 is 2 wide, so its edge at 30.6 rises beside the terrace that
        // ends at 30.5. The ball rolls from 23 to 26, between the ground battles that reach 20.5
        // and 30.5.
        catalog.AddScene("Meadow", () => Meadow().Build());
        // The raft is 2 wide and its middle travels from 27 to 31, so its edges meet the piers
        // exactly at 26 and 32. Changing a pier's end means changing the route.
        catalog.AddScene("Beach", () => Beach().Build());
        // The terraces overlap from 25 to 27, where the second ladder stands on the lower one: its
        // bottom is 2 and its top 4, which keeps it above the least height of 1.6. The lift at
        // 38.1 reaches the upper terrace from the other side.
        catalog.AddScene("Snow", () => Snow().Build());
    }

    /// <summary>A village green, an orchard with a high terrace, and a mushroom wood.</summary>
    static MapPlan Meadow() => new MapPlan(MeadowID, MapTheme.Meadow, left: -15, right: 45)
        .Portal(13, -3.2f, IslandScene.MapID, sign: "Portal_Island", color: Palette.Blue)
        .Portal(14, -5.6f, ClassScenes.SoloSurvivalID, sign: "Portal_SoloSurvival", color: Palette.Red)
        .Portal(15, -8, ClassScenes.SoloRunID, sign: "Portal_SoloRun", color: Palette.Green)
        .Portal(11, -10.4f, voNetworkManager.SurvivalMapID, sign: "Portal_ClassSurvival")
        .Portal(12, -12.8f, voNetworkManager.RunMapID, sign: "Portal_ClassRun")
        .Spawn(0)
        .Ledge(1, 4, y: 2.2f).Ladder(1.5f, top: 2.2f)
        .Monster("Sproutling", 3.2f)
        .Ledge(5, 7, y: 1.2f)
        .Monster("Buzzby", 9.5f)
        .Ledge(11.5f, 14.5f, y: 1.2f).Spot(1, 13, y: 1.2f)
        .Monster("Sproutling", 16.5f)
        .Ledge(18.5f, 30.5f, y: 2.4f).Ladder(19.2f, top: 2.4f).Monster("Buzzby", 24.5f, y: 2.4f)
        .Obstacle(23, 26)
        .Platform(2, (31.6f, 0.5f), (31.6f, 2.4f))
        .Monster("Shroomy", 34.5f)
        .Monster("Swirly", 39)
        .Portal(1, 43.2f, BeachID, toPortal: 1, color: Palette.Gold)

        .Landmark(Sky, "Common/Sun", -6, 2.6f).Landmark(Sky, "Balloon", 10, 3.1f).Landmark(Sky, "Common/Rainbow", 44, 1.6f)
        .Landmark(Sky, "Common/Cloud", -22, 2.75f).Landmark(Sky, "Common/Cloud", 22, 3.3f)
        .Landmark(Middle, "Windmill", -1.6f, 0.55f).Wheel(Middle, "Sails", -1.6f, 1.47f)
        .Props("Oak", [-18, -9.2f, 3.9f, 8.2f, 15.2f, 21.5f, 28, 36.5f, 41, 47.5f, 50.5f])
        .Props("Cherry", [-20.5f, -14.2f, -6.6f, 10.6f, 24.6f, 33.6f])
        .Props("Cottage", [-11.6f, -4.3f])
        .Props("Fence", [-9.6f, -8.1f, -2.4f, 12.2f, 13.7f])
        .Props("Bush", [-16.8f, -7, 4.8f, 9, 17.6f, 22.4f, 27, 35.6f, 41.8f, 47])
        .Props("Sunflowers", [-13.4f, -5.9f, 6.4f, 20.4f, 29.6f])
        .Props("Toadstools", [33, 37.6f, 40.2f], scale: 1.7f).Props("Toadstools", [7.5f, 15.9f, 34.2f, 38.5f])
        .Props("Flowers", [-10, -1.3f, 0.7f, 2.5f, 5.8f, 11.4f, 18.4f, 25.6f, 30.4f, 44.3f])
        .Props("Flowers", [2.4f], y: 2.2f).Props("Bush", [3.3f], y: 2.2f, scale: 0.8f).Props("Flowers", [6], y: 1.2f)
        .Props("Fence", [21.2f, 22.7f], y: 2.4f).Props("Sunflowers", [20.2f, 26.6f], y: 2.4f).Props("Cherry", [28.6f], y: 2.4f, scale: 0.8f)
        .Props("Signpost", [14.6f, 42]);

    /// <summary>Two piers with a raft plying between them.</summary>
    static MapPlan Beach() => new MapPlan(BeachID, MapTheme.Beach, left: -4, right: 54)
        .Portal(1, -2.2f, MeadowID, toPortal: 1, color: Palette.Green)
        .Spawn(0)
        .Monster("Pinchy", 5)
        .Ledge(7, 10, y: 1.2f).Spot(2, 8.5f, y: 1.2f)
        .Monster("Twinkle", 12)
        .Ledge(14, 26, y: 2.4f).Ladder(14.7f, top: 2.4f).Monster("Twinkle", 20, y: 2.4f)
        .Obstacle(19, 23)
        .Platform(2, (27, 2.4f), (31, 2.4f))
        .Monster("Pinchy", 29)
        .Ledge(32, 36, y: 2.4f).Ladder(35.3f, top: 2.4f)
        .Ledge(36.5f, 38.5f, y: 1.2f)
        .Monster("Inky", 40.5f)
        .Monster("Puffy", 47)
        .Portal(2, 52.2f, SnowID, toPortal: 1, color: Palette.Blue)

        .Landmark(Sky, "Common/Sun", 16, 2.55f).Landmark(Far, "Whale", 18, 1.15f)
        .Props("Palm", [-9, -6.4f, -0.2f, 10.8f, 27.6f, 43.6f, 49.8f, 56.8f, 59.4f])
        .Props("Palm", [6.4f, 17, 30.6f, 44.8f], scale: 0.75f)
        .Props("Hut", [2.4f, 33.4f]).Props("Parasol", [13, 24.6f, 39.4f, 47.8f])
        .Props("Surfboards", [4, 18, 42.2f]).Props("Sandcastle", [8.4f, 26, 46.2f])
        .Props("Grass", [-3.5f, -0.9f, 5.7f, 11.2f, 16.2f, 21, 28.2f, 37.4f, 43, 50.6f, 53.5f])
        .Props("Parasol", [17], y: 2.4f).Props("Surfboards", [23.6f], y: 2.4f).Props("Chest", [33.6f], y: 2.4f);

    /// <summary>A hamlet, and a climb by two terraces to the owl.</summary>
    static MapPlan Snow() => new MapPlan(SnowID, MapTheme.Snow, left: -4, right: 54)
        .Portal(1, -2.2f, BeachID, toPortal: 2, color: Palette.Gold)
        .Spawn(0)
        .Monster("Waddle", 5.5f)
        .Ledge(7.5f, 10.5f, y: 1.2f).Spot(3, 9, y: 1.2f)
        .Monster("Snowbo", 12.5f)
        .Ledge(15, 27, y: 2).Ladder(15.7f, top: 2).Monster("Waddle", 21, y: 2)
        .Obstacle(20, 25)
        .Ledge(25, 37, y: 4).Ladder(25.7f, top: 4, bottom: 2).Monster("Hoot", 31, y: 4)
        .Monster("Snowbo", 32)
        .Platform(2, (38.1f, 0.5f), (38.1f, 4))
        .Monster("Hoot", 41.5f)
        .Monster("Yeti", 47)
        .Portal(2, 52.2f, MeadowID, color: Palette.Green)

        .Landmark(Sky, "Aurora", 2, 3.05f).Landmark(Sky, "Aurora", 60, 3.1f)
        .Props("Fir", [-9, -6.8f, -0.5f, 11.2f, 14, 27.8f, 34.2f, 36, 43.4f, 50.2f, 56.6f, 58.6f])
        .Props("Fir", [-7.8f, 4.2f, 18, 23, 29, 35.1f, 40.4f, 44.5f, 57.6f], scale: 0.65f)
        .Props("Cabin", [2, 31]).Props("Igloo", [6.8f, 47.6f]).Props("Lamp", [0.5f, 3.6f, 29.5f, 51])
        .Props("Sled", [9.4f, 33]).Props("Crystals", [-3.4f, 13.1f, 19, 26.4f, 39.6f, 45.8f, 49.2f])
        .Props("Fir", [18.6f], y: 2, scale: 0.7f).Props("Crystals", [17.4f, 23.4f], y: 2)
        .Props("Igloo", [34.4f], y: 4).Props("Fir", [28], y: 4, scale: 0.7f).Props("Lamp", [32.8f], y: 4);
}

/*
 * Builds the scene of a raft-hopping minigame. Build makes all the stages at the same place, each
 * hidden, and gives them with the camera limits and the scrolls to TreasureIslandManager. Within a
 * stage, Place sets numbered bridges along x at steps of Gap: 0 is the near shore, the rafts
 * follow, and the last index is the far shore at FarShore. The other helpers draw the scenery, and
 * z decides what covers what: the camera stands at -200, so a smaller z is nearer to it.
 */
namespace Lexivo.Content;

/// <summary>The treasure island: four stretches of sea, from morning to night, each crossed on rafts between two shores.</summary>
public sealed class IslandScene : IContentPack
{
    public const int MapID = 50001;

    const float Gap = 2.3f;
    /// <summary>
    /// The x of the last bridge, one step beyond the last raft. With four rafts it would be 2.3 * 5
    /// = 11.5.
    /// </summary>
    const float FarShore = Gap * (IslandCourse.BridgesPerStage + 1);
    const float ShoreRun = 2.4f;
    const float SeaLevel = -0.32f;
    /// <summary>
    /// How far sky, sea and far beach run on past each shore; they span from -14 to FarShore + 14.
    /// </summary>
    const float Reach = 14;
    const float SkyHeight = 3.2f;
    /// <summary>
    /// Just in front of the nearer sea, which lies at z = -20; behind it, the fish and coral would
    /// be covered.
    /// </summary>
    const float DeepZ = -25;

    /// <summary>
    /// Indexed by the stage's number from 0, as DolphinX is, so both need an entry for every one of
    /// IslandCourse.Stages or building fails.
    /// </summary>
    static readonly (Color Zenith, Color Horizon, Color Light, string Sight)[] Skies =
    [
        (Color.Hex(0x5CC8FA), Color.Hex(0xD9F4FF), Color.White, "Common/Sun"),
        (Color.Hex(0x3D9BFD), Color.Hex(0xC4ECFF), Color.White, "Common/Rainbow"),
        (Color.Hex(0x9A7BF0), Color.Hex(0xFFB98A), Color.Hex(0xFFE3D2), "Common/Sun"),
        (Color.Hex(0x2F3484), Color.Hex(0x7C7FE0), Color.Hex(0xB4BCF5), "Island/Moon"),
    ];

    // Each between two rafts, where no raft hides it.
    static readonly float[] DolphinX = [3.4f, 5.8f, 1.1f, 8.1f];

    /// <summary>
    /// Height and turn both begin and end at 0, so that the loop closes without a jump. "Deck" is
    /// the node that Raft builds.
    /// </summary>
    static readonly AnimatorController Sway = AnimatorController.Of(new Clip("Sway", 2.6f, loops: true)
        .On("Deck").MoveY(0, 0.05f, 0, -0.03f, 0).TurnZ(0, 2, 0, -2, 0));

    public void AddTo(Catalog catalog)
    {
        catalog.AddScene("map_minigame_03_treasureisland", Build);
        catalog.AddEffects("island_splash");
    }

    static SceneObject[] Build()
    {
        // The list must be made at once: the island and the manager both use it, and a lazy
        // sequence would build a second set of stages that is not in the scene.
        var stages = Enumerable.Range(0, IslandCourse.Stages).Select(Stage).ToList();
        // Spawn and finish points belong to the island and not to a stage, so all stages share
        // them. They lie ShoreRun outside the two shores.
        var island = Node("Island", stages).Holding(
            Node(Tag.SpawnPoint).At(-ShoreRun, 0).Tagged(Tag.SpawnPoint),
            Node(Tag.FinishPoint).At(FarShore + ShoreRun, 0).Tagged(Tag.FinishPoint),
            Node("LeftLimit").At(FarShore / 2 - 1.6f, 0).Keep(out var left),
            Node("RightLimit").At(FarShore / 2 + 1.6f, 0).Keep(out var right));
        var screen = UIRoot().With(new TreasureIslandUI());
        // Attached only after the stages are in the tree, because _scrolls is gathered by walking
        // it. That yields one scroll for each raft of each stage.
        island.With(new TreasureIslandManager
        {
            _listStage = stages,
            _treasureIslandUI = screen.Require<TreasureIslandUI>(),
            _leftLimit = left,
            _rightLimit = right,
            _scrolls = [.. island.Tree().Where(node => node.Tag == Tag.Scroll)],
        });

        // The rafts stand above the middle of the window, so that one that sinks is still in view over the question.
        var camera = Node("Camera").At(0, -0.5f, -200).With(new Camera { Size = 3.6f, KeepsDesignWidth = true, Far = 400 }, Sounds.Music("bgm_beach"));
        return [island, camera, screen, UICanvas()];
    }

    static SceneObject Stage(int number)
    {
        var (zenith, horizon, light, sight) = Skies[number];
        var isLast = number == IslandCourse.Stages - 1;
        // The pivot is at the bottom middle, so from y = 0.2 the gradient rises to 3.4.
        var sky = new SpriteRenderer { Sprite = Look.Gradient(zenith, horizon), Size = new(2 * Reach + FarShore, SkyHeight), Pivot = new(0.5f, 0) };

        // A taller window than a wide one sees above the gradient; the zenith's colour goes on up.
        var zenithCap = new SpriteRenderer { Sprite = Look.Gradient(zenith, zenith), Size = new(2 * Reach + FarShore, 2), Pivot = new(0.5f, 0) };
        // Drawn from far to near by z: clouds at 60, far beach at 50, dolphin at 40, far waves at
        // 20, then the shores at 8 to 5, the near waves at -20 and the deep at -25. The rafts, at
        // 3, float between the two seas.
        var scenery = Node("Scenery",
            Art("Common/Cloud").At(-0.5f, 2, 60),
            Art("Common/Cloud").At(9.6f, 1.7f, 60).Scaled(-0.8f, 0.8f, 1),
            Band("Beach/Far", -0.9f, 50, pivot: 0),
            Waves(SeaLevel + 0.3f, 20, seconds: 3.4f).Set<Renderer>(waves => waves.Color = new(0.86f, 0.95f, 1)),
            Waves(SeaLevel + 0.08f, -20, seconds: 2.6f),
            Shore(-1, number % 2 == 0 ? "Beach/Hut" : "Beach/Parasol"),
            Shore(1, isLast ? "Beach/Chest" : "Beach/Surfboards").At(FarShore, 0),
            Bobbing(Art("Island/Dolphin").At(DolphinX[number], SeaLevel - 0.05f, 40).Scaled(number % 2 == 0 ? 1 : -1, 1, 1), 0.12f, 1.7f),
            Deep(number));
        // Multiplies, so it has to come after the far waves got their own colour. Sky, sun or
        // moon, rafts and pick-ups stay outside the scenery and keep their colours.
        foreach (var art in scenery.GetAllBelow<Renderer>())
            art.Color *= light;

        var end = Place(IslandCourse.BridgesPerStage + 1, Node("Point").Tagged(Tag.EndPoint));
        // The sky cap starts 0.01 below the gradient's top, so that no seam shows. In the third
        // stage the sun hangs lower, at 0.5.
        return Node($"Stage{number + 1}",
        [
            Node("Sky").At(FarShore / 2, 0.2f, 70).With(sky).Holding(Node("Zenith").At(0, SkyHeight - 0.01f).With(zenithCap)),
            Art(sight).At(6.6f, number == 2 ? 0.5f : 1.2f, 65),
            scenery,
            Place(0, Node("Point").Tagged(Tag.StartPoint)),
            .. Enumerable.Range(1, IslandCourse.BridgesPerStage).Select(Raft),
            isLast ? end.Holding(PickUp(Tag.Gold, "Island/Gold")) : end,
        ]).With(Sounds.Effect("result_star")).Hidden();
    }

    /// <summary>
    /// The point is where Bridge takes its position from. With a deck it becomes the deck's child
    /// and sways along with it; without one it sits directly on the bridge node.
    /// </summary>
    static SceneObject Place(int index, SceneObject point, SceneObject? deck = null) =>
        Node($"Bridge{index}", deck?.Holding(point) ?? point).At(index * Gap, 0).Tagged(Tag.Bridge)
            .With(new Bridge { _bridgeIndex = index, _position = point });

    static SceneObject Raft(int index) =>
        Place(index, Node("Point"), Node("Deck", Art("Island/Raft", pivot: 1).At(0, 0.42f, 3), PickUp(Tag.Scroll, "Island/Scroll")))
            .With(new Animator { Controller = Sway });

    /// <summary>
    /// The pulse is on the picture and the collider on the node above it, so the trigger keeps its
    /// size while the picture grows by 15 percent. The tag also serves as the node's name.
    /// </summary>
    static SceneObject PickUp(string tag, string picture) =>
        Node(tag, Art(picture, pivot: 0.5f).At(0, 0, 2).With(new TweenScale { From = Vector3.One, To = new(1.15f), Style = TweenStyle.PingPong, Ease = Ease.InOut }))
            .At(0, 0.55f).Tagged(tag).With(new BoxCollider { IsTrigger = true, Size = new(0.2f, 1, 1) });

    /// <summary>Sand that reaches from a stage's end out of the window, to the left (-1) or the right (1).</summary>
    static SceneObject Shore(int side, string landmark) => Node("Shore",
        Art("Island/Shore", pivot: 1).At(3.1f * side, 0.12f, 5).Scaled(-side, 1, 1),
        Art("Beach/Palm").At(3.2f * side, 0, 8).Scaled(0.8f),
        Art(landmark).At(1.5f * side, 0.03f, 7),
        Art("Beach/Grass").At(0.5f * side, 0.03f, 6));

    /// <summary>What swims below the rafts, in front of the sea: seen while the avatar hops and falls.</summary>
    static SceneObject Deep(int stage)
    {
        var flip = stage % 2 == 0 ? 1 : -1;
        return Node("Deep",
            Bobbing(Art("Island/Fish", pivot: 0.5f).At(-1.6f, -1.5f, DeepZ).Scaled(flip, 1, 1), 0.1f, 2.1f),
            Bobbing(Art("Island/Blowfish", pivot: 0.5f).At(5.3f, -2.4f, DeepZ).Scaled(-flip, 1, 1), 0.14f, 2.9f),
            Bobbing(Art("Island/Fish", pivot: 0.5f).At(10.4f, -1.9f, DeepZ).Scaled(-0.8f * flip, 0.8f, 1), 0.1f, 2.4f),
            Art("Island/Coral").At(0.6f, -4.2f, DeepZ),
            Art("Island/Coral").At(8.4f, -4.3f, DeepZ).Scaled(-0.8f, 0.8f, 1));
    }

    static SceneObject Bobbing(SceneObject art, float height, float seconds) => Swaying(art, new(0, height, 0), seconds);

    static SceneObject Waves(float y, float z, float seconds) => Swaying(Band("Island/Sea", y, z, pivot: 1), new(0.5f, 0.04f, 0), seconds);

    /// <summary>Moves to and fro between where it stands and that far from there.</summary>
    static SceneObject Swaying(SceneObject art, Vector3 by, float seconds)
    {
        var rest = art.LocalPosition;
        return art.With(new TweenPosition { From = rest, To = rest + by, Duration = seconds, Style = TweenStyle.PingPong, Ease = Ease.InOut });
    }

    /// <summary>
    /// Centred on the crossing and tiled sideways. The spare width at both ends also covers the 0.5
    /// that Waves shifts it.
    /// </summary>
    static SceneObject Band(string picture, float y, float z, float pivot) =>
        Art(picture, pivot).At(FarShore / 2, y, z).Set<SpriteRenderer>(band => (band.IsTiled, band.Size) = (true, new(2 * Reach + FarShore, 0)));

    static SceneObject Art(string picture, float pivot = 0) => MapPlan.Picture(picture, pivot);
}

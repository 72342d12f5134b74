/*
 * Builds the two classroom scenes and registers them by name. The den is a side-view plan from
 * MapPlan, whose finished roots are then adjusted for a fixed screen and given the room display.
 * The track is put together by hand: camera, ground tiles, props and backdrop hang under one rig,
 * and the race manager receives that rig together with its ground and prop managers. The helpers
 * below build the track's tiles, gate and backdrops.
 */
namespace Lexivo.Content;

/// <summary>The dragon's den and the race track, each of which serves a class and a player alone.</summary>
public sealed class ClassScenes : IContentPack
{
    public const int SoloSurvivalID = 50002;
    public const int SoloRunID = 50003;

    /// <summary>
    /// Must equal the 30 stripes of 4 units that a tile is built from, because stripes are centred
    /// by half of it.
    /// </summary>
    const float TileLength = 120;
    const float RoadWidth = 7;
    const float Horizon = 72;

    public void AddTo(Catalog catalog)
    {
        catalog.AddScene("Survival", Den);
        catalog.AddScene("Run", Track);
    }

    /// <summary>One screen wide. The dragon appears behind the spawn point, and the heroes spread out to its left.</summary>
    static SceneObject[] Den()
    {
        var roots = new MapPlan(voNetworkManager.SurvivalMapID, MapTheme.Snow, left: -6, right: 6.6f)
            .Spawn(3)
            .Landmark(eSpriteType.Sky, "Aurora", 0, 3.05f)
            .Props("Fir", [-7.4f, -5.4f, 7.6f]).Props("Fir", [-3.8f, -0.6f, 5.8f], scale: 0.65f)
            .Props("Crystals", [1.4f, 4.7f], scale: 1.8f).Props("Crystals", [-2.6f, 5.5f]).Props("Lamp", [-4.6f, 0.4f])
            .Props("Beach/Chest", [4.3f])
            .Build("bgm_title");

        // Build gave the camera a range from -3.4 to 4, the walls less their margin. A blank range
        // replaces it, as the den is only one screen wide.
        roots.First(root => root.Get<CameraManager>() is not null).Require<CameraManager>()._limitRange = new();
        roots.First(root => root.Tag == Tag.UIRoot).Holding(SurvivalTemplates.RoomDisplay());
        return roots;
    }

    /// <summary>The ground and the props hang under the camera's rig, so that nobody can outrun the scenery.</summary>
    static SceneObject[] Track()
    {
        var dice = new Random(1);
        string[] kinds = ["Oak", "Cherry", "Bush", "Oak", "Sunflowers", "Toadstools"];
        // Even indices stand left and odd ones right, 6.5 to 16.5 from the middle. Depth runs from
        // -6 to 73.9, just short of the limit of 74 given to the race. The six kinds alternate
        // with the sides, so each side shows only three of the entries. The fixed seed repeats the
        // same layout.
        var props = Enumerable.Range(0, 48).Select(index =>
            Art("Meadow/" + kinds[index % kinds.Length]).Scaled(2).At((index % 2 * 2 - 1) * float.Lerp(6.5f, 16.5f, dice.NextSingle()), 0, index * 1.7f - 6));

        // The visible tile is centred at 40 and reaches from -20 to 100, past both backdrops. The
        // farther backdrop lies one unit behind the nearer.
        var rig = Node("Rig",
            Node("Camera").At(0, 1.7f).Turned(14, 0, 0)
                .With(new Camera { IsOrthographic = false, FieldOfView = 46, KeepsDesignWidth = true, Far = 200, Background = MapTheme.Meadow.Sky }, Sounds.Music("bgm_meadow")),
            Node("Ground", Tile(Type_RunningGround.A).At(0, 0, 40), Tile(Type_RunningGround.A).Hidden(), Tile(Type_RunningGround.BA).Hidden())
                .With(new RunningGameGroundManager()).Keep(out RunningGameGroundManager ground),
            Node("Props", props).Holding(Gate().At(0, 0, 30)).With(new RunningGamePropmanager()).Keep(out RunningGamePropmanager scenery),
            Band("Meadow/Middle", 5, Horizon),
            Band("Meadow/Far", 7, Horizon + 1));

        var race = new RunningGameManager
        {
            f_moveSpeed = 6,
            _objZOriginPos = -4,
            _objZLimite = Horizon + 2,
            _groundZPosLimite = 150,
            _bossDistance = 6,
            _cameraDistance = 7,
            _camera = rig,
            scr_runningGamePropManager = scenery,
            scr_runningGameGroundManager = ground,
        };
        // Its top is at height 0 and it reaches from -300 to 100 in depth. It is a root of its
        // own, so it does not travel with the rig.
        var floor = Node("Floor").At(0, -1, -100).OnLayer(Layer.Ground).With(new BoxCollider { Size = new(40, 2, 400) });
        return [Node("Race").With(race), rig, floor, Node(Tag.SpawnPoint).Tagged(Tag.SpawnPoint), .. MapPlan.InterfaceRoots()];
    }

    static SceneObject Tile(Type_RunningGround kind)
    {
        var road = kind == Type_RunningGround.BA ? Palette.Gold : Color.Hex(0xEBCB93);
        return Node($"Tile{kind}", Half("LeftField", -1), Half("RightField", 1)).With(new RunningGameGround { _groundType = kind });

        SceneObject Half(string name, int side) => Node(name).With(new MeshRenderer
        {
            Mesh = Mesh.Merge(Enumerable.Range(0, 30).SelectMany(stripe => Stripe(side, stripe))),
        });

        IEnumerable<Mesh> Stripe(int side, int index)
        {
            // Stripe 0 is centred at -58 and stripe 29 at 58, which fills the tile from -60 to 60.
            // Every second stripe is slightly darker.
            var (z, shade) = ((index + 0.5f) * 4 - TileLength / 2, index % 2 * 0.05f);
            // On either side the road covers 0 to 3.5, the kerb 3.5 to 3.9 and the grass 3.9 to
            // 93.9, so the patches meet without overlapping. A new RoadWidth moves all three.
            yield return Patch(road.Darker(shade), RoadWidth / 2, side * RoadWidth / 4, z);
            yield return Patch(index % 2 == 0 ? Color.White : Palette.Red, 0.4f, side * (RoadWidth / 2 + 0.2f), z);
            yield return Patch(Color.Hex(0x7DD35F).Darker(shade), 90, side * (RoadWidth / 2 + 45.4f), z);
        }

        static Mesh Patch(Color color, float width, float x, float z) =>
            Mesh.Box(width, 0.02f, 4).Painted(color).WithoutOutline().Unshaded().At(x, -0.03f, z);
    }

    /// <summary>
    /// The picture's width is divided by 12, so the arch spans the road and 2.5 units on each side
    /// whatever the picture's resolution.
    /// </summary>
    static SceneObject Gate() =>
        Art("Common/Rainbow").Set<SpriteRenderer>(art => art.PixelsPerUnit = art.Sprite!.Size.X / (RoadWidth + 5))
            .With(new RunningGameProp { _disableXMove = true }, new RunningGameSpeicalObj())
            .With(new ClipPlayer { Clip = new Clip("restore", 0.5f).On("", Ease.OutBack).ScaleY(0.2f, 1), PlaysOnEnable = false });

    /// <summary>
    /// The tiled width is divided by the scale that enlarges it again, so the band is 200 wide at
    /// any scale.
    /// </summary>
    static SceneObject Band(string picture, float scale, float z) =>
        Art(picture).Scaled(scale).At(0, -1, z).Set<SpriteRenderer>(band => (band.IsTiled, band.Size) = (true, new(200 / scale, 0)));

    static SceneObject Art(string picture) => MapPlan.Picture(picture);
}

/*
 * Builds the falling-floor stage and registers it with its splash, its winner's crown and its
 * sounds. Each floor pairs a solid ground with a separate picture slab, and its clips take the
 * ground away while the slab slides under the pier. Whoever drops through lands in the shallow
 * water, whose trigger carries the collision detector, and the saucer's clip raises the events
 * that bring players back. The stage manager receives the floors' animators, their words and the
 * saucer's animator when the scene is built. Positions derive from the shared measures, so
 * changing one moves floors, pier, water and fence together.
 */
using static Lexivo.Content.Palette;
using static Lexivo.Content.Particles;

namespace Lexivo.Content;

/// <summary>Four floors over a lagoon that slide back under a pier, and the saucer that brings back whoever fell.</summary>
public sealed class FloorScene : IContentPack
{
    public const string Name = "FallingFloor";
    public const float FloorWidth = 3;

    const float FloorDepth = 3.8f;
    const float FloorThickness = 0.75f;
    const float StageWidth = 4 * FloorWidth;
    /// <summary>
    /// An open slab lies between 1.9 and 5.7 in depth and the pier between 1.9 and 6.1, so the slab
    /// disappears completely with 0.4 to spare.
    /// </summary>
    const float PierDepth = FloorDepth + 0.4f;
    const float WaterLevel = -1.7f;
    /// <summary>
    /// How far the solid bed lies under the surface, and so how deep the fallen stand.
    /// </summary>
    const float WadingDepth = 0.3f;
    const float SaucerHeight = 3.8f;
    /// <summary>
    /// The camera's downward tilt. Upright pictures and words are turned by the same angle so that
    /// they face it squarely.
    /// </summary>
    const float Pitch = 28;

    static readonly Color Sea = Color.Hex(0x45C4EE);
    static readonly Color Wood = Color.Hex(0xEBBE82);

    public void AddTo(Catalog catalog)
    {
        catalog.AddScene(Name, Build);
        catalog.Add(EffectPack.Folder + "Action/FallIntoWater", Splash);
        catalog.Add(FFStageManager.WinnerMarkerPath, Crown);
        catalog.AddEffects("ui_mini_up", "ui_mini_down", "ui_mini_move2", "ui_mini_water", "ui_mini_win", "ui_mini_Timeout");
    }

    static SceneObject[] Build()
    {
        // The spawn point lies half the scatter distance to the left and to the front of the
        // stage's middle.
        const float Corner = -InitializeFallingFactory.Scatter / 2;

        // The floors follow the order of the lanes, and the stage manager's animators are taken in
        // that same order, so an array position is a lane's index.
        var floors = Node("Floors", FloorLane.All.Select(Floor));
        var lens = new Camera { IsOrthographic = false, FieldOfView = 30, Near = 2, Far = 100, Background = Sea };
        return
        [
            Node("Camera").At(0, 10.4f, -15.3f).Turned(Pitch, 0, 0).With(lens, new KeepDesignInView(), new AudioListener(), Sounds.Music("bgm_floor")),
            Node("Stage", floors, Injector(out var injector), Pier(), Water(), Fence()).With(new FFStageManager
            {
                _floors = [.. floors.Children.Select(floor => floor.Require<Animator>())],
                _words = [.. floors.GetAllBelow<WorldText>()],
                _injector = injector,
            }),
            Node(Tag.SpawnPoint).Tagged(Tag.SpawnPoint).At(Corner, 0.05f, Corner),
            UIRoot(),
            UICanvas(FloorTemplates.Controls()),
        ];
    }

    static SceneObject Floor(FloorLane lane)
    {
        // The slab's top is at height 0, level with the solid ground. It is 0.08 narrower than its
        // lane, which leaves a thin gap between neighbours. The paler panel rises 0.01 above it,
        // and the sign floats at 0.03 to stay clear of both.
        var slab = Mesh.Merge(
            Mesh.Box(FloorWidth - 0.08f, FloorThickness, FloorDepth, 0.1f).At(0, -FloorThickness / 2).Painted(lane.Color),
            Mesh.Box(FloorWidth - 0.5f, 0.02f, FloorDepth - 0.5f).Painted(Color.Lerp(lane.Color, Color.White, 0.25f)).Unshaded().WithoutOutline());
        var sign = new SpriteRenderer { Sprite = Sprite.Named(lane.Sign), Size = new(1.7f, 2.3f), Color = Color.White.Faded(0.85f) };
        var word = new WorldText { Size = 54, MinSize = 26, Room = new(250, 80), OutlineWidth = 6 };

        // The clips find these children by the names Ground, Slab and Slab/Word, so a renamed
        // child would no longer be animated. With a width of 3 the four floors are centred at
        // -4.5, -1.5, 1.5 and 4.5.
        return Node($"Floor{lane.Index}",
                Solid("Ground", Layer.Ground, new(0, -FloorThickness / 2, 0), new(FloorWidth, FloorThickness, FloorDepth)),
                Model("Slab", slab).Holding(
                    new SceneObject("Sign", sign).At(0, 0.03f).Turned(90, 0, 0),
                    new SceneObject("Word", word).At(0, -0.2f, -FloorDepth / 2 - 0.2f).Turned(Pitch, 0, 0)))
            .At(lane.Offset * FloorWidth, 0)
            .With(new Animator { Controller = FloorClips() });
    }

    /// <summary>The ground goes at once and never moves, so that nobody is carried off or squeezed.</summary>
    static AnimatorController FloorClips() => AnimatorController.Of(
        new Clip("Closed", 0.3f),
        new Clip("Open", 0.4f).On("Ground").Hide().On("Slab", Ease.OutCubic).MoveZ(0, FloorDepth).MoveY(0, -0.06f).On("Slab/Word").Scale(1, 0),
        new Clip("Close", 0.5f).On("Slab", Ease.OutCubic).MoveZ(FloorDepth, 0).MoveY(-0.06f, -0.06f, 0).On("Slab/Word").Scale(0, 0, 1),
        new Clip("Shock", 0.7f).On("Slab").MoveX(0, 0.07f, -0.07f, 0.05f, -0.04f, 0.02f, 0).On("Slab/Word", Ease.OutBack).Scale(1, 1.35f));

    /// <summary>It cruises over the floors, and lets one player down its beam each time round its clip.</summary>
    static SceneObject Injector(out Animator animator)
    {
        var saucer = Mesh.Merge([
            Mesh.Cylinder(0.62f, 0.3f).At(0, 0.95f).Painted(Ink),
            Mesh.Sphere(1).Scaled(1.4f, 0.36f, 1.4f).At(0, 1.2f).Painted(Gold),
            Mesh.Dome(0.72f).At(0, 1.4f).Painted(Paints.Ice),
            Mesh.Sphere(0.08f, 10).Scaled(1, 1.4f, 1).At(0.2f, 1.8f, -0.55f).Painted(Ink).WithoutOutline().Paired(),
            .. Enumerable.Range(0, 8).Select(i => Mesh.Sphere(0.13f, 10).At(0, 1.36f, 1.15f).Turned(0, i * 45, 0).Painted(FloorLane.All[i % 4].Color)),
        ]);
        // The beam widens from a radius of 0.55 inside the saucer to 1 at its foot, which is
        // SaucerHeight below and so at floor level. It fades from 0.8 to 0.15 on the way down.
        var beam = Mesh.Lathe([new(1, -SaucerHeight), new(0.55f, 0.9f)], 16)
            .Painted(point => Paints.Lemon.Faded(point.Y > 0 ? 0.8f : 0.15f)).Unshaded().WithoutOutline();
        // Inject is raised early in the round, while the beam is at its full width, and End just
        // before the clip starts over.
        var inject = new Clip("Inject", 0.6f, loops: true)
            .On("Saucer").Squash(1, 1.12f, 0.9f, 1)
            .On("Beam").Show(0, 0.9f).ScaleX(0.3f, 1, 1, 0.2f)
            .Event(0.35f, nameof(InjectEventHandler.Inject))
            .Event(0.95f, nameof(InjectEventHandler.End));
        // The turning points at 4.4 on either side come almost to the middles of the outermost
        // floors at 4.5.
        var cruise = new Clip("Cruise", 14, loops: true).On("Injector").MoveX(-4.4f, 4.4f, -4.4f).MoveY(0, 0.2f, 0, 0.2f, 0, 0.2f, 0);

        // The animator starts disabled and in an empty state, so the hidden beam stays off until
        // the animator is enabled and sent to Inject.
        animator = new() { Controller = new AnimatorController().State("Idle", null).State("Inject", inject), Enabled = false };
        // Two nodes keep the motions apart: the outer clip moves the Injector node as a whole,
        // while the animator on that node moves only the saucer and beam inside it.
        return Node("Cruise", Node("Injector", Model("Saucer", saucer), Model("Beam", beam).Hidden()).With(animator, new InjectEventHandler()))
            .At(0, SaucerHeight).With(new ClipPlayer { Clip = cruise });
    }

    static SceneObject Pier()
    {
        const float Deck = 0.25f;
        // The side beams are 0.5 wide and centred at 6.3, so their inner faces are at 6.05, just
        // outside the floors' edge at 6.
        const float Side = StageWidth / 2 + 0.3f;
        // Should stay odd. The whole-number division gives 6, so the planks run from -6 to 6 about
        // the middle.
        const int Planks = 13;

        // Half of the floor plus half of the pier, which is 4, so the deck begins exactly where
        // the closed floors end.
        var middle = (FloorDepth + PierDepth) / 2;
        // The planks' undersides are at -0.05. An open slab sinks by 0.06, which brings its top
        // just under them.
        var timber = Mesh.Merge([
            .. Enumerable.Range(0, Planks).Select(i =>
                Mesh.Box(1, 0.3f, PierDepth, 0.06f).At((i - Planks / 2) * 1.01f, Deck - 0.15f, middle).Painted(Wood.Darker(i % 2 * 0.07f))),
            Mesh.Box(0.5f, 0.5f, FloorDepth, 0.08f).At(Side, -0.05f).Painted(Wood).Paired(),
            .. ((float[])[-FloorDepth / 2, FloorDepth / 2, FloorDepth / 2 + PierDepth]).Select(z => Mesh.Merge(
                Mesh.Capsule(0.3f, 3, 12).At(Side + 0.05f, -0.8f, z).Painted(Wood.Darker(0.25f)),
                Mesh.Torus(0.42f, 0.07f, 14).At(Side + 0.05f, WaterLevel, z).Painted(Color.White).Unshaded().WithoutOutline()).Paired()),
        ]);
        return Model("Pier", timber).Holding(
            Standee("Parasol", 1.3f).At(-5, Deck, 4.6f), Standee("Ball", 1.2f).At(-3.4f, Deck, 4),
            Standee("Chest", 1.3f).At(2.6f, Deck, 4.8f), Standee("Surfboards", 1.3f).At(5, Deck, 4.8f),
            Isle(-10.5f, 9, "Palm"), Isle(10.8f, 11, "Palm"), Isle(-3.5f, 19, "Hut"), Isle(5, 18, "Rock"),
            Standee("Whale", 1.8f).At(8.8f, WaterLevel, 3));
    }

    /// <summary>
    /// The picture's foot is set at 0.55, slightly below the top of the 0.6 high mound, so that it
    /// seems to grow out of the sand.
    /// </summary>
    static SceneObject Isle(float x, float z, string picture) =>
        Model("Isle", Mesh.Dome(1).Scaled(2.6f, 0.6f, 2.2f).Painted(Color.Hex(0xFFE6A8)))
            .At(x, WaterLevel, z).Holding(Standee(picture, 1.3f).At(0, 0.55f, -0.3f));

    static SceneObject Standee(string picture, float scale) => MapPlan.Picture("Beach/" + picture).Scaled(scale).Turned(Pitch, 0, 0);

    /// <summary>The sea is the camera's background. Only the patch that the fallen wade in is a surface.</summary>
    static SceneObject Water()
    {
        var dice = new Random(4);
        // Nine points 0.14 apart make a crest 1.12 long, with peaks at both ends and in the
        // middle.
        var crest = Mesh.Tube([.. Enumerable.Range(0, 9).Select(i => new Vector3(i * 0.14f, 0, i % 4 == 0 ? 0.2f : i % 2 * 0.05f))], 0.035f, sides: 4);
        // Nine waves to a row in ten rows, each shifted at random from a fixed seed. The power
        // spreads the rows with distance: the first starts at -3.5 and the last near 26.6.
        var waves = Mesh.Merge(Enumerable.Range(0, 90).Select(i =>
                crest.At(i % 9 * 3.6f - 16 + dice.NextSingle() * 2.4f, 0.02f, MathF.Pow(i / 9 + dice.NextSingle(), 1.55f) - 3.5f)))
            .Painted(Color.Hex(0xC4F0FF)).Unshaded().WithoutOutline();
        // One unit wider than the stage and three deeper than the floors, so it reaches beyond the
        // inner faces of the fence on all sides.
        var pool = new Vector3(StageWidth + 1, 1, FloorDepth + 3);

        // The trigger begins at the surface and goes 1 unit down, and the bed stops a body 0.3
        // below the surface. A fallen player therefore comes to rest inside the trigger.
        return Node("Water",
                Model("Surface", Mesh.Quad(pool.X, pool.Z).Turned(90, 0, 0).Painted(Sea)),
                Model("Waves", waves).With(new ClipPlayer { Clip = new Clip("Swell", 4, loops: true).On("").MoveX(-0.25f, 0.25f, -0.25f) }),
                Solid("Bed", Layer.Blocker, new(0, -WadingDepth - pool.Y / 2, 0), pool))
            .At(0, WaterLevel)
            .With(new BoxCollider { IsTrigger = true, Center = new(0, -pool.Y / 2, 0), Size = pool }, new CollisionDetector_FallingFloor());
    }

    /// <summary>Unseen walls: the only way down is through a floor.</summary>
    static SceneObject Fence()
    {
        // Centred on height 0, the walls reach from -10 to 10, far below the water. Their inner
        // faces are at 6 to the sides and at 1.9 to front and back, flush with the closed floors.
        const float Height = 20;
        return Node("Fence", ((int[])[-1, 1]).SelectMany(side => (SceneObject[])
        [
            Solid("Side", Layer.Blocker, new(side * (StageWidth + 1) / 2, 0, 0), new(1, Height, FloorDepth + 2)),
            Solid("Edge", Layer.Blocker, new(0, 0, side * (FloorDepth + 1) / 2), new(StageWidth + 2, Height, 1)),
        ]));
    }

    /// <summary>
    /// The ring is squashed to 0.45 of its height so that it seems to lie on the water.
    /// </summary>
    static SceneObject Splash() => Node("Splash",
        Flash("Fx_Ring", 2.4f, 0.6f).Scaled(1, 0.45f, 1),
        Scatter("Fx_Bubble", 6, 0.5f),
        Scatter("Fx_Puff", 18, 0.5f, Color.White, Paints.Ice, Paints.Aqua)
            .Set<ParticleSystem>(spray => (spray.Spread, spray.Speed, spray.Gravity, spray.Drag) = (28, new(4, 8), 14, 1)));

    /// <summary>The marker is held well above a winner, so the crown hangs down to just over the head.</summary>
    static SceneObject Crown() => Node("point_winner",
        Node("Bob", Picture("Floor_Crown", 1.1f), Drift("Fx_Sparkle", 14, Gold, Color.White))
            .At(0, 2.1f - FFStageManager.WinnerMarkerHeight).Turned(Pitch, 0, 0)
            .With(new ClipPlayer { Clip = new Clip("Bob", 0.7f, loops: true).On("").MoveY(0, 0.2f, 0) }));

    static SceneObject Model(string name, Mesh mesh) => new(name, new MeshRenderer { Mesh = mesh });

    /// <summary>
    /// The object stays at its parent's origin and unscaled. Place and size belong to the collider
    /// alone.
    /// </summary>
    static SceneObject Solid(string name, int layer, Vector3 center, Vector3 size) =>
        new SceneObject(name, new BoxCollider { Center = center, Size = size }).OnLayer(layer);
}

/*
 * Registers a scene that Yard builds from a few constants. The camera looks at the origin; letters
 * lie in rows towards it, at negative z, while the start line, carts and fence follow at growing
 * z. PlaceOf places both the pads in the ground mesh and the letters to pick up, so the two
 * coincide. Bounds turns Walkable and UnderButtons into colliders. The carts' node and both arrows
 * are kept while the yard is built, then handed to the UI.
 */
using static Lexivo.Content.Clay;
using static Lexivo.Content.LetterProps;

namespace Lexivo.Content;

/// <summary>The letter game's scene, all in one view: the alphabet in front, and each team's cart under its board at the back.</summary>
public sealed class LetterYard : IContentPack
{
    /// <summary>How steeply the camera looks down.</summary>
    public const float Pitch = 42;

    const float CameraDistance = 19;
    const int LettersInRow = 9;
    const float LetterGap = 1.33f;
    const float FirstRow = -1.35f;
    const float RowGap = 1.7f;
    /// <summary>
    /// Beyond the far edge of Walkable, z = -5.35 + 6.55 = 1.2, so heroes cannot step onto the
    /// road.
    /// </summary>
    const float CartLane = 2;
    const float StartLine = 0.3f;
    const float FenceLine = 3.7f;

    /// <summary>
    /// The rectangle's Y stands for world z. Bounds puts the inner faces of its walls exactly on
    /// these edges.
    /// </summary>
    static readonly Rect Walkable = new(-7.05f, -5.35f, 14.1f, 6.55f);

    /// <summary>The yard's front right corner, and mirrored its left one, where the action button and the stick would hide the hero.</summary>
    static readonly Rect UnderButtons = new(4.75f, -5.35f, 2.3f, 2);
    static readonly Color Grass = Color.Hex(0x7DD35F);

    public void AddTo(Catalog catalog) => catalog.AddScene("LetterYard", Yard);

    static SceneObject[] Yard()
    {
        var camera = Node("Camera").Turned(Pitch, 0, 0).With(
            new Camera { IsOrthographic = false, FieldOfView = 30, Near = 5, Far = 60, Background = MapTheme.Meadow.Sky },
            new KeepDesignInView(),
            Sounds.Music("bgm_letters"));
        // Backing away along the line of sight keeps the origin in the middle of the view at any
        // Pitch. The turn has to be set before, since Forward depends on it.
        camera.Position = -camera.Forward * CameraDistance;

        var yard = Node("Yard",
            Solid("Ground", Ground()),
            Scenery(),
            Bounds(),
            Node("Letters", Alphabet.Select(Pickup)),
            Node(Tag.SpawnPoint, Places(Teams.A), Places(Teams.B)).Tagged(Tag.SpawnPoint),
            Node("Carts").At(0, 0, CartLane).Keep(out var carts),
            CartArrow(Teams.A).Keep(out var leftArrow),
            CartArrow(Teams.B).Keep(out var rightArrow));

        // Comes after the yard, because Keep fills carts and both arrows while the yard's children
        // are created.
        return [camera, yard, UIRoot(LetterTemplates.Exam(carts, leftArrow, rightArrow)).With(new FieldUI()), UICanvas()];
    }

    /// <summary>
    /// Row and column come from the letter's code, so Alphabet must run from 'A' without gaps.
    /// </summary>
    static Vector3 PlaceOf(char letter)
    {
        var (row, column) = Math.DivRem(letter - 'A', LettersInRow);
        // A short last row is centred by its own length. With 26 letters, row 2 holds min(9, 26 -
        // 18) = 8, so S, in column 0, lands at x = -3.5 * 1.33 = -4.655 and z = -1.35 - 2 * 1.7 =
        // -4.75.
        var inRow = Math.Min(LettersInRow, Alphabet.Count() - row * LettersInRow);
        return new((column - (inRow - 1) / 2f) * LetterGap, 0, FirstRow - row * RowGap);
    }

    /// <summary>Pressed flat, so that the letter that swells under the avatar does not swallow it. No two are in reach at once.</summary>
    static SceneObject Pickup(char letter) =>
        Node("Pickup", Letter(letter)).Set(pickup => pickup.LocalPosition = PlaceOf(letter)).Scaled(1, 0.25f, 1.25f)
            .Tagged(Tag.Latter).OnLayer(Layer.Spot)
            .With(new BoxCollider { IsTrigger = true, Center = new(0, 2, 0), Size = new(0.68f, 4, 0.8f) });

    static SceneObject Places(string team) =>
        Node(team, ((float[])[4.9f, 3.3f, 6.5f, 1.7f]).Select(x => Node("Place").At(SideOf(team) * x, 0.05f, StartLine)));

    static SceneObject CartArrow(string team) =>
        Arrow().At(SideOf(team) * CartStop, 0.25f, StartLine + 0.7f).Turned(90, 0, 180).Scaled(1.3f).Hidden();

    static SceneObject Bounds()
    {
        // A wall's centre lies half its thickness outside the edge: the left one is at -18.1 / 2 =
        // -9.05 and covers -11.05 to -7.05. The floor is such a box too, lowered by half its
        // thickness so that its top is at height 0.
        const float Thick = 4;
        var (x, z) = (Walkable.Center.X, Walkable.Center.Y);
        var (width, depth) = (Walkable.Width + Thick, Walkable.Height + Thick);
        return Node("Bounds",
            Wall(x, z, 2 * width, 2 * depth).At(x, -Thick / 2, z).OnLayer(Layer.Ground),
            Wall(x - width / 2, z, Thick, 2 * depth),
            Wall(x + width / 2, z, Thick, 2 * depth),
            Wall(x, z - depth / 2, 2 * width, Thick),
            Wall(x, z + depth / 2, 2 * width, Thick),
            Wall(-UnderButtons.Center.X, UnderButtons.Center.Y, UnderButtons.Width, UnderButtons.Height),
            Wall(UnderButtons.Center.X, UnderButtons.Center.Y, UnderButtons.Width, UnderButtons.Height));

        static SceneObject Wall(float x, float z, float width, float depth) =>
            Node("Wall").At(x, 0, z).OnLayer(Layer.Blocker).With(new BoxCollider { Size = new(width, Thick, depth) });
    }

    /// <summary>The strips lie side by side, since every covered pixel would be drawn in vain.</summary>
    static Mesh Ground()
    {
        const float Wide = 44, Road = 1.5f, Stripe = 1.7f;
        // The road's near edge, 2 - 0.75 = 1.25. Eight stripes run from here towards the camera,
        // down to z = -12.35.
        var lawnEdge = CartLane - Road / 2;
        var stripes = Enumerable.Range(0, 8).Select(index => Patch(Grass.Darker(index % 2 * 0.05f), Wide, Stripe, 0, lawnEdge - (index + 0.5f) * Stripe));
        // The mats cover part of the stripes, so they are raised a little; two surfaces at one
        // height would flicker.
        var mats = new[] { Teams.A, Teams.B }.Select(team =>
            Patch(Color.Lerp(ColorOf(team), Color.White, 0.55f), 5.2f, 1.3f, SideOf(team) * CartStop, lawnEdge - 0.65f).At(0, 0.01f));
        var pads = Alphabet.Select(letter => Mesh.Cylinder(0.62f, 0.02f, 18).Scaled(1, 1, 1.2f).Painted(Paints.Cream).At(PlaceOf(letter)));
        return Group(
        [
            .. stripes, .. mats, .. pads,
            Patch(Color.Hex(0xEBCB93), Wide, Road, 0, CartLane),
            Patch(Grass, Wide, 1.4f, 0, CartLane + Road / 2 + 0.7f),
        ]).WithoutOutline().Unshaded();

        static Mesh Patch(Color color, float width, float depth, float x, float z) => Mesh.Quad(width, depth).Painted(color).Turned(90, 0, 0).At(x, 0, z);
    }

    static SceneObject Scenery() => Node("Scenery",
    [
        Band("Middle", 1.1f).At(0, -0.9f, FenceLine + 1.2f),
        Band("Fence", 1.3f).At(0, 0, FenceLine),
        .. Props("Oak", 1.1f, (-10.4f, 4.2f), (10.6f, 4.2f)),
        .. Props("Bush", 1.1f, (-8.9f, 0.2f), (8.9f, 0.2f)),
        .. Props("Sunflowers", 1, (-8.1f, -1.5f), (8.1f, -1.5f)),
        .. Props("Flowers", 1.2f, (-1.1f, 3.3f), (1.2f, 3.3f), (-7.5f, -2.5f), (7.5f, -2.5f), (-4, -6.6f), (0.5f, -6.9f), (4.4f, -6.5f)),
    ]);

    static IEnumerable<SceneObject> Props(string picture, float scale, params (float X, float Z)[] places) =>
        places.Select(place => Standee(picture, scale).At(place.X, 0, place.Z));

    /// <summary>
    /// Dividing by the scale cancels the scaling in Standee, which leaves each band 36 wide in the
    /// yard.
    /// </summary>
    static SceneObject Band(string picture, float scale) =>
        Standee(picture, scale).Set<SpriteRenderer>(band => (band.IsTiled, band.Size) = (true, new(36 / scale, 0)));

    /// <summary>
    /// The camera's own pitch sets the picture square to the view, so it is not foreshortened.
    /// </summary>
    static SceneObject Standee(string picture, float scale) => MapPlan.Picture("Meadow/" + picture).Scaled(scale).Turned(Pitch, 0, 0);
}

/*
 * Models the props of a letter game from simple meshes and registers a factory for each: one per
 * letter, one per cart size, one per team disc, and the pointer. Letters lie tilted on the ground,
 * and a cart's slots are turned and scaled to stand them upright, so the angles and TileSize bind
 * Letter and Cart together. ColorOf and SideOf settle what a team looks like and which half it
 * has, and the clips made by Roll apply both to a cart that is itself neutral.
 */
using static Lexivo.Content.Clay;
using static Lexivo.Content.Paints;
using static Lexivo.Content.Palette;

namespace Lexivo.Content;

/// <summary>What is carried, rolled in and worn in the letter game: letters, carts, team discs and the pointer.</summary>
public sealed class LetterProps : IContentPack
{
    /// <summary>How far from the middle of the yard a cart stops.</summary>
    public const float CartStop = 4.9f;

    /// <summary>
    /// Carts are registered for 1 to 12 slots; no larger one is in the catalog.
    /// </summary>
    const int MostSlots = 12;
    const float OffStage = 19;
    const float TileSize = 0.78f;

    /// <summary>A letter lies back this far, so that it can be read from above and hides nobody.</summary>
    const float TileLean = 66;

    const float RackLean = 28;
    const float RackHeight = 0.95f;
    const float WidestRack = 6.4f;

    static readonly Color[] TileColors = [Red, Orange, Green, Blue, Violet];

    public static IEnumerable<char> Alphabet => Enumerable.Range('A', 26).Select(code => (char)code);

    /// <summary>
    /// Any name other than Teams.A counts as the other team, here and in SideOf.
    /// </summary>
    public static Color ColorOf(string team) => team == Teams.A ? Blue : Red;

    /// <summary>-1 for the left half of the yard, +1 for the right.</summary>
    public static int SideOf(string team) => team == Teams.A ? -1 : 1;

    public void AddTo(Catalog catalog)
    {
        foreach (var letter in Alphabet)
            catalog.Add(LetterAssets.Letter($"{letter}"), () => Letter(letter));
        foreach (var slots in Enumerable.Range(1, MostSlots))
            catalog.Add(LetterAssets.Cart(slots), () => Cart(slots));
        foreach (var team in (string[])[Teams.A, Teams.B])
            catalog.Add(LetterAssets.Disc(team), () => Disc(team));
        catalog.Add(LetterAssets.PointerEffect, () => Node("point_me", Arrow().At(0, -0.9f).Turned(LetterYard.Pitch, 0, 0)));
        catalog.AddEffects("beat", "roll-2", "ui_move");
    }

    /// <summary>
    /// Colours repeat every five letters, so A, F and Z are all red. The lean is on the tile and
    /// not on the root, which leaves the root's own rotation free for whoever carries or places the
    /// letter.
    /// </summary>
    public static SceneObject Letter(char letter)
    {
        const float Thickness = 0.14f;
        var glyph = new WorldText { Text = $"{letter}", Size = 66, OutlineWidth = 5 };
        // The glyph stands 0.01 in front of the tile's face, at z = -0.08, so that the tile does
        // not hide it.
        var tile = Solid("Tile", Block(TileColors[(letter - 'A') % TileColors.Length], TileSize, TileSize, Thickness, 0.06f).Unshaded())
            .Holding(Node("Glyph").With(glyph).At(0, 0, -Thickness / 2 - 0.01f));
        return Node($"{letter}", tile.At(0, 0.2f).Turned(TileLean, 0, 0));
    }

    /// <summary>Points down at its own position, and bobs.</summary>
    public static SceneObject Arrow()
    {
        // The outline's tip is at (0, 0), which makes the node's position the spot pointed at. The
        // bob moves Shape only, so the position given to Arrow is left alone.
        var shape = Cutout(Gold, 0.1f, (0, 0), (0.5f, 0.55f), (0.2f, 0.55f), (0.2f, 1), (-0.2f, 1), (-0.2f, 0.55f), (-0.5f, 0.55f));
        return Node("Arrow", Solid("Shape", shape.Unshaded()))
            .With(new ClipPlayer { Clip = new Clip("Bob", 0.6f, loops: true).On("Shape").MoveY(0, 0.35f, 0) });
    }

    public static SceneObject Solid(string name, Mesh mesh) => Node(name).With(new MeshRenderer { Mesh = mesh });

    /// <summary>Its first children are its slots. It takes its team's colour as it rolls in.</summary>
    static SceneObject Cart(int slots)
    {
        // Up to five slots keep the full pitch of 1.14; from six on they are squeezed into
        // WidestRack, as with 12 slots at 6.4 / 12 = 0.53.
        var pitch = MathF.Min(1.14f, WidestRack / slots);
        var width = slots * pitch + 0.3f;
        // Centred on the cart: three slots stand at -1.14, 0 and 1.14.
        float[] places = [.. Enumerable.Range(0, slots).Select(slot => (slot - (slots - 1) / 2f) * pitch)];

        // A slot undoes the quarter turn that its letter is given, and stands the letter up against the rack.
        var holders = places.Select(x =>
            Node("Slot").At(x, RackHeight - 0.1f, -0.1f).Turned(RackLean - TileLean - 90, 0, 0).Scaled(pitch * 0.92f / TileSize));
        // Built white, since the team's colour comes from the Tint in Roll.
        var paintwork = Group(OnRack(Block(Color.White, width, 1.4f, 0.2f, 0.09f)), Block(Color.White, width + 0.3f, 0.22f, 1.1f, 0.08f).At(0, 0.36f));
        var blanks = OnRack(Each(places, x => Group(
            Block(Paper, pitch * 0.84f, pitch * 0.84f, 0.04f).At(x, 0, -0.11f),
            Block(Mist, pitch * 0.5f, 0.06f, 0.02f).WithoutOutline().At(x, -pitch * 0.26f, -0.14f))));

        var rolls = new[] { Teams.A, Teams.B }.SelectMany(team => new[]
        {
            Roll(team, LetterAssets.In, OffStage, CartStop, Ease.OutCubic),
            Roll(team, LetterAssets.Out, CartStop, OffStage, Ease.In),
        });
        // Slots go in first and all else is added behind them, which keeps a slot's child index
        // equal to its number. The trigger reaches from z = -1.75 to 0.15, mostly in front of the
        // cart, where a player stands.
        return Node("Cart", holders)
            .Holding(Solid("Paintwork", paintwork), Solid("Blanks", blanks), Wheel("WheelL", 0.45f - width / 2), Wheel("WheelR", width / 2 - 0.45f))
            .With(new Animator { Controller = AnimatorController.Of(rolls) })
            .With(new BoxCollider { IsTrigger = true, Center = new(0, 0.5f, -0.8f), Size = new(width + 0.8f, 1, 1.9f) })
            .Tagged(Tag.Board).OnLayer(Layer.Spot);

        static Mesh OnRack(Mesh mesh) => mesh.Unshaded().Turned(RackLean, 0, 0).At(0, RackHeight, 0.1f);
    }

    /// <summary>
    /// Mirrored by SideOf: team A comes in from -19 to -4.9. Wheels use the same ease as the move
    /// and an angle taken from x, so they turn in step with it, and the way out starts at the angle
    /// where the way in ended.
    /// </summary>
    static Clip Roll(string team, string way, float from, float to, Ease ease)
    {
        const float DegreesPerUnit = -60;
        var (start, end) = (from * SideOf(team), to * SideOf(team));
        return new Clip(LetterAssets.CartState(team, way), 0.9f)
            .On("", ease).MoveX(start, end)
            .On("WheelL", ease).TurnZ(start * DegreesPerUnit, end * DegreesPerUnit)
            .On("WheelR", ease).TurnZ(start * DegreesPerUnit, end * DegreesPerUnit)
            .On("Paintwork").Tint(ColorOf(team), 1);
    }

    static SceneObject Wheel(string name, float x) =>
        Solid(name, Group(Mesh.Cylinder(0.3f, 0.12f, 16).Painted(Gold).Turned(90, 0, 0), Star(Orange, 0.2f, 0.16f).WithoutOutline()).Unshaded())
            .At(x, 0.3f, -0.64f);

    static SceneObject Disc(string team)
    {
        // The coloured disc is smaller but thicker than the white one, so it shows on top and
        // leaves a white rim of 0.08.
        var rings = Group(
            Mesh.Cylinder(0.58f, 0.02f, 20).Painted(Color.White),
            Mesh.Cylinder(0.5f, 0.04f, 20).Painted(ColorOf(team)).WithoutOutline());
        return Node("TeamDisc", Solid("Rings", rings.Unshaded()))
            .With(new Animator { Controller = AnimatorController.Of(new Clip("Pulse", 0.9f, loops: true).On("Rings").Scale(1, 1.3f, 1)) });
    }
}

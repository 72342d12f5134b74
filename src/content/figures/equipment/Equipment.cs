/*
 * Registers marks, wings and auras, each as an animated model and an icon made from the same clay.
 * AddMark, AddWings and AddAura shape and animate their kind, then pass both builders to Add,
 * which forms the catalog paths. Clay is modelled in centimetres, while node positions and clip
 * movements are in scene units; Icon converts between them. Wings are modelled as the right one,
 * growing from the origin, and mirrored later.
 */
using static Lexivo.Content.Clay;
using static Lexivo.Content.Paints;
using static Lexivo.Content.Palette;

namespace Lexivo.Content;

/// <summary>What heroes can wear: marks that float beside the head, wings, and auras that circle the body.</summary>
public sealed class Equipment : IContentPack
{
    public const string Folder = "Model/Prefabs/Item/";

    const float FromTheFront = 180;
    /// <summary>
    /// In clay units, like CharmSize.
    /// </summary>
    const float OrbitRadius = 50;
    const float CharmSize = 8;

    public void AddTo(Catalog catalog)
    {
        AddMark(catalog, "Star", () => Group(Star(Gold, 17, 6), Star(Paper, 7, 7.5f).WithoutOutline()));
        AddMark(catalog, "Heart", () => Group(Heart(Red, 15), Spot(Color.White, 2.6f, 3.4f).At(8, 6, 3.3f)));
        AddMark(catalog, "Crown", Crown);

        AddWings(catalog, "Cloud", () => Fan(Feather, Color.White, Sky, Color.Hex(0xB9DDFF)));
        AddWings(catalog, "Butterfly", ButterflyWing);
        AddWings(catalog, "Night", () => BatWing(Color.Hex(0x7A5BD6), Color.Hex(0x45408C)));
        AddWings(catalog, "Leaf", () => Fan(VeinedLeaf, Green, Color.Hex(0x92DD5C), Gold));
        AddWings(catalog, "Ember", () => Fan(Flame, Red, Orange, Red), () => Particles.Drift("Fx_Sparkle", 5, Gold, Orange));
        AddWings(catalog, "Frost", () => Fan(Icicle, Aqua, Sky, Aqua), () => Particles.Drift("Fx_Snowflake", 3));

        AddAura(catalog, "Star", Gold, size => Star(Gold, size * 1.15f, 5), () => Particles.Drift("Fx_Sparkle", 4, Gold));
        AddAura(catalog, "Bubble", Aqua, Bubble, () => Particles.Drift("Fx_Bubble", 4));
        AddAura(catalog, "Flower", Pink, Flower, () => Particles.Drift("Fx_Heart", 3));
    }

    /// <summary>The right one of a pair, from its root.</summary>
    public static Mesh BatWing(Color skin, Color bone) => Group(
        Cutout(skin, 2,
            (0, 0), (14, 22), (36, 40), (52, 32), (66, 14),
            (56, 15), (50, 9), (49, -2), (41, 3), (33, 0), (28, -10), (20, -4), (10, -4)),
        Horn(bone, 3.4f, 2.6f, (0, 0, 0), (12, 26, 0), (36, 40, 0)),
        Horn(bone, 2.6f, 1.4f, (36, 40, 0), (56, 34, 0), (66, 14, 0)),
        Group(Rod(bone, 1.6f, (36, 39, 0), (46, 20, 0), (49, 0, 0)), Rod(bone, 1.6f, (36, 39, 0), (28, -8, 0))).WithoutOutline());

    static Mesh ButterflyWing() =>
        Group(Lobe(Blue, Aqua, 19, 30).Turned(0, 0, -58), Lobe(Violet, Pink, 14, 22).Turned(0, 0, -116).At(2, 0, -3));

    /// <summary>
    /// The lobe is lifted by its length plus 4, so it grows away from the origin and the turns in
    /// ButterflyWing swing it about its root. The markings are mirrored in z to show on the back as
    /// well.
    /// </summary>
    static Mesh Lobe(Color color, Color marking, float width, float length)
    {
        var lobe = new Round(y: length + 4, width, length, 2.5f);
        var markings = lobe.Wearing(
            Spot(marking, width * 0.62f, length * 0.5f).At(0, length * 0.2f), Spot(Paper, 4, 4).At(0, length * 0.35f, 0.4f));
        return Group(lobe.Of(color), markings, markings.Scaled(1, 1, -1));
    }

    /// <summary>Three blades that shorten towards the bottom. A blade is modelled upright, 64 long.</summary>
    static Mesh Fan(Func<Color, Mesh> blade, Color top, Color middle, Color bottom) => Group(
        blade(top).Scaled(1.08f).Turned(0, 0, -56),
        blade(middle).Scaled(0.94f).Turned(0, 0, -82).At(0, 0, -3.5f),
        blade(bottom).Scaled(0.76f).Turned(0, 0, -110).At(0, 0, -7));

    /// <summary>
    /// Squeezing the round horn to a quarter of its depth makes a flat feather.
    /// </summary>
    static Mesh Feather(Color color) => Horn(color, 4, 12, (0, 4, 0), (4, 30, 0), (-2, 53, 0)).Scaled(1, 1, 0.25f);

    /// <summary>
    /// The vein is stretched in depth so that it stands out on both faces of the leaf.
    /// </summary>
    static Mesh VeinedLeaf(Color color) =>
        Group(Leaf(color, 25, 66), Rod(color.Darker(0.25f), 1, (0, 8, 0), (0, 52, 0)).Scaled(1, 1, 4.2f).WithoutOutline());

    /// <summary>
    /// The wave leaves the root in place, since sin(0) = 0, and bends the flame 5 to the right at a
    /// height of about 17 and 5 to the left at about 52. It is applied to the group, so the inner
    /// flame follows the outer one.
    /// </summary>
    static Mesh Flame(Color color) => Group(Leaf(color, 26, 68), Leaf(Gold, 13, 48).Scaled(1, 1, 2.6f).At(0, 6).WithoutOutline())
        .Warped(point => point with { X = point.X + 5 * MathF.Sin(point.Y / 11) });

    /// <summary>
    /// The white facet covers the left half and is thicker than the body, 3 against 2.5, so it
    /// shows on both faces.
    /// </summary>
    static Mesh Icicle(Color color) => Group(
        Cutout(color, 2.5f, (0, 0), (10, 46), (0, 67), (-10, 46)),
        Cutout(Color.White, 3, (0, 8), (0, 63), (-7.5f, 46)).WithoutOutline());

    /// <summary>
    /// The pearls sit 1 above the three peaks of the outline, at (16, 8), (0, 12) and (-16, 8), so
    /// move them along with it.
    /// </summary>
    static Mesh Crown() => Group(
        Cutout(Gold, 6, (-13, -11), (13, -11), (16, 8), (7, 0), (0, 12), (-7, 0), (-16, 8)),
        Group(Ball(Paper, 3).At(16, 9).Paired(), Ball(Paper, 3).At(0, 13)),
        Ball(Red, 3.4f, 3.4f, 4.5f).At(0, -4));

    static Mesh Bubble(float size) => Group(
        Ball(Aqua, size),
        new Round(y: 0, size, size, size).Wearing(Spot(Color.White, size / 4, size / 4).At(size * 0.4f, size * 0.4f)));

    /// <summary>
    /// Each petal is first pushed out from the centre and then turned about it, five times by 72
    /// degrees. In the other order they would all end up in one place.
    /// </summary>
    static Mesh Flower(float size) => Group(
        Each([0, 72, 144, 216, 288], angle => Ball(Pink, size * 0.5f, size * 0.56f, 2).At(0, size * 0.7f).Turned(0, 0, angle)),
        Ball(Gold, size * 0.42f).WithoutOutline());

    /// <summary>
    /// The bob runs twice for each swing from side to side. Both tracks end on the value they start
    /// with, or the loop would jump.
    /// </summary>
    static void AddMark(Catalog catalog, string name, Func<Mesh> emblem) => Add(catalog, eItemType.Mark, name,
        () => new Limb(name, Vector3.Zero, emblem()).Build()
            .With(Looping(new Clip("Float", 2.4f, loops: true).MoveY(0, 0.06f, 0, 0.06f, 0).TurnZ(-10, 10, -10))),
        () => Icon(emblem(), margin: 1.25f));

    /// <summary>
    /// The model gets its pair from Limb.Arms, which also gives Flap the two limbs it moves. The
    /// icon has no limbs, so there the wing is tilted and mirrored as plain clay.
    /// </summary>
    static void AddWings(Catalog catalog, string name, Func<Mesh> wing, Func<SceneObject>? trail = null) => Add(
        catalog, eItemType.Wing, name,
        () => new Limb(name, Vector3.Zero, null, Limb.Arms(new(4, 0, 0), wing().Scaled(1.12f).At(4, 0))).Build()
            .With(Looping(Flap()))
            .Holding(trail is null ? [] : [trail()]),
        () => Icon(wing().Turned(0, 0, 22).At(2, 0).Paired(), margin: 1.06f));

    /// <summary>
    /// The charm takes a size because it is needed twice: at 8 on the orbit, and at 28 as the
    /// emblem in the icon. The linear ease keeps the circling even, as any other would slow it down
    /// at some point of each lap.
    /// </summary>
    static void AddAura(Catalog catalog, string name, Color color, Func<float, Mesh> charm, Func<SceneObject> specks) => Add(
        catalog, eItemType.Aura, name,
        () => new SceneObject(name).Holding(
            new SceneObject("Tilt").At(0, 0.24f).Turned(16, 0, 0).Holding(
                new Limb("Orbit", Vector3.Zero, Orbit(color, charm(CharmSize))).Build()
                    .With(Looping(new Clip("Circle", 4, loops: true).On("", Ease.Linear).TurnY(0, 360)))),
            specks().At(0, 0.4f)),
        () => Icon(Group(Orbit(color, charm(CharmSize)).Turned(28, 0, 0).At(0, -20), charm(28).At(0, 14)), margin: 1.06f));

    /// <summary>
    /// The arms turn by opposite angles, which makes the wings beat as mirror images.
    /// </summary>
    static Clip Flap() => new Clip("Flap", 1.1f, loops: true)
        .Spread(-8, 9, -8)
        .On(Limb.ArmR).TurnY(-8, 12, -8)
        .On(Limb.ArmL).TurnY(8, -12, 8);

    /// <summary>
    /// Starting at 36 puts one charm at 180 degrees, on the negative z side, and a gap opposite to
    /// it.
    /// </summary>
    static Mesh Orbit(Color color, Mesh charm) => Group(
        Ring(color.Lighter(0.45f), OrbitRadius, 1.6f).WithoutOutline().Unshaded(),
        Each([36, 108, 180, 252, 324], around => charm.At(0, 0, OrbitRadius + 2).Turned(0, around, 0)));

    static void Add(Catalog catalog, eItemType slot, string name, Func<SceneObject> model, Func<Portrait> icon)
    {
        // The slot is part of both paths, which keeps the mark "Star" apart from the aura "Star".
        // A star mark is found under "Mark/Mark_Star" in Folder.
        catalog.Add($"{Folder}{slot}/{slot}_{name}", model);
        catalog.Add($"{Sprite.Folder}{slot}_{name}", icon);
    }

    static Portrait Icon(Mesh clay, float margin)
    {
        // Only half the width counts: clay 40 wide with a margin of 1.25 gets a radius of 25. An
        // emblem taller than it is wide needs a larger margin to fit.
        var radius = (clay.Max.X - clay.Center.X) * margin;
        return new(new Limb("Icon", Vector3.Zero, clay).Build, new(clay.Center * Centimetre, radius * Centimetre, FromTheFront));
    }

    static ClipPlayer Looping(Clip clip) => new() { Clip = clip };
}

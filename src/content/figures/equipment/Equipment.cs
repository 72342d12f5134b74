using static Lexivo.Content.Clay;
using static Lexivo.Content.Palette;

namespace Lexivo.Content;

/// <summary>What heroes can wear: marks that float beside the head, wings, and auras that circle the body.</summary>
public sealed class Equipment : IContentPack
{
    public const string Folder = "Model/Prefabs/Item/";

    const float FromTheFront = 180;
    const float OrbitRadius = 50;

    static readonly Color Pink = Color.Hex(0xFF8FB8);
    static readonly Color Aqua = Color.Hex(0x7FE3FF);
    static readonly Color Orange = Color.Hex(0xFF8A3C);

    public void AddTo(Catalog catalog)
    {
        AddMark(catalog, "Star", () => Group(Star(Gold, 17, 6), Star(Paper, 7, 7.5f).WithoutOutline()));
        AddMark(catalog, "Heart", () => Group(Heart(Red, 15), Spot(Color.White, 2.6f, 3.4f).At(8, 6, 3.3f)));
        AddMark(catalog, "Crown", Crown);

        AddWings(catalog, "Cloud", () => Fan(Feather, Color.White, Color.White, Sky));
        AddWings(catalog, "Butterfly", ButterflyWing);
        AddWings(catalog, "Night", () => BatWing(Color.Hex(0x7A5BD6), Color.Hex(0x45408C)));
        AddWings(catalog, "Leaf", () => Fan(VeinedLeaf, Green, Color.Hex(0x92DD5C), Gold));
        AddWings(catalog, "Ember", () => Fan(Flame, Red, Orange, Red), () => Particles.Drift("Fx_Sparkle", 5, Gold, Orange));
        AddWings(catalog, "Frost", () => Fan(Icicle, Aqua, Sky, Aqua), () => Particles.Drift("Fx_Snowflake", 3));

        AddAura(catalog, "Star", Gold, () => Star(Gold, 9, 5), "Fx_Sparkle");
        AddAura(catalog, "Bubble", Aqua, () => Group(Ball(Aqua, 7.5f), Ball(Color.White, 2.2f).At(3, 3.5f, 5).WithoutOutline()), "Fx_Bubble");
        AddAura(catalog, "Flower", Pink, Flower, "Fx_Heart");
    }

    /// <summary>The right one of a pair, from its root.</summary>
    public static Mesh BatWing(Color skin, Color bone) => Group(
        Cutout(skin, 2, (0, 0), (14, 22), (36, 40), (52, 32), (66, 14), (56, 15), (50, 9), (49, -2), (41, 3), (33, 0), (28, -10), (20, -4), (10, -4)),
        Horn(bone, 3.4f, 2.6f, (0, 0, 0), (12, 26, 0), (36, 40, 0)),
        Horn(bone, 2.6f, 1.4f, (36, 40, 0), (56, 34, 0), (66, 14, 0)),
        Group(Rod(bone, 1.6f, (36, 39, 0), (46, 20, 0), (49, 0, 0)), Rod(bone, 1.6f, (36, 39, 0), (28, -8, 0))).WithoutOutline());

    static Mesh ButterflyWing() => Group(Lobe(Blue, Aqua, 19, 30).Turned(0, 0, -58), Lobe(Violet, Pink, 14, 22).Turned(0, 0, -116).At(2, 0, -3));

    static Mesh Lobe(Color color, Color marking, float width, float length)
    {
        var lobe = new Round(y: length + 4, width, length, 2.5f);
        var markings = lobe.Wearing(Spot(marking, width * 0.62f, length * 0.5f).At(0, length * 0.2f), Spot(Paper, 4, 4).At(0, length * 0.35f, 0.4f));
        return Group(lobe.Of(color), markings, markings.Scaled(1, 1, -1));
    }

    /// <summary>Three blades that shorten towards the bottom. A blade is modelled upright, 64 long.</summary>
    static Mesh Fan(Func<Color, Mesh> blade, Color top, Color middle, Color bottom) => Group(
        blade(top).Scaled(1.08f).Turned(0, 0, -56),
        blade(middle).Scaled(0.94f).Turned(0, 0, -82).At(0, 0, -3.5f),
        blade(bottom).Scaled(0.76f).Turned(0, 0, -110).At(0, 0, -7));

    static Mesh Feather(Color color) => Horn(color, 4, 12, (0, 4, 0), (4, 30, 0), (-2, 53, 0)).Scaled(1, 1, 0.25f);

    static Mesh VeinedLeaf(Color color) =>
        Group(Leaf(color, 25, 66), Rod(color.Darker(0.25f), 1, (0, 8, 0), (0, 52, 0)).Scaled(1, 1, 4.2f).WithoutOutline());

    static Mesh Flame(Color color) => Group(Leaf(color, 26, 68), Leaf(Gold, 13, 48).Scaled(1, 1, 2.6f).At(0, 6).WithoutOutline())
        .Warped(point => point with { X = point.X + 5 * MathF.Sin(point.Y / 11) });

    static Mesh Icicle(Color color) => Group(
        Cutout(color, 2.5f, (0, 0), (10, 46), (0, 67), (-10, 46)),
        Cutout(Color.White, 3, (0, 8), (0, 63), (-7.5f, 46)).WithoutOutline());

    static Mesh Crown() => Group(
        Cutout(Gold, 6, (-13, -11), (13, -11), (16, 8), (7, 0), (0, 12), (-7, 0), (-16, 8)),
        Group(Ball(Paper, 3).At(16, 9).Paired(), Ball(Paper, 3).At(0, 13)),
        Ball(Red, 3.4f, 3.4f, 4.5f).At(0, -4));

    static Mesh Flower() =>
        Group(Each([0, 72, 144, 216, 288], angle => Ball(Pink, 4.2f, 4.6f, 2).At(0, 5.6f).Turned(0, 0, angle)), Ball(Gold, 3.4f).WithoutOutline());

    static void AddMark(Catalog catalog, string name, Func<Mesh> emblem) => Add(catalog, eItemType.Mark, name,
        () => new Limb(name, Vector3.Zero, emblem()).Build()
            .With(Looping(new Clip("Float", 2.4f, loops: true).MoveY(0, 0.06f, 0, 0.06f, 0).TurnZ(-10, 10, -10))),
        () => Icon(emblem(), radius: 21));

    static void AddWings(Catalog catalog, string name, Func<Mesh> wing, Func<SceneObject>? trail = null) => Add(catalog, eItemType.Wing, name,
        () => new Limb(name, Vector3.Zero, null, Limb.Arms(new(4, 0, 0), wing().At(4, 0))).Build()
            .With(Looping(new Clip("Flap", 1.1f, loops: true).Spread(-8, 9, -8).On(Limb.ArmR).TurnY(0, 22, 0).On(Limb.ArmL).TurnY(0, -22, 0)))
            .Holding(trail is null ? [] : [trail()]),
        () => Icon(wing().Turned(0, 0, 22).At(2, 0).Paired(), radius: 68));

    static void AddAura(Catalog catalog, string name, Color color, Func<Mesh> charm, string speck) => Add(catalog, eItemType.Aura, name,
        () => new SceneObject(name).Holding(
            new SceneObject("Tilt").At(0, 0.24f).Turned(16, 0, 0).Holding(
                new Limb("Orbit", Vector3.Zero, Orbit(color, charm())).Build()
                    .With(Looping(new Clip("Circle", 4, loops: true).On("", Ease.Linear).TurnY(0, 360)))),
            Particles.Drift(speck, 4, speck == "Fx_Sparkle" ? Gold : Color.White).At(0, 0.4f)),
        () => Icon(Group(Orbit(color, charm()).Turned(28, 0, 0).At(0, -20), charm().Scaled(4).At(0, 14)), radius: 62));

    static Mesh Orbit(Color color, Mesh charm) => Group(
        Ring(color.Lighter(0.45f), OrbitRadius, 1.6f).WithoutOutline().Unshaded(),
        Each([36, 108, 180, 252, 324], around => charm.At(0, 0, OrbitRadius + 2).Turned(0, around, 0)));

    static void Add(Catalog catalog, eItemType slot, string name, Func<SceneObject> model, Func<Portrait> icon)
    {
        catalog.Add($"{Folder}{slot}/{slot}_{name}", model);
        catalog.Add($"{Sprite.Folder}{slot}_{name}", icon);
    }

    static Portrait Icon(Mesh clay, float radius) =>
        new(new Limb("Icon", Vector3.Zero, clay).Build, new(clay.Center * Centimetre, radius * Centimetre, FromTheFront));

    static ClipPlayer Looping(Clip clip) => new() { Clip = clip };
}

using static Lexivo.Content.Clay;
using static Lexivo.Content.Hero;
using static Lexivo.Content.Palette;

namespace Lexivo.Content;

/// <summary>The playable characters.</summary>
public static class Heroes
{
    static readonly Color Peach = Color.Hex(0xFFDBBB);
    static readonly Color Chestnut = Color.Hex(0x8A5230);
    static readonly Color Leather = Color.Hex(0x74502F);
    static readonly Color Wood = Color.Hex(0xB07A45);
    static readonly Color Steel = Color.Hex(0xD3DAEC);
    static readonly Color Crystal = Color.Hex(0x7FE3FF);

    public static Hero Wizard() => new()
    {
        Skin = Peach,
        Sleeves = Violet,
        Trousers = Paper,
        Boots = Leather,
        Face = new(Skull) { HasLashes = true, Iris = Violet },
        Head =
        [
            Hair(Chestnut),
            Lock(Chestnut, -30, 22),
            Lock(Chestnut, 24, -18),
            Horn(Chestnut, 9, 4, (28, 78, -8), (38, 68, -8), (33, 56, -6)).Paired(),
            Group(Ball(Violet, 46, 5, 44), Drum(Gold, 27.5f, 6).At(0, 6)).Turned(-11, 0, 0).At(0, 105, -2),
        ],
        Top = new(Limb.Top, new(0, 108, -3), Group(
            Lathe(Violet, (26, 6), (21, 17), (15, 29), (9.5f, 39), (5, 47), (2, 52), (0, 53))
                .Warped(point => point with { X = point.X + point.Y * point.Y * point.Y / 9000 }),
            Star(Gold, 9).Turned(-24, 0, 0).At(0, 20, 21.5f)).Turned(-11, 0, 0).At(0, 105, -2)),
        Clothes =
        [
            Lathe(Violet, (0, 17), (22, 17), (23, 20), (18.5f, 33), (17, 46), (12, 56), (0, 60)).Scaled(1, 1, 0.9f),
            Belt(Gold),
        ],
        Tool = [Rod(Wood, 2.1f, (0, -26, 0), (0, 36, 0)), Drum(Gold, 4.5f, 4).At(0, 36), Ball(Crystal, 8.5f).At(0, 45)],
        VoicePitch = 1.15f,
    };

    public static Hero Knight() => new()
    {
        Skin = Peach,
        Sleeves = Blue,
        Trousers = Steel,
        Boots = Leather,
        Head =
        [
            Hair(Chestnut),
            Dome(Steel, 36, 27).Turned(-10, 0, 0).At(0, 95, -2),
            Ring(Steel.Darker(0.12f), 35, 3.4f).Turned(-10, 0, 0).At(0, 95, -2),
            Ball(Steel, 6, 16, 15).Turned(0, 0, -6).At(31, 84, -2).Paired(),
            Ball(Gold, 4).At(37, 88, 0).Paired(),
            Cutout(Gold, 3, (0, -7), (6, 0), (0, 9), (-6, 0)).Turned(-25, 0, 0).At(0, 108, 30),
        ],
        Top = new(Limb.Top, new(0, 120, -4), Horn(Red, 5, 9.5f, (0, 121, -3), (2, 144, -6), (14, 132, -26))),
        Clothes = [Trunk.Of(Blue), Belt(Gold), Trunk.Wearing(Star(Paper, 6, 1).At(0, 7).WithoutOutline())],
        Tool =
        [
            Cutout(Steel.Lighter(0.5f), 2.5f, (-4.5f, 8), (4.5f, 8), (4.5f, 38), (0, 47), (-4.5f, 38)),
            Rod(Gold, 2.6f, (-8, 8, 0), (8, 8, 0)),
            Rod(Leather, 2.4f, (0, -8, 0), (0, 6, 0)),
        ],
        Shield = [Group(Ball(Gold, 14, 15, 3), Ball(Red, 11, 12, 4).At(0, 0, 1), Ball(Gold, 3.5f).At(0, 0, 4)).Turned(0, 35, 0).At(3, 1, 6)],
        VoicePitch = 0.9f,
    };
}

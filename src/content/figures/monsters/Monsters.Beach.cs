/*
 * Models four sea creatures as Monster records, which Monster.Build turns into scene objects.
 * Coordinates are centimetres in the whole figure, before Scale, with y upwards and positive z
 * towards the face. Arms and Legs take the right side only and mirror it. Turned works about the
 * origin, so a piece is shaped there, turned, and only then moved into place with At.
 */
using static Lexivo.Content.Clay;
using static Lexivo.Content.Paints;
using static Lexivo.Content.Palette;

namespace Lexivo.Content;

public static partial class Monsters
{
    public static Monster Pinchy()
    {
        var shell = new Round(y: 36, 39, 27, 29);
        var coral = Color.Hex(0xFF6F55);
        // The spikes follow the shell's curve: the middle one is placed at 26 + 34 = 60, just
        // under the shell's top at 36 + 27 = 63, and the outer two sit 1.2 higher to make up part
        // of what their lean costs. The legs of a side move as one limb and splay towards the
        // back, with the hind foot at x 48.2 and the front one at 25.8.
        return new()
        {
            Gait = Gait.Waddle,
            Voice = ("monster_squeak", 1.4f),
            Face = new(shell) { Size = 1.1f, Height = 3, Mouth = Mouth.Grin, Cheeks = Color.Hex(0xFFB199) },
            Body =
            [
                shell.Of(coral),
                Each([-24, 0, 24], lean => Cone(coral, 6, 10).At(0, 34).Turned(0, 0, lean).At(0, 26 + MathF.Abs(lean) / 20)),
            ],
            Limbs =
            [
                .. Limb.Arms(new(33, 38, 4),
                    Rod(coral, 4, (33, 36, 4), (48, 36, 6), (48, 52, 8)),
                    Horn(coral, 10, 3.5f, (50, 58, 8), (62, 66, 8), (56, 82, 8)),
                    Horn(coral, 7, 3, (46, 58, 8), (36, 66, 8), (41, 77, 8))),
                .. Limb.Legs(new(22, 20, 0),
                    Each([-14, 0, 14],
                        z => Horn(coral.Darker(0.1f), 4.5f, 2.6f, (18, 20, z), (38 - z / 2, 20, z), (37 - z * 0.8f, 2, z)))),
            ],
        };
    }

    public static Monster Twinkle()
    {
        var middle = new Round(y: 42, 29, 28, 20);
        var skin = Color.Hex(0xFFB13D);
        // Swings an upright ray round the star's middle at y 42. The negated angle leans it to the
        // right, so 74 and 146 give an arm and a leg; with their mirrored copies and the ray at 0
        // they make five, about 72 degrees apart.
        Mesh Ray(float angle) => Group(
            Horn(skin, 17, 7, (0, 10, 0), (0, 42, 0)),
            Ball(Cream, 2.6f).At(0, 39, 7).WithoutOutline(),
            Ball(Cream, 3).At(0, 31, 9.5f).WithoutOutline()).Turned(0, 0, -angle).At(0, 42);

        return new()
        {
            Gait = Gait.Waddle,
            Voice = ("monster_squeak", 1.25f),
            Face = new(middle) { Size = 0.95f, Height = 3, HasLashes = true, Mouth = Mouth.Grin, Cheeks = Color.Hex(0xFF7F6E) },
            Body = [middle.Of(skin)],
            Limbs =
            [
                new(Limb.Top, middle.Center, Ray(0)),
                .. Limb.Arms(new(14, 46, 0), Ray(74)),
                .. Limb.Legs(new(8, 34, 0), Ray(146)),
            ],
        };
    }

    public static Monster Inky()
    {
        var head = new Round(y: 50, 36, 35, 34);
        var skin = Color.Hex(0xC77DF0);
        // Points forward, and the others are turned copies of it. The body has four, with 220 the
        // mirror of 140, and the arms add two that are 1.12 times larger and so reach further out.
        var tentacle = Horn(skin, 9.5f, 4, (0, 24, 14), (0, -4, 26), (0, 2, 46), (0, 17, 44));
        return new()
        {
            Gait = Gait.Slide,
            Voice = ("monster_blub", 0.85f),
            Face = new(head) { Size = 1.15f, Mouth = Mouth.Cat, Iris = Violet },
            Body = [head.Of(skin), Each([-28, 28, 140, 220], around => tentacle.Turned(0, around, 0))],
            Limbs =
            [
                .. Limb.Arms(new(16, 22, 0), tentacle.Scaled(1.12f).Turned(0, 82, 0)),
                new(Limb.Top, new(0, 82, 0),
                    Group(Dome(Color.White, 17, 17), Drum(Color.White, 20, 7), Drum(Blue, 20.6f, 3), Ball(Red, 4).At(0, 19))
                    .Turned(0, 0, -12).At(6, 85)),
            ],
        };
    }

    public static Monster Puffy()
    {
        var belly = new Round(y: 54, 35, 34, 34);
        var skin = Color.Hex(0x4FD3D0);
        // Tips each cone backwards by the first argument, then round the belly by its angle, where
        // 0 is straight up. A negative first argument brings the row forward. The middle row's gap
        // between 70 and 120 leaves room for the side fins.
        Mesh Spines(float back, params float[] angles) =>
            Each(angles, angle => Cone(Cream, 4.8f, 12).At(0, 32).Turned(-back, 0, 0).Turned(0, 0, angle).At(0, 54));

        return new()
        {
            Gait = Gait.Hover,
            Voice = ("monster_blub", 1.1f),
            Face = new(belly) { Size = 1.1f, Height = 5, EyeGap = 13, Mouth = Mouth.Grin },
            Body =
            [
                belly.Of(skin),
                belly.Wearing(Spot(Cream, 20, 9.5f).At(0, -20)),
                Spines(-18, -52, -18, 18, 52),
                Spines(10, -150, -120, -70, -35, 0, 35, 70, 120, 150, 180),
                Spines(42, -100, -50, 0, 50, 100),
            ],
            Limbs =
            [
                .. Limb.Arms(new(33, 48, 6), Each([-80, -115], angle => Leaf(Gold, 13, 23).Turned(0, 0, angle).At(31, 48, 8))),
                new(Limb.Tail, new(0, 52, -30),
                    Each([-58, -122], angle => Leaf(Gold, 20, 32).Turned(0, 0, angle).Turned(0, 70, 0).At(0, 52, -30))),
            ],
        };
    }
}

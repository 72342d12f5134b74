/*
 * Models four creatures of the cold. Where a beak replaces the mouth, Face gets Mouth.None and the
 * beak is body clay, so it looks the same in each mood. Faces that share their area with painted
 * patches are put on the Coated round, while Snowbo's bare head is used as it is. Hats are shaped
 * at the origin and tilted before they are moved, so that they tilt about their own brim.
 */
using static Lexivo.Content.Clay;
using static Lexivo.Content.Paints;
using static Lexivo.Content.Palette;

namespace Lexivo.Content;

public static partial class Monsters
{
    public static Monster Waddle()
    {
        var egg = new Round(y: 45, 35, 42, 32);
        var coat = Color.Hex(0x4C63B6);
        // The upper white patches, at x 10 and y 11, back the eyes, which lie at 11.5 * 0.95 =
        // 10.9 and 13 above the egg's middle, so they must move with the face. The beak is turned
        // forward before it is scaled, so 0.75 flattens its height and not its length.
        return new()
        {
            Gait = Gait.Waddle,
            Voice = ("monster_squeak", 0.7f),
            Face = new(egg.Coated) { Size = 0.95f, Height = 13, Mouth = Mouth.None },
            Body =
            [
                egg.Of(coat),
                egg.Wearing(Spot(Color.White, 25, 25).At(0, -10), Spot(Color.White, 14, 16).At(10, 11).Paired()),
                Cone(Orange, 6.5f, 12).Turned(90, 0, 0).Scaled(1.2f, 0.75f, 1).At(0, 50, 31),
            ],
            Limbs =
            [
                .. Limb.Arms(new(31, 50, 0), Ball(coat, 6, 19, 10).Turned(0, 0, 28).At(39, 36, 0)),
                .. Limb.Legs(new(13, 14, 0), Ball(Orange, 10, 4.5f, 13).At(14, 4, 10)),
                new(Limb.Top, new(0, 80, 0),
                    Group(Dome(Red, 21, 18), Ring(Paper, 20, 4.5f), Ball(Paper, 7).At(0, 22)).Turned(-8, 0, -8).At(3, 81, -2)),
            ],
        };
    }

    public static Monster Snowbo()
    {
        var head = new Round(y: 68, 27, 24, 25);
        var bottom = new Round(y: 27, 33, 27, 31);
        var twig = Color.Hex(0x8A5A36);
        // The side twig starts at (43, 46), which lies on the main one from (28, 36) to (52, 52).
        // The girth comes from the head's 27, which SmallestGirth raises to 34, just past the
        // lower ball's 33.
        return new()
        {
            Gait = Gait.Hop,
            Voice = ("monster_hoot", 1.4f),
            Face = new(head) { Size = 0.9f, Height = 0 },
            Body =
            [
                bottom.Of(Color.White),
                bottom.Wearing(Each([4, -9], y => Spot(Ink, 3, 3).At(0, y))),
                head.Of(Color.White),
                Cone(Orange, 3.2f, 12).Turned(82, 0, 0).At(0, 66, 24),
                Ring(Green, 21, 5.5f).At(0, 47),
                Rod(Green, 5, (14, 45, 20), (19, 38, 28), (20, 27, 27)),
            ],
            Limbs =
            [
                .. Limb.Arms(new(28, 36, 0), Rod(twig, 2.2f, (28, 36, 0), (52, 52, 2)), Rod(twig, 1.9f, (43, 46, 1), (54, 43, 2))),
                new(Limb.Top, new(0, 88, 0),
                    Group(Lathe(Blue, (0, 0), (19, 0), (14, 22), (0, 22)), Ring(Sky, 19, 2.6f)).Turned(-6, 0, 12).At(-4, 87)),
            ],
        };
    }

    public static Monster Hoot()
    {
        var egg = new Round(y: 56, 36, 37, 32);
        var feathers = Color.Hex(0xA99BEF);
        // Takes the feather colour to show up on the pale belly patch. The outer two of the row
        // sit at -17 and the middle one at -20, so the row sags.
        var fleck = Stroke(feathers, 2, (-3.5f, 0), (0, -6), (3.5f, 0));
        // The feet are in Body and not in Legs, as the hovering clips have no stride. Each wing
        // feather's depth is its angle / 20, from -4.1 to -6.5, so the three lie in layers and not
        // in one plane.
        return new()
        {
            Gait = Gait.Hover,
            Voice = ("monster_hoot", 1),
            Face = new(egg.Coated) { Size = 1.2f, Height = 9, EyeGap = 11, Mouth = Mouth.None, Iris = Gold },
            Body =
            [
                egg.Of(feathers),
                egg.Wearing(Spot(Color.White, 15.5f, 16).At(13, 7).Paired(), Spot(Ice, 19, 12).At(0, -20)),
                egg.Wearing(Each([-9, 0, 9], x => fleck.At(x, -20 + MathF.Abs(x) / 3, 0.5f))),
                Cone(Gold, 5, 12).Turned(130, 0, 0).At(0, 59, 31),
                Each([8, 15], x => Ball(Gold, 4, 5, 4.5f).At(x, 19, 10)).Paired(),
            ],
            Limbs =
            [
                .. Limb.Arms(new(32, 56, 0),
                    Each([-82, -106, -130], angle => Leaf(Violet, 15, 36).Turned(0, 0, angle).At(29, 56, angle / 20))),
                new(Limb.Top, new(0, 84, 0), Leaf(Violet, 15, 27).Turned(0, 0, -36).At(17, 82, 4).Paired()),
            ],
        };
    }

    public static Monster Yeti()
    {
        var bulk = new Round(y: 58, 44, 48, 38);
        var skin = Color.Hex(0x8FD3FF);
        // The fangs show while it is calm or blinking, as the other moods bring their own mouths.
        // The three tufts start at the origin, so leaning them keeps one shared root, which then
        // lands at y 100, 6 below the crown.
        return new()
        {
            Gait = Gait.Waddle,
            Voice = ("monster_growl", 1.3f),
            Face = new(bulk.Coated) { Size = 1.1f, Height = 17, Mouth = Mouth.Fangs },
            Body =
            [
                bulk.Of(Color.White),
                bulk.Wearing(Spot(skin, 27, 20).At(0, 12), Spot(Ice, 18, 12).At(0, -26)),
                Horn(Gold, 7, 2, (26, 92, 4), (44, 98, 4), (40, 116, 4)).Paired(),
            ],
            Limbs =
            [
                .. Limb.Arms(new(38, 64, 0),
                    Horn(Color.White, 11, 13, (39, 62, 0), (52, 54, 4), (53, 36, 8)), Ball(skin, 10).At(53, 24, 10)),
                .. Limb.Legs(new(18, 22, 0), Ball(skin, 14, 9, 17).At(20, 8, 8)),
                new(Limb.Top, new(0, 100, 0),
                    Each([-32, 0, 32], lean => Horn(Color.White, 8, 2, (0, 0, 0), (0, 17, 0)).Turned(0, 0, lean).At(0, 100, 6))),
            ],
        };
    }
}

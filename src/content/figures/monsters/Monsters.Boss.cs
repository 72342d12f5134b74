/*
 * Models a dragon whose head, snout, horns and trunk form one body that moves with the hips, while
 * wings, legs and tail are limbs of their own. The snout carries the mouth, so the face is told to
 * have none. Sizes are given before Scale enlarges the whole figure 1.6 times.
 */
using static Lexivo.Content.Clay;
using static Lexivo.Content.Paints;
using static Lexivo.Content.Palette;

namespace Lexivo.Content;

public static partial class Monsters
{
    /// <summary>The boss of the survival arena and the race.</summary>
    public static Monster Dragon()
    {
        // The head's underside at 92 - 31 = 61 lies below the trunk's top at 38 + 33 = 71, so the
        // two overlap by 10 and need no neck.
        var head = new Round(y: 92, 36, 31, 31, z: 6);
        var trunk = new Round(y: 38, 31, 33, 28);
        var (scales, wing) = (Color.Hex(0xF2604F), Color.Hex(0xFFB04A));
        return new()
        {
            Gait = Gait.Waddle,
            Scale = 1.6f,
            Voice = ("monster_growl", 0.85f),
            Face = new(head)
            {
                Size = 1.1f,
                Height = 5,
                EyeGap = 14,
                Mouth = Mouth.None,
                Iris = Gold,
                Cheeks = Color.Hex(0xFF9D80)
            },
            Body =
            [
                head.Of(scales),
                Snout(scales.Lighter(0.3f)),
                Horn(Cream, 7, 1.8f, (17, 115, 4), (29, 124, 2), (24, 140, -4)).Paired(),
                Each([-20, 0, 22], angle => Leaf(wing, 10, 19).Turned(0, 0, angle - 80).At(32, 96, 0)).Paired(),
                Each([10, -25, -60], lean => Cone(Gold, 6, 13).At(0, 29).Turned(lean, 0, 0).At(head.Center)),
                trunk.Of(scales),
                trunk.Wearing(
                    Spot(Cream, 20, 24).At(0, -2),
                    Each([-13, -3, 7], y => Stroke(wing, 1.4f, (-15, y), (0, y - 4), (15, y)).At(0, 0, 0.4f))),
                Group(Horn(scales, 7.5f, 6, (25, 52, 8), (33, 42, 21)), Cone(Cream, 2.6f, 6).Turned(120, 0, 0).At(34, 40, 25))
                    .Paired(),
            ],
            Limbs =
            [
                .. Limb.Arms(new(20, 56, -20), Equipment.BatWing(wing, scales).Scaled(1.05f).At(20, 54, -20)),
                .. Limb.Legs(new(18, 22, 0),
                    Ball(scales, 13, 10, 17).At(20, 9, 7),
                    Each([14, 20, 26], x => Ball(Cream, 3.4f).At(x, 5, 22))),
                new(Limb.Tail, new(0, 22, -20), Group(
                    Horn(scales, 15, 4, (0, 22, -16), (14, 4, -50), (44, 10, -58), (50, 28, -54)),
                    Leaf(Gold, 18, 22).At(50, 27, -54))),
            ],
        };
    }

    /// <summary>
    /// The mouth and fangs are part of the body's clay, so they stay the same in every mood, unlike
    /// lips drawn by Face. The snout reaches z 27 + 16 = 43, past the head's front at 6 + 31 = 37.
    /// </summary>
    static Mesh Snout(Color color)
    {
        var snout = new Round(y: 80, 22, 13.5f, 16, z: 27);
        return Group(
            snout.Of(color),
            snout.Wearing(Spot(Ink, 1.7f, 2.2f).At(6.5f, 5).Paired(), Stroke(Ink, 1.6f, (-14, 0), (0, -9), (14, 0))),
            snout.Wearing(Cutout(Color.White, 0.6f, (-2.6f, 0), (0, -5.5f), (2.6f, 1.4f))
                .WithoutOutline().At(8, -4.2f, 0.3f).Paired()));
    }
}

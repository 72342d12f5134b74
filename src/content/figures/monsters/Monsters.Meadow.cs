/*
 * Models four small creatures, each around a Round that carries the face. That Round is shared: Of
 * makes its solid, Wearing lays paint on its surface, and Monster reads it through the face for
 * the portrait and the girth, so a change to it reaches all of these. Limbs and other clay have
 * coordinates of their own and must be moved by hand to match.
 */
using static Lexivo.Content.Clay;
using static Lexivo.Content.Paints;
using static Lexivo.Content.Palette;

namespace Lexivo.Content;

/// <summary>The creatures of the maps, by where they live.</summary>
public static partial class Monsters
{
    public static Monster Sproutling()
    {
        // The vertical radius equals the centre's height of 37, so the pea rests on the ground.
        // The sprout starts at 72, 2 below the top at 74, which hides its root.
        var pea = new Round(y: 37, 42, 37, 39);
        return new()
        {
            Gait = Gait.Hop,
            Voice = ("monster_squeak", 1.1f),
            Face = new(pea) { Size = 1.25f, Height = 3, Mouth = Mouth.Grin, Iris = Green },
            Body = [pea.Of(Color.Hex(0x92DD5C))],
            Limbs =
            [
                new(Limb.Top, new(0, 72, 0), Group(
                    Rod(Green, 2.4f, (0, 72, 0), (0, 80, 0)),
                    Leaf(Green, 17, 32).Turned(0, 0, 50).At(0, 78),
                    Leaf(Green, 14, 26).Turned(0, 0, -58).At(0, 78))),
            ],
        };
    }

    public static Monster Buzzby()
    {
        var head = new Round(y: 58, 30, 27, 27, z: 8);
        var stripe = Color.Hex(0x5B4038);
        // The abdomen is shaped upright, then tipped and moved as a whole. Its stripes are
        // profiles of radius and height that must stay just outside the ball: at height -9 the
        // ball's radius is 23 * sqrt(1 - 0.09) = 21.9 and the stripe's is 22.4.
        return new()
        {
            Gait = Gait.Hover,
            Voice = ("monster_buzz", 1),
            Face = new(head) { Iris = Color.Hex(0xB5762A) },
            Body =
            [
                head.Of(Gold),
                Group(
                    Ball(Gold, 23, 30, 23),
                    Lathe(stripe, (22.4f, -9), (23.6f, -4), (23.8f, 0)),
                    Lathe(stripe, (14.5f, -24), (17.6f, -20.5f), (20, -17)),
                    Cone(stripe, 5.5f, 14).Turned(180, 0, 0).At(0, -27)).Turned(55, -25, 0).At(8, 38, -20),
                Ball(stripe, 5.5f).At(13, 29, 14).Paired(),
            ],
            Limbs =
            [
                .. Limb.Arms(new(14, 64, -14),
                    Ball(Ice, 12, 22, 3).At(0, 20).Turned(0, 0, -44).At(17, 68, -16),
                    Ball(Ice, 8, 16, 3).At(0, 18).Turned(0, 0, -88).At(19, 62, -18)),
                new(Limb.Top, new(0, 82, 8), Group(
                    Rod(stripe, 1.5f, (8, 82, 10), (8, 95, 12), (15, 100, 14)),
                    Ball(stripe, 4.5f).At(15, 100, 14)).Paired()),
            ],
        };
    }

    public static Monster Shroomy()
    {
        var stalk = new Round(y: 29, 29, 27, 27);
        // Only places the spots; the visible cap is a Dome of the same 47 by 42, so the two must
        // change together. Equal x and z radii keep the spots on the surface when they are turned
        // round y.
        var cap = new Round(y: 52, 47, 42, 47);
        var spots = cap.Wearing(Spot(Color.White, 9, 7).At(0, 13));
        // The cap tilts about the ground and not its own middle, which carries it back by 52 * sin
        // 7 = 6.3; the shift of 5 along z makes up most of that.
        return new()
        {
            Gait = Gait.Waddle,
            Voice = ("monster_squeak", 0.8f),
            Face = new(stalk) { Size = 0.92f, Height = 1 },
            Body = [stalk.Of(Cream)],
            Limbs =
            [
                new(Limb.Top, new(0, 52, 0), Group(
                    Dome(Red, 47, 42).At(0, 52),
                    Each([-45, 25, 100, 170, 240], around => spots.Turned(0, around, 0)),
                    Each([-10, 70, 190], around => cap.Wearing(Spot(Color.White, 8, 4.5f).At(0, 30)).Turned(0, around, 0)))
                    .Turned(-7, 0, 0).At(0, 0, 5)),
                .. Limb.Legs(new(12, 14, 0), Ball(Color.Hex(0xC99A62), 9, 5.5f, 11).At(13, 5, 6)),
            ],
        };
    }

    public static Monster Swirly()
    {
        var head = new Round(y: 42, 24, 23, 22, z: 16);
        var (skin, shell) = (Color.Hex(0xFFE08A), Color.Hex(0xB58CFF));
        var coil = Mesh.Tube([.. Enumerable.Range(0, 26).Select(Coil)], 1.6f, 2.2f, 4)
            .Painted(Violet.Darker(0.2f)).WithoutOutline();
        // Centred on the origin so that a half turn carries the coil to the opposite flat side,
        // before the whole shell is turned and moved.
        var house = new Round(y: 0, 32, 32, 21);
        var whorl = house.Wearing(coil);

        // The shell is swung out to one side, where it shows behind the head.
        var trailing = Group(
            Horn(skin, 13, 4, (0, 13, 10), (0, 10, -30), (0, 5, -66)),
            Group(house.Of(shell), whorl, whorl.Turned(0, 180, 0)).Turned(0, 90, 0).At(0, 44, -32));
        return new()
        {
            Gait = Gait.Slide,
            Voice = ("monster_blub", 1.3f),
            Face = new(head) { Size = 0.82f, HasLashes = true },
            Body = [Group(head.Of(skin), Horn(skin, 16, 14, (0, 15, 10), (0, 32, 14)), trailing.Turned(0, -45, 0))],
            Limbs =
            [
                new(Limb.Top, new(0, 62, 16),
                    Group(Rod(skin, 2.4f, (8, 60, 16), (13, 77, 18)), Ball(Pink, 5.5f).At(13, 78, 18)).Paired()),
            ],
        };

        // Winds outwards by 29 degrees and 0.95 a step: the last step, 25, lies at 725 degrees,
        // just over two turns, and at radius 25.75, inside the shell's 32.
        static Vector3 Coil(int step) => Quaternion.Euler(0, 0, step * 29) * Vector3.Up * (2 + step * 0.95f);
    }
}

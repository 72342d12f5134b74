/*
 * Describes the six heroes as Hero records, each made anew at every call from Clay shapes in
 * centimetres. Head, Clothes, Top and Tail are placed in the space of the whole figure, with the
 * feet at the origin, while Tool is modelled about its grip and Shield about the right hand.
 * Hero.Build then hangs the pieces on the shared skeleton, so shapes must fit its fixed Skull and
 * Trunk. Top and Tail also name the point they swing about, which has to lie where the piece is
 * attached.
 */
using static Lexivo.Content.Clay;
using static Lexivo.Content.Hero;
using static Lexivo.Content.Paints;
using static Lexivo.Content.Palette;

namespace Lexivo.Content;

/// <summary>The playable characters.</summary>
public static class Heroes
{
    /// <summary>
    /// Also colours the leaf shapes at the sides of the Archer's head, which have to match that
    /// hero's Skin.
    /// </summary>
    static readonly Color Peach = Color.Hex(0xFFDBBB);
    /// <summary>
    /// Hair of the Wizard and the Knight, where several pieces must look like one head of hair.
    /// </summary>
    static readonly Color Chestnut = Color.Hex(0x8A5230);
    /// <summary>
    /// Besides boots, this colours the belts of the Archer and the Builder and the grip of the
    /// Knight's sword.
    /// </summary>
    static readonly Color Leather = Color.Hex(0x74502F);
    /// <summary>
    /// Tool handles and the Archer's bow, and also the Builder's irises, so a change here shows in
    /// that face.
    /// </summary>
    static readonly Color Wood = Color.Hex(0xB07A45);
    /// <summary>
    /// The Knight derives a darker helmet rim and a lighter blade from this, so both follow when it
    /// changes.
    /// </summary>
    static readonly Color Steel = Color.Hex(0xD3DAEC);

    /// <summary>
    /// The brim belongs to Head and the cone to Top, so that only the cone bobs. Both use the same
    /// turn and place; change them together or the hat comes apart. The warp bends the cone by the
    /// cube of its height, before it is tilted: at 6 it shifts by 0.02 and stays on the brim, at
    /// the tip, 53, by about 16.5.
    /// </summary>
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
            Group(Horn(Chestnut, 6, 9, (30, 76, -6), (37, 70, -6), (38, 60, -6)), Ball(Gold, 4.5f).At(34, 74, 0)).Paired(),
            Group(Ball(Violet, 46, 5, 44), Drum(Gold, 27.5f, 6).At(0, 6)).Turned(-11, 0, 0).At(0, 105, -2),
        ],
        Top = new(Limb.Top, new(0, 108, -3), Group(
            Lathe(Violet, (26, 6), (21, 17), (15, 29), (9.5f, 39), (5, 47), (2, 52), (0, 53))
                .Warped(point => point with { X = point.X + point.Y * point.Y * point.Y / 9000 }),
            Star(Gold, 9).Turned(-24, 0, 0).At(0, 20, 21.5f)).Turned(-11, 0, 0).At(0, 105, -2)),
        Clothes = [Tunic(Violet, hem: 24), Belt(Gold)],
        Tool = [Rod(Wood, 2.1f, (0, -26, 0), (0, 36, 0)), Drum(Gold, 4.5f, 4).At(0, 36), Ball(Aqua, 8.5f).At(0, 45)],
        VoicePitch = 1.15f,
    };

    /// <summary>
    /// The only hero with a Shield. Its layers reach further forwards as they get smaller, to 3, 5
    /// and 7.5, so each shows in front of the last and the red leaves a gold border. The plume
    /// starts within a centimetre or so of its pivot, so it sways from its root.
    /// </summary>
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
            Ring(Steel.Darker(0.12f), 37, 3.2f).Turned(-10, 0, 0).At(0, 95, -2),
            Ball(Steel, 6, 16, 15).Turned(0, 0, -6).At(33, 84, 0).Paired(),
            Ball(Gold, 4).At(39, 86, 1).Paired(),
            Cutout(Gold, 3, (0, -7), (6, 0), (0, 9), (-6, 0)).Turned(-25, 0, 0).At(0, 109, 32.5f),
        ],
        Top = new(Limb.Top, new(0, 120, -4), Horn(Red, 5, 9.5f, (0, 121, -3), (2, 144, -6), (14, 132, -26))),
        Clothes = [Tunic(Blue), Belt(Gold), Star(Paper, 6, 4).Turned(-10, 0, 0).At(0, 44, 14.5f).WithoutOutline()],
        Tool =
        [
            Cutout(Steel.Lighter(0.5f), 2.5f, (-4.5f, 8), (4.5f, 8), (4.5f, 38), (0, 47), (-4.5f, 38)),
            Rod(Gold, 2.6f, (-8, 8, 0), (8, 8, 0)),
            Rod(Leather, 2.4f, (0, -8, 0), (0, 6, 0)),
        ],
        Shield =
        [
            Group(Ball(Gold, 14, 15, 3), Ball(Red, 11, 12, 4).At(0, 0, 1), Ball(Gold, 3.5f).At(0, 0, 4))
                .Turned(0, 35, 0).At(3, 1, 6),
        ],
        VoicePitch = 0.9f,
    };

    /// <summary>
    /// The hat leans back by the square of its height over 70, about 15.6 at its tip of 33, and its
    /// band goes through the same warp to stay on it. The feather is placed at its own pivot, and
    /// since a Leaf grows from its stalk end, it swings about the stalk.
    /// </summary>
    public static Hero Archer()
    {
        // Named because several pieces share them: ginger for the hair and its locks, forest for
        // the hat band and the collar.
        var (ginger, forest) = (Color.Hex(0xF28A3C), Color.Hex(0x23955A));
        // The string must end on the same two points as the bow. The two points between only draw
        // the curve towards them: halfway it passes y 0.5 and z -0.25, not z 3, before the whole
        // bow is shifted in the hand.
        return new()
        {
            Skin = Peach,
            Sleeves = Green,
            Trousers = Sand,
            Boots = Leather,
            Face = new(Skull) { Iris = Green, Mouth = Mouth.Grin },
            Head =
            [
                Hair(ginger),
                Lock(ginger, -34, 25),
                Lock(ginger, 0, 30),
                Lock(ginger, 36, -25),
                Leaf(Peach, 13, 22).Turned(0, 0, -66).At(28, 80, 4).Paired(),
                Group(Lathe(Green, (0, 0), (31, 0), (27, 12), (17, 23), (6, 31), (0, 33)), Ring(forest, 30, 4.6f))
                    .Warped(point => point with { Z = point.Z - point.Y * point.Y / 70 })
                    .Turned(-10, 0, 7).At(-1, 106, -2),
            ],
            Top = new(Limb.Top, new(22, 112, 12), Leaf(Red, 13, 38).Turned(-8, 0, -32).At(22, 112, 12)),
            Clothes =
            [
                Tunic(Green),
                Belt(Leather),
                Block(Gold, 8, 7, 2).At(0, 33, 18),
                Ring(forest, 14, 4.6f).At(0, 55),
            ],
            Tool =
            [
                Group(Rod(Wood, 2.5f, (0, -27, -10), (0, -16, 3), (0, 16, 3), (0, 31, -10)),
                    Rod(Paper, 0.5f, (0, -27, -10), (0, 31, -10)))
                    .Turned(0, -50, 0).At(-5, 2, 4),
            ],
        };
    }

    /// <summary>
    /// Wears the bare Trunk in the colour of the trousers instead of a Tunic, which makes overalls.
    /// The white dome is the shirt: it rises to 62, just over the trunk's top at 61, and matches
    /// the sleeves. There is no Top, so the whole helmet stays still on the head.
    /// </summary>
    public static Hero Builder()
    {
        // Shared by the hair and the two buns, which have to match.
        var curls = Color.Hex(0x4A3040);
        // The hammer's head is modelled upright and then turned by 90 degrees to lie across the
        // handle. Its gold caps start 6.5 from the middle and the red drum ends at 8, so they
        // overlap and leave no gap.
        return new()
        {
            Skin = Color.Hex(0xC98B5E),
            Sleeves = Paper,
            Trousers = Orange,
            Boots = Leather,
            Face = new(Skull) { HasLashes = true, Mouth = Mouth.Grin, Iris = Wood, Cheeks = Color.Hex(0xE2736A) },
            Head =
            [
                Hair(curls),
                Group(Ball(curls, 14).At(40, 82, -10), Ball(Red, 5).At(33, 89, 0)).Paired(),
                Group(Dome(Gold, 33, 26), Ball(Gold, 37, 3.5f, 38).At(0, 0, 4), Ball(Orange, 5, 17, 29).At(0, 12))
                    .Turned(-13, 0, 0).At(0, 101, -3),
                Group(Drum(Steel, 7, 6), Ball(Aqua, 5, 3, 5).At(0, 3)).Turned(68, 0, 0).At(0, 117, 26),
            ],
            Clothes =
            [
                Trunk.Of(Orange),
                Dome(Paper, 18.4f, 19).Scaled(1, 1, 0.9f).At(0, 43),
                Group(Rod(Orange, 2.2f, (8, 41, 15), (9, 54, 13), (9, 58, 4)), Ball(Gold, 2.6f).At(8, 41, 16.5f)).Paired(),
                Belt(Leather).At(0, -2),
            ],
            Tool =
            [
                Rod(Wood, 2.4f, (1, -10, 0), (-2, 22, 2)),
                Group(Drum(Red, 7.5f, 16), Each([-9, 9], y => Drum(Gold, 9, 5).At(0, y))).Turned(0, 20, 90).At(-2, 25, 2),
            ],
            VoicePitch = 1.08f,
        };
    }

    /// <summary>
    /// A Hood takes the place of Hair, so only the two locks show any. The only hero with a Tail,
    /// whose pivot is the first point of its rod; move both together, or the tail will swing loose
    /// from the body.
    /// </summary>
    public static Hero Kitty()
    {
        // Pink runs through sleeves, trousers, hood, trunk, ears and tail, so that they look like
        // one suit.
        var (pink, hair) = (Color.Hex(0xFF9EC4), Color.Hex(0x3F3B6C));
        // The belly spot is placed from the middle of the trunk, so -4 means a height of 34, and
        // Wearing bends it to the surface. Gloves is set because the hands would otherwise take
        // the colour of Skin.
        return new()
        {
            Skin = Color.Hex(0xFFE3C8),
            Sleeves = pink,
            Trousers = pink,
            Boots = Color.White,
            Gloves = Color.White,
            Face = new(Skull) { HasLashes = true, Mouth = Mouth.Cat, Iris = Color.Hex(0xE85D9E) },
            Head =
            [
                .. Hood(pink, Color.White),
                Lock(hair, -23, 24).At(0, 0, -1),
                Lock(hair, 23, -24).At(0, 0, -1),
                Group(Cone(pink, 15, 26), Cone(Paper, 8.5f, 17).At(0, 3, 7))
                    .Scaled(1, 1, 0.6f).Turned(0, 0, -26).At(20, 109, -2).Paired(),
            ],
            Clothes =
            [
                Trunk.Of(pink),
                Trunk.Wearing(Spot(Color.White, 11, 13).At(0, -4)),
                Ring(Red, 13, 3).At(0, 55),
                Ball(Gold, 4.6f).At(0, 50, 16),
            ],
            Tail = new(Limb.Tail, new(0, 26, -14), Group(
                Rod(pink, 4.4f, (0, 26, -14), (16, 10, -38), (30, 34, -34), (30, 46, -32)),
                Ball(Color.White, 6).At(30, 47, -32))),
            Tool = [Rod(Paper, 2, (0, -10, 0), (0, 30, 0)), Heart(Red, 13).At(0, 36)],
            VoicePitch = 1.3f,
        };
    }

    /// <summary>
    /// The aerial turns about the foot of its rod, so the pivot and the rod's first point must stay
    /// equal. The tool is modelled pointing along z, from the grip out to the ball at 21, and only
    /// then turned as a whole.
    /// </summary>
    public static Hero Astronaut()
    {
        // The suit colour joins hood, trunk and limbs into one garment; teal marks its trimmings
        // and also the irises.
        var (suit, teal, hair) = (Color.Hex(0xF6F8FF), Color.Hex(0x22C3C9), Color.Hex(0x463650));
        // Wearing sets each button on the curve of the trunk: the outer two, 7 to the side, lie
        // about 1.2 further back than the middle one.
        return new()
        {
            Skin = Color.Hex(0xEDB98A),
            Sleeves = suit,
            Trousers = suit,
            Boots = teal,
            Gloves = teal,
            Face = new(Skull) { Iris = teal, Cheeks = Color.Hex(0xF59483) },
            Head =
            [
                .. Hood(suit, teal),
                Lock(hair, -20, 20).At(0, 0, -1),
                Lock(hair, 14, 8).At(0, 1, -2),
                Ball(teal, 6, 11, 11).At(38, 85, -4).Paired(),
            ],
            Top = new(Limb.Top, new(0, 116, -4),
                Group(Rod(Steel, 1.6f, (0, 116, -4), (0, 134, -4)), Ball(Red, 5.5f).At(0, 137, -4))),
            Clothes =
            [
                Trunk.Of(suit),
                Belt(teal).At(0, -3),
                Trunk.Wearing(Spot(Red, 2.8f, 2.8f).At(-7, 4), Spot(Gold, 2.8f, 2.8f).At(0, 4), Spot(Blue, 2.8f, 2.8f).At(7, 4)),
                Ball(Steel, 7.5f, 15, 7.5f).At(7, 40, -18).Paired(),
            ],
            Tool =
            [
                Group(
                    Rod(Steel, 2.8f, (0, -4, 0), (0, 8, 2)),
                    Ball(Red, 6.5f, 6.5f, 11.5f).At(0, 11, 5),
                    Drum(Gold, 6, 2.5f).Turned(90, 0, 0).At(0, 11, 16),
                    Ball(Aqua, 4).At(0, 11, 21)).Turned(-10, -25, -15),
            ],
        };
    }

    /// <summary>Encloses the head, with a rim around the face.</summary>
    static Mesh[] Hood(Color color, Color rim) =>
    [
        Shell(color, 60).Scaled(38, 33.5f, 33).At(0, 85, -3),
        Ring(rim, 31.5f, 3.8f).Turned(90, 0, 0).Scaled(1, 0.88f, 1).At(0, 85, 14),
    ];
}

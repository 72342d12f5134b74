using static Lexivo.Content.Clay;
using static Lexivo.Content.Palette;

namespace Lexivo.Content;

/// <summary>The creatures of the maps, by where they live.</summary>
public static partial class Monsters
{
    public static Monster Sproutling()
    {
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
}

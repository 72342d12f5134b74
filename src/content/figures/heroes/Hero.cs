using static Lexivo.Content.Clay;

namespace Lexivo.Content;

/// <summary>A child in a costume. All heroes share one build, and so one set of clips and all the equipment.</summary>
public sealed record Hero
{
    public static readonly Round Skull = new(y: 84, 32, 28, 29);
    public static readonly Round Trunk = new(y: 38, 19, 23, 17);

    static readonly Vector3 Neck = new(0, 58, 0);
    static readonly Vector3 Shoulder = new(15, 51, 0);
    static readonly Vector3 Hand = new(26, 34, 5);
    static readonly Vector3 Hip = new(9, 21, 0);

    static readonly Limb[] Slots =
    [
        new(nameof(eItemType.Mark), new(58, 122, -10), null),
        new(nameof(eItemType.Wing), new(0, 48, -17), null),
        new(nameof(eItemType.Aura), Vector3.Zero, null),
    ];

    public required Color Skin { get; init; }
    public required Color Sleeves { get; init; }
    public required Color Trousers { get; init; }
    public required Color Boots { get; init; }
    public Color? Gloves { get; init; }
    public Face Face { get; init; } = new(Skull);

    /// <summary>The hair and whatever is worn on it.</summary>
    public required Mesh[] Head { get; init; }

    public required Mesh[] Clothes { get; init; }

    /// <summary>Modelled upright about its grip. It goes in the left hand, which leads when the hero is seen from the side.</summary>
    public required Mesh[] Tool { get; init; }

    /// <summary>Modelled about the right hand.</summary>
    public Mesh[] Shield { get; init; } = [];

    /// <summary>Something on the head that bobs as the hero moves.</summary>
    public Limb? Top { get; init; }

    public Limb? Tail { get; init; }
    public float VoicePitch { get; init; } = 1;

    /// <summary>Hair that covers the back of the head and leaves the face free.</summary>
    public static Mesh Hair(Color color) => Shell(color, 70).Turned(22, 0, 0).Scaled(35, 30.5f, 32).At(0, 87.5f, -2);

    /// <summary>A lock that hangs over the forehead, some degrees round from the nose.</summary>
    public static Mesh Lock(Color color, float around, float slant) =>
        Ball(color, 11.5f, 8, 5).Turned(-28, 0, slant).At(0, 100, 23.5f).Turned(0, around, 0).Scaled(1.1f, 1, 1);

    /// <summary>Flares out to a hem of this radius.</summary>
    public static Mesh Tunic(Color color, float hem = 20.5f) =>
        Lathe(color, (0, 19), (hem, 19), (18.5f, 33), (17, 46), (12, 56), (0, 60)).Scaled(1, 1, 0.9f);

    public static Mesh Belt(Color color) => Drum(color, 19.8f, 5).Scaled(1, 1, 0.9f).At(0, 33);

    public SceneObject Build(AnimatorController clips) => Rigs.Hero(Skeleton().Build(), clips, Voices.OfHero(VoicePitch));

    Limb Skeleton()
    {
        var arms = Limb.Arms(Shoulder, Horn(Sleeves, 5.6f, 6.2f, (16, 50, 0), (23, 39, 3)), Ball(Gloves ?? Skin, 6.2f).At(Hand));
        var grip = Hand with { X = -Hand.X };
        var tool = new Limb(Limb.Tool, grip, Group(Tool).Turned(10, 0, 15).At(grip));

        return new(Limb.Hips, Vector3.Zero, Group(Clothes),
        [
            new(Limb.Head, Neck, Group([Beaming(Skull.Of(Skin)), .. Head]), [.. Face.Moods(), .. Optional(Top)]),
            arms[0] with { Children = [tool] },
            arms[1] with { Clay = Group(arms[1].Clay!, Group(Shield).At(Hand)) },
            .. Limb.Legs(Hip, Drum(Trousers, 5.6f, 14).At(9, 16), Ball(Boots, 8.4f, 7, 11).At(9.5f, 7, 2.5f)),
            .. Optional(Tail),
            new("Equip", Vector3.Zero, null, Slots),
        ]);
    }

    /// <summary>Leans the normals up and forwards, so that shade only touches the rim of a face, even seen from above.</summary>
    static Mesh Beaming(Mesh head)
    {
        var lean = new Vector3(0, 0.2f, 0.25f);
        var vertices = head.Vertices.ToArray().Select(vertex => vertex with { Normal = (vertex.Normal + lean).Normalized });
        return new([.. vertices], head.Indices.ToArray());
    }

    static Limb[] Optional(Limb? limb) => limb is null ? [] : [limb];
}

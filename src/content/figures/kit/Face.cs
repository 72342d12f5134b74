using static Lexivo.Content.Clay;

namespace Lexivo.Content;

/// <summary>What a face can show. Each mood is a node of that name, and one of them is visible at a time.</summary>
public enum Mood
{
    Calm,
    Blink,
    Joy,
    Fierce,
    Ouch,
    Sad,
}

/// <summary>The mouth of a calm face.</summary>
public enum Mouth
{
    Smile,
    Grin,
    Cat,
    Fangs,

    /// <summary>For a figure with a beak.</summary>
    None,
}

/// <summary>A face in every mood, painted on a head.</summary>
public sealed record Face(Round Head)
{
    const float LineWidth = 1.9f;
    const float Layer = 0.35f;

    static readonly Color Blush = Color.Hex(0xFF9FA0);
    static readonly Color Throat = Color.Hex(0x7A2848);
    static readonly Color Tear = Color.Hex(0x7FD4FF);

    /// <summary>How far the eyes lie above the middle of the head.</summary>
    public float Height { get; init; } = -2;

    public float Size { get; init; } = 1;

    /// <summary>From the nose to the middle of an eye.</summary>
    public float EyeGap { get; init; } = 11.5f;

    public Color Iris { get; init; } = Color.Hex(0x5560B8);
    public Color Cheeks { get; init; } = Blush;
    public Mouth Mouth { get; init; }
    public bool HasLashes { get; init; }

    public IEnumerable<Limb> Moods() => Enum.GetValues<Mood>().Select(mood =>
        new Limb(mood.ToString(), Head.Center, Head.Wearing(Features(mood).Scaled(Size, Size, 1).At(0, Height)))
        {
            IsHidden = mood != Mood.Calm,
        });

    Mesh Features(Mood mood) => Group(
        Spot(Cheeks, 4.8f, 3).At(EyeGap + 6, -8.5f).Paired(),
        Eyes(mood).At(0, 0, Layer),
        Mouth == Mouth.None ? Group() : Lips(mood).At(0, -10, Layer)).Unshaded();

    Mesh Eyes(Mood mood) => mood switch
    {
        Mood.Blink => Both(Line((-4.5f, -1), (0, -5), (4.5f, -1))),
        Mood.Joy => Both(Line((-4.5f, -2), (0, 7), (4.5f, -2))),
        Mood.Ouch => Both(Line((4, 4), (-3.5f, 0)), Line((4, -4), (-3.5f, 0))),
        Mood.Fierce => Group(OpenEyes().Scaled(1, 0.85f, 1), Both(Line((-3.5f, 8), (4.5f, 10.2f)).At(0, 0, 3 * Layer))),
        Mood.Sad => Group(OpenEyes(), Both(Line((-3, 10.5f), (5, 7.5f)), Spot(Tear, 2.4f, 3.4f).At(4, -7, 3 * Layer))),
        _ => OpenEyes(),
    };

    // The glints are not mirrored, since both come from the one light.
    Mesh OpenEyes() => Group(
        Both(
            Spot(Palette.Ink, 4.7f, 6.4f),
            Spot(Color.Lerp(Iris, Palette.Ink, 0.25f), 3, 2.1f).At(0, -3.2f, Layer),
            HasLashes ? Stroke(Palette.Ink, 1.5f, (3.4f, 2.4f), (5.6f, 1.6f), (6.8f, 3.2f)) : Group()),
        Each([-EyeGap, EyeGap], x => Spot(Color.White, 1.8f, 2.2f).At(x + 1.2f, 2.3f, 2 * Layer)));

    Mesh Lips(Mood mood) => (mood, Mouth) switch
    {
        (Mood.Joy, _) => OpenMouth(5.4f, 7.5f),
        (Mood.Fierce, _) => OpenMouth(4, 4.5f),
        (Mood.Ouch, _) => Spot(Throat, 2.8f, 3.4f).At(0, -2),
        (Mood.Sad, _) => Line((-3.5f, -3), (0, 1.5f), (3.5f, -3)),
        (_, Mouth.Grin) => OpenMouth(4.6f, 5),
        (_, Mouth.Cat) => Line((0, 0.5f), (2.5f, -4.5f), (5.5f, 0)).Paired(),
        (_, Mouth.Fangs) => Group(OpenMouth(7, 6), Spot(Color.White, 1.4f, 2).At(3.8f, -1, 2 * Layer).Paired()),
        _ => Line((-4.2f, 0), (0, -5), (4.2f, 0)),
    };

    static Mesh OpenMouth(float halfWidth, float depth) => Group(
        Spot(Throat, halfWidth, depth).Warped(point => point with { Y = point.Y > 0 ? point.Y * 0.12f : point.Y }),
        Spot(Color.Hex(0xFF7B86), halfWidth * 0.58f, depth * 0.27f).At(0, -depth * 0.64f, Layer));

    Mesh Both(params Mesh[] rightEye) => Group(rightEye).At(EyeGap, 0).Paired();

    static Mesh Line(params (float X, float Y)[] points) => Stroke(Palette.Ink, LineWidth, points);
}

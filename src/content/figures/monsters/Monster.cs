namespace Lexivo.Content;

/// <summary>How a monster gets about, which picks its idle and moving clips.</summary>
public enum Gait
{
    Hop,
    Waddle,
    Slide,
    Hover,
}

/// <summary>A creature: a body with a face, and whatever limbs it has.</summary>
public sealed record Monster
{
    const float PortraitMargin = 17;
    const float SmallestGirth = 34;

    public required Gait Gait { get; init; }
    public required Face Face { get; init; }
    public required Mesh[] Body { get; init; }
    public Limb[] Limbs { get; init; } = [];

    /// <summary>The sound it attacks with, and the pitch of all its sounds.</summary>
    public required (string Cry, float Pitch) Voice { get; init; }

    public float Scale { get; init; } = 1;

    /// <summary>The head, with room above it for a hat or horns, as the model stands.</summary>
    public Framing Framing
    {
        get
        {
            var (center, size) = (Face.Head.Center * Unit, (Face.Head.Radii.Y + PortraitMargin) * Unit);
            return new(Quaternion.Euler(0, Rigs.SideAngle, 0) * center + Vector3.Up * size / 5, size);
        }
    }

    float Unit => Scale * Clay.Centimetre;

    public SceneObject Build(Func<Gait, AnimatorController> clipsOf)
    {
        var figure = new Limb(Limb.Hips, Vector3.Zero, Clay.Group(Body), [.. Face.Moods(), .. Limbs]).Build().Scaled(Scale);
        var height = Body.Concat(Limbs.Select(limb => limb.Clay).OfType<Mesh>()).Max(piece => piece.Max.Y) * Unit;
        var radius = MathF.Max(Face.Head.Radii.X, SmallestGirth) * Unit;
        return Rigs.Monster(figure, clipsOf(Gait), Voices.OfMonster(Voice.Cry, Voice.Pitch), height, radius);
    }
}

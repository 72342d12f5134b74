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
    public required Gait Gait { get; init; }
    public required Face Face { get; init; }
    public required Mesh[] Body { get; init; }
    public Limb[] Limbs { get; init; } = [];

    /// <summary>The sound it attacks with, and the pitch of all its sounds.</summary>
    public required (string Cry, float Pitch) Voice { get; init; }

    public float Scale { get; init; } = 1;

    /// <summary>A portrait of the whole creature, which just fits a round frame.</summary>
    public Framing Framing
    {
        get
        {
            var whole = Whole();
            return new(Vector3.Up * whole.Center.Y, 0.56f * MathF.Max(whole.Max.Y - whole.Min.Y, whole.Max.X - whole.Min.X));
        }
    }

    public SceneObject Build(Func<Gait, AnimatorController> clipsOf)
    {
        var whole = Whole();
        var figure = new Limb(Limb.Hips, Vector3.Zero, Clay.Group(Body), [.. Face.Moods(), .. Limbs]).Build().Scaled(Scale);
        var radius = MathF.Min(whole.Max.X, whole.Max.Y / 2);
        return Rigs.Monster(figure, clipsOf(Gait), Voices.OfMonster(Voice.Cry, Voice.Pitch), whole.Max.Y, radius);
    }

    Mesh Whole() => Clay.Group([.. Body, .. Limbs.Select(limb => limb.Clay).OfType<Mesh>()]).Scaled(Scale * Clay.Centimetre);
}

/*
 * Builds scene objects that each hold one particle system, or one still sprite in the case of
 * Picture. Flash, Scatter, Trail and Drift differ only in the settings they pass to Emitter, which
 * adds the sprite, the sorting order and the colours. Callers may change the finished system
 * through Set, as After does for the delay.
 */
namespace Lexivo.Content;

/// <summary>The few ways in which effects throw sprites about.</summary>
public static class Particles
{
    const int AboveScenery = 100;

    /// <summary>
    /// One white key leaves a piece's colour alone for its whole life; such pieces vanish by
    /// shrinking to size 0. Several emitters are given this one array, so assign a system a new
    /// curve instead of writing into it.
    /// </summary>
    static readonly Color[] StaysSolid = [Color.White];

    /// <summary>One sprite that springs open and fades.</summary>
    public static SceneObject Flash(string sprite, float size, float seconds, Color? color = null) => Emitter(sprite, new()
    {
        Bursts = [new(0, 1)],
        Speed = 0,
        Size = size,
        Lifetime = seconds,
        SizeOverLife = [0.3f, 1.05f, 1, 1.1f, 1.15f],
        ColorOverLife = [Color.White, Color.White, Color.White, Color.White.Faded(0)],
    }, color is { } tint ? [tint] : []);

    /// <summary>Pieces that fly out in all directions, slow down and shrink away.</summary>
    public static SceneObject Scatter(string sprite, int count, float size, params Color[] colors) => Emitter(sprite, new()
    {
        Bursts = [new(0, count)],
        Speed = new(3, 6),
        Drag = 4.5f,
        Gravity = 3,
        Size = new(size * 0.6f, size),
        Angle = new(-30, 30),
        Spin = new(-200, 200),
        Lifetime = new(0.45f, 0.75f),
        SizeOverLife = [0.6f, 1, 1, 0.8f, 0],
        ColorOverLife = StaysSolid,
    }, colors);

    /// <summary>Pieces that something in flight leaves behind.</summary>
    public static SceneObject Trail(string sprite, float size, float seconds, params Color[] colors) => Emitter(sprite, new()
    {
        Duration = seconds,
        Rate = 40,
        LeavesTrail = true,
        Extent = new(0.1f, 0.3f, 0),
        Speed = new(0.1f, 0.5f),
        Size = new(size * 0.45f, size),
        Lifetime = new(0.3f, 0.5f),
        SizeOverLife = [0.7f, 1, 0.7f, 0],
        ColorOverLife = StaysSolid,
    }, colors);

    /// <summary>A few specks a second that rise around a figure without end.</summary>
    public static SceneObject Drift(string sprite, float rate, params Color[] colors) => Emitter(sprite, new()
    {
        Loops = true,
        Rate = rate,
        Extent = new(1.2f, 0.5f, 0.6f),
        Spread = 15,
        Speed = new(0.25f, 0.55f),
        Size = new(0.1f, 0.19f),
        Lifetime = new(0.9f, 1.4f),
        SizeOverLife = [0, 1, 1, 0.8f, 0],
        ColorOverLife = StaysSolid,
    }, colors);

    /// <summary>
    /// Needs an object that carries a particle system, which a Picture does not.
    /// </summary>
    public static SceneObject After(this SceneObject emitter, float seconds) =>
        emitter.Set<ParticleSystem>(system => system.StartDelay = seconds);

    /// <summary>
    /// One step above the emitters in sorting order, so a missile is drawn over its own trail.
    /// </summary>
    public static SceneObject Picture(string sprite, float size) =>
        new(sprite, new SpriteRenderer { Sprite = Named(sprite), Size = new(size), SortingOrder = AboveScenery + 1 });

    /// <summary>
    /// Sprite and sorting order are set here for every emitter, so values given for them in the
    /// passed system would be overwritten.
    /// </summary>
    static SceneObject Emitter(string sprite, ParticleSystem system, Color[] colors)
    {
        (system.Sprite, system.SortingOrder) = (Named(sprite), AboveScenery);
        // No colours means that the system keeps its default, and the sprite shows as it was
        // drawn.
        if (colors.Length > 0)
            system.Colors = colors;
        return new(sprite, system);
    }

    static Sprite Named(string sprite) => Resources.Require<Sprite>(Sprite.Folder + sprite);
}

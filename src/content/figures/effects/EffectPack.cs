/*
 * Registers the effects for charging, striking, hits and mini-game actions, each composed from the
 * emitters in Particles. An entry builds its parts only when it is asked for, and Effect wraps
 * them in two turned nodes and adds the sound, if there is one. Strikes are laid out around the
 * target at the origin: Missile flies in from negative x and times its burst to its arrival.
 * Gather, Rising and Dust start from a general emitter and overwrite some of its settings.
 */
using static Lexivo.Content.Paints;
using static Lexivo.Content.Palette;
using static Lexivo.Content.Particles;

namespace Lexivo.Content;

/// <summary>Winding up, striking and being hit. A strike is placed on its target and comes from the left.</summary>
public sealed class EffectPack : IContentPack
{
    public const string Folder = "Model/Prefabs/Fx/";

    /// <summary>The game lands a ranged hit this long after the strike.</summary>
    const float FlightSeconds = 0.3f;

    /// <summary>
    /// With FlightSeconds this sets the speed, 1.6 / 0.3, or about 5.3 units a second.
    /// </summary>
    const float FlightDistance = 1.6f;

    const string Sparkle = "Fx_Sparkle";
    const string Star = "Fx_Star";
    const string Puff = "Fx_Puff";
    const string Ring = "Fx_Ring";

    public void AddTo(Catalog catalog)
    {
        // The parts come as a function, so that each build of the effect makes its own objects and
        // none are made at registration.
        void Add(string path, string? sound, Func<SceneObject[]> parts) => catalog.Add(Folder + path, () => Effect(sound, parts()));

        Add("Cast/Charge", "fx_charge", () => [Gather(Lemon), Rising(Sparkle, Gold, Lemon, Color.White)]);
        Add("Skill/Character/Sparkles", "fx_magic", () => Missile(Sparkle, 0.75f, Sparkle, Gold, Lemon));
        Add("Skill/Character/Arrow", "fx_whoosh", () => Missile("Fx_Arrow", 0.9f, "Fx_Leaf"));
        Add("Skill/Character/Hearts", "fx_magic", () => Missile("Fx_Heart", 0.6f, "Fx_Heart"));
        Add("Skill/Character/Comet", "fx_zap", () => Missile(Star, 0.6f, Sparkle, Aqua, Color.White));
        Add("Skill/Character/Slash", "fx_whoosh", () => [Slash(), Scatter(Sparkle, 8, 0.36f, Aqua, Color.White)]);
        Add("Skill/Character/Bonk", "fx_boing", () => [Flash(Ring, 1.7f, 0.3f, Gold), Scatter(Star, 7, 0.4f).At(0, 0.3f)]);

        Add("Skill/Monster/Huff", null, () => [Gather(Color.White), Rising(Puff)]);
        Add("Skill/Monster/Thump", "fx_boing", () => [Flash(Ring, 1.4f, 0.3f), Scatter(Puff, 7, 0.4f)]);
        Add("Skill/Monster/Leaves", "fx_whoosh", () => Missile("Fx_Leaf", 0.55f, "Fx_Leaf"));
        Add("Skill/Monster/Spores", "fx_whoosh", () => Missile(Puff, 0.6f, Puff, Color.Hex(0xFFB3C7), Lemon));
        Add("Skill/Monster/Bubbles", "monster_blub", () => Missile("Fx_Bubble", 0.6f, "Fx_Bubble"));
        Add("Skill/Monster/Stars", "fx_magic", () => Missile(Star, 0.55f, Star));
        Add("Skill/Monster/Snowball", "fx_whoosh", () => Missile("Fx_Snowball", 0.5f, "Fx_Snowflake"));
        Add("Skill/Monster/Fireball", "fx_whoosh", () => Missile("Fx_Fireball", 1, Puff, Orange, Gold, Red));

        Add("Hit/Hit", "fx_hit", () => [Flash(Ring, 1.6f, 0.3f),
            Flash("Fx_Burst", 1, 0.32f).At(0, 0, -0.1f), Scatter(Star, 6, 0.28f)]);
        Add("Action/ItemXX", "ui_mini_o", () => [Flash(Ring, 2.4f, 0.4f, Gold).At(0, 1.2f), Scatter(Star, 12, 0.55f).At(0, 1.2f)]);
        Add("Action/ItemFail", "fx_boing", () => [Scatter(Puff, 9, 0.8f).At(0, 1.4f)]);
        Add("Action/Landing", null, () => [Dust().Turned(0, 0, 80), Dust().Turned(0, 0, -80)]);
        catalog.AddEffects("ui_mini_falling");
    }

    // The game gives the first child a half turn for a striker who faces right, which the second one undoes.
    static SceneObject Effect(string? sound, SceneObject[] parts)
    {
        // The two half turns add up to 360 degrees, so the parts keep their orientation until the
        // outer turn is changed. Mirror must stay the first child.
        var effect = new SceneObject("Effect").Holding(
            new SceneObject("Mirror").Turned(0, 180, 0).Holding(new SceneObject("Parts").Turned(0, 180, 0).Holding(parts)));
        return sound is null ? effect : effect.With(Sounds.Effect(sound)).Set<AudioSource>(source => source.PlayOnEnable = true);
    }

    /// <summary>Flies in along a low arc, strewing specks, and bursts into more of them.</summary>
    static SceneObject[] Missile(string sprite, float size, string speck, params Color[] colors)
    {
        // An empty path moves the Flight node itself, and with it both the missile and the trail's
        // emitter. Growing and vanishing apply to the child called "Missile" alone, so specks
        // already strewn are not hidden with it.
        var flight = new Clip("Flight", FlightSeconds)
            .On("", Ease.Linear).MoveX(-FlightDistance, 0)
            .On("").MoveY(0, 0.18f, 0)
            .On("Missile").Scale(0.5f, 1, 1.1f).Show(0, 0.99f);
        // Picture names its object after the sprite, but the clip looks for "Missile", hence the
        // new name.
        var missile = Picture(sprite, size).Named("Missile");
        // Only a missile made of the same sprite as its specks takes their first colour. Spores
        // fly as a pink puff, while the fireball keeps its own look among orange, gold and red
        // puffs.
        if (sprite == speck && colors is [var first, ..])
            missile.Require<Renderer>().Color = first;

        // The burst stays outside the Flight node, at the target, and waits until the flight is
        // over.
        return
        [
            new SceneObject("Flight", new ClipPlayer { Clip = flight })
                .Holding(missile, Trail(speck, 0.36f, FlightSeconds, colors)),
            Scatter(speck, 9, 0.34f, colors).After(FlightSeconds),
        ];
    }

    /// <summary>
    /// The turn and the growth share an eased track. The fade has a track of its own, so that the
    /// easing does not touch it.
    /// </summary>
    static SceneObject Slash() => Picture("Fx_Slash", 1.5f).At(-0.15f, 0.1f).With(new ClipPlayer
    {
        Clip = new Clip("Slash", 0.35f).On("", Ease.OutCubic).TurnZ(70, -35).Scale(0.6f, 1.1f).On("").Alpha(1, 1, 0),
    });

    /// <summary>A ring that closes in on the striker.</summary>
    static SceneObject Gather(Color color) => Flash(Ring, 1.9f, 0.42f, color).Set<ParticleSystem>(ring =>
    {
        // These curves replace the ones from Flash: the ring shrinks from 1.9 to 0.3 * 1.9 = 0.57
        // and fades in before it fades out.
        ring.SizeOverLife = [1, 0.8f, 0.3f];
        ring.ColorOverLife = [Color.White.Faded(0), Color.White.Faded(0.9f), Color.White.Faded(0)];
    });

    /// <summary>
    /// Drift loops without end, so looping is switched off here. A rate of 26 over 0.35 seconds
    /// yields about nine specks.
    /// </summary>
    static SceneObject Rising(string sprite, params Color[] colors) => Drift(sprite, 26, colors).Set<ParticleSystem>(specks =>
    {
        (specks.Loops, specks.Duration, specks.Lifetime) = (false, 0.35f, 0.45f);
        (specks.Speed, specks.Size) = (new(0.8f, 1.6f), new(0.16f, 0.3f));
    });

    /// <summary>
    /// The narrow spread makes a jet of what would otherwise fly in all directions; the landing
    /// effect tips one to each side. Negative gravity lets the dust float up.
    /// </summary>
    static SceneObject Dust() => Scatter(Puff, 4, 0.34f).Set<ParticleSystem>(dust =>
        (dust.Spread, dust.Speed, dust.Gravity, dust.Lifetime) = (14, new(1.5f, 3.2f), -0.6f, 0.4f));
}

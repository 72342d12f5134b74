/*
 * Gathers a figure's sound sources under one "Sounds" node, with a hero set and a monster set
 * built through the same helper, which fixes each source's clip and pitch.
 */
namespace Lexivo.Content;

/// <summary>The sound children of a figure, each named after the <see cref="Type_Sound"/> that plays it.</summary>
public static class Voices
{
    /// <summary>
    /// Footsteps and landings keep pitch 1; the given pitch shifts only the two vocal clips.
    /// </summary>
    public static SceneObject OfHero(float pitch) => new SceneObject("Sounds").Holding(
        Source(Type_Sound.Walk, "hero_step", 1),
        Source(Type_Sound.Landing, "hero_land", 1),
        Source(Type_Sound.death, "hero_oops", pitch),
        Source(Type_Sound.happy, "hero_cheer", pitch));

    public static SceneObject OfMonster(string cry, float pitch) => new SceneObject("Sounds").Holding(
        Source(Type_Sound.bark, cry, pitch),
        Source(Type_Sound.death, "monster_faint", pitch),
        Source(Type_Sound.happy, "monster_giggle", pitch));

    static SceneObject Source(Type_Sound kind, string clip, float pitch) =>
        new SceneObject(kind.ToString(), Sounds.Effect(clip)).Set<AudioSource>(source => source.Pitch = pitch);
}

/*
 * Switches the visible and audible parts of a scene object on and off, and measures how long its
 * animations last. Methods that take an object search it for the components and either act on them
 * directly or hand the animator found to the overload that takes one. Lengths of several clips or
 * particle systems are reduced to one number by Longest. A missing animator is passed along as
 * null and ends in a null clip or a fallback length, not an exception.
 */
namespace Lexivo.Game;

public static partial class voEngineUtils
{
    /// <summary>
    /// Stands for two cases, a looping part and a clip that was not found, so check for a negative
    /// length before waiting on it or adding it up.
    /// </summary>
    const float NoLength = -1;

    /// <summary>
    /// Only the renderers are switched; the objects stay active.
    /// </summary>
    public static void SetVisible(SceneObject target, bool visible) =>
        target.GetAllBelow<Renderer>().ForEach(renderer => renderer.Enabled = visible);

    /// <summary>Starts or stops every clip, animator and particle system here and below.</summary>
    public static void PlayAnimation(SceneObject target, bool play)
    {
        foreach (var component in target.GetAllBelow<Component>())
        {
            // Components of other kinds fall through untouched, audio sources among them, which
            // have PlayAudio. The guarded cases must stay above the unguarded ones of the same
            // type, which then handle only stopping.
            switch (component)
            {
                case Animator animator:
                    // An animator is switched through Enabled, with no state chosen here; the
                    // overload that takes a state name does that.
                    animator.Enabled = play;
                    break;
                case ClipPlayer player when play:
                    player.Play();
                    break;
                case ClipPlayer player:
                    player.Stop();
                    break;
                case ParticleSystem particles when play:
                    particles.Play();
                    break;
                case ParticleSystem particles:
                    particles.Stop();
                    // Stopping alone would leave the particles already emitted, so they are
                    // removed as well.
                    particles.Clear();
                    break;
            }
        }
    }

    /// <summary>Animators have one layer, so <paramref name="layer"/> is always 0.</summary>
    public static void PlayAnimation(SceneObject target, string stateName, int layer = 0) => target.GetBelow<Animator>()?.Play(stateName);

    /// <inheritdoc cref="PlayAnimation(SceneObject, string, int)"/>
    public static void CrossFade(SceneObject target, string stateName, float normalizedDuration, int layer = 0) =>
        target.GetBelow<Animator>()?.CrossFade(stateName, normalizedDuration);

    /// <summary>
    /// The choice between playing and stopping is made once, and the chosen action then runs on
    /// each source.
    /// </summary>
    public static void PlayAudio(SceneObject target, bool play) =>
        target.GetAllBelow<AudioSource>().ForEach(play ? source => source.Play() : source => source.Stop());

    /// <summary>The longest clip's length; -1 when one of them loops.</summary>
    public static float GetMaxDuration(IEnumerable<ClipPlayer> animations) =>
        Longest([.. animations.Select(player => player.Clip).OfType<Clip>().Select(clip => (clip.Length, clip.Loops))]);

    /// <summary>The longest duration; -1 when one of them loops.</summary>
    public static float GetMaxDuration(IEnumerable<ParticleSystem> particleSystems) =>
        Longest([.. particleSystems.Select(particles => (particles.Duration, particles.Loops))]);

    /// <summary>-1 when the animator has no such clip.</summary>
    public static float GetAnimationClipLength(Animator? animator, string clipName) =>
        animator?.Controller?.FindClip(clipName)?.Length ?? NoLength;

    public static float GetAnimationClipLength(SceneObject target, string clipName) =>
        GetAnimationClipLength(target.GetBelow<Animator>(), clipName);

    public static Clip? GetCurrentAnimationClip(Animator? animator) => animator?.CurrentClip;

    public static Clip? GetCurrentAnimationClip(SceneObject target) => GetCurrentAnimationClip(target.GetBelow<Animator>());

    /// <summary>
    /// Gives 0 without an animator or a current clip, unlike GetAnimationClipLength, which gives
    /// -1.
    /// </summary>
    public static float GetCurrentAnimationLength(Animator? animator) => GetCurrentAnimationClip(animator)?.Length ?? 0;

    public static float GetCurrentAnimationLength(SceneObject target) => GetCurrentAnimationClip(target)?.Length ?? 0;

    /// <summary>
    /// One looping part outweighs the rest: lengths 1.5 and 2 give 2, but -1 if either loops.
    /// DefaultIfEmpty supplies a 0 for an empty array, on which Max would otherwise throw.
    /// </summary>
    static float Longest((float Length, bool Loops)[] parts) =>
        parts.Any(part => part.Loops) ? NoLength : parts.Select(part => part.Length).DefaultIfEmpty().Max();
}

/*
 * Maps linear progress from 0 to 1 onto eased progress that starts at 0 and ends at 1.
 */
namespace Lexivo.Engine;

/// <summary>How a change is paced between its start and its end.</summary>
public enum Ease
{
    Linear,
    In,
    Out,
    InOut,
    OutCubic,
    InBack,
    OutBack,
    OutBounce,
}

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>
    /// Makes InBack dip to about -0.1 before it rises, and OutBack, its mirror image, peak at about
    /// 1.1.
    /// </summary>
    const float Overshoot = 1.70158f;

    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.In => t * t,
        Ease.Out => t * (2 - t),
        Ease.InOut => t * t * (3 - 2 * t),
        Ease.OutCubic => 1 - (1 - t) * (1 - t) * (1 - t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.OutBounce => Bounce(t * 2.75f),
        _ => t,
    };

    /// <summary>
    /// Four parabolas that meet at 1 when t is 1, 2 and 2.5; the last ends there at 2.75, hence the
    /// caller's factor.
    /// </summary>
    static float Bounce(float t) => t switch
    {
        < 1 => t * t,
        < 2 => (t - 1.5f) * (t - 1.5f) + 0.75f,
        < 2.5f => (t - 2.25f) * (t - 2.25f) + 0.9375f,
        _ => (t - 2.625f) * (t - 2.625f) + 0.984375f,
    };
}

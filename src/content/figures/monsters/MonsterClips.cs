/*
 * Builds a monster's animator from its gait: For picks an idle and a moving clip by gait and uses
 * the same clips for everything else. Clips drive nodes by the names in Limb, so a limb of another
 * name only follows its parent. Looping clips end each track on the value it began with, so they
 * repeat without a jump. The sounds played are bark, happy and death, the three that
 * Voices.OfMonster supplies.
 */
using static Lexivo.Content.Limb;

namespace Lexivo.Content;

/// <summary>How monsters move. They answer to the same numbers as heroes do.</summary>
public static class MonsterClips
{
    /// <summary>
    /// Gaits other than Hover share Breathe as their idle. A gait added without a case here would
    /// breathe when idle and fly when running.
    /// </summary>
    public static AnimatorController For(Gait gait) => Acting.Repertoire()
        .Keeps(ePlayerAnimation.Idle, (gait == Gait.Hover ? Float() : Breathe()).Feels(Mood.Blink, 0.4f, 0.45f))
        .Keeps(ePlayerAnimation.Run, gait switch { Gait.Hop => Hop(), Gait.Waddle => Waddle(), Gait.Slide => Slide(), _ => Fly() })
        .Keeps(ePlayerAnimation.Dead, Faint())
        .Once(ePlayerAnimation.Selected, Bounce("Selected", loops: false).Sounds(0.05f, Type_Sound.bark).EndsGreeting())
        .Once(ePlayerAnimation.Damage, Flinch("Damage", 0.22f))
        .Once(ePlayerAnimation.Attack, Pounce())
        .Once(ePlayerAnimation.Ceremony, Bounce("Ceremony", loops: false).Sounds(0.05f, Type_Sound.happy))
        .Once(ePlayerAnimation.Knockback, Flinch("Knockback", 0.6f))
        .Keeps(ePlayerAnimation.Win, Bounce("Win", loops: true))
        .Keeps(ePlayerAnimation.Lose, Breathe("Lose").Feels(Mood.Sad));

    static Clip Breathe(string name = "Idle") => new Clip(name, 2.8f, loops: true)
        .On(Hips).Squash(1, 1.06f, 1, 1.06f, 1).TurnZ(-2, 2, -2)
        .On(Top).TurnZ(0, -6, 0, 6, 0)
        .On(Tail).TurnY(-14, 14, -14)
        .Spread(0, 12, 0, 12, 0);

    /// <summary>
    /// Seventeen arm keys alternate between -14 and 20, which makes eight flaps a loop; the odd
    /// count lets beat 16 land on -14, where beat 0 began.
    /// </summary>
    static Clip Float() => new Clip("Idle", 2.4f, loops: true)
        .On(Hips).MoveY(0, 0.08f, 0, 0.08f, 0).TurnZ(-4, 4, -4)
        .On(Top).TurnX(6, -6, 6, -6, 6)
        .On(Tail).TurnY(-20, 20, -20, 20, -20)
        .Spread([.. Enumerable.Range(0, 17).Select(beat => beat % 2 == 0 ? -14f : 20)]);

    /// <summary>
    /// Each key is a time, as a share of the clip, and a value: the body is off the ground from
    /// 0.15 to 0.85 and highest at 0.5.
    /// </summary>
    static Clip Hop() => new Clip("Run", 0.6f, loops: true)
        .On(Hips).MoveY((0.15f, 0), (0.5f, 0.22f, Ease.Out), (0.85f, 0, Ease.In))
        .Squash((0, 0.82f), (0.3f, 1.12f), (0.75f, 1.03f), (1, 0.82f))
        .On(Top).TurnX(10, -14, 0, 10)
        .Spread(-8, 35, -8);

    static Clip Waddle() => new Clip("Run", 0.6f, loops: true)
        .On(Hips).TurnZ(-8, 8, -8).MoveY(0.04f, 0, 0.04f, 0, 0.04f)
        .On(Top).TurnZ(6, -6, 6)
        .On(Tail).TurnY(20, -20, 20)
        .Stride(30)
        .Spread(15, -5, 15, -5, 15);

    static Clip Slide() => new Clip("Run", 0.9f, loops: true)
        .On(Hips).ScaleZ(0.92f, 1.12f, 0.92f).ScaleY(1.06f, 0.93f, 1.06f).TurnX(-2, 4, -2)
        .On(Top).TurnX(8, -10, 8)
        .Spread(-10, 20, -10);

    static Clip Fly() => new Clip("Run", 0.6f, loops: true)
        .On(Hips).MoveY(0.02f, 0.1f, 0.02f).TurnX(10)
        .On(Top).TurnX(-14)
        .On(Tail).TurnY(-28, 28, -28)
        .Spread(-18, 26, -18, 26, -18, 26, -18);

    static Clip Pounce() => new Clip("Attack", 0.9f)
        .On(Hips).Move(Rigs.Ahead, 0, -0.15f, 0, 0.5f, 0.3f, 0).MoveY(0, 0, 0.32f, 0.02f, 0, 0)
        .TurnX(0, -8, -4, 6, 2, 0).TurnZ(0, -8, -4, 12, 4, 0).Squash(1, 0.76f, 1.18f, 0.86f, 1.04f, 1)
        .On(Top).TurnZ(0, 6, -12, 10, -6, 0)
        .Spread(0, -25, 35, -20, 0, 0)
        .Feels(Mood.Fierce, 0, 0.85f)
        .Sounds(0.15f, Type_Sound.bark)
        .Strikes(0.5f);

    /// <summary>
    /// The negative distance along Rigs.Ahead throws the body backwards within the first fifth, and
    /// it slides back to its place by the end.
    /// </summary>
    static Clip Flinch(string name, float distance) => new Clip(name, 0.6f)
        .On(Hips).Move(Rigs.Ahead, (0, 0), (0.2f, -distance), (1, 0)).TurnX((0, 0), (0.2f, -20), (0.7f, 5), (1, 0))
        .Squash(1, 0.72f, 1.16f, 0.92f, 1.03f, 1).Tint(Palette.Red, (0, 0.7f), (0.5f, 0))
        .On(Top).MoveY(0, 0.07f, 0, 0)
        .Spread(0, 28, -15, 0)
        .Feels(Mood.Ouch, 0, 0.85f);

    /// <summary>
    /// It does not end at rest: the body stays squashed to 0.75 with Top tilted by 18. The spin is
    /// a full 360, so the figure ends facing as it began.
    /// </summary>
    static Clip Faint() => new Clip("Dead", 0.9f)
        .On(Hips).MoveY((0, 0), (0.3f, 0.35f, Ease.Out), (0.6f, 0, Ease.In)).TurnY((0, 0), (0.6f, 360))
        .Squash((0, 1), (0.55f, 1.08f), (0.7f, 0.6f), (0.85f, 0.82f), (1, 0.75f))
        .On(Top).TurnZ(0, 0, 18)
        .Spread(0, 30, -15)
        .Feels(Mood.Ouch)
        .Sounds(0.02f, Type_Sound.death);

    static Clip Bounce(string name, bool loops) => new Clip(name, 1.1f, loops)
        .On(Hips).MoveY(0, 0.28f, 0, 0.28f, 0).TurnZ(0, 10, 0, -10, 0).Squash(0.9f, 1.12f, 0.8f, 1.12f, 0.9f)
        .On(Top).TurnZ(0, -12, 0, 12, 0)
        .On(Tail).TurnY(0, 30, -30, 30, 0)
        .Spread(-10, 35, -10, 35, -10)
        .Feels(Mood.Joy);
}

/*
 * Builds the clips for attacking, being hurt, greeting, winning and losing. The public attacks
 * start from one shared clip, which sets the sway of the body, the face and the three attack
 * events, and they add motion on channels which that clip leaves alone. A caller passes the attack
 * it wants to Field, which makes the other clips itself. The tool hangs from the left arm, so
 * their turns add up: an arm at -85 with the tool at 95 leaves the tool leaning by 10 degrees.
 */
using static Lexivo.Content.Limb;

namespace Lexivo.Content;

// How heroes fight, and how they take winning and losing.
public static partial class HeroClips
{
    /// <summary>Holds the tool high, then points it at the foe.</summary>
    public static Clip Cast() => Attack()
        .On(Hips).MoveY(0, 0.08f, 0.2f, 0, 0, 0).TurnZ(0, -6, -12, 12, 8, 0)
        .On(ArmL).TurnZ(0, -65, -85, -55, -50, 0)
        .On(Tool).TurnZ(0, 72, 95, 100, 90, 0)
        .On(ArmR).TurnZ(0, 60, 85, 30, 20, 0);

    /// <summary>Winds up, hops forwards and brings the tool down.</summary>
    public static Clip Swing() => Attack()
        .On(Hips).MoveY(0, 0, 0.28f, 0, 0, 0).Move(Rigs.Ahead, 0, -0.1f, 0.1f, 0.3f, 0.25f, 0).TurnZ(0, -10, -18, 18, 12, 0)
        .On(ArmL).TurnZ(0, -70, -90, -35, -30, 0)
        .On(Tool).TurnZ(0, 74, 92, 100, 95, 0)
        .On(ArmR).TurnZ(0, 20, 45, 10, 10, 0)
        .On(LegR).TurnZ(0, 0, 20, 35, 25, 0);

    /// <summary>Takes aim, and is thrown back a little by the shot.</summary>
    public static Clip Shoot() => Attack()
        .On(Hips).Move(Rigs.Ahead, 0, 0.04f, 0.06f, -0.16f, -0.08f, 0).TurnZ(0, 4, 6, -12, -4, 0)
        .On(ArmL).TurnZ(0, -45, -45, -62, -45, 0)
        .On(Tool).TurnZ(0, 40, 40, 50, 40, 0).TurnY(0, -25, -25, -25, -25, 0)
        .On(ArmR).TurnX(0, -80, -60, 0, 0, 0).TurnZ(0, -50, -20, 60, 30, 0);

    // The chest stays towards the camera and the arm works sideways, or the tool would be lost behind the head.
    static Clip Attack() => new Clip("Attack", 0.9f)
        .On(Hips).TurnY(0, 14, 18, 8, 8, 0).Squash(1, 0.9f, 1.08f, 0.92f, 1, 1)
        .On(Head).TurnY(0, -14, -18, -18, -14, 0)
        .On(ArmL).MoveX(0, -0.04f, -0.05f, -0.04f, -0.03f, 0)
        .On(Top).TurnZ(0, 4, -10, 12, -5, 0)
        .Feels(Mood.Fierce, 0, 0.85f)
        .Strikes(0.5f);

    /// <summary>
    /// Added with Once, so each track comes back to rest before Idle takes over. The calm face
    /// returns at 0.85, a little before the end.
    /// </summary>
    static Clip Flinch() => new Clip("Damage", 0.55f)
        .On(Hips).Move(Rigs.Ahead, (0, 0), (0.2f, -0.2f), (1, 0)).TurnX((0, 0), (0.2f, -20), (0.7f, 4), (1, 0))
        .Squash(1, 0.84f, 1.06f, 1, 1)
        .On(Head).TurnZ(0, 10, -8, 4, 0)
        .On(Top).MoveY(0, 0.05f, 0, 0)
        .Spread(0, 60, 40, 0)
        .Feels(Mood.Ouch, 0, 0.85f);

    /// <summary>
    /// Loops for as long as the state lasts, so each moving track ends on the value it began with;
    /// otherwise the shaking would jerk every 0.16 seconds.
    /// </summary>
    static Clip Shock() => new Clip("ElectricDamage", 0.16f, loops: true)
        .On(Hips).MoveX(-0.03f, 0.03f, -0.03f).MoveY(0.08f).Squash(1.08f, 0.98f, 1.08f)
        .On(Head).Tint(Color.Hex(0xFFFF80), 0, 1, 0)
        .On(LegR).TurnZ(30)
        .On(LegL).TurnZ(-30)
        .Spread(60, 80, 60)
        .Feels(Mood.Ouch);

    /// <summary>
    /// OutBounce first touches its end value about 0.36 of the way through. The fall runs from 0.16
    /// to 0.45, which puts the first touch near 0.27 and the landing sound just after it. Move the
    /// sound along with those keys.
    /// </summary>
    static Clip Tumble() => new Clip("Knockback", 1.3f)
        .On(Hips).MoveY((0, 0), (0.16f, 0.45f, Ease.Out), (0.45f, -0.1f, Ease.OutBounce), (0.8f, -0.1f), (1, 0))
        .Move(Rigs.Ahead, 0, -0.35f, -0.4f, -0.4f, 0).TurnX(0, -45, -12, -8, -8, 0)
        .On(Head).TurnZ(0, 0, 12, -12, 10, 0)
        .Kick(0, 70, 80, 80, 80, 0)
        .Spread(0, 85, 50, 40, 40, 0)
        .Feels(Mood.Ouch, 0, 0.9f)
        .Sounds(0.02f, Type_Sound.death)
        .Sounds(0.28f, Type_Sound.Landing);

    // Also how a runner rests at the finish, so it looks worn out rather than hurt.
    static Clip Flop() => new Clip("Dead", 0.7f)
        .On(Hips).MoveY((0, 0), (0.25f, 0.14f), (1, -0.13f, Ease.OutBounce)).TurnX(0, -10)
        .On(Head).TurnZ(0, -6, 10)
        .Kick(0, 75, 78)
        .Spread(0, 80, 30)
        .Feels(Mood.Blink)
        .Sounds(0.52f, Type_Sound.Landing);

    /// <summary>
    /// The hop is over at 0.36 and the wave goes on. EndsGreeting sends its event at 0.98, about
    /// 1.27 seconds in, so it still comes before the clip ends.
    /// </summary>
    static Clip Greet() => new Clip("Selected", 1.3f)
        .On(Hips).MoveY((0.08f, 0), (0.22f, 0.18f, Ease.Out), (0.36f, 0, Ease.In))
        .Squash((0, 1), (0.08f, 0.86f), (0.2f, 1.08f), (0.4f, 0.92f), (0.52f, 1))
        .On(Head).TurnZ(0, 9, 11, 9, 0)
        .On(ArmR).TurnZ(0, 92, 55, 92, 55, 92, 55, 0).MoveX(0, 0.06f, 0.06f, 0.06f, 0)
        .On(Tail).TurnY(0, 25, -25, 25, -25, 0)
        .Feels(Mood.Joy, 0.05f, 0.92f)
        .Sounds(0.1f, Type_Sound.happy)
        .EndsGreeting();

    /// <summary>
    /// The turn spans the same stretch as the hop, 0.12 to 0.52, so the feet are off the ground
    /// while the hero spins. A full 360 leaves the hero facing as before.
    /// </summary>
    static Clip Twirl() => new Clip("Ceremony", 1.5f)
        .On(Hips).MoveY((0.12f, 0), (0.32f, 0.5f, Ease.Out), (0.52f, 0, Ease.In)).TurnY((0.12f, 0), (0.52f, 360))
        .Squash((0, 1), (0.12f, 0.8f), (0.25f, 1.12f), (0.5f, 1), (0.57f, 0.85f), (0.7f, 1))
        .On(Head).TurnZ((0.5f, 0), (0.7f, 10), (0.9f, 10), (1, 0))
        .Spread(0, 55, 65, 88, 80, 88, 0)
        .Feels(Mood.Joy)
        .Sounds(0.12f, Type_Sound.happy);

    /// <summary>
    /// Two hops to a loop, with the body squashed on the ground and stretched at the top. The
    /// negative Kick swings both legs backwards.
    /// </summary>
    static Clip Cheer() => new Clip("Win", 1.1f, loops: true)
        .On(Hips).MoveY(0, 0.26f, 0, 0.26f, 0).Squash(0.88f, 1.08f, 0.88f, 1.08f, 0.88f).TurnZ(0, 7, 0, -7, 0)
        .On(Top).TurnX(10, -10, 10, -10, 10)
        .Kick(0, -30, 0, -30, 0)
        .Spread(40, 88, 40, 88, 40)
        .Feels(Mood.Joy);

    /// <summary>
    /// Reach turns the arms by -18 and the tool by 18, so the tool stays upright in the lowered
    /// hand.
    /// </summary>
    static Clip Sulk() => new Clip("Lose", 2, loops: true)
        .On(Hips).TurnX(5).Squash(0.96f, 0.93f, 0.96f)
        .On(Head).TurnX(8).TurnY(-10, 10, -10)
        .On(Top).TurnX(14)
        .On(LegR).TurnX(0, -20, 10, 0, 0)
        .Reach(18)
        .Feels(Mood.Sad);
}

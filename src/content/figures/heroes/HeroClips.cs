/*
 * Builds a hero's animator controller, and the clips for standing, running, jumping, climbing and
 * carrying. Field makes a fresh set of clips at each call and files each under its
 * ePlayerAnimation value; only the attack comes from the caller. States added with Keeps loop or
 * hold their last pose, while those added with Once go back to Idle, so their clips bring the
 * limbs to rest by the end.
 */
using static Lexivo.Content.Limb;

namespace Lexivo.Content;

/// <summary>How heroes stand and get about.</summary>
public static partial class HeroClips
{
    /// <summary>
    /// Shared by lifting, holding and running with a burden, so that the arms are at the same
    /// height when one state hands over to the next.
    /// </summary>
    const float CarryAngle = 98;

    /// <summary>
    /// The transitions find their states by name, and states are named after the enum member, not
    /// the clip: Jump_Full plays a clip called Jump_Full_M.
    /// </summary>
    public static AnimatorController Field(Clip attack) => Acting.Repertoire()
        .Keeps(ePlayerAnimation.Idle, Idle())
        .Keeps(ePlayerAnimation.Run, Run())
        .Keeps(ePlayerAnimation.Dead, Flop())
        .Keeps(ePlayerAnimation.Jump, Jump())
        .Keeps(ePlayerAnimation.Fall, Fall())
        .Keeps(ePlayerAnimation.Jump_Full, Leap())
        .Once(ePlayerAnimation.Selected, Greet())
        .Once(ePlayerAnimation.Damage, Flinch())
        .Keeps(ePlayerAnimation.ElectricDamage, Shock())
        .Keeps(ePlayerAnimation.Ladder, Climb())
        .Once(ePlayerAnimation.Attack, attack)
        .Once(ePlayerAnimation.Ceremony, Twirl())
        .Once(ePlayerAnimation.Knockback, Tumble())
        .Keeps(ePlayerAnimation.RunWithBurden, Carry())
        .Keeps(ePlayerAnimation.IdleWithBurden, Hold())
        .Keeps(ePlayerAnimation.Win, Cheer())
        .Keeps(ePlayerAnimation.Lose, Sulk())
        .Keeps(ePlayerAnimation.LiftUp, LiftUp())
        .Once(ePlayerAnimation.LiftDown, LiftDown())
        .Transition(nameof(ePlayerAnimation.Idle), nameof(ePlayerAnimation.Run), "b_AnimMove", true)
        .Transition(null, nameof(ePlayerAnimation.Attack), "b_AnimAttack", true);

    /// <summary>For the letter game, where both hands are needed for carrying.</summary>
    public static AnimatorController EmptyHanded(Clip attack)
    {
        // Field's own clips are new, but the attack belongs to the caller and loses its tool too.
        var controller = Field(attack);
        // The result of Hide is dropped, so this counts on the clip itself being changed.
        foreach (var clip in controller.Clips)
            clip.On(Tool).Hide();
        return controller;
    }

    /// <summary>
    /// The blink lasts from 0.7 to 0.74 of 3.6 seconds, about 0.14 seconds, once a loop.
    /// </summary>
    static Clip Idle() => new Clip("Idle", 3.6f, loops: true)
        .On(Hips).Squash(1, 1.03f, 1, 1.03f, 1)
        .On(Head).TurnZ(0, 3, 0, -3, 0)
        .On(Top).TurnZ(-3, 0, 4, 0, -3)
        .On(Tail).TurnY(-14, 14, -14, 14, -14)
        .Spread(0, 6, 0, 6, 0)
        .Feels(Mood.Blink, 0.7f, 0.74f);

    /// <summary>
    /// Each arm swings against the leg on its own side. The tool's turns nearly cancel the left
    /// arm's, leaving it between -5 and 15 degrees.
    /// </summary>
    static Clip Run() => Running("Run")
        .On(ArmR).TurnX(50, -55, 50)
        .On(ArmL).TurnX(-40, 20, -40)
        .On(Tool).TurnX(35, -5, 35);

    /// <summary>
    /// A single key holds the arms at one angle throughout.
    /// </summary>
    static Clip Carry() => Running("RunWithBurden").Spread(CarryAngle).On(Tool).Hide();

    /// <summary>
    /// Uses the arm pose of Carry, so only the legs and body change when the hero stops.
    /// </summary>
    static Clip Hold() => new Clip("IdleWithBurden", 1.2f, loops: true).On(Hips).Squash(1, 0.96f, 1).Spread(CarryAngle).On(Tool).Hide();

    /// <summary>
    /// Leaves the arms to the caller. The hips are lowest at 0.25 and 0.75, where the footsteps
    /// sound. The head turns against the hips that carry it, 15 against -18, to keep the face
    /// nearly ahead.
    /// </summary>
    static Clip Running(string name) => new Clip(name, 0.5f, loops: true)
        .On(Hips).MoveY(0.07f, 0, 0.07f, 0, 0.07f).Squash(1.03f, 0.96f, 1.03f, 0.96f, 1.03f).TurnX(8).TurnY(-18)
        .On(Head).TurnX(-7).TurnY(15).TurnZ(-3, 3, -3)
        .On(Top).TurnX(-4, -13, -4, -13, -4)
        .On(Tail).TurnX(10, 28, 10, 28, 10)
        .On(LegR).MoveZ(0.05f, -0.05f, 0.05f)
        .On(LegL).MoveZ(-0.05f, 0.05f, -0.05f)
        .Stride(55)
        .Sounds(0.25f, Type_Sound.Walk)
        .Sounds(0.75f, Type_Sound.Walk);

    /// <summary>
    /// Ends in mid-air with arms and legs apart, because Keeps holds that last pose.
    /// </summary>
    static Clip Jump() => new Clip("Jump", 0.35f)
        .On(Hips).Squash(0.85f, 1.14f, 1.04f)
        .On(Head).TurnX(0, -10)
        .On(Top).TurnX(0, -14)
        .On(LegR).TurnX(0, -55)
        .On(LegL).TurnX(0, 35)
        .Spread(10, 80, 70)
        .Feels(Mood.Joy);

    /// <summary>
    /// First and last keys match, so the pedalling and flapping loop without a jump.
    /// </summary>
    static Clip Fall() => new Clip("Fall", 0.36f, loops: true)
        .On(Hips).Squash(1.04f)
        .On(Head).TurnX(6)
        .On(Top).MoveY(0.02f, 0.035f, 0.02f)
        .On(Tail).TurnX(35)
        .Stride(24)
        .Spread(55, 85, 55);

    // The game moves the hero in a straight line for as long as this lasts, so the arc is the clip's.
    static Clip Leap() => new Clip("Jump_Full_M", 0.8f)
        .On(Hips).MoveY((0.1f, 0), (0.5f, 0.9f, Ease.Out), (0.88f, 0, Ease.In))
        .Squash((0, 1), (0.1f, 0.8f), (0.25f, 1.15f), (0.8f, 1.03f), (0.92f, 0.8f), (1, 1))
        .On(LegR).TurnX(0, -55, -30, 0)
        .On(LegL).TurnX(0, 40, 20, 0)
        .Spread(0, 85, 70, 0)
        .Feels(Mood.Joy, 0.1f, 0.9f)
        .Sounds(0.88f, Type_Sound.Landing);

    /// <summary>
    /// Each hand goes up with the opposite foot. The arms alternate, which Spread can't do, so
    /// their outward slide is written by hand at about its rate: 100 degrees gives 0.06.
    /// </summary>
    static Clip Climb() => new Clip("Ladder", 0.55f, loops: true)
        .On(Hips).TurnZ(4, -4, 4)
        .On(Head).TurnX(-10)
        .On(ArmR).TurnZ(100, 35, 100).MoveX(0.06f, 0.02f, 0.06f)
        .On(ArmL).TurnZ(-35, -100, -35).MoveX(-0.02f, -0.06f, -0.02f)
        .On(LegR).MoveY(0, 0.1f, 0)
        .On(LegL).MoveY(0.1f, 0, 0.1f)
        .On(Tool).Hide()
        .Sounds(0, Type_Sound.Walk)
        .Sounds(0.5f, Type_Sound.Walk);

    /// <summary>
    /// Ends with the arms at CarryAngle and stays there until another state is chosen.
    /// </summary>
    static Clip LiftUp() => new Clip("LiftUp", 0.45f)
        .On(Hips).TurnX(0, 28, -5, 0).Squash(1, 0.85f, 1.08f, 1)
        .Reach(0, 60, 10, 0)
        .Spread(0, 10, CarryAngle, CarryAngle)
        .On(Tool).Hide();

    /// <summary>
    /// Starts where LiftUp ended and lowers the arms to rest. The tool is hidden until the clip is
    /// over.
    /// </summary>
    static Clip LiftDown() => new Clip("LiftDown", 0.45f)
        .On(Hips).TurnX(0, -6, 28, 0).Squash(1, 1.06f, 0.86f, 1)
        .Reach(0, 20, 70, 0)
        .Spread(CarryAngle, CarryAngle, 10, 0)
        .On(Tool).Hide();
}

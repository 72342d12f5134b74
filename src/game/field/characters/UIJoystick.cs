/*
 * Turns pointer events into a tilt that other code reads from position. A press fixes the point
 * that drags are measured from, each drag moves the knob and updates the tilt, and a release or
 * being disabled zeroes the tilt and puts the knob back. Releases also start the delayed fade,
 * which the next press cancels. All sticks share one list, rebuilt by whichever stick updates
 * first after the flag is cleared.
 */
namespace Lexivo.Game;

/// <summary>A thumb stick: a knob that follows the pointer inside a ring, and fades when it is left alone.</summary>
public sealed class UIJoystick : Component, IPointerListener
{
    const float LightUpSeconds = 0.1f;
    const float FadeSeconds = 0.5f;

    /// <summary>
    /// False makes the next stick to update search the scenes again; a stick clears it when
    /// disabled, so that the list drops it.
    /// </summary>
    static bool enumeratedJoysticks;

    /// <summary>The knob.</summary>
    public SceneObject? target;

    public Vector3 scale = Vector3.One;
    public float radius = 40;
    public float deadZone = 2;

    /// <summary>The stick jumps to wherever it is pressed.</summary>
    public bool centerOnPress = true;

    /// <summary><see cref="position"/> is at most 1 long instead of <see cref="radius"/>.</summary>
    public bool normalize;

    public float fadeOutAlpha = 0.2f;
    public float fadeOutDelay = 1;
    public Widget[] widgetsToFade = [];
    public SceneObject[] widgetsToCenter = [];
    public float doubleTapTimeWindow = 0.5f;
    public SceneObject? doubleTapMessageTarget;
    public string doubleTabMethodeName = "";

    Vector3 userInitTouchPos;
    float lastTapTime = float.NegativeInfinity;

    public static IReadOnlyList<UIJoystick> joysticks { get; private set; } = [];

    public Vector2 position { get; private set; }
    public bool mPressed { get; private set; }
    public int tapCount { get; private set; }

    public void Disable()
    {
        Object.SetActive(false);
        enumeratedJoysticks = false;
    }

    public bool OnPointer(in PointerEvent pointer)
    {
        if (!target.Exists())
            return false;

        switch (pointer.Action)
        {
            case PointerAction.Press:
                Press(target, new(pointer.Position, 0));
                return true;
            case PointerAction.DragStart or PointerAction.Drag:
                Drag(target, new(pointer.Position, 0));
                return true;
            case PointerAction.Release:
                LetGo();
                FadeOut();
                return true;
            default:
                return false;
        }
    }

    protected override void OnStart() => FadeOut();

    protected override void OnUpdate()
    {
        if (!enumeratedJoysticks)
            (joysticks, enumeratedJoysticks) = (Scenes.FindAll<UIJoystick>(), true);
    }

    // A hidden stick hears of no release, and would steer for ever.
    protected override void OnDisable()
    {
        enumeratedJoysticks = false;
        if (mPressed)
            LetGo();
    }

    void Press(SceneObject knob, Vector3 point)
    {
        mPressed = true;
        // Cancels a fade still waiting out its delay, which would otherwise dim the stick under
        // the finger.
        StopAllRoutines();
        CountTap();
        if (!centerOnPress)
        {
            // Drags are measured from where the knob rests, so it goes to the finger at once and a
            // press alone can already steer.
            userInitTouchPos = knob.Position;
            Drag(knob, point);
            return;
        }

        userInitTouchPos = point;
        foreach (var widget in widgetsToFade)
            Tween.Color(widget.Object, Color.White, LightUpSeconds).Eased(Ease.In);
        foreach (var piece in widgetsToCenter)
            piece.Position = point;
    }

    void CountTap()
    {
        // With a window of 0.5, presses at 10.0 and 10.4 make a double tap, and one at 10.8 sends
        // the message again, since each press restarts the window. The first press can't count as
        // a second, as the last time starts at minus infinity.
        if (Time.Now >= lastTapTime + doubleTapTimeWindow)
        {
            tapCount = 1;
        }
        else if (doubleTapMessageTarget.Exists() && doubleTabMethodeName != "")
        {
            doubleTapMessageTarget.Send(doubleTabMethodeName);
            tapCount++;
        }
        else
        {
            Log.Warning("Double Tab on Joystick but no Reciever or Methodename available");
        }
        lastTapTime = Time.Now;
    }

    void Drag(SceneObject knob, Vector3 point)
    {
        // The movement is turned into the knob's own axes, scaled there and turned back, so a
        // scale of 0 locks that axis of the knob.
        var offset = knob.Rotation * (Quaternion.Inverse(knob.Rotation) * (point - userInitTouchPos) * scale);
        knob.Position = (userInitTouchPos + offset) with { Z = 0 };

        // Measured from the parent's origin, not from the press: with dead zone 2 and radius 40, a
        // knob 1.5 away snaps to the middle and one 60 away is held at 40.
        var tilt = knob.LocalPosition.Length() < deadZone ? Vector2.Zero : knob.LocalPosition.XY.AtMost(radius);
        knob.LocalPosition = new(tilt, 0);
        position = normalize ? tilt / radius * float.InverseLerp(radius, deadZone, 1) : tilt;
    }

    void LetGo()
    {
        (mPressed, tapCount, position) = (false, 0, Vector2.Zero);
        // Back to the pressed point, or to where the knob stood before the press if the stick
        // doesn't centre; the knob may be gone when this runs on disabling.
        target.OrNull()?.Position = userInitTouchPos;
    }

    void FadeOut()
    {
        // Only a stick that centres is lit up again by a press, so no other may fade.
        if (!centerOnPress)
            return;

        StartRoutine(voGameUtils.DelayedAction(fadeOutDelay, () =>
        {
            foreach (var widget in widgetsToFade)
                Tween.Color(widget.Object, widget.Color with { A = fadeOutAlpha }, FadeSeconds).Eased(Ease.Out);
        }));
    }
}

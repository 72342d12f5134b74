/*
 * Scales a press or drag to the background's size, then stores it for the two getters and moves
 * the knob to match; a release returns both to the centre.
 */
namespace Lexivo.Game;

/// <summary>Turns a drag inside its background into a direction of length at most 1.</summary>
public sealed class VirtualJoystick : Component, IPointerListener
{
    public required Image bgImg;
    public required Image joystickImg;

    Vector3 inputVector;

    public float GetHorizontalValue() => inputVector.X;

    public float GetVerticalValue() => inputVector.Y;

    public bool OnPointer(in PointerEvent pointer)
    {
        if (pointer.Action == PointerAction.Release)
            Point(Vector2.Zero);
        else if (pointer.Action is PointerAction.Press or PointerAction.DragStart or PointerAction.Drag)
            Point(((bgImg.ToLocal(pointer.Position) - bgImg.Area.Center) / bgImg.Size * 2).AtMost(1));
        else
            return false;
        return true;
    }

    void Point(Vector2 direction)
    {
        // A background of zero size can make the direction infinite or NaN; the last one is then
        // kept.
        if (!float.IsFinite(direction.LengthSquared()))
            return;

        inputVector = new(direction, 0);
        // At full right on a background 150 wide, the knob sits 50 from the centre.
        joystickImg.Object.LocalPosition = new(bgImg.Area.Center + direction * bgImg.Size / 3, 0);
    }
}

namespace Lexivo.Engine;

/// <summary>A stick whose ring jumps to wherever its area is pressed and goes home on release.</summary>
public sealed class FloatingJoystick : Component, IPointerListener
{
    Vector3 _home;

    public required Widget Ring { get; init; }

    /// <summary>A child of the ring.</summary>
    public required SceneObject Knob { get; init; }

    /// <summary>Horizontal and vertical, at most 1 long.</summary>
    public Vector2 Axes { get; private set; }

    public bool OnPointer(in PointerEvent pointer)
    {
        switch (pointer.Action)
        {
            case PointerAction.Press:
                Ring.Object.Position = new(pointer.Position, 0);
                return true;
            case PointerAction.DragStart or PointerAction.Drag:
                Tilt((Ring.ToLocal(pointer.Position) / (Ring.Width / 2)).AtMost(1));
                return true;
            case PointerAction.Release:
                GoHome();
                return true;
            default:
                return false;
        }
    }

    protected override void OnCreate() => _home = Ring.Object.LocalPosition;

    protected override void OnDisable() => GoHome();

    void GoHome()
    {
        Ring.Object.LocalPosition = _home;
        Tilt(Vector2.Zero);
    }

    void Tilt(Vector2 axes)
    {
        Axes = axes;
        Knob.LocalPosition = new(axes * Ring.Width / 2, 0);
    }
}

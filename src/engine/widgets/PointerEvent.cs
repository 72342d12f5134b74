namespace Lexivo.Engine;

/// <summary>The things a pointer does to a widget.</summary>
public enum PointerAction
{
    Enter,
    Leave,
    Press,
    Release,
    Click,
    DoubleClick,
    Select,
    Deselect,
    DragStart,
    Drag,
    DragEnd,
    DragOver,
    DragOut,
    Drop,
    Wheel,
}

/// <summary>One thing the pointer did, in interface units.</summary>
/// <param name="Delta">The movement of a drag, or in y the notches of the wheel.</param>
/// <param name="Pressed">The object that the press went down on, which is the one being dragged.</param>
public readonly record struct PointerEvent(PointerAction Action, Vector2 Position, Vector2 Delta, SceneObject? Pressed);

/// <summary>A component that hears of the pointer on its own solid widget, or on one below it.</summary>
public interface IPointerListener
{
    /// <summary>Returns true to use the event up; otherwise it goes on to the parent. A used drag is never a click.</summary>
    bool OnPointer(in PointerEvent pointer);
}

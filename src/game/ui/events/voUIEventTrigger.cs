/*
 * Turns pointer events on an object into calls on lists of delegates. OnPointer picks the list
 * that matches the event's action and runs it through voEventDelegate.Execute, with the static
 * current naming the running trigger for as long as that takes. Since current is shared by all
 * triggers, an event that arrives while a list is running is dropped, not queued.
 */
namespace Lexivo.Game;

/// <summary>Hands the pointer's events on its object to lists of delegates that a template fills.</summary>
public sealed class voUIEventTrigger : Component, IPointerListener
{
    public readonly List<voEventDelegate?> onHoverOver = [], onHoverOut = [];
    public readonly List<voEventDelegate?> onPress = [], onRelease = [];
    public readonly List<voEventDelegate?> onSelect = [], onDeselect = [];
    public readonly List<voEventDelegate?> onClick = [], onDoubleClick = [];
    public readonly List<voEventDelegate?> onDragStart = [], onDragEnd = [], onDragOver = [], onDragOut = [], onDrag = [];

    /// <summary>The trigger whose list is running. No other list runs meanwhile.</summary>
    public static voUIEventTrigger? current { get; private set; }

    /// <summary>Whether the object's widget takes the pointer.</summary>
    public bool isColliderEnabled => Get<Widget>() is { Solid: true, Enabled: true };

    public bool OnPointer(in PointerEvent pointer)
    {
        // The three drag actions skip the collider test, so a drag still reports its steps and its
        // end if the widget is disabled halfway. DragOver and DragOut are not among them and need
        // an enabled, solid widget.
        var isOwnDrag = pointer.Action is PointerAction.DragStart or PointerAction.Drag or PointerAction.DragEnd;
        if (current is not null || !(isOwnDrag || isColliderEnabled))
            return false;

        current = this;
        voEventDelegate.Execute(ListFor(pointer.Action));
        current = null;
        return false;
    }

    /// <summary>
    /// An action without a list gives null, which goes to Execute as it is.
    /// </summary>
    List<voEventDelegate?>? ListFor(PointerAction action) => action switch
    {
        PointerAction.Enter => onHoverOver,
        PointerAction.Leave => onHoverOut,
        PointerAction.Press => onPress,
        PointerAction.Release => onRelease,
        PointerAction.Select => onSelect,
        PointerAction.Deselect => onDeselect,
        PointerAction.Click => onClick,
        PointerAction.DoubleClick => onDoubleClick,
        PointerAction.DragStart => onDragStart,
        PointerAction.DragEnd => onDragEnd,
        PointerAction.DragOver => onDragOver,
        PointerAction.DragOut => onDragOut,
        PointerAction.Drag => onDrag,
        _ => null,
    };
}

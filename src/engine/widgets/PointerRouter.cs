/*
 * Compares the pointer with the state remembered from earlier frames and sends out what changed.
 * Route runs in the input phase: it asks the compositor what lies under the pointer, updates the
 * hover, then handles press, drag, release and wheel in that order. All of them go through Send,
 * which climbs from the target towards the root until a listener uses the event. The pressed
 * object is kept from press to release, so a drag still reaches it when the pointer has moved
 * elsewhere.
 */
namespace Lexivo.Engine;

/// <summary>Turns the pointer's state into events for the widgets under it, at the start of each frame.</summary>
sealed class PointerRouter
{
    const float DragThreshold = 10;
    const float DoubleClickTime = 0.35f;

    SceneObject? _pressed;
    Vector2 _pressedAt;
    Vector2 _draggedTo;
    bool _isDragging;
    bool _dragWasUsed;
    (SceneObject? Target, float Time) _lastClick;

    public PointerRouter() => World.Current.Subscribe(Phase.Input, Route);

    public SceneObject? Hovered { get; private set; }
    public Tier? HoveredTier { get; private set; }
    public SceneObject? Selected { get; private set; }
    public SceneObject? FallThrough { get; set; }

    void Route()
    {
        var hit = World.Service<Compositor>().Hit(Interface.Pointer);
        HoveredTier = hit?.Tier;
        Hover(hit?.What.Object);

        if (Input.PointerWentDown)
            Press(Hovered ?? FallThrough);
        // Runs between press and release, so the last movement is delivered before the drop, and a
        // press and release in one frame still make a click.
        if (_pressed is not null)
            Drag();
        if (Input.PointerWentUp)
            Release();
        if (Input.Wheel != 0 && Send(Hovered, PointerAction.Wheel, new(0, Input.Wheel)))
            World.Service<InputState>().UseWheel();
    }

    void Hover(SceneObject? target)
    {
        if (target == Hovered)
            return;

        var left = Hovered;
        // Set before the events go out, so a listener that asks for the hovered object gets the
        // new one.
        Hovered = target;
        Send(left, PointerAction.Leave);
        Send(target, PointerAction.Enter);
        if (!_isDragging)
            return;

        Send(left, PointerAction.DragOut);
        Send(target, PointerAction.DragOver);
    }

    void Press(SceneObject? target)
    {
        _pressed = target;
        // Both points start equal, so the first Drag covers the whole way from the press. With a
        // press at x 0 and the pointer at 12, DragStart and Drag both carry 12; moving on to 15
        // then sends 3.
        _pressedAt = _draggedTo = Interface.Pointer;
        if (target != Selected)
        {
            Send(Selected, PointerAction.Deselect);
            Send(Selected = target, PointerAction.Select);
        }
        Send(target, PointerAction.Press);
    }

    void Drag()
    {
        var pointer = Interface.Pointer;
        if (!_isDragging && Vector2.Distance(pointer, _pressedAt) > DragThreshold)
        {
            _isDragging = true;
            _dragWasUsed = Send(_pressed, PointerAction.DragStart, pointer - _pressedAt);
        }
        if (!_isDragging || pointer == _draggedTo)
            return;

        Send(_pressed, PointerAction.Drag, pointer - _draggedTo);
        _draggedTo = pointer;
    }

    void Release()
    {
        Send(_pressed, PointerAction.Release);
        if (_isDragging)
        {
            Send(Hovered, PointerAction.Drop);
            Send(_pressed, PointerAction.DragEnd);
        }
        // Only a used DragStart prevents the click; an unused drag that ends over the pressed
        // object still clicks.
        if (!_dragWasUsed && _pressed == (Hovered ?? FallThrough))
            Click();
        (_pressed, _isDragging, _dragWasUsed) = (null, false, false);
    }

    void Click()
    {
        // A scene that is about to be replaced must not begin anything that would outlive it.
        if (World.Current.Stage.IsLoading)
            return;

        Send(_pressed, PointerAction.Click);
        if (_lastClick.Target == _pressed && Time.UnscaledNow - _lastClick.Time < DoubleClickTime)
            Send(_pressed, PointerAction.DoubleClick);
        // Also stored after a double click, so a quick third click sends another DoubleClick.
        _lastClick = (_pressed, Time.UnscaledNow);
    }

    bool Send(SceneObject? target, PointerAction action, Vector2 delta = default)
    {
        var pointer = new PointerEvent(action, Interface.Pointer, delta, _pressed.OrNull());
        var used = false;
        // Use is checked between nodes, not between listeners: those on the same object all hear
        // the event, and only the parents are cut off.
        for (var node = target.OrNull(); node is not null && !used; node = node.Parent)
        {
            // Settled first, so that a click which hides its button still reaches the button's sound.
            foreach (var listener in node.Components.Where(static each => each is IPointerListener && each.IsRunning).ToArray())
                Log.Guard(listener, each => used |= ((IPointerListener)each).OnPointer(pointer));
        }
        return used;
    }
}

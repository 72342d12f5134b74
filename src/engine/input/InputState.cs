/*
 * Queues what the host reports and turns it into one picture per frame. The public methods only
 * enqueue; BeginFrame clears the per-frame values, applies events in order of arrival, then
 * derives the pointer's delta and the touches from the result. Held keys, the button and the
 * pointer's position carry over between frames. UseWheel can take the wheel away for the rest of
 * the frame.
 */
namespace Lexivo.Engine;

/// <summary>
/// Takes raw events from the host and deals them out frame by frame. The button changes at most once a frame, so a
/// press and release that arrive together are both seen.
/// </summary>
public sealed class InputState
{
    const float PinchPerNotch = 1;
    const float PinchSpan = 100;

    readonly Queue<Event> _events = [];
    readonly List<Touch> _touches = [];

    internal Vector2 Pointer { get; private set; } = new(-1);
    internal Vector2 PointerDelta { get; private set; }
    internal bool WentDown { get; private set; }
    internal bool IsHeld { get; private set; }
    internal bool WentUp { get; private set; }
    internal float Wheel { get; private set; }
    internal bool IsTyping { get; set; }
    internal IReadOnlyList<Touch> Touches => _touches;
    internal HashSet<Key> HeldKeys { get; } = [];
    internal HashSet<Key> PressedKeys { get; } = [];

    /// <summary>This frame's typing in the order it happened, key repeats included.</summary>
    internal List<Keystroke> Keystrokes { get; } = [];

    public void MovePointer(Vector2 pixels) => _events.Enqueue(new(Kind.Move, Amount: pixels));

    public void SetButton(bool down) => _events.Enqueue(new(Kind.Button, down));

    public void TurnWheel(float notches) => _events.Enqueue(new(Kind.Wheel, Amount: new(0, notches)));

    /// <summary>A key went down, repeated or came up.</summary>
    public void SetKey(Key key, bool down) => _events.Enqueue(new(Kind.Key, down, Key: key));

    public void Type(string text) => _events.Enqueue(new(Kind.Text, Text: text));

    internal void BeginFrame()
    {
        var before = Pointer;
        WentDown = WentUp = false;
        Wheel = 0;
        PressedKeys.Clear();
        Keystrokes.Clear();

        // Whatever follows a button change stays queued: a press, a release and a move that arrive
        // together are spread over three frames.
        while (!WentDown && !WentUp && _events.TryDequeue(out var next))
            Apply(next);

        // A press starts with no delta, so a jump of the pointer to where it lands is not taken
        // for a drag.
        PointerDelta = WentDown ? Vector2.Zero : Pointer - before;
        ListTouches();
    }

    internal void UseWheel()
    {
        Wheel = 0;
        // The two pinch fingers are made from the wheel, so the list is rebuilt for them to vanish
        // with it.
        ListTouches();
    }

    void Apply(Event happened)
    {
        switch (happened.Kind)
        {
            case Kind.Move:
                Pointer = happened.Amount;
                break;
            // A report that repeats the current state matches no case, so it neither raises a flag
            // nor ends the draining.
            case Kind.Button when happened.Down != IsHeld:
                (IsHeld, WentDown, WentUp) = (happened.Down, happened.Down, !happened.Down);
                break;
            case Kind.Wheel:
                Wheel += happened.Amount.Y;
                break;
            case Kind.Key when happened.Down:
                // Add returns false for a repeat, which therefore yields a keystroke but no new
                // press.
                if (HeldKeys.Add(happened.Key))
                    PressedKeys.Add(happened.Key);
                Keystrokes.Add(new(null, happened.Key, HeldKeys.Contains(Key.Control), HeldKeys.Contains(Key.Shift)));
                break;
            case Kind.Key:
                HeldKeys.Remove(happened.Key);
                break;
            case Kind.Text:
                Keystrokes.Add(new(happened.Text, null, false, false));
                break;
        }
    }

    void ListTouches()
    {
        _touches.Clear();
        // WentUp keeps the finger listed for a last frame as Ended, though the button is no longer
        // held.
        if (IsHeld || WentUp)
        {
            var moving = PointerDelta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;
            _touches.Add(new(0, Pointer, PointerDelta, WentDown ? TouchPhase.Began : WentUp ? TouchPhase.Ended : moving));
        }
        else if (Wheel != 0)
        {
            // For 2 notches the fingers lie 50 pixels either side of the pointer and move 1 pixel
            // each, widening the gap by 2; a negative wheel narrows it.
            var reach = new Vector2(PinchSpan / 2, 0);
            var spread = new Vector2(Wheel * PinchPerNotch / 2, 0);
            _touches.Add(new(1, Pointer - reach, -spread, TouchPhase.Moved));
            _touches.Add(new(2, Pointer + reach, spread, TouchPhase.Moved));
        }
    }

    enum Kind
    {
        Move,
        Button,
        Wheel,
        Key,
        Text,
    }

    readonly record struct Event(Kind Kind, bool Down = false, Vector2 Amount = default, Key Key = default, string? Text = null);
}

/// <summary>Either some typed text or a key with its modifiers.</summary>
readonly record struct Keystroke(string? Text, Key? Key, bool Control, bool Shift);

namespace Lexivo.Engine;

/// <summary>The pointer and the keys as they stand in this frame. Positions are pixels from the bottom left of the window.</summary>
public static class Input
{
    static InputState State => World.Service<InputState>();

    public static Vector2 Pointer => State.Pointer;
    public static Vector2 PointerDelta => State.PointerDelta;
    public static bool PointerWentDown => State.WentDown;
    public static bool PointerIsHeld => State.IsHeld;
    public static bool PointerWentUp => State.WentUp;

    /// <summary>Notches turned away from the player, unless a list under the pointer has used them.</summary>
    public static float Wheel => State.Wheel;

    /// <summary>The left button as finger 0, or the two fingers of the pinch that the wheel stands for.</summary>
    public static IReadOnlyList<Touch> Touches => State.Touches;

    /// <summary>A key is held for the game; keys that a text input is taking are not.</summary>
    public static bool IsHeld(Key key) => !State.IsTyping && State.HeldKeys.Contains(key);

    public static bool WentDown(Key key) => !State.IsTyping && State.PressedKeys.Contains(key);
}

/// <summary>One finger on the screen.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 Delta, TouchPhase Phase);

/// <summary>Where in its life a touch is.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Cancelled,
}

/// <summary>The keys that the game or a text input cares about.</summary>
public enum Key
{
    Left,
    Right,
    Up,
    Down,
    W,
    A,
    S,
    D,
    V,
    Space,
    Enter,
    Escape,
    Tab,
    Backspace,
    Delete,
    Home,
    End,
    F1,
    F2,
    Shift,

    /// <summary>Control, or Command on a Mac.</summary>
    Control,
}

/// <summary>The system's clipboard.</summary>
public interface IClipboard
{
    string Text { get; }
}

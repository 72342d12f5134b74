/*
 * Passes window input on to the world's InputState. Connect chooses a feed once, and each Pump
 * then moves the pending events across. A concrete feed can share the key table and the two
 * helpers, which convert positions and code points to the form the world takes.
 */
using Raylib_cs;

namespace Lexivo.Desktop;

/// <summary>Carries the window's mouse and keyboard events to the running world.</summary>
abstract class InputFeed
{
    /// <summary>
    /// Command stands in for Control on macOS. Several physical keys may lead to one Key, as both
    /// Enters do, and PolledFeed drops a key that has no entry.
    /// </summary>
    protected static readonly Dictionary<KeyboardKey, Key> Keys = new()
    {
        [KeyboardKey.Left] = Key.Left,
        [KeyboardKey.Right] = Key.Right,
        [KeyboardKey.Up] = Key.Up,
        [KeyboardKey.Down] = Key.Down,
        [KeyboardKey.W] = Key.W,
        [KeyboardKey.A] = Key.A,
        [KeyboardKey.S] = Key.S,
        [KeyboardKey.D] = Key.D,
        [KeyboardKey.V] = Key.V,
        [KeyboardKey.F1] = Key.F1,
        [KeyboardKey.F2] = Key.F2,
        [KeyboardKey.Space] = Key.Space,
        [KeyboardKey.Enter] = Key.Enter,
        [KeyboardKey.KpEnter] = Key.Enter,
        [KeyboardKey.Escape] = Key.Escape,
        [KeyboardKey.Tab] = Key.Tab,
        [KeyboardKey.Backspace] = Key.Backspace,
        [KeyboardKey.Delete] = Key.Delete,
        [KeyboardKey.Home] = Key.Home,
        [KeyboardKey.End] = Key.End,
        [KeyboardKey.LeftShift] = Key.Shift,
        [KeyboardKey.RightShift] = Key.Shift,
        [OperatingSystem.IsMacOS() ? KeyboardKey.LeftSuper : KeyboardKey.LeftControl] = Key.Control,
        [OperatingSystem.IsMacOS() ? KeyboardKey.RightSuper : KeyboardKey.RightControl] = Key.Control,
    };

    protected static InputState State => World.Service<InputState>();

    /// <summary>
    /// Polling is the fallback for when TryConnect gives null.
    /// </summary>
    public static InputFeed Connect() => CallbackFeed.TryConnect() ?? (InputFeed)new PolledFeed();

    public abstract void Pump();

    /// <summary>Takes a position in the window's own measure, from its top left.</summary>
    protected static void MovePointer(Vector2 position)
    {
        // The lower bound of one avoids dividing by a zero window size. Height is flipped to count
        // from the bottom: in an 800 by 600 window, (200, 150) becomes (0.25, 0.75) of PixelSize.
        var fraction = position / Vector2.Max(new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()), Vector2.One);
        State.MovePointer(new Vector2(fraction.X, 1 - fraction.Y) * GameWindow.PixelSize);
    }

    protected static void Type(int codePoint)
    {
        // Surrogates and numbers beyond Unicode are dropped here.
        if (System.Text.Rune.TryCreate(codePoint, out var rune))
            State.Type(rune.ToString());
    }
}

/*
 * Registers static handlers with GLFW for pointer, button, wheel, key and character events, and
 * passes what they hear to the state inherited from InputFeed. TryConnect installs them and has to
 * run once the window's context is current on the calling thread; it gives null where the
 * toolkit's functions cannot be found. From then on the handlers run inside Pump, while Raylib
 * polls for events.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Lexivo.Desktop;

/// <summary>Hears every event from the window toolkit itself, in order, however many arrive within one frame.</summary>
sealed unsafe class CallbackFeed : InputFeed
{
    /// <summary>
    /// GLFW reports 1 for a press and 2 for a repeat, so comparing with this counts a repeating key
    /// as still held.
    /// </summary>
    const int Released = 0;

    public static CallbackFeed? TryConnect()
    {
        var toolkit = NativeSymbols.InRaylib("glfw");
        if (!toolkit.TryGetValue("glfwGetCurrentContext", out var currentWindow))
            return null;

        var window = ((delegate* unmanaged<nint>)currentWindow)();
        Listen("CursorPos", (delegate* unmanaged<nint, double, double, void>)&OnMove);
        Listen("MouseButton", (delegate* unmanaged<nint, int, int, int, void>)&OnButton);
        Listen("Scroll", (delegate* unmanaged<nint, double, double, void>)&OnWheel);
        Listen("Key", (delegate* unmanaged<nint, int, int, int, int, void>)&OnKey);
        Listen("Char", (delegate* unmanaged<nint, int, void>)&OnCharacter);
        return new();

        // GLFW keeps one listener of each kind for a window, so this replaces Raylib's own, and
        // the previous one that the call returns is dropped.
        void Listen(string kind, void* listener) =>
            ((delegate* unmanaged<nint, void*, void*>)toolkit[$"glfwSet{kind}Callback"])(window, listener);
    }

    public override void Pump() => Raylib.PollInputEvents();

    [UnmanagedCallersOnly]
    static void OnMove(nint window, double x, double y) => MovePointer(new((float)x, (float)y));

    [UnmanagedCallersOnly]
    static void OnButton(nint window, int button, int action, int modifiers)
    {
        if (button == (int)MouseButton.Left)
            State.SetButton(action != Released);
    }

    [UnmanagedCallersOnly]
    static void OnWheel(nint window, double x, double y) => State.TurnWheel((float)y);

    [UnmanagedCallersOnly]
    static void OnKey(nint window, int code, int scanCode, int action, int modifiers)
    {
        if (Keys.TryGetValue((KeyboardKey)code, out var key))
            State.SetKey(key, action != Released);
    }

    [UnmanagedCallersOnly]
    static void OnCharacter(nint window, int codePoint) => Type(codePoint);
}

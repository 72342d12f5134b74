using Raylib_cs;

namespace Lexivo.Desktop;

/// <summary>Reads Raylib's own input queues, on systems where the window toolkit's callbacks are out of reach.</summary>
sealed unsafe class PolledFeed : InputFeed
{
    const uint PretendUp = 5;
    const uint PretendDown = 6;

    readonly HashSet<KeyboardKey> _held = [];

    public override void Pump()
    {
        // Raylib remembers only the button's last state. Marked as down beforehand, it reads as up only if it was
        // released meanwhile, which gives away a tap that began and ended between two looks.
        Pretend(PretendDown);
        Raylib.PollInputEvents();
        var wasReleased = !Raylib.IsMouseButtonDown(MouseButton.Left);
        Pretend(PretendUp);

        MovePointer(Raylib.GetMousePosition());
        if (wasReleased)
            State.SetButton(true);
        State.SetButton(Raylib.IsMouseButtonDown(MouseButton.Left));
        State.TurnWheel(Raylib.GetMouseWheelMoveV().Y);

        while (Raylib.GetCharPressed() is var codePoint and not 0)
            Type(codePoint);
        PumpKeys();
    }

    void PumpKeys()
    {
        while ((KeyboardKey)Raylib.GetKeyPressed() is var code and not KeyboardKey.Null)
        {
            if (Keys.TryGetValue(code, out var key) && _held.Add(code))
                State.SetKey(key, true);
        }
        foreach (var (code, key) in Keys)
        {
            if (Raylib.IsKeyPressedRepeat(code))
                State.SetKey(key, true);
            if (!Raylib.IsKeyDown(code) && _held.Remove(code))
                State.SetKey(key, false);
        }
    }

    static void Pretend(uint happening) => Raylib.PlayAutomationEvent(new() { Type = happening });
}

namespace Lexivo.Game;

/// <summary>Hands each frame's raw touches to whichever window has asked for them.</summary>
public sealed class voInputManager : voManager<voInputManager>
{
    public Func<Touch, bool>? OnTouchBegin { private get; set; }

    /// <summary>Receives touches that moved or stayed.</summary>
    public Func<Touch, bool>? OnTouchStay { private get; set; }

    public Func<Touch, bool>? OnTouchEnd { private get; set; }

    /// <summary>Runs once a frame, after the touches.</summary>
    public Action? OnCustomUpdate { private get; set; }

    public override void OnFrame(float elapsedTime)
    {
        var touches = Input.Touches;
        for (var i = 0; i < touches.Count; i++)
            Dispatch(touches[i]);
        OnCustomUpdate?.Invoke();
    }

    /// <summary>Reports the left mouse button as finger 0. The frame has no need of this, since the engine does the same.</summary>
    public void UpdateMouse()
    {
        var touch = new Touch(0, Input.Pointer, Input.PointerDelta, TouchPhase.Began);
        if (Input.PointerWentDown)
            Dispatch(touch);
        if (Input.PointerIsHeld)
            Dispatch(touch with { Phase = TouchPhase.Moved });
        if (Input.PointerWentUp)
            Dispatch(touch with { Phase = TouchPhase.Ended });
    }

    void Dispatch(Touch touch)
    {
        var receiver = touch.Phase switch
        {
            TouchPhase.Began => OnTouchBegin,
            TouchPhase.Moved or TouchPhase.Stationary => OnTouchStay,
            TouchPhase.Ended => OnTouchEnd,
            _ => null,
        };
        receiver?.Invoke(touch);
    }
}

namespace Lexivo.Engine;

/// <summary>Joins the inputs below it: the first has the focus, Tab moves it and Enter submits.</summary>
public sealed class Form : Component
{
    public readonly CallList OnSubmit = new();

    List<TextInput> _inputs = [];

    internal void Submit() => OnSubmit.Invoke(this);

    internal void MoveFocus(int step)
    {
        var shown = _inputs.FindAll(input => input.IsRunning);
        var current = shown.FindIndex(input => input.HasFocus);
        shown[(current + step + shown.Count) % shown.Count].HasFocus = true;
    }

    protected override void OnEnable() => _inputs = Object.GetAllBelow<TextInput>();

    protected internal override void OnLateUpdate()
    {
        // The focus goes to whichever form is on top, and so comes back when a window over this one closes.
        var focused = TextInput.Focused;
        if (focused?.Object.IsWithin(Object) == true || focused is { IsReachable: true })
            return;

        if (_inputs.Find(static input => input.IsRunning) is { IsReachable: true } first)
            first.HasFocus = true;
    }
}

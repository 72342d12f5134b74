namespace Lexivo.Engine;

/// <summary>Adapts something laid out for the design size to a window of other proportions.</summary>
public sealed class Anchor : Component
{
    [Authored] Vector2 _applied;

    /// <summary>The edge it keeps its distance to, per axis: -1 left or bottom, 0 none, 1 right or top.</summary>
    public Vector2 Edge { get; set; }

    /// <summary>Per axis, 1 if its widget grows with the window.</summary>
    public Vector2 Stretch { get; set; }

    protected override void OnEnable() => OnLateUpdate();

    protected internal override void OnLateUpdate()
    {
        var extra = Screen.Area.Size - Screen.DesignSize;
        if (extra == _applied)
            return;

        Object.LocalPosition += new Vector3(Edge * (extra - _applied) / 2, 0);
        if (Stretch != Vector2.Zero)
            Get<Widget>()?.Size += Stretch * (extra - _applied);
        _applied = extra;
    }
}

namespace Lexivo.Game;

/// <summary>An immediate-mode window with the kept log. It opens at the newest lines, and the wheel or a drag scrolls it.</summary>
public sealed class voLogViewer : Component
{
    const float Margin = 30;
    const float LineHeight = 26;
    const int LinesPerNotch = 3;

    static SceneObject? _logViewObject;

    Rect _area;
    float _linesBack;

    public static void Create() => Create(Screen.Width, Screen.Height);

    /// <summary>The size is in pixels, from the top left of the window.</summary>
    public static void Create(int width, int height)
    {
        if (_logViewObject.Exists())
            return;

        var area = new Rect(Screen.ToInterface(new(0, Screen.Height - height)), Screen.ToInterface(new(width, Screen.Height)));
        var guard = new SceneObject("Guard", new Widget { Size = area.Size, Solid = true }).At(area.Center.X, area.Center.Y);
        _logViewObject = new SceneObject("LogViewer", new Panel { Tier = Tier.Popup }, new voLogViewer { _area = area }).Holding(guard).Spawn();
    }

    protected override void OnOverlay()
    {
        var inside = _area.Inset(Margin);
        var close = new Rect(inside.Center.X - 100, inside.Min.Y, 200, 56);
        Overlay.Box(_area);
        Overlay.Text(Line(inside, 0), "Log");
        ShowLines(inside, fitting: (int)((inside.Height - close.Height) / LineHeight) - 2);
        if (Overlay.Button(close, "Close"))
            Object.Destroy();
    }

    void ShowLines(Rect inside, int fitting)
    {
        var lines = voDebug._listMessage.SelectMany(message => message.Split('\n')).ToList();
        var hidden = Math.Max(0, lines.Count - fitting);
        var dragged = Input.PointerIsHeld ? Input.PointerDelta.Y / Screen.PixelsPerUnit / LineHeight : 0;
        _linesBack = Math.Clamp(_linesBack + Input.Wheel * LinesPerNotch - dragged, 0, hidden);

        // Width 0 keeps a long message on its own line instead of wrapping it over the next.
        foreach (var (row, line) in lines.Skip(hidden - (int)_linesBack).Take(fitting).Index())
            Overlay.Text(Line(inside with { Max = inside.Max with { X = inside.Min.X } }, row + 2), line);
    }

    static Rect Line(Rect inside, int row) => new(inside.Min.X, inside.Max.Y - (row + 1) * LineHeight, inside.Width, LineHeight);
}

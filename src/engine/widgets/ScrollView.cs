namespace Lexivo.Engine;

/// <summary>A clipping window onto a larger child, moved by dragging and by the wheel.</summary>
public sealed class ScrollView : Widget, IPointerListener
{
    const float UnitsPerNotch = 110;
    const float Friction = 7;
    const float SpringBack = 16;

    float _speed;
    bool _isHeld;

    /// <summary>Offered the share of the way that is still ahead: 1 at the start, 0 at the end.</summary>
    public readonly CallList OnScroll = new();

    float? _reported;

    public ScrollView() => Solid = Clips = true;

    public required SceneObject Content { get; init; }
    public bool Horizontal { get; set; }

    /// <summary>Room left before the first and after the last thing in the content.</summary>
    public float Padding { get; set; } = 8;

    /// <summary>The ends of the content that do not stop it, because its owner will put more there.</summary>
    public (bool Start, bool End) OpenEnds { get; set; }

    /// <summary>Content that fits sits in the middle instead of at the start.</summary>
    public bool CentersShortContent { get; set; }

    /// <summary>A child that shows how far a vertical view has scrolled, and hides when everything fits.</summary>
    public Widget? Bar { get; init; }

    /// <summary>The direction in which the content moves to show what comes later.</summary>
    Vector2 Onward => Horizontal ? -Vector2.UnitX : Vector2.UnitY;

    public bool Shows(Widget widget) => widget.Bounds.Overlaps(Bounds);

    public void ScrollToStart() => JumpBy(Leeway().Back);

    public void ScrollToEnd() => JumpBy(Leeway().Ahead);

    public bool OnPointer(in PointerEvent pointer)
    {
        switch (pointer.Action)
        {
            case PointerAction.DragStart:
                var (back, ahead) = Leeway();
                return _isHeld = ahead > back;
            case PointerAction.Drag when _isHeld:
                var step = Vector2.Dot(ToLocal(pointer.Position) - ToLocal(pointer.Position - pointer.Delta), Onward);
                Move(step);
                _speed = float.Lerp(_speed, step / MathF.Max(Time.UnscaledDelta, 0.001f), 0.5f);
                return true;
            case PointerAction.DragEnd when _isHeld:
                _isHeld = false;
                return true;
            case PointerAction.Wheel:
                _speed -= pointer.Delta.Y * UnitsPerNotch * Friction;
                return true;
            default:
                return false;
        }
    }

    protected override void OnStart()
    {
        Content.GetBelow<Grid>()?.OnLateUpdate();
        ScrollToStart();
    }

    protected override void OnDisable() => (_isHeld, _speed) = (false, 0);

    protected internal override void OnLateUpdate()
    {
        var (back, ahead) = Leeway();
        ShowBar(back, ahead);
        Report(ahead > back ? Math.Clamp(ahead / (ahead - back), 0, 1) : 0);

        var glide = _speed * Time.UnscaledDelta;
        _speed = MathF.Abs(_speed) < 1 ? 0 : _speed * MathF.Exp(-Friction * Time.UnscaledDelta);
        if (_isHeld)
            return;

        (back, ahead) = (OpenEnds.Start ? float.MinValue : back, OpenEnds.End ? float.MaxValue : ahead);
        var allowed = Math.Clamp(glide, back, ahead);
        if (allowed != glide)
            _speed = 0;
        var isPastAnEnd = back > 1 || ahead < -1;
        Move(isPastAnEnd ? allowed * (1 - MathF.Exp(-SpringBack * Time.UnscaledDelta)) : allowed);
    }

    void Report(float remaining)
    {
        if (OnScroll.Calls.Count == 0 || remaining == _reported)
            return;

        _reported = remaining;
        OnScroll.Invoke(this, remaining);
    }

    void JumpBy(float distance)
    {
        _speed = 0;
        Move(distance);
    }

    void Move(float distance) => Content.LocalPosition += new Vector3(Onward * distance, 0);

    /// <summary>The moves that would bring the content's start and its end to the view's edges.</summary>
    (float Back, float Ahead) Leeway()
    {
        Rect? covered = null;
        Measure(Content, ref covered);
        if (covered is not { } bounds || !Matrix3x2.Invert(Placement, out var toLocal))
            return (0, 0);

        var (content, view) = (bounds.Transformed(toLocal).Inset(-Padding), Area);
        var (back, ahead) = Horizontal
            ? (content.Min.X - view.Min.X, content.Max.X - view.Max.X)
            : (view.Max.Y - content.Max.Y, view.Min.Y - content.Min.Y);
        if (ahead >= back)
            return (back, ahead);

        var rest = CentersShortContent ? (back + ahead) / 2 : back;
        return (rest, rest);
    }

    static void Measure(SceneObject node, ref Rect? covered)
    {
        if (!node.IsActive)
            return;

        if (node.Get<Widget>() is { } widget)
        {
            covered = covered?.Union(widget.Bounds) ?? widget.Bounds;
            return;
        }
        foreach (var child in node.Children)
            Measure(child, ref covered);
    }

    void ShowBar(float back, float ahead)
    {
        const float ShortestBar = 48;
        Bar?.Object.SetActive(ahead - back > 1);
        if (Bar is not { IsRunning: true })
            return;

        Bar.Height = MathF.Max(ShortestBar, Height * Height / (Height + ahead - back));
        var travel = (Height - Bar.Height) * (0.5f - float.InverseLerp(back, ahead, 0));
        Bar.Object.LocalPosition = Bar.Object.LocalPosition with { Y = Area.Center.Y + travel };
    }
}

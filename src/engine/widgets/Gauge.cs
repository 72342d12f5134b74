namespace Lexivo.Engine;

/// <summary>A bar that is filled to a value from 0 to 1.</summary>
public class Gauge : Component
{
    [Authored] float _value;

    /// <summary>The room that the fill has when full.</summary>
    public required Widget Track { get; init; }

    /// <summary>A child of the track.</summary>
    public required Widget Fill { get; set; }

    /// <summary>A child of the track that rides on the end of the fill.</summary>
    public SceneObject? Thumb { get; init; }

    public bool FillsFromRight { get; set; }

    /// <summary>Kept within 0 and 1; not-a-number counts as empty.</summary>
    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetQuietly(value);
            if (_value != before && IsRunning)
                OnChanged();
        }
    }

    public void SetQuietly(float value)
    {
        _value = float.IsNaN(value) ? 0 : float.Clamp01(value);

        var track = Track.Area;
        var side = FillsFromRight ? 1 : 0;
        Fill.Pivot = new(side, 0.5f);
        Fill.Size = new(track.Width * _value, track.Height);
        Fill.Object.LocalPosition = new(track.At(Fill.Pivot), 0);
        Thumb?.LocalPosition = new(track.At(new(MathF.Abs(side - _value), 0.5f)), 0);
    }

    protected override void OnCreate() => SetQuietly(_value);

    protected virtual void OnChanged()
    {
    }
}

/// <summary>A gauge that the player sets by pressing and dragging.</summary>
public sealed class Slider : Gauge, IPointerListener
{
    /// <summary>Offered the new value.</summary>
    public readonly CallList OnChange = new();

    public bool OnPointer(in PointerEvent pointer)
    {
        if (pointer.Action is not (PointerAction.Press or PointerAction.DragStart or PointerAction.Drag))
            return false;

        var along = float.InverseLerp(Track.Area.Min.X, Track.Area.Max.X, Track.ToLocal(pointer.Position).X);
        Value = FillsFromRight ? 1 - along : along;
        return true;
    }

    protected override void OnChanged() => OnChange.Invoke(this, Value);
}

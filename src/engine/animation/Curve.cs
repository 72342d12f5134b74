namespace Lexivo.Engine;

/// <summary>
/// A value at a moment, which is a fraction of the clip's length. It is written <c>value</c> for keys that are spread
/// evenly, <c>(moment, value)</c>, or <c>(moment, value, ease)</c> with the ease that leads up to it.
/// </summary>
public readonly record struct Keyframe(float? Moment, float Value, Ease? Ease = null)
{
    public static implicit operator Keyframe(float value) => new(null, value);

    public static implicit operator Keyframe((float Moment, float Value) key) => new(key.Moment, key.Value);

    public static implicit operator Keyframe((float Moment, float Value, Ease Ease) key) => new(key.Moment, key.Value, key.Ease);
}

/// <summary>One number over the length of a clip. Without an ease it flows through its keys and never overshoots them.</summary>
sealed class Curve
{
    readonly Point[] _points;

    public Curve(ReadOnlySpan<Keyframe> keys, Ease? ease, bool loops)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        _points = new Point[keys.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            _points[i] = new(keys[i].Moment ?? i / MathF.Max(1, keys.Length - 1), keys[i].Value, keys[i].Ease ?? ease);
            if (i > 0 && _points[i].Moment < _points[i - 1].Moment)
                throw new ArgumentException("Keys must be in the order of their moments.", nameof(keys));
        }

        var last = keys.Length - 1;
        for (var i = 1; i < last; i++)
            _points[i].Slope = Blend(Incline(i - 1), Incline(i));
        if (loops && last > 0)
            _points[0].Slope = _points[last].Slope = Blend(Incline(last - 1), Incline(0));
    }

    public float At(float moment)
    {
        var next = 0;
        while (next < _points.Length && _points[next].Moment <= moment)
            next++;
        if (next == 0 || next == _points.Length)
            return _points[Math.Max(0, next - 1)].Value;

        ref readonly Point from = ref _points[next - 1], to = ref _points[next];
        var span = to.Moment - from.Moment;
        var t = (moment - from.Moment) / span;
        return to.Ease is { } ease
            ? float.Lerp(from.Value, to.Value, ease.At(t))
            : float.Lerp(from.Value, to.Value, Ease.InOut.At(t)) + span * t * (1 - t) * (from.Slope * (1 - t) - to.Slope * t);
    }

    // The harmonic mean, which is flat at a turning point and keeps the curve between its keys.
    static float Blend(float before, float after) => before * after > 0 ? 2 * before * after / (before + after) : 0;

    float Incline(int from)
    {
        var span = _points[from + 1].Moment - _points[from].Moment;
        return span > 0 ? (_points[from + 1].Value - _points[from].Value) / span : 0;
    }

    record struct Point(float Moment, float Value, Ease? Ease, float Slope = 0);
}

namespace Lexivo.Engine;

/// <summary>
/// A motion of the nodes below an animator. Moves and turns add to a node's rest pose and scales multiply it, so one
/// clip serves differently built figures; colour, alpha and visibility are taken as they are.
/// </summary>
/// <example><code>
/// new Clip("Run", 0.5f, loops: true)
///     .On("Body").MoveY(0, 0.05f, 0, 0.05f, 0)
///     .On("Body/LegL").TurnX(35, -35, 35)
///     .Event(0.5f, "PlaySound", Sound.Step)
/// </code></example>
public sealed class Clip : Asset
{
    string _path = "";
    Ease? _ease;

    public Clip(string name, float length, bool loops = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        (Name, Length, Loops) = (name, length, loops);
    }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public bool Loops { get; }

    internal List<AnimationEvent> Cues { get; } = [];
    internal List<Track> Tracks { get; } = [];

    /// <summary>
    /// Names the node that the following keys are for, and their ease. The path is looked up from the animator's object,
    /// then from each object below it; "" is the animator's own. A figure that lacks the node ignores its keys.
    /// </summary>
    public Clip On(string path, Ease? ease = null)
    {
        (_path, _ease) = (path, ease);
        return this;
    }

    public Clip MoveX(params ReadOnlySpan<Keyframe> keys) => Key(Aspect.Position, Vector4.UnitX, keys);

    public Clip MoveY(params ReadOnlySpan<Keyframe> keys) => Key(Aspect.Position, Vector4.UnitY, keys);

    public Clip MoveZ(params ReadOnlySpan<Keyframe> keys) => Key(Aspect.Position, Vector4.UnitZ, keys);

    /// <summary>Moves along any direction; a key of 1 is the whole of <paramref name="way"/>.</summary>
    public Clip Move(Vector3 way, params ReadOnlySpan<Keyframe> keys) => Key(Aspect.Position, new(way, 0), keys);

    public Clip TurnX(params ReadOnlySpan<Keyframe> degrees) => Key(Aspect.Angles, Vector4.UnitX, degrees);

    public Clip TurnY(params ReadOnlySpan<Keyframe> degrees) => Key(Aspect.Angles, Vector4.UnitY, degrees);

    public Clip TurnZ(params ReadOnlySpan<Keyframe> degrees) => Key(Aspect.Angles, Vector4.UnitZ, degrees);

    public Clip Scale(params ReadOnlySpan<Keyframe> keys) => Key(Aspect.Scale, Vector4.One, keys);

    public Clip ScaleX(params ReadOnlySpan<Keyframe> keys) => Key(Aspect.Scale, Vector4.UnitX, keys);

    public Clip ScaleY(params ReadOnlySpan<Keyframe> keys) => Key(Aspect.Scale, Vector4.UnitY, keys);

    public Clip ScaleZ(params ReadOnlySpan<Keyframe> keys) => Key(Aspect.Scale, Vector4.UnitZ, keys);

    /// <summary>Scales the height while the girth gives way by half as much.</summary>
    public Clip Squash(params ReadOnlySpan<Keyframe> heights) => Key(Aspect.Scale, new(-0.5f, 1, -0.5f, 0), heights);

    /// <summary>Mixes the node's own colour (0) with another (1).</summary>
    public Clip Tint(Color color, params ReadOnlySpan<Keyframe> amounts) => Key(Aspect.Tint, color.Numbers(), amounts);

    /// <summary>The alpha of the node's <see cref="IFading"/>, or else of its <see cref="ITinted"/>.</summary>
    public Clip Alpha(params ReadOnlySpan<Keyframe> keys) => Key(Aspect.Alpha, Vector4.One, keys);

    /// <summary>The node is active from one moment until another, and hidden for the rest of the clip.</summary>
    public Clip Show(float from = 0, float until = float.MaxValue) =>
        Key(Aspect.Visibility, Vector4.One, [(from, 0), (from, 1), (until, 1), (until, 0)]);

    public Clip Hide(float from = 0, float until = float.MaxValue) =>
        Key(Aspect.Visibility, Vector4.One, [(from, 1), (from, 0), (until, 0), (until, 1)]);

    /// <summary>
    /// Calls a method on the components of the animator's object at a moment from 0 to 1. The method takes the
    /// <see cref="AnimationEvent"/>, the argument itself, or nothing.
    /// </summary>
    public Clip Event(float moment, string method, object? argument = null)
    {
        Cues.Insert(Cues.FindLastIndex(cue => cue.Moment <= moment) + 1, new(moment, method, argument));
        return this;
    }

    Clip Key(Aspect aspect, Vector4 operand, ReadOnlySpan<Keyframe> keys)
    {
        Tracks.Add(new(_path, aspect, operand, new(keys, _ease, Loops)));
        return this;
    }
}

/// <summary>One curve of a clip and what it does to its node.</summary>
sealed record Track(string Path, Aspect Aspect, Vector4 Operand, Curve Curve)
{
    public Vector4 Apply(Vector4 value, float moment)
    {
        var key = Curve.At(moment);
        return Aspect switch
        {
            Aspect.Position or Aspect.Angles => value + Operand * key,
            Aspect.Scale => value * (Vector4.One + Operand * (key - 1)),
            Aspect.Tint => Vector4.Lerp(value, Operand, key),
            _ => new(key),
        };
    }
}

/// <summary>A message that a clip sends as it passes a moment.</summary>
public sealed class AnimationEvent
{
    readonly object?[] _whole;
    readonly object?[] _argument;

    public AnimationEvent(float moment, string method, object? argument = null) =>
        (Moment, Method, _whole, _argument) = (moment, method, [this], [argument]);

    public float Moment { get; }
    public string Method { get; }
    public object? Object => _argument[0];
    public string String => Object as string ?? "";
    public int Int => Object is int or Enum ? Convert.ToInt32(Object) : 0;

    internal void SendTo(SceneObject receiver)
    {
        if (!receiver.Send(Method, _whole))
            receiver.Send(Method, _argument);
    }
}

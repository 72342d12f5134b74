namespace Lexivo.Game;

/// <summary>One effect that is attached to a joint of its owner.</summary>
public sealed class voFxElement(SceneObject owner, SceneObject joint, SceneObject effect, Vector3 offset, eCoordinate coordinate)
{
    /// <summary>The duration that stands for "until its clips, sounds and particles have ended".</summary>
    public const float Automatic = -1;

    // What the last particles are given to die away.
    const float ParticleAfterlife = 5;

    static readonly Quaternion QuarterTurn = Quaternion.Euler(90, 0, 0);

    public readonly eCoordinate _coordinate = coordinate;
    public readonly SceneObject _owner = owner;
    public readonly SceneObject _parentJoint = joint;
    public readonly Vector3 _offset = offset;
    public readonly SceneObject _effect = effect;
    public float _endTime = -1;

    /// <summary>It never expires by time.</summary>
    public bool _loop;

    /// <summary>Its time is up, or it has lost the joint that it follows or would stay at for ever.</summary>
    internal bool IsOver =>
        !_effect.Exists()
        || (!_loop && Time.Now >= _endTime)
        || (!_parentJoint.Exists() && (_loop || _coordinate == eCoordinate.Local));

    internal void Begin(float duration)
    {
        if (duration == Automatic)
            duration = PartLengths().Append(Automatic).Max();
        _loop = float.IsPositiveInfinity(duration);
        _endTime = _loop ? -1 : Time.Now + duration;

        if (_coordinate == eCoordinate.World)
            _effect.Position = _parentJoint.PointToWorld(_offset);
        Follow();
    }

    internal void Follow()
    {
        if (_coordinate == eCoordinate.Local && _parentJoint.Exists() && _effect.Exists())
            (_effect.Position, _effect.Rotation) = (_parentJoint.PointToWorld(_offset), _parentJoint.Rotation * QuarterTurn);
    }

    IEnumerable<float> PartLengths()
    {
        return _effect.GetAllBelow<Component>().Select(part => part switch
        {
            ClipPlayer { Clip: { } clip } => Length(clip.Length, clip.Loops),
            Animator animator when animator.Controller?.Clips.FirstOrDefault() is { } clip => Length(clip.Length, clip.Loops),
            AudioSource { Clip: { } clip } source => Length(clip.Length, source.Loop),
            ParticleSystem particles => Length(particles.StartDelay + particles.Duration + ParticleAfterlife, particles.Loops),
            _ => Automatic,
        });

        static float Length(float once, bool loops) => loops ? float.PositiveInfinity : once;
    }
}

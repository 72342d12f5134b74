namespace Lexivo.Engine;

/// <summary>
/// A capsule that walks where it is told, as far as the scenery allows, and rides whatever it stands on. Characters and
/// bodies pass through each other, so that a crowd never blocks the way. It fits a figure whose origin is at its feet.
/// </summary>
public sealed class CharacterController : CapsuleCollider
{
    const float FallAcceleration = 40;
    const float LongestRide = 1.5f;

    readonly Mover _mover = new();
    Collider? _ground;
    Vector3 _groundCenter;
    Vector3 _stoodAt;
    float _stoodUntil = float.NegativeInfinity;

    public CharacterController() => (Radius, Height, Center) = (0.3f, 1.2f, new(0, 0.6f + Mover.Skin, 0));

    /// <summary>The steepest slope it walks up, in degrees.</summary>
    public float SlopeLimit { get; set; } = 45;

    public float StepOffset { get; set; } = 0.3f;

    /// <summary>Its latest move ended on the ground.</summary>
    public bool IsGrounded => _ground is { IsRunning: true };

    /// <summary>How fast its latest move took it, not counting any ride.</summary>
    public Vector3 Velocity { get; private set; }

    static float Now => World.Current.Clock.InPhysicsStep ? Time.PhysicsNow : Time.Now;

    /// <summary>Moves at once; a disabled controller stays where it is.</summary>
    public void Move(Vector3 motion)
    {
        if (!IsRunning)
            return;

        Ride();

        // Callers let gravity pile up while standing, but a fall from a ledge should still begin gently.
        if (IsGrounded)
            _stoodUntil = Now - Time.PhysicsStep;
        if (float.IsFinite(_stoodUntil))
            motion.Y = MathF.Max(motion.Y, -FallAcceleration * (Now - _stoodUntil) * Time.Delta);

        _mover.Move(this, motion, SlopeLimit, IsGrounded ? StepOffset : 0);
        Object.Position += _mover.Travelled;
        Velocity = Time.Delta > 0 ? _mover.Travelled / Time.Delta : Vector3.Zero;
        (_ground, _groundCenter, _stoodAt) = (_mover.Ground, _mover.Ground?.Hull.Center ?? default, Object.Position);
        Announce(motion);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        (_ground, _stoodUntil, Velocity) = (null, float.NegativeInfinity, Vector3.Zero);
    }

    /// <summary>Follows the ground by as much as that has moved, unless somebody has put the character elsewhere.</summary>
    internal void Ride()
    {
        if (_ground is not { IsRunning: true })
            return;

        var ride = _ground.Measure().Center - _groundCenter;
        _groundCenter += ride;
        if (ride == Vector3.Zero || ride.Length() > LongestRide || Vector3.Distance(Object.Position, _stoodAt) > Radius)
            return;

        World.Current.Smoothing.Carry(Object, Object.Position + ride);
        _stoodAt = Object.Position;
    }

    void Announce(Vector3 motion)
    {
        for (var i = 0; i < _mover.Hits.Count; i++)
        {
            Object.Tell(
                (Hit: _mover.Hits[i], Direction: motion.Normalized),
                static (IControllerListener listener, (Hit Hit, Vector3 Direction) news) =>
                    listener.OnControllerHit(news.Hit, news.Direction));
        }
    }
}

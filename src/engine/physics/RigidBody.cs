namespace Lexivo.Engine;

/// <summary>How <see cref="RigidBody.AddForce"/> reads its vector.</summary>
public enum ForceMode
{
    /// <summary>A force that acts for one physics step.</summary>
    Force,

    /// <summary>Added to the velocity, whatever the mass.</summary>
    VelocityChange,
}

/// <summary>
/// Moves its object by velocity and forces, with the first collider on that object as its shape. It neither bounces nor
/// topples: the bodies of this game are characters.
/// </summary>
public sealed class RigidBody : Component
{
    const float SlopeLimit = 45;
    const float StepOffset = 0.15f;
    const float GroundBraking = 6;

    readonly Mover _mover = new();
    Vector3 _velocityChange;
    Vector3 _pendingMove;

    public float Mass { get; set; } = 1;
    public bool UseGravity { get; set; } = true;
    public Vector3 Velocity { get; set; }

    /// <summary>In degrees a second about its own axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>
    /// A kinematic body only goes where it is put. Setting this to either value has the present contacts begin anew, for
    /// the sake of whoever is taking the body over.
    /// </summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                World.Service<Simulation>().Contacts.Forget(Object);
        }
    }

    public Vector3 Position
    {
        get => Object.Position;
        set => (Object.Position, _pendingMove) = (value, Vector3.Zero);
    }

    public Quaternion Rotation
    {
        get => Object.Rotation;
        set => Object.Rotation = value;
    }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) =>
        _velocityChange += mode == ForceMode.Force ? force * (Time.PhysicsStep / Mass) : force;

    /// <summary>Goes there in the coming physics step, on top of its own motion and as far as the scenery allows.</summary>
    public void MovePosition(Vector3 position) => _pendingMove = position - Position;

    protected override void OnEnable() => World.Service<Simulation>().Bodies.Add(this);

    protected override void OnDisable()
    {
        World.Service<Simulation>().Bodies.Remove(this);
        Velocity = AngularVelocity = _velocityChange = _pendingMove = Vector3.Zero;
    }

    internal void Step()
    {
        var motion = _pendingMove;
        if (!IsKinematic)
        {
            Velocity += _velocityChange + (UseGravity ? Physics.Gravity * Time.PhysicsStep : Vector3.Zero);
            motion = Collide(motion + Velocity * Time.PhysicsStep);
            if (AngularVelocity * Time.PhysicsStep is var turn && turn != Vector3.Zero)
                Object.Rotate(turn.X, turn.Y, turn.Z);
        }

        if (motion != Vector3.Zero)
            Object.Position += motion;
        _velocityChange = _pendingMove = Vector3.Zero;
    }

    Vector3 Collide(Vector3 motion)
    {
        if (FindShape() is not { } shape)
            return motion;

        _mover.Move(shape, motion, SlopeLimit, _mover.Ground is null ? 0 : StepOffset);
        foreach (var hit in _mover.Hits)
        {
            if (hit.Collider != _mover.Ground)
                Velocity -= hit.Normal * MathF.Min(0, Vector3.Dot(Velocity, hit.Normal));
        }
        if (_mover.Ground is not null)
            Velocity = (Velocity with { Y = 0 }).Towards(Vector3.Zero, GroundBraking * Time.PhysicsStep);
        return _mover.Travelled;
    }

    Collider? FindShape()
    {
        foreach (var component in Object.Components)
        {
            if (component is Collider { IsRunning: true } collider)
                return collider;
        }
        return null;
    }
}

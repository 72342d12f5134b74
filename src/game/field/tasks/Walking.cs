namespace Lexivo.Game;

/// <summary>Walks the way it faces for as long as the destination lies ahead, under gravity.</summary>
public class MoveCC : ControllerTask
{
    public const float UsualGravity = 20;

    public Param<Vector3> _destination = new Bound(Var.Destination);
    public Param<float> _speed = new Bound(Var.Speed);
    public Param<float> _gravity = UsualGravity;

    /// <summary>A wall ends the walk, instead of being run against for ever.</summary>
    public Param<bool> _stopsAtWalls = true;

    protected float Rise { get; set; }

    protected override void OnEnter()
    {
        base.OnEnter();
        Rise = 0;
    }

    protected override void Step()
    {
        // The last stride is cut short: one that overshot would have a held pointer turn the walker round and round.
        var ahead = (_destination.Value.X - Agent.Position.X) * Agent.Facing;
        var pace = Math.Clamp(ahead / Time.PhysicsStep, 0, _speed.Value);
        Rise -= _gravity.Value * Time.PhysicsStep;
        MoveAt(new(pace * Agent.Facing, Rise, 0));

        var isBlocked = pace > 0 && Rise <= 0 && MathF.Abs(Controller.Velocity.X) < pace / 100;
        if (ahead <= 0 || (isBlocked && _stopsAtWalls.Value))
            Halt();
    }

    protected void Halt() => _destination.Value = _destination.Value with { X = Agent.Position.X };
}

/// <summary>A monster's walk, which knows no gravity.</summary>
public sealed class AIMove : MoveCC
{
    public AIMove() => _gravity = 0f;
}

/// <summary>Walks to its place in a battle, but never off the ledge that it stands on.</summary>
public sealed class MoveCCToEdge : MoveCC
{
    const float Margin = 0.45f;
    const float DeepestStep = 0.6f;

    protected override void Step()
    {
        if (HasGround(0) && !HasGround(Margin * Agent.Facing))
            Halt();
        base.Step();
    }

    bool HasGround(float offset) =>
        Physics.Raycast(new(Agent.Position + new Vector3(offset, DeepestStep, 0), Vector3.Down), LayerMask.Of(Layer.Ground), 2 * DeepestStep) is not null;
}

/// <summary>Rests on the ground. A platform or a shove takes the destination along, so that nobody walks back by themself.</summary>
public sealed class Stand : MoveCC
{
    Vector3 _lastPosition;

    protected override void OnEnter()
    {
        base.OnEnter();
        _lastPosition = Agent.Position;
        if (!Blackboard.Has(Var.Destination))
            _destination.Value = _lastPosition;
    }

    protected override void OnUpdate()
    {
        if (MathF.Abs(_destination.Value.X - _lastPosition.X) <= CharacterModel.Tolerance)
            _destination.Value = (_destination.Value + Agent.Position - _lastPosition) with { X = Agent.Position.X };
        _lastPosition = Agent.Position;
    }

    protected override void Step()
    {
        Rise -= _gravity.Value * Time.PhysicsStep;
        MoveAt(Vector3.Up * Rise);
    }
}

/// <summary>Walks over a floor by two axes.</summary>
public sealed class MoveCCWithInput : ControllerTask
{
    public Param<float> _x = new Bound(Var.InputX);
    public Param<float> _z = new Bound(Var.InputZ);
    public Param<float> _speed = new Bound(Var.Speed);
    public Param<float> _gravity = MoveCC.UsualGravity;

    protected override void Step()
    {
        var heading = new Vector3(_x.Value, 0, _z.Value).Normalized;
        if (heading != Vector3.Zero)
            Agent.Forward = heading;
        MoveAt(heading with { Y = -_gravity.Value * Time.PhysicsStep } * _speed.Value);
    }
}

namespace Lexivo.Game;

/// <summary>Goes straight for the destination, in any direction, until it has passed it.</summary>
public abstract class StraightWalk : ControllerTask
{
    public Param<Vector3> _destination = new Bound(Var.Destination);
    public Param<float> _speed = new Bound(Var.Speed);

    Vector3 _lastPosition;

    protected override void OnEnter()
    {
        base.OnEnter();
        _lastPosition = Agent.Position;
    }

    protected override void Step()
    {
        var way = _destination.Value - Agent.Position;
        if (Vector3.Dot(way, _destination.Value - _lastPosition) <= 0)
        {
            OnPassed();
            return;
        }

        _lastPosition = Agent.Position;
        Advance(way.Normalized);
    }

    protected virtual void Advance(Vector3 direction) => MoveAt(direction * _speed.Value);

    protected virtual void OnPassed()
    {
    }
}

/// <summary>Another racer, who stands until the next report.</summary>
public sealed class SyncMoveCCRun : StraightWalk;

/// <summary>The boss of a race.</summary>
public sealed class MoveCCBossRun : StraightWalk;

/// <summary>Runs a race, drifting from one lane to another.</summary>
public class MoveCCRun : StraightWalk
{
    public Param<float> _left = 0f;
    public Param<float> _right = 0f;

    protected override void OnEnter()
    {
        base.OnEnter();
        PickLane();
    }

    protected override void OnPassed() => PickLane();

    void PickLane() => _destination.Value = _destination.Value with { X = Dice.Between(_left.Value, _right.Value) };
}

/// <summary>A racer's leap into another lane, over a track at height 0.</summary>
public class JumpMoveCCRun : MoveCCRun
{
    public Param<float> _jumpSpeed = 8f;
    public Param<float> _gravity = MoveCC.UsualGravity;

    float _rise;

    protected override void OnEnter()
    {
        base.OnEnter();
        _rise = _jumpSpeed.Value;
    }

    protected override void Advance(Vector3 direction)
    {
        _rise -= _gravity.Value * Time.PhysicsStep;
        MoveAt((direction * _speed.Value) with { Y = _rise });
        if (Agent.Position.Y < 0)
            Agent.Position = Agent.Position with { Y = 0 };
    }
}

/// <summary>Another racer's leap, which ends where it was heading.</summary>
public sealed class JumpSyncMoveCCRun : JumpMoveCCRun
{
    protected override void OnPassed()
    {
    }
}

/// <summary>Walks over a floor to exactly the destination, and says when it is there.</summary>
public sealed class MoveCCClass : StraightWalk
{
    public Param<bool> _exit = new Bound(Var.Exit);

    protected override void Advance(Vector3 direction)
    {
        if (direction == Vector3.Zero)
            return;

        Agent.Forward = direction;
        base.Advance(direction);
    }

    protected override void OnPassed() => (Agent.Position, _exit.Value) = (_destination.Value, true);
}

/*
 * Moves rigid bodies by a velocity or by placing them outright, led by two input axes, by a facing
 * or by reported positions. The movers do their work in Step, and all but MoveSyncRigidbody2 also
 * follow contacts with the ground to tell standing from falling. The followers read their goal
 * from the destination and write it back to give up the rest of a walk, so whatever shares that
 * variable sees the change. Two small tasks at the end only clear velocity on entry.
 */
namespace Lexivo.Game;

/// <summary>Runs a body over a floor by two axes, except while it is being dropped in.</summary>
public sealed class MoveRigidbody : DrivenBodyTask
{
    public Param<float> _x = new Bound(Var.InputX);
    public Param<float> _z = new Bound(Var.InputZ);

    protected override void Step()
    {
        // While the flag is up the axes are ignored but Fall still runs, so the drop goes on. The
        // first contact that TouchGround accepts lowers it.
        if (!Blackboard.GetValue<bool>(Var.Inject))
        {
            var velocity = new Vector3(_x.Value, 0, _z.Value) * _speed.Value;
            // A zero velocity has no direction to look in, so the body keeps its last heading.
            if (velocity != Vector3.Zero)
                Body.Rotation = Quaternion.Looking(velocity);
            Drive(velocity);
        }
        Fall();
    }

    protected override void OnContactBegin(SceneObject other)
    {
        if (TouchGround(other))
            Blackboard.SetValue(Var.Inject, false);
    }

    protected override void OnContactEnd(SceneObject other) => LeaveGround(other);
}

/// <summary>Walks a body the way it faces for as long as the destination lies ahead.</summary>
public sealed class MoveHorizontalRigidbody : DrivenBodyTask
{
    const float FurthestBehind = 7;

    public Param<Vector3> _destination = new Bound(Var.Destination);

    /// <summary>
    /// The ground touched last. After touching A and then B, leaving A is ignored and only leaving
    /// B starts a fall.
    /// </summary>
    SceneObject? _colObject;

    protected override void Step()
    {
        var isOtherPlayer = voGameUtils.GetEntity(Agent)?._category == eCategory.Player;
        if (isOtherPlayer && Vector3.Distance(_destination.Value, Body.Position) > FurthestBehind)
            Body.Position = _destination.Value;

        // Positive only if the offset and the facing agree: from X 3 to X 5, facing 1 gives 2 and
        // walks, facing -1 gives -2 and stands.
        var isAhead = (_destination.Value.X - Body.Position.X) * Agent.Facing > 0;
        // Once passed, the goal's X is pulled to the body, so turning round does not send it back.
        // With a facing of 0 the goal is kept.
        if (!isAhead && Agent.Facing != 0)
            _destination.Value = _destination.Value with { X = Body.Position.X };
        Drive(isAhead ? Vector3.Right * Agent.Facing * _speed.Value : Vector3.Zero);
        Fall();
    }

    protected override void OnContactBegin(SceneObject other)
    {
        if (other.Layer != Layer.Ground)
            return;

        (_grounded.Value, _jump.Value, _colObject) = (true, false, other);
        Show(_idleAnimation);
        ModelNodes.ShowShadow(Agent, true);
    }

    protected override void OnContactStay(SceneObject other)
    {
        // Brings the goal to the body, so the next Step finds nothing ahead and stops pushing.
        if (other.Layer == Layer.Blocker)
            _destination.Value = Body.Position;
        else if (other.Layer == Layer.Ground)
            _grounded.Value = true;
    }

    protected override void OnContactEnd(SceneObject other)
    {
        if (other.Layer != Layer.Ground || (_colObject.Exists() && _colObject != other))
            return;

        _grounded.Value = false;
        ModelNodes.ShowShadow(Agent, false);
        ShowTakeOff();
    }
}

/// <summary>Follows another player's reports over a floor that may drop away.</summary>
public sealed class MoveSyncRigidbody : FallingBodyTask
{
    // A little slower than the player, so that it is still running when the next report comes.
    const float Share = 0.85f;

    public Param<Vector3> _destination = new Bound(Var.Destination);

    Vector3 _lastPosition;

    protected override void OnEnter()
    {
        base.OnEnter();
        Show(_runAnimation);
        _lastPosition = Body.Position;
    }

    protected override void Step()
    {
        if (Chase(_destination.Value, ref _lastPosition, Share))
            Show(_runAnimation);
        else
            Rest();

        // Comes after the choice above, so that falling overrides the run or idle animation.
        if (IsFalling)
            Show(_fallAnimation);
        ApplyGravity();
    }

    protected override void OnContactBegin(SceneObject other)
    {
        if (TouchGround(other))
            Log.Info($"{Agent.Name} landed on {other.Name}");
    }

    protected override void OnContactEnd(SceneObject other)
    {
        if (LeaveGround(other))
            ShowTakeOff();
    }

    void Rest()
    {
        // Dropped even in mid-air, whereas stopping and idling wait for the ground.
        _destination.Value = Body.Position;
        if (!_grounded.Value)
            return;

        Stop();
        Show(_idleAnimation);
    }
}

/// <summary>Follows another player's reports exactly, with neither animations nor gravity.</summary>
public sealed class MoveSyncRigidbody2 : BodyTask
{
    const float Share = 0.8f;
    const float FurthestBehind = 5;

    public Param<Vector3> _destination = new Bound(Var.Destination);

    Vector3 _lastPosition;

    protected override void OnEnter()
    {
        base.OnEnter();
        _lastPosition = Body.Position;
    }

    protected override void Step()
    {
        // At 6 units the body jumps to the goal, at 5 it still chases. The tuple reads both
        // positions before writing, so _lastPosition gets the place that was left.
        if (Vector3.Distance(_destination.Value, Body.Position) > FurthestBehind)
        {
            (_lastPosition, Body.Position) = (Body.Position, _destination.Value);
        }
        else if (!Chase(_destination.Value, ref _lastPosition, Share))
        {
            Stop();
            Body.Position = _destination.Value;
        }
    }
}

/// <summary>Stops the body dead, and fails.</summary>
public sealed class SetVelocityZero : ActionTask
{
    protected override void OnEnter()
    {
        var body = Agent.Require<RigidBody>();
        body.Velocity = body.AngularVelocity = Vector3.Zero;
        EndAction(success: false);
    }
}

/// <summary>Stops the body moving.</summary>
public sealed class ResetVelocity : ActionTask
{
    /// <summary>
    /// Leaves any spin alone, unlike SetVelocityZero.
    /// </summary>
    protected override void OnEnter() => Agent.Require<RigidBody>().Velocity = Vector3.Zero;
}

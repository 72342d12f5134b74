namespace Lexivo.Game;

/// <summary>Frees the character's rigid body and takes over all four slots of its forwarder.</summary>
public abstract class BodyTask : ActionTask
{
    public Param<float> _speed = new Bound(Var.Speed);

    protected RigidBody Body => field ??= Agent.Require<RigidBody>();

    protected override void OnEnter()
    {
        Body.IsKinematic = false;
        var forwarder = Agent.GetOrAdd<voOnMessage>();
        forwarder._onPhysicsStep = Step;
        forwarder._onContactBegin = hit => OnContactBegin(hit.Object);
        forwarder._onContactStay = hit => OnContactStay(hit.Object);
        forwarder._onContactEnd = hit => OnContactEnd(hit.Object);
    }

    protected abstract void Step();

    protected virtual void OnContactBegin(SceneObject other)
    {
    }

    protected virtual void OnContactStay(SceneObject other)
    {
    }

    protected virtual void OnContactEnd(SceneObject other)
    {
    }

    /// <summary>Takes a step over the floor towards a reported place, unless it has gone past it since the last one.</summary>
    protected bool Chase(Vector3 goal, ref Vector3 lastPosition, float share)
    {
        const float TurnRate = 10;

        var way = (goal - Body.Position) with { Y = 0 };
        var isAhead = Vector3.Dot(way, goal - lastPosition) > 0;
        lastPosition = Body.Position;
        if (isAhead && way.Normalized != Vector3.Zero)
        {
            Body.MovePosition(Body.Position + way.Normalized * _speed.Value * share * Time.PhysicsStep);
            Body.Rotation = Quaternion.Slerp(Body.Rotation, Quaternion.Looking(way), TurnRate * Time.PhysicsStep);
        }
        return isAhead;
    }

    protected void Stop() => Body.Velocity = Body.AngularVelocity = Vector3.Zero;
}

/// <summary>A body that falls, knows when it is on the ground, and shows what it is doing.</summary>
public abstract class FallingBodyTask : BodyTask
{
    const float SlowestFall = 0.1f;

    public Param<bool> _jump = new Bound(Var.Jump);
    public Param<bool> _grounded = new Bound(Var.Grounded);
    public Param<string> _animationParam = CharacterModel.AnimationParameter;
    public Param<ePlayerAnimation> _idleAnimation = ePlayerAnimation.Idle;
    public Param<ePlayerAnimation> _runAnimation = ePlayerAnimation.Run;
    public Param<ePlayerAnimation> _jumpAnimation = ePlayerAnimation.Jump;
    public Param<ePlayerAnimation> _fallAnimation = ePlayerAnimation.Fall;
    public Param<float> _gravity = 10f;

    readonly List<SceneObject> _listGround = [];
    Animator? _animator;

    protected bool IsFalling => Body.Velocity.Y < -SlowestFall && !_grounded.Value;

    protected override void OnEnter()
    {
        base.OnEnter();
        _animator = Agent.FindAnimator();
        _listGround.Clear();
    }

    protected void Show(Param<ePlayerAnimation> animation)
    {
        if (_animationParam.Value != "")
            _animator?.SetInteger(_animationParam.Value, (int)animation.Value);
    }

    protected void ShowTakeOff() => Show(_jump.Value ? _jumpAnimation : _fallAnimation);

    protected void ApplyGravity() => Body.AddForce(Vector3.Down * _gravity.Value * Body.Mass);

    /// <summary>Counts a piece of ground; true when it is the only one underfoot.</summary>
    protected bool TouchGround(SceneObject other)
    {
        if (other.Layer != Layer.Ground)
            return false;

        _listGround.Add(other);
        if (_listGround.Count > 1)
            return false;

        if (_animator?.GetInteger(_animationParam.Value) != (int)ePlayerAnimation.Run)
            Show(_idleAnimation);
        if (!_grounded.Value)
        {
            LandingEffect.Show(Agent);
            voAudioManager.PlayOneShot(Agent, "ui_mini_falling");
        }
        (_grounded.Value, _jump.Value) = (true, false);
        return true;
    }

    /// <summary>True when that was the last piece of ground underfoot.</summary>
    protected bool LeaveGround(SceneObject other)
    {
        _listGround.Remove(other);
        if (other.Layer != Layer.Ground || _listGround.Count > 0)
            return false;

        _grounded.Value = false;
        return true;
    }
}

/// <summary>A body that runs and jumps by itself, and keeps the movement state that is reported.</summary>
public abstract class DrivenBodyTask : FallingBodyTask
{
    public Param<float> _maxVelocityChange = 10f;
    public Param<float> _jumpHeight = 2f;

    protected override void OnEnter()
    {
        base.OnEnter();
        Show(_idleAnimation);
    }

    /// <summary>Speeds up or slows down towards a level velocity, and jumps if it is asked to and can.</summary>
    protected void Drive(Vector3 velocity)
    {
        var limit = new Vector3(_maxVelocityChange.Value) with { Y = 0 };
        Body.AddForce(Vector3.Clamp(velocity - Body.Velocity, -limit, limit), ForceMode.VelocityChange);
        if (_jump.Value && _grounded.Value)
        {
            Body.Velocity = Body.Velocity with { Y = MathF.Sqrt(2 * _jumpHeight.Value * _gravity.Value) };
            _grounded.Value = false;
            Blackboard.SetValue(Var.CharacterState, eCharacterState.Jump);
        }
        else if (_grounded.Value)
        {
            var isResting = velocity == Vector3.Zero;
            Show(isResting ? _idleAnimation : _runAnimation);
            Blackboard.SetValue(Var.CharacterState, isResting ? eCharacterState.Idle : eCharacterState.Run);
        }
    }

    protected void Fall()
    {
        if (IsFalling)
        {
            Show(_fallAnimation);
            Blackboard.SetValue(Var.CharacterState, eCharacterState.FreeFall);
        }
        ApplyGravity();
    }
}

namespace Lexivo.Game;

/// <summary>A test of the character's controller.</summary>
public abstract class ControllerCondition : ConditionTask
{
    protected CharacterController Controller => field ??= Agent.Require<CharacterController>();
}

/// <summary>Nothing is underfoot.</summary>
public sealed class CheckAir : ControllerCondition
{
    protected override bool OnCheck() => !Controller.IsGrounded;
}

/// <summary>It stands on something and is not about to jump.</summary>
public sealed class CheckGround : ControllerCondition
{
    public Param<bool> _jump = false;

    protected override bool OnCheck() => Controller.IsGrounded && !_jump.Value;
}

/// <summary>Seen from the side, its latest move took it nowhere.</summary>
public sealed class CheckStop : ControllerCondition
{
    protected override bool OnCheck() => Controller.Velocity.XY == Vector2.Zero;
}

/// <summary>Walking will not take another player to where they were reported: it is on another level, behind a wall or far off.</summary>
public sealed class CheckAstray : ControllerCondition
{
    const float FurthestBehind = 7;
    const float Leeway = 0.6f;

    public Param<Vector3> _destination = new Bound(Var.Destination);

    protected override bool OnCheck()
    {
        var way = Vector3.Abs(_destination.Value - Agent.Position);
        return way.Y > Leeway || way.X > FurthestBehind || (way.X > CharacterModel.Tolerance && Controller.Velocity.X == 0);
    }
}

/// <summary>A test of the way that is left to the destination.</summary>
public abstract class DestinationCondition : ConditionTask
{
    public Param<Vector3> _destination = new Bound(Var.Destination);

    protected Vector3 Way => _destination.Value - Agent.Position;
}

/// <summary>The destination is high enough to jump for.</summary>
public sealed class CheckJump : DestinationCondition
{
    public Param<float> _height = 0f;

    protected override bool OnCheck() => Way.Y > _height.Value;
}

/// <summary>It has reached the ladder that it is to climb.</summary>
public sealed class CheckLadder : DestinationCondition
{
    public Param<bool> _ladder = new Bound(Var.Ladder);

    protected override bool OnCheck() => _ladder.Value && MathF.Abs(Way.X) < CharacterModel.Tolerance;
}

/// <summary>The destination lies to the left or the right.</summary>
public sealed class CheckMove : DestinationCondition
{
    protected override bool OnCheck() => MathF.Abs(Way.X) > CharacterModel.Tolerance;
}

/// <summary>The destination lies elsewhere, in any direction.</summary>
public sealed class CheckMoveInClass : DestinationCondition
{
    protected override bool OnCheck() => Way.Length() > CharacterModel.Tolerance;
}

/// <summary>Compares the speed of the rigid body.</summary>
public sealed class CheckSpeed : ConditionTask
{
    public CompareMethod checkType = CompareMethod.EqualTo;
    public Param<float> value = 0f;
    public float differenceThreshold = 0.05f;

    protected override bool OnCheck() => checkType.Holds(Agent.Require<RigidBody>().Velocity.Length(), value.Value, differenceThreshold);
}

/// <summary>Compares how far the animator is through a state.</summary>
public sealed class CompareNormalizedTime : ConditionTask
{
    /// <summary>Animators have a single layer, 0.</summary>
    public int _layer;

    public string _stateName = "";
    public CompareMethod _checkType = CompareMethod.GreaterOrEqualTo;
    public float _normalizeTime = 1;
    public float _differenceThreshold = 0.05f;

    Animator? _animator;

    protected override void OnEnter() => _animator = Agent.FindAnimator();

    protected override bool OnCheck() =>
        _layer == 0 && _animator?.CurrentState == _stateName && _checkType.Holds(_animator.NormalizedTime, _normalizeTime, _differenceThreshold);
}

/// <summary>Some time has passed since the state was entered.</summary>
public sealed class voExitTime : ConditionTask
{
    public Param<float> time = 0f;

    /// <summary>Entering the state again does not put off a deadline that still lies ahead.</summary>
    public bool remember;

    float _deadline;

    protected override void OnEnter()
    {
        if (!remember || _deadline <= Time.Now)
            _deadline = Time.Now + time.Value;
    }

    protected override bool OnCheck() => Time.Now > _deadline;
}

/// <summary>The avatar and every other player have landed.</summary>
public sealed class CheckAllGrounded_FootHold : ConditionTask
{
    protected override bool OnCheck() => voEntityManager.Instance.GetEntities(eCategory.Avatar, eCategory.Player)
        .TrueForAll(static player => voGraphUtils.GetValue<bool>(player, Var.Grounded));
}

/// <summary>For trying a graph by hand: the key of that name went down.</summary>
public sealed class TestInput : ConditionTask
{
    public string _buttonName = "";

    protected override bool OnCheck()
    {
        Log.Info(nameof(TestInput));
        return Enum.TryParse(_buttonName, ignoreCase: true, out Key key) && Input.WentDown(key);
    }
}

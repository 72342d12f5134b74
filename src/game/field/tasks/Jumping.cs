namespace Lexivo.Game;

/// <summary>A jump that can be steered like a walk. It lowers its flag at the top.</summary>
public sealed class JumpCC : MoveCC
{
    public Param<bool> _jump = new Bound(Var.Jump);
    public Param<float> _jumpSpeed = 8f;

    public JumpCC() => _stopsAtWalls = false;

    protected override void OnEnter()
    {
        base.OnEnter();
        Rise = _jumpSpeed.Value;
    }

    protected override void Step()
    {
        base.Step();

        // A ceiling ends the rise, or the jumper would hang from it.
        if (Rise > 0 && Controller.Velocity.Y <= 0)
            Rise = 0;
        if (Rise < 0 && _jump.Value)
        {
            Agent.Animate(ePlayerAnimation.Fall);
            _jump.Value = false;
        }
    }
}

/// <summary>A fall that can be steered like a walk.</summary>
public sealed class FreeFallCC : MoveCC
{
    public FreeFallCC() => _stopsAtWalls = false;
}

/// <summary>Sinks straight down at a steady pace.</summary>
public sealed class FreeFall : ControllerTask
{
    public Param<float> _speed = new Bound(Var.Speed);
    public Param<float> _gravity = MoveCC.UsualGravity;

    protected override void Step() => MoveAt(Vector3.Down * _gravity.Value * Time.PhysicsStep * _speed.Value);
}

/// <summary>A push that dies away.</summary>
public sealed class AddImpact : ControllerTask
{
    const float Weakest = 0.2f;
    const float Damping = 2;

    public Param<Vector3> _dir = Vector3.Down;
    public Param<int> _force = 10;
    public Param<float> _mass = 3f;

    Vector3 _impact;

    protected override void OnEnter()
    {
        base.OnEnter();
        _impact = _dir.Value.Normalized * _force.Value / _mass.Value;
    }

    protected override void Step()
    {
        if (_impact.Length() > Weakest)
            MoveAt(_impact);
        _impact *= 1 - Damping * Time.PhysicsStep;
    }
}

/// <summary>Flies through the scenery to the destination, for another player who has lost track of their reports.</summary>
public sealed class CatchUp : ControllerTask
{
    const float Seconds = 0.35f;
    const float SlowestPace = 6;

    public Param<Vector3> _destination = new Bound(Var.Destination);

    float _pace;

    protected override void OnEnter()
    {
        base.OnEnter();
        Controller.Enabled = false;
        _pace = MathF.Max(SlowestPace, Vector3.Distance(Agent.Position, _destination.Value) / Seconds);
    }

    protected override void OnExit() => Controller.Enabled = true;

    protected override void Step()
    {
        Agent.Position = Agent.Position.Towards(_destination.Value, _pace * Time.PhysicsStep);
        if (Agent.Position == _destination.Value)
            EndAction();
    }
}

/// <summary>The puff of dust with which a character lands.</summary>
public sealed class LandingEffect : InstantTask
{
    public static void Show(SceneObject model) =>
        Effects.Play(model, Effects.Take("Action/Landing"), new(0, 0.1f, 0));

    protected override void Act()
    {
        Show(Agent);
        Agent.Body.Get<AnimationEventHandler>()?.PlaySound(Type_Sound.Landing);
    }
}

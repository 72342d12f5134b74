namespace Lexivo.Game;

/// <summary>Starts a dash to just short of the opponent.</summary>
public sealed class DashForward : InstantTask
{
    protected override void Act() => Dash.Slide(Agent, Var.DashForward, Dash.BeginForward(Agent));
}

/// <summary>Starts a dash back to where the last one began.</summary>
public sealed class DashBackward : InstantTask
{
    protected override void Act() => Dash.Slide(Agent, Var.DashBackward, Dash.BeginBackward(Agent));
}

/// <summary>Takes a rigid body straight to a goal through anything, on every physics step.</summary>
public abstract class GlideTask : ActionTask
{
    public Param<float> _speed = new Bound(Var.Speed);

    protected RigidBody Body => field ??= Agent.Require<RigidBody>();
    protected abstract Vector3 Goal { get; }
    protected virtual float Pace => _speed.Value;

    protected override void OnEnter()
    {
        Body.IsKinematic = true;
        Agent.Get<voOnMessage>()?._onPhysicsStep = Step;
    }

    /// <summary>On every step from then on.</summary>
    protected abstract void OnArrived();

    void Step()
    {
        if (Vector3.Distance(Body.Position, Goal) > CharacterModel.Tolerance)
            Body.Position = Body.Position.Towards(Goal, Pace * Time.PhysicsStep);
        else
            OnArrived();
    }
}

/// <summary>A rigid body's dash to just short of the opponent.</summary>
public sealed class DashForwardRigidbody : GlideTask
{
    Vector3 _dashPosition;

    protected override Vector3 Goal => _dashPosition;

    protected override void OnEnter()
    {
        base.OnEnter();
        _dashPosition = Dash.BeginForward(Agent);
    }

    protected override void OnArrived() => Blackboard.SetValue(Var.DashForward, false);
}

/// <summary>A rigid body's quicker dash back.</summary>
public sealed class DashBackwardRigidbody : GlideTask
{
    Vector3 _dashPosition;

    protected override Vector3 Goal => _dashPosition;
    protected override float Pace => 3 * base.Pace;

    protected override void OnEnter()
    {
        base.OnEnter();
        _dashPosition = Dash.BeginBackward(Agent);
    }

    protected override void OnArrived() => Blackboard.SetValue(Var.DashBackward, false);
}

/// <summary>Where dashes lead, in local positions.</summary>
static class Dash
{
    const float Seconds = 0.3f;
    const float Reach = 1;

    public static Vector3 BeginForward(SceneObject model)
    {
        voGraphUtils.SetValue(model, Var.DashForward, true);
        voGraphUtils.SetValue(model, Var.BackupPosition, model.Position);
        if (voGraphUtils.GetValue<SceneObject>(model, Var.Target) is not { IsActiveInScene: true } target)
            return model.LocalPosition;

        var way = target.Position.X - model.Position.X;
        return model.LocalPosition + Vector3.Right * (way >= 0 ? way - Reach : way + Reach);
    }

    public static Vector3 BeginBackward(SceneObject model)
    {
        voGraphUtils.SetValue(model, Var.DashBackward, true);
        return model.LocalPosition + Vector3.Right * (voGraphUtils.GetValue<Vector3>(model, Var.BackupPosition).X - model.Position.X);
    }

    /// <summary>Tweens the model and then lowers the flag. A body that a controller was moving stays kinematic.</summary>
    public static void Slide(SceneObject model, string flag, Vector3 goal)
    {
        var freeBody = model.Get<RigidBody>() is { IsKinematic: false } body ? body : null;
        freeBody?.IsKinematic = true;
        Tween.Move(model, goal, Seconds).Then(() =>
        {
            freeBody?.IsKinematic = false;
            voGraphUtils.SetValue(model, flag, false);
        });
    }
}

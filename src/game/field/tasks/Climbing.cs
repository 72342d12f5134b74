/*
 * Carries characters along ladders in three ways: LadderCC moves the model on each physics step,
 * LadderProcessing leaves it to a tween, and LadderRigidbody to GlideTask. Each begins with
 * Climber.GetOn and, on arrival, ends with Climber.GetOff, which lowers the ladder flag and makes
 * the place reached the destination. With a controller, Settle has to come before GetOff, so that
 * the position recorded is the one after the move down.
 */
namespace Lexivo.Game;

/// <summary>Climbs straight to the destination, through any ledge on the way.</summary>
public sealed class LadderCC : ControllerTask
{
    public Param<Vector3> _destination = new Bound(Var.Destination);
    public Param<float> _speed = new Bound(Var.Speed);

    (Vector3 Goal, Vector3 Reported) _atStart;
    /// <summary>
    /// The step stays hooked up after the state is left, so this flag is what keeps it from moving
    /// the model again.
    /// </summary>
    bool _isClimbing;

    Vector3 Reported => Blackboard.GetValue<Vector3>(Var.Destination);

    protected override void OnEnter()
    {
        base.OnEnter();
        (_atStart, _isClimbing) = ((_destination.Value, Reported), true);
        Controller.Enabled = false;
        Climber.GetOn(Agent);
    }

    // The map may change half way up.
    protected override void OnExit()
    {
        // Only a climb that was cut short needs this; the ladder flag and the destination stay as
        // they are.
        if (_isClimbing)
            (_isClimbing, Controller.Enabled, Agent.LocalRotation) = (false, true, Quaternion.Identity);
    }

    protected override void Step()
    {
        if (!_isClimbing)
            return;

        if (Vector3.Distance(Agent.Position, _destination.Value) > CharacterModel.Tolerance)
        {
            Agent.Position = Agent.Position.Towards(_destination.Value, _speed.Value * Time.PhysicsStep);
            return;
        }

        // Another player is seen a little late, and may have walked on by now.
        var next = Reported;
        // Can hold only if _destination is bound to something other than Var.Destination;
        // otherwise a new report moves the goal itself.
        var hasWalkedOn = next != _atStart.Reported && _destination.Value == _atStart.Goal;
        _isClimbing = false;
        Climber.Settle(Controller);
        // Overwrites Var.Destination, which is why the report is read before and written back
        // after.
        Climber.GetOff(Agent);
        if (hasWalkedOn)
            Blackboard.SetValue(Var.Destination, next);
    }
}

/// <summary>Starts a climb that takes a second, however long the ladder.</summary>
public sealed class LadderProcessing : InstantTask
{
    const float Seconds = 1;

    public Param<Vector3> _ladderTarget = new Bound(Var.LadderTarget);
    public Param<int> _templateID = new Bound(Var.TemplateID);

    protected override void Act()
    {
        var controller = Agent.Require<CharacterController>();
        controller.Enabled = false;
        Climber.GetOn(Agent);
        Tween.Move(Agent, _ladderTarget.Value, Seconds).Then(() =>
        {
            Log.Info("OnComplete_Ladder");
            Climber.Settle(controller);
            Climber.GetOff(Agent);
        });
    }
}

/// <summary>A rigid body's climb.</summary>
public sealed class LadderRigidbody : GlideTask
{
    public Param<Vector3> _ladderTarget = new Bound(Var.LadderTarget);

    protected override Vector3 Goal => _ladderTarget.Value;

    protected override void OnEnter()
    {
        base.OnEnter();
        Climber.GetOn(Agent);
    }

    protected override void OnArrived()
    {
        // GlideTask calls this on every step spent at the goal, so it must bear repeating.
        Body.IsKinematic = false;
        Climber.GetOff(Agent);
    }
}

/// <summary>What every climb begins and ends with.</summary>
static class Climber
{
    /// <summary>
    /// Cancels the body's own turn: a body at 90 degrees puts the model at -90.
    /// </summary>
    public static void GetOn(SceneObject model) =>
        (model.LocalRotation, model.LocalScale) = (Quaternion.Inverse(model.Body.LocalRotation), Vector3.One);

    public static void Settle(CharacterController controller)
    {
        controller.Enabled = true;
        // Move takes a distance, not a velocity, so this is one whole unit down.
        controller.Move(Vector3.Down);
    }

    public static void GetOff(SceneObject model)
    {
        model.LocalRotation = Quaternion.Identity;
        voGraphUtils.SetValue(model, Var.Ladder, false);
        voGraphUtils.SetValue(model, Var.Destination, model.Position);
    }
}

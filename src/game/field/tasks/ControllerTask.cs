namespace Lexivo.Game;

/// <summary>
/// Moves a character controller on every physics step. The step stays in the model's forwarder after the state is left,
/// until another task claims or clears it.
/// </summary>
public abstract class ControllerTask : ActionTask
{
    Action _step = null!;

    protected CharacterController Controller { get; private set; } = null!;

    protected override void OnInit() => (Controller, _step) = (Agent.Require<CharacterController>(), Step);

    protected override void OnEnter() => Agent.Get<voPhysicsStep>()?._onPhysicsStep = _step;

    protected abstract void Step();

    /// <summary>Moves for one physics step.</summary>
    protected void MoveAt(Vector3 velocity) => Controller.Move(velocity * Time.PhysicsStep);
}

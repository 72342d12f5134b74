namespace Lexivo.Game;

/// <summary>Picks a monster's next stroll, or sends it home when it has strayed.</summary>
public sealed class RandomDestination : InstantTask
{
    const float ShortestStroll = 1;

    public Param<Vector3> _spawnPoint = new Bound(Var.SpawnPoint);
    public Param<Vector3> _destination = new Bound(Var.Destination);
    public Param<float> _randomSize = new Bound(Var.RandomSize);

    protected override void Act()
    {
        var range = _randomSize.Value;
        _destination.Value = Vector3.Distance(Agent.Position, _spawnPoint.Value) > range
            ? _spawnPoint.Value
            : Agent.Position + Vector3.Right * Lengthen(Dice.Between(-range, range));
        Agent.Face(_destination.Value.X);
    }

    static float Lengthen(float stroll) => stroll < 0 ? MathF.Min(stroll, -ShortestStroll) : MathF.Max(stroll, ShortestStroll);
}

/// <summary>Cuts a stroll short at the end of the monster's range, beyond which there may be no ground.</summary>
public sealed class KeepInRange : InstantTask
{
    protected override void Act()
    {
        var home = Blackboard.GetValue<Vector3>(Var.SpawnPoint).X;
        var range = Blackboard.GetValue<float>(Var.RandomSize);
        var goal = Blackboard.GetValue<Vector3>(Var.Destination);
        Blackboard.SetValue(Var.Destination, goal with { X = Math.Clamp(goal.X, home - range, home + range) });
    }
}

/// <summary>Makes where the character stands its destination.</summary>
public class SyncDestination : InstantTask
{
    public Param<Vector3> _destination = new Bound(Var.Destination);

    protected override void Act() => _destination.Value = Agent.Position;
}

/// <inheritdoc/>
public sealed class InitializeClass : SyncDestination;

/// <summary>Faces the opponent, and whoever takes the opponent's place.</summary>
public sealed class UpdateDirection : ActionTask
{
    public Param<SceneObject?> _target = new Bound(Var.Target);

    protected override void OnEnter() => OnUpdate();

    protected override void OnUpdate()
    {
        if (_target.Value is { IsActiveInScene: true } target)
            Agent.Face(target.Position.X);
    }
}

/// <summary>Keeps facing the destination, as it moves with another player's reports.</summary>
public sealed class FaceDestination : ActionTask
{
    public Param<Vector3> _destination = new Bound(Var.Destination);

    protected override void OnEnter() => OnUpdate();

    protected override void OnUpdate() => Agent.Face(_destination.Value.X);
}

/// <summary>Turns the body about the vertical axis.</summary>
public sealed class Rotation : InstantTask
{
    public Param<float> _rotation = CharacterModel.SideAngle;

    protected override void Act() => ModelNodes.TurnBody(Agent, _rotation.Value);
}

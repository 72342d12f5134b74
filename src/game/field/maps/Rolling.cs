namespace Lexivo.Game;

/// <summary>Turns its object like a wheel by as much as it has travelled.</summary>
public sealed class Rolling : Component
{
    public float _radius = 0.5f;

    protected override void OnLateUpdate() => Object.LocalAngles = new(0, 0, -float.RadiansToDegrees(Object.Position.X / _radius));
}

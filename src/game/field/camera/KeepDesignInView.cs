namespace Lexivo.Game;

/// <summary>Widens a perspective camera's view in a narrow window, so that the world keeps its place under the widgets.</summary>
public sealed class KeepDesignInView : Component
{
    Camera _camera = null!;
    float _designSlope;

    protected override void OnCreate()
    {
        _camera = Require<Camera>();
        _designSlope = MathF.Tan(float.DegreesToRadians(_camera.FieldOfView) / 2);
    }

    protected override void OnLateUpdate() =>
        _camera.FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(_designSlope * Screen.Area.Height / Screen.DesignSize.Y));
}

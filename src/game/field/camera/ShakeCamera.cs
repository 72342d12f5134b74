/*
 * Shake only arms the rattle; each late update then turns the object by fresh random angles from
 * its rotation at creation, lowers the strength, and restores that rotation once the strength is
 * zero on all axes.
 */
namespace Lexivo.Game;

/// <summary>Rattles the camera by small random turns that die away.</summary>
public sealed class ShakeCamera : Component
{
    static readonly Rect TestButton = new(-80, 300, 160, 56);

    public Quaternion _originRotation;
    public Vector3 _default_rotation_intensity = new(50);
    public Vector3 _default_rotation_time = Vector3.One;
    public float _scale = 10;
    public bool _maskXAngle = true;
    public bool _maskYAngle = true;
    public bool _maskZAngle;
    public Vector3 _shake_rotation_intensity;
    public Vector3 _shake_rotation;
    public bool _isShake;
    public bool _testShake;

    public void Shake() => (_shake_rotation_intensity, _isShake) = (_default_rotation_intensity, true);

    protected override void OnCreate() => _originRotation = Object.LocalRotation;

    protected override void OnLateUpdate()
    {
        if (!_isShake)
            return;

        var (x, y, z) = (_shake_rotation_intensity.X, _shake_rotation_intensity.Y, _shake_rotation_intensity.Z);
        _shake_rotation = new(Angle(_maskXAngle, x), Angle(_maskYAngle, y), Angle(_maskZAngle, z));
        // Each axis fades in a straight line over its own time: with strength 50 and time 1, half
        // a second leaves 25. The clamp below ends it at exactly zero, which the stop test needs.
        _shake_rotation_intensity -= _default_rotation_intensity * Time.Delta / _default_rotation_time;
        _shake_rotation_intensity = Vector3.Max(_shake_rotation_intensity, Vector3.Zero);
        _isShake = _shake_rotation_intensity != Vector3.Zero;
        Object.LocalRotation = _isShake ? _originRotation * Quaternion.Euler(_shake_rotation) : _originRotation;
    }

    protected override void OnOverlay()
    {
        if (_testShake && Overlay.Button(TestButton, "Shake"))
            Shake();
    }

    /// <summary>
    /// With a frame of 0.02 seconds, scale 10 and strength 50, the turn lies within 10 either way.
    /// </summary>
    float Angle(bool shakes, float intensity) => shakes ? Time.Delta * _scale * Dice.Between(-intensity, intensity) : 0;
}

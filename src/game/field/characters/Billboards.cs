namespace Lexivo.Game;

/// <summary>Turns its object to the main camera.</summary>
public sealed class Billboard : Component
{
    /// <summary>Parallel to the screen, towards the camera's position, or so only about an axis.</summary>
    public enum eBillboardType
    {
        Flat,
        Sphere,
        Axial,
    }

    public Vector3 _axis = Vector3.Up;
    public eBillboardType _type = eBillboardType.Sphere;
    public bool _correctRoll = true;

    public Vector3 Axis
    {
        set => _axis = value;
    }

    public eBillboardType Type
    {
        set => _type = value;
    }

    protected override void OnLateUpdate()
    {
        if (Camera.Main?.Object is not { } camera)
            return;

        var look = (Object.Position - camera.Position).Normalized;
        if (_type == eBillboardType.Axial)
        {
            TurnAboutAxis(look);
            return;
        }

        Object.Rotation = Quaternion.Looking(_type == eBillboardType.Flat ? camera.Forward : look, camera.Up);
        if (_correctRoll && camera.Rotation.Angles.Z is var roll and not 0)
            Object.Rotate(0, 0, -roll);
    }

    void TurnAboutAxis(Vector3 look)
    {
        if (MathF.Abs(Vector3.Dot(_axis, look)) < 1)
            Object.Rotation = Quaternion.Looking(Vector3.Cross(Vector3.Cross(_axis, look).Normalized, _axis), _axis);
    }
}

/// <summary>Keeps its object parallel to a camera's screen, with one of the camera's axes as its up.</summary>
public sealed class CameraFacing : Component
{
    /// <summary>A direction in the camera's space.</summary>
    public enum Axis
    {
        up,
        down,
        left,
        right,
        forward,
        back,
    }

    static readonly Vector3[] Directions = [Vector3.Up, Vector3.Down, Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back];

    public Camera? referenceCamera;
    public bool reverseFace;
    public Axis axis;

    protected override void OnLateUpdate()
    {
        referenceCamera = referenceCamera.OrNull() ?? Camera.Main;
        if (referenceCamera?.Object.Rotation is { } view)
            Object.Rotation = Quaternion.Looking(view * (reverseFace ? Vector3.Forward : Vector3.Back), view * Directions[(int)axis]);
    }
}

namespace Lexivo.Engine;

/// <summary>Looks along its object's z axis. Screen points are pixels from the bottom left, with the distance ahead as z.</summary>
public sealed class Camera : Component
{
    /// <summary>The first running camera that draws to the window.</summary>
    public static Camera? Main => Visuals.Current.Cameras.Find(static camera => camera.IsRunning && camera.Target is null);

    public bool IsOrthographic { get; set; } = true;

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float Size { get; set; } = 5;

    /// <summary>
    /// Has a camera that draws to the window see more height by as much as the interface is taller than the design, so that
    /// a narrow window still shows the design's width of the world, under widgets that stand where they do in a wide one.
    /// </summary>
    public bool KeepsDesignWidth { get; set; }

    /// <summary>The vertical angle of a perspective camera, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 1000;
    public LayerMask CullingMask { get; set; } = LayerMask.All.Without(Layers.Interface);

    /// <summary>A clear one lets the window's earlier cameras show through.</summary>
    public Color Background { get; set; } = Color.Hex(0x6EC1FF);

    /// <summary>Cameras are drawn from the lowest depth to the highest.</summary>
    public int Depth { get; set; }

    /// <summary>Where it draws instead of the window.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>Width over height. It follows the window or the target until it is set.</summary>
    public float Aspect
    {
        get => field > 0 ? field : PixelSize.X / PixelSize.Y;
        set;
    }

    public Vector2 PixelSize => Target?.Size ?? Screen.Size;

    /// <summary>Set by <see cref="Render"/>, and cleared by the host once it has drawn.</summary>
    public bool IsRenderRequested { get; set; }

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Object.Position, Object.Forward, Object.Up);

    /// <summary>Moves the picture across the window without turning the camera, in halves of the window's width and height.</summary>
    public Vector2 LensShift { get; set; }

    public Matrix4x4 Projection => (IsOrthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * SeenSize * Aspect, 2 * SeenSize, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(2 * MathF.Atan(SeenSlope), Aspect, Near, Far))
        * Matrix4x4.CreateTranslation(LensShift.X, LensShift.Y, 0);

    /// <summary>Has this frame drawn even though the camera is disabled.</summary>
    public void Render() => IsRenderRequested = true;

    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Quaternion.Conjugate(Object.Rotation) * (point - Object.Position);
        return new((seen.XY / HalfExtent(seen.Z) + LensShift + Vector2.One) / 2 * PixelSize, seen.Z);
    }

    public Vector3 ScreenToWorld(Vector3 point)
    {
        var across = (point.XY / PixelSize * 2 - Vector2.One - LensShift) * HalfExtent(point.Z);
        return Object.Position + Object.Rotation * new Vector3(across, point.Z);
    }

    /// <summary>Where a widget has to stand in order to cover a point of the world.</summary>
    public Vector2 WorldToInterface(Vector3 point) => Screen.ToInterface(WorldToScreen(point).XY);

    /// <summary>The ray through a pixel, starting on the near plane.</summary>
    public Ray ScreenToRay(Vector2 pixels)
    {
        var origin = ScreenToWorld(new(pixels, Near));
        return new(origin, IsOrthographic ? Object.Forward : (origin - Object.Position).Normalized);
    }

    float Stretch => KeepsDesignWidth && Target is null ? Screen.Area.Height / Screen.DesignSize.Y : 1;

    float SeenSize => Size * Stretch;

    /// <summary>Half the height that a perspective camera sees at one unit ahead.</summary>
    float SeenSlope => MathF.Tan(float.DegreesToRadians(FieldOfView) / 2) * Stretch;

    protected override void OnCreate() => Visuals.Current.Cameras.Add(this);

    protected override void OnDestroy() => Visuals.Current.Cameras.Remove(this);

    Vector2 HalfExtent(float distance)
    {
        var height = IsOrthographic ? SeenSize : distance * SeenSlope;
        return new Vector2(Aspect, 1) * (height == 0 ? 1e-6f : height);
    }
}

namespace Lexivo.Engine;

/// <summary>
/// The window, and the interface's view of it: a 1424 × 800 area about the centre with y up, which always fits and is
/// extended sideways or upwards to the window's edges. Widgets' world positions are in those units.
/// </summary>
public static class Screen
{
    public static readonly Vector2 DesignSize = new(1424, 800);

    /// <summary>In pixels; the host keeps it up to date.</summary>
    public static Vector2 Size
    {
        get => World.Service<Window>().Size;
        set => World.Service<Window>().Size = Vector2.Max(value, Vector2.One);
    }

    public static int Width => (int)Size.X;
    public static int Height => (int)Size.Y;

    public static float PixelsPerUnit => MathF.Min(Size.X / DesignSize.X, Size.Y / DesignSize.Y);

    /// <summary>The whole window in interface units.</summary>
    public static Rect Area => Rect.Around(Vector2.Zero, Size / PixelsPerUnit);

    public static Vector2 ToInterface(Vector2 pixels) => (pixels - Size / 2) / PixelsPerUnit;

    public static Vector2 ToPixels(Vector2 units) => units * PixelsPerUnit + Size / 2;

    sealed class Window
    {
        public Vector2 Size = new(1280, 720);
    }
}

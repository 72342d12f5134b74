namespace Lexivo.Engine;

/// <summary>The widgets on screen as a whole: drawing them, and what the pointer is doing among them.</summary>
public static class Interface
{
    static PointerRouter Router => World.Service<PointerRouter>();

    /// <summary>The pointer in interface units.</summary>
    public static Vector2 Pointer => Screen.ToInterface(Input.Pointer);

    /// <summary>The object under the pointer when this frame began.</summary>
    public static SceneObject? Hovered => Router.Hovered.OrNull();

    /// <summary>The tier of <see cref="Hovered"/>; null when the pointer is over none of the interface.</summary>
    public static Tier? HoveredTier => Router.HoveredTier;

    /// <summary>The object that the latest press went down on.</summary>
    public static SceneObject? Selected => Router.Selected.OrNull();

    /// <summary>Receives the events that hit no widget.</summary>
    public static SceneObject? FallThrough
    {
        get => Router.FallThrough.OrNull();
        set => Router.FallThrough = value;
    }

    /// <summary>The topmost modal panel on screen, whose board lies under it unless opened higher; none when nothing is modal.</summary>
    public static Panel? Modal
    {
        get
        {
            var compositor = World.Service<Compositor>();
            compositor.Compose();
            return compositor.Modal;
        }
    }

    /// <summary>The topmost solid widget at a point in interface units.</summary>
    public static Widget? WidgetAt(Vector2 point) => (Widget?)World.Service<Compositor>().Hit(point)?.What;

    /// <summary>Everything on screen, from the bottom up.</summary>
    public static List<Shown> ListShown() => [.. World.Service<Compositor>().Compose().SelectMany(panel => panel.Contents)];

    public static void Draw(IPainter painter)
    {
        World.Service<Compositor>().Draw(painter);
        Overlay.Draw(painter);
    }
}

/*
 * Holds two small windows of the map screens. The notice gives the same empty answer from both of
 * its buttons and destroys itself once closed. The portal window routes all six buttons to one
 * handler.
 */
namespace Lexivo.Game;

/// <summary>The notice that a map is closed until its code has been scanned.</summary>
public sealed class MapCloseInfoUI : AnswerDialog
{
    public const string Path = "UI/System/MapSelect/MapCloseInfoUI";
    public const int Depth = 201;

    public required Button _ok, _close;

    public static MapCloseInfoUI CreateMapCloseInfoUI(SceneObject root)
    {
        var notice = Windows.Create<MapCloseInfoUI>(Path, root);
        notice._ok.OnClick.Add(notice.OnOk);
        notice._close.OnClick.Add(notice.OnClose);
        return notice;
    }

    public void OnOk() => Answer(null);

    public void OnClose() => Answer(null);

    /// <summary>
    /// The notice is made anew each time it is needed, so nothing is kept for reuse.
    /// </summary>
    protected override void OnClosed() => Object.Destroy();
}

/// <summary>A window of six portals.</summary>
public sealed class MapPortalUI : Component
{
    public const string Path = "UI/System/MapPortal/MapPortalUI";

    public required Button _home, _caribbean, _sky, _sahara, _zombie, _winter;

    public static MapPortalUI CreateMapPortalUI(FieldUI root, FieldUI parent)
    {
        var window = Windows.Create<MapPortalUI>(Path, root.Object);
        Button[] portals = [window._home, window._caribbean, window._sky, window._sahara, window._zombie, window._winter];
        // Each button is bound together with itself as the argument, which is how the shared
        // handler can tell which one was pressed.
        foreach (var button in portals)
            button.OnClick.Add(window, nameof(OnPortal), button);
        return window;
    }

    /// <summary>Has no effect: these portals lead to no map.</summary>
    public void OnPortal(Button button)
    {
    }
}

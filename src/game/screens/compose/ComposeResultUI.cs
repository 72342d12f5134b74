/*
 * Shows a made item together with a black mask, which is created just before the window and taken
 * down in OnClose. The caller creates the window first and then sets the icon and text; OK runs
 * the optional callback and closes.
 */
namespace Lexivo.Game;

/// <summary>Shows off the item that a compose has made.</summary>
public sealed class ComposeResultUI : Component
{
    public const string Path = "UI/System/Compose/ComposeResultUI";

    public required Image _icon;
    public required voLocalizeCanvas _desc;
    public required Button _ok;

    Action? _onOk;

    public static ComposeResultUI CreateComposeResultUI(Action? onOk)
    {
        BlackMaskUI.CreateBlackMaskUI();
        var window = Windows.Create<ComposeResultUI>(Path, Windows.UICanvas);
        window._onOk = onOk;
        window._ok.OnClick.Add(window.OnOk);
        return window;
    }

    public void SetIcon(string icon) => _icon.SpriteName = icon;

    public void SetDesc(string id, string param) => _desc.SetIDParam(id, param);

    public void OnOk()
    {
        // The callback runs while the window and its mask are still there.
        _onOk?.Invoke();
        OnClose();
    }

    public void OnClose()
    {
        BlackMaskUI.DestoryUI(onlyCount: false);
        Object.Destroy();
    }

    public void OnAnimationEnd()
    {
    }
}

/*
 * Shows an icon, a count and a description with two buttons, and destroys itself once closed.
 * CreatePopupIcon stores the callbacks and wires the buttons, while Icon, Count and Desc are
 * filled separately. Both handlers use the inherited Answer, which takes only the first click, and
 * OnClosed follows when the closing animation ends.
 */
namespace Lexivo.Game;

/// <summary>A confirmation that shows an icon with a count.</summary>
public sealed class PopupIconUI : AnswerDialog
{
    public required Image _icon;
    public required Label _count;
    public required Label _desc;
    public required Button _ok;
    public required Button _exit;

    voLocalize? _localizeDesc;
    Action? _onExit;

    public string Icon
    {
        set => _icon.SpriteName = value;
    }

    public int Count
    {
        set => _count.Text = $"{value}";
    }

    /// <summary>A text key.</summary>
    public string Desc
    {
        set => (_localizeDesc ??= _desc.Require<voLocalize>()).SetIDParam(value);
    }

    public static PopupIconUI CreatePopupIcon(SceneObject root, Action? onOk, Action? onExit, Action? onCloseAnimationEnd)
    {
        var popup = Windows.Create<PopupIconUI>("UI/Common/PopupIconUI", root);
        (popup._onOk, popup._onExit, popup._onCloseAnimationEnd) = (onOk, onExit, onCloseAnimationEnd);
        popup._ok.OnClick.Add(popup, nameof(OnOK));
        popup._exit.OnClick.Add(popup, nameof(OnExit));
        return popup;
    }

    public void OnOK() => Answer(_onOk);

    public void OnExit() => Answer(_onExit);

    protected override void OnClosed()
    {
        // Runs the close callback first, while the popup has not yet been destroyed.
        base.OnClosed();
        Object.Destroy();
    }
}

namespace Lexivo.Game;

/// <summary>The shared popup message. It is refilled for every message, and whoever opened it hides it.</summary>
public sealed class PopupMessageUI : AnswerDialog
{
    public required Label _desc;
    public required Label _okName;
    public required Label _okName2;
    public required Label _cancelName2;
    public required Button _ok;
    public required SceneObject _okCancel;
    public required Button _ok2;
    public required Button _cancel2;
    public required Button _exit;

    Action? _onCancel;

    public enum EType
    {
        NONE,
        OK,
        OKCANCEL,
    }

    public enum EEventDelegate
    {
        OK,
        CANCEL,
        OPEN_ANIMATION_END,
        CLOSE_ANIMATION_END,
    }

    /// <summary>The colour has no effect: messages are written in the template's ink.</summary>
    public static PopupMessageUI CreatePopupMessageUI(SceneObject? root, uint color)
    {
        var popup = Windows.Create<PopupMessageUI>("UI/Common/PopupMessageUI", root);
        popup._ok.OnClick.Add(popup, nameof(OnOk));
        popup._ok2.OnClick.Add(popup, nameof(OnOk));
        popup._cancel2.OnClick.Add(popup, nameof(OnCancel));
        return popup;
    }

    public void Initialize(EType type, string desc, Action? onOk, Action? onCancel, Action? onAnimationEnd, int depth)
    {
        _dirty = false;
        var panel = Require<Panel>();
        (panel.Depth, panel.TakesPointer, panel.Modal) = (depth, true, true);
        SetDesc(desc);
        SetType(type);
        (_onOk, _onCancel, _onCloseAnimationEnd) = (onOk, onCancel, onAnimationEnd);

        // The exit button cancels, so it is offered only where there is a cancel action and no cancel button.
        _exit.Object.SetActive(type == EType.OK && onCancel is not null);

        Object.SetActive(true);
        _animator.PlayOpen();
        foreach (var button in (Button[])[_ok, _ok2, _cancel2])
            button.Relax();
    }

    public void SetType(EType type)
    {
        if (!Enum.IsDefined(type))
            return;

        _ok.Object.SetActive(type == EType.OK);
        _okCancel.SetActive(type == EType.OKCANCEL);
        if (type == EType.NONE)
            _exit.Object.SetActive(false);
    }

    public void SetDelegate(EEventDelegate slot, Action? action)
    {
        switch (slot)
        {
            case EEventDelegate.OK:
                _onOk = action;
                break;
            case EEventDelegate.CANCEL:
                _onCancel = action;
                break;
            case EEventDelegate.OPEN_ANIMATION_END:
                _onOpenAnimationEnd = action;
                break;
            case EEventDelegate.CLOSE_ANIMATION_END:
                _onCloseAnimationEnd = action;
                break;
        }
    }

    public void SetDesc(string text) => _desc.Text = text;

    public void SetOkName(string text) => _okName.Text = _okName2.Text = text;

    public void SetCancelName(string text) => _cancelName2.Text = text;

    public void SetColor(uint color) => _desc.Color = voEngineUtils.UIntToColor(color);

    public void OnOk() => Answer(_onOk);

    public void OnCancel() => Answer(_onCancel);

    protected override void OnClosed()
    {
        // Faded out but not yet hidden by its caller, it must not stand invisibly in the pointer's way, nor hold the board.
        var panel = Require<Panel>();
        (panel.TakesPointer, panel.Modal) = (false, false);
        base.OnClosed();
    }
}

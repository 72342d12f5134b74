namespace Lexivo.Game;

/// <summary>A chat that only echoes the player's own lines.</summary>
public sealed class InputChat : Component
{
    public required TextInput _input;
    public TextList? _textList;

    public void OnSubmit()
    {
        if (!_textList.Exists())
            return;

        _textList.Add(ChatUI.Line("EEB600", voEntityManager.Instance.Avatar?._name, _input.Text));
        _input.Text = "";
        _input.HasFocus = false;
    }
}

/// <summary>A message that only OK closes.</summary>
public sealed class MessageDialog : Component
{
    public required Label _text, _okName;
    public required Button _ok, _cancel;
    public DelegateCloseFinsh? _onCloseFinish;

    public delegate void DelegateCloseFinsh();

    public void OnOk() => Require<Animator>().SetInteger(Windows.AnimationParameter, 1);

    public void OnAnimationEnd(AnimationEvent end)
    {
        if (end.String == Windows.Closed)
            (_onCloseFinish ?? Object.Destroy)();
    }
}

/// <summary>A popup that reports the ends of its own animations; its buttons are its owner's to bind.</summary>
public sealed class Popup_Exit : Component
{
    public required Button _exit, _cancel;

    Action? _onOpened, _onClosed;

    public enum EEventDelegate
    {
        OPEN_ANIMATION_END,
        CLOSE_ANIMATION_END,
    }

    public void SetDelegate(EEventDelegate slot, Action? action)
    {
        if (slot == EEventDelegate.OPEN_ANIMATION_END)
            _onOpened = action;
        else if (slot == EEventDelegate.CLOSE_ANIMATION_END)
            _onClosed = action;
    }

    public void OnAnimationEnd()
    {
        switch (Require<Animator>().CurrentState)
        {
            case "Panel_Title_open":
                _onOpened?.Invoke();
                break;
            case "Panel_Title_close":
                _onClosed?.Invoke();
                Object.Destroy();
                break;
        }
    }
}

/// <summary>A speech bubble.</summary>
public sealed class SpeechUI : Component
{
    public required Image _sprite;
    public required Label _label;
    public required Button _button;

    public void ChageDialogue(string text) => _label.Text = text;

    /// <summary>Has no effect: the bubble shows for as long as its object does.</summary>
    public void SetActive(bool value)
    {
    }
}

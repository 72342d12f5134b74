/*
 * Fills a quiz title panel, types its description out and tells callbacks when the opening and
 * closing animations end. SetDesc has to come before StartTyping, which types the text that
 * SetDesc kept, and the button is switched on when the typing reports its end. OnAnimationEnd
 * picks the callback by the animator's current state.
 */
namespace Lexivo.Game;

/// <summary>A title panel whose description is typed out before its button appears.</summary>
public sealed class Quiz_Title : Component
{
    public const string OpenState = "Panel_Title_open", CloseState = "Panel_Title_close";

    public required Label _title, _subTitle, _step, _desc, _buttonName;
    public required Button _button;

    string _descBackup = "";
    Action? _delegateOpenAnimationEnd, _delegateCloseAnimationEnd;

    public enum EEventDelegate
    {
        OPEN_ANIMATION_END,
        CLOSE_ANIMATION_END,
    }

    public void SetTitle(string text) => _title.Text = text;

    public void SetSubTitle(string text) => _subTitle.Text = text;

    public void SetButtonName(string text) => _buttonName.Text = text;

    public void SetDesc(string text) => (_desc.Text, _descBackup) = ("", text);

    public void StartTyping() =>
        StartRoutine(voGameUtils.TypingWord(_desc, _descBackup, GlobalDefine._delay_Typing, () => _button.Object.SetActive(true)));

    /// <summary>
    /// Each event has one slot, so a later callback replaces the earlier one and null clears it.
    /// </summary>
    public void SetDelegate(EEventDelegate when, Action? callback)
    {
        if (when == EEventDelegate.OPEN_ANIMATION_END)
            _delegateOpenAnimationEnd = callback;
        else if (when == EEventDelegate.CLOSE_ANIMATION_END)
            _delegateCloseAnimationEnd = callback;
    }

    public void OnAnimationEnd()
    {
        switch (Require<Animator>().CurrentState)
        {
            case OpenState:
                _delegateOpenAnimationEnd?.Invoke();
                break;
            case CloseState:
                _delegateCloseAnimationEnd?.Invoke();
                // The panel goes after the callback, which can therefore still use it.
                Object.Destroy();
                break;
        }
    }

    protected override void OnUpdate()
    {
        // While the pointer is held, the whole text is written over whatever the typing has
        // reached.
        if (Input.PointerIsHeld)
            _desc.Text = _descBackup;
    }
}

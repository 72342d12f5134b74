/*
 * Shows the terms over the form that opened them and unlocks the acceptance toggle when the text
 * has been scrolled to its end. Both buttons merely start the closing animation; its end event
 * then releases the mask and destroys the window.
 */
namespace Lexivo.Game;

/// <summary>The terms of service, which can be accepted only once they have been scrolled to their end.</summary>
public sealed class TermOfServiceUI : MembershipWindow
{
    const float EndOfText = 0.0001f;

    public required ScrollView _scrollRect;
    public required Toggle _toggle;
    public required Button _ok, _cancel;

    Animator _animator => Require<Animator>();

    public static TermOfServiceUI CreateTermOfServiceUI(SceneObject root, SceneObject parent)
    {
        var window = Create<TermOfServiceUI>(Folder + nameof(TermOfServiceUI), root, parent);
        window._animator.PlayOpen();
        window._toggle.Interactable = false;
        return window;
    }

    public void OnValueChanged(float position)
    {
        // The position falls towards 0 at the end of the text, and the small margin absorbs
        // rounding. Scrolling back up does not lock the toggle again.
        if (position < EndOfText)
            _toggle.Interactable = true;
    }

    public void OnOk()
    {
        if (_toggle.IsOn)
            _animator.PlayClose();
        else
            Say("TermsOfServiceUI_CheckAccept");
    }

    public void OnCancel() => _animator.PlayClose();

    public void OnAnimationEnd(AnimationEvent end)
    {
        if (end.String != Windows.Closed)
            return;

        // Gives back the place on the counted mask that Create took, so the form beneath keeps its
        // own.
        BlackMaskUI.DestoryUI();
        Object.Destroy();
    }

    protected override void BindButtons()
    {
        _scrollRect.OnScroll.Add(this, nameof(OnValueChanged));
        _ok.OnClick.Add(OnOk);
        _cancel.OnClick.Add(OnCancel);
    }
}

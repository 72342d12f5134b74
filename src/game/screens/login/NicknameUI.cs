/*
 * Leads a new account through two steps: OnDuplicate has the server compare the name, and OnOk
 * sends it and closes the window. The flag _duplicatedConfirm links them: the comparison's
 * callback sets it, and any edit of the text clears it. _dirty blocks OnOk while its popup is up
 * and after the name has been sent.
 */
namespace Lexivo.Game;

/// <summary>Asks a new account for its nickname, which has to be checked before it can be set.</summary>
public sealed class NicknameUI : Component
{
    public required TextInput _id;
    public required Button _duplicate;
    public required Button _ok;

    internal SceneObject? _root;
    internal SceneObject? _parent;

    bool _dirty;
    bool _duplicatedConfirm;

    static voNetworkManager Network => voNetworkManager.Instance;

    /// <summary>Open, and the name not yet sent.</summary>
    public bool IsAsking => Object.IsActive && !_dirty;

    public static NicknameUI CreateNicknameUI(SceneObject root, SceneObject parent)
    {
        var window = Windows.Create<NicknameUI>("UI/Common/NicknameUI", root);
        (window._root, window._parent) = (root, parent);
        window._duplicate.OnClick.Add(window.OnDuplicate);
        window._ok.OnClick.Add(window.OnOk);
        window._id.OnChange.Add(window.OnInputChange);
        return window;
    }

    public void OnDuplicate()
    {
        // A name that has passed is not sent again until it is edited.
        if (_duplicatedConfirm)
            return;

        if (_id.Text == "")
        {
            DimmedPopup.Show("Popup_CreateNickname_Null");
            return;
        }

        Network.onNetworkEnd = Callback_REQ_CS_NICKNAME_COMPARE;
        StartRoutine(Network.RequestREQ_CS_NICKNAME_COMPARE(_id.Text));
    }

    /// <summary>
    /// Runs when the comparison completes. A refusal drops this callback in LoginUI.OnRefused, so
    /// the name then stays unchecked.
    /// </summary>
    public void Callback_REQ_CS_NICKNAME_COMPARE()
    {
        Network.onNetworkEnd = null;
        _dirty = false;
        _duplicatedConfirm = true;
    }

    public void OnOk()
    {
        if (_dirty)
            return;

        _dirty = true;
        if (!_duplicatedConfirm)
        {
            // The lock is already on, so further presses do nothing until the popup is done and
            // frees it.
            DimmedPopup.Show("Popup_CheckDuplicateFirst", then: () => _dirty = false);
            return;
        }

        StartRoutine(Network.RequestREQ_CS_NICKNAME_SET(_id.Text));
        Require<Animator>().PlayClose();
    }

    /// <summary>Enter takes whichever step is next.</summary>
    public void OnSubmit()
    {
        if (_duplicatedConfirm)
            OnOk();
        else
            OnDuplicate();
    }

    public void OnInputChange()
    {
        // The check was of the old text, so it no longer counts.
        _duplicatedConfirm = false;
        // An emoji is two chars, a high and a low surrogate. With "ab" and an emoji, rest still
        // ends in the high half, so that is cut too and "ab" remains.
        if (_id.Text is [.. var rest, var last] && !IsAllowed(last))
            _id.Text = char.IsLowSurrogate(last) ? rest[..^1] : rest;
    }

    public void OnAnimationEnd(AnimationEvent animationEvent)
    {
        // Other animation events pass by; the window is destroyed only once its closing animation
        // reports its end.
        if (animationEvent.String != Windows.Closed)
            return;

        Object.Destroy();
    }

    static bool IsAllowed(char letter) => voGameUtils.CheckHangul(letter) || voGameUtils.CheckEng(letter) || voGameUtils.CheckNumer(letter);
}

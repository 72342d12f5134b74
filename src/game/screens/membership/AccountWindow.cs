namespace Lexivo.Game;

/// <summary>A form that checks its fields, sends one request and says what came of it. Success leads back to the sign-in.</summary>
public abstract class AccountWindow : MembershipWindow
{
    public required Button _ok, _close;

    internal bool _dirty;

    /// <summary>The key of the first local check that fails.</summary>
    protected abstract string? Complaint { get; }

    /// <summary>The keys of the statuses 1, -1, -2 and so on.</summary>
    protected abstract string[] Results { get; }

    public void OnOk(Button button)
    {
        if (_dirty)
            return;

        if (Complaint is { } complaint)
        {
            Say(complaint);
            return;
        }

        _dirty = true;
        Ask(Request(), ShowResult);
    }

    public void OnSubmit() => OnOk(_ok);

    /// <summary>The server has answered the request with its notice of refusal, which says all there is to say.</summary>
    internal void OnRefused()
    {
        if (!_dirty)
            return;

        Network.onNetworkEndParam = null;
        _dirty = false;
    }

    public void OnClose(Button? button)
    {
        // A late reply has no window to speak in.
        Network.onNetworkEndParam = null;
        GiveWay(button, MembershipLoginUI.CreateMembershipLogInUI);
    }

    protected static string? Unconfirmed(TextInput password, TextInput again) =>
        password.Text == again.Text ? null : "UnidentifiedConfirmPW";

    protected abstract IEnumerator Request();

    protected override void BindButtons()
    {
        Bind(_ok, nameof(OnOk));
        Bind(_close, nameof(OnClose));
    }

    void ShowResult(int status)
    {
        var succeeded = status == MembershipReply.Done;
        var key = succeeded ? Results[0] : status < 0 ? Results.ElementAtOrDefault(-status) : null;
        Say(key ?? "", () =>
        {
            if (succeeded)
                OnClose(null);
            _dirty = false;
        });
    }
}

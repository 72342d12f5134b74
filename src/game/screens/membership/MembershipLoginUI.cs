namespace Lexivo.Game;

/// <summary>Signs a member in, and leads to the five account windows.</summary>
public sealed class MembershipLoginUI : MembershipWindow
{
    public const string Path = "UI/System/Login/MembershipLoginUI";

    public required TextInput _id, _pw;
    public required Button _findID, _findPW, _changePW, _changeEmail, _login, _register, _close;

    internal bool _diryLogin;

    public static MembershipLoginUI CreateMembershipLogInUI(SceneObject root, SceneObject parent) =>
        Create<MembershipLoginUI>(Path, root, parent);

    public void OnLogin(Button button)
    {
        if (_diryLogin)
            return;

        _diryLogin = true;
        if ((Missing(_id, "LoginUI_EmptyID") ?? Missing(_pw, "LoginUI_EmptyPassword")) is { } complaint)
            Say(complaint, () => _diryLogin = false);
        else
            Ask(Network.RequestREQ_CS_USER_B2C_LOGIN(_id.Text, _pw.Text), OnAnswer);
    }

    public void OnSubmit() => OnLogin(_login);

    public void OnFindID(Button button) => Leave(button, FindIDUI.CreateFindIDUI);

    public void OnFindPW(Button button) => Leave(button, FindPWUI.CreateFindPWUI);

    public void OnChangePW(Button button) => Leave(button, ChangePWUI.CreateChangePWUI);

    public void OnChangeEmail(Button button) => Leave(button, ChangeEmailUI.CreateChangeEmailUI);

    public void OnRegister(Button button) => Leave(button, RegisterUI.CreateRegisterUI);

    /// <summary>Stands in for the scene's back button, which lies under the mask.</summary>
    public void OnClose(Button button)
    {
        button.Interactable = false;
        LoginUI.Instance?.OnBack();
    }

    /// <summary>Makes room for the nickname window, which would lie beneath the canvas.</summary>
    internal void Withdraw()
    {
        Network.onNetworkEndParam = null;
        BlackMaskUI.DestoryUI();
        Object.Destroy();
    }

    /// <summary>
    /// Opens an account window, unless a sign-in is on its way: its answer signs the player in whatever window is open,
    /// and only this one takes them on from there.
    /// </summary>
    void Leave(Button button, Func<SceneObject, SceneObject, MembershipWindow> next)
    {
        if (!_diryLogin)
            GiveWay(button, next);
    }

    protected override void BindButtons()
    {
        Bind(_findID, nameof(OnFindID));
        Bind(_findPW, nameof(OnFindPW));
        Bind(_changePW, nameof(OnChangePW));
        Bind(_changeEmail, nameof(OnChangeEmail));
        Bind(_login, nameof(OnLogin));
        Bind(_register, nameof(OnRegister));
        Bind(_close, nameof(OnClose));
    }

    void OnAnswer(int status)
    {
        if (status == MembershipReply.SignedIn)
        {
            // Any other button would take this window away from a player who is already on the way in.
            Require<Panel>().TakesPointer = false;
            BlackMaskUI.DestoryUI();
            StartRoutine(GameManager.Instance.DownloadQuizData());
            return;
        }

        _diryLogin = false;
        Say(status switch
        {
            -1 => "User_B2C_Login_ID_Type_Error",
            -2 => "User_B2C_Login_PassWord_Type_Error",
            -3 => "User_B2C_Login_PassWord_Error",
            _ => "SignInError",
        });
    }
}

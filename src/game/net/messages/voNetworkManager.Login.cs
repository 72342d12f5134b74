namespace Lexivo.Game;

public sealed partial class voNetworkManager
{
    /// <summary>A step of signing in has been sent since the login scene opened; a sign-in reply without one is a stranger's.</summary>
    internal bool _signInAsked;

    bool IsSigningIn => _signInAsked && !_login;

    public void Login(string id, string pw, int productkey)
    {
        if (_targetURL == eTargetUrl.NONE)
            onNetworkEnd?.Invoke();
        else
            voRoutineHost.StartRoutine(RequestREQ_CS_USER_LOGIN(id, pw, productkey));
    }

    public IEnumerator RequestREQ_CS_USER_PRODUCT(string id, string pw) =>
        AskToSignIn(ToServer.REQ_CS_USER_PRODUCT, new() { id = id, pw = pw });

    public IEnumerator RequestREQ_CS_USER_LOGIN(string id, string pw, int productkey) =>
        AskToSignIn(ToServer.REQ_CS_USER_LOGIN, new() { id = id, pw = pw, productkey = productkey });

    /// <summary>The e-mail address in <paramref name="id"/> never leaves the device; the token says who signs in.</summary>
    public IEnumerator RequestREQ_CS_PIRELKO_LOGIN(string? id, string idToken) =>
        AskToSignIn(ToServer.REQ_CS_PIRELKO_LOGIN, new() { pw = idToken });

    public IEnumerator RequestREQ_CS_TANDREL_LOGIN(string token) =>
        AskToSignIn(ToServer.REQ_CS_TANDREL_LOGIN, new() { AccKey = token });

    public IEnumerator RequestREQ_CS_NICKNAME_COMPARE(string nickName) =>
        Send(ToServer.REQ_CS_NICKNAME_COMPARE, new() { NICKNAME = nickName });

    public IEnumerator RequestREQ_CS_NICKNAME_SET(string nickName) =>
        Send(ToServer.REQ_CS_NICKNAME_SET, new() { NICKNAME = nickName });

    IEnumerator AskToSignIn<T>(WireEvent<T> request, T record) where T : class
    {
        _signInAsked = true;
        return Send(request, record);
    }
}

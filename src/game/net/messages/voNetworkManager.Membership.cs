/*
 * Sends the requests of membership accounts: creating one, signing in, finding an ID or password,
 * and changing the password or e-mail address. The replies reach the open window through
 * onNetworkEndParam as a bare result value, which the window has to interpret. Signing in is the
 * exception: its accepted reply also sets the login, the profile and the avatar.
 */
namespace Lexivo.Game;

public sealed partial class voNetworkManager
{
    public IEnumerator RequestREQ_CS_USER_B2C_MAKE_ID(string id, string pw, string nick, string email) =>
        Send(ToServer.REQ_CS_USER_B2C_MAKE_ID, new() { id = id, pw = pw, nick = nick, email = email });

    /// <summary>
    /// Has to go through AskToSignIn: with a plain Send, _signInAsked could still be false and the
    /// reply would be ignored.
    /// </summary>
    public IEnumerator RequestREQ_CS_USER_B2C_LOGIN(string id, string pw) =>
        AskToSignIn(ToServer.REQ_CS_USER_B2C_LOGIN, new() { id = id, pw = pw });

    public IEnumerator RequestREQ_CS_USER_B2C_FIND_ID(string pw, string nick) =>
        Send(ToServer.REQ_CS_USER_B2C_FIND_ID, new() { pw = pw, nick = nick });

    public IEnumerator RequestREQ_CS_USER_B2C_FIND_PW(string id, string nick) =>
        Send(ToServer.REQ_CS_USER_B2C_FIND_PW, new() { id = id, nick = nick });

    public IEnumerator RequestREQ_CS_USER_B2C_CHANGE_PW(string id, string oldPW, string pw) =>
        Send(ToServer.REQ_CS_USER_B2C_CHANGE_PW, new() { id = id, OldPW = oldPW, pw = pw });

    public IEnumerator RequestREQ_CS_USER_B2C_CHANGE_EMAIL(string id, string pw, string email) =>
        Send(ToServer.REQ_CS_USER_B2C_CHANGE_EMAIL, new() { id = id, pw = pw, email = email });

    void HandleRES_SC_USER_B2C_LOGIN(UserInfo profile)
    {
        if (!IsSigningIn)
            return;

        if (profile.status == MembershipReply.SignedIn)
        {
            _login = true;
            UserInfo = profile;
            GameManager.Instance.OrNull()?.CreateAvatar(profile, Vector3.Zero, Quaternion.Identity);
        }
        // The status is passed on for a refusal too, so the window can report it. After a success
        // the login and the profile are already set when the callback runs.
        onNetworkEndParam?.Invoke(profile.status);
    }

    void HandleRES_SC_USER_B2C_MAKE_ID(RES_SC_USER_B2C_MAKE_ID reply) => onNetworkEndParam?.Invoke(reply.tf);

    void HandleRES_SC_USER_B2C_FIND_ID(RES_SC_USER_B2C_FIND_ID reply) => onNetworkEndParam?.Invoke(reply.tf);

    void HandleRES_SC_USER_B2C_FIND_PW(RES_SC_USER_B2C_FIND_PW reply) => onNetworkEndParam?.Invoke(reply.tf);

    void HandleRES_SC_USER_B2C_CHANGE_PW(RES_SC_USER_B2C_CHANGE_PW reply) => onNetworkEndParam?.Invoke(reply.tf);

    void HandleRES_SC_USER_B2C_CHANGE_EMAIL(RES_SC_USER_B2C_CHANGE_EMAIL reply) => onNetworkEndParam?.Invoke(reply.tf);
}

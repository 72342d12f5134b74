namespace Lexivo.Game;

public sealed partial class voNetworkManager
{
    public IEnumerator RequestREQ_CS_USER_B2C_MAKE_ID(string id, string pw, string nick, string email) =>
        Send(ToServer.REQ_CS_USER_B2C_MAKE_ID, new() { id = id, pw = pw, nick = nick, email = email });

    public IEnumerator RequestREQ_CS_USER_B2C_LOGIN(string id, string pw) =>
        Send(ToServer.REQ_CS_USER_B2C_LOGIN, new() { id = id, pw = pw });

    public IEnumerator RequestREQ_CS_USER_B2C_FIND_ID(string pw, string nick) =>
        Send(ToServer.REQ_CS_USER_B2C_FIND_ID, new() { pw = pw, nick = nick });

    public IEnumerator RequestREQ_CS_USER_B2C_FIND_PW(string id, string nick) =>
        Send(ToServer.REQ_CS_USER_B2C_FIND_PW, new() { id = id, nick = nick });

    public IEnumerator RequestREQ_CS_USER_B2C_CHANGE_PW(string id, string oldPW, string pw) =>
        Send(ToServer.REQ_CS_USER_B2C_CHANGE_PW, new() { id = id, OldPW = oldPW, pw = pw });

    public IEnumerator RequestREQ_CS_USER_B2C_CHANGE_EMAIL(string id, string pw, string email) =>
        Send(ToServer.REQ_CS_USER_B2C_CHANGE_EMAIL, new() { id = id, pw = pw, email = email });
}

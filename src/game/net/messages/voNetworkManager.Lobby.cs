namespace Lexivo.Game;

public sealed partial class voNetworkManager
{
    public IEnumerator RequestREQ_CS_LOBBY_LIST() => Send(ToServer.REQ_CS_LOBBY_LIST);

    public IEnumerator RequestREQ_CS_LOBBYROOM_NAMECHECK(string roomName) =>
        Send(ToServer.REQ_CS_LOBBYROOM_NAMECHECK, new() { roomName = roomName });

    public IEnumerator RequestREQ_CS_LOBBYROOM_MAKE(REQ_CS_LOBBYROOM_MAKE makeRoomInfo) =>
        Send(ToServer.REQ_CS_LOBBYROOM_MAKE, makeRoomInfo, before: () => _minigameRoomData = makeRoomInfo);

    public IEnumerator RequestREQ_CS_LOBBYROOM_IN(string roomName, REQ_CS_LOBBYROOM_MAKE? makeRoomInfo) =>
        Send(ToServer.REQ_CS_LOBBYROOM_IN, new() { roomName = roomName }, before: () => _minigameRoomData = makeRoomInfo);

    public IEnumerator RequestREQ_CS_LOBBYROOM_OUT() => Send(ToServer.REQ_CS_LOBBYROOM_ROOMOUT);

    public IEnumerator RequestREQ_CS_LOBBYROOM_KICK(string nick) => Send(ToServer.REQ_CS_LOBBYROOM_KICK, new() { nick = nick });

    public IEnumerator RequestREQ_CS_LOBBYROOM_TEAMMOVE(string nickName, string teamName) =>
        Send(ToServer.REQ_CS_LOBBYROOM_TEAMMOVE, new() { team = teamName, nick = nickName });

    public IEnumerator RequestREQ_CS_LOBBYROOM_TEAMSWAP(string nick1, string nick2) =>
        Send(ToServer.REQ_CS_LOBBYROOM_TEAMSWAP, new() { nick1 = nick1, nick2 = nick2 });

    public IEnumerator RequestREQ_CS_LOBBYROOM_BACKUP_VIEW() => Send(ToServer.REQ_CS_LOBBYROOM_BACKUP_VIEW);

    public IEnumerator RequestREQ_CS_LOBBYROOM_INFO() => Send(ToServer.REQ_CS_LOBBYROOM_INFO);

    public IEnumerator RequestREQ_CS_LOBBYROOM_START() => Send(ToServer.REQ_CS_LOBBYROOM_START);
}

namespace Lexivo.Game;

public sealed partial class voNetworkManager
{
    public IEnumerator RequestREQ_CS_TO_ROOM_IN(int mapID, int portal) =>
        Send(ToServer.REQ_CS_TO_ROOM_IN, new() { mapNo = mapID, portal = portal }, before: ForgetRoom);

    public IEnumerator RequestREQ_CS_ROOM_OUT() => Send(ToServer.REQ_CS_ROOM_OUT);

    public IEnumerator NotifyNTF_CS_TO_ROOM_OUT() => Send(ToServer.NTF_CS_TO_ROOM_OUT);

    void ForgetRoom()
    {
        _listUser.Clear();
        _loadComplate = false;
        _roomInfo = null;
    }
}

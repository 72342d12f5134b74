namespace Lexivo.Game;

public sealed partial class voNetworkManager
{
    public IEnumerator RequestREQ_CS_SINGLE_ROOM_IN(int mapID) => Send(ToServer.REQ_CS_SINGLE_ROOM_IN, new() { mapNo = mapID });

    public IEnumerator RequestREQ_CS_SINGLE_QUIZ_RESET() => Send(ToServer.REQ_CS_SINGLE_QUIZ_RESET);
}

namespace Lexivo.Game;

public sealed partial class voNetworkManager
{
    public IEnumerator RequestREQ_CS_MISSION_STATUS() => Send(ToServer.REQ_CS_MISSION_STATUS);

    public IEnumerator RequestREQ_CS_MISSION_REWORD() => Send(ToServer.REQ_CS_MISSION_REWORD);

    public IEnumerator RequestREQ_CS_QUEST_REWARD() => Send(ToServer.REQ_CS_QUEST_REWARD);

    public IEnumerator RequestREQ_CS_QUEST_ING() => Send(ToServer.REQ_CS_QUEST_ING);
}

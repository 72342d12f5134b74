namespace Lexivo.Game;

public sealed partial class voNetworkManager
{
    public IEnumerator RequestREQ_CS_USER_CHARACTER_CHANGE(int _cidx) =>
        Send(ToServer.REQ_CS_USER_CHARACTER_CHANGE, new() { cidx = _cidx });

    public IEnumerator RequestREQ_CS_MAPOPEN(string qrCode) => Send(ToServer.REQ_CS_MapOpen, new() { QR = qrCode });

    public IEnumerator RequestREQ_CS_SAVE() => Send(ToServer.REQ_CS_SAVE);
}

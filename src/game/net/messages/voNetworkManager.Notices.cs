namespace Lexivo.Game;

public sealed partial class voNetworkManager
{
    public IEnumerator NotifyREDESCONNECT() => Send(ToServer.REDESCONNECT);

    public IEnumerator NotifyDISCONNECT() => NotifyREDESCONNECT();

    /// <summary>The goodbye at once, if it can be sent at all.</summary>
    public void NotifyREDESCONNECT2() => Emit(ToServer.REDESCONNECT);
}

namespace Lexivo.Game;

public sealed partial class voNetworkManager
{
    public IEnumerator RequestREQ_CS_SHOP_BUY(int templateID) => Send(ToServer.REQ_CS_SHOP_BUY, new() { ID = templateID });

    public IEnumerator RequestREQ_CS_SHOP_BUY_CHARATER(int templateID) =>
        Send(ToServer.REQ_CS_SHOP_BUY_CHARATER, new() { cidx = templateID });

    public IEnumerator RequestREQ_CS_SHOP_SELL(eSellType sellType, int templateID, int count) =>
        Send(ToServer.REQ_CS_SHOP_SELL, new() { SELLTYPE = (int)sellType, ID = templateID, Count = count });

    public IEnumerator RequestREQ_CS_SHOP_SALE_MONSTER(int templateID, int count) =>
        Send(ToServer.REQ_CS_SHOP_SALE_MONSTER, new() { midx = templateID, count = count });
}

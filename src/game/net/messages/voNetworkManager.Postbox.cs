/*
 * Asks for the mail list or one gift and passes the replies to onNetworkEndParam; _mailBoxNew
 * follows the latest notice, so a count of 0 clears it.
 */
namespace Lexivo.Game;

public sealed partial class voNetworkManager
{
    public IEnumerator RequestREQ_CS_POSTBOX_LIST() => Send(ToServer.REQ_CS_POSTBOX_LIST);

    public IEnumerator RequestREQ_CS_POSTBOX_GET_ITEM(int giftID) =>
        Send(ToServer.REQ_CS_POSTBOX_GET_ITEM, new() { PostIdx = giftID });

    void HandleNTF_SC_POSTBOX_NEW(NTF_SC_POSTBOX_NEW notice) => _mailBoxNew = notice.PostCnt != 0;

    void HandleRES_SC_POSTBOX_LIST(RES_SC_POSTBOX_LIST reply) => onNetworkEndParam?.Invoke(reply);

    void HandleRES_SC_POSTBOX_GET_ITEM(RES_SC_POSTBOX_GET_ITEM reply) => onNetworkEndParam?.Invoke(reply);
}

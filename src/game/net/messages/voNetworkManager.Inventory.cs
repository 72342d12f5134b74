/*
 * Sends the requests to mount, detach and combine items, and passes the mount and detach replies
 * unread to whatever callback onNetworkEndParam holds at that moment; a reply that finds none set
 * is dropped.
 */
namespace Lexivo.Game;

public sealed partial class voNetworkManager
{
    public IEnumerator RequestREQ_CS_ITEM_MOUNT(int charInstnceID, int itemInstanceID) =>
        Send(ToServer.REQ_CS_ITEM_MOUNT, new() { itemIdx = itemInstanceID, pId = charInstnceID });

    public IEnumerator RequestREQ_CS_ITEM_DETACH(int charInstnceID, int itemTemplateID) =>
        Send(ToServer.REQ_CS_ITEM_DETACH, new() { pId = charInstnceID, ID = itemTemplateID });

    public IEnumerator RequestREQ_CS_COMBINE(int id) => Send(ToServer.REQ_CS_COMBINE, new() { ID = id });

    void HandleRES_SC_ITEM_MOUNT(RES_SC_ITEM_MOUNT reply) => onNetworkEndParam?.Invoke(reply);

    void HandleRES_SC_ITEM_DETACH(RES_SC_ITEM_DETACH reply) => onNetworkEndParam?.Invoke(reply);
}

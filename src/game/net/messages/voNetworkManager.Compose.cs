/*
 * Books a successful combine, writing the made item and the pay items to the inventory and setting
 * gold and diamonds, and passes the reply to the waiting caller whatever the outcome.
 */
namespace Lexivo.Game;

public sealed partial class voNetworkManager
{
    void HandleRES_SC_COMBINE(RES_SC_COMBINE reply)
    {
        if (reply is { tf: (int)eComposeResult.Made, item: { } made })
        {
            var inventory = voEntityManager.Instance.Avatar?.GetProperty<voInventoryProperty>();
            foreach (var entry in reply.payitems.Prepend(made))
                inventory?.SetItem((ulong)entry.itemIdx, entry.ID, entry.Overlap, entry.NewTF == 1);
            GameManager.Instance.SetGold(reply.gold);
            GameManager.Instance.SetDiamond(reply.dia);
        }

        onNetworkEndParam?.Invoke(reply);
    }
}

/*
 * Sends purchases and sales to the server and applies what it answers. Balances are taken from the
 * replies and not worked out here. Bought goods go into the avatar's inventory before the shop
 * window is told.
 */
namespace Lexivo.Game;

public sealed partial class voNetworkManager
{
    public IEnumerator RequestREQ_CS_SHOP_BUY(int templateID) => Send(ToServer.REQ_CS_SHOP_BUY, new() { ID = templateID });

    public IEnumerator RequestREQ_CS_SHOP_BUY_CHARATER(int templateID) =>
        Send(ToServer.REQ_CS_SHOP_BUY_CHARATER, new() { cidx = templateID });

    /// <summary>
    /// The enum travels as its number, so renumbering eSellType would change what the server reads.
    /// </summary>
    public IEnumerator RequestREQ_CS_SHOP_SELL(eSellType sellType, int templateID, int count) =>
        Send(ToServer.REQ_CS_SHOP_SELL, new() { SELLTYPE = (int)sellType, ID = templateID, Count = count });

    public IEnumerator RequestREQ_CS_SHOP_SALE_MONSTER(int templateID, int count) =>
        Send(ToServer.REQ_CS_SHOP_SALE_MONSTER, new() { midx = templateID, count = count });

    void HandleRES_SC_SHOP_BUY(RES_SC_SHOP_BUY purchase)
    {
        GameManager.Instance.SetGold(purchase.userGold);
        GameManager.Instance.SetDiamond(purchase.userDia);

        var inventory = voEntityManager.Instance.Avatar?.GetProperty<voInventoryProperty>();
        // A missing list counts as an empty one, and the balances above are set all the same.
        foreach (var product in purchase.takeList ?? [])
        {
            // Type 1 is added as a character and types 2 to 4 are set as items; a type 5, for
            // instance, would be passed over.
            if (product.ProductType == 1)
                inventory?.AddCharacter((ulong)product.InstanceID, product.ProductID, 0, 0, 0, newFlag: true, product.ProductCount);
            else if (product.ProductType is >= 2 and <= 4)
                inventory?.SetItem((ulong)product.InstanceID, product.ProductID, product.ProductCount, newFlag: true);
        }

        // The goods are already in the inventory here, so only the selection and the message
        // depend on a picked item.
        if (FieldUI.Instance?._shopUI?._pickedItem is not { } bought)
            return;

        bought.Selected(true);
        onNetworkEndParam?.Invoke(PreviewWindow.Phrase("Shop_Complete_ToBuyItem", bought._record.Name));
    }

    void HandleRES_SC_SHOP_SELL(RES_SC_SHOP_SELL sale)
    {
        // A refused sale leaves the gold alone and does not reach onNetworkEndParam.
        if (!sale.TF)
        {
            FieldUI.Instance?._inventoryUI?.OnSaleRefused();
            return;
        }

        GameManager.Instance.SetGoldAni(sale.Gold);
        onNetworkEndParam?.Invoke(sale);
    }

    void HandleRES_SC_SHOP_SALE_MONSTER(RES_SC_SHOP_SALE_MONSTER sale)
    {
        GameManager.Instance.SetGoldAni(sale.gold);
        FieldUI.Instance?._monsterCollectionUI?.SetMonsterCount(sale.monsterCount);
        onNetworkEnd?.Invoke();
    }
}

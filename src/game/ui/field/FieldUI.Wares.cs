namespace Lexivo.Game;

// The windows with a preview, each of which stands in for the main display while it is open.
public sealed partial class FieldUI
{
    public InventoryUI? _inventoryUI
    {
        get => field.OrNull();
        set;
    }

    public ShopUI? _shopUI
    {
        get => field.OrNull();
        set;
    }

    public MonsterCollectionUI? _monsterCollectionUI
    {
        get => field.OrNull();
        set;
    }

    /// <summary>Frees whichever of them waits for the answer to a trade.</summary>
    public void OnTradeRefused()
    {
        _inventoryUI?.OnRefused();
        _shopUI?.OnRefused();
        _monsterCollectionUI?.OnRefused();
    }
}

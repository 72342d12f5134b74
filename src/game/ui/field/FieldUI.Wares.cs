namespace Lexivo.Game;

// The windows that show what the player owns.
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

    public AttendanceUI? _attendanceUI
    {
        get => field.OrNull();
        set;
    }

    /// <summary>Frees whichever window waits for the answer to a trade.</summary>
    public void OnTradeRefused()
    {
        _inventoryUI?.OnRefused();
        _shopUI?.OnRefused();
        _monsterCollectionUI?.OnRefused();
        _attendanceUI?._giftBox.OnRefused();
        Scenes.Find<MissionUI>()?.OnRefused();
        Scenes.Find<ComposeUI>()?.OnRefused();
    }
}

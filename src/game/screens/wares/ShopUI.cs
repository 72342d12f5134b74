/*
 * Lists the shop's rows by tab, tries the picked one on in the preview and buys it. OnTab empties
 * the grid, makes a cell for each row of the tab through List and, on the character tab, picks one
 * at once. OnPick either previews a character or attaches a piece of equipment to the model on
 * show. OnBuy checks level, money and ownership before it asks, and the purchase then passes
 * through a request, a progress bar and the server's message, with the window guarded until that
 * is answered.
 */
namespace Lexivo.Game;

/// <summary>The window in which characters and equipment are tried on and bought.</summary>
public sealed class ShopUI : TabbedWindow
{
    public const string Path = "UI/System/Shop/ShopUI";
    public const int _tabCharacter = 0, _tabMedicine = 1, _tabMark = 2, _tabWing = 3, _tabAura = 4;

    const int CharacterProduct = 1;

    /// <summary>Dimmed while nothing is picked, so that a press that would do nothing is not offered.</summary>
    public required Button _buy;

    /// <summary>
    /// Set by List as a side effect: the cell whose product is the inventory's _charTemplatID, or
    /// null if the tab has none.
    /// </summary>
    ShopItem? _selectedItem;
    /// <summary>
    /// Outlives the cells, which are destroyed at a change of tab, so that coming back to the
    /// characters picks the last one previewed.
    /// </summary>
    int _pickedCharacterID = -1;

    public ShopItem? _pickedItem { get; private set; }

    public static ShopUI? CreateShopUI(FieldUI root, Component? parent)
    {
        var window = Open<ShopUI>(Path, root, parent);
        window?.OnTab(_tabCharacter);
        return window;
    }

    public void OnTab(int tab)
    {
        if (!TabControl(tab))
            return;

        (_pickedItem, _selectedItem) = (null, null);
        _buy.Interactable = false;
        Title = tab == _tabMedicine ? "Wares_ComingSoon" : "Shop_PickOne";
        // ToList makes the cells at once, in the order of Sort. A lazy query would leave
        // _selectedItem unset when the pick below falls back on it.
        var cells = Rows<voShopTable, voShopRecord>().Where(row => row.Tab == tab).OrderBy(row => row.Sort).Select(List).ToList();
        if (tab == _tabCharacter)
            OnPick(cells.Find(cell => cell._record.ProductID == _pickedCharacterID) ?? _selectedItem ?? cells.FirstOrDefault());

        if (_preview._model is { } model)
            ModelNodes.EmptySlots(model);
        Rewind();
    }

    public void OnPick(ShopItem? cell)
    {
        if (cell is null || cell == _pickedItem)
            return;

        _pickedItem?.Picked(false);
        (_pickedItem = cell).Picked(true);
        _buy.Interactable = true;

        var row = cell._record;
        Title = row.Name;
        // Tabs 2 to 4 dress the model that is already shown, so the previewed character stays;
        // only the character tab replaces it.
        if (_currentTab is >= _tabMark and <= _tabAura)
        {
            GameManager.Instance.AttachItem(_preview._model, row.ProductID);
        }
        else if (_currentTab == _tabCharacter && TableRow.Character(row.ProductID) is { } character)
        {
            _pickedCharacterID = row.ProductID;
            Preview(character);
        }
    }

    /// <summary>Hides the description under the preview; the colour plays no part here.</summary>
    public void UpdatePickItem(Color colour) => _desc.Object.SetActive(false);

    public void OnBuy()
    {
        if (_pickedItem?._record is not { } row || !TryGuard())
            return;

        // Each branch below must end in Release, or the guard would stay up: the level window is
        // given it, Tell runs it on OK, and Ask runs it on cancel.
        var terms = Terms.Of(row);
        if (terms.IsLocked)
            ShowLevelNeeded(terms.Level);
        else if (Obstacle(row, terms) is { } key)
            Tell(voTableUtils.GetString(key));
        else
            Ask(voTableUtils.GetString("Shop_Ask_Buying"), Buy);

        void Buy() => Request(Network.RequestREQ_CS_SHOP_BUY(row.ID), Callback_REQ_CS_SHOP_BUY);
    }

    public void Callback_REQ_CS_SHOP_BUY(object message)
    {
        Network.onNetworkEndParam = null;
        // The guard is still up here; it falls when the message is confirmed, as Tell releases by
        // default.
        ShowProgress(() => Tell((string)message));
    }

    bool TabControl(int tab) => TurnTo(tab, comingSoonPage: tab == _tabMedicine ? 0 : null);

    static string? Obstacle(voShopRecord row, Terms terms) =>
        Lacks(eAttributeID.Gold, terms.Gold) ? "Shop_LackOfGold"
        : Lacks(eAttributeID.Diamond, terms.Diamond) ? "Shop_LackOfDiamond"
        : row.Tab == _tabCharacter && Inventory.ContainCharacter(row.ProductID) ? "Shop_You_Have_It_Already"
        : null;

    /// <summary>
    /// A value of None asks for nothing. Otherwise 300 gold against a price of 500 is lacking,
    /// while exactly 500 is enough.
    /// </summary>
    static bool Lacks(eAttributeID what, int needed) => needed != voTable.None && Avatar!.GetAttribute<int>(what) < needed;

    ShopItem List(voShopRecord row)
    {
        var cell = ShopItem.CreateShopItem(this, row);
        var terms = Terms.Of(row);
        cell.SetPrice(terms.Gold, terms.Diamond);
        cell.Lock = terms.IsLocked;
        if (row.Tab == _tabCharacter)
        {
            cell.SetIcon(WareCell.CharacterAtlas, row.Icon);
            cell.Selected(Inventory.ContainCharacter(row.ProductID));
            if (row.ProductID == Inventory._charTemplatID)
                _selectedItem = cell;
        }
        else
        {
            cell.SetIcon(row.Icon);
            cell.Selected(Inventory.ContainItem(row.ProductID));
        }
        return cell;
    }

    void ShowLevelNeeded(int level)
    {
        // A level without a row still gets a window: level 12 would show the number 12 with an
        // empty icon and description.
        var grade = TableRow.Level(level) ?? new(level, level, 0, "", "");
        BuyInfoUI.CreateBuyInfoUI(_root.Object, grade.Icon, grade.Level, Release)
            .SetDesc(grade.Desc, grade.Level);
    }

    /// <summary>What a product costs and the level that it asks for, which are in the product's own row.</summary>
    readonly record struct Terms(int Gold, int Diamond, int Level)
    {
        public bool IsLocked => Lacks(eAttributeID.Level, Level);

        /// <summary>
        /// A character asks for level 0, so the level lock is in effect for items alone.
        /// </summary>
        public static Terms Of(voShopRecord row) => row.ProductType == CharacterProduct
            ? TableRow.Character(row.ProductID) is { } character ? new(character.Gold, character.Diamond, 0) : default
            : TableRow.Item(row.ProductID) is { } item ? new(item.Gold, item.Diamond, item.LimitLevel) : default;
    }
}

/*
 * Lists owned characters or items by tab and shows what can be done with the picked one. OnTab
 * turns the page, and TabBody then builds the cells in the order of the filter table and makes the
 * first pick. A pick goes through OnPick, which updates the preview and calls SetButtonState for
 * title, buttons and price. Two cells are tracked apart: _pickedItem is the one the player
 * touched, _selectedItem the one in use or worn. _pickedCharacterID outlives a change of tab, so
 * equipment goes to the character picked earlier.
 */
namespace Lexivo.Game;

/// <summary>The window of what the player owns, in which characters are chosen and dressed and things are sold.</summary>
public sealed partial class InventoryUI : TabbedWindow
{
    public const string Path = "UI/System/Inventory/InventoryUI";
    public const int _tabCharacter = 0, _tabItem = 1, _tabMedicine = 2, _tabMark = 3, _tabWing = 4, _tabAura = 5, _tabCollection = 6;

    /// <summary>Where the buttons under the preview stand: one alone, or put-on and take-off side by side.</summary>
    public const float AloneX = -500, PutOnX = -605, TakeOffX = -387;

    /// <summary>
    /// Held until a character is first picked; it is meant to match no instance, so that TabBody
    /// falls back to the character in use.
    /// </summary>
    const ulong Nobody = ulong.MaxValue;

    public required SceneObject _select;
    public required SceneObject _putOn;
    public required SceneObject _takeOff;
    public required Image _wornIcon;
    public required SceneObject _sellGroup;
    public required Label _sellCount;
    public required SceneObject _coinIcon;
    public required Label _coin;

    readonly List<InventoryItem> _listInventoryItem = [];
    InventoryItem? _pickedItem;
    InventoryItem? _selectedItem;
    ulong _pickedCharacterID = Nobody;

    /// <summary>
    /// Setting it also rewrites the label, so the number shown and the number sold cannot differ.
    /// </summary>
    int _count
    {
        get;
        set => _sellCount.Text = $"{field = value}";
    }

    /// <summary>The kind of item that the tab lists, if it lists items.</summary>
    eItemType? Kind => _currentTab switch
    {
        _tabItem => eItemType.Item,
        _tabMark => eItemType.Mark,
        _tabWing => eItemType.Wing,
        _tabAura => eItemType.Aura,
        _ => null,
    };

    /// <summary>
    /// True for marks, wings and auras, which are worn; plain items have a Kind too but no slot.
    /// </summary>
    bool IsEquipmentTab => Kind is not (null or eItemType.Item);

    /// <summary>The one who is being dressed, whatever tab is shown.</summary>
    voEntity? PickedCharacter => Inventory.GetCharacter(_pickedCharacterID);

    /// <summary>What the picked character wears of the tab's kind; 0 for nothing.</summary>
    int WornItem => IsEquipmentTab ? Worn(Kind!.Value) : 0;

    public static InventoryUI? CreateInventoryUI(FieldUI root, Component? parent)
    {
        var window = Open<InventoryUI>(Path, root, parent);
        window?.OnTab(_tabCharacter);
        return window;
    }

    public void OnTab(int tab)
    {
        if (TabMenu(tab))
            TabBody(tab);
    }

    /// <summary>
    /// Null clears the pick. On an equipment tab the item is only tried on: the preview model gets
    /// it, while the character's attributes stay as they are until the server confirms.
    /// </summary>
    public void OnPick(InventoryItem? cell)
    {
        if (cell is not null && cell == _pickedItem)
            return;

        _pickedItem?.Picked(false);
        (_pickedItem = cell)?.Picked(true);
        if (cell is not null && IsEquipmentTab)
            GameManager.Instance.AttachItem(_preview._model, cell.TemplateID);
        else if (cell is not null && _currentTab == _tabCharacter)
            PickCharacter(cell);

        // A count chosen for the previous cell may exceed what this one holds.
        _count = 1;
        SetButtonState();
    }

    /// <summary>Shows again what can be done with the picked cell; the colour plays no part here.</summary>
    public void UpdatePickItem(Color colour) => SetButtonState();

    /// <summary>
    /// Stops at the number owned: with 3 in the cell it goes 1, 2, 3 and stays at 3. With nothing
    /// picked it stays at 1.
    /// </summary>
    public void OnPlus() => _count = Math.Min(_count + 1, _pickedItem?.Count ?? 1);

    public void OnMinus() => _count = Math.Max(_count - 1, 1);

    /// <summary>
    /// Mark maps to Mark, and a kind one further on maps to the slot one further on. The two enums
    /// must therefore keep marks, wings and auras in the same order.
    /// </summary>
    static eAttributeID SlotOf(eItemType kind) => eAttributeID.Mark + (kind - eItemType.Mark);

    static int Column(voFilterRecord row, eItemType kind) =>
        kind switch { eItemType.Mark => row.Mark, eItemType.Wing => row.Wing, eItemType.Aura => row.Aura, _ => row.Item };

    int Worn(eItemType kind) => PickedCharacter?.GetAttribute<int>(SlotOf(kind)) ?? 0;

    /// <summary>
    /// The five tabs with contents pass null; of the others, _tabMedicine (2) gives page 1 and
    /// _tabCollection (6) gives page 5.
    /// </summary>
    bool TabMenu(int tab) =>
        TurnTo(tab, comingSoonPage: tab is _tabCharacter or _tabItem or _tabMark or _tabWing or _tabAura ? null : tab - 1);

    /// <summary>
    /// Kind reads _currentTab and not the argument, so the page has to be turned before this runs.
    /// </summary>
    void TabBody(int tab)
    {
        _listInventoryItem.Clear();
        (_pickedItem, _selectedItem) = (null, null);
        foreach (var row in Rows<voFilterTable, voFilterRecord>())
        {
            if (tab == _tabCharacter)
                ListCharacter(row.Inventory);
            else if (Kind is { } kind)
                ListItem(Column(row, kind));
        }

        // Prefers the character picked earlier, then the one in use, then the first listed. Other
        // tabs start with no pick.
        OnPick(tab == _tabCharacter ? FindCell(_pickedCharacterID) ?? _selectedItem ?? _listInventoryItem.FirstOrDefault() : null);
        // Takes off whatever was only tried on in the former tab.
        DressPreview();
        Rewind();
    }

    void ListCharacter(int templateID)
    {
        // A character needs a table row and has to be owned; AddCell is not reached without the
        // row.
        if (TableRow.Character(templateID) is not { } row || AddCell(Inventory.GetCharacter(templateID), row.Name) is not { } cell)
            return;

        cell.ShowCharacter(row);
        if (templateID == Inventory._charTemplatID)
            Select(cell);
    }

    void ListItem(int templateID)
    {
        if (TableRow.Item(templateID) is not { } row || AddCell(Inventory.GetItem(templateID), row.Name) is not { } cell)
            return;

        cell.SetIcon(row.Icon);
        if (templateID == WornItem)
            Select(cell);
    }

    /// <summary>
    /// Gives null, and adds nothing, for something not owned or whose count has dropped to 0.
    /// </summary>
    InventoryItem? AddCell(voEntity? owned, string name)
    {
        if (owned is null || owned.GetAttribute<int>(eAttributeID.Count) == 0)
            return null;

        _listInventoryItem.Add(InventoryItem.CreateInventoryItem(this, owned, name));
        return _listInventoryItem[^1];
    }

    InventoryItem? FindCell(ulong instanceID) => _listInventoryItem.Find(cell => cell.InstanceID == instanceID);

    void RemoveCell(InventoryItem cell, InventoryItem? pickInstead)
    {
        _listInventoryItem.Remove(cell);
        cell.Object.Destroy();
        // The pick changes only if it was on the removed cell. The gap in the grid remains until
        // the caller arranges it.
        if (cell == _pickedItem)
            OnPick(pickInstead);
    }

    void Select(InventoryItem? cell)
    {
        // RemoveCell can destroy the selected cell without clearing this field, hence the OrNull.
        _selectedItem.OrNull()?.Selected(false);
        (_selectedItem = cell)?.Selected(true);
    }

    void PickCharacter(InventoryItem cell)
    {
        // Comes first because DressPreview looks up the worn items through this ID, and needs the
        // new model in place as well. The row exists, since ListCharacter makes no cell without
        // one.
        _pickedCharacterID = cell.InstanceID;
        Preview(TableRow.Character(cell.TemplateID)!);
        DressPreview();
    }

    /// <summary>Shows what the picked character really wears, and nothing that was only tried on.</summary>
    void DressPreview()
    {
        // Slots are emptied first so that a tried-on wing does not stay on a character that wears
        // none.
        if (_preview._model is { } model)
            ModelNodes.EmptySlots(model);
        for (var kind = eItemType.Mark; kind <= eItemType.Aura; kind++)
            GameManager.Instance.AttachItem(_preview._model, Worn(kind));
    }

    /// <summary>
    /// Gives 0 when the table has no row, which SetButtonState treats as not for sale.
    /// </summary>
    int GetPrice(InventoryItem cell) => _currentTab == _tabCharacter
        ? TableRow.Character(cell.TemplateID) is { } character ? Resale.Price(character.Gold, character.Diamond) : 0
        : TableRow.Item(cell.TemplateID) is { } item ? Resale.Price(item.Gold, item.Diamond) : 0;

    void SetButtonState()
    {
        var cell = _pickedItem;
        // Only a character can be in use; it then offers neither select nor sell. With no cell
        // picked the comparison is false.
        var isInUse = _currentTab == _tabCharacter && cell?.TemplateID == Inventory._charTemplatID;
        // Without a pick the title names the character being dressed, and failing that the window
        // itself.
        Title = cell?._name._id ?? TableRow.Character(PickedCharacter?._templateID ?? 0)?.Name ?? "Inventory_Title";
        _select.SetActive(cell is not null && _currentTab == _tabCharacter && !isInUse);
        _putOn.SetActive(cell is not null && IsEquipmentTab && cell.TemplateID != WornItem);
        // Has to follow the line that sets _putOn, whose state decides where both buttons stand.
        SetTakeOffButtonState();

        var price = cell is null ? 0 : GetPrice(cell);
        _sellGroup.SetActive(price > 0 && !isInUse);
        _coinIcon.SetActive(cell is not null);
        _coin.Text = price > 0 ? $"{price}" : voTableUtils.GetString("NotForSale");
    }

    /// <summary>
    /// Wearing item 7 with item 9 picked shows both buttons, put-on at -605 and take-off at -387.
    /// With 7 itself picked only take-off is shown, at -500. Off the equipment tabs WornItem is 0,
    /// so take-off is hidden.
    /// </summary>
    void SetTakeOffButtonState()
    {
        _takeOff.SetActive(WornItem != 0);
        _wornIcon.SpriteName = TableRow.Item(WornItem)?.Icon ?? "";
        _takeOff.LocalPosition = _takeOff.LocalPosition with { X = _putOn.IsActive ? TakeOffX : AloneX };
        _putOn.LocalPosition = _putOn.LocalPosition with { X = _takeOff.IsActive ? PutOnX : AloneX };
    }
}

/*
 * Shows one cell for each monster row that is not a boss, caught or not, and sells the picked kind
 * one at a time. MakeCells builds the cells once; after that a filter only refreshes and hides
 * them through CreateGrid, which hands the first visible one to OnPick. The pick drives the
 * preview, the description and the sell button. A sale runs from OnSell through a question and a
 * request to its callback, while SetMonsterCount carries a new count into the inventory and the
 * cell.
 */
namespace Lexivo.Game;

/// <summary>The window of all the monsters that can be caught, in which those that have been can be sold.</summary>
public sealed class MonsterCollectionUI : PreviewWindow
{
    public const string Path = "UI/System/MonsterCollection/monsterCollectionUI";
    public const string ChosenFilter = "btn_select", OtherFilter = "btn_unselected";

    const int BossType = 2;

    /// <summary>The faces of the filter buttons, in the order of <see cref="eGridType"/>.</summary>
    public required Image[] _filters;

    public required Label _ownedCount;
    public required SceneObject _monsterCollectionInfo;
    public required voLocalize _monsterName;
    public required Label _desc;
    public required Label _price;
    public required SceneObject _sell;

    List<MonsterCollectionItem> _listItem = [];
    MonsterCollectionItem? _pickedItem;

    public enum eGridType
    {
        All,
        Own,
        Unowned,
    }

    public static MonsterCollectionUI? CreateMonsterCollectionUI(FieldUI root, Component? parent)
    {
        var window = Open<MonsterCollectionUI>(Path, root, parent);
        window?.MakeCells();
        return window;
    }

    public void OnAll() => CreateGrid(eGridType.All);

    public void OnOwn() => CreateGrid(eGridType.Own);

    public void OnUnowned() => CreateGrid(eGridType.Unowned);

    /// <summary>
    /// Null arrives when a filter leaves no cell visible, and it hides the details and clears the
    /// preview even if nothing was picked before. A cell that is picked already returns early, so
    /// its preview is not shown anew.
    /// </summary>
    public void OnPick(MonsterCollectionItem? cell)
    {
        _monsterCollectionInfo.SetActive(cell is not null);
        if (cell is not null && cell == _pickedItem)
            return;

        _pickedItem?.Picked(false);
        (_pickedItem = cell)?.Picked(true);
        if (cell is null || TableRow.Monster(cell.TemplateID) is not { } row)
        {
            _preview.Clear();
            return;
        }

        _preview.Show(row);
        _monsterName.SetIDParam(row.Name);
        _desc.Text = row.Desc;
        Windows.ShowAmount(_price, row.Price);
        SetButtonState();
    }

    public void OnSell()
    {
        // The pick is tested first, so that the guard is not taken when there is nothing to sell.
        // Once taken, it is let go by cancelling, by a refusal or at the end of the progress bar.
        if (_pickedItem is not { } cell || !TryGuard())
            return;

        Ask(voTableUtils.GetString("Inventory_SellDesc"), () =>
            Request(Network.RequestREQ_CS_SHOP_SALE_MONSTER(cell.TemplateID, 1), Callback_REQ_CS_SHOP_SALE_MONSTER));
    }

    /// <summary>Asks to play as the picked monster. The practice server allows no such thing, so no control calls this.</summary>
    public void OnSelect()
    {
        if (_pickedItem is not { } cell)
            return;

        Tell(voTableUtils.GetString("Inventory_UseCharacterDesc"), () =>
        {
            Release();
            Request(Network.RequestREQ_CS_USER_CHARACTER_CHANGE(cell.TemplateID), Callback_REQ_CS_USER_CHARACTER_CHANGE);
        });
    }

    /// <summary>How many of the picked monster are left after a sale.</summary>
    public void SetMonsterCount(int count)
    {
        if (_pickedItem is null || Inventory.GetMonster(_pickedItem.TemplateID) is not { } caught)
            return;

        caught.SetAttribute(eAttributeID.Count, count);
        if (count == 0)
        {
            // Removal comes before SetButtonState, which looks the monster up in the inventory and
            // hides the sell button once it is gone. The emptied cell stays in the grid as a
            // silhouette until a filter is chosen.
            Inventory.RemoveMonster(caught);
            _pickedItem.ResetItem();
        }
        else
        {
            _pickedItem.Count = count;
        }
        SetButtonState();
    }

    /// <summary>Colours the picked monster and asks again whether it can be sold.</summary>
    public void UpdatePickItem(Color colour)
    {
        _pickedItem?.SetColor(colour);
        SetButtonState();
    }

    public void Callback_REQ_CS_SHOP_SALE_MONSTER()
    {
        Network.onNetworkEnd = null;
        ShowProgress(Release);
    }

    public void Callback_REQ_CS_USER_CHARACTER_CHANGE()
    {
        Network.onNetworkEnd = null;
        Require<Animator>().SetInteger(Windows.AnimationParameter, 1);
    }

    public override void OnClose()
    {
        base.OnClose();
        Inventory.ResetNewFlag();
    }

    void MakeCells()
    {
        var monsters = Rows<voMonsterTable, voMonsterRecord>().Where(row => row.Type != BossType);
        _listItem = [.. monsters.Select(row => MonsterCollectionItem.CreateMonsterCollectionItem(this, row))];
        CreateGrid(eGridType.Own);
        // Counted after CreateGrid, because a new cell's Count is 0 until it is filled from the
        // inventory there. With 3 kinds caught among 40 cells this reads "3/40".
        _ownedCount.Text = $"{_listItem.Count(cell => cell.Count != 0)}/{_listItem.Count}";
    }

    void CreateGrid(eGridType type)
    {
        foreach (var (filter, face) in _filters.Index())
            face.SpriteName = filter == (int)type ? ChosenFilter : OtherFilter;

        foreach (var cell in _listItem)
        {
            cell.SetMonsterCollectionItem(Inventory.GetMonster(cell.TemplateID));
            // A Count of 2 makes the cell Own, so it shows under All and Own; a Count of 0 shows
            // under All and Unowned.
            cell.Object.SetActive(type == eGridType.All || type == (cell.Count > 0 ? eGridType.Own : eGridType.Unowned));
        }
        OnPick(_listItem.Find(cell => cell.Object.IsActive));
        Rewind();
    }

    void SetButtonState() => _sell.SetActive(_pickedItem is { } cell && Inventory.ContainMonster(cell.TemplateID));
}

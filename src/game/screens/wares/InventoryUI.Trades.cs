/*
 * Carries out the trades of the inventory window: changing character, putting on, taking off and
 * selling. Each button handler checks that there is something to act on, takes the guard, asks the
 * player and only then sends a request. The matching callback applies the server's reply to the
 * inventory, the preview and, where it concerns the character in use, the avatar in the field. The
 * replies that carry changed items end in Conclude, which brings cells, count and buttons into
 * line.
 */
namespace Lexivo.Game;

// Nothing changes here until the server has answered.
public sealed partial class InventoryUI
{
    bool IsDressingAvatar => PickedCharacter == Inventory.GetCharacter();

    public void OnSelect()
    {
        // TryGuard comes last, so it is not called when nothing is picked.
        if (_pickedItem is not { } cell || !TryGuard())
            return;

        Ask(voTableUtils.GetString("Inventory_UseCharacterDesc"), () =>
            Request(Network.RequestREQ_CS_USER_CHARACTER_CHANGE(cell.TemplateID), Callback_REQ_CS_USER_CHARACTER_CHANGE));
    }

    public void OnPutOn()
    {
        if (_pickedItem is not { } cell || !TryGuard())
            return;

        Ask(Phrase("Inventory_UseItemDesc", cell._name._id), () =>
            Request(Network.RequestREQ_CS_ITEM_MOUNT((int)_pickedCharacterID, (int)cell.InstanceID), Callback_REQ_CS_ITEM_MOUNT));
    }

    public void OnTakeOff()
    {
        // Works from what the character wears, not from the picked cell, so it needs no pick.
        if (TableRow.Item(WornItem) is not { } item || !TryGuard())
            return;

        Ask(Phrase("Inventory_TakeOffItemDesc", item.Name), () =>
            Request(Network.RequestREQ_CS_ITEM_DETACH((int)_pickedCharacterID, item.ID), Callback_REQ_CS_ITEM_DETACH));
    }

    public void OnSell()
    {
        if (_pickedItem is not { } cell || !TryGuard())
            return;

        var question = PopupIconUI.CreatePopupIcon(_root.Object, Sell, Release, null);
        (question.Icon, question.Count, question.Desc) = ("Coin", GetPrice(cell), "Inventory_SellDesc");

        void Sell()
        {
            // Counts the kind's distance from Mark and goes the same distance in eSellType, so
            // both enums must list these kinds in the same order. Without a Kind, as on the
            // character tab, a character is sold.
            var type = Kind is { } kind ? eSellType.Mark + (kind - eItemType.Mark) : eSellType.Character;
            Request(Network.RequestREQ_CS_SHOP_SELL(type, cell.TemplateID, _count), Callback_REQ_CS_SHOP_SELL);
        }
    }

    public void OnSaleRefused()
    {
        OnRefused();
        Tell(voTableUtils.GetString("Inventory_SaleRefused"));
    }

    public void Callback_REQ_CS_USER_CHARACTER_CHANGE()
    {
        // This reply comes without a parameter, so it clears onNetworkEnd itself; Conclude clears
        // the other callback, onNetworkEndParam.
        Network.onNetworkEnd = null;
        Select(FindCell(Inventory._charInstanceID));
        SetButtonState();
        UpdateIcon();
        Tell(Phrase("InventoryUI_CharacterChanged", TableRow.Character(Inventory._charTemplatID)?.Name ?? ""));
    }

    public void Callback_REQ_CS_ITEM_MOUNT(object reply)
    {
        var changed = ((RES_SC_ITEM_MOUNT)reply).prtIvn;
        if (FirstItem(changed) is { } item)
        {
            // Has to come before Conclude, because SetItem compares each entry with WornItem,
            // which reads this attribute.
            PickedCharacter?.SetAttribute(SlotOf((eItemType)item.Type), item.ID);
            GameManager.Instance.AttachItem(_preview._model, item.ID);
            // The preview may show another owned character, and then the avatar in the field must
            // stay as it is.
            if (IsDressingAvatar)
                GameManager.Instance.AttachItem(Avatar, item.ID);
        }
        Conclude(changed);
    }

    public void Callback_REQ_CS_ITEM_DETACH(object reply)
    {
        var changed = ((RES_SC_ITEM_DETACH)reply).prtIvn;
        if (FirstItem(changed) is { } item)
        {
            var kind = (eItemType)item.Type;
            // 0 stands for an empty slot, so WornItem is 0 afterwards and the take-off button
            // disappears.
            PickedCharacter?.SetAttribute(SlotOf(kind), 0);
            GameManager.Instance.DetachItem(_preview._model, kind);
            if (IsDressingAvatar)
                GameManager.Instance.DetachItem(Avatar, kind);
        }
        Conclude(changed);
    }

    public void Callback_REQ_CS_SHOP_SELL(object reply)
    {
        var sale = (RES_SC_SHOP_SELL)reply;
        // A reply without characters skips the loop and only has its items settled. If the sold
        // character was the picked one, the pick moves to the character in use.
        foreach (var sold in sale.charList ?? [])
        {
            Inventory.RemoveCharacter(sold.cidx);
            if (FindCell((ulong)sold.pId) is { } cell)
                RemoveCell(cell, pickInstead: _selectedItem);
        }
        Conclude(sale.prtIvn);
    }

    static voItemRecord? FirstItem(List<PrtIvn>? changed) => changed is [var first, ..] ? TableRow.Item(first.ID) : null;

    void Conclude(List<PrtIvn>? changed)
    {
        Network.onNetworkEndParam = null;
        changed?.ForEach(SetItem);
        // With 3 chosen and 2 left the count becomes 2; with nothing picked it becomes at most 1.
        _count = Math.Min(_count, _pickedItem?.Count ?? 1);
        SetButtonState();
        Arrange();
        ShowProgress(Release);
    }

    void SetItem(PrtIvn entry)
    {
        // The inventory takes in every entry, even one that the current tab does not list. The
        // cells below read from it, so it comes first.
        Inventory.SetItem((ulong)entry.itemIdx, entry.ID, entry.Overlap, entry.NewTF == 1);

        // What a sold character wore comes back too, and has no place among the characters.
        if (TableRow.Item(entry.ID) is not { } item || (eItemType)item.Type != Kind)
            return;

        if (FindCell((ulong)entry.itemIdx) is not { } cell)
        {
            // The entry can be for an item that had no cell yet, so one is made if the inventory
            // now holds some.
            CreateItem(entry);
        }
        else if (entry.Overlap == 0)
        {
            // Nothing is picked in its place, so no other item is tried on unasked.
            RemoveCell(cell, pickInstead: null);
        }
        else
        {
            cell.Count = entry.Overlap;
            cell.Selected(entry.ID == WornItem);
        }
    }

    /// <summary>Adds a cell for something that the server has just given, if the avatar now owns any of it.</summary>
    void CreateItem(PrtIvn record) => ListItem(record.ID);
}

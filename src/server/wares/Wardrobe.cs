/*
 * Moves items between the bag and the three worn fields of a character, where 0 stands for an
 * empty slot. Mount and Detach check the request, move the item through TakeOff and Worn, and let
 * Conclude save before the reply goes out. Shop also uses Slots and TakeOff, to undress a
 * character that is sold.
 */
namespace Lexivo.Server;

/// <summary>Putting marks, wings and auras on and taking them off. An item is either in the bag or on one character.</summary>
public sealed class Wardrobe : Feature
{
    const int Mark = 1, Wing = 2, Aura = 3;

    /// <summary>The types of item that are worn.</summary>
    public static readonly int[] Slots = [Mark, Wing, Aura];

    /// <summary>Moves what a character wears in a slot into the bag, and returns its entry; null when the slot is empty.</summary>
    public static PrtIvn? TakeOff(Player player, CharList character, int slot)
    {
        var item = Worn(character, slot);
        Worn(character, slot) = 0;
        return item == 0 ? null : player.GiveItem(item, isNew: false);
    }

    protected override void Register()
    {
        On(ToServer.REQ_CS_ITEM_MOUNT, Mount);
        On(ToServer.REQ_CS_ITEM_DETACH, Detach);
    }

    /// <summary>
    /// Returns a reference, so one call serves for reading and for writing. Any slot other than
    /// Mark and Wing ends at Aura, so callers must pass a value from Slots or SlotOf.
    /// </summary>
    static ref int Worn(CharList character, int slot) =>
        ref slot == Mark ? ref character.Mark : ref slot == Wing ? ref character.Wings : ref character.Aura;

    static CharList? Owned(Session session, int instanceId) => session.Profile.charList.Find(owned => owned.pId == instanceId);

    static void Conclude(Session session, CharList dressed)
    {
        session.Save();
        if (dressed == session.Player.Look)
            Characters.AnnounceLook(session);
    }

    /// <summary>
    /// Null covers both an unknown item and one of a type that is not worn.
    /// </summary>
    int? SlotOf(int itemId) => Rules.Items.Find(itemId) is { Type: >= Mark and <= Aura } item ? item.Type : null;

    void Mount(Session session, REQ_CS_ITEM_MOUNT request)
    {
        var item = session.Profile.prtIvn.Find(owned => owned.itemIdx == request.itemIdx)?.ID ?? 0;
        // TakeItem stands last because it is the one condition that changes the bag; when an
        // earlier one fails, nothing has moved.
        if (Owned(session, request.pId) is not { } character
            || SlotOf(item) is not { } slot
            || Worn(character, slot) == item
            || session.Player.TakeItem(item) is not { } left)
        {
            session.Refuse("You cannot put that on.");
            return;
        }

        // The old item has to come off before the field is overwritten, or it would be neither in
        // the bag nor on the character.
        var replaced = TakeOff(session.Player, character, slot);
        Worn(character, slot) = item;
        Conclude(session, character);
        session.Send(ToClient.RES_SC_ITEM_MOUNT, new() { prtIvn = replaced is null ? [left] : [left, replaced] });
    }

    void Detach(Session session, REQ_CS_ITEM_DETACH request)
    {
        if (Owned(session, request.pId) is not { } character
            || SlotOf(request.ID) is not { } slot
            || Worn(character, slot) != request.ID)
        {
            session.Refuse("You are not wearing that.");
            return;
        }

        // The slot was just found to hold the requested item, so it is not empty and TakeOff has
        // an entry to return.
        var returned = TakeOff(session.Player, character, slot)!;
        Conclude(session, character);
        session.Send(ToClient.RES_SC_ITEM_DETACH, new() { prtIvn = [returned] });
    }
}

namespace Lexivo.Server;

// The one way in which money and things come and go. What cannot be done changes nothing; the caller saves the session.
public sealed partial class Player
{
    /// <summary>Adds money. <see cref="RuleBook.Nothing"/> counts as 0, and a full purse stays full.</summary>
    public void Earn(int gold, int diamonds = 0) =>
        (Profile.gold, Profile.dia) = (Sum(Profile.gold, Amount(gold)), Sum(Profile.dia, Amount(diamonds)));

    public bool CanPay(int gold, int diamonds = 0) => Amount(gold) <= Profile.gold && Amount(diamonds) <= Profile.dia;

    public bool TryPay(int gold, int diamonds = 0)
    {
        if (!CanPay(gold, diamonds))
            return false;

        Profile.gold -= Amount(gold);
        Profile.dia -= Amount(diamonds);
        return true;
    }

    /// <summary>How many are in the bag. One that a character wears is not.</summary>
    public int CountOf(int itemId) => FindItem(itemId)?.Overlap ?? 0;

    /// <summary>Returns the item's entry as the client is to hear of it.</summary>
    public PrtIvn GiveItem(int itemId, int count = 1, bool isNew = true)
    {
        if (FindItem(itemId) is not { } entry)
            Profile.prtIvn.Add(entry = new() { itemIdx = NewInstanceId(), ID = itemId });
        entry.Overlap = Sum(entry.Overlap, count);
        return new() { itemIdx = entry.itemIdx, ID = itemId, Overlap = entry.Overlap, NewTF = isNew ? 1 : 0 };
    }

    /// <summary>Returns the item's entry with what is left, perhaps 0; null when there are not so many.</summary>
    public PrtIvn? TakeItem(int itemId, int count = 1)
    {
        if (count < 1 || FindItem(itemId) is not { } entry || entry.Overlap < count)
            return null;

        entry.Overlap -= count;
        if (entry.Overlap == 0)
            Profile.prtIvn.Remove(entry);
        return new() { itemIdx = entry.itemIdx, ID = itemId, Overlap = entry.Overlap };
    }

    public CharList? FindCharacter(int characterId) => Profile.charList.Find(owned => owned.cidx == characterId);

    /// <summary>Null when the player has that character already.</summary>
    public CharList? GiveCharacter(int characterId)
    {
        if (FindCharacter(characterId) is not null)
            return null;

        Profile.charList.Add(new() { pId = NewInstanceId(), cidx = characterId });
        return Profile.charList[^1];
    }

    /// <summary>Returns how many are left; null when there are not so many.</summary>
    public int? TakeMonster(int monsterId, int count)
    {
        if (count < 1 || Profile.monIvn.Find(caught => caught.midx == monsterId) is not { } entry || entry.mCount < count)
            return null;

        entry.mCount -= count;
        if (entry.mCount == 0)
            Profile.monIvn.Remove(entry);
        return entry.mCount;
    }

    /// <summary>What a price or reward column stands for.</summary>
    public static int Amount(int column) => column == RuleBook.Nothing ? 0 : Math.Max(0, column);

    static int Sum(int held, int added) => (int)Math.Min((long)held + added, int.MaxValue - 1);

    PrtIvn? FindItem(int itemId) => Profile.prtIvn.Find(owned => owned.ID == itemId);
}

/*
 * Holds the player's characters, items and monsters, and keeps several collections in step so that
 * they can be looked up by template or by instance. The Add methods that take server lists turn
 * each entry into an entity through Owned, then file it. Characters sit in a list and a
 * dictionary, items in a list and two dictionaries, and monsters in one dictionary by template.
 * Changes should go through these methods, since the collections are public and writing to one
 * directly leaves the others behind.
 */
namespace Lexivo.Game;

/// <summary>What the player owns, each thing as an entity without a model. An <c>int</c> names a template and a <c>ulong</c> an instance.</summary>
public sealed class voInventoryProperty : voProperty
{
    public int _charTemplatID;
    public ulong _charInstanceID;
    public readonly List<voEntity> _listCharacter = [];
    public readonly Dictionary<int, voEntity> _dicCharacter = [];
    public readonly Dictionary<int, voEntity> _dicMonster = [];
    public readonly Dictionary<ulong, voEntity> _dicItem = [];
    public readonly Dictionary<int, voEntity> _dicItem2 = [];
    public readonly List<voEntity> _listItem = [];

    /// <summary>
    /// A null list adds nothing. Each character counts as one, and is new when NEWTF is 1.
    /// </summary>
    public void AddCharacter(List<CharList>? characters) =>
        characters?.ForEach(each => AddCharacter((ulong)each.pId, each.cidx, each.Mark, each.Wings, each.Aura, each.NEWTF == 1, 1));

    public void AddCharacter(ulong instanceID, int templateID, int mark, int wing, int aura, bool newFlag, int count)
    {
        var character = Owned(instanceID, templateID, count, newFlag);
        character.SetAttribute(eAttributeID.Mark, mark);
        character.SetAttribute(eAttributeID.Wing, wing);
        character.SetAttribute(eAttributeID.Aura, aura);
        // With two characters of one template, this keeps the later one, while the list holds
        // both.
        _dicCharacter[templateID] = character;
        _listCharacter.Add(character);
    }

    /// <summary>The character in use.</summary>
    public voEntity? GetCharacter() => GetCharacter(_charInstanceID);

    /// <summary>
    /// Searches the list, as characters have no dictionary by instance. The argument's type picks
    /// the overload: GetCharacter(7) asks for template 7, GetCharacter(7UL) for instance 7.
    /// </summary>
    public voEntity? GetCharacter(ulong instanceID) => _listCharacter.Find(character => character._instanceID == instanceID);

    public voEntity? GetCharacter(int templateID) => _dicCharacter.GetValueOrDefault(templateID);

    public bool ContainCharacter(int templateID) => _dicCharacter.ContainsKey(templateID);

    public void RemoveCharacter(voEntity character)
    {
        _dicCharacter.Remove(character._templateID);
        _listCharacter.Remove(character);
    }

    public void RemoveCharacter(int templateID)
    {
        if (GetCharacter(templateID) is { } character)
            RemoveCharacter(character);
    }

    public void AddItem(List<PrtIvn>? items) => items?.ForEach(AddItem);

    public void AddItem(PrtIvn item) => AddItem((ulong)item.itemIdx, item.ID, item.Overlap, item.NewTF == 1);

    /// <summary>
    /// Expects an instance that isn't held yet, as nothing here looks for an earlier one; SetItem
    /// does that check first.
    /// </summary>
    public void AddItem(ulong instanceID, int templateID, int count, bool newFlag)
    {
        var item = Owned(instanceID, templateID, count, newFlag);
        _dicItem[instanceID] = item;
        _dicItem2[templateID] = item;
        _listItem.Add(item);
        // Called after an item is added or removed, but not when SetItem merely changes a count.
        voSpot.ResetInitalize();
    }

    /// <summary>Adds an item, changes its count or, with a count of 0, removes it. Only an added one takes the flag.</summary>
    public void SetItem(ulong instanceID, int templateID, int count, bool newFlag)
    {
        // A count of 0 for an instance that isn't held does nothing. A changed count is written to
        // the existing entity, so references to it stay good, and templateID is then ignored.
        if (count == 0)
            RemoveItem(instanceID);
        else if (GetItem(instanceID) is { } item)
            item.SetAttribute(eAttributeID.Count, count);
        else
            AddItem(instanceID, templateID, count, newFlag);
    }

    public void RemoveItem(ulong instanceID)
    {
        if (GetItem(instanceID) is { } item)
            RemoveItem(item);
    }

    /// <summary>
    /// All three collections have to let go of the item; one left in the list would still be found
    /// by ContainItem.
    /// </summary>
    public void RemoveItem(voEntity item)
    {
        _dicItem.Remove(item._instanceID);
        _dicItem2.Remove(item._templateID);
        _listItem.Remove(item);
        voSpot.ResetInitalize();
    }

    public voEntity? GetItem(ulong instanceID) => _dicItem.GetValueOrDefault(instanceID);

    public voEntity? GetItem(int templateID) => _dicItem2.GetValueOrDefault(templateID);

    /// <summary>
    /// Looks through the list, which keeps several items of one template, where _dicItem2 has room
    /// for one.
    /// </summary>
    public bool ContainItem(int templateID) => _listItem.Exists(item => item._templateID == templateID);

    public void AddMonster(List<MonIvn>? monsters) => monsters?.ForEach(AddMonster);

    public void AddMonster(MonIvn monster) => AddMonster((ulong)monster.mkidx, monster.midx, monster.mStar, monster.mCount);

    /// <summary>
    /// If the template is already held, the new entity is dropped and the old star and count stand,
    /// so this can't be used to update a monster.
    /// </summary>
    public void AddMonster(ulong instanceID, int templateID, int star, int count)
    {
        var monster = Owned(instanceID, templateID, count, isNew: false);
        monster.SetAttribute(eAttributeID.Star, star);
        AddMonster(monster);
    }

    /// <summary>Of two with one template, the first stays.</summary>
    public void AddMonster(voEntity monster) => _dicMonster.TryAdd(monster._templateID, monster);

    /// <summary>Counts one more of a monster, and marks it as new.</summary>
    public void AddCatch(ulong instanceID, int templateID)
    {
        // Makes sure there is an entry to count on. A first catch is added with 0 and becomes 1; a
        // monster already held with 4 ignores this call, keeps its star and instance, and becomes
        // 5.
        AddMonster(instanceID, templateID, star: 0, count: 0);
        var monster = _dicMonster[templateID];
        monster.SetAttribute(eAttributeID.Count, monster.GetAttribute<int>(eAttributeID.Count) + 1);
        monster.SetAttribute(eAttributeID.New, true);
    }

    /// <summary>
    /// Goes by the template alone, so the entity passed in need not be the one stored.
    /// </summary>
    public void RemoveMonster(voEntity monster) => _dicMonster.Remove(monster._templateID);

    public voEntity? GetMonster(int templateID) => _dicMonster.GetValueOrDefault(templateID);

    public bool ContainMonster(int templateID) => _dicMonster.ContainsKey(templateID);

    /// <summary>Marks every monster as seen.</summary>
    public void ResetNewFlag()
    {
        foreach (var monster in _dicMonster.Values)
            monster.SetAttribute(eAttributeID.New, false);
    }

    /// <summary>
    /// Sets the count and the new flag for every kind of thing, so later reads such as the one in
    /// AddCatch find a value.
    /// </summary>
    static voEntity Owned(ulong instanceID, int templateID, int count, bool isNew)
    {
        var thing = new voEntity { _instanceID = instanceID, _templateID = templateID };
        thing.SetAttribute(eAttributeID.Count, count);
        thing.SetAttribute(eAttributeID.New, isNew);
        return thing;
    }
}

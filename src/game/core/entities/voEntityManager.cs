/*
 * Registers entities twice over: by category and instance ID for lookup, and in one flat list that
 * sets the order of the frame calls. Register and UnRegister keep both in step and also activate
 * and deactivate the entity, so callers need not do so themselves. The manager's own frame calls
 * pass through the flat list to each entity, and from there to its properties. The avatar is
 * cached apart from both, and is forgotten when the manager is activated or cleared.
 */
namespace Lexivo.Game;

/// <summary>The live entities, by category and instance ID and in the order they were registered.</summary>
public sealed class voEntityManager : voManager<voEntityManager>
{
    const int EntityRoom = 128;

    readonly Dictionary<eCategory, OrderedDictionary<ulong, voEntity>> _dicEntity = [];
    readonly List<voEntity> _listEntity = new(EntityRoom);
    voEntity? _avatar;

    /// <summary>The player's own entity. Once found it is remembered, even after it is unregistered.</summary>
    public voEntity? Avatar
    {
        // Until one is found, each read searches again; the avatar that was registered first wins.
        get => _avatar ??= Members(eCategory.Avatar) is { Count: > 0 } avatars ? avatars.GetAt(0).Value : null;
        set => _avatar = value;
    }

    /// <summary>Files and activates an entity, unless its category already has one with that instance ID.</summary>
    public void Register(voEntity entity)
    {
        // A duplicate is ignored without notice: it is neither listed nor activated, and the
        // entity registered earlier stays.
        if (!Members(entity._category).TryAdd(entity._instanceID, entity))
            return;

        _listEntity.Add(entity);
        entity.OnActivate();
    }

    public void UnRegister(voEntity entity)
    {
        // The match is by category and instance ID, so the argument may be a different object from
        // the registered one. In that case both are deactivated, and the registered one leaves the
        // list.
        if (GetEntity(entity._category, entity._instanceID) is not { } registered)
            return;

        entity.OnDeactivate();
        if (registered != entity)
            registered.OnDeactivate();
        Members(entity._category).Remove(entity._instanceID);
        _listEntity.Remove(registered);
    }

    public void UnRegister(eCategory category)
    {
        var members = Members(category);
        // Runs over a copy, because deactivating an entity may unregister others of the same
        // category.
        foreach (var entity in members.Values.ToArray())
        {
            _listEntity.Remove(entity);
            entity.OnDeactivate();
        }
        members.Clear();
    }

    public voEntity? GetEntity(eCategory category, ulong instanceID) => Members(category).GetValueOrDefault(instanceID);

    /// <summary>
    /// Goes through GetEntities, so for Avatar it tests just the remembered avatar, whereas the
    /// lookups by instance ID and by name search the registered members.
    /// </summary>
    public voEntity? GetEntity(eCategory category, int templateID) =>
        GetEntities(category).Find(entity => entity._templateID == templateID);

    public voEntity? GetEntity(eCategory category, string? name)
    {
        foreach (var entity in Members(category).Values)
        {
            if (entity._name == name)
                return entity;
        }
        return null;
    }

    /// <summary>
    /// The order of the categories decides: the first one with a match gives the result, and null
    /// means that none had any.
    /// </summary>
    public voEntity? GetEntity(ulong instanceID, params ReadOnlySpan<eCategory> categories) =>
        FirstIn(categories, instanceID, static (registry, category, key) => registry.GetEntity(category, key));

    public voEntity? GetEntity(int templateID, params ReadOnlySpan<eCategory> categories) =>
        FirstIn(categories, templateID, static (registry, category, key) => registry.GetEntity(category, key));

    public voEntity? GetEntity(string? name, params ReadOnlySpan<eCategory> categories) =>
        FirstIn(categories, name, static (registry, category, key) => registry.GetEntity(category, key));

    /// <summary>A new list, category by category. The category <c>Avatar</c> gives <see cref="Avatar"/> alone.</summary>
    public List<voEntity> GetEntities(params ReadOnlySpan<eCategory> categories)
    {
        List<voEntity> entities = [];
        foreach (var category in categories)
        {
            if (category != eCategory.Avatar)
                entities.AddRange(Members(category).Values);
            else if (Avatar is { } avatar)
                entities.Add(avatar);
        }
        return entities;
    }

    /// <summary>Starts from empty; whatever was registered is dropped without being deactivated.</summary>
    public override void OnActivate()
    {
        base.OnActivate();
        Forget();
    }

    public override void OnDeactivate()
    {
        base.OnDeactivate();
        Clear();
    }

    public override void Clear()
    {
        // The registry is emptied before any entity is deactivated, so code that runs during
        // deactivation finds none of the old entities, and its attempts to unregister them do
        // nothing.
        var entities = _listEntity.ToArray();
        Forget();
        foreach (var entity in entities)
            entity.OnDeactivate();
    }

    public override void OnBeginFrame() => Call(0, static (entity, _) => entity.OnBeginFrame());

    public override void OnFrame(float elapsedTime) => Call(elapsedTime, static (entity, time) => entity.OnFrame(time));

    public override void OnEndFrame() => Call(0, static (entity, _) => entity.OnEndFrame());

    /// <summary>
    /// Creates the category's dictionary on first use, even for a mere lookup, so callers never
    /// have to handle a missing one. It is ordered so that members come out as they were
    /// registered.
    /// </summary>
    OrderedDictionary<ulong, voEntity> Members(eCategory category) =>
        _dicEntity.TryGetValue(category, out var members) ? members : _dicEntity[category] = new(EntityRoom);

    voEntity? FirstIn<TKey>(ReadOnlySpan<eCategory> categories, TKey key, Func<voEntityManager, eCategory, TKey, voEntity?> find)
    {
        foreach (var category in categories)
        {
            if (find(this, category, key) is { } entity)
                return entity;
        }
        return null;
    }

    void Forget()
    {
        _avatar = null;
        _dicEntity.Clear();
        _listEntity.Clear();
    }

    void Call(float elapsed, Action<voEntity, float> call)
    {
        // The index and the fresh Count let an entity register others during a frame call. With
        // three entities listed, a fourth registered by the first is reached in the same pass, at
        // index 3.
        for (var i = 0; i < _listEntity.Count; i++)
            call(_listEntity[i], elapsed);
    }
}

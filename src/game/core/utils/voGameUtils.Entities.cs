/*
 * Lets game code read and change an entity's model without checking first that there is one. Most
 * calls go from the entity through Graphic to its voGraphicProperty, and the null it gives for a
 * missing model passes down the ?. chain to the fallback. The way back, from a model to its
 * entity, runs through the voVolariBridge component, and names are resolved by voEntityManager.
 * Reverse and the two preview methods differ: they take a model directly and need it to be
 * non-null.
 */
namespace Lexivo.Game;

// Without an entity or a model, these do nothing and give null, false or zero.
public static partial class voGameUtils
{
    public static SceneObject? GetSceneObject(voEntity? entity) => Graphic(entity)?.SceneObject;

    /// <summary>
    /// Finds avatars and players only, since the name goes through the GetEntity overload limited
    /// to those categories.
    /// </summary>
    public static SceneObject? GetSceneObject(string name) => GetSceneObject(GetEntity(name));

    /// <summary>
    /// Gives the same object as GetSceneObject.
    /// </summary>
    public static SceneObject? GetTransform(voEntity? entity) => GetSceneObject(entity);

    /// <summary>
    /// Null also when the model carries no bridge or the bridge holds no entity.
    /// </summary>
    public static voEntity? GetEntity(SceneObject? model) => model?.Get<voVolariBridge>()?._entity;

    /// <summary>The avatar or other player with that nickname.</summary>
    public static voEntity? GetEntity(string? name) => voEntityManager.Instance.GetEntity(name, eCategory.Avatar, eCategory.Player);

    public static Animator? GetAnimator(voEntity? entity) => Graphic(entity)?.Animator;

    public static void SetAnimatorInteger(voEntity? entity, string name, int value) => GetAnimator(entity)?.SetInteger(name, value);

    public static void SetActive(voEntity? entity, bool value) => Graphic(entity)?.SetActive(value);

    public static bool GetActive(voEntity? entity) => GetSceneObject(entity)?.IsActiveInScene ?? false;

    /// <summary>
    /// Zero is also a valid position, so a caller who must tell a missing model from one at the
    /// origin should test GetSceneObject for null.
    /// </summary>
    public static Vector3 GetPosition(voEntity? entity) => Graphic(entity)?.Position ?? Vector3.Zero;

    public static Vector3 GetPosition(string name) => GetPosition(GetEntity(name));

    public static void SetPosition(voEntity? entity, Vector3 position) => Graphic(entity)?.Position = position;

    public static Vector3 GetVelocity(voEntity? entity) => Graphic(entity)?.Velocity ?? Vector3.Zero;

    public static void SetVelocity(voEntity? entity, Vector3 velocity) => Graphic(entity)?.Velocity = velocity;

    /// <summary>
    /// The assignment is conditional as a whole: without a model the rotation is not even computed.
    /// </summary>
    public static void SetRotaion(voEntity? entity, float x, float y, float z) => Graphic(entity)?.Rotation = Quaternion.Euler(x, y, z);

    public static void SetLocalRotaion(voEntity? entity, float x, float y, float z) =>
        Graphic(entity)?.LocalRotation = Quaternion.Euler(x, y, z);

    /// <summary>
    /// A missing model gives a scale of zero, not one, so take care when multiplying or dividing by
    /// it.
    /// </summary>
    public static Vector3 GetLocalScale(voEntity? entity) => Graphic(entity)?.LocalScale ?? Vector3.Zero;

    public static void SetLocalScale(voEntity? entity, Vector3 scale) => Graphic(entity)?.LocalScale = scale;

    /// <summary>
    /// Sets the position relative to the parent, whereas SetPosition writes Position.
    /// </summary>
    public static void SetOffset(voEntity? entity, Vector3 offset) => Graphic(entity)?.LocalPosition = offset;

    /// <summary>
    /// An index that is negative or past the last child yields null, and nothing is destroyed.
    /// </summary>
    public static void DestroyChild(voEntity? entity, int index) => GetSceneObject(entity)?.Children.ElementAtOrDefault(index)?.Destroy();

    public static T? AddComponent<T>(voEntity? entity) where T : Component, new() => GetSceneObject(entity)?.Add<T>();

    public static T? GetComponent<T>(voEntity? entity) where T : class => GetSceneObject(entity)?.Get<T>();

    public static T? GetComponentInChildren<T>(voEntity? entity) where T : class => GetSceneObject(entity)?.GetBelow<T>();

    /// <summary>
    /// Looks where GetComponent looks, so a component that only GetComponentInChildren finds is
    /// left in place.
    /// </summary>
    public static void RemoveComponent<T>(voEntity? entity) where T : Component => GetComponent<T>(entity)?.Destroy();

    /// <summary>
    /// Goes from the model over its bridge to the entity and asks that for the property, so a model
    /// without a bridge gives null.
    /// </summary>
    public static T? GetProperty<T>(SceneObject? model) where T : voProperty => GetEntity(model)?.GetProperty<T>();

    /// <summary>The property of whichever entity the bridge on this entity's model names.</summary>
    public static T? GetProperty<T>(voEntity? entity) where T : voProperty => GetProperty<T>(GetSceneObject(entity));

    /// <summary>Gives the model's animator its own copy of the controller "Fsm/" + <paramref name="pathName"/>.</summary>
    public static void SetRuntimeAnimatorController(voEntity? entity, string pathName) =>
        GetAnimator(entity)?.Controller = voResources.Require<AnimatorController>(voGraphUtils.Bundle, "Fsm/" + pathName).Overriding();

    /// <summary>Turns a model's first child round and mirrors its particles, or undoes both.</summary>
    public static void Reverse(SceneObject model, bool value)
    {
        // Angle and texture scale are set outright, not flipped, so repeating a call with the same
        // value changes nothing more. Undoing gives 0 degrees and a scale of 1, whatever stood
        // there before. A model without children skips the turn but still has its particles
        // mirrored.
        model.Children.FirstOrDefault()?.LocalAngles = new(0, value ? 180 : 0, 0);
        foreach (var particles in model.GetAllBelow<ParticleSystem>())
            particles.Material.TextureScale = new(value ? -1 : 1, 1);
    }

    /// <summary>Makes a character's model stand still in a preview window.</summary>
    public static void InitialzieCharacterComponent(SceneObject model, string layerName)
    {
        voEngineUtils.ChangeLayersRecursively(model, layerName);
        Disable<GraphOwner>(model);
        Disable<voVolariBridge>(model);
        Disable<CollisionDetector>(model);
    }

    /// <summary>Makes a monster's model stand still in a preview window.</summary>
    public static void InitializeMonsterComponent(SceneObject model, string layerName)
    {
        // Differs from the character version in what it switches off: the spawn point component
        // goes, while the bridge and the collision detector are left as they are.
        voEngineUtils.ChangeLayersRecursively(model, layerName);
        Disable<GraphOwner>(model);
        Disable<InitializeSpawnPoint>(model);
    }

    /// <summary>
    /// A component that the model lacks is skipped. One that is found stays attached and can be
    /// enabled again.
    /// </summary>
    static void Disable<T>(SceneObject model) where T : Component => model.Get<T>()?.Enabled = false;

    /// <summary>
    /// The one gate to the model: it gives null for no entity, no graphic property, or a scene
    /// object that no longer exists. The last check matters because the property can still be there
    /// when its object is gone. New accessors should go through here to keep that guarantee.
    /// </summary>
    static voGraphicProperty? Graphic(voEntity? entity) =>
        entity?.GetProperty<voGraphicProperty>() is { } graphic && graphic.SceneObject.Exists() ? graphic : null;
}

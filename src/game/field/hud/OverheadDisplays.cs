namespace Lexivo.Game;

/// <summary>Keeps pooled displays, of several kinds, with the models they belong to. It lives and dies with its scene.</summary>
public abstract class OverheadDisplays<TKind> : Component where TKind : struct, Enum
{
    public required voHud[] _hud;
    public int _poolSize = 10;

    readonly Dictionary<ulong, voHudItem> _dicHud = [];
    readonly List<voHudItem> _listHud = [];
    readonly WidgetPool<TKind> _poolHud = new();

    /// <summary>Gives a model a display, in place of any that the instance ID has. Each kind has its own fixed offset.</summary>
    public T CreateHudItem<T>(ulong instanceID, SceneObject owner, TKind kind, float offsetY = 0) where T : Component
    {
        Remove(instanceID);
        var item = new voHudItem(kind, Instantiate(kind));
        item.Follow(owner);
        _dicHud.Add(instanceID, item);
        _listHud.Add(item);
        OnRegistered(item, owner);
        return item._hud.Require<T>();
    }

    public T? GetHud<T>(ulong instanceID) where T : Component => Find(instanceID)?._hud.Get<T>();

    /// <summary>Has a display follow a new model.</summary>
    public void SetOwner(ulong instanceID, SceneObject owner) => Find(instanceID)?.Follow(owner);

    public void Remove(ulong instanceID)
    {
        if (!_dicHud.Remove(instanceID, out var item))
            return;

        item.Follow(null);
        _listHud.Remove(item);
        Restore(item._type, item._hud);
    }

    /// <summary>Destroys the displays in use; the idle ones stay.</summary>
    public void Clear()
    {
        _listHud.ForEach(item => item._hud.Destroy());
        _listHud.Clear();
        _dicHud.Clear();
    }

    public SceneObject Instantiate(TKind kind) => _poolHud.Take(kind);

    public void Restore(TKind kind, SceneObject display) => _poolHud.Put(kind, display);

    protected voHudItem? Find(ulong instanceID) => _dicHud.GetValueOrDefault(instanceID);

    protected virtual void OnRegistered(voHudItem item, SceneObject owner)
    {
    }

    protected abstract void Place(voHudItem item, SceneObject owner, Camera camera);

    protected override void OnCreate()
    {
        foreach (var entry in _hud)
            _poolHud.Stock(entry._type, entry._prefab, Object, _poolSize);
    }

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;

        foreach (var item in _listHud)
        {
            if (item._hud.IsActiveInScene && item._owner.Exists())
                Place(item, item._owner, camera);
        }
        OnPlaced();
    }

    /// <summary>The displays in use, oldest first.</summary>
    protected IReadOnlyList<voHudItem> Items => _listHud;

    /// <summary>Runs once every display of the frame has been placed.</summary>
    protected virtual void OnPlaced()
    {
    }

    /// <summary>The template of one kind of display.</summary>
    public sealed record voHud(TKind _type, SceneObject _prefab);

    /// <summary>A display in use, and the model it follows.</summary>
    public sealed class voHudItem(TKind type, SceneObject hud)
    {
        public readonly TKind _type = type;
        public readonly SceneObject _hud = hud;
        public SceneObject? _owner;
        public CharacterController? _collider;
        public CapsuleCollider? _collider2;

        /// <summary>The seconds for which the chat bubble still shows.</summary>
        public float _chatTime;

        public void Follow(SceneObject? owner) =>
            (_owner, _collider, _collider2) = (owner, owner?.Get<CharacterController>(), owner?.Get<CapsuleCollider>());
    }

    /// <summary>Where a point this far above the feet, and in line with the collider, is seen among the widgets.</summary>
    protected static Vector3 Project(Camera camera, SceneObject owner, Collider? collider, float height)
    {
        var aside = (collider?.Center.X ?? 0) * owner.LocalScale.X;
        return new(camera.WorldToInterface(owner.Position + new Vector3(aside, height, 0)), 0);
    }
}

namespace Lexivo.Game;

/// <summary>Hands out models, sounds and effects and takes them back for reuse. An object is filed under its name.</summary>
public sealed class voObjectPool : voSingleton<voObjectPool>
{
    const int Room = 128;

    readonly Dictionary<string, SceneObject> _dicTemplate = new(Room);
    readonly Dictionary<string, Queue<voInstance>> _dicInstance = new(Room);
    float _interval = 60;
    float _mainternanceTime = 300;
    Routine? _sweep;
    SceneObject? _root;
    SceneObject? _parentActive;
    SceneObject? _parentDeactive;

    /// <summary>Seconds between sweeps, from the next <see cref="Initialize"/> on.</summary>
    public float Interval
    {
        set => _interval = value;
    }

    /// <summary>Seconds for which an object returned from now on may stay idle.</summary>
    public float MaintenanceTime
    {
        set => _mainternanceTime = value;
    }

    public void Initialize()
    {
        if (_root is not { IsDoomed: false })
        {
            _dicInstance.Clear();
            _parentActive = new("[Active]");
            _parentDeactive = new("[Deactive]");
            _root = new SceneObject("[Root]") { SurvivesSceneLoads = true }.Holding(_parentActive, _parentDeactive).Spawn();
        }

        _sweep?.Stop();
        _sweep = voGameUtils.IntervalUpdate(_interval, Sweep);
    }

    public void Open()
    {
    }

    public void Close()
    {
        Clear();
        _root?.Destroy();
    }

    /// <summary>Destroys the idle objects and forgets the templates. Objects in use are not touched.</summary>
    public override void Clear()
    {
        foreach (var idle in _dicInstance.Values.SelectMany(queue => queue))
            idle._entity.Destroy();
        _dicInstance.Clear();
        _dicTemplate.Clear();
    }

    /// <summary>An active object of that asset; null when there is no such asset.</summary>
    public SceneObject? Instantiate(string bundleName, string pathName) => HandOut(Obtain(bundleName, pathName), null);

    public SceneObject? Instantiate(string bundleName, string pathName, Vector3 position, Quaternion rotation) =>
        HandOut(Obtain(bundleName, pathName), (position, rotation));

    public SceneObject? Instantiate(SceneObject? template) => HandOut(Obtain(template), null);

    public SceneObject? Instantiate(SceneObject? template, Vector3 position, Quaternion rotation) =>
        HandOut(Obtain(template), (position, rotation));

    /// <summary>Takes an object back. One that is destroyed or already idle is left alone.</summary>
    public void Restore(SceneObject? instance)
    {
        if (instance is not { IsDoomed: false } || IsIdle(instance))
            return;

        instance.SetActive(false);
        if (!_parentDeactive.Exists())
        {
            instance.Destroy();
            return;
        }

        instance.Get<IPooled>()?.OnRestored();
        instance.SetParent(_parentDeactive);
        (instance.Position, instance.Rotation) = (Vector3.Zero, Quaternion.Identity);
        if (!_dicInstance.TryGetValue(instance.Name, out var idle))
            _dicInstance[instance.Name] = idle = [];
        idle.Enqueue(new(instance, Time.Now + _mainternanceTime));
    }

    /// <summary>Takes back or destroys everything under "[Active]" and unregisters its entities, but for those marked to stay.</summary>
    public void DestoryAllInActive(bool destroy)
    {
        foreach (var instance in _parentActive?.Children ?? [])
        {
            if (instance.GetBelow<voVolariBridge>()?._entity is { } entity)
            {
                if (entity.GetAttribute<bool>(eAttributeID.DontRestore))
                    continue;
                voEntityManager.Instance.UnRegister(entity);
            }

            if (destroy)
                instance.Destroy();
            else
                Restore(instance);
        }
    }

    public void SetActivate(SceneObject instance, bool active) => instance.SetActive(active);

    public void AddTemplate(string key, SceneObject template) => _dicTemplate.TryAdd(key, template);

    /// <summary>Whether the object waits in the pool.</summary>
    public bool IsIdle(SceneObject instance) => instance.Parent is { } parent && parent == _parentDeactive;

    SceneObject? Obtain(string bundleName, string pathName)
    {
        var key = Path.GetFileNameWithoutExtension(pathName);
        if (TakeIdle(key) is { } idle)
            return idle;

        if ((_dicTemplate.GetValueOrDefault(key).OrNull() ?? voResources.Load<SceneObject>(bundleName, pathName)) is not { } template)
            return null;

        _dicTemplate[key] = template;
        return template.Copy().Named(key);
    }

    SceneObject? Obtain(SceneObject? template) => template.Exists() ? TakeIdle(template.Name) ?? template.Copy() : null;

    SceneObject? TakeIdle(string key)
    {
        while (_dicInstance.TryGetValue(key, out var queue) && queue.TryDequeue(out var idle))
        {
            if (!idle._entity.IsDoomed && IsIdle(idle._entity))
                return idle._entity;
        }
        return null;
    }

    // It is placed before it wakes, so that a collider or a trail never begins at the origin.
    SceneObject? HandOut(SceneObject? instance, (Vector3 Position, Quaternion Rotation)? placement)
    {
        if (instance is null)
            return null;

        if (placement is not null)
            (instance.Position, instance.Rotation) = placement.Value;
        if (_parentActive.Exists())
            instance.SetParent(_parentActive);
        else
            instance.Spawn();
        instance.SetActive(true);
        return instance;
    }

    void Sweep()
    {
        foreach (var queue in _dicInstance.Values)
        {
            for (var waiting = queue.Count; waiting > 0; waiting--)
            {
                var idle = queue.Dequeue();
                if (idle._endTime >= Time.Now)
                    queue.Enqueue(idle);
                else if (IsIdle(idle._entity))
                    idle._entity.Destroy();
            }
        }
    }

    readonly record struct voInstance(SceneObject _entity, float _endTime);
}

/// <summary>A component on the root of a pooled object, which tidies the object up as it goes back.</summary>
public interface IPooled
{
    void OnRestored();
}

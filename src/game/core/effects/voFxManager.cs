namespace Lexivo.Game;

/// <summary>Keeps effects at the joints of scene objects, and gives them back to the pool when their time is up.</summary>
public sealed class voFxManager : voManager<voFxManager>
{
    const int Room = 30;

    /// <summary>When false, expired effects are destroyed instead.</summary>
    public bool _usePool = true;

    readonly List<voFxElement> _listFx = new(Room);
    readonly List<voFxElement> _listToRemove = new(Room);

    /// <summary>Attaches an effect at an offset in a joint's space. The owner stands in for a joint that it does not have.</summary>
    public void Add(
        SceneObject? owner, string parentJoint, SceneObject? effect, Vector3 offset, eCoordinate coordinate,
        float duration = voFxElement.Automatic)
    {
        if (!owner.Exists() || !effect.Exists())
            return;

        // The pool may have taken the object back and handed it out again while it was still listed here.
        Remove(effect);

        var element = new voFxElement(owner, voEngineUtils.DeepSearch(owner, parentJoint) ?? owner, effect, offset, coordinate);
        element.Begin(duration);
        _listFx.Add(element);
    }

    public void RemoveAll(SceneObject owner) => TakeBack(element => element._owner == owner);

    public void RemoveAll() => TakeBack(static _ => true);

    /// <summary>Lets go of an effect without touching it; the caller owns it again.</summary>
    public void Remove(SceneObject effect) => _listFx.RemoveAll(element => element._effect == effect);

    /// <summary>Gives the first effect of that name, whoever owns it, this much longer.</summary>
    public void SetDuration(SceneObject? owner, string fxName, float duration) =>
        _listFx.Find(element => element._effect.Name == fxName)?._endTime = Time.Now + duration;

    public voFxElement? GetLastElement() => _listFx.LastOrDefault();

    public override void OnActivate()
    {
        base.OnActivate();
        _listFx.Clear();
    }

    public override void OnDeactivate()
    {
        base.OnDeactivate();
        Clear();
    }

    public override void Clear() => RemoveAll();

    public override void OnFrame(float elapsedTime)
    {
        TakeBack(static element => element.IsOver || voObjectPool.Instance.IsIdle(element._effect));
        foreach (var element in _listFx)
            element.Follow();
    }

    void TakeBack(Predicate<voFxElement> isOver)
    {
        foreach (var element in _listFx)
        {
            if (isOver(element))
                _listToRemove.Add(element);
        }

        // Hiding an effect runs its components, which may well remove others.
        while (_listToRemove is [var element, ..])
        {
            _listToRemove.RemoveAt(0);
            if (_listFx.Remove(element))
                voEngineUtils.Detach(element._effect, _usePool);
        }
    }
}

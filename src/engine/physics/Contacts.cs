namespace Lexivo.Engine;

/// <summary>Keeps track of who touches what from one physics step to the next, and tells both sides.</summary>
sealed class Contacts
{
    const float TouchingDistance = 3 * Mover.Skin;

    readonly List<Collider> _near = [];
    readonly List<(Touching Touching, Stage Stage)> _news = [];

    // An object with two colliders still meets each thing once.
    Dictionary<(SceneObject Visitor, Collider Visited), Touching> _before = [], _now = [];

    public void FindFor(Collider visitor, Simulation simulation)
    {
        simulation.FindNear(visitor, new(TouchingDistance), _near);
        foreach (var other in _near)
        {
            var isTrigger = visitor.IsTrigger || other.IsTrigger;
            var isBetweenScenery = visitor.Entry is not null && other.Get<RigidBody>() is not null;
            if (isBetweenScenery || !(Listens(visitor, isTrigger) || Listens(other, isTrigger)))
                continue;

            var gap = visitor.Hull.GapTo(other.Hull);
            var isPassingThrough = !isTrigger && other.IsOneWay && (gap.Width < 0 || gap.Normal.Y <= 0);
            if (gap.Width < (isTrigger ? 0 : TouchingDistance) && !isPassingThrough)
                _now.TryAdd((visitor.Object, other), new(visitor, new(other, gap.Point, gap.Normal), isTrigger));
        }
    }

    public void Announce()
    {
        // Beginnings come first, so that stepping from one floor to the next never looks like leaving the ground.
        _news.Clear();
        foreach (var (pair, touching) in _now)
            _news.Add((touching, _before.Remove(pair) ? Stage.Stay : Stage.Begin));
        foreach (var touching in _before.Values)
            _news.Add((touching, Stage.End));
        _before.Clear();
        (_before, _now) = (_now, _before);

        foreach (var ((visitor, hit, isTrigger), stage) in _news)
        {
            // An earlier listener may have picked the thing up.
            if (stage != Stage.End && !(visitor.IsRunning && hit.Collider.IsRunning))
                continue;

            Tell(visitor.Object, hit, isTrigger, stage);
            Tell(hit.Object, new(visitor, hit.Point, -hit.Normal), isTrigger, stage);
        }
    }

    /// <summary>Drops an object's contacts with solids without a word, so that those that last begin again.</summary>
    public void Forget(SceneObject visitor)
    {
        foreach (var (pair, touching) in _before)
        {
            if (pair.Visitor == visitor && !touching.IsTrigger)
                _before.Remove(pair);
        }
    }

    static bool Listens(Collider collider, bool forTriggers) =>
        forTriggers ? collider.Get<ITriggerListener>() is not null : collider.Get<IContactListener>() is not null;

    static void Tell(SceneObject receiver, Hit other, bool isTrigger, Stage stage)
    {
        if (isTrigger)
        {
            receiver.Tell<ITriggerListener, Collider>(other.Collider, stage switch
            {
                Stage.Begin => static (listener, collider) => listener.OnTriggerEnter(collider),
                Stage.Stay => static (listener, collider) => listener.OnTriggerStay(collider),
                _ => static (listener, collider) => listener.OnTriggerExit(collider),
            });
        }
        else
        {
            receiver.Tell<IContactListener, Hit>(other, stage switch
            {
                Stage.Begin => static (listener, hit) => listener.OnContactBegin(hit),
                Stage.Stay => static (listener, hit) => listener.OnContactStay(hit),
                _ => static (listener, hit) => listener.OnContactEnd(hit),
            });
        }
    }

    enum Stage
    {
        Begin,
        Stay,
        End,
    }

    readonly record struct Touching(Collider Visitor, Hit Hit, bool IsTrigger);
}

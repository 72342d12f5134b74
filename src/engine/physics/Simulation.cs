namespace Lexivo.Engine;

/// <summary>The world's colliders and bodies, and the order of a physics step.</summary>
sealed class Simulation
{
    readonly Scenery _scenery = new();
    (long Frame, double Step, bool InStep)? _surveyedAt;

    public Simulation()
    {
        World.Current.Subscribe(Phase.Simulation, Step);
        World.Current.Subscribe(Phase.Tweens, CarryRiders);
    }

    public List<Collider> Colliders { get; } = [];
    public List<RigidBody> Bodies { get; } = [];
    public Contacts Contacts { get; } = new();
    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>For each layer, the layers that it meets.</summary>
    public LayerMask[] Meets { get; } = [.. Enumerable.Repeat(LayerMask.All, 32)];

    public void Add(Collider collider)
    {
        Colliders.Add(collider);
        _surveyedAt = null;
    }

    public void Remove(Collider collider)
    {
        Colliders.Remove(collider);
        _scenery.Remove(collider);
    }

    public void FindNear(Collider seeker, Vector3 reach, List<Collider> near)
    {
        Survey();
        _scenery.FindNear(seeker, reach, Meets[seeker.Object.Layer], near);
    }

    /// <summary>Catches up with the transforms, once in each physics step and once in the rest of a frame.</summary>
    void Survey()
    {
        var clock = World.Current.Clock;
        var moment = (clock.Frame, clock.PhysicsNow, clock.InPhysicsStep);
        if (_surveyedAt == moment)
            return;

        _surveyedAt = moment;
        foreach (var collider in Colliders)
        {
            if (collider.Get<CharacterController>() is not null || collider.Get<RigidBody>() is { IsKinematic: false })
                _scenery.Remove(collider);
            else
                _scenery.Place(collider);
        }
    }

    void Step()
    {
        foreach (var body in Bodies)
            body.Step();

        Survey();
        foreach (var collider in Colliders)
        {
            if (collider.Entry is null)
                collider.Hull = collider.Measure();
            if (collider.Entry is null || collider.Get<RigidBody>() is not null)
                Contacts.FindFor(collider, this);
        }
        Contacts.Announce();
    }

    // Platforms move with the frames, so their riders have to as well.
    void CarryRiders()
    {
        foreach (var collider in Colliders)
            (collider as CharacterController)?.Ride();
    }
}

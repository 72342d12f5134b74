namespace Lexivo.Game.Samples;

/// <summary>Shoves the bodies that its controller walks into.</summary>
public sealed class ControllerHit : Component, IControllerListener
{
    public float pushPower = 2;

    public void OnControllerHit(Hit hit, Vector3 moveDirection)
    {
        if (moveDirection.Y >= -0.3f && hit.Object.Get<RigidBody>() is { IsKinematic: false } body)
            body.Velocity = (moveDirection with { Y = 0 }) * pushPower;
    }
}

/// <summary>Knocks its controller back from what it walks into.</summary>
public sealed class PushCharacter : Component, IControllerListener
{
    public float mass = 3;
    public float hitForce = 2.5f;

    Vector3 _impact;

    public void AddImpact(Vector3 force) => _impact += force / mass;

    public void OnControllerHit(Hit hit, Vector3 moveDirection)
    {
        if (moveDirection.Y >= -0.3f)
            AddImpact(-moveDirection * hitForce);
    }

    protected override void OnUpdate()
    {
        if (_impact.Length() > 0.2f)
            Require<CharacterController>().Move(_impact * Time.Delta);
        _impact = Vector3.Lerp(_impact, Vector3.Zero, 5 * Time.Delta);
    }
}

/// <summary>Carries whatever lands on top of it.</summary>
public sealed class Conveyerbelt : Component, IContactListener
{
    public void OnContactBegin(Hit other)
    {
        if (other.Normal.Y < -0.001f)
            other.Object.SetParent(Object, keepWorld: true);
    }

    public void OnContactEnd(Hit other)
    {
        if (other.Object.Parent == Object)
            other.Object.SetParent(null, keepWorld: true);
    }
}

/// <summary>Names what it collides with.</summary>
public sealed class CollisionCheck : Component, IContactListener
{
    public void OnContactBegin(Hit other) => Log.Info(other.Object.Name);
}

/// <summary>Names what its controller walks into.</summary>
public sealed class ControllerColliderHIt : Component, IControllerListener
{
    public void OnControllerHit(Hit hit, Vector3 moveDirection) => Log.Info(hit.Object.Name);
}

/// <summary>Names what it meets, and how.</summary>
public sealed class TriggerCheck : Component, ITriggerListener, IContactListener, IControllerListener
{
    public void OnTriggerEnter(Collider other) => Log.Info(other.Object.Name + " - trigger entered");

    public void OnContactBegin(Hit other) => Log.Info(other.Object.Name + " - collision entered");

    public void OnControllerHit(Hit hit, Vector3 moveDirection) => Log.Info(hit.Object.Name + " - character-controller hit");
}

/// <summary>Listens to every contact and does nothing: a place for a breakpoint.</summary>
public sealed class CollisionDetect : Component, ITriggerListener, IContactListener;

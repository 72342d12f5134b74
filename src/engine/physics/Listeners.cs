namespace Lexivo.Engine;

/// <summary>Where something met a collider, with that collider's outward normal.</summary>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal)
{
    public SceneObject Object => Collider.Object;
}

/// <summary>A component that hears when a character or body is inside a trigger. It may be on either of the two objects.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other)
    {
    }

    /// <summary>In every physics step after the first.</summary>
    void OnTriggerStay(Collider other)
    {
    }

    /// <summary>Also when the other has been switched off or destroyed.</summary>
    void OnTriggerExit(Collider other)
    {
    }
}

/// <summary>A component that hears when a character or body touches a solid. It may be on either of the two objects.</summary>
public interface IContactListener
{
    void OnContactBegin(Hit other)
    {
    }

    /// <summary>In every physics step after the first.</summary>
    void OnContactStay(Hit other)
    {
    }

    /// <summary>Also when the other has been switched off or destroyed.</summary>
    void OnContactEnd(Hit other)
    {
    }
}

/// <summary>A component beside a character controller that hears of everything a move runs into.</summary>
public interface IControllerListener
{
    void OnControllerHit(Hit hit, Vector3 moveDirection);
}

/// <summary>Passes news to the running components of an object that listen for it.</summary>
static class Listeners
{
    public static void Tell<TListener, TNews>(this SceneObject receiver, TNews news, Action<TListener, TNews> tell)
    {
        foreach (var component in receiver.Components)
        {
            if (component is not TListener listener || !component.IsRunning)
                continue;

            try
            {
                tell(listener, news);
            }
            catch (Exception failure)
            {
                Log.Error($"{component}: {failure.Message}", failure);
            }
        }
    }
}

namespace Lexivo.Game;

/// <summary>A long-lived service that belongs to no scene, with the life cycle and frame calls that the boot object drives.</summary>
public class voManager
{
    bool _isActive;

    public bool IsActive() => _isActive;

    public virtual void Clear()
    {
    }

    public virtual void OnActivate() => _isActive = true;

    public virtual void OnDeactivate() => _isActive = false;

    public virtual void OnBeginFrame()
    {
    }

    public virtual void OnFrame(float elapsedTime)
    {
    }

    public virtual void OnEndFrame()
    {
    }

    public virtual void OnStart()
    {
    }

    public virtual void OnLevelWasLoaded(int level)
    {
    }
}

/// <summary>A manager of which the process has one.</summary>
public class voManager<T> : voManager where T : voManager<T>, new()
{
    /// <summary>Null until <see cref="Create"/>, which the boot object calls before anything else runs.</summary>
    public static T Instance { get; private set; } = null!;

    public static T Create() => Instance ??= new T();

    /// <summary>Forgets the instance without deactivating it.</summary>
    public static void Destroy() => Instance = null!;
}

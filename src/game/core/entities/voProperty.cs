namespace Lexivo.Game;

/// <summary>One aspect of an entity, such as its model, its inventory or its overhead display.</summary>
public class voProperty
{
    /// <summary>The frame calls that a property can register for.</summary>
    public enum eCallbackType
    {
        BeginFrame,
        Frame,
        EndFrame,
        NumCallbackTypes,
    }

    protected voEntity _entity = null!;
    bool _active;

    public voEntity Entity
    {
        get => _entity;
        set => _entity = value;
    }

    public bool IsActive() => _active;

    /// <summary>Runs right before <see cref="OnActivate"/>: the place to register for frame calls.</summary>
    public virtual void SetupCallback()
    {
    }

    /// <summary>May run twice in a row: once when the entity is built and once when it is registered.</summary>
    public virtual void OnActivate() => _active = true;

    public virtual void OnDeactivate() => _active = false;

    public virtual void OnLoad()
    {
    }

    public virtual void OnStart()
    {
    }

    public virtual void OnSave()
    {
    }

    public virtual void OnBeginFrame()
    {
    }

    public virtual void OnFrame(float elapsedTime)
    {
    }

    public virtual void OnEndFrame()
    {
    }
}

namespace Lexivo.Engine;

/// <summary>
/// A piece of behaviour on a scene object. Its public fields and settable properties are what a template authors and a
/// clone copies; everything else starts afresh in each copy.
/// </summary>
public abstract partial class Component : Destroyable
{
    bool _created;
    bool _started;

    public SceneObject Object { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            FollowObject();
        }
    } = true;

    /// <summary>Enabled on an object that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    internal int ListedPhases { get; set; }

    public T? Get<T>() where T : class => Object.Get<T>();

    public T Require<T>() where T : class => Object.Require<T>();

    public override string ToString() => $"{GetType().Name} on {Object}";

    /// <summary>Once, inside the call that first activates the object, whether or not the component is enabled.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStart()
    {
    }

    protected internal virtual void OnPhysicsStep()
    {
    }

    protected internal virtual void OnUpdate()
    {
    }

    /// <summary>After everything has moved. Whatever follows another object on screen belongs here.</summary>
    protected internal virtual void OnLateUpdate()
    {
    }

    /// <summary>The moment for immediate-mode drawing.</summary>
    protected internal virtual void OnOverlay()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy()
    {
    }

    protected internal virtual void OnQuit()
    {
    }

    protected internal virtual void OnPause(bool paused)
    {
    }

    protected internal virtual void OnFocus(bool focused)
    {
    }

    internal virtual void OnGraphStep()
    {
    }

    internal virtual void OnAnimate()
    {
    }

    internal virtual void OnTween()
    {
    }

    internal void Create()
    {
        if (_created || IsBeingDestroyed || !Object.IsActiveInScene)
            return;

        _created = true;
        Log.Guard(this, static component => component.OnCreate());
    }

    /// <summary>Enables or disables the component to match its flag and its object.</summary>
    internal void FollowObject()
    {
        var shouldRun = _created && !IsBeingDestroyed && Enabled && Object.IsActiveInScene;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (!shouldRun)
        {
            Log.Guard(this, static component => component.OnDisable());
            return;
        }

        if (_started)
            World.Current.Lifecycle.Enlist(this);
        else
            World.Current.Lifecycle.Admit(this);
        Log.Guard(this, static component => component.OnEnable());
    }

    internal void Start()
    {
        if (_started || !IsRunning)
            return;

        _started = true;
        World.Current.Lifecycle.Enlist(this);
        Log.Guard(this, static component => component.OnStart());
    }

    internal void Tick(Phase phase) => Log.Guard(this, phase switch
    {
        Phase.PhysicsStep => static component => component.OnPhysicsStep(),
        Phase.Update => static component => component.OnUpdate(),
        Phase.Graphs => static component => component.OnGraphStep(),
        Phase.Animation => static component => component.OnAnimate(),
        Phase.Tweens => static component => component.OnTween(),
        Phase.LateUpdate => static component => component.OnLateUpdate(),
        _ => static component => component.OnOverlay(),
    });

    private protected override void TearDown()
    {
        FollowObject();
        if (_created)
            Log.Guard(this, static component => component.OnDestroy());
        StopAllRoutines();
        Object.Remove(this);
    }
}

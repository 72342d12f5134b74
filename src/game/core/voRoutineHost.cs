/*
 * Keeps one live host in _instance and runs the static StartRoutine and StopRoutine calls on it. A
 * host gets there when Instance finds or makes one, or when it claims the empty place in OnCreate.
 * Later hosts are handled as _cullingMode says, and OnDestroy frees the place again.
 */
namespace Lexivo.Game;

/// <summary>Runs the routines of code that has no component of its own. It makes itself on first use and survives scene loads.</summary>
public sealed class voRoutineHost : Component
{
    /// <summary>What a second host does when it is created.</summary>
    public enum CullingMode
    {
        Disabled,
        Self,
        All,
    }

    public static CullingMode _cullingMode = CullingMode.Self;

    static voRoutineHost? _instance;

    public static voRoutineHost Instance
    {
        get
        {
            // If OnCreate has already claimed the place, TakeOver only sets the same two values
            // again.
            if (!_instance.Exists())
                (Scenes.Find<voRoutineHost>() ?? new SceneObject(nameof(voRoutineHost)).Spawn().Add<voRoutineHost>()).TakeOver();
            return _instance!;
        }
    }

    /// <summary>
    /// Without the cast the name would bind to this static method, not to the inherited one.
    /// </summary>
    public static new Routine StartRoutine(IEnumerator routine) => ((Component)Instance).StartRoutine(routine);

    public static new void StopRoutine(Routine? routine) => ((Component)Instance).StopRoutine(routine);

    protected override void OnCreate()
    {
        if (!_instance.Exists())
        {
            TakeOver();
            return;
        }

        switch (_cullingMode)
        {
            case CullingMode.Self:
                Log.Warning("A routine host already exists; this one removes itself.");
                Cull();
                break;
            case CullingMode.All:
                Log.Warning("A routine host already exists; all excess hosts are removed.");
                Scenes.FindAll<voRoutineHost>().ForEach(host => host.Cull());
                break;
            default:
                Log.Warning("A routine host already exists.");
                break;
        }
    }

    protected override void OnDestroy()
    {
        // A surplus host that is being destroyed must not clear the place of the current one.
        if (_instance == this)
            _instance = null;
    }

    void TakeOver()
    {
        _instance = this;
        Object.SurvivesSceneLoads = true;
    }

    void Cull()
    {
        // CullingMode.All calls this on the current host too, which has to stay.
        if (_instance == this)
            return;

        // The whole object goes only if it holds nothing but this component.
        if (Object is { Children: [], Components: [_] })
            Object.Destroy();
        else
            Destroy();
    }
}

namespace Lexivo.Engine;

public abstract partial class Component
{
    List<Routine>? _routines;
    List<(string Method, Routine Timer)>? _delayedCalls;

    /// <summary>Runs the first step now and the rest frame by frame, until the object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(steps, this);
        if (IsDestroyed || !Object.IsActiveInScene)
        {
            Log.Warning($"{this} cannot start a routine while it is inactive.");
            routine.Stop();
            return routine;
        }

        _routines ??= [];
        _routines.RemoveAll(static running => running.IsDone);
        _routines.Add(routine);
        World.Current.Scheduler.Start(routine);
        return routine;
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines()
    {
        _routines?.ForEach(static routine => routine.Stop());
        _routines?.Clear();
    }

    /// <summary>Calls a method of this component after a while, even if its object is hidden by then.</summary>
    public void CallLater(string method, float seconds)
    {
        var timer = World.Current.Scheduler.After(seconds, this, () => Methods.Call(this, method));
        _delayedCalls ??= [];
        _delayedCalls.RemoveAll(static call => call.Timer.IsDone);
        _delayedCalls.Add((method, timer));
    }

    /// <summary>Cancels the pending calls of one method, or of all.</summary>
    public void CancelCalls(string? method = null)
    {
        foreach (var call in _delayedCalls ?? [])
        {
            if (method is null || call.Method == method)
                call.Timer.Stop();
        }
    }
}

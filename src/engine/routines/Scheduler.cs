namespace Lexivo.Engine;

/// <summary>Resumes the sleeping routines in the order they were started.</summary>
sealed class Scheduler
{
    readonly List<Routine> _routines = [];

    public void Start(Routine routine)
    {
        routine.Resume();
        if (!routine.IsDone)
            _routines.Add(routine);
    }

    /// <summary>Runs an action later unless its owner is destroyed first.</summary>
    public Routine After(float seconds, Destroyable owner, Action action)
    {
        var routine = new Routine(Steps(), owner);
        Start(routine);
        return routine;

        IEnumerator Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void Resume(Moment moment)
    {
        for (int i = 0, count = _routines.Count; i < count; i++)
            _routines[i].ResumeIfDue(moment);
        _routines.RemoveAll(static routine => routine.IsDone);
    }
}

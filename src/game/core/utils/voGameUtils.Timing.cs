namespace Lexivo.Game;

// What returns an iterator is for the caller to start; what returns a routine already runs on the routine host.
public static partial class voGameUtils
{
    public static IEnumerator DelayedAction(float delay, Action? action)
    {
        yield return Wait.Seconds(delay);
        action?.Invoke();
    }

    public static IEnumerator DelayedAction<T>(float delay, Action<T>? action, T value) =>
        DelayedAction(delay, () => action?.Invoke(value));

    public static IEnumerator DelayedAction<T1, T2>(float delay, Action<T1, T2>? action, T1 value1, T2 value2) =>
        DelayedAction(delay, () => action?.Invoke(value1, value2));

    public static IEnumerator DelayedAction<T1, T2, T3>(float delay, Action<T1, T2, T3>? action, T1 value1, T2 value2, T3 value3) =>
        DelayedAction(delay, () => action?.Invoke(value1, value2, value3));

    /// <summary>Calls at once and then every <paramref name="interval"/> seconds, without end.</summary>
    public static Routine IntervalUpdate(float interval, Action onUpdate) => IntervalUpdate(interval, float.PositiveInfinity, onUpdate);

    public static Routine IntervalUpdate(float interval, float duration, Action onUpdate)
    {
        return voRoutineHost.StartRoutine(Steps());

        IEnumerator Steps()
        {
            for (var end = Time.Now + duration; Time.Now <= end;)
            {
                onUpdate();
                yield return interval > 0 ? Wait.Seconds(interval) : null;
            }
        }
    }

    /// <summary>Calls once a frame for a while.</summary>
    public static Routine DurationUpdate(float duration, Action onUpdate) => IntervalUpdate(0, duration, onUpdate);

    /// <summary>Calls at once and then once a frame, until the answer is false.</summary>
    public static Routine While(Func<bool> condition)
    {
        return voRoutineHost.StartRoutine(Steps());

        IEnumerator Steps()
        {
            while (condition())
                yield return null;
        }
    }

    /// <summary>Reports a value on its straight way to <paramref name="end"/>, once a frame.</summary>
    public static Routine Move(float start, float end, float duration, Action<float>? onUpdate, Action<float>? onComplete = null) =>
        voRoutineHost.StartRoutine(Blend(start, end, duration, float.Lerp, onUpdate, onComplete));

    public static Routine Move(
        Vector3 start, Vector3 end, float duration, Action<Vector3>? onUpdate, Action<Vector3>? onComplete = null) =>
        voRoutineHost.StartRoutine(Blend(start, end, duration, Vector3.Lerp, onUpdate, onComplete));

    /// <summary>Slides an object between two local positions, and then calls a method of the target's components by name.</summary>
    public static void Move(
        SceneObject mover, Vector3 start, Vector3 end, float duration, SceneObject? completeTarget = null, string onComplate = "")
    {
        mover.LocalPosition = start;
        var tween = Tween.Move(mover, end, duration).Eased(Ease.Linear);
        if (completeTarget is not null)
            tween.Then(completeTarget, onComplate);
    }

    /// <summary>Reports <paramref name="count"/> down to 1, a second apart, and completes a second after that.</summary>
    public static Routine CountDown(int count, Action<int>? onUpdate, Action? onComplete)
    {
        return voRoutineHost.StartRoutine(Steps());

        IEnumerator Steps()
        {
            for (; count > 0; count--)
            {
                onUpdate?.Invoke(count);
                yield return Wait.Seconds(1);
            }
            onComplete?.Invoke();
        }
    }

    static IEnumerator Blend<T>(T start, T end, float duration, Func<T, T, float, T> lerp, Action<T>? onUpdate, Action<T>? onComplete)
    {
        for (var elapsed = 0f; elapsed < duration;)
        {
            elapsed += Time.Delta;
            onUpdate?.Invoke(lerp(start, end, float.Clamp01(elapsed / duration)));
            yield return null;
        }
        onComplete?.Invoke(end);
    }
}

namespace Lexivo.Engine;

/// <summary>Something a routine can yield in order to sleep until it is done.</summary>
public interface IAwaitable
{
    bool IsDone { get; }
}

/// <summary>
/// An iterator in progress. It yields null for the next frame, a <see cref="Wait"/> or any other
/// <see cref="IAwaitable"/> to sleep, or another iterator to run that one to its end first.
/// </summary>
public sealed class Routine : IAwaitable
{
    readonly Stack<IEnumerator> _stack = [];
    readonly Destroyable _host;
    IAwaitable? _awaited;
    Moment _moment;
    long _sleptInFrame;

    internal Routine(IEnumerator steps, Destroyable host)
    {
        _stack.Push(steps);
        _host = host;
    }

    public bool IsDone { get; private set; }

    public void Stop() => IsDone = true;

    internal void ResumeIfDue(Moment moment)
    {
        if (!_host.Exists())
            Stop();
        if (IsDone || moment != _moment || (moment == Moment.Update && _sleptInFrame == Time.Frame))
            return;

        Resume();
    }

    internal void Resume()
    {
        try
        {
            if (_awaited?.IsDone ?? true)
                RunToNextYield();
        }
        catch (Exception failure)
        {
            Stop();
            Log.Error($"A routine of {_host} failed: {failure.Message}", failure);
        }
    }

    void RunToNextYield()
    {
        while (!IsDone && _stack.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                _stack.Pop();
            }
            else if (steps.Current is IEnumerator inner)
            {
                _stack.Push(inner);
            }
            else
            {
                _awaited = steps.Current as IAwaitable;
                _moment = (steps.Current as Wait)?.Moment ?? Moment.Update;
                _sleptInFrame = Time.Frame;
                return;
            }
        }
        Stop();
    }
}

namespace Lexivo.Engine;

/// <summary>
/// Hides the beat between 50 physics steps and any frame rate: for late updates and drawing, whatever the latest step
/// moved stands part of the way between where it was and where it is.
/// </summary>
sealed class StepSmoothing
{
    // Anything that goes further in one step has been placed, not moved.
    const float LongestStride = 1.5f;

    readonly List<Move> _moves = [];

    public bool IsRecording { get; private set; }

    public void BeginStep()
    {
        foreach (var move in _moves)
            move.Mover.IsSmoothed = false;
        _moves.Clear();
        IsRecording = true;
    }

    public void Record(SceneObject mover)
    {
        mover.IsSmoothed = true;
        _moves.Add(new(mover, mover.LocalPosition, default));
    }

    /// <summary>Shifts an object together with the stride it is in, as a platform does with whoever walks on it.</summary>
    public void Carry(SceneObject mover, Vector3 position)
    {
        var shift = (mover.Parent?.PointToLocal(position) ?? position) - mover.LocalPosition;
        mover.ShowAt(mover.LocalPosition + shift);
        for (var i = 0; mover.IsSmoothed && i < _moves.Count; i++)
        {
            if (_moves[i].Mover == mover)
                _moves[i] = _moves[i] with { From = _moves[i].From + shift };
        }
    }

    public void EndStep() => IsRecording = false;

    public void Blend(float fraction)
    {
        for (var i = 0; i < _moves.Count; i++)
        {
            var (mover, from, _) = _moves[i];
            var to = mover.LocalPosition;
            _moves[i] = new(mover, from, to);
            if (mover.IsSmoothed && Vector3.DistanceSquared(from, to) < LongestStride * LongestStride)
                mover.ShowAt(Vector3.Lerp(from, to, fraction));
        }
    }

    public void Restore()
    {
        foreach (var (mover, _, to) in _moves)
        {
            if (mover.IsSmoothed)
                mover.ShowAt(to);
        }
    }

    readonly record struct Move(SceneObject Mover, Vector3 From, Vector3 To);
}

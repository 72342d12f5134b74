namespace Lexivo.Engine;

/// <summary>What animators and clip players share: running one clip on the nodes below, fading it in and sending its events.</summary>
public abstract class Playback : Component
{
    [Authored] readonly Rig _rig = new();
    float _fadeSeconds;
    float _fadeLeft;
    int _nextEvent;
    int _lap;
    int _take;
    bool _holdsLastPose;

    public float Speed { get; set; } = 1;
    public Clip? CurrentClip { get; private set; }

    /// <summary>How many lengths of the clip have passed; it keeps counting after the end.</summary>
    public float NormalizedTime { get; private set; }

    private protected void Begin(Clip? clip, float normalizedTime = 0, float fadeSeconds = 0)
    {
        (CurrentClip, NormalizedTime) = (clip, normalizedTime);
        _fadeLeft = _fadeSeconds = fadeSeconds;
        _take++;
        _lap = clip is { Loops: true } ? (int)MathF.Floor(normalizedTime) : 0;
        _nextEvent = 0;
        while (_nextEvent < clip?.Cues.Count && _lap + clip.Cues[_nextEvent].Moment < normalizedTime)
            _nextEvent++;

        _rig.Take(clip, Object);
        Pose();
    }

    private protected void Advance()
    {
        NormalizedTime += Time.Delta * Speed / (CurrentClip?.Length ?? 1);
        _fadeLeft -= Time.Delta;
        if (!_holdsLastPose)
            Pose();
        if (CurrentClip is { Cues.Count: > 0 } clip)
            SendEvents(clip);
    }

    void Pose()
    {
        var loops = CurrentClip is { Loops: true };
        _holdsLastPose = !loops && NormalizedTime >= 1 && _fadeLeft <= 0;
        _rig.Pose(
            loops ? NormalizedTime - MathF.Floor(NormalizedTime) : float.Clamp01(NormalizedTime),
            _fadeLeft > 0 ? 1 - _fadeLeft / _fadeSeconds : 1);
    }

    void SendEvents(Clip clip)
    {
        // A receiver may start another clip, or switch this component off.
        for (var take = _take; take == _take && IsRunning;)
        {
            if (_nextEvent == clip.Cues.Count && clip.Loops)
                (_nextEvent, _lap) = (0, _lap + 1);
            if (_nextEvent == clip.Cues.Count || _lap + clip.Cues[_nextEvent].Moment > NormalizedTime)
                return;

            clip.Cues[_nextEvent++].SendTo(Object);
        }
    }
}

/// <summary>Plays a single clip, from its start whenever the object is shown.</summary>
public sealed class ClipPlayer : Playback
{
    bool _isStarted;

    public Clip? Clip { get; set; }
    public bool PlaysOnEnable { get; set; } = true;
    public bool IsPlaying => _isStarted && CurrentClip is { } clip && (clip.Loops || NormalizedTime < 1);

    public void Play()
    {
        _isStarted = true;
        Begin(Clip);
    }

    /// <summary>Leaves the nodes as they stand.</summary>
    public void Stop() => _isStarted = false;

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    internal override void OnAnimate()
    {
        if (_isStarted)
            Advance();
    }
}

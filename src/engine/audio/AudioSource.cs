namespace Lexivo.Engine;

/// <summary>Plays a clip. It runs on the world's unscaled clock, so it finishes at the same moment with or without a speaker.</summary>
public sealed class AudioSource : Component
{
    IVoice? _voice;
    bool _hasBegun;

    /// <summary>Changing it stops the playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (value != field)
                Stop();
            field = value;
        }
    }

    public AudioMixerGroup? Group { get; set; }
    public bool PlayOnEnable { get; set; }
    public bool Loop { get; set; }
    public bool Mute { get; set; }
    public float Volume { get; set; } = 1;

    /// <summary>The speed: 2 is an octave higher and half as long.</summary>
    public float Pitch { get; set; } = 1;

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Position { get; private set; }

    /// <summary>The linear volume that reaches the speaker.</summary>
    public float Loudness => Mute ? 0 : float.Clamp01(Volume) * (Group?.Gain ?? 1);

    /// <summary>Starts from the beginning. A source that is disabled, hidden or without a clip stays silent.</summary>
    public void Play()
    {
        Stop();
        IsPlaying = IsRunning && Clip.Exists();
    }

    public void Stop()
    {
        _voice?.Dispose();
        _voice = null;
        IsPlaying = _hasBegun = false;
        Position = 0;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected internal override void OnLateUpdate()
    {
        if (!IsPlaying)
            return;

        if (!Clip.Exists())
            Stop();
        else if (!_hasBegun)
            Begin(Clip);
        else if (!AudioListener.Paused)
            Advance(Clip.Length);
        _voice?.Update(Loudness, Pitch, Loop, AudioListener.Paused);
    }

    // The speaker hears of a sound only now, so whatever was set or taken back earlier in the frame holds from the first sample.
    void Begin(AudioClip clip)
    {
        _hasBegun = true;
        _voice = World.Current.Host.Find<ISpeaker>()?.Open(clip);
    }

    void Advance(float length)
    {
        Position += Time.UnscaledDelta * MathF.Abs(Pitch);
        if (Position < length)
            return;

        if (Loop && length > 0)
            Position %= length;
        else
            Stop();
    }
}

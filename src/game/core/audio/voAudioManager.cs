namespace Lexivo.Game;

/// <summary>Plays pooled sounds at scene objects, and keeps the player's music and effect volumes.</summary>
public sealed class voAudioManager : voManager<voAudioManager>
{
    public const string Bundle = "audio";
    public const string SoundFolder = "Audio/Prefab/";
    public const string MixerPath = "Audio/Mixer/AudioMixer";

    const float DefaultVolume = 0.5f;
    const float QuietestVolume = 0.001f;

    static bool _enable = true;

    readonly List<voAudioElement> _listAudio = [];
    readonly List<voAudioElement> _listToRemove = [];
    float? _bgmVolume;
    float? _fxVolume;
    AudioMixer? _audioMixer;

    /// <summary>From 0.001 to 1. Setting it also stores it.</summary>
    public float BgmVolume
    {
        get => _bgmVolume ?? voEngineUtils.GetRegistry(Registry.BgmVolume, DefaultVolume);
        set => voEngineUtils.SetRegistry(Registry.BgmVolume, _bgmVolume = Mix(nameof(BgmVolume), value));
    }

    /// <inheritdoc cref="BgmVolume"/>
    public float FxVolume
    {
        get => _fxVolume ?? voEngineUtils.GetRegistry(Registry.FxVolume, DefaultVolume);
        set => voEngineUtils.SetRegistry(Registry.FxVolume, _fxVolume = Mix(nameof(FxVolume), value));
    }

    public float MasterVolume
    {
        set => Mix(nameof(MasterVolume), value);
    }

    /// <summary>Plays the sound object "Audio/Prefab/" + <paramref name="name"/> until it ends or its owner is destroyed.</summary>
    public static void PlayOneShot(
        SceneObject? owner, SceneObject? parent, string name, float volume = 1, float pitch = 1, bool loop = false)
    {
        if (voObjectPool.Instance?.Instantiate(Bundle, SoundFolder + name) is not { } sound)
            return;

        var source = sound.Require<AudioSource>();
        (source.Pitch, source.Volume, source.Loop) = (pitch, volume, loop);
        sound.SetActive(_enable);
        Instance.Add(owner, parent, sound);
    }

    /// <summary>The same, following the owner's descendant at the path <paramref name="parent"/>.</summary>
    public static void PlayOneShot(SceneObject? owner, string parent, string name, float volume = 1, float pitch = 1, bool loop = false) =>
        PlayOneShot(owner, owner?.Find(parent), name, volume, pitch, loop);

    /// <summary>The same, once, following the owner itself.</summary>
    public static void PlayOneShot(SceneObject? owner, string name) => PlayOneShot(owner, owner, name);

    public void Add(SceneObject? owner, SceneObject? parent, SceneObject audioObject)
    {
        // The pool may have taken the object back and handed it out again while it was still listed here.
        _listAudio.RemoveAll(element => element._audioObject == audioObject);

        var source = audioObject.Require<AudioSource>();
        _listAudio.Add(new(owner, parent ?? owner, audioObject, source, Time.Now, source.Volume));
        source.Play();
    }

    public void Remove(SceneObject audioObject)
    {
        if (_listAudio.Find(element => element._audioObject == audioObject) is { } found)
            TakeBack(element => element == found);
    }

    public void RemoveAll(SceneObject owner) => TakeBack(element => element._owner == owner);

    public void RemoveAll() => TakeBack(static _ => true);

    /// <summary>Loads the mixer and applies the stored volumes.</summary>
    public void SetDefaultVolume()
    {
        _audioMixer = null;
        _bgmVolume = _fxVolume = null;
        Reset();
    }

    /// <summary>Applies and stores the current volumes again.</summary>
    public void Reset() => (BgmVolume, FxVolume) = (BgmVolume, FxVolume);

    public void OnEffectSound(bool enable) => _enable = enable;

    public override void OnActivate()
    {
        base.OnActivate();
        _listAudio.Clear();
    }

    public override void OnDeactivate()
    {
        base.OnDeactivate();

        // A volume that has not been set in this run is null, which is not stored.
        voEngineUtils.SetRegistry(Registry.BgmVolume, _bgmVolume);
        voEngineUtils.SetRegistry(Registry.FxVolume, _fxVolume);
    }

    public override void Clear() => RemoveAll();

    public override void OnFrame(float elapsedTime)
    {
        TakeBack(static element => !element._owner.Exists() || !element._audioSource.IsPlaying);
        foreach (var element in _listAudio)
        {
            if (element._parent.Exists())
                element._audioObject.Position = element._parent.Position;
        }
    }

    float Mix(string parameter, float volume)
    {
        volume = MathF.Max(volume, QuietestVolume);
        _audioMixer ??= voResources.Load<AudioMixer>(Bundle, MixerPath);

        // The natural logarithm is meant: it makes the sliders fall off faster than true decibels would.
        _audioMixer?[parameter] = 20 * MathF.Log(volume);
        return volume;
    }

    void TakeBack(Predicate<voAudioElement> isOver)
    {
        foreach (var element in _listAudio)
        {
            if (isOver(element))
                _listToRemove.Add(element);
        }

        foreach (var element in _listToRemove)
        {
            _listAudio.Remove(element);
            element._audioSource.Volume = element._volume;
            voEngineUtils.Detach(element._audioObject, usePool: true);
        }
        _listToRemove.Clear();
    }

    sealed record voAudioElement(
        SceneObject? _owner, SceneObject? _parent, SceneObject _audioObject, AudioSource _audioSource, float _start, float _volume);
}

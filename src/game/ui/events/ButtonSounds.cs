/*
 * Gives a button a sound object and plays it on pointer events, on enabling or disabling, or when
 * its click list runs. ButtonSound gets the object in OnStart and gives it up in OnDestroy, while
 * its two subclasses decide when Play is called. Until OnStart has found an audio source, Play
 * does nothing.
 */
namespace Lexivo.Game;

/// <summary>Holds a sound object for as long as its button lives.</summary>
public abstract class ButtonSound : Component
{
    public required SceneObject _audioPrefab;

    /// <summary>The sound object is borrowed from the pool instead of being made.</summary>
    public bool _pool = true;

    AudioSource? _audioSource;

    public void Play() => _audioSource.OrNull()?.Play();

    protected override void OnStart()
    {
        if (voObjectPool.Instance is { } pool)
            _audioSource = (_pool ? pool.Instantiate(_audioPrefab) : _audioPrefab.Clone())?.Get<AudioSource>();
    }

    protected override void OnDestroy()
    {
        if (_audioSource.OrNull()?.Object is not { } sound)
            return;

        // The same flag chose how the object was made, so it must not change after OnStart, or a
        // clone would go to the pool.
        if (_pool && voObjectPool.Instance is { } pool)
            pool.Restore(sound);
        else
            sound.Destroy();
    }
}

/// <summary>Plays a sound on one kind of pointer event.</summary>
public sealed class voUIButtonAudio : ButtonSound, IPointerListener
{
    public Trigger _trigger;

    bool _IsOver;

    public enum Trigger
    {
        OnClick,
        OnMouseOver,
        OnMouseOut,
        OnPress,
        OnRelease,
        Custom,
        OnEnable,
        OnDisable,
    }

    public bool OnPointer(in PointerEvent pointer)
    {
        // Leaving or releasing under the OnMouseOver and OnPress triggers only resets _IsOver,
        // because Turn(false) returns false. With OnMouseOver, the events Enter, Enter, Leave,
        // Enter therefore sound at the first and the last.
        var sounds = (_trigger, pointer.Action) switch
        {
            (Trigger.OnClick, PointerAction.Click) => true,
            (Trigger.OnMouseOver, PointerAction.Enter) or (Trigger.OnPress, PointerAction.Press) => Turn(over: true),
            (Trigger.OnMouseOver, PointerAction.Leave or PointerAction.Deselect) => Turn(over: false),
            (Trigger.OnPress, PointerAction.Release) => Turn(over: false),
            (Trigger.OnMouseOut, PointerAction.Leave or PointerAction.Deselect) => true,
            (Trigger.OnRelease, PointerAction.Release) => true,
            _ => false,
        };
        // An object without a Control may sound too; one with a Control must be interactable and
        // enabled.
        if (sounds && Get<Control>() is null or { Interactable: true, Enabled: true })
            Play();
        return false;
    }

    protected override void OnEnable() => PlayIf(Trigger.OnEnable);

    protected override void OnDisable() => PlayIf(Trigger.OnDisable);

    void PlayIf(Trigger trigger)
    {
        if (_trigger == trigger)
            Play();
    }

    /// <summary>True when it was not over and now is.</summary>
    bool Turn(bool over)
    {
        var arrived = over && !_IsOver;
        _IsOver = over;
        return arrived;
    }
}

/// <summary>Plays a sound whenever a button's click list runs.</summary>
public sealed class UIButtonSound : ButtonSound
{
    public Button? _button;

    protected override void OnCreate() => _button ??= Get<Button>();

    protected override void OnStart()
    {
        // Fetches the sound object, without which Play would stay silent.
        base.OnStart();
        _button?.OnClick.Add(this, nameof(Play));
    }
}

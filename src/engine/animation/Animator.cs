using System.IO.Hashing;
using System.Text;

namespace Lexivo.Engine;

/// <summary>
/// Plays the states of a controller. Switching it off freezes the pose and forgets the state and the parameters; when it
/// is switched on it shows at once the entry state, or whatever was asked for in between.
/// </summary>
public sealed class Animator : Playback
{
    readonly Dictionary<string, int> _parameters = [];
    AnimatorState? _state;
    bool _selectionChanged;

    public AnimatorController? Controller
    {
        get;
        set
        {
            field = value;
            _state = null;
            if (IsRunning)
                OnEnable();
        }
    }

    /// <summary>The name of the current state; during a fade, of the one that is fading in.</summary>
    public string? CurrentState => _state?.Name;

    /// <summary>A number that stands for a parameter's name.</summary>
    public static int Hash(string name) => (int)Crc32.HashToUInt32(Encoding.UTF8.GetBytes(name));

    public int GetInteger(string parameter) => _parameters.GetValueOrDefault(parameter);

    public void SetInteger(string parameter, int value)
    {
        var isNew = !_parameters.TryGetValue(parameter, out var old) || old != value;
        _selectionChanged |= isNew && parameter == Controller?.Selector;
        _parameters[parameter] = value;
    }

    public void SetInteger(int hash, int value)
    {
        var known = Controller?.Transitions.Select(transition => transition.Parameter).Append(Controller.Selector).OfType<string>();
        if (known?.FirstOrDefault(name => Hash(name) == hash) is { } parameter)
            SetInteger(parameter, value);
    }

    public void SetBool(string parameter, bool value) => SetInteger(parameter, value ? 1 : 0);

    /// <summary>Cuts to a state, even if it is the current one.</summary>
    public void Play(string state, float normalizedTime = 0)
    {
        if (Named(state) is { } found)
            Enter(found, normalizedTime, 0);
    }

    /// <summary>Fades into a state over a fraction of that state's length.</summary>
    public void CrossFade(string state, float normalizedDuration)
    {
        if (Named(state) is { } found)
            Enter(found, 0, normalizedDuration * (found.Clip?.Length ?? 1));
    }

    protected override void OnEnable()
    {
        var asked = Selected() ?? _state;
        if (Controller?.States is [var entry, ..])
            Enter(asked ?? entry, asked is not null && asked == _state ? NormalizedTime : 0, 0);
        else
            Begin(null);
    }

    protected override void OnDisable()
    {
        _parameters.Clear();
        (_state, _selectionChanged) = (null, false);
    }

    internal override void OnAnimate()
    {
        if (_state is not null && NextState(_state) is { } next)
            Enter(next, 0, next.Fade);
        Advance();
    }

    AnimatorState? NextState(AnimatorState current)
    {
        // A number that went away and came back within the frame asks for a one-off clip again.
        if (_selectionChanged && Selected() is { } selected && (selected != current || current.Clip is { Loops: false }))
            return selected;

        _selectionChanged = false;
        foreach (var (from, to, parameter, value) in Controller!.Transitions)
        {
            if ((from is null ? to != current.Name : from == current.Name) && GetInteger(parameter) == value)
                return Named(to);
        }
        return current.Then is { } then && NormalizedTime >= 1 ? Named(then) : null;
    }

    AnimatorState? Selected() =>
        Controller?.Selector is { } selector && _parameters.TryGetValue(selector, out var number) ? Controller.Find(number) : null;

    AnimatorState? Named(string name)
    {
        var state = Controller?.Find(name);
        if (state is null)
            Log.Error($"{this} has no state {name}.");
        return state;
    }

    void Enter(AnimatorState state, float normalizedTime, float fadeSeconds)
    {
        (_state, _selectionChanged) = (state, false);
        if (Controller!.Selector is { } selector && state.Number is { } number)
            _parameters[selector] = number;
        Begin(state.Clip, normalizedTime, fadeSeconds);
    }
}

namespace Lexivo.Engine;

/// <summary>
/// An animator's states and the ways between them; the first state is the entry. States that have a number are kept in
/// step with the <paramref name="selector"/> parameter: setting it plays the state, and playing the state sets it.
/// </summary>
/// <param name="fade">The seconds over which a state fades in unless it says otherwise.</param>
/// <example><code>
/// new AnimatorController("eAnimation", fade: 0.1f)
///     .State("Idle", idle, 0)
///     .State("Attack", attack, 7, then: "Idle")
/// </code></example>
public sealed class AnimatorController(string? selector = null, float fade = 0) : Asset
{
    readonly List<AnimatorState> _states = [];

    public string? Selector => selector;
    public IReadOnlyList<AnimatorState> States => _states;
    public IEnumerable<Clip> Clips => _states.Select(state => state.Clip).OfType<Clip>().Distinct();

    internal List<AnimatorTransition> Transitions { get; } = [];

    float Fade => fade;

    /// <summary>A controller with a state for each clip, named after it.</summary>
    public static AnimatorController Of(params IEnumerable<Clip> clips) =>
        clips.Aggregate(new AnimatorController(), (controller, clip) => controller.State(clip.Name, clip));

    /// <summary>Adds a state; one without a clip shows the rest pose. <paramref name="then"/> follows when its clip ends.</summary>
    public AnimatorController State(string name, Clip? clip, int? number = null, string? then = null, float? fade = null)
    {
        _states.Add(new(name, clip, number, then, fade ?? Fade));
        return this;
    }

    /// <summary>Leads from a state, or from any other when that is null, to a state while a parameter has a value.</summary>
    public AnimatorController Transition(string? from, string to, string parameter, int value)
    {
        Transitions.Add(new(from, to, parameter, value));
        return this;
    }

    /// <inheritdoc cref="Transition(string?, string, string, int)"/>
    public AnimatorController Transition(string? from, string to, string parameter, bool value) =>
        Transition(from, to, parameter, value ? 1 : 0);

    /// <summary>An override set: a copy in which the named states play other clips.</summary>
    public AnimatorController Overriding(params IEnumerable<(string State, Clip Clip)> overrides)
    {
        var copy = new AnimatorController(selector, fade) { Name = Name };
        copy._states.AddRange(_states);
        copy.Transitions.AddRange(Transitions);
        foreach (var (name, clip) in overrides)
        {
            var state = Find(name) ?? throw new ArgumentException($"{this} has no state {name}.", nameof(overrides));
            copy._states[_states.IndexOf(state)] = state with { Clip = clip };
        }
        return copy;
    }

    public Clip? FindClip(string name) => Clips.FirstOrDefault(clip => clip.Name == name);

    public AnimatorState? Find(string name)
    {
        foreach (var state in _states)
        {
            if (state.Name == name)
                return state;
        }
        return null;
    }

    internal AnimatorState? Find(int number)
    {
        foreach (var state in _states)
        {
            if (state.Number == number)
                return state;
        }
        return null;
    }
}

/// <summary>A clip under the name, and perhaps the number, by which an animator is asked for it.</summary>
public sealed record AnimatorState(string Name, Clip? Clip, int? Number, string? Then, float Fade);

/// <summary>A change of state that a parameter brings about.</summary>
sealed record AnimatorTransition(string? From, string To, string Parameter, int Value);

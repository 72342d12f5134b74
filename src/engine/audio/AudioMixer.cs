namespace Lexivo.Engine;

/// <summary>Groups of sounds under one master, each with its level in decibels exposed as a named parameter.</summary>
public sealed class AudioMixer(string master, params string[] groups) : Asset
{
    readonly Dictionary<string, float> _decibels = groups.Append(master).ToDictionary(parameter => parameter, _ => 0f);

    /// <summary>The level of an exposed parameter.</summary>
    /// <exception cref="KeyNotFoundException">There is no such parameter.</exception>
    public float this[string parameter]
    {
        get => _decibels[parameter];
        set => _decibels[Exposed(parameter)] = value;
    }

    public AudioMixerGroup Group(string parameter) => new(this, Exposed(parameter));

    internal float GainOf(string group) => MathF.Pow(10, (this[master] + (group == master ? 0 : this[group])) / 20);

    string Exposed(string parameter) =>
        _decibels.ContainsKey(parameter) ? parameter : throw new KeyNotFoundException($"{this} exposes no {parameter}.");
}

/// <summary>Where in a mixer a source's sound goes.</summary>
public sealed record AudioMixerGroup(AudioMixer Mixer, string Parameter)
{
    /// <summary>The linear factor that the group and the master apply together.</summary>
    public float Gain => Mixer.GainOf(Parameter);
}

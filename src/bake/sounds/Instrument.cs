namespace Lexivo.Bake;

/// <summary>The shape of an oscillator; noise is centred on the note's pitch.</summary>
public enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
}

/// <summary>How a note sounds. Times are in seconds and frequencies in hertz.</summary>
public sealed record Instrument(Wave Wave)
{
    static readonly Instrument Struck = new(Wave.Sine) { Attack = 0.003, Sustain = 0 };
    static readonly Instrument Shaken = Struck with { Wave = Wave.Noise, Attack = 0.001 };

    public static readonly IReadOnlyDictionary<string, Instrument> Named = new Dictionary<string, Instrument>
    {
        ["sine"] = new(Wave.Sine),
        ["triangle"] = new(Wave.Triangle),
        ["square"] = new(Wave.Square) { Lowpass = 2500, Gain = 0.5 },
        ["saw"] = new(Wave.Saw) { Lowpass = 2500, Gain = 0.6 },
        ["noise"] = new(Wave.Noise),
        ["marimba"] = Struck with { Decay = 0.2, Release = 0.3, Overtone = 3, Shimmer = 0.9, Mellow = 0.04 },
        ["bell"] = Struck with { Decay = 0.45, Release = 0.9, Overtone = 3.5, Shimmer = 0.7, Mellow = 0.25 },
        ["piano"] = Struck with { Decay = 0.55, Release = 0.15, Overtone = 1, Shimmer = 1.3, Mellow = 0.3 },
        ["pluck"] = Struck with { Decay = 0.16, Release = 0.1, Overtone = 2, Shimmer = 1.5, Mellow = 0.07 },
        ["bubble"] = Struck with { Decay = 0.04, Release = 0.06, Drop = -7 },
        ["flute"] = new(Wave.Triangle) { Attack = 0.03, Sustain = 0.75, Release = 0.12, Vibrato = 0.12, Lowpass = 3200 },
        ["horn"] = new(Wave.Saw) { Attack = 0.03, Sustain = 0.7, Release = 0.1, Vibrato = 0.06, Lowpass = 1500 },
        ["pad"] = new(Wave.Triangle) { Attack = 0.25, Release = 0.5, Vibrato = 0.05, Lowpass = 1400 },
        ["bass"] = new(Wave.Sine) { Decay = 0.25, Sustain = 0.4, Overtone = 1, Shimmer = 1.1, Mellow = 0.3 },
        ["kick"] = Struck with { Pitch = 58, Decay = 0.08, Release = 0.2, Drop = 18 },
        ["tom"] = Struck with { Pitch = 140, Decay = 0.1, Release = 0.3, Drop = 6 },
        ["block"] = Struck with { Pitch = 880, Decay = 0.02, Overtone = 1.6, Shimmer = 0.8, Mellow = 0.01 },
        ["snare"] = Shaken with { Pitch = 1900, Decay = 0.05, Release = 0.15 },
        ["hat"] = Shaken with { Pitch = 7500, Decay = 0.018 },
        ["shaker"] = Shaken with { Pitch = 5500, Attack = 0.015, Decay = 0.03 },
    };

    public double Gain { get; init; } = 1;

    /// <summary>What the note "x" plays.</summary>
    public double Pitch { get; init; } = 440;

    /// <summary>Semitones added to every note.</summary>
    public double Transpose { get; init; }

    public double Attack { get; init; } = 0.006;

    /// <summary>The time in which the level falls about two thirds of the way to <see cref="Sustain"/>.</summary>
    public double Decay { get; init; } = 0.15;

    public double Sustain { get; init; } = 1;

    /// <summary>The time from the end of a note to silence.</summary>
    public double Release { get; init; } = 0.05;

    /// <summary>Semitones above its pitch at which a note starts before it snaps there, as a drum skin does.</summary>
    public double Drop { get; init; }

    /// <summary>Semitones by which the pitch wavers.</summary>
    public double Vibrato { get; init; }

    /// <summary>The pitch of the wave that modulates this one, as a multiple: whole is pure, between is metallic.</summary>
    public double Overtone { get; init; } = 1;

    /// <summary>The depth of that modulation, which is the brightness of the note's start.</summary>
    public double Shimmer { get; init; }

    /// <summary>The time in which the shimmer fades.</summary>
    public double Mellow { get; init; } = 0.2;

    public double Lowpass { get; init; } = 9000;

    /// <summary>This instrument with one setting changed, or null when there is no such setting.</summary>
    public Instrument? With(string setting, double value) => setting switch
    {
        "gain" => this with { Gain = Gain * value },
        "pitch" => this with { Pitch = value },
        "transpose" => this with { Transpose = value },
        "attack" => this with { Attack = value },
        "decay" => this with { Decay = value },
        "sustain" => this with { Sustain = value },
        "release" => this with { Release = value },
        "drop" => this with { Drop = value },
        "vibrato" => this with { Vibrato = value },
        "overtone" => this with { Overtone = value },
        "shimmer" => this with { Shimmer = value },
        "mellow" => this with { Mellow = value },
        "lowpass" => this with { Lowpass = value },
        _ => null,
    };
}

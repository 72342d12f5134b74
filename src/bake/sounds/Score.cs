namespace Lexivo.Bake;

/// <summary>A pitch that glides from one frequency to another; its start and length are in steps.</summary>
public sealed record Note(double Start, double Length, double From, double To, double Loudness);

/// <summary>One instrument's part; a repeating one starts again until the longest part has ended.</summary>
public sealed class Voice(Instrument instrument, bool repeats)
{
    public Instrument Instrument => instrument;

    public List<Note> Notes { get; } = [];

    public double Steps { get; set; }

    public IEnumerable<Note> NotesUntil(double end) =>
        from round in Enumerable.Range(0, repeats && Steps > 0 ? (int)Math.Ceiling(end / Steps) : 1)
        from note in Notes
        let start = note.Start + round * Steps
        where start < end
        select note with { Start = start };
}

/// <summary>A sound effect or a piece of music, ready to be played by the <see cref="Synthesiser"/>.</summary>
public sealed class Score
{
    public List<Voice> Voices { get; } = [];

    public double StepSeconds { get; set; } = 0.1;

    /// <summary>The level of the loudest sample, where 1 is full scale.</summary>
    public double Volume { get; set; } = 0.5;

    /// <summary>Whether what rings on past the end is heard at the start, so that the sound repeats without a seam.</summary>
    public bool Loops { get; set; }

    public double EchoSteps { get; set; }

    public double EchoLevel { get; set; }

    public double Steps => Voices.Max(voice => voice.Steps);
}

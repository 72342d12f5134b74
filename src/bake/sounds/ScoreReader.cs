/*
 * Turns the text of one sound file into a Score in a single pass. Read makes a fresh reader for
 * the text, cuts each line into words and hands them to ReadLine, which goes by the first word;
 * lines it does not know are read as notes. Notes go to the open phrase as plain words, or else to
 * the last voice, whose Steps is the running position. Order in the text therefore matters: a
 * phrase must stand before its use, and a "bar" line affects only the bar lines after it.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Lexivo.Bake;

/// <summary>Reads the sound notation that docs/content.md describes.</summary>
public sealed partial class ScoreReader
{
    /// <summary>
    /// A tempo of 120 gives 60 / 120 / 2, or 0.25 seconds a step.
    /// </summary>
    const double StepsPerBeat = 2;
    const double HighestVolume = 0.95;
    const double Tolerance = 0.01;

    readonly Score _score = new();
    readonly Dictionary<string, List<string>> _phrases = [];
    SourceLine _line;
    /// <summary>
    /// While this is set, note words are stored here instead of being played; a "voice" line clears
    /// it.
    /// </summary>
    List<string>? _openPhrase;
    /// <summary>
    /// Zero until a "bar" line is read, which leaves bar lines unchecked.
    /// </summary>
    double _barSteps;

    Voice Voice => _score.Voices.LastOrDefault() ?? throw _line.Error("Notes need a \"voice\" line before them.");

    public static Score Read(string text, SourceFile file)
    {
        var reader = new ScoreReader();
        foreach (var (index, line) in text.Split('\n').Index())
        {
            reader._line = file.Line(index + 1);
            var words = line.Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries);
            // Only a "#" that begins a word starts a comment, so the sharp in F#5 survives.
            reader.ReadLine([.. words.TakeWhile(word => word[0] != '#')]);
        }

        // Rests move a voice on but add no note, so a score of rests alone is refused too.
        return reader._score.Voices.Any(voice => voice.Notes.Count > 0)
            ? reader._score
            : throw file.Line(1).Error("The sound has no notes.");
    }

    void ReadLine(string[] words)
    {
        // The patterns also fix the number of words, so "tempo" with two values falls through to
        // the notes. An empty line ends there as well and does nothing.
        switch (words)
        {
            case ["tempo", var beatsPerMinute]:
                _score.StepSeconds = 60 / Positive(beatsPerMinute) / StepsPerBeat;
                break;
            case ["step", var seconds]:
                _score.StepSeconds = Positive(seconds);
                break;
            case ["bar", var steps]:
                _barSteps = Positive(steps);
                break;
            case ["volume", var peak]:
                _score.Volume = Math.Min(Positive(peak), HighestVolume);
                break;
            case ["echo", var steps, var level]:
                (_score.EchoSteps, _score.EchoLevel) = (Positive(steps), Positive(level));
                break;
            case ["loop"]:
                _score.Loops = true;
                break;
            case ["phrase", var name, .. var notes]:
                _openPhrase = _phrases[name] = [];
                ReadNotes(notes);
                break;
            case ["voice", var instrument, .. var settings]:
                _openPhrase = null;
                _score.Voices.Add(new Voice(ReadInstrument(instrument, settings.Except(["repeat"])), settings.Contains("repeat")));
                break;
            default:
                ReadNotes(words);
                break;
        }
    }

    Instrument ReadInstrument(string name, IEnumerable<string> settings)
    {
        var instrument = Instrument.Named.GetValueOrDefault(name)
            ?? throw _line.Error($"There is no instrument \"{name}\". There are: {string.Join(", ", Instrument.Named.Keys)}.");
        foreach (var setting in settings)
        {
            // An unknown key and a word without exactly one "=" both end as null and share the
            // error. Gain multiplies what the instrument has: "square gain=0.5" gives 0.25.
            instrument = (setting.Split('=') is [var key, var value] ? instrument.With(key, Number(value)) : null)
                ?? throw _line.Error($"\"{setting}\" is not a setting of a voice.");
        }

        return instrument;
    }

    void ReadNotes(string[] words)
    {
        // Phrases hold words that are already expanded, so one level of lookup is enough. ToList
        // copies them first, which lets an open phrase name itself without changing the list being
        // read.
        var notes = words.SelectMany(word => word[0] == '$' ? Phrase(word[1..]) : [word]).ToList();
        if (_openPhrase is null)
            notes.ForEach(ReadNote);
        else
            _openPhrase.AddRange(notes);
    }

    List<string> Phrase(string name) => _phrases.GetValueOrDefault(name) ?? throw _line.Error($"There is no phrase \"{name}\".");

    void ReadNote(string word)
    {
        if (word == "|")
        {
            CheckBar();
            return;
        }

        var parts = NotePattern().Match(word).Groups;
        var length = parts["length"].Success ? Positive(parts["length"].Value) : 1;
        var loudness = parts["loudness"].Success ? Positive(parts["loudness"].Value) : 1;
        var pitches = parts["pitches"].Success ? parts["pitches"].Value : throw _line.Error($"\"{word}\" is not a note.");
        foreach (var pitch in pitches == "." ? [] : pitches.Split('+'))
        {
            // Without a ">" there is one part, which is both first and last, so the pitch stays
            // level.
            var glide = pitch.Split('>', 2);
            Voice.Notes.Add(new Note(Voice.Steps, length, Frequency(glide[0]), Frequency(glide[^1]), loudness));
        }

        // Moving on only after the loop makes a chord's notes start together, and gives a rest its
        // length.
        Voice.Steps += length;
    }

    void CheckBar()
    {
        // The remainder is measured to the nearest multiple, so 15.999 steps in bars of 16 is off
        // by 0.001 and passes; "%" would give 15.999.
        if (_barSteps > 0 && Math.Abs(Math.IEEERemainder(Voice.Steps, _barSteps)) > Tolerance)
            throw _line.Error($"A bar line stands after {Voice.Steps} steps, but a bar has {_barSteps}.");
    }

    double Frequency(string pitch)
    {
        if (pitch == "x")
            return Voice.Instrument.Pitch;
        if (pitch is [>= '0' and <= '9', ..])
            return Positive(pitch);
        if (pitch is not [>= 'A' and <= 'G' and var letter, .. ("" or "#" or "b") and var sign, >= '0' and <= '8' and var octave])
            throw _line.Error($"\"{pitch}\" is not a pitch like C4, F#5, Bb3, 440 or x.");

        // The place in the string is the number of semitones above C: D is 2, F is 5, A is 9.
        var semitone = "C D EF G A B".IndexOf(letter) + (sign == "#" ? 1 : 0) - (sign == "b" ? 1 : 0);
        // C4 gives 0 - 9 + 0 = -9, about 261.6 Hz.
        var aboveA4 = semitone - 9 + 12 * (octave - '4');
        return 440 * Math.Pow(2, aboveA4 / 12.0);
    }

    double Positive(string word) => Number(word) is > 0 and var value ? value : throw _line.Error($"{word} must be above zero.");

    /// <summary>
    /// The parser also accepts "NaN" and "Infinity", which the finite check turns away.
    /// </summary>
    double Number(string word) =>
        double.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && double.IsFinite(value)
            ? value
            : throw _line.Error($"\"{word}\" is not a number.");

    [GeneratedRegex("^(?<pitches>[^:@]+)(:(?<length>[^:@]+))?(@(?<loudness>[^:@]+))?$")]
    private static partial Regex NotePattern();
}

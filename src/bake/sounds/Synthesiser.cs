/*
 * Mixes all notes into one buffer, echoes the finished mix, and last scales it so that its peak
 * meets the score's volume. PlayNote shapes each oscillator sample by Envelope and bends its pitch
 * by Bend. One seeded Random serves all voices in turn, so adding a noise note changes the noise
 * of those played after it.
 */
namespace Lexivo.Bake;

/// <summary>Plays a score into mono samples; the same score always gives the same samples.</summary>
public static class Synthesiser
{
    public const int SampleRate = 44100;

    const int EchoRepeats = 5;
    const double Inaudible = 0.001;

    /// <summary>No note starts or stops faster than this, since a sudden edge is heard as a click.</summary>
    const double ShortestRamp = 0.001;

    const double DropSeconds = 0.02;
    const double VibratoHertz = 5.5;
    const double VibratoOnsetSeconds = 0.25;

    public static double[] Play(Score score)
    {
        var ringOut = score.Voices.Max(voice => Release(voice.Instrument)) + EchoRepeats * score.EchoSteps * score.StepSeconds;
        // A looping score gets no room for its tail, so the modulo in PlayNote and AddEcho wraps
        // the tail round to the start.
        var samples = new double[Samples(score.Steps * score.StepSeconds) + (score.Loops ? 0 : Samples(ringOut) + 1)];
        var random = new Random(1);
        foreach (var voice in score.Voices)
        {
            foreach (var note in voice.NotesUntil(score.Steps))
                PlayNote(samples, voice.Instrument, note, score.StepSeconds, random);
        }

        AddEcho(samples, Samples(score.EchoSteps * score.StepSeconds), score.EchoLevel);
        var peak = samples.Max(Math.Abs);
        // A peak of zero would make the scaling below divide by zero.
        if (peak is not (> 0 and < double.PositiveInfinity))
            throw new InvalidDataException("These settings make no sound.");

        // Cuts the tail once it stays under a thousandth of the peak; a loop keeps its full length
        // to stay in time.
        var end = score.Loops ? samples.Length : Array.FindLastIndex(samples, sample => Math.Abs(sample) > peak * Inaudible) + 1;
        return Array.ConvertAll(samples[..end], sample => sample * score.Volume / peak);
    }

    static void PlayNote(double[] samples, Instrument instrument, Note note, double stepSeconds, Random random)
    {
        var start = Samples(note.Start * stepSeconds);
        var held = note.Length * stepSeconds;
        var count = Samples(held + Release(instrument));
        var oscillator = new Oscillator(instrument, random);
        for (var i = 0; i < count; i++)
        {
            var time = (double)i / SampleRate;
            // Glides by equal ratios, as pitch is heard: halfway from 220 to 880 is 440. Once the
            // held time is over, the pitch stays at its goal.
            var pitch = note.From * Math.Pow(note.To / note.From, Math.Min(time / held, 1));
            var sample = oscillator.Next(pitch * Math.Pow(2, Bend(instrument, time) / 12), time);
            samples[(start + i) % samples.Length] += sample * Envelope(instrument, time, held) * note.Loudness * instrument.Gain;
        }
    }

    /// <summary>
    /// In semitones. A drop of 18 has about 6.6 left after 0.02 seconds, and vibrato swells in over
    /// the first quarter second.
    /// </summary>
    static double Bend(Instrument instrument, double time) =>
        instrument.Transpose
        + instrument.Drop * Math.Exp(-time / DropSeconds)
        + instrument.Vibrato * Math.Min(time / VibratoOnsetSeconds, 1) * Math.Sin(Math.Tau * VibratoHertz * time);

    /// <summary>
    /// The level climbs to 1 during the attack, then sinks towards Sustain. The release factor
    /// stays 1 while the note is held and is squared afterwards, so halfway through the release a
    /// quarter of the level is left.
    /// </summary>
    static double Envelope(Instrument instrument, double time, double held)
    {
        var attack = Math.Max(instrument.Attack, ShortestRamp);
        var decayed = Math.Exp(-Math.Max(time - attack, 0) / Math.Max(instrument.Decay, ShortestRamp));
        var released = 1 - Math.Clamp((time - held) / Release(instrument), 0, 1);
        return Math.Min(time / attack, 1) * double.Lerp(instrument.Sustain, 1, decayed) * released * released;
    }

    static void AddEcho(double[] samples, int delay, double level)
    {
        // Repeats are taken from this copy, so no echo is echoed again; a level of 0.5 gives 0.5,
        // 0.25, 0.125 and so on.
        double[] dry = [.. samples];
        for (var repeat = 1; repeat <= EchoRepeats && level > 0; repeat++)
        {
            var gain = Math.Pow(level, repeat);
            for (var i = 0; i < dry.Length; i++)
                samples[(i + repeat * delay) % samples.Length] += dry[i] * gain;
        }
    }

    /// <summary>
    /// The floor also keeps Envelope from dividing by zero. Buffer length, note length and fade all
    /// use this value and must agree.
    /// </summary>
    static double Release(Instrument instrument) => Math.Max(instrument.Release, ShortestRamp);

    static int Samples(double seconds) => (int)Math.Round(seconds * SampleRate);
}

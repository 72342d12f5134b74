namespace Lexivo.Bake;

/// <summary>The filtered wave of one note, a sample at a time.</summary>
sealed class Oscillator(Instrument instrument, Random random)
{
    /// <summary>Brings band-passed noise up to about the loudness of a wave.</summary>
    const double NoiseGain = 2.5;

    double _phase;
    Filter _noiseBand;
    Filter _lowpass;

    public double Next(double hertz, double time)
    {
        var advance = hertz / Synthesiser.SampleRate;
        var shimmer = instrument.Shimmer == 0 ? 0 : instrument.Shimmer * Math.Exp(-time / instrument.Mellow);
        var phase = Fraction(_phase + shimmer * Math.Sin(Math.Tau * instrument.Overtone * _phase) / Math.Tau);
        _phase += advance;
        var sample = instrument.Wave switch
        {
            Wave.Sine => Math.Sin(Math.Tau * phase),
            Wave.Triangle => 4 * Math.Abs(Fraction(phase - 0.25) - 0.5) - 1,
            Wave.Saw => Saw(phase, advance),
            Wave.Square => Saw(phase, advance) - Saw(Fraction(phase + 0.5), advance),
            _ => NoiseGain * _noiseBand.Pass(2 * random.NextDouble() - 1, hertz).Band,
        };
        return _lowpass.Pass(sample, instrument.Lowpass).Low;
    }

    /// <summary>The jump is rounded over one sample on each side; a sharp one folds back as harsh, unrelated tones.</summary>
    static double Saw(double phase, double advance)
    {
        var after = Math.Max(1 - phase / advance, 0);
        var before = Math.Max(1 - (1 - phase) / advance, 0);
        return 2 * phase - 1 + after * after - before * before;
    }

    static double Fraction(double value) => value - Math.Floor(value);

    /// <summary>A two-pole state-variable filter, which stays stable while its cut-off moves.</summary>
    struct Filter
    {
        const double Damping = 1.414;
        const double HighestCutoff = 0.45;

        double _band;
        double _low;

        public (double Low, double Band) Pass(double input, double hertz)
        {
            var gain = Math.Tan(Math.PI * Math.Clamp(hertz / Synthesiser.SampleRate, 0, HighestCutoff));
            var band = (_band + gain * (input - _low)) / (1 + gain * (gain + Damping));
            var low = _low + gain * band;
            (_band, _low) = (2 * band - _band, 2 * low - _low);
            return (low, band);
        }
    }
}

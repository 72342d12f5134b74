/*
 * Plays short scores through ScoreReader and Synthesiser and measures the samples: pitch by
 * counting cycles, loudness by the peak, and loops by their length and seam.
 */
namespace Lexivo.Tests;

/// <summary>Measures what the synthesiser plays.</summary>
public sealed class SynthesiserTests
{
    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C4", 262)]
    [InlineData("F#5", 740)]
    [InlineData("Bb3", 233)]
    [InlineData("200>800", 433)]
    public void ASecondOfANoteHasItsNumberOfCycles(string note, int cycles)
    {
        var samples = Play($"step 1\nvoice sine\n{note}")[..Synthesiser.SampleRate];

        // A sine rises through zero once per cycle, so the crossings in one second give the
        // frequency, give or take one. The glide averages (800 - 200) / ln 4, about 433, because
        // it moves by equal ratios; equal steps would give 500.
        Assert.InRange(samples.Zip(samples.Skip(1)).Count(pair => pair is ( <= 0, > 0)), cycles - 1, cycles + 1);
    }

    [Fact]
    public void NoInstrumentClipsOrClicksAtItsEnds()
    {
        foreach (var instrument in Instrument.Named.Keys)
        {
            var samples = Play($"volume 5\necho 1 0.6\nvoice {instrument} gain=9\nC4+E4+G4 x");

            // The gain and volume are far too high on purpose, so the peak must be held just under
            // 1.
            Assert.InRange(samples.Max(Math.Abs), 0.9, 0.99);
            Assert.InRange(Math.Abs(samples[0]) + Math.Abs(samples[^1]), 0, 0.02);
        }
    }

    [Fact]
    public void ALoopHasItsExactLengthAndItsLastNoteRingsOnAtTheStart()
    {
        // Four steps at this tempo last one second. The note fills only the last of them, so its
        // release must wrap round to the start.
        var samples = Play("tempo 120\nloop\nvoice sine release=0.5\n.:3 A2");

        Assert.Equal(Synthesiser.SampleRate, samples.Length);
        Assert.True(samples[..1000].Max() > 0.4);
        Assert.InRange(samples[0] - samples[^1], -0.01, 0.01);
    }

    static double[] Play(string score) => Synthesiser.Play(ScoreReader.Read(score, new SourceFile("test.sound", "test.sound")));
}

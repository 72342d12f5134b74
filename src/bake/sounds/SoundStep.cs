/*
 * Hands the bakery one WAV clip to make for each score, with the reading, playing and packing held
 * in a callback. ToWav needs samples between -1 and 1, which holds because Play scales the peak to
 * a volume that ScoreReader caps below 1.
 */
namespace Lexivo.Bake;

/// <summary>Synthesises every score in a feature's "sounds" into a WAV clip of the same name.</summary>
public sealed class SoundStep : IBakeStep
{
    public void Run(Bakery bakery)
    {
        foreach (var file in bakery.FilesIn("sounds"))
        {
            var output = $"resources/Audio/Clip/{file.NameWithoutExtension}.wav";
            bakery.Make(output, file, [file], () => ToWav(Synthesiser.Play(ScoreReader.Read(file.ReadText(), file))));
        }
    }

    static byte[] ToWav(double[] samples)
    {
        // What follows the size field besides samples: 4 bytes of "WAVE", 24 of format chunk and 8
        // of data chunk header.
        const int HeaderAfterSize = 36;
        const int FormatSize = 16;
        const short Pcm = 1;
        const short Channels = 1;
        const short BytesPerSample = sizeof(short);

        var wav = new MemoryStream();
        using var writer = new BinaryWriter(wav);
        // Byte literals are written bare; a string would get a length prefix.
        writer.Write("RIFF"u8);
        writer.Write(HeaderAfterSize + samples.Length * BytesPerSample);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatSize);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(Synthesiser.SampleRate);
        // Bytes a second, then bytes a frame; both leave out the channel count because it is 1.
        writer.Write(Synthesiser.SampleRate * BytesPerSample);
        writer.Write(BytesPerSample);
        writer.Write((short)(BytesPerSample * 8));
        writer.Write("data"u8);
        writer.Write(samples.Length * BytesPerSample);
        foreach (var sample in samples)
            writer.Write((short)Math.Round(sample * short.MaxValue));
        return wav.ToArray();
    }
}

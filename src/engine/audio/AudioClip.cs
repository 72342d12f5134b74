/*
 * Recognises a WAV or Ogg Vorbis file by its bytes and works out its length without decoding
 * samples. Decode tries MeasureWav, then MeasureOgg, and whichever returns a length decides the
 * format. Both walk the file block by block, shrinking a span, so a block's claimed size is
 * checked before it is skipped.
 */
using static System.Buffers.Binary.BinaryPrimitives;

namespace Lexivo.Engine;

/// <summary>The kinds of sound file that can be played.</summary>
public enum AudioFormat
{
    Wav,
    Ogg,
}

/// <summary>A sound file. Only its headers are read here; the samples are the speaker's business.</summary>
public sealed class AudioClip : Asset
{
    AudioClip(byte[] file, AudioFormat format, float length) => (File, Format, Length) = (file, format, length);

    public byte[] File { get; }
    public AudioFormat Format { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>Null when the bytes are not a whole WAV or Ogg Vorbis file.</summary>
    public static AudioClip? Decode(byte[] file) =>
        MeasureWav(file) is { } wav ? new(file, AudioFormat.Wav, wav)
        : MeasureOgg(file) is { } ogg ? new(file, AudioFormat.Ogg, ogg)
        : null;

    static float? MeasureWav(ReadOnlySpan<byte> file)
    {
        const int FileHeader = 12;
        const int ChunkHeader = 8;
        const int FormatChunk = 16;
        const int BytesPerSecondAt = 8;

        if (file.Length < FileHeader || !file.StartsWith("RIFF"u8) || !file[8..].StartsWith("WAVE"u8))
            return null;

        var bytesPerSecond = 0u;
        for (var chunk = file[FileHeader..]; chunk.Length >= ChunkHeader;)
        {
            var size = ReadUInt32LittleEndian(chunk[4..]);
            var body = chunk[ChunkHeader..];
            if (size > body.Length)
                return null;
            // The rate must already be known, so data ahead of the format chunk gives null. 88200
            // bytes at 176400 a second last 0.5 seconds.
            if (chunk.StartsWith("data"u8))
                return bytesPerSecond > 0 ? (float)size / bytesPerSecond : null;
            if (chunk.StartsWith("fmt "u8) && size >= FormatChunk)
                bytesPerSecond = ReadUInt32LittleEndian(body[BytesPerSecondAt..]);
            // Chunks are padded to an even size, so 5 bytes take up 6; the minimum tolerates a
            // missing final pad byte.
            chunk = body[(int)Math.Min(size + size % 2, body.Length)..];
        }
        return null;
    }

    static float? MeasureOgg(ReadOnlySpan<byte> page)
    {
        const int PageHeader = 27;
        const int FlagsAt = 5;
        const int SamplesSoFarAt = 6;
        const int LastPage = 4;
        const int SampleRateAt = 12;

        var sampleRate = 0u;
        while (page.Length >= PageHeader && page.StartsWith("OggS"u8))
        {
            // The header's last byte counts the segment sizes that follow it: with sizes 255 and
            // 10, the body starts at 29 and ends at 294.
            var bodyAt = PageHeader + page[PageHeader - 1];
            var end = bodyAt;
            foreach (var segment in page[PageHeader..Math.Min(bodyAt, page.Length)])
                end += segment;
            if (end > page.Length)
                return null;

            var body = page[bodyAt..end];
            if (sampleRate == 0 && body.Length >= SampleRateAt + sizeof(uint) && body.StartsWith("\u0001vorbis"u8))
                sampleRate = ReadUInt32LittleEndian(body[SampleRateAt..]);
            // The last page's running sample count gives the length: 96000 at 48000 a second is 2
            // seconds. A negative count becomes zero.
            if ((page[FlagsAt] & LastPage) != 0)
                return sampleRate > 0 ? (float)Math.Max(0, ReadInt64LittleEndian(page[SamplesSoFarAt..])) / sampleRate : null;
            page = page[end..];
        }
        return null;
    }
}

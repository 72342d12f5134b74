using System.IO.Compression;
using System.IO.Hashing;

namespace Lexivo.Engine;

/// <summary>Reads zip entries with the check that the zip library leaves out.</summary>
public static class ZipEntries
{
    const int BlockSize = 16 * 1024;

    /// <exception cref="InvalidDataException">The entry's data does not match its CRC.</exception>
    public static void CopyChecked(this ZipArchiveEntry entry, Stream destination)
    {
        using var source = entry.Open();
        var crc = new Crc32();
        Span<byte> block = stackalloc byte[BlockSize];
        while (source.Read(block) is var count and > 0)
        {
            crc.Append(block[..count]);
            destination.Write(block[..count]);
        }

        if (crc.GetCurrentHashAsUInt32() != entry.Crc32)
            throw new InvalidDataException($"The zip entry {entry.FullName} is damaged.");
    }
}

using System.IO.Compression;
using System.Text;

namespace Lexivo.Tests;

/// <summary>Makes small zip files, sound or damaged.</summary>
static class Archives
{
    public static byte[] Zip(params (string Name, string Text)[] entries)
    {
        var file = new MemoryStream();
        using (var zip = new ZipArchive(file, ZipArchiveMode.Create))
        {
            foreach (var (name, text) in entries)
            {
                using var entry = zip.CreateEntry(name, CompressionLevel.NoCompression).Open();
                entry.Write(Encoding.UTF8.GetBytes(text));
            }
        }
        return file.ToArray();
    }

    /// <summary>An archive whose one entry no longer matches its CRC.</summary>
    public static byte[] Damaged(string name)
    {
        var file = Zip((name, "payload"));
        file[file.AsSpan().IndexOf("payload"u8)] ^= 1;
        return file;
    }
}

using System.IO.Compression;

namespace Lexivo.Bake;

/// <summary>Makes zip files whose bytes depend on their contents alone, so that a checksum changes only when those do.</summary>
static class Zip
{
    public static readonly DateTimeOffset Date = new(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static byte[] Of(params IEnumerable<(string Name, byte[] Content)> files)
    {
        var bytes = new MemoryStream();
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (name, content) in files)
            {
                var entry = archive.CreateEntry(name);
                entry.LastWriteTime = Date;
                using var stream = entry.Open();
                stream.Write(content);
            }
        }
        return bytes.ToArray();
    }
}

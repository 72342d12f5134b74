using System.Text;

namespace Lexivo.Engine;

/// <summary>Writes a file whole or not at all: beside its place first, and then renamed into it.</summary>
public static class WholeFile
{
    /// <summary>Whatever <paramref name="write"/> throws is passed on, and the old file stays as it was.</summary>
    public static void Write(string path, Action<FileStream> write)
    {
        // Two copies of the game may share a data folder.
        var draft = $"{path}.{Environment.ProcessId}.part";
        var stream = File.Create(draft);
        try
        {
            using (stream)
                write(stream);
            File.Move(draft, path, overwrite: true);
        }
        catch
        {
            File.Delete(draft);
            throw;
        }
    }

    public static void Write(string path, byte[] bytes) => Write(path, stream => stream.Write(bytes));

    /// <summary>As UTF-8 without a byte-order mark.</summary>
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));
}

using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Lexivo.Engine;

/// <summary>Writes a file whole or not at all: beside its place first, and then renamed into it.</summary>
public static class WholeFile
{
    const string DraftEnding = ".part";

    /// <summary>Whatever <paramref name="write"/> throws is passed on, and the old file stays as it was.</summary>
    public static void Write(string path, Action<FileStream> write)
    {
        // Two copies of the game may share a data folder, so a draft carries the process that writes it.
        var draft = string.Create(CultureInfo.InvariantCulture, $"{path}.{Environment.ProcessId}{DraftEnding}");
        SweepAbandonedDrafts(path);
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

    /// <summary>A process that was killed while it wrote this file left its draft behind, which nobody else would remove.</summary>
    static void SweepAbandonedDrafts(string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        if (!Directory.Exists(folder))
            return;

        foreach (var draft in Directory.EnumerateFiles(folder, Path.GetFileName(path) + ".*" + DraftEnding))
        {
            var writer = Path.GetExtension(Path.GetFileNameWithoutExtension(draft)).TrimStart('.');
            if (int.TryParse(writer, NumberStyles.None, CultureInfo.InvariantCulture, out var process) && !IsRunning(process))
                File.Delete(draft);
        }
    }

    static bool IsRunning(int process)
    {
        try
        {
            using var running = Process.GetProcessById(process);
            return !running.HasExited;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }
}

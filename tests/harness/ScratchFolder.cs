using System.Text;

namespace Lexivo.Tests;

/// <summary>A data folder that outlives a game or a server, and goes with the test.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("lexivo-").FullName;

    public IEnumerable<string> FilesHolding(string text) => Directory
        .EnumerateFiles(Path, "*", SearchOption.AllDirectories)
        .Where(file => File.ReadAllBytes(file).AsSpan().IndexOf(Encoding.UTF8.GetBytes(text)) >= 0);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}

namespace Lexivo.Bake;

/// <summary>A file that the bake reads; <c>Name</c> is its path below the folder it was found in, with forward slashes.</summary>
public sealed record SourceFile(string FullPath, string Name)
{
    public string Extension => Path.GetExtension(Name);

    public string NameWithoutExtension => Name[..^Extension.Length];

    public byte[] ReadBytes() => File.ReadAllBytes(FullPath);

    public string ReadText() => File.ReadAllText(FullPath);

    public SourceLine Line(int number) => new(this, number);

    /// <summary>Changes whenever the file is saved, so that a file counts as an ingredient without being read.</summary>
    public string Stamp()
    {
        var info = new FileInfo(FullPath);
        return info.Exists ? $"{FullPath}:{info.Length}:{info.LastWriteTimeUtc.Ticks}" : FullPath;
    }

    public static IEnumerable<SourceFile> Under(string folder) =>
        (Directory.Exists(folder) ? Directory.GetFiles(folder, "*", SearchOption.AllDirectories) : [])
            .Select(path => new SourceFile(path, Path.GetRelativePath(folder, path).Replace('\\', '/')))
            .Where(file => !Path.GetFileName(file.Name).StartsWith('.'))
            .OrderBy(file => file.Name, StringComparer.Ordinal);
}

/// <summary>The place in a source that an output or an error is traced back to.</summary>
public readonly record struct SourceLine(SourceFile File, int Number)
{
    public static implicit operator SourceLine(SourceFile file) => new(file, 1);

    public BakeException Error(string problem) => new(this, problem);

    public override string ToString() => $"{File.FullPath}({Number})";
}

/// <summary>A fault in a source, worded so that the build and editors show it like a compiler error.</summary>
public sealed class BakeException(SourceLine where, string problem)
    : Exception($"{where}: error BAKE: {problem.ReplaceLineEndings(" ")}");

namespace Lexivo.Bake;

public sealed partial class Bakery
{
    /// <summary>Folders whose layout is that of their outputs, so that no name inside them means anything to the bake.</summary>
    static readonly string[] MirroredFolders = ["pictures", "served"];

    readonly SourceFile[] _sources;
    SourceFile[] _finished = [];

    /// <summary>The file of this name in every feature folder that has one.</summary>
    public IEnumerable<SourceFile> FilesNamed(string name) =>
        _sources.Where(file => file.Name.Split('/') is [.. var feature, var last] && last == name && IsFeature(feature));

    /// <summary>The files under every feature's folder of this name, each named by its path below that folder.</summary>
    public IEnumerable<SourceFile> FilesIn(string folder) =>
        from file in _sources
        let parts = file.Name.Split('/')
        let at = Array.IndexOf(parts, folder, 1)
        where at > 0 && at < parts.Length - 1 && IsFeature(parts[..at])
        select file with { Name = string.Join('/', parts[(at + 1)..]) };

    /// <summary>One source, by its path below the content project.</summary>
    public SourceFile Source(string path) => new(Path.Combine(_folders.Sources, path), path);

    /// <summary>A file of an npm package.</summary>
    public SourceFile Package(string path) => new(Path.Combine(_folders.Packages, path), path);

    /// <summary>What earlier stages made under a folder such as "resources/Audio/", each named by its path below it.</summary>
    public IEnumerable<SourceFile> Outputs(string folder) =>
        _finished
            .Where(file => file.Name.StartsWith(folder, StringComparison.Ordinal))
            .Select(file => file with { Name = file.Name[folder.Length..] });

    static bool IsFeature(string[] folders) => folders.Length > 0 && !folders.Intersect(MirroredFolders).Any();
}

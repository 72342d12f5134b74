namespace Lexivo.Bake;

/// <summary>Where a bake reads its sources, its npm packages and its own code, and where it writes.</summary>
public sealed record BakeFolders(string Sources, string Packages, string Code, string Work)
{
    /// <summary>Holds "resources", "served" and "rules", and is copied beside the programs.</summary>
    public string Content => Path.Combine(Work, "content");

    public static BakeFolders Of(string repository, string work) => new(
        Path.GetFullPath(Path.Combine(repository, "src", "content")),
        Path.GetFullPath(Path.Combine(repository, "node_modules")),
        Path.GetFullPath(Path.Combine(repository, "src", "bake")),
        Path.GetFullPath(work));
}

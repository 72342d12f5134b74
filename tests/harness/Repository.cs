namespace Lexivo.Tests;

/// <summary>The checkout that the tests were built from.</summary>
static class Repository
{
    static readonly string Root = FindRoot(new(AppContext.BaseDirectory));

    public static string PathOf(string relative) => Path.Combine(Root, relative);

    static string FindRoot(DirectoryInfo folder) =>
        File.Exists(Path.Combine(folder.FullName, "Lexivo.slnx")) ? folder.FullName : FindRoot(folder.Parent!);
}

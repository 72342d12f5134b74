using System.Diagnostics.CodeAnalysis;

namespace Lexivo.Protocol;

/// <summary>Keeps a name that came from a peer (a file, a zip entry, a URL path) inside the folder meant for it.</summary>
public static class SafePath
{
    static readonly StringComparison FileSystemCase =
        OperatingSystem.IsWindows() ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal;

    /// <summary>The full path of <paramref name="name"/> under <paramref name="folder"/>.</summary>
    /// <exception cref="IOException">The name leads anywhere else.</exception>
    public static string Combine(string folder, string? name) =>
        TryCombine(folder, name, out var path) ? path : throw new IOException($"The name \"{name}\" leads outside its folder.");

    /// <summary>As <see cref="Combine"/>, but false for a name that leads anywhere else. Both slashes separate folders.</summary>
    public static bool TryCombine(string folder, string? name, [NotNullWhen(true)] out string? path)
    {
        path = null;
        if (string.IsNullOrEmpty(name) || name.Contains('\0'))
            return false;

        var root = Path.GetFullPath(folder);
        if (!Path.EndsInDirectorySeparator(root))
            root += Path.DirectorySeparatorChar;
        var full = Path.GetFullPath(name.Replace('\\', '/'), root);
        if (full.Length <= root.Length || !full.StartsWith(root, FileSystemCase))
            return false;

        path = full;
        return true;
    }
}

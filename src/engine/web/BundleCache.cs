namespace Lexivo.Engine;

/// <summary>Downloaded bundles in the data folder, by version and by the last part of their name.</summary>
public static class BundleCache
{
    static string Folder => Path.Combine(App.DataFolder, "BundleCache");

    public static bool Has(string name, int version) => File.Exists(FileOf(name, version));

    /// <summary>Removes every version of a bundle.</summary>
    public static void Remove(string name) => Delete(FolderOf(name));

    public static void Clear() => Delete(Folder);

    /// <summary>Null when there is no copy, or only a damaged one.</summary>
    internal static AssetBundle? Open(string name, int version) =>
        Has(name, version) ? AssetBundle.Open(name, File.ReadAllBytes(FileOf(name, version))) : null;

    internal static void Keep(string name, int version, byte[] file)
    {
        try
        {
            WholeFile.Write(DownloadPlace.ForFile(Folder, FileOf(name, version)), file);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The bundle {name} could not be cached: {failure.Message}");
        }
    }

    // A server chose the name. Escaped and given a suffix, it can only be one folder inside ours.
    static string FolderOf(string name) => Path.Combine(Folder, Uri.EscapeDataString(name[(name.LastIndexOf('/') + 1)..]) + ".bundle");

    static string FileOf(string name, int version) => Path.Combine(FolderOf(name), $"{version}.zip");

    static void Delete(string folder)
    {
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }
}

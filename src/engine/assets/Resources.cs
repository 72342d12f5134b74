using System.Collections.Concurrent;

namespace Lexivo.Engine;

/// <summary>The built-in resources, compiled in or baked, by their path without extension.</summary>
public static class Resources
{
    static readonly ConcurrentDictionary<string, Dictionary<string, string>> FilesByFolder = [];

    static Dictionary<string, string> Files => FilesByFolder.GetOrAdd(World.Current.Host.ResourceFolder, ListFiles);

    public static bool Has(string path) => World.Current.Host.Catalog.Paths.Contains(path) || Files.ContainsKey(path);

    /// <summary>The resource, which is shared by all who load it; null when there is none.</summary>
    /// <exception cref="InvalidCastException">It is of another type.</exception>
    public static T? Load<T>(string path) where T : Destroyable
    {
        var loaded = World.Service<Cache>();
        if (!loaded.TryGetValue(path, out var resource) || !resource.Exists())
        {
            resource = World.Current.Host.Catalog.Build(path) ?? Read(path);
            if (resource is null)
                return null;
            loaded[path] = resource;
        }
        return resource as T ?? throw new InvalidCastException($"{path} is a {resource.GetType().Name}, not a {typeof(T).Name}.");
    }

    /// <summary>A resource that the game cannot do without.</summary>
    public static T Require<T>(string path) where T : Destroyable =>
        Load<T>(path) ?? throw new FileNotFoundException($"There is no resource {path}.");

    static Asset? Read(string path) => Files.TryGetValue(path, out var file) ? AssetFormats.Decode(file, File.ReadAllBytes(file)) : null;

    static Dictionary<string, string> ListFiles(string folder) => !Directory.Exists(folder) ? [] : Directory
        .EnumerateFiles(folder, "*", SearchOption.AllDirectories)
        .ToDictionary(file => Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/'));

    sealed class Cache : Dictionary<string, Destroyable>;
}

using System.IO.Compression;

namespace Lexivo.Engine;

/// <summary>A zip file of tables, texts, pictures and sounds, each known by its file name without folder or extension.</summary>
public sealed class AssetBundle
{
    readonly ILookup<string, Entry> _entries;

    AssetBundle(string name, IEnumerable<Entry> entries)
    {
        Name = name;
        _entries = entries.ToLookup(entry => Path.GetFileNameWithoutExtension(entry.FileName), StringComparer.OrdinalIgnoreCase);
    }

    public string Name { get; }

    /// <summary>Null when the bytes are not a sound zip file.</summary>
    public static AssetBundle? Open(string name, byte[] file)
    {
        try
        {
            using var zip = new ZipArchive(new MemoryStream(file));
            return new(name, zip.Entries.Where(entry => entry.Name != "").Select(Unpack));
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>The first asset of that name and type, shared by all who load it.</summary>
    public T? Load<T>(string assetName) where T : Destroyable =>
        _entries[assetName].Select(entry => entry.Load()).OfType<T>().FirstOrDefault();

    /// <summary>Destroys every asset that has been loaded from it.</summary>
    public void DestroyAssets()
    {
        foreach (var entry in _entries.SelectMany(namesakes => namesakes))
            entry.Loaded?.DestroyNow();
    }

    static Entry Unpack(ZipArchiveEntry entry)
    {
        var bytes = new MemoryStream();
        entry.CopyChecked(bytes);
        return new(entry.Name, bytes.ToArray());
    }

    sealed class Entry(string fileName, byte[] bytes)
    {
        public string FileName => fileName;
        public Asset? Loaded { get; private set; }

        public Asset? Load() => Loaded = Loaded.OrNull() ?? AssetFormats.Decode(fileName, bytes);
    }
}

/// <summary>The names of all bundles of a release, from a ".bundles" file that holds one a line.</summary>
public sealed class AssetBundleManifest(byte[] file) : Asset
{
    public string[] GetAllAssetBundles() =>
        new TextAsset(file).Text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}

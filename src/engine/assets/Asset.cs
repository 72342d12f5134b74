using System.Text;

namespace Lexivo.Engine;

/// <summary>Content that any number of objects share and that cloning never copies.</summary>
public abstract class Asset : Destroyable
{
    public string Name { get; set; } = "";

    public override string ToString() => $"{GetType().Name} {Name}";

    /// <summary>Lets go of whatever the asset holds outside managed memory.</summary>
    protected virtual void Release()
    {
    }

    private protected sealed override void TearDown() => Release();
}

/// <summary>A file as it is: a table, a text, a font.</summary>
public sealed class TextAsset(byte[] bytes) : Asset
{
    public byte[] Bytes => bytes;
    public string Text => field ??= Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
}

/// <summary>Turns a file into the asset that its extension stands for.</summary>
public static class AssetFormats
{
    /// <summary>Null when the bytes are not what the name says.</summary>
    public static Asset? Decode(string fileName, byte[] bytes)
    {
        Asset? asset = Path.GetExtension(fileName).ToLowerInvariant() switch
        {
            ".png" or ".jpg" or ".jpeg" => Picture.Open(bytes),
            ".wav" or ".ogg" => AudioClip.Decode(bytes),
            ".bundles" => new AssetBundleManifest(bytes),
            _ => new TextAsset(bytes),
        };
        asset?.Name = Path.GetFileNameWithoutExtension(fileName);
        return asset;
    }
}

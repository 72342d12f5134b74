namespace Lexivo.Game;

/// <summary>The one asset loader: from the loaded bundles where they have the asset, and otherwise from the built-in resources.</summary>
public static class voResources
{
    /// <summary>Where the built-in resources lie in the project.</summary>
    public static string _path { get; private set; } = "/Assets/Datas/Resources/";

    public static void SetPath(string path) => _path = path;

    /// <summary>Null when there is no such asset. <paramref name="ext"/> plays no part.</summary>
    public static T? Load<T>(string bundleName, string path, string? ext = null) where T : Destroyable =>
        voAssetBundleManager.LoadAsset<T>(bundleName, Path.GetFileNameWithoutExtension(path)) ?? Resources.Load<T>(path);

    /// <summary>An asset that the game cannot do without.</summary>
    public static T Require<T>(string bundleName, string path) where T : Destroyable =>
        Load<T>(bundleName, path) ?? throw new FileNotFoundException($"There is no asset {path} in \"{bundleName}\" or built in.");
}

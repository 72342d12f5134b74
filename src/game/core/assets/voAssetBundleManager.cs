namespace Lexivo.Game;

/// <summary>Downloads the asset bundles, keeps them by name and loads assets from them. It does nothing until initialised.</summary>
public static partial class voAssetBundleManager
{
    public delegate void AssetBundleDownloadProgress(string name, float progress, int index, int count, bool completed, string? error);

    public delegate void AssetBundleLoaded(AssetBundle[]? loadedAssetBundles, string? error);

    public delegate void AssetBundleDownloadFileSize(ulong totalBytes, string? error);

    public delegate void AsyncAssetLoaded<in T>(T? asset);

    /// <summary>Set it to have the request under way abandoned and started again.</summary>
    public static bool _dispose;

    static readonly Dictionary<string, AssetBundle> _dicAssetBundle = [];

    public static bool Initialized { get; private set; }

    /// <summary>Where the bundles lie, ending with a slash.</summary>
    public static string AssetBundleDirectoryURL { get; set; } = "";

    public static void Initialize(string assetBundleDirectoryURL) =>
        (Initialized, _dispose, AssetBundleDirectoryURL) = (true, false, assetBundleDirectoryURL);

    public static void SetDispose(bool dispose) => _dispose = dispose;

    /// <summary>Fetches bundles through the cache, reporting every frame and trying again without limit.</summary>
    public static void LoadAssetBundle(string[] names, bool autoLoadAssetBundle, AssetBundleDownloadProgress? handler) =>
        Start(DownloadCached(names, autoLoadAssetBundle, handler));

    public static void LoadAssetBundle(string[] names, AssetBundleDownloadProgress? handler) => LoadAssetBundle(names, true, handler);

    public static void LoadAssetBundle(string name, AssetBundleDownloadProgress? handler) => LoadAssetBundle([name], handler);

    /// <summary>Fetches bundles past the cache, reporting each failure and trying again without limit.</summary>
    public static void LoadAssetBundle(string[] names, AssetBundleLoaded? handler) => Start(DownloadPlain(names, handler));

    public static void LoadAssetBundle(string name, AssetBundleLoaded? handler) => LoadAssetBundle([name], handler);

    /// <summary>Adds up the sizes of the bundles that are not cached. One that fails adds nothing, and its error is passed on.</summary>
    public static void DownloadFileSize(string[] names, AssetBundleDownloadFileSize? handler) => Start(Measure(names, handler));

    public static void DownloadFileSize(string name, AssetBundleDownloadFileSize? handler) => DownloadFileSize([name], handler);

    public static T? LoadAsset<T>(string bundleName, string assetName) where T : Destroyable =>
        GetAssetBundle(bundleName)?.Load<T>(assetName);

    public static Asset? LoadAsset(string bundleName, string assetName) => LoadAsset<Asset>(bundleName, assetName);

    /// <summary>When the bundle is loaded, calls the handler at once with nothing and a frame later with the asset.</summary>
    public static void LoadAssetAsync<T>(string bundleName, string assetName, AsyncAssetLoaded<T>? handler) where T : Destroyable
    {
        if (GetAssetBundle(bundleName) is not { } bundle)
            return;

        Start(voGameUtils.DelayedAction(0, () => handler?.Invoke(bundle.Load<T>(assetName))));
        handler?.Invoke(null);
    }

    public static void LoadAssetAsync(string bundleName, string assetName, AsyncAssetLoaded<Asset>? handler) =>
        LoadAssetAsync<Asset>(bundleName, assetName, handler);

    public static AssetBundle? GetAssetBundle(string name) => _dicAssetBundle.GetValueOrDefault(name);

    public static AssetBundle[] GetAssetBundles(string[] names) => [.. names.Select(GetAssetBundle).OfType<AssetBundle>()];

    public static AssetBundle[] GetAllLoadedAssetBundles() => [.. _dicAssetBundle.Values];

    public static string[]? GetAllLoadedAssetBundleNames() => Initialized ? [.. _dicAssetBundle.Keys] : null;

    /// <summary>Whether the bundle is loaded, whatever it holds.</summary>
    public static bool Contains(string bundleName, string assetName) => _dicAssetBundle.ContainsKey(bundleName);

    /// <summary>The names that are not loaded yet.</summary>
    public static string[] CheckAlreadyLoaded(string[] names) => [.. names.Where(name => !_dicAssetBundle.ContainsKey(name))];

    public static void Unload(bool unloadAllLoadedObjects) => Unload(unloadAllLoadedObjects, [.. _dicAssetBundle.Keys]);

    public static void Unload(string[] names) => Unload(false, names);

    public static void Unload(bool unloadAllLoadedObjects, string[] names)
    {
        foreach (var name in names)
        {
            if (_dicAssetBundle.Remove(name, out var bundle) && unloadAllLoadedObjects)
                bundle.DestroyAssets();
        }
    }

    public static void ClearCache(bool unloadAllLoadedObjects)
    {
        Unload(unloadAllLoadedObjects);
        BundleCache.Clear();
    }

    static void Start(IEnumerator routine)
    {
        if (Initialized)
            voRoutineHost.StartRoutine(routine);
    }
}

/*
 * Fetches asset bundles one after another, in routines that skip names already in _dicAssetBundle.
 * Cached downloads and the size measurement first run GetCRC, which removes an outdated copy,
 * since the requested version stays the same; plain downloads pass no version and skip that check.
 * The routines share _dispose: whichever reads it first through TakeDisposeRequest clears it for
 * the others.
 */
using System.Globalization;

namespace Lexivo.Game;

public static partial class voAssetBundleManager
{
    const string VersionKeyPrefix = "qd_assetbundleversioncache_";
    const string CrcLabel = "CRC: ";

    // Every bundle is cached as this version; a changed one is fetched again because its copy has been removed.
    const int CacheVersion = 1;

    /// <summary>Drops the cached copy of a bundle when the CRC in its manifest is not the one seen last.</summary>
    public static IEnumerator GetCRC(string bundleName)
    {
        using var manifest = WebRequest.Get($"{AssetBundleDirectoryURL}{bundleName}.manifest");
        yield return manifest;

        var key = VersionKeyPrefix + bundleName;
        // A manifest without a readable CRC counts as unchanged: the cached copy and the stored
        // number stay.
        if (ReadCrc(manifest.Text) is not { } crc || voEngineUtils.GetRegistry(key, "") == crc)
            yield break;

        BundleCache.Remove(bundleName);
        voEngineUtils.SetRegistry(key, crc);
    }

    /// <summary>
    /// Takes the text from the first label to the end of that line and writes the number back in
    /// plain form, so "CRC: 0042" gives "42". Text that is no uint gives null.
    /// </summary>
    static string? ReadCrc(string? manifest) =>
        manifest?.Split(CrcLabel, 2) is [_, var rest] && uint.TryParse(rest.Split('\n')[0], CultureInfo.InvariantCulture, out var crc)
            ? crc.ToString(CultureInfo.InvariantCulture)
            : null;

    static IEnumerator DownloadCached(string[] names, bool autoLoad, AssetBundleDownloadProgress? report)
    {
        // From here on, index and count in the reports cover only the bundles still to be fetched.
        names = CheckAlreadyLoaded(names);
        foreach (var (index, name) in names.Index())
        {
            yield return GetCRC(name);

            AssetBundle? bundle = null;
            while (bundle is null)
            {
                using var request = Request(name, CacheVersion);
                while (!request.IsDone && !_dispose)
                {
                    report?.Invoke(name, request.Progress, index, names.Length, false, null);
                    yield return null;
                }
                // The continue disposes this request and, with bundle still null, begins another
                // for the same name, even if this one had just finished.
                if (TakeDisposeRequest())
                    continue;

                bundle = request.Bundle;
                report?.Invoke(name, bundle is null ? 0 : 1, index, names.Length, false, request.Error ?? "");
                yield return null;
            }

            if (autoLoad)
                _dicAssetBundle.TryAdd(name, bundle);
        }
        report?.Invoke("", 1, names.Length, names.Length, true, null);
    }

    static IEnumerator DownloadPlain(string[] names, AssetBundleLoaded? report)
    {
        List<AssetBundle> loaded = [];
        foreach (var name in CheckAlreadyLoaded(names))
        {
            AssetBundle? bundle = null;
            while (bundle is null)
            {
                using var request = Request(name, version: null);
                // Here _dispose is read only after the wait, so setting it discards the result
                // instead of cutting the request short.
                yield return request;
                if (TakeDisposeRequest())
                    continue;

                bundle = request.Bundle;
                if (bundle is null)
                    report?.Invoke(null, request.Error);
            }

            _dicAssetBundle.TryAdd(name, bundle);
            loaded.Add(bundle);
            yield return null;
        }
        report?.Invoke([.. loaded], null);
    }

    static IEnumerator Measure(string[] names, AssetBundleDownloadFileSize? report)
    {
        var total = 0ul;
        string? error = null;
        foreach (var name in CheckAlreadyLoaded(names))
        {
            yield return GetCRC(name);

            // There is no request yet that a pending wish to start again could be about.
            TakeDisposeRequest();
            using var request = Request(name, CacheVersion);
            // A null Length is not greater than 0, so the wait lasts until a size is known or the
            // request ends; one that ends without a size adds 0.
            yield return Wait.Until(() => request.Length > 0 || request.IsDone);
            total += (ulong)(request.Length ?? 0);
            error ??= request.Error;
        }
        report?.Invoke(total, error);
    }

    static BundleRequest Request(string name, int? version) => new(voGameUtils.AddLastSlash(AssetBundleDirectoryURL) + name, name, version);

    static bool TakeDisposeRequest()
    {
        var wasSet = _dispose;
        _dispose = false;
        return wasSet;
    }
}

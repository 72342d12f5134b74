namespace Lexivo.Engine;

/// <summary>Fetches a bundle in the background. Given a version, it uses the cached copy of that version, or leaves one.</summary>
public sealed class BundleRequest : IAwaitable, IDisposable
{
    readonly string _name;
    readonly int? _version;
    readonly WebRequest? _download;

    public BundleRequest(string url, string name, int? version = null)
    {
        (_name, _version) = (name, version);
        Bundle = version is null ? null : BundleCache.Open(name, version.Value);
        if (Bundle is null)
            _download = WebRequest.Get(url);
    }

    /// <summary>Once it is true there is either a <see cref="Bundle"/> or an <see cref="Error"/>.</summary>
    public bool IsDone
    {
        get
        {
            if (Bundle is null && Error is null && _download is { IsDone: true })
                Finish(_download);
            return Bundle is not null || Error is not null;
        }
    }

    public AssetBundle? Bundle { get; private set; }
    public string? Error { get; private set; }
    public float Progress => _download?.Progress ?? 1;

    /// <summary>The size of the download once the server has announced it; null for a cached copy.</summary>
    public long? Length => _download?.Length;

    public void Dispose() => _download?.Dispose();

    void Finish(WebRequest download)
    {
        if (download.Bytes is not { } file)
        {
            Error = download.Error;
            return;
        }

        Bundle = AssetBundle.Open(_name, file);
        if (Bundle is null)
            Error = $"The bundle {_name} is damaged.";
        else if (_version is { } version)
            BundleCache.Keep(_name, version, file);
    }
}

using System.Globalization;

namespace Lexivo.Engine;

/// <summary>Fetches an http, https or file address in the background. A routine yields it to wait for the outcome.</summary>
public sealed class WebRequest : IAwaitable, IDisposable
{
    const string FileScheme = "file://";
    const string LengthHeader = "Content-Length";

    readonly CancellationTokenSource _abandon = new();
    readonly Task<byte[]> _transfer;
    volatile IReadOnlyDictionary<string, string>? _headers;
    volatile float _progress;

    WebRequest(string url) => _transfer = FetchAsync(url);

    public bool IsDone => _transfer.IsCompleted;

    /// <summary>From 0 to 1. It stays at 0 until the end when the server announces no length.</summary>
    public float Progress => _transfer.IsCompletedSuccessfully ? 1 : _progress;

    /// <summary>Why it failed; null while it runs and after a success.</summary>
    public string? Error => _transfer.Exception?.InnerException?.Message;

    /// <summary>Null until it has succeeded.</summary>
    public byte[]? Bytes => _transfer.IsCompletedSuccessfully ? _transfer.Result : null;

    public string? Text => Bytes is { } bytes ? new StreamReader(new MemoryStream(bytes)).ReadToEnd() : null;

    /// <summary>Null too when the bytes are no picture.</summary>
    public Picture? Picture => field ??= Bytes is { } bytes ? Picture.Decode(bytes) : null;

    /// <summary>Null too when the bytes are no sound.</summary>
    public AudioClip? Sound => field ??= Bytes is { } bytes ? AudioClip.Decode(bytes) : null;

    /// <summary>The length that a successful answer has announced so far.</summary>
    public long? Length => long.TryParse(Header(LengthHeader), CultureInfo.InvariantCulture, out var length) ? length : null;

    public static WebRequest Get(string url) => new(url);

    /// <summary>A header of a successful answer, as soon as it has arrived.</summary>
    public string? Header(string name) => _headers?.GetValueOrDefault(name);

    /// <summary>Abandons the transfer if it is still running.</summary>
    public void Dispose() => _abandon.Cancel();

    async Task<byte[]> FetchAsync(string url)
    {
        if (url.StartsWith(FileScheme, StringComparison.OrdinalIgnoreCase))
            return ReadFile(url);
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            throw new TransferException($"\"{url}\" is not a web address.");

        using var reply = await Http.Current.GetAsync(address, null, _abandon.Token).ConfigureAwait(false);
        _headers = reply.Headers;
        return await reply.ReadAllAsync(received => _progress = float.Clamp01((float?)received / reply.Length ?? 0)).ConfigureAwait(false);
    }

    byte[] ReadFile(string url)
    {
        // Callers put the scheme before a plain path, in which "#" and "%" stand for themselves.
        var path = url[FileScheme.Length..];
        var bytes = File.ReadAllBytes(File.Exists(path) ? path : new Uri(url).LocalPath);
        _headers = new Dictionary<string, string> { [LengthHeader] = bytes.Length.ToString(CultureInfo.InvariantCulture) };
        return bytes;
    }
}

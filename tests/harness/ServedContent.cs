/*
 * Answers HTTP requests from memory and disk. `SendAsync` notes the decoded path, then looks first
 * among the replacements that a test has put in, and only then in the server's content folder. A
 * replacement stays in force until another takes its place or it is restored.
 */
using System.Net;
using System.Text;

namespace Lexivo.Tests;

/// <summary>The practice server's content files, answered at once and without a socket. A test may replace or remove any.</summary>
public sealed class ServedContent : HttpMessageHandler
{
    readonly string _folder = new ServerSettings().ServedFolder;
    readonly Dictionary<string, byte[]?> _replaced = [];

    /// <summary>The paths asked for so far, such as "CONFIG/Config.json".</summary>
    public List<string> Requests { get; } = [];

    public ServedContent Put(string path, string text) => Put(path, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Null bytes are stored as an entry of their own, which hides the baked file and answers 404.
    /// Having no entry is what lets the baked file through.
    /// </summary>
    public ServedContent Put(string path, byte[]? bytes)
    {
        _replaced[path] = bytes;
        return this;
    }

    public ServedContent Remove(string path) => Put(path, bytes: null);

    /// <summary>Serves the baked file again.</summary>
    public void Restore(string path) => _replaced.Remove(path);

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var address = request.RequestUri!;
        var path = Uri.UnescapeDataString(address.AbsolutePath).TrimStart('/');
        Requests.Add(path);

        var bytes = _replaced.TryGetValue(path, out var replaced) ? replaced : ReadBaked(path, new(address, "/"));
        return Task.FromResult<HttpResponseMessage>(
            bytes is null ? new(HttpStatusCode.NotFound) : new(HttpStatusCode.OK) { Content = new ByteArrayContent(bytes) });
    }

    byte[]? ReadBaked(string path, Uri root)
    {
        if (!SafePath.TryCombine(_folder, path, out var file) || !File.Exists(file))
            return null;

        // The version answer is worked out from the file's text and the root of the address asked,
        // so this file alone is not passed on as raw bytes.
        return Path.GetFileName(file) == ContentPaths.VersionService
            ? Encoding.UTF8.GetBytes(VersionService.Answer(File.ReadAllText(file), root))
            : File.ReadAllBytes(file);
    }
}

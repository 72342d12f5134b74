/*
 * Wraps a response so that its body can be drawn in blocks, either all at once by the awaiting
 * ReadAllAsync or piecemeal by the blocking Read behind the inherited CopyTo. Both go through
 * ReadAsync, which hands each single read to Http.AttemptAsync with the caller's abandon token.
 * The body stream is opened by the first read and kept, so reads must follow one another.
 */
namespace Lexivo.Engine;

/// <summary>A successful HTTP answer whose body is still to be read.</summary>
public sealed class HttpReply : Incoming
{
    const int BackgroundBlockSize = 64 * 1024;

    readonly Http _http;
    readonly HttpResponseMessage _response;
    readonly CancellationToken _abandon;
    Stream? _body;

    internal HttpReply(Http http, HttpResponseMessage response, CancellationToken abandon)
    {
        (_http, _response, _abandon) = (http, response, abandon);
        Length = response.Content.Headers.ContentLength;
        // DistinctBy keeps the first of two equal names, so the response's own header wins over
        // the content's; without it a repeated name would make ToDictionary throw.
        Headers = response.Headers.NonValidated
            .Concat(response.Content.Headers.NonValidated)
            .DistinctBy(header => header.Key, StringComparer.OrdinalIgnoreCase)
            .ToDictionary(header => header.Key, header => header.Value.ToString(), StringComparer.OrdinalIgnoreCase);
    }

    public override long? Length { get; }
    public IReadOnlyDictionary<string, string> Headers { get; }

    public override void Dispose() => _response.Dispose();

    internal async Task<byte[]> ReadAllAsync(Action<long> onProgress)
    {
        var received = new MemoryStream();
        var block = new byte[BackgroundBlockSize];
        while (await ReadAsync(block).ConfigureAwait(false) is var count and > 0)
        {
            received.Write(block, 0, count);
            onProgress(received.Length);
        }
        // An unannounced length passes, since comparing with null is false.
        CheckWhole(received.Length);
        return received.ToArray();
    }

    protected override int Read(byte[] block) => ReadAsync(block).GetAwaiter().GetResult();

    Task<int> ReadAsync(byte[] block)
    {
        return _http.AttemptAsync(Step, _abandon);

        async Task<int> Step(CancellationToken limit)
        {
            _body ??= await _response.Content.ReadAsStreamAsync(limit).ConfigureAwait(false);
            return await _body.ReadAsync(block, limit).ConfigureAwait(false);
        }
    }
}

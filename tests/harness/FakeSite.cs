using System.Net;

namespace Lexivo.Tests;

/// <summary>A content server that is only a table of files, by their path without the leading slash.</summary>
public sealed class FakeSite : HttpMessageHandler
{
    public Dictionary<string, byte[]> Files { get; } = [];

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation) =>
        Task.FromResult(Files.TryGetValue(request.RequestUri!.AbsolutePath[1..], out var file)
            ? new HttpResponseMessage { Content = new ByteArrayContent(file) }
            : new HttpResponseMessage(HttpStatusCode.NotFound));
}

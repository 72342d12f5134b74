using System.Net;
using System.Net.Http.Headers;
using System.Text;

namespace Lexivo.Engine;

/// <summary>
/// The world's one way out to HTTP servers: the <see cref="HttpMessageHandler"/> that the host provides, or else the
/// network. Nothing is cached. When the handler answers at once, so does this, on the caller's thread.
/// </summary>
public sealed class Http : IDisposable
{
    readonly HttpMessageInvoker _invoker = World.Current.Host.Find<HttpMessageHandler>() is { } provided
        ? new(provided, disposeHandler: false)
        : new(new SocketsHttpHandler { Proxy = new DirectToLoopback(HttpClient.DefaultProxy) });

    public static Http Current => World.Service<Http>();

    /// <summary>How long, on the real clock, a server may say nothing before a transfer is given up.</summary>
    public TimeSpan Patience { get; set; } = TimeSpan.FromSeconds(15);

    /// <summary>Blocks until the headers of a successful answer are there. The login is only sent in answer to a challenge.</summary>
    /// <exception cref="TransferException">There is no such answer.</exception>
    public HttpReply Get(Uri address, NetworkCredential? login = null) => GetAsync(address, login, default).GetAwaiter().GetResult();

    public void Dispose() => _invoker.Dispose();

    internal async Task<HttpReply> GetAsync(Uri address, NetworkCredential? login, CancellationToken abandon)
    {
        var response = await SendAsync(address, null, abandon).ConfigureAwait(false);
        if (login is not null && IsChallengeFrom(address, response))
        {
            var challenger = response.RequestMessage?.RequestUri ?? address;
            response.Dispose();
            var proof = Convert.ToBase64String(Encoding.UTF8.GetBytes($"{login.UserName}:{login.Password}"));
            response = await SendAsync(challenger, new("Basic", proof), abandon).ConfigureAwait(false);
        }

        // The handler has followed every redirect that it could, so one that is left holds no file.
        if (response.StatusCode == HttpStatusCode.OK)
            return new(this, response, abandon);

        using (response)
            throw new TransferException($"HTTP {(int)response.StatusCode} {response.ReasonPhrase}");
    }

    /// <summary>Runs one step of a transfer within the time allowed.</summary>
    internal async Task<T> AttemptAsync<T>(Func<CancellationToken, Task<T>> step, CancellationToken abandon)
    {
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(abandon);
        limit.CancelAfter(Patience);
        try
        {
            return await step(limit.Token).ConfigureAwait(false);
        }
        catch (Exception failure) when (failure is HttpRequestException or IOException or OperationCanceledException)
        {
            throw new TransferException(failure is OperationCanceledException ? "The server does not answer." : failure.Message, failure);
        }
    }

    Task<HttpResponseMessage> SendAsync(Uri address, AuthenticationHeaderValue? login, CancellationToken abandon)
    {
        var request = new HttpRequestMessage(HttpMethod.Get, address) { Headers = { Authorization = login } };
        request.Headers.TryAddWithoutValidation("Cache-Control", "max-age=0, no-cache, no-store");
        request.Headers.TryAddWithoutValidation("Pragma", "no-cache");
        return AttemptAsync(limit => _invoker.SendAsync(request, limit), abandon);
    }

    // A server that we were merely redirected to is not told the password.
    static bool IsChallengeFrom(Uri address, HttpResponseMessage response) =>
        response.StatusCode == HttpStatusCode.Unauthorized
        && (response.RequestMessage?.RequestUri ?? address).Authority == address.Authority
        && response.Headers.WwwAuthenticate.Any(challenge => challenge.Scheme.Equals("Basic", StringComparison.OrdinalIgnoreCase));

    /// <summary>The system's proxy, except for this machine, where the practice server runs.</summary>
    sealed class DirectToLoopback(IWebProxy system) : IWebProxy
    {
        public ICredentials? Credentials
        {
            get => system.Credentials;
            set => system.Credentials = value;
        }

        public Uri? GetProxy(Uri destination) => system.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || system.IsBypassed(host);
    }
}

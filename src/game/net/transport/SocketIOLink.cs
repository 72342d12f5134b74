using System.Collections.Concurrent;
using System.Threading.Channels;
using Microsoft.Extensions.DependencyInjection;
using SocketIOClient;
using SocketIOClient.Common;
using SocketIOClient.Protocol.WebSocket;

namespace Lexivo.Game;

/// <summary>A Socket.IO connection that runs on other threads, with a queue each way between it and the frame.</summary>
sealed class SocketIOLink : IServerLink
{
    static readonly TimeSpan LongestFarewell = TimeSpan.FromSeconds(1);

    readonly ConcurrentQueue<LinkNews> _news = [];
    readonly Channel<(string Name, string? Text)> _unsent = Channel.CreateUnbounded<(string, string?)>();
    readonly CancellationTokenSource _abort = new();
    readonly Task _life;
    bool _connected;

    public SocketIOLink(string url, EngineIO protocol) => _life = Task.Run(() => LiveAsync(url, protocol));

    public void Send(string name, string? text) => _unsent.Writer.TryWrite((name, text));

    public bool TryReceive(out LinkNews news) => _news.TryDequeue(out news);

    public void Close()
    {
        _unsent.Writer.TryComplete();

        // The process may end right after this call, so a goodbye has to be out before it returns.
        if (Volatile.Read(ref _connected))
            _life.Wait(LongestFarewell);
        _abort.Cancel();
    }

    async Task LiveAsync(string url, EngineIO protocol)
    {
        using var frames = new WebSocketFrames(onEnd: () => _unsent.Writer.TryComplete());
        try
        {
            using var client = CreateClient(new Uri(url), protocol, frames);
            await client.ConnectAsync(_abort.Token).WaitAsync(_abort.Token);
            AnnounceConnection();
            await foreach (var (name, text) in _unsent.Reader.ReadAllAsync(_abort.Token))
                await client.EmitAsync(name, text is null ? [] : [text], _abort.Token);

            // Not the client's own disconnect: a server that reads that packet together with our last event drops the event.
            await frames.CloseAsync(_abort.Token);
        }
        catch (Exception)
        {
            // Whatever went wrong, the remedy is the same: the game dials again.
            _news.Enqueue(new(LinkChange.Failed));
        }
        _news.Enqueue(new(LinkChange.Lost));
    }

    SocketIO CreateClient(Uri url, EngineIO protocol, WebSocketFrames frames)
    {
        var options = new SocketIOOptions
        {
            EIO = protocol,
            Transport = TransportProtocol.WebSocket,
            Reconnection = false,
        };

        // Left in the address, the path would be taken for a namespace.
        if (url.AbsolutePath.TrimEnd('/') is { Length: > 0 } path)
            options.Path = path;
        var client = new SocketIO(
            new Uri(url.GetLeftPart(UriPartial.Authority)),
            options,
            services => services.AddSingleton<IWebSocketClientAdapter>(frames));
        client.OnAny(Receive);
        client.OnDisconnected += (_, _) => _unsent.Writer.TryComplete();
        return client;
    }

    Task Receive(string name, IEventContext context)
    {
        AnnounceConnection();
        _news.Enqueue(new(LinkChange.Event, name, FirstText(context)));
        return Task.CompletedTask;
    }

    /// <summary>A server's first event can overtake the end of the connecting call, but must not overtake this news.</summary>
    void AnnounceConnection()
    {
        lock (_news)
        {
            if (!_connected)
                _news.Enqueue(new(LinkChange.Connected));
            _connected = true;
        }
    }

    static string? FirstText(IEventContext context) =>
        EventPacket.TryRead(EventPacket.Prefix + context.RawText, out _, out var text) ? text : null;
}

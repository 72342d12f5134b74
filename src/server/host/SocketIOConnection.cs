/*
 * Carries one client's events in both directions. Outgoing packets go through a bounded queue that
 * WriteAsync drains to the socket, while ReadAsync joins incoming parts into packets and passes
 * their events to the rules thread. RunAsync runs both loops, and when either ends it closes the
 * session and gives the other a short time to finish. The session is touched only inside delegates
 * given to rules.Do, so neither loop uses it directly.
 */
using System.Buffers;
using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;

namespace Lexivo.Server;

/// <summary>One client speaking Socket.IO (protocol 4, root namespace, text events) over a WebSocket.</summary>
sealed class SocketIOConnection(WebSocket socket, bool isLocal, RulesThread rules) : IClientLink
{
    const int LongestMessage = 64 * 1024;
    const int ReadSize = 4096;
    /// <summary>
    /// Counts packets, not bytes.
    /// </summary>
    const int MostUnsent = 4096;
    const int PingInterval = 10_000;
    const int PingTimeout = 10_000;
    const int CloseTimeout = 2_000;

    const string Open = "0";
    const string Leave = "1";
    const string Ping = "2";
    const string Connect = "40";
    const string Disconnect = "41";

    /// <summary>
    /// A bounded channel in its default mode makes TryWrite return false when it is full, and Queue
    /// relies on that to notice a client that has stopped reading.
    /// </summary>
    readonly Channel<string> _unsent = Channel.CreateBounded<string>(MostUnsent);
    readonly string _id = Guid.NewGuid().ToString("N");
    Session? _session;

    public bool IsLocal => isLocal;

    public void Send(string name, string? text) => Queue(EventPacket.Write(name, text));

    /// <summary>
    /// Packets queued earlier still go out ahead of the disconnect; completing the queue then ends
    /// the loop in WriteAsync.
    /// </summary>
    public void Close()
    {
        Queue(Disconnect);
        _unsent.Writer.TryComplete();
    }

    /// <summary>Serves the client until either side ends the connection or the client falls silent.</summary>
    public async Task RunAsync()
    {
        using var stop = new CancellationTokenSource();
        using var pings = new Timer(_ => Queue(Ping), null, PingInterval, PingInterval);
        Queue(Open + Json.Serialize(new Dictionary<string, object>
        {
            ["sid"] = _id,
            ["upgrades"] = Array.Empty<string>(),
            ["pingInterval"] = PingInterval,
            ["pingTimeout"] = PingTimeout,
            ["maxPayload"] = LongestMessage,
        }));

        // Both tasks are wrapped, so a lost connection in one of them does not make WhenAll throw.
        Task[] both = [Quietly(WriteAsync(stop.Token)), Quietly(ReadAsync(stop.Token))];
        await Task.WhenAny(both);
        await rules.Do(() => _session?.Close());
        _unsent.Writer.TryComplete();
        // Leaves two seconds to send what is still queued and to exchange close frames before both
        // loops are cancelled.
        stop.CancelAfter(CloseTimeout);
        await Task.WhenAll(both);
    }

    static async Task Quietly(Task transfer)
    {
        try
        {
            await transfer;
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException or IOException)
        {
            // A client that vanishes is an ordinary end.
        }
    }

    /// <summary>A client that does not read what it is sent is dropped rather than buffered for without end.</summary>
    void Queue(string packet)
    {
        // TryWrite also fails once the queue is completed, but then TryComplete returns false, so
        // a late ping does not abort an orderly close.
        if (!_unsent.Writer.TryWrite(packet) && _unsent.Writer.TryComplete())
            socket.Abort();
    }

    async Task WriteAsync(CancellationToken stop)
    {
        await foreach (var packet in _unsent.Reader.ReadAllAsync(stop))
            await socket.SendAsync(Encoding.UTF8.GetBytes(packet), WebSocketMessageType.Text, endOfMessage: true, stop);
        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, stop);
    }

    async Task ReadAsync(CancellationToken stop)
    {
        using var silence = CancellationTokenSource.CreateLinkedTokenSource(stop);
        var buffer = new ArrayBufferWriter<byte>();
        while (true)
        {
            // Each received part restarts the clock: 10,000 + 10,000 ms without one cancels the
            // read.
            silence.CancelAfter(PingInterval + PingTimeout);
            var part = await socket.ReceiveAsync(buffer.GetMemory(ReadSize), silence.Token);
            buffer.Advance(part.Count);
            // Checked after each part, so a message that never ends is cut off too; a close frame
            // also leaves here.
            if (part.MessageType != WebSocketMessageType.Text || buffer.WrittenCount > LongestMessage)
                return;
            if (!part.EndOfMessage)
                continue;

            var packet = Encoding.UTF8.GetString(buffer.WrittenSpan);
            buffer.ResetWrittenCount();
            if (packet is Leave or Disconnect)
                return;

            // Waiting for the rules keeps a flooding client from filling their queue.
            if (EventPacket.TryRead(packet, out var name, out var text))
                await rules.Do(() => _session?.Receive(name, text));
            else if (packet.StartsWith(Connect, StringComparison.Ordinal))
                await rules.Do(Admit);
        }
    }

    void Admit()
    {
        if (_session is not null)
            return;

        // Queued before the session exists, so that it precedes anything the session sends while
        // connecting.
        Queue(Connect + $$"""{"sid":"{{_id}}"}""");
        _session = rules.Server.Connect(this);
    }
}

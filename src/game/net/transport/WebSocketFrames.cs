/*
 * Carries the Socket.IO client's messages over one ClientWebSocket, sending each as a single whole
 * message and joining received fragments until the message ends. Senders queue on a semaphore,
 * while the reader runs a silence timer whose length the server's handshake sets. A receive that
 * fails, whether by a close frame, a timeout or cancellation, calls onEnd and then rethrows to the
 * library.
 */
using System.Buffers;
using System.Net.WebSockets;
using System.Text;
using SocketIOClient.Protocol.WebSocket;
using FrameType = System.Net.WebSockets.WebSocketMessageType;
using MessageType = SocketIOClient.Protocol.WebSocket.WebSocketMessageType;

namespace Lexivo.Game;

/// <summary>
/// The WebSocket under the Socket.IO client, in place of the library's own, which interleaves the chunks of large
/// overlapping sends and notices neither a bare close frame nor a server that has frozen.
/// </summary>
sealed class WebSocketFrames(Action onEnd) : IWebSocketClientAdapter, IDisposable
{
    const int ReadSize = 8192;

    readonly ClientWebSocket _socket = new();
    readonly SemaphoreSlim _sending = new(1);
    /// <summary>
    /// Applies until a handshake is read, and equals the sum of Handshake's initial values: 25,000
    /// + 20,000 ms.
    /// </summary>
    TimeSpan _longestSilence = TimeSpan.FromSeconds(45);

    public void SetDefaultHeader(string name, string value) => _socket.Options.SetRequestHeader(name, value);

    public Task ConnectAsync(Uri uri, CancellationToken cancellationToken)
    {
        if (uri.IsLoopback)
            _socket.Options.Proxy = null;
        return _socket.ConnectAsync(uri, cancellationToken);
    }

    public async Task SendAsync(byte[] data, MessageType type, CancellationToken cancellationToken)
    {
        await _sending.WaitAsync(cancellationToken);
        // The wait stays outside the try: when it is cancelled no slot was taken, and releasing
        // one would let two sends overlap.
        try
        {
            await _socket.SendAsync(data, type == MessageType.Text ? FrameType.Text : FrameType.Binary, true, cancellationToken);
        }
        finally
        {
            _sending.Release();
        }
    }

    public async Task<WebSocketMessage> ReceiveAsync(CancellationToken cancellationToken)
    {
        try
        {
            return await ReadMessageAsync(cancellationToken);
        }
        catch
        {
            onEnd();
            throw;
        }
    }

    public Task CloseAsync(CancellationToken cancellationToken) =>
        _socket.State == WebSocketState.Open
            ? _socket.CloseAsync(WebSocketCloseStatus.NormalClosure, null, cancellationToken)
            : Task.CompletedTask;

    public void Dispose() => _socket.Dispose();

    async Task<WebSocketMessage> ReadMessageAsync(CancellationToken stop)
    {
        using var silence = CancellationTokenSource.CreateLinkedTokenSource(stop);
        var buffer = new ArrayBufferWriter<byte>();
        ValueWebSocketReceiveResult part;
        do
        {
            // Restarted for each fragment, so a long message may outlast the limit as long as no
            // single read does.
            silence.CancelAfter(_longestSilence);
            part = await _socket.ReceiveAsync(buffer.GetMemory(ReadSize), silence.Token);
            buffer.Advance(part.Count);
        }
        while (!part.EndOfMessage);

        // A close frame arrives as an ordinary result, so it has to be thrown to reach the catch
        // in ReceiveAsync.
        if (part.MessageType == FrameType.Close)
            throw new WebSocketException(WebSocketError.ConnectionClosedPrematurely);

        var bytes = buffer.WrittenSpan.ToArray();
        // The open packet is the digit 0 followed by a JSON object, so the digit is cut off before
        // parsing. An interval of 10,000 and a timeout of 5,000 would allow 15 seconds of silence
        // from the next message on.
        if (bytes is [(byte)'0', (byte)'{', ..] && Json.TryDeserialize(Encoding.UTF8.GetString(bytes.AsSpan(1)), out Handshake hello))
            _longestSilence = TimeSpan.FromMilliseconds(hello.pingInterval + hello.pingTimeout);
        return new() { Type = part.MessageType == FrameType.Text ? MessageType.Text : MessageType.Binary, Bytes = bytes };
    }

    /// <summary>The server's first packet, which promises a heartbeat.</summary>
    sealed class Handshake
    {
        public int pingInterval { get; set; } = 25_000;
        public int pingTimeout { get; set; } = 20_000;
    }
}

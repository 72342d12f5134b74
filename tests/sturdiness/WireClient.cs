/*
 * Talks to a server as one signed-in player would, without running the game. ConnectAsync opens
 * the socket and joins, SendAsync writes events, and ExpectAsync reads until the awaited event
 * arrives. Events passed over on the way are lost to later calls, so expectations must follow the
 * order in which the server sends.
 */
using System.Net.WebSockets;
using System.Text;

namespace Lexivo.Tests;

/// <summary>A client that speaks just enough Socket.IO to a server over a real WebSocket: events out, events in, pongs.</summary>
public sealed class WireClient : IAsyncDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly ClientWebSocket _socket = new() { Options = { Proxy = null } };

    public static async Task<WireClient> ConnectAsync(Uri server)
    {
        var client = new WireClient();
        using var patience = new CancellationTokenSource(Patience);
        await client._socket.ConnectAsync(new($"ws://{server.Authority}/socket.io/?EIO=4&transport=websocket"), patience.Token);
        // Asks to join the default Socket.IO namespace. The server's reply isn't awaited here;
        // ExpectAsync passes over it later.
        await client.SendPacketAsync("40");
        return client;
    }

    public Task SendAsync<T>(WireEvent<T> wireEvent, T record) where T : class =>
        SendPacketAsync(EventPacket.Write(wireEvent.Name, Json.Serialize(record)));

    /// <summary>Reads until this event comes, passing over any other.</summary>
    public async Task<T> ExpectAsync<T>(WireEvent<T> wireEvent) where T : class
    {
        // One limit of 30 seconds covers the whole wait, however many other packets come in
        // between.
        using var patience = new CancellationTokenSource(Patience);
        var buffer = new byte[256 * 1024];
        while (true)
        {
            var part = await _socket.ReceiveAsync(buffer, patience.Token);
            if (part.CloseStatus is not null)
                throw new IOException($"The server closed the connection while {wireEvent} was awaited.");

            var packet = Encoding.UTF8.GetString(buffer, 0, part.Count);
            // A "2" is the server's ping and "3" the pong. Pings are answered only while a call to
            // ExpectAsync is reading.
            if (packet == "2")
                await SendPacketAsync("3");
            else if (EventPacket.TryRead(packet, out var name, out var text) && name == wireEvent.Name)
                return Json.Deserialize<T>(text!)!;
        }
    }

    /// <summary>Goes through the product and nickname steps of a new or known account.</summary>
    public async Task<UserInfo> SignInAsync(string name)
    {
        await SendAsync(ToServer.REQ_CS_USER_PRODUCT, new() { id = name, pw = TestServer.Password });
        // A status of -1 leads through the nickname step before the login; any other goes straight
        // to it.
        if ((await ExpectAsync(ToClient.RES_SC_USER_PRODUCT)).STATUS == -1)
        {
            await SendAsync(ToServer.REQ_CS_NICKNAME_SET, new() { NICKNAME = name });
            Assert.True((await ExpectAsync(ToClient.RES_SC_NICKNAME_SET)).TF);
        }
        await SendAsync(ToServer.REQ_CS_USER_LOGIN, new() { id = name, pw = TestServer.Password, productkey = Login.ProductKey });
        return await ExpectAsync(ToClient.RES_SC_USER_LOGIN);
    }

    public async ValueTask DisposeAsync()
    {
        // Drops the connection without a closing handshake, so disposal doesn't wait for the
        // server.
        _socket.Abort();
        _socket.Dispose();
        await Task.CompletedTask;
    }

    async Task SendPacketAsync(string packet)
    {
        using var patience = new CancellationTokenSource(Patience);
        await _socket.SendAsync(Encoding.UTF8.GetBytes(packet), WebSocketMessageType.Text, endOfMessage: true, patience.Token);
    }
}

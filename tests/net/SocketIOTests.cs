/*
 * Runs one set of transport tests twice, through two nested classes that each pair an npm package
 * with a protocol number. Every test gets its own node server and an open link from
 * InitializeAsync, acts through that link, and takes news off it one item at a time through Next.
 * The server's port and its farewell arrive on its output lines instead.
 */
namespace Lexivo.Tests;

/// <summary>The game's transport against npm's Socket.IO servers, on the real clock.</summary>
public abstract class SocketIOTests(string package, int protocol) : IAsyncLifetime
{
    readonly NodePeer _server = new("socket-server.js", package);
    IServerLink _link = null!;
    string _url = "";

    public async Task InitializeAsync()
    {
        _url = $"http://127.0.0.1:{await _server.ReadLineAsync()}/socket.io/";
        _link = new SocketIONetwork(protocol).Dial(_url);
        Assert.Equal(new(LinkChange.Connected), Next());
        Assert.Equal(new(LinkChange.Event, "HELLO"), Next());
    }

    public Task DisposeAsync()
    {
        _link.Close();
        _server.Dispose();
        return Task.CompletedTask;
    }

    [Fact]
    public void Each_payload_is_one_exact_string_and_a_burst_keeps_its_order()
    {
        // Every tenth message carries 30,000 extra characters, so 40 of the 400 are large, and a
        // small one that overtook them would break the order.
        var texts = Enumerable.Range(0, 400)
            .Select(i => Json.Serialize(new NTF_CS_FIELD_CHAT { msg = $"{i} \uAC00<\"\\\n" + new string('x', i % 10 == 0 ? 30_000 : 0) }))
            .ToList();

        texts.ForEach(text => _link.Send("ECHO", text));
        _link.Send("OBJECT", null);

        Assert.Equal(texts, texts.Select(_ => Next().Text!).ToList());
        Assert.Equal(new(LinkChange.Event, "OBJECT"), Next());
    }

    [Fact]
    public async Task Closing_sends_what_is_pending()
    {
        _link.Send("REDESCONNECT", null);
        _link.Close();

        Assert.Equal("goodbye with 0 arguments", await _server.ReadLineAsync());
    }

    [Theory]
    [InlineData("KICK")]
    [InlineData("CLOSE")]
    [InlineData("DIE")]
    [InlineData("FREEZE")]
    public void Every_way_of_losing_the_server_is_noticed(string trouble)
    {
        // FREEZE blocks the server's JavaScript thread with the socket still open, so only missing
        // heartbeats, set to 500 and 2,000 ms there, can reveal it.
        _link.Send(trouble, null);

        Assert.Equal(LinkChange.Lost, Next().Change);
    }

    [Fact]
    public void A_server_that_is_down_never_counts_as_connected()
    {
        _server.Kill();
        _link.Close();
        _link = new SocketIONetwork(protocol).Dial(_url);

        Assert.Equal(LinkChange.Lost, Next().Change);
    }

    LinkNews Next()
    {
        // Failed items are taken and dropped, so callers get the next item of another kind, or a
        // failed assertion after 20 seconds.
        LinkNews news = default;
        Assert.True(SpinWait.SpinUntil(() => _link.TryReceive(out news) && news.Change != LinkChange.Failed, TimeSpan.FromSeconds(20)));
        return news;
    }

    public sealed class Version4() : SocketIOTests("socket.io", 4);

    public sealed class Version2() : SocketIOTests("socket.io-v2", 3);
}

/*
 * Runs the practice server on real loopback sockets and tries it from outside, with a Node script,
 * an HTTP client and a bare web socket. xUnit calls InitializeAsync before each test and
 * DisposeAsync after it, so no test sees another's server. Tests that stop the server midway or
 * need their own content folder start a further one beside it.
 */
using System.Net;
using System.Net.WebSockets;
using System.Text;
using Microsoft.Extensions.Logging.Abstractions;

namespace Lexivo.Tests;

public sealed class PracticeServerTests : IAsyncLifetime
{
    /// <summary>
    /// Port 0 lets the system pick a free port, so the address to dial comes from the started
    /// server's Url.
    /// </summary>
    static readonly ServerSettings AnyPort = new() { Listen = new("http://127.0.0.1:0"), PasswordIterations = 1000 };

    PracticeServer _server = null!;

    public async Task InitializeAsync() => _server = await PracticeServer.StartAsync(AnyPort, NullLogger.Instance);

    public async Task DisposeAsync() => await _server.DisposeAsync();

    [Fact]
    public async Task The_npm_client_signs_in_and_hears_the_server_stop()
    {
        var server = await PracticeServer.StartAsync(AnyPort, NullLogger.Instance);
        using var client = new NodePeer("socket-client.js", server.Url.ToString());
        await using (server)
        {
            Assert.StartsWith("""NTF_SC_ERROR_CODE_MESSAGE string {"CODE":400""", await client.ReadLineAsync());
            Assert.StartsWith("""RES_SC_USER_PRODUCT string {"STATUS":-1""", await client.ReadLineAsync());
            Assert.Equal("""RES_SC_NICKNAME_SET string {"TF":true}""", await client.ReadLineAsync());
            // A raw string keeps its backslashes, so the nickname must arrive as JSON escapes. The
            // uidx is 1 because the server is new.
            Assert.StartsWith("""RES_SC_USER_LOGIN string {"status":0,"uidx":1,"nick":"\uBBFC\uC9C0",""", await client.ReadLineAsync());
        }

        while (!(await client.ReadLineAsync()).StartsWith("NTF_SC_SHUTDOWN_MESSAGE"))
        {
            // Features may have more to say after a sign-in.
        }
        // The Socket.IO client gives this reason when the server ends the connection on purpose,
        // not when it merely breaks off.
        Assert.Equal("io server disconnect", await client.ReadLineAsync());
    }

    [Fact]
    public async Task Content_is_served_and_nothing_beside_it()
    {
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = _server.Url };

        Assert.True(Json.Deserialize<voConfig>(await http.GetStringAsync(ContentPaths.Config))!.ServerActive);
        var version = Json.Deserialize<voVersionURL>(await http.GetStringAsync("getVer?ver=1.0.0"))!;
        Assert.Equal(_server.SocketUrl.AbsoluteUri, version.remoteServerURL);
        Assert.NotEmpty(await http.GetStringAsync(version.quizURL + version.TableDataPath + ContentPaths.TableList));
        Assert.NotEmpty(await http.GetStringAsync(version.quizURL + version.contentPath + ContentPaths.QuestionZipList));

        // The rules lie beside the served folder, one step up. An encoded slash keeps the client
        // from resolving the dots before sending, and %252f becomes a slash only after a second
        // decoding.
        string[] outside =
        [
            "missing.png", "CONFIG", "..%5Crules%5CItemTable.csv", "..%2Frules%2FItemTable.csv", "%2e%2e%2frules%2fItemTable.csv",
            "..%252frules%252fItemTable.csv", "%2Fetc%2Fpasswd", "CONFIG/%2E%2E/%2E%2E/rules/ItemTable.csv",
        ];
        foreach (var path in outside)
            Assert.Equal(HttpStatusCode.NotFound, (await http.GetAsync(path)).StatusCode);
    }

    [Fact]
    public async Task A_link_in_the_content_folder_serves_nothing_that_lies_outside_it()
    {
        using var content = new ScratchFolder();
        using var elsewhere = new ScratchFolder();
        var served = Directory.CreateDirectory(Path.Combine(content.Path, "served")).FullName;
        Directory.CreateSymbolicLink(Path.Combine(content.Path, "rules"), new ServerSettings().RulesFolder);
        File.WriteAllText(Path.Combine(served, "inside.txt"), "inside");
        File.WriteAllText(Path.Combine(elsewhere.Path, "secret.txt"), "secret");
        File.CreateSymbolicLink(Path.Combine(served, "near.txt"), Path.Combine(served, "inside.txt"));
        File.CreateSymbolicLink(Path.Combine(served, "far.txt"), Path.Combine(elsewhere.Path, "secret.txt"));
        // The file behind this door is no link itself; its folder is, so looking at the file alone
        // would miss it.
        Directory.CreateSymbolicLink(Path.Combine(served, "door"), elsewhere.Path);
        await using var server = await PracticeServer.StartAsync(AnyPort with { ContentFolder = content.Path }, NullLogger.Instance);
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = server.Url };

        Assert.Equal("inside", await http.GetStringAsync("near.txt"));
        foreach (var path in new[] { "far.txt", "door/secret.txt" })
            Assert.Equal(HttpStatusCode.NotFound, (await http.GetAsync(path)).StatusCode);
    }

    /// <summary>
    /// The address is already taken by the running server; null means that it was found there and
    /// no second one was started.
    /// </summary>
    [Fact]
    public async Task A_second_start_on_the_port_joins_the_first() =>
        Assert.Null(await PracticeServer.StartOrJoinAsync(AnyPort with { Listen = _server.Url }, NullLogger.Instance));

    [Fact]
    public async Task Garbage_is_ignored_and_an_oversized_message_ends_its_connection()
    {
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        using var socket = new ClientWebSocket { Options = { Proxy = null } };
        await socket.ConnectAsync(new($"ws://{_server.Url.Authority}/socket.io/?EIO=4&transport=websocket"), patience.Token);
        // In 42 the 4 marks a message and the 2 an event, while 40 joins. The first save comes
        // before the joining and goes unanswered, so the two saves bring one reply. The last
        // packet is the oversized one.
        string[] packets = ["""42["REQ_CS_SAVE"]""", "", "40", "42[", "42[]", "42[1]", "9", """42["REQ_CS_SAVE"]""", new('4', 70_000)];
        foreach (var packet in packets)
            await socket.SendAsync(Encoding.UTF8.GetBytes(packet), WebSocketMessageType.Text, true, patience.Token);

        var (buffer, heard) = (new byte[1024], new List<string>());
        // Ends at the disconnect packet 41 or at a close; if neither comes, the time limit fails
        // the test instead of letting it hang.
        while (heard is not [.., "41"] && await socket.ReceiveAsync(buffer, patience.Token) is { CloseStatus: null } part)
            heard.Add(Encoding.UTF8.GetString(buffer, 0, part.Count));

        // The two skipped are the opening packet and the answer to 40.
        Assert.Equal(["""42["RES_SC_SAVE"]""", "41"], heard.Skip(2));
    }
}

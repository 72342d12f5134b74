using System.Net;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Lexivo.Server;

/// <summary>The game's rules and its content on one HTTP port, alone in a process or inside the game's.</summary>
public sealed class PracticeServer : IAsyncDisposable
{
    const string SocketPath = "/socket.io";
    const string Greeting = "Lexivo practice server";

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    readonly RulesThread _rules;
    readonly ContentRoutes _content;
    readonly WebApplication _web;

    PracticeServer(ServerSettings settings, ILogger log)
    {
        _rules = new(settings, log);
        _content = new(settings.ServedFolder);

        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().UseUrls(settings.Listen.GetLeftPart(UriPartial.Authority));
        builder.Services.AddSingleton<IHostLifetime, OwnersLifetime>();
        builder.Services.Configure<HostOptions>(options => options.ShutdownTimeout = Patience);
        _web = builder.Build();
        _web.UseWebSockets();
        _web.Run(AnswerAsync);
    }

    /// <summary>The content root, with the port that was actually taken.</summary>
    public Uri Url => new(_web.Urls.First());

    public Uri SocketUrl => new(Url, SocketPath + "/");

    /// <exception cref="PortTakenException">Another program listens on the port.</exception>
    /// <exception cref="UnusableSaveException">The database cannot be opened as it is.</exception>
    public static async Task<PracticeServer> StartAsync(ServerSettings settings, ILogger log)
    {
        var server = new PracticeServer(settings, log);
        try
        {
            await server._web.StartAsync().ConfigureAwait(false);
            return server;
        }
        catch (Exception failure)
        {
            await server.DisposeAsync().ConfigureAwait(false);
            if (failure is IOException { InnerException: AddressInUseException })
                throw new PortTakenException(settings.Listen.Port, failure);
            throw;
        }
    }

    /// <summary>Starts a server, or gives none when a practice server already has the port and can be joined.</summary>
    public static async Task<PracticeServer?> StartOrJoinAsync(ServerSettings settings, ILogger log)
    {
        try
        {
            return await StartAsync(settings, log).ConfigureAwait(false);
        }
        catch (PortTakenException)
        {
            if (await IsRunningAsync(settings.Listen).ConfigureAwait(false))
                return null;
            throw;
        }
    }

    public static async Task<bool> IsRunningAsync(Uri url)
    {
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { Timeout = Patience };
        try
        {
            return await http.GetStringAsync(url).ConfigureAwait(false) == Greeting;
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException)
        {
            return false;
        }
    }

    /// <summary>Saves and disconnects everyone, then frees the port.</summary>
    public async ValueTask DisposeAsync()
    {
        _rules.Dispose();
        await _web.StopAsync().ConfigureAwait(false);
        await _web.DisposeAsync().ConfigureAwait(false);
    }

    Task AnswerAsync(HttpContext context) => context.Request.Path switch
    {
        { Value: "/" } => context.Response.WriteAsync(Greeting),
        var path when path.StartsWithSegments(SocketPath) => PlayAsync(context),
        _ => _content.ServeAsync(context),
    };

    async Task PlayAsync(HttpContext context)
    {
        if (!context.WebSockets.IsWebSocketRequest || context.Request.Query["EIO"] != "4")
        {
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
            await context.Response.WriteAsync("This server speaks Socket.IO protocol 4 over WebSocket only.");
            return;
        }

        var (remote, local) = (context.Connection.RemoteIpAddress, context.Connection.LocalIpAddress);
        var isLocal = remote is not null && (IPAddress.IsLoopback(remote) || remote.Equals(local));
        using var socket = await context.WebSockets.AcceptWebSocketAsync();
        await new SocketIOConnection(socket, isLocal, _rules).RunAsync();
    }

    /// <summary>Leaves Ctrl+C and the like to whoever started the server.</summary>
    sealed class OwnersLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}

/// <summary>Another program listens on the port that the server was to take.</summary>
public sealed class PortTakenException(int port, Exception cause) : IOException($"Port {port} is taken by another program.", cause)
{
    public int Port { get; } = port;
}

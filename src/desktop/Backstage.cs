using System.Net.Sockets;
using Lexivo.Content;
using Lexivo.Server;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace Lexivo.Desktop;

/// <summary>Finds out where the game's servers are, starting the practice server if need be, while the window opens.</summary>
sealed class Backstage : IDisposable
{
    PracticeServer? _server;

    /// <param name="unusable">What is wrong with the data folder, which then neither a server nor the game can use.</param>
    /// <exception cref="StartFailure">The editions file cannot be used.</exception>
    public Backstage(Options options, string dataFolder, StartFailure? unusable, ILogger log) => Editions = options switch
    {
        _ when unusable is not null => Task.FromException<Editions>(unusable),
        { EditionsFile: { } file } => Task.FromResult(Read(file)),
        { Server: { } address } => Task.FromResult(Content.Editions.Shipped(address)),
        _ => Task.Run(() => ServeAsync(options, dataFolder, log)),
    };

    /// <summary>Completes when the servers can be asked, or fails with a <see cref="StartFailure"/> that the window then shows.</summary>
    public Task<Editions> Editions { get; }

    public void Dispose()
    {
        Task.WaitAny(Editions);
        _server?.DisposeAsync().AsTask().GetAwaiter().GetResult();
    }

    async Task<Editions> ServeAsync(Options options, string dataFolder, ILogger log)
    {
        var settings = new ServerSettings
        {
            Listen = new($"http://127.0.0.1:{options.Port}"),
            DataFolder = Path.Combine(dataFolder, "server"),
            Teachers = options.Teachers,
            SignIn = options.SignIn,
        };
        try
        {
            _server = await PracticeServer.StartOrJoinAsync(settings, log);
        }
        catch (IOException failure)
        {
            throw StartFailure.Of(failure);
        }
        catch (Exception failure) when (failure is SocketException or SqliteException or UnauthorizedAccessException)
        {
            throw StartFailure.NoServer(failure.Message);
        }

        var address = _server?.Url ?? settings.Listen;

        // The first request is slow at both ends. Made here, it is over before the game blocks on its own.
        await PracticeServer.IsRunningAsync(address);
        log.LogInformation("{What:l} {Address:l}", _server is null ? Milestones.ServerJoined : Milestones.ServerStarted, address);
        return Content.Editions.Shipped(address);
    }

    static Editions Read(string file)
    {
        try
        {
            return Content.Editions.Parse(File.ReadAllText(file)) ?? throw StartFailure.BadOption($"{file} is not a JSON array of editions.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw StartFailure.BadOption($"The editions cannot be read. {failure.Message}");
        }
    }
}

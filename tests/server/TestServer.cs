using Microsoft.Extensions.Logging;

namespace Lexivo.Tests;

/// <summary>The practice server's rules with the real content, on a manual clock and without sockets.</summary>
public sealed class TestServer : INetwork, IDisposable
{
    public const string Password = "s3cret-apple";

    readonly StoppedClock _clock = new();
    readonly ServerLog _log = new();
    readonly List<MemoryLink> _links = [];
    readonly ServerSettings _settings;

    public TestServer(ServerSettings? settings = null)
    {
        _settings = (settings ?? new()) with { PasswordIterations = 1 };
        Game = Boot();
    }

    public GameServer Game { get; private set; }

    /// <summary>Everyone who is connected, signed in or not.</summary>
    public IEnumerable<Session> Sessions => _links.Select(link => link.Session).OfType<Session>().Where(session => session.IsConnected);

    /// <summary>While false, whoever dials gets no answer.</summary>
    public bool IsUp { get; set; } = true;

    /// <summary>How slow work is run: at once, unless a test wants to hold it back.</summary>
    public Background Background { get; set; } = (work, then) =>
    {
        work();
        then();
    };

    /// <summary>Errors that the server has logged. Any left here fail the test at its next step.</summary>
    public List<string> Errors => _log.Errors;

    public string? LocalAddress => null;

    public IServerLink Dial(string url) => Link(isLocal: true);

    /// <summary>A bot that is connected and has not said anything yet.</summary>
    public Bot Connect(bool isLocal = true) => new(this, Link(isLocal));

    /// <summary>A bot that is signed in; the name is its ID and its nickname.</summary>
    public Bot SignIn(string name) => Connect().SignIn(name);

    /// <summary>Lets time pass; every timer runs at its own moment.</summary>
    public void Advance(double seconds)
    {
        var end = Game.Uptime + TimeSpan.FromSeconds(seconds);
        while (Game.NextTimer is { } due && due <= end)
        {
            _clock.Elapsed += due - Game.Uptime;
            Game.RunTimers();
        }
        _clock.Elapsed += end - Game.Uptime;
        ThrowOnError();
    }

    /// <summary>Cuts every connection, as a failing network would.</summary>
    public void DropConnections()
    {
        foreach (var link in _links)
            link.Session?.Close();
        _links.Clear();
    }

    /// <summary>Sends any text at all down every connection, as a faulty server would.</summary>
    public void SendToGames(string name, string? text) => _links.ForEach(link => ((IClientLink)link).Send(name, text));

    /// <summary>Stops and starts again; progress survives only when the settings name a data folder.</summary>
    public void Restart()
    {
        Game.Dispose();
        Game = Boot();
    }

    public void ThrowOnError()
    {
        if (Errors.Count > 0)
            Assert.Fail("The server logged: " + string.Join('\n', Errors));
    }

    public void Dispose()
    {
        Game.Dispose();
        ThrowOnError();
    }

    GameServer Boot() => new(_settings, _clock, new Random(1), (work, then) => Background(work, then), _log);

    MemoryLink Link(bool isLocal)
    {
        _links.RemoveAll(link => link.Session is not { IsConnected: true });
        _links.Add(new(IsUp ? Game : null, isLocal));
        return _links[^1];
    }

    sealed class StoppedClock : TimeProvider
    {
        public TimeSpan Elapsed { get; set; }

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override long GetTimestamp() => Elapsed.Ticks;

        public override DateTimeOffset GetUtcNow() => new DateTimeOffset(2030, 3, 20, 9, 0, 0, TimeSpan.Zero) + Elapsed;
    }

    sealed class ServerLog : ILogger
    {
        public List<string> Errors { get; } = [];

        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

        public bool IsEnabled(LogLevel level) => level >= LogLevel.Error;

        public void Log<TState>(LogLevel level, EventId id, TState state, Exception? error, Func<TState, Exception?, string> format)
        {
            if (IsEnabled(level))
                Errors.Add($"{format(state, error)}: {error}");
        }
    }
}

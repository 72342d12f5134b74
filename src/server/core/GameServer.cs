namespace Lexivo.Server;

/// <summary>Runs slow work somewhere else, then its continuation back on the thread of the rules.</summary>
public delegate void Background(Action work, Action then);

/// <summary>The rules of the game without any transport: sessions, features, timers and saved progress, all on one thread.</summary>
public sealed partial class GameServer : IDisposable
{
    static readonly TimeSpan TimeToReadNotice = TimeSpan.FromSeconds(4);

    readonly TimeProvider _clock;
    readonly long _started;
    readonly Background _background;
    readonly Database _database;
    readonly Feature[] _features;
    readonly List<Session> _sessions = [];
    readonly List<Session> _online = [];

    public GameServer(ServerSettings settings, TimeProvider clock, Random random, Background background, ILogger log)
    {
        (Settings, _clock, Random, _background, Log) = (settings, clock, random, background, log);
        _started = clock.GetTimestamp();
        Rules = new(settings.RulesFolder);
        _database = new(settings.DataFolder, log);
        Accounts = new(_database);
        Players = new(_database);
        _features = Feature.CreateAll();
        foreach (var feature in _features)
            feature.Attach(this);
    }

    public ServerSettings Settings { get; }

    public Random Random { get; }

    public ILogger Log { get; }

    public AccountStore Accounts { get; }

    public PlayerStore Players { get; }

    public RuleBook Rules { get; }

    /// <summary>The calendar's time. Measure spans with <see cref="Uptime"/>, which never jumps.</summary>
    public DateTimeOffset Now => _clock.GetLocalNow();

    public TimeSpan Uptime => _clock.GetElapsedTime(_started);

    /// <summary>The signed-in sessions, oldest first.</summary>
    public IReadOnlyList<Session> Online => _online;

    public T Get<T>() where T : Feature => _features.OfType<T>().Single();

    public Session? FindOnline(string nick) => _online.Find(session => session.Nick == nick);

    public Session? FindOnline(int accountIndex) => _online.Find(session => session.Player.Index == accountIndex);

    public Session Connect(IClientLink link)
    {
        var session = new Session(this, link);
        _sessions.Add(session);
        return session;
    }

    /// <summary>Signs the session in as its proven account, ending any other sign-in of it, and sends the profile.</summary>
    public void SignIn(Session session, Account account, WireEvent<UserInfo> reply)
    {
        var earlier = FindOnline(account.Index);
        var player = earlier?.Player ?? Players.Load(account.Index) ?? Enrol(account);
        if (earlier is not null && earlier != session)
            Displace(earlier);
        SignOut(session);

        var teaches = Settings.IsTeacher(account.Id);
        player.Profile.gCode = (int)(teaches ? eGCode.Teacher : eGCode.Student);
        player.Profile.CLASS_INFO = teaches ? [] : null;
        player.Profile.status = reply == ToClient.RES_SC_USER_B2C_LOGIN ? MembershipReply.SignedIn : 0;
        session.Begin(account, player);
        _online.Add(session);

        foreach (var feature in _features)
            feature.OnSigningIn(session);
        session.Save();
        session.Send(reply, player.Profile);
        foreach (var feature in _features)
            feature.OnSignedIn(session);
    }

    /// <summary>Ends the session's sign-in, if it has one, and saves the player; the connection stays.</summary>
    public void SignOut(Session session) => Turn(null, () =>
    {
        if (_online.Remove(session))
        {
            foreach (var feature in _features)
                Contain(() => feature.OnSignedOut(session));
            session.Save();
        }
        session.End();
    });

    /// <summary>Tells everyone, saves everyone and closes every connection.</summary>
    public void Dispose()
    {
        foreach (var session in _sessions.ToArray())
        {
            session.Send(ToClient.NTF_SC_SHUTDOWN_MESSAGE, new() { message = "The server is stopping. Your progress is saved." });
            session.Close();
        }
        _database.Dispose();
    }

    internal void Forget(Session session)
    {
        _sessions.Remove(session);
        SignOut(session);
    }

    /// <summary>The connection outlasts the sign-in a little, because its end takes the notice off the player's screen.</summary>
    void Displace(Session session)
    {
        SignOut(session);
        session.Refuse("This account has signed in somewhere else.", ErrorCode.SignedInElsewhere);
        After(TimeToReadNotice, () =>
        {
            if (session.Account is null)
                session.Close();
        });
    }

    Player Enrol(Account account)
    {
        var player = Player.Beginner(account, Rules);
        foreach (var feature in _features)
            feature.OnEnrolled(player);
        return player;
    }
}

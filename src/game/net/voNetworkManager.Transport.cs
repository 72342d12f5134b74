namespace Lexivo.Game;

public sealed partial class voNetworkManager
{
    public SocketManager? _socketManager;

    static INetwork Network =>
        World.Current.Host.Find<INetwork>() ?? throw new InvalidOperationException("The host provides no network.");

    public bool IsOpen() => _socketManager is { IsOpen: true };

    /// <summary>Prepares a fresh connection without opening it.</summary>
    public void Initialize(string uri)
    {
        _socketManager = new(Network, uri);
        _socketManager.Connected += OnServerConnect;
        _socketManager.Disconnected += OnServerDisconnect;
        _socketManager.Failed += OnServerError;
        RegisterHandlers(_socketManager);
        World.Service<Exchange>().Serve(_socketManager);
    }

    public void OpenSocket(string uri)
    {
        CloseSocket();
        Initialize(uri);
        _socketManager!.Open();
    }

    /// <summary>Closing an open connection runs <see cref="OnServerDisconnect"/> inside this call.</summary>
    public void CloseSocket() => _socketManager?.Close();

    IEnumerator Send(WireSignal signal) => WhenOpen(() => Emit(signal));

    IEnumerator Send<T>(WireEvent<T> wireEvent, T record, Action? before = null) where T : class => WhenOpen(() =>
    {
        before?.Invoke();
        Emit(wireEvent, record);
    });

    /// <summary>What every sender is: a routine that waits, for as long as its host lives, until it can send.</summary>
    IEnumerator WhenOpen(Action send)
    {
        while (!IsOpen())
            yield return Wait.EndOfFrame;
        send();
    }

    void Emit(WireSignal signal) => _socketManager?.Emit(signal.Name, null);

    void Emit<T>(WireEvent<T> wireEvent, T record) where T : class => _socketManager?.Emit(wireEvent.Name, Json.Serialize(record));

    /// <summary>Delivers the current connection's events at the start of each frame, and hangs up when the world ends.</summary>
    sealed class Exchange : IDisposable
    {
        SocketManager? _current;

        public Exchange() => World.Current.Subscribe(Phase.Input, () => _current?.Deliver());

        public void Serve(SocketManager connection)
        {
            _current?.Abandon();
            _current = connection;
        }

        public void Dispose() => _current?.Abandon();
    }
}

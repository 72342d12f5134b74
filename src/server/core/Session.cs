namespace Lexivo.Server;

/// <summary>One client's connection, and who is playing on it.</summary>
public sealed class Session
{
    const int MostHeldMessages = 64;

    readonly GameServer _server;
    readonly IClientLink _link;
    readonly Dictionary<Type, object> _state = [];
    readonly Queue<(string Name, string? Text)> _held = new();
    int _holds;
    Player? _player;

    internal Session(GameServer server, IClientLink link) => (_server, _link) = (server, link);

    public bool IsConnected { get; private set; } = true;

    public bool IsLocal => _link.IsLocal;

    /// <summary>The account that the client has proven to be its own, which comes a step or two before the sign-in.</summary>
    public Account? Account { get; set; }

    public bool IsSignedIn => _player is not null;

    /// <summary>Keep the session rather than its player: an undone turn replaces the player.</summary>
    public Player Player => _player ?? throw new InvalidOperationException("The session is not signed in.");

    public UserInfo Profile => Player.Profile;

    public string Nick => Profile.nick;

    public bool IsTeacher => _player?.Profile.gCode == (int)eGCode.Teacher;

    /// <summary>What a feature keeps about this sign-in, such as its room or its battle; all of it ends with the sign-in.</summary>
    public T? Get<T>() where T : class => (T?)_state.GetValueOrDefault(typeof(T));

    public bool Has<T>() where T : class => _state.ContainsKey(typeof(T));

    public void Set<T>(T state) where T : class => _state[typeof(T)] = state;

    public T? Remove<T>() where T : class => _state.Remove(typeof(T), out var state) ? (T)state : null;

    /// <summary>Has the player stored at the end of this turn, before anything that the turn sends leaves.</summary>
    public void Save() => _server.Save(Player);

    public void Send<T>(WireEvent<T> wireEvent, T record) where T : class => SendText(wireEvent, Json.Serialize(record));

    public void Send(WireSignal signal) => SendText(signal, null);

    /// <summary>Sends a record that is already written, as when many get the same one.</summary>
    public void SendText(WireEvent wireEvent, string? text)
    {
        if (IsConnected)
            _server.Post(_link, wireEvent.Name, text);
    }

    /// <summary>Answers with the error notice, for requests whose reply has no way to say no.</summary>
    public void Refuse(string reason, ErrorCode code = ErrorCode.Refused) =>
        Send(ToClient.NTF_SC_ERROR_CODE_MESSAGE, new() { CODE = (int)code, msg = reason });

    /// <summary>Takes an event from the client.</summary>
    public void Receive(string name, string? text)
    {
        if (!IsConnected)
            return;

        if (_holds == 0)
            _server.Dispatch(this, name, text);
        else if (_held.Count < MostHeldMessages)
            _held.Enqueue((name, text));
        else
            Close();
    }

    /// <summary>Ends the session, whichever side wants it or has already gone.</summary>
    public void Close()
    {
        if (!IsConnected)
            return;

        IsConnected = false;
        _server.Forget(this);
        _server.Post(_link, null, null);
    }

    internal void Begin(Account account, Player player) => (Account, _player) = (account, player);

    internal void Restore(Player? saved) => _player = saved ?? _player;

    internal void End()
    {
        (Account, _player) = (null, null);
        _state.Clear();
    }

    internal void Hold() => _holds++;

    internal void Release()
    {
        _holds--;
        while (_holds == 0 && _held.TryDequeue(out var message))
            Receive(message.Name, message.Text);
    }
}

namespace Lexivo.Game;

/// <summary>One connection as the game sees it: named events and callbacks, all delivered on the main thread.</summary>
public sealed class SocketManager(INetwork network, string url)
{
    readonly Dictionary<string, Action<string?>> _listeners = [];
    IServerLink? _link;

    public event Action? Connected;
    public event Action? Disconnected;
    public event Action? Failed;

    public bool IsOpen { get; private set; }

    public void On(string name, Action<string?> listener) => _listeners.Add(name, listener);

    public void Open() => _link ??= network.Dial(url);

    public void Emit(string name, string? text)
    {
        if (IsOpen)
            _link!.Send(name, text);
    }

    /// <summary>Sends what is pending and drops what has arrived. An open connection reports its end inside this call.</summary>
    public void Close()
    {
        var wasOpen = IsOpen;
        Abandon();
        if (wasOpen)
            Disconnected?.Invoke();
    }

    /// <summary>As <see cref="Close"/>, but nobody is told.</summary>
    public void Abandon()
    {
        _link?.Close();
        _link = null;
        IsOpen = false;
    }

    /// <summary>Hands out what has happened since the last frame.</summary>
    public void Deliver()
    {
        while (_link is not null && _link.TryReceive(out var news))
        {
            switch (news.Change)
            {
                case LinkChange.Connected:
                    IsOpen = true;
                    Connected?.Invoke();
                    break;
                case LinkChange.Event:
                    _listeners.GetValueOrDefault(news.Name)?.Invoke(news.Text);
                    break;
                case LinkChange.Failed:
                    Failed?.Invoke();
                    break;
                case LinkChange.Lost:
                    Close();
                    break;
            }
        }
    }
}

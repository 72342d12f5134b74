namespace Lexivo.Game;

/// <summary>The way to a game server, which the host provides: real sockets on a desktop, an in-memory link in tests.</summary>
public interface INetwork
{
    /// <summary>The device's IPv4 address on the local network, if it has one.</summary>
    string? LocalAddress { get; }

    /// <summary>Starts to connect and returns at once. A link that never connects simply stays silent.</summary>
    IServerLink Dial(string url);
}

/// <summary>One attempt at a connection, and the connection if it comes about.</summary>
public interface IServerLink
{
    void Send(string name, string? text);

    /// <summary>The next thing that has happened, oldest first.</summary>
    bool TryReceive(out LinkNews news);

    /// <summary>Sends what is pending and hangs up.</summary>
    void Close();
}

/// <summary>What can happen on a link.</summary>
public enum LinkChange
{
    Connected,
    Event,
    Failed,
    Lost,
}

/// <summary>One happening on a link; an event has its name and perhaps the text of its record.</summary>
public readonly record struct LinkNews(LinkChange Change, string Name = "", string? Text = null);

namespace Lexivo.Tests;

/// <summary>Both ends of a connection in one object. The server acts inside the client's send; its answers queue up.</summary>
public sealed class MemoryLink : IServerLink, IClientLink
{
    readonly Queue<LinkNews> _news = [];

    /// <param name="server">None for a server that does not answer.</param>
    public MemoryLink(GameServer? server, bool isLocal)
    {
        IsLocal = isLocal;
        Session = server?.Connect(this);
        if (Session is not null)
            _news.Enqueue(new(LinkChange.Connected));
    }

    public Session? Session { get; }

    public bool IsLocal { get; }

    public void Send(string name, string? text) => Session?.Receive(name, text);

    public bool TryReceive(out LinkNews news) => _news.TryDequeue(out news);

    public void Close() => Session?.Close();

    void IClientLink.Send(string name, string? text) => _news.Enqueue(new(LinkChange.Event, name, text));

    void IClientLink.Close() => _news.Enqueue(new(LinkChange.Lost));
}

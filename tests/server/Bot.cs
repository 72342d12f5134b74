namespace Lexivo.Tests;

/// <summary>Another player: speaks the protocol's real JSON text to a <see cref="TestServer"/> and keeps what it hears.</summary>
public sealed class Bot(TestServer server, MemoryLink link)
{
    readonly List<LinkNews> _inbox = [];

    /// <summary>The profile as the last sign-in delivered it.</summary>
    public UserInfo Profile { get; private set; } = new();

    public string Nick => Profile.nick;

    /// <summary>The server's side of this bot, for arranging a test or checking the truth.</summary>
    public Session Session => link.Session!;

    public bool IsConnected => Session.IsConnected;

    /// <summary>The names of the events that have arrived and not been taken, oldest first.</summary>
    public IEnumerable<string> Unread => Inbox.Select(news => news.Name);

    List<LinkNews> Inbox
    {
        get
        {
            while (link.TryReceive(out var news))
            {
                if (news.Change == LinkChange.Event)
                    _inbox.Add(news);
            }
            return _inbox;
        }
    }

    /// <summary>Goes through the product and nickname steps as the game does.</summary>
    public Bot SignIn(string name, string password = TestServer.Password)
    {
        Send(ToServer.REQ_CS_USER_PRODUCT, new() { id = name, pw = password });
        var offer = Expect(ToClient.RES_SC_USER_PRODUCT);
        Assert.NotEqual(0, offer.STATUS);
        if (offer.STATUS != 1)
            Assert.True(Send(ToServer.REQ_CS_NICKNAME_SET, new() { NICKNAME = name }).Expect(ToClient.RES_SC_NICKNAME_SET).TF);

        Send(ToServer.REQ_CS_USER_LOGIN, new() { id = name, pw = password, productkey = offer.PRODUCT_INFO[0].PRODUCT_KEY });
        Profile = Expect(ToClient.RES_SC_USER_LOGIN);
        return this;
    }

    public Bot Send<T>(WireEvent<T> wireEvent, T record) where T : class => SendText(wireEvent.Name, Json.Serialize(record));

    public Bot Send(WireSignal signal) => SendText(signal.Name, null);

    /// <summary>Sends anything at all, as a forger would.</summary>
    public Bot SendText(string name, string? text)
    {
        link.Send(name, text);
        server.ThrowOnError();
        return this;
    }

    /// <summary>Takes the oldest such event, leaving all others; fails when none has arrived.</summary>
    public T Expect<T>(WireEvent<T> wireEvent) where T : class => Json.Deserialize<T>(Take(wireEvent)!)!;

    public void Expect(WireSignal signal) => Take(signal);

    /// <summary>Takes every such event, perhaps none.</summary>
    public List<T> TakeAll<T>(WireEvent<T> wireEvent) where T : class
    {
        List<T> records = [];
        while (Has(wireEvent))
            records.Add(Expect(wireEvent));
        return records;
    }

    public void ExpectRefusal(ErrorCode code = ErrorCode.Refused) =>
        Assert.Equal(code, (ErrorCode)Expect(ToClient.NTF_SC_ERROR_CODE_MESSAGE).CODE);

    public bool Has(WireEvent wireEvent) => Unread.Contains(wireEvent.Name);

    /// <summary>Throws away everything heard so far.</summary>
    public Bot Forget()
    {
        Inbox.Clear();
        return this;
    }

    public void Disconnect() => link.Close();

    string? Take(WireEvent wireEvent)
    {
        var index = Inbox.FindIndex(news => news.Name == wireEvent.Name);
        if (index < 0)
            Assert.Fail($"{wireEvent} has not arrived. Unread:\n{string.Join('\n', _inbox.Select(news => $"{news.Name} {news.Text}"))}");

        var text = _inbox[index].Text;
        _inbox.RemoveAt(index);
        return text;
    }
}

using Lexivo.Content;

namespace Lexivo.Tests;

/// <summary>The network client alone in a world of empty scenes, on a network whose every link the test can see.</summary>
public sealed class NetworkWorld : TestWorld, INetwork
{
    public const string ServerUrl = "http://server/socket.io/";

    public NetworkWorld() : base(EmptyScenes())
    {
        // Made here, after the world has put the game's statics back, so that it is the client the game finds.
        Client = voNetworkManager.Create();
        Host.Provide<INetwork>(this);
        Kit.UIRoot().Spawn();
        new SceneObject("Loader").Spawn().Add<SceneManager_LEXIVO>();
        Client._targetURL = eTargetUrl.VELDRANOTH;
        Client._remoteServerURL = ServerUrl;
    }

    public voNetworkManager Client { get; }

    public List<ScriptedLink> Links { get; } = [];

    /// <summary>The one address at which a server answers.</summary>
    public string? Answering { get; set; } = ServerUrl;

    public string? LocalAddress { get; set; }

    public IServerLink Dial(string url)
    {
        Links.Add(new(url));
        if (url == Answering)
            Links[^1].News.Enqueue(new(LinkChange.Connected));
        return Links[^1];
    }

    public ScriptedLink Connect()
    {
        Client.OpenSocket(ServerUrl);
        Step();
        return Links[^1];
    }

    static Catalog EmptyScenes()
    {
        var catalog = new Catalog();
        new Look().AddTo(catalog);
        new AudioPack().AddTo(catalog);
        new DialogTemplates().AddTo(catalog);
        catalog.AddScene("Login", () => [Kit.UIRoot()]);
        return catalog;
    }

    public sealed record ScriptedLink(string Url) : IServerLink
    {
        public Queue<LinkNews> News { get; } = [];

        public List<string> Sent { get; } = [];

        public void Send(string name, string? text) => Sent.Add($"{name} {text}".TrimEnd());

        public bool TryReceive(out LinkNews news) => News.TryDequeue(out news);

        public void Close() => News.Clear();
    }
}

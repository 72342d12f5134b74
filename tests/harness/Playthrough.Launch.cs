using Lexivo.Content;

namespace Lexivo.Tests;

// The front door: the whole game from its boot scene, against the practice server's rules and content in memory.
public sealed partial class Playthrough
{
    TestServer? _server;
    bool _ownsServer;

    /// <summary>The server that a launched game talks to. Its clock advances with the game's frames.</summary>
    public TestServer Server => _server ?? throw new InvalidOperationException("Only a launched game has a server.");

    /// <summary>What the game can download, and what it has asked for.</summary>
    public ServedContent Served => (ServedContent)Host.Find<HttpMessageHandler>()!;

    /// <summary>The server's side of the signed-in player, for arranging a test or checking the truth.</summary>
    public Session Session => Server.Game.FindOnline(voNetworkManager.Instance.UserInfo!.nick)!;

    /// <summary>Starts the game. No frame has been played yet, so the server and the served files can still be arranged.</summary>
    /// <param name="server">One that outlives this game; by default a new one that ends with it.</param>
    /// <param name="dataFolder">An earlier run's folder, to start again on the same device.</param>
    /// <param name="adjust">Changes the edition's record.</param>
    /// <param name="scene">The first scene, when it is not the boot scene.</param>
    public static Playthrough Launch(
        eTargetUrl edition = Editions.Usual,
        TestServer? server = null,
        string? dataFolder = null,
        string locale = "en-US",
        Action<voURL>? adjust = null,
        string scene = "Main")
    {
        var play = new Playthrough(dataFolder, locale) { _server = server ?? new(), _ownsServer = server is null };
        var editions = Editions.Shipped(Editions.PracticeServer) with { Target = edition };
        adjust?.Invoke(editions.Records.Single(record => record._targetURL == edition));
        play.Host.Provide(editions).Provide<INetwork>(play.Server).Provide<HttpMessageHandler>(new ServedContent());
        Scenes.Load(scene);
        return play;
    }

    /// <summary>
    /// Goes from the launch, or from the login scene, to "CharacterSelect". The name is the ID, and the nickname of a new
    /// account. The notice is withheld, since its picture would take longer than all the rest, unless it is asked for:
    /// then it is waited for and closed, as a player would.
    /// </summary>
    public Playthrough SignIn(string name = "Mina", string password = TestServer.Password, bool notice = false)
    {
        if (notice)
        {
            AwaitScene("Login");
            Click("NoticeUI_Close");
        }
        else
        {
            Served.Remove(ContentPaths.NoticeCheckSum);
        }
        TypeCredentials(name, password);
        WaitUntil(() => Scenes.Find<NicknameUI>() is not null || Scenes.Find<ProductUI>() is not null, what: "the server's answer");
        if (Scenes.Find<NicknameUI>() is not null)
            ChooseNickname(name);

        Click(Await<ProductUI>()._go);
        AwaitScene("CharacterSelect");
        return this;
    }

    /// <summary>Waits for the sign-in form, fills it and presses Enter.</summary>
    public void TypeCredentials(string id, string password = TestServer.Password)
    {
        AwaitScene("Login");
        if (CanClick("NoticeUI_Close"))
            Click("NoticeUI_Close");

        var form = Await<LoginUI>();
        Retype(form._id, id);
        Retype(form._password, password);
        Press(Key.Enter);
    }

    /// <summary>Takes a free name through the nickname window and its two messages.</summary>
    public void ChooseNickname(string name)
    {
        var window = Await<NicknameUI>();
        Retype(window._id, name);
        Click(window._duplicate);
        Dismiss("Popup_AvailableNickname");
        Click(window._ok);
        Dismiss("Popup_CreateNickname");
    }

    /// <summary>Clicks an input, rubs out what it holds and types.</summary>
    public void Retype(TextInput input, string text)
    {
        Click(input);
        for (var left = input.Text.Length; left > 0; left--)
            Press(Key.Backspace);
        Type(text);
    }

    /// <summary>Waits for the shared popup to say this, and clicks its OK.</summary>
    public void Dismiss(string textOrKey)
    {
        See(textOrKey);
        Click(Await<PopupMessageUI>()._ok);
    }

    /// <summary>Closes the window, as a player would: the game says its goodbye before it ends.</summary>
    public void Quit()
    {
        App.AnnounceQuit();
        Dispose();
    }

    public override void Dispose()
    {
        base.Dispose();
        if (_ownsServer)
            Server.Dispose();
        _ownsServer = false;
    }

    protected override void PlayFrame()
    {
        _server?.Advance(FrameLength);
        base.PlayFrame();
    }
}

namespace Lexivo.Game;

/// <summary>The partner platform's token service.</summary>
public interface IPartnerTokenService
{
    /// <summary>Answers once, in a later frame, with the token or with a text that contains "error".</summary>
    void GetToken(Action<string> receiver);
}

/// <summary>The scene in which the partner's edition signs in with the platform's token, and then offers to start.</summary>
public sealed class GamePlay : Component
{
    public const string InvalidTokenMessage = "Token Invalid!!!!!!!!";

    const string Failure = "error";

    static GamePlay? _instance;

    public required SceneObject _gameStart;

    IPartnerTokenService? _androidJavaObject;
    string _token = "";

    public static GamePlay? Instance => _instance is { IsDoomed: false } ? _instance : null;

    /// <summary>The server has been shown the token and has not accepted it yet.</summary>
    public bool IsSigningIn { get; private set; }

    static voNetworkManager Network => voNetworkManager.Instance;

    public void SetActiveGameStart(bool value) => _gameStart.OrNull()?.SetActive(value);

    public void StartTokenAuthentification()
    {
        if (!voNetworkManager.SignsInByToken)
            return;

        CreateJavaClass();
        RequestToken();
    }

    public void CreateJavaClass() => _androidJavaObject = World.Current.Host.Find<IPartnerTokenService>();

    public void RequestToken()
    {
        if (_androidJavaObject is { } service)
            service.GetToken(token => this.OrNull()?.ResponseToken(token));
        else
            ResponseToken(Failure);
    }

    public void ResponseToken(string token)
    {
        _token = token;
        if (token.Contains(Failure))
            voWidgetUtils.OpenPopupMessage(InvalidTokenMessage, okAction: App.Quit);
        else
            RequestREQ_CS_TANDREL_LOGIN(token);
    }

    public void RequestREQ_CS_TANDREL_LOGIN() => RequestREQ_CS_TANDREL_LOGIN(_token);

    public void RequestREQ_CS_TANDREL_LOGIN(string token)
    {
        IsSigningIn = true;
        Network.onNetworkEndParam = CallbackREQ_CS_TANDREL_LOGIN;
        StartRoutine(Network.RequestREQ_CS_TANDREL_LOGIN(token));
    }

    public void CallbackREQ_CS_TANDREL_LOGIN(object reply)
    {
        IsSigningIn = false;
        Network.onNetworkEndParam = null;
        Network.AcceptLogin((UserInfo)reply);
        StartRoutine(GameManager.Instance.DownloadQuizData());
    }

    public void OnGamePlay()
    {
        if (Network._assetBundle)
        {
            Network.OpenPatchScene();
            return;
        }

        voAudioManager.Instance.SetDefaultVolume();
        SceneManager_LEXIVO.Load("CharacterSelect");
    }

    protected override void OnCreate()
    {
        SetActiveGameStart(false);
        _instance = Instance ?? this;
        NoticeUI.CreateNoticeUI(Windows.UIRoot!, Windows.UIRoot!);
        StartTokenAuthentification();
    }

    protected override void OnStart() => GameManager.CreateTitle();
}

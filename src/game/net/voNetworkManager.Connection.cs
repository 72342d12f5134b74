namespace Lexivo.Game;

public sealed partial class voNetworkManager
{
    public const string UnstableNetworkMessage = "UnStable Network!!! \n Check the Network which is connected(WIFE, LTE, 5G)!!!!!";

    const float AttemptSeconds = 2;

    public static bool SignsInByToken => voTableUtils.GetSwitch("TokenAuthentification");

    static string SignInScene => SignsInByToken ? "GamePlay" : "Login";

    public override void OnActivate()
    {
        base.OnActivate();
        if (_targetURL == eTargetUrl.LOCAL)
            voRoutineHost.StartRoutine(ConnectLocalServer());
        else
            ConnectRemoteServer();
    }

    public void ConnectRemoteServer()
    {
        if (_targetURL == eTargetUrl.NONE)
            return;

        Log.Info("==================================Try to connect to Server=====================================");
        voRoutineHost.StartRoutine(Reconnect(NextScene));
    }

    /// <summary>Tries to connect a few times, then runs <paramref name="action"/> or gives up with the final message.</summary>
    public IEnumerator Reconnect(Action? action)
    {
        IndicatorUI.CreateIndicatorUI();
        for (var attempts = 0; !IsOpen() && attempts <= _reconnectCount; attempts++)
        {
            OpenSocket(_remoteServerURL);
            yield return Wait.Seconds(AttemptSeconds);
        }

        IndicatorUI.DestoryUI();
        if (IsOpen())
            action?.Invoke();
        else
            GiveUp();
    }

    /// <summary>Loads the scene that start-up continues with.</summary>
    public void NextScene()
    {
        if (SignsInByToken)
        {
            SceneManager_LEXIVO.Load("GamePlay");
        }
        else if (_assetBundle)
        {
            OpenPatchScene();
        }
        else
        {
            voAudioManager.Instance?.SetDefaultVolume();
            SceneManager_LEXIVO.Load("Login");
        }
    }

    public void OpenPatchScene()
    {
        Scenes.Loaded -= PatchScneeLoadCompleted;
        Scenes.Loaded += PatchScneeLoadCompleted;
        SceneManager_LEXIVO.Load("AssetBundlePatch");
    }

    public void PatchScneeLoadCompleted(string scene)
    {
        Scenes.Loaded -= PatchScneeLoadCompleted;
        if (AssetBundlePatch._instance.OrNull() is not { } patch)
            return;

        patch._remoteURL = _assetBundleURL;
        patch.ConnectFTPServer();
    }

    /// <summary>Starts a reconnection, at once or as a one-shot listener for the scene that signs in.</summary>
    public void NetworkReconnect(string? scene = null)
    {
        if (scene is not null && scene != SignInScene)
            return;

        Scenes.Loaded -= NetworkReconnect;
        voRoutineHost.StartRoutine(Reconnect(null));
    }

    /// <summary>Nothing to do: whoever waits for the connection asks <see cref="IsOpen"/>.</summary>
    public void OnServerConnect()
    {
    }

    /// <summary>Nothing to do: an attempt that failed is simply not open when its wait ends.</summary>
    public void OnServerError()
    {
    }

    /// <summary>Clears the game world and leads the player back to signing in; screens also call it to sign out.</summary>
    public void OnServerDisconnect()
    {
        ClearWorld();
        if (SceneManager_LEXIVO.GetInstace is null)
        {
            App.Quit();
            return;
        }

        if (LoginUI.Instance is { _dirtyBack: true })
            return;

        if (!_login && LoginUI.Instance is not null)
        {
            NetworkReconnect();
            SceneManager_LEXIVO.Load("Login");
            return;
        }

        // Start-up is on its way to signing in by itself, and would arrive there without a connection.
        Scenes.Loaded -= NetworkReconnect;
        Scenes.Loaded += NetworkReconnect;
        if (_login)
            SceneManager_LEXIVO.Load(SignInScene);
    }

    void ClearWorld()
    {
        GameManager.Instance?.LeaveWorld();
        voObjectPool.Instance?.Clear();
        voEntityManager.Instance?.Clear();
        voFxManager.Instance?.Clear();
        voAudioManager.Instance?.Clear();
        voInputManager.Instance?.Clear();
        AudioListener.Paused = false;
        Clear();

        // No reply will come for these, and the next sign-in's reply must not run them. Its profile has the rank.
        onNetworkEnd = null;
        onNetworkEndParam = null;
        _rankUps.Clear();
    }

    static void GiveUp() => voWidgetUtils.OpenPopupMessage(UnstableNetworkMessage, okAction: App.Quit);
}

using System.Globalization;

namespace Lexivo.Game;

/// <summary>The scene that brings the asset bundles up to date and loads them, before anything needs them.</summary>
public sealed class AssetBundlePatch : Component
{
    public const string NoManifestMessage = "The list of downloads could not be read.\nPlease try again later.";

    const float HandOverDelay = 1;

    public static AssetBundlePatch? _instance;

    // A patch that was left midway has initialised the bundle service too, so that alone proves nothing.
    static bool _completed;

    /// <summary>Stops before the download, and offers a developer's buttons instead.</summary>
    public bool _test;

    /// <summary>Where the bundles lie in the streaming folder, for an edition without a bundle server.</summary>
    public string _localPath = "";

    public string _remoteURL = "";
    public required Label _desc, _percent, _version;
    public required Gauge _slider;
    public required Button _back;

    string _manifastName = "";
    AssetBundleManifest? _assetBundleManifest;
    bool _dirtyBack;

    static voNetworkManager Network => voNetworkManager.Instance;

    string[] BundleNames => _assetBundleManifest?.GetAllAssetBundles() ?? [];

    public void ConnectFTPServer()
    {
        if (_completed)
        {
            HandOver();
            return;
        }

        _manifastName = ContentPaths.ManifestBundle;
        var root = _remoteURL == "" ? $"{App.StreamingUrl}/{_localPath}" : _remoteURL;
        var url = $"{root}{_manifastName}/";
        _desc.Text = $"try to connect - {url}";
        voAssetBundleManager.Initialize(url);
        voDebug.Log("=====================  >>>>>>>>>  manifast :  " + _manifastName);

        // One that an abandoned patch has loaded would not be delivered again.
        voAssetBundleManager.Unload([_manifastName]);
        voAssetBundleManager.LoadAssetBundle(_manifastName, OnManifestLoaded);
    }

    public void Downloading(string name, float progress, int index, int count, bool completed, string? error)
    {
        if (!this.Exists())
            return;

        if (!string.IsNullOrEmpty(error))
            voDebug.Log($"========================error : {error}==============================");
        _desc.Text = completed ? "Donwload completed." : $"{name} - {index}/{count}";
        _slider.Value = progress;
        _percent.Text = string.Create(CultureInfo.InvariantCulture, $"{progress * 100:00}%");
        if (!completed)
            return;

        _completed = true;
        StartRoutine(voGameUtils.DelayedAction(HandOverDelay, HandOver));
    }

    public void OnBack()
    {
        if (_dirtyBack)
            return;

        _dirtyBack = true;
        voManager[] managers =
        [
            voTableManager.Instance, voEntityManager.Instance, voFxManager.Instance, voAudioManager.Instance, voInputManager.Instance,
            Network,
        ];
        foreach (var manager in managers)
            manager.OnDeactivate();
        StopAllRoutines();
        Main.Restart();
    }

    protected override void OnCreate()
    {
        _instance = this;
        if (GameManager.Instance.Exists())
            return;

        // The scene was opened by itself, and nothing here works before the game has booted.
        Enabled = false;
        Scenes.Load(0);
    }

    protected override void OnStart()
    {
        _version.Text = $"ver {App.Version} \nserver-{Network._targetURL}\nvcheck-{Network._versionCheck}";
        _back.OnClick.Add(OnBack);
        GameManager.CreateTitle();
    }

    protected override void OnFocus(bool focused) => voDebug.Log(focused);

    protected override void OnOverlay()
    {
        if (!_test)
            return;

        if (TestButton(0, "Load AssetBundles"))
            DownloadAll();
        if (TestButton(1, "Load Assets"))
            voResources.Load<SceneObject>("avatar", "Model/Prefabs/Avatar/Architect_001")?.Clone();
        if (TestButton(2, "Load Scene"))
            Scenes.Load("map_minigame_03_treasureisland");

        static bool TestButton(int row, string text) => Overlay.Button(Rect.Around(new(-560, 200 - row * 60), new(280, 50)), text);
    }

    static void HandOver()
    {
        if (Network._tablePos == eTablePos.AssetBundle && !Main.TryWithTables(Main.InitializeTables))
            return;

        voAudioManager.Instance.SetDefaultVolume();
        SceneManager_LEXIVO.Load(voNetworkManager.SignsInByToken ? "CharacterSelect" : "Login");
    }

    static void Report(string error)
    {
        // The request is repeated every frame, and a popup that opened afresh each time could not be pressed.
        if (voWidgetUtils.IsPopupOpen)
            return;

        voWidgetUtils.OpenPopupMessage(error, okAction: App.Quit);
        voDebug.Log("===================== >>>>>> start to descript an error");
        voDebug.Log(error);
        voDebug.Log("===================== >>>>>> end to descript an error");
    }

    void OnManifestLoaded(AssetBundle[]? bundles, string? error)
    {
        if (error is not null)
        {
            Report(error);
            return;
        }

        voWidgetUtils.DestoryPopupMessage();
        _assetBundleManifest = bundles?.FirstOrDefault()?.Load<AssetBundleManifest>(nameof(AssetBundleManifest));
        if (_assetBundleManifest is null)
            Report(NoManifestMessage);
        else
            voAssetBundleManager.DownloadFileSize(BundleNames, OnMeasured);
    }

    void OnMeasured(ulong total, string? error)
    {
        if (!_test)
            DownloadAll();
    }

    void DownloadAll() => voAssetBundleManager.LoadAssetBundle(BundleNames, Downloading);
}

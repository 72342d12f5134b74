using static Lexivo.Game.voGameUtils;

namespace Lexivo.Game;

/// <summary>The boot object: it creates the managers, chooses the edition, starts the game up and drives every frame.</summary>
public sealed partial class Main : Component
{
    public required Label _version;
    public required Label _desc;

    /// <summary>The scenery that stands in for the title picture until the tables are loaded.</summary>
    public required SceneObject _backdrop;

    public int _reconnectCount = 3;
    public List<voURL> _listURL = [];
    public eTargetUrl _targetURL = eTargetUrl.LOCAL;

    static voURL? _url;

    voManager[] _driven = [];

    /// <summary>The record of the chosen target; none when the list has no such record.</summary>
    public static voURL? URL => _url;

    static voNetworkManager Network => voNetworkManager.Instance;

    public voURL? GetURL(eTargetUrl target) => _listURL.Find(url => url._targetURL == target);

    /// <summary>The language that the edition's texts are shown in: the player's choice or the system's, unless the edition forces English.</summary>
    public static eLanguage LanguageOf(eTargetUrl target) =>
        target is eTargetUrl.TRUV_KEPO or eTargetUrl.TRUV_KEPO_TEST or eTargetUrl.SIVORANTE_KEPO or eTargetUrl.SIVORANTE_KEPO_TEST
            ? eLanguage.Eng
            : (eLanguage)voEngineUtils.GetRegistry(Registry.Language, (int)GetLanguage());

    /// <summary>The text language that fits the system's.</summary>
    public static eLanguage GetLanguage() => App.SystemLocale.TwoLetterISOLanguageName switch
    {
        "en" or "iv" => eLanguage.Eng,
        "ja" => eLanguage.Jpn,
        "es" => eLanguage.Es,
        "vi" => eLanguage.Vnm,
        "zh" when !App.SystemLocale.Name.Split('-').Intersect(["Hant", "TW", "HK", "MO"]).Any() => eLanguage.Chn,
        _ => eLanguage.Kor,
    };

    /// <summary>Destroys every object, the survivors too, and boots again. Only the managers live on.</summary>
    public static void Restart()
    {
        foreach (var root in Scenes.Roots.Where(root => root.IsActiveInScene))
            root.Destroy();
        SceneManager_LEXIVO.Load(0);
    }

    protected override void OnCreate()
    {
        Object.SurvivesSceneLoads = true;
        foreach (var key in new[] { voDebug.eKey.Initalize, voDebug.eKey.Network, voDebug.eKey.Test, voDebug.eKey.Fx, voDebug.eKey.UI })
            voDebug.AddKey(key);
        CreateManagers();

        if (voMemberShip._target != eTargetUrl.NONE)
            _targetURL = voMemberShip._target;
        _url = GetURL(_targetURL);
        if (_url is not null)
            Configure(_url);

        voTableUtils.Language = LanguageOf(_targetURL);
        Network._clearCach = voEngineUtils.GetRegistry(Registry.Service, 0) != (int)_targetURL;
        voEngineUtils.SetRegistry(Registry.Service, (int)_targetURL);
    }

    protected override void OnUpdate()
    {
        foreach (var manager in _driven)
        {
            manager.OnBeginFrame();
            manager.OnFrame(Time.Delta);
            manager.OnEndFrame();
        }
    }

    protected override void OnQuit()
    {
        if (voTableUtils.GetSwitch("UseREQ_CS_SAVE"))
        {
            Network.onNetworkEnd = HangUp;
            StartRoutine(Network.RequestREQ_CS_SAVE());
        }
        else
        {
            StartRoutine(Network.NotifyREDESCONNECT());
        }

        // What could not leave at once is not waited for.
        StopAllRoutines();

        static void HangUp()
        {
            Network.onNetworkEnd = null;
            Network.CloseSocket();
        }
    }

    protected override void OnPause(bool paused)
    {
        if (paused && _url is { _quitOnBackground: true })
            App.Quit();
    }

    void CreateManagers()
    {
        voTableManager.Create().Clear();
        voEntityManager.Create().OnActivate();
        voObjectPool.Create().Initialize();
        voFxManager.Create().OnActivate();
        voAudioManager.Create().OnActivate();
        voInputManager.Create().OnActivate();
        voNetworkManager.Create()._reconnectCount = _reconnectCount;
        _driven = [voEntityManager.Instance, voFxManager.Instance, voAudioManager.Instance, voInputManager.Instance];
    }

    static void Configure(voURL url)
    {
        Network._targetURL = url._targetURL;
        Network._idpwCaching = url._idpwCaching;
        Network._versionCheck = url._versionCheck;
        Network._event = url._event;
        Network._remoteServerURL = AddLastSlash(url._remoteServerURL);
        Network._assetBundle = url._assetBundle;
        Network._assetBundleURL = AddLastSlash(url._assetBundleURL);
        Network._useQuizIndex = url._useQuizIndex;
        Network._rawdata = url._rawdata;
        Network._quizDataRemote = url._quizDataRemote;
        Network._remoteS3RootURL = AddLastSlash(url._remoteS3RootURL);
        Network._dataRootPath = MakePath(url._dataRootPath);
        Network._quizDataPath = MakePath(url._quizDataPath);
        Network._tablePos = url._tablePos;
        Network._tableDataPath = MakePath(url._tableDataPath);
    }
}

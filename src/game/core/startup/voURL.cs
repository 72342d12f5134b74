namespace Lexivo.Game;

/// <summary>The settings of one server target: where its servers are, and which steps its start-up takes.</summary>
public sealed class voURL
{
    public eTargetUrl _targetURL = eTargetUrl.LOCAL;

    /// <summary>For the reader's information; the login scene follows the switch "LoginService".</summary>
    public eLoginService _loginService;

    public bool _idpwCaching;
    public bool _event;
    public string _remoteServerURL = "";
    public string _remoteS3RootURL = "";
    public bool _versionCheck;
    public string _versionCheckURL = "";
    public bool _assetBundle;
    public string _assetBundleURL = "";
    public bool _useQuizIndex;
    public bool _rawdata;
    public bool _quizDataRemote;
    public eTablePos _tablePos = eTablePos.Resource;
    public string _dataRootPath = "";
    public string _quizDataPath = "";
    public string _tableDataPath = "";
    public bool _quitOnBackground;
}

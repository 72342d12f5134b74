namespace Lexivo.Game;

/// <summary>The network client: the connection, its senders and handlers, and the state that the server's replies leave.</summary>
public sealed partial class voNetworkManager : voManager<voNetworkManager>
{
    // The completion slots. A screen fills one before it sends; the reply's handler invokes it, and the screen empties it.
    public Action? onNetworkEnd;
    public Action<object>? onNetworkEndParam;

    // The edition's settings, copied in at start-up. Addresses and folders end with "/".
    public int _reconnectCount = 3;
    public eTargetUrl _targetURL = eTargetUrl.LOCAL;
    public bool _clearCach;
    public bool _idpwCaching;
    public bool _versionCheck;
    public bool _event;
    public string _remoteServerURL = "";
    public string _remoteS3RootURL = "";
    public string _localServerIP = "";
    public bool _assetBundle;
    public string _assetBundleURL = "";
    public bool _useQuizIndex;
    public bool _rawdata;
    public bool _quizDataRemote;
    public string _dataRootPath = "";
    public string _quizDataPath = "";
    public eTablePos _tablePos = eTablePos.AssetBundle;
    public string _tableDataPath = "";
    public eCDNType _cdnType = eCDNType.Real;

    // The signed-in player. Later replies replace these whole, so nobody keeps a reference across replies.
    public bool _login;
    public UserInfo? _userInfo;
    public RES_SC_USER_PRODUCT? _userProduct;
    public RES_SC_MISSION_STATUS? _missionStatus;
    public NTF_SC_FILED_QUIZ_FAIL? _quizFail;
    public charatorChange? _characterChange;
    public bool _mailBoxNew;

    // The current room, the players announced while its map loads, and whether it has loaded.
    public RoomInfo? _roomInfo;
    public List<RoominUser> _listUser = [];
    public bool _loadComplate;

    // The lobby room and the game it has started.
    public REQ_CS_LOBBYROOM_MAKE? _minigameRoomData;
    public List<NTF_SC_LOBBYROOM_IN> _roomUserInfoList = [];
    public RES_SC_NEWMODE_ROOM_IN? _minigameRoomInfo;
    public List<QuizData_FootHold>? _listQuizDataLiftBoard;
    public List<QuizData_FootHold>? _listQuizDataFootHold;
    public Action<string>? _handler;

    public UserInfo? UserInfo
    {
        get => _userInfo;
        set
        {
            _userInfo = value;
            GameManager.Instance?._listMapOpen = [.. value?.MapOpenList ?? []];
        }
    }

    public RoomInfo? RoomInfo => _roomInfo;
}

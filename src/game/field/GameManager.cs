namespace Lexivo.Game;

/// <summary>The field game's controller: it outlives every scene and turns the server's replies into maps and characters.</summary>
public sealed partial class GameManager : Component
{
    static GameManager? _instance;

    // The room being entered or shown, and its boss if it has one.
    public eRoomType _roomType;
    public int _instanceIDBoss;
    public int _templateIDBoss;
    public SceneObject? _bossMonster;

    // Travel.
    public HistoryPortal _historyPortal = new();
    public bool _portaling;
    public int _portalID = HistoryPortal.None;
    public List<int> _listMapOpen = [];
    public List<int> _listMapNew = [];

    // Taps: on a ladder, and the two spells during which the avatar ignores them.
    public bool _touchLadder;
    public bool _called;
    public bool _quizClosing;

    // Class quizzes and team games.
    public int _quizTime;
    public string _winTeam = "";
    public Dictionary<string, int> _dicRightCount = [];
    public KeyValuePair<string, int> _firstPerson;
    public KeyValuePair<string, int> _lastPerson;

    // Chat: whether it shows, the seconds it is locked for from signing in, and the pattern of words it hides.
    public bool _chat;
    public float _chatLock;
    public float _loginTime;
    public string? _curse;

    bool _waresBuiltAhead;

    public CameraManager? _cameraManager;
    public float _orthoZoomSpeed = 0.5f;

    /// <summary>Null only in a scene that was opened without the boot scene.</summary>
    public static GameManager Instance => _instance.OrNull()!;

    static voEntity? Avatar => voEntityManager.Instance?.Avatar;

    static voNetworkManager Network => voNetworkManager.Instance;

    public void SetGold(int gold) => Keep(eAttributeID.Gold, gold, static (screen, amount) => screen.SetGold(amount));

    public void SetGoldAni(int gold) => Keep(eAttributeID.Gold, gold, static (screen, amount) => screen.SetGoldAni(amount));

    public void SetDiamond(int diamond) => Keep(eAttributeID.Diamond, diamond, static (screen, amount) => screen.SetDiamond(amount));

    public void SetDiamondAni(int diamond) => Keep(eAttributeID.Diamond, diamond, static (screen, amount) => screen.SetDiamondAni(amount));

    /// <summary>Gives the avatar the amount, and shows it on the field screen's displays when there is a field screen.</summary>
    static void Keep(eAttributeID currency, int amount, Action<FieldUI, int> show)
    {
        Avatar?.SetAttribute(currency, amount);
        if (FieldUI.Instance is { } screen)
            show(screen, amount);
    }

    public void SetChat() => _chat = voTableUtils.GetSwitch("UseChat") && voEngineUtils.GetRegistry(Registry.Chat, 1) == 1;

    /// <summary>Reads a pinch. Spreading the fingers zooms in.</summary>
    public void ZoomCamera()
    {
        if (!_cameraManager.Exists() || Input.Touches is not [var one, var other])
            return;

        var before = Vector2.Distance(one.Position - one.Delta, other.Position - other.Delta);
        _cameraManager.Zoom((before - Vector2.Distance(one.Position, other.Position)) * _orthoZoomSpeed);
    }

    /// <summary>Drops everything that belonged to the room, as when the connection is lost.</summary>
    public void LeaveWorld()
    {
        StartSync = false;
        StopAllRoutines();
        ResetCharacters();
        _historyPortal.Reset();
        _portaling = _called = false;
    }

    protected override void OnCreate()
    {
        if (_instance is { IsDoomed: false })
        {
            Object.Destroy();
            return;
        }

        _instance = this;
        Object.SurvivesSceneLoads = true;
        Layer.SetUpCollisions();
    }

    protected override void OnUpdate()
    {
        SyncPosition();
        ZoomCamera();
    }
}

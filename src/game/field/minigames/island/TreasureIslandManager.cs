/*
 * Runs a visit to the island, from fetching its questions to the return to the field. OnStart puts
 * the real gold aside in Balance, shows the stage, takes the avatar from its graph and calls
 * Initialize, which begins an attempt. Retries, restarts and later stages pass through Initialize
 * again, and it halts what is still running before the avatar runs in and StartGame takes over.
 * During the visit the avatar's gold attribute shows island coins; OnDestroy writes Balance back.
 * The graph is switched on again once the field has loaded.
 */
using Lexivo.Protocol;

namespace Lexivo.Game;

/// <summary>Runs the treasure island: its stages, its coins and the way back. It moves the avatar in place of the graph.</summary>
public sealed partial class TreasureIslandManager : Component
{
    const float BodyAngle = 130;

    public List<SceneObject> _listStage = [];
    public int _stage;
    public required TreasureIslandUI _treasureIslandUI;
    public required SceneObject _leftLimit, _rightLimit;
    public SceneObject[] _scrolls = [];
    public bool _start;
    public int _stageRight;
    public float _jumpDelay = 0.5f;

    static TreasureIslandManager? _instace;

    SceneObject _avatar = null!;
    Animator _animator = null!;
    GraphOwner? _fsmOwner;
    Camera? _camera;
    List<SceneObject> _bridges = [];
    /// <summary>
    /// Set once a stage's title has been shown and cleared on reaching the end point; while it is
    /// set, an attempt skips the title.
    /// </summary>
    bool _retry;

    public static TreasureIslandManager? Instance => _instace.OrNull();

    public int _totalCoin { get; private set; }
    public int _totalStageCoin { get; private set; }
    public int _totalRight { get; private set; }
    public int _retryCount { get; private set; }

    /// <summary>The player's real gold, which the avatar gets back when the visit ends.</summary>
    public int Balance { get; set; }

    static voNetworkManager Network => voNetworkManager.Instance;
    static voEntity? Player => voEntityManager.Instance.Avatar;

    /// <summary>
    /// Changes the visit's coins and leaves Balance alone: 30 coins plus 5 show as 35.
    /// </summary>
    public void AddTotalCoin(int coin) => ShowCoins(_totalCoin + coin);

    /// <summary>
    /// Replaces Balance too, so this amount is what the avatar keeps after the visit.
    /// </summary>
    public void SetTotalCoin(int coin) => ShowCoins(Balance = coin);

    public void CreateGameClear3UI(int gold, int retryCount)
    {
        var window = GameClear3UI.CreateGameClear3UI(_treasureIslandUI.Object, _treasureIslandUI.Object);
        (window.Gold, window.Count) = (gold, retryCount);
    }

    public void ReStart()
    {
        (_stage, _retryCount, _totalRight) = (0, 0, 0);
        ShowCoins(0);
        _treasureIslandUI.RewindQuestions();
        SetStage(0);
        Initialize();
    }

    public void NextQuestion() => _treasureIslandUI.AskQuestion();

    public void OnAgain()
    {
        _retryCount++;
        Initialize();
    }

    /// <summary>
    /// Begins the stage again like OnAgain, but without counting a retry.
    /// </summary>
    public void OnCloseGameOver() => Initialize();

    public void OnCloseGameClear() => ExitTreasureIsland();

    public void ExitTreasureIsland()
    {
        var history = GameManager.Instance._historyPortal;
        // Has to precede the request, which reads its map and portal from the history.
        history.GoBack();
        // Set before the request starts, so that the handler is in place when the answer comes.
        Network.onNetworkEnd = EnterField;
        StartRoutine(Network.RequestREQ_CS_TO_ROOM_IN(history._toMapID, history._toPortalID));
    }

    public void EnterField() => GameManager.Instance.AsyncSceneLoad(OnSceneLoaded);

    public void OnSceneLoaded(string scene)
    {
        _fsmOwner.OrNull()?.Enabled = true;
        // Takes itself off the event, so later scene loads don't run it again.
        Scenes.Loaded -= OnSceneLoaded;
        GameManager.Instance.SceneLoadComplete();
    }

    public void SetAnimation(ePlayerAnimation animation) => _animator.SetInteger(Windows.AnimationParameter, (int)animation);

    /// <summary>Stops whatever is under way, so that nothing of the old attempt reaches into the next.</summary>
    public void Halt()
    {
        StopAllRoutines();
        _treasureIslandUI.DropQuestion();
        Tween.StopAll(_avatar);
        _bridges.ForEach(Tween.StopAll);
    }

    protected override void OnCreate()
    {
        _instace = this;
        StartRoutine(Network.RequestREQ_CS_FIELD_QUIZ_LIST(IslandCourse.QuizList));
    }

    protected override void OnStart()
    {
        if (Player is null)
        {
            // Switched off, the component gets no OnLateUpdate, which would need the avatar that
            // was never set.
            Enabled = false;
            return;
        }

        // Must be read before AddTotalCoin overwrites the attribute: with 500 gold, Balance
        // becomes 500 and the avatar then shows 0.
        Balance = Player.GetAttribute<int>(eAttributeID.Gold);
        AddTotalCoin(0);
        SetStage(_stage);
        InitializeAvatarSetting();
        Initialize();
    }

    protected override void OnDestroy()
    {
        // The avatar is missing here if OnStart gave up or its object is already gone; then there
        // is no tween to stop.
        if (!_avatar.Exists())
            return;

        Tween.StopAll(_avatar);
        Player?.SetAttribute(eAttributeID.Gold, Balance);
    }

    /// <summary>
    /// Keeps the total, the avatar's attribute and the number on screen in step.
    /// </summary>
    void ShowCoins(int coins)
    {
        _totalCoin = coins;
        Player?.SetAttribute(eAttributeID.Gold, coins);
        _treasureIslandUI._dungeon2UI?.Gold = coins;
    }

    /// <summary>Adds the stage's coins to the visit's. The avatar's gold catches up at the next answer or heap of gold.</summary>
    void CountStageCoins()
    {
        _totalCoin += _totalStageCoin;
        _treasureIslandUI._dungeon2UI?.Gold = _totalCoin;
    }

    void SetStage(int stage)
    {
        // Puts the old bridges back before positions are recorded below. When the same stage is
        // set again, a sunken bridge would otherwise have its sunken place saved as its default.
        ResetBridges();
        _listStage.ForEach(root => root.SetActive(false));
        _listStage[stage].SetActive(true);
        _bridges = Scenes.FindAllTagged(Tag.Bridge);
        foreach (var bridge in _bridges)
            bridge.Require<Bridge>()._defaultLocalPosition = bridge.LocalPosition;
        // Gold comes back when a stage is set, not on a retry, which goes straight to Initialize.
        foreach (var gold in _listStage[stage].Tree().Where(node => node.Tag == Tag.Gold))
            gold.SetActive(true);
    }

    void InitializeAvatarSetting()
    {
        _avatar = GameManager.Instance.GetAvatarObject()!;
        (_avatar.LocalPosition, _avatar.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        ModelNodes.TurnBody(_avatar, BodyAngle);
        _animator = _avatar.Children[0].GetBelow<Animator>()!;
        _fsmOwner = _avatar.Require<GraphOwner>();
        _fsmOwner.Enabled = false;

        // A walking task outlives its graph, and would drop the avatar through the bridges.
        _avatar.Get<voPhysicsStep>()?._onPhysicsStep = null;
    }

    void Initialize()
    {
        // Comes before RunIn, whose new tween it would otherwise stop. The avatar must have been
        // set by then.
        Halt();
        _camera = Camera.Main;
        AimCamera(_leftLimit.Position.X);
        (_dead, _start) = (false, false);
        RunIn();

        ResetBridges();
        foreach (var sway in _bridges.Select(bridge => bridge.Get<Animator>()).OfType<Animator>())
        {
            // Each bridge waits for its own drawn delay before it sways. Halt has already
            // cancelled delays left from the last attempt.
            sway.Enabled = false;
            StartRoutine(voGameUtils.DelayedAction(Dice.Between(0, 1), () => sway.Enabled = true));
        }

        // Searched for only while the array is empty, so scrolls assigned beforehand or found
        // earlier are reused.
        if (_scrolls.Length == 0)
            _scrolls = [.. Scenes.FindAllTagged(Tag.Scroll)];
        // Visible but out of reach during the run-in; StartGame turns the colliders on when the
        // avatar stands at the start.
        ShowScrolls(collectable: false);
        _treasureIslandUI.BeginStage(_stage);
    }

    void StartGame()
    {
        ShowScrolls(collectable: true);
        // A repeated attempt jumps to the first bridge at once. A first one shows the title and
        // leaves _start false here.
        if (_retry)
        {
            _start = true;
            MoveNextBridge();
            return;
        }

        _treasureIslandUI.ShowTitle(_stage);
        _retry = true;
    }

    void ResetBridges()
    {
        foreach (var bridge in _bridges)
        {
            bridge.LocalPosition = bridge.Require<Bridge>()._defaultLocalPosition;
            bridge.SetActive(true);
        }
    }

    void ShowScrolls(bool collectable)
    {
        foreach (var scroll in _scrolls)
        {
            scroll.Require<BoxCollider>().Enabled = collectable;
            scroll.SetActive(true);
        }
    }

    /// <summary>
    /// Moves the camera sideways alone, keeping its height and distance; without a camera nothing
    /// happens.
    /// </summary>
    void AimCamera(float x) => _camera?.Object.Position = _camera.Object.Position with { X = x };
}

namespace Lexivo.Game;

/// <summary>The race's speeds and limits. It keeps the camera on the runner who matters and the boss behind the last.</summary>
public sealed class RunningGameManager : Component
{
    public float f_moveSpeed = 3;
    public float f_moveDownSpeed = 3;
    public float _objZOriginPos = -80;
    public float _objZLimite = 37;
    public float _groundZPosLimite = 110;
    public float _groundZAdvancePos = 120;
    public float f_runningGameObjXSpeed = 1;
    public float f_quakeHeight = 0.5f;
    public float f_quakeSpeed = 5;
    public bool b_leftWrong;
    public bool _gameEnding;
    public float _bossDistance;
    public float _cameraDistance;
    public required SceneObject _camera;
    public required RunningGamePropmanager scr_runningGamePropManager;
    public required RunningGameGroundManager scr_runningGameGroundManager;

    static RunningGameManager? instance;

    Camera? _lens;

    public static RunningGameManager Instance => instance.OrNull()!;

    protected override void OnCreate()
    {
        if (voNetworkManager.Instance is null)
        {
            Scenes.Load(0);
        }
        else if (Instance is not null)
        {
            Object.DestroyNow();
        }
        else
        {
            instance = this;
            GameManager.Instance?.ForgetStandings();
        }
    }

    // Late, so that the camera goes with the runner as the runner is drawn.
    protected override void OnLateUpdate()
    {
        if (GameManager.Instance is not { } game || voEntityManager.Instance.Avatar is not { } avatar)
            return;

        var watches = game._roomType == eRoomType.Run && avatar.GetAttribute<bool>(eAttributeID.Teacher);
        _camera.Position = new(0, 0, Reached(watches ? game._firstPerson.Key : avatar._name) - _cameraDistance);
        (_lens ??= _camera.GetBelow<Camera>())?.LensShift = new(watches ? ShiftBesideRanking() : 0, 0);
        game.SetBossPosition(new(0, 0, Reached(game._lastPerson.Key) + _bossDistance));
    }

    /// <summary>
    /// How far the teacher's view leans right, in halves of the window, so that the track is centred in what the
    /// ranking on the left leaves free, however wide the window is.
    /// </summary>
    static float ShiftBesideRanking() => FieldUI.Instance?._rankingUI is { Object.IsActiveInScene: true } board
        ? (board.Bounds.Max.X - Screen.Area.Min.X) / Screen.Area.Width
        : 0;

    static float Reached(string? runner) => voGameUtils.GetSceneObject(voGameUtils.GetEntity(runner))?.Position.Z ?? 0;
}

/// <summary>A gate over the track.</summary>
public sealed class RunningGameSpeicalObj : Component
{
    public ClipPlayer? animation_mine;

    /// <summary>Puts the gate back ahead of the runners, and plays its clip "restore".</summary>
    public void Refresh()
    {
        Object.Position = new(0, 0, -20);
        Object.SetActive(true);
        (animation_mine ??= Require<ClipPlayer>()).Play();
    }
}

namespace Lexivo.Game;

// The displays that stand over a room, and the windows that they open. A destroyed window reads as none.
public sealed partial class FieldUI
{
    /// <summary>Map select has already opened by itself since the player signed in.</summary>
    public static bool _dirtyFirstMapOpen;

    public InGameUI? _inGameUI { get => field.OrNull(); private set; }
    public DungeonUI? _dungeonUI { get => field.OrNull(); private set; }
    public DeathModeUI? _deathModeUI { get => field.OrNull(); private set; }
    public ReadyUI? _readyUI { get => field.OrNull(); private set; }
    public SystemMessageUI? _systemMessageUI { get => field.OrNull(); set; }
    public MapSelectUI? _mapSelectUI { get => field.OrNull(); set; }
    public MarkUI? _markUI { get => field.OrNull(); set; }
    public EnvSettingUI? _envSettingUI { get => field.OrNull(); set; }
    public ExitUI? _exitUI { get => field.OrNull(); set; }

    /// <summary>Puts a text on the system banner, which is created when it is absent.</summary>
    public SystemMessageUI? ShowSystemMessage(string key)
    {
        _systemMessageUI = SystemMessageUI.CreateSystemMessageUI(_uiRoot, _uiRoot);
        _systemMessageUI?.SetDesc(key);
        return _systemMessageUI;
    }

    public void CreateInGameUI()
    {
        _inGameUI = InGameUI.CreateInGameUI(this, this);
        if (_dirtyFirstMapOpen || !voTableUtils.GetSwitch("OpenMapUIOnFirstTime"))
            return;

        _dirtyFirstMapOpen = true;
        _inGameUI?.OnMapSelct();
    }

    public void CreateDungeonUI() => _dungeonUI = DungeonUI.CreateDungeonUI(this, this);

    public void ResetDungeonUI()
    {
        _dungeonUI?.ResetTime();
        _dungeonUI?.Count = 0;
    }

    public void CreateDeathModeUI() => (_deathModeUI ??= DeathModeUI.CreateDeathModeUI(this, this)).Object.SetActive(true);

    /// <summary>Clears the last quiz from the screen and announces the next.</summary>
    public void CreateReadyUI()
    {
        _dungeonUI?.ResetTime();
        CameraManager.Instance?.ZoomIn(false);
        if (_readyUI is { } banner)
        {
            banner.Object.SetActive(true);
            banner.Show(ReadyUI.Type.Desc);
        }
        else
        {
            _readyUI = ReadyUI.CreateReadyUI(this, this);
            voGameUtils.Move(_readyUI.Object, PanelAway, PanelShown, SlideSeconds);
        }
        ShowGameClear1UI(false);
        _deathModeUI?.Object.SetActive(false);
        _gameOver2UI?.Object.SetActive(false);
    }
}

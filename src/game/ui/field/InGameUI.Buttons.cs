/*
 * Answers the buttons of the field display, which BindButtons connects in part. Most handlers open
 * a window and keep it in a field of _root. The mission and mini game handlers instead start a
 * request: they put a callback on the shared network manager, start the routine, and go on in the
 * callback, which first takes itself off again.
 */
namespace Lexivo.Game;

public sealed partial class InGameUI
{
    const float FoldSeconds = 0.25f;

    /// <summary>
    /// Two units more than the 114 of MenuStrip, so the folded drawer clears the strip that the
    /// open menu covers.
    /// </summary>
    static readonly Vector3 FoldedAway = new(116, 0, 0);

    bool _isFolded;
    /// <summary>
    /// True from the press of the mini game button until the server replies, so that further
    /// presses send no second request to leave the room.
    /// </summary>
    bool _dirtyMinGame;

    /// <summary>Slides the menu list off the screen's edge and back. Its handle stays, and turns round.</summary>
    public void OnMenu()
    {
        _isFolded = !_isFolded;
        _menu.Object.LocalScale = new(_isFolded ? -1 : 1, 1, 1);

        var drawer = _menuList.Object.Parent!;
        // A second press within the quarter second would otherwise leave two slides pulling the
        // drawer to opposite ends.
        Tween.StopAll(drawer);
        Tween.Move(drawer, _isFolded ? FoldedAway : Vector3.Zero, FoldSeconds).Eased(Ease.OutCubic);
    }

    public void OnHero() => _root._inventoryUI = InventoryUI.CreateInventoryUI(_root, _root);

    public void OnMonster() => _root._monsterCollectionUI = MonsterCollectionUI.CreateMonsterCollectionUI(_root, _root);

    public void OnMission()
    {
        Network.onNetworkEnd = Callback_REQ_CS_MISSION_STATUS;
        StartRoutine(Network.RequestREQ_CS_MISSION_STATUS());
    }

    public void Callback_REQ_CS_MISSION_STATUS()
    {
        Network.onNetworkEnd = null;
        // The reply may come after this display has gone, or without a status; either way no
        // window opens.
        if (!this.Exists() || Network._missionStatus is not { } status)
            return;

        MissionNew = false;
        MissionUI.CreateMissionUI(_root, this).UpdateStatus(status);
    }

    public void OnAttendance() => _root._attendanceUI ??= AttendanceUI.CreateAttendanceUI(_root, _root);

    public void OnShop() => _root._shopUI ??= ShopUI.CreateShopUI(_root, _root);

    public void OnMapSelct() => _root._mapSelectUI ??= MapSelectUI.CreateMapSelectUI(_root, _root);

    public void OnMark() => _root._markUI ??= MarkUI.CreateMarkUI(_root, _root);

    public void OnSetting() => _root._envSettingUI ??= EnvSettingUI.CreateEnvSettingUI(_root.Object, _root.Object);

    public void OnQRCode() => QRCodeUI.CreateQRCodeUI(GameManager.Instance.CallbackQRCodeReader);

    public void OnChat() => _chat._inputAndroid.HasFocus = true;

    public void OnMiniGame()
    {
        if (_dirtyMinGame)
            return;

        _dirtyMinGame = true;
        Network.onNetworkEndParam = OnLeftForLobby;
        StartRoutine(Network.RequestREQ_CS_ROOM_OUT());
    }

    public void OnExit()
    {
        GameExit.Ask(_root.Object, OnOk, OnCancel);
        Object.SetActive(false);
    }

    public void OnOk() => GameExit.Leave(Object);

    public void OnCancel()
    {
        Question.Dismiss();
        Object.SetActive(true);
    }

    void OnLeftForLobby(object reply)
    {
        Network.onNetworkEndParam = null;
        // Cleared whatever the reply says, so that the player can press again if the room was not
        // left.
        _dirtyMinGame = false;
        if (reply is RES_SC_ROOM_OUT { RoomOut: 1 })
            GameManager.Instance.LoadLobbyScene();
    }

    void BindButtons()
    {
        _miniGame.OnClick.Add(OnMiniGame);
        _menu.OnClick.Add(OnMenu);
        _qrCode.OnClick.Add(OnQRCode);
        _grade.OnClick.Add(OnMark);
        _exit.OnClick.Add(OnExit);
    }
}

/*
 * Takes the avatar to another map once it stands in the portal that was asked for. OnStart settles
 * the destination and hides the portal if there is none; OnTriggerStay matches the request in
 * GameManager's _portalID and opens a message. Agreeing runs OnOk2, which records the journey and
 * sends the room request; the end of that request calls Callback_RoomIn to load the scene, and
 * OnSceneLoaded clears the state. Portals share _portalID and _portaling through GameManager, so a
 * message open in one holds back the others.
 */
namespace Lexivo.Game;

/// <summary>A way to another map. It asks once the avatar stands in it after a tap, and then makes the journey.</summary>
public sealed class Portal : Component, ITriggerListener
{
    const int None = GameManager.HistoryPortal.None;

    public int _portalID = None;
    public int _targetMapID = None;
    public int _targetPortalID = None;
    public voMapRecord? _mapRecord;
    public JsonPortal? _jsonPortal;
    public voMapRecord? _targetMapRecord;

    int _arrivalPortalID;

    static GameManager Game => GameManager.Instance;

    /// <summary>
    /// Needs a target record; OnStart deactivates a portal that has none.
    /// </summary>
    eRoomType TargetRoom => (eRoomType)_targetMapRecord!.RoomType;

    public void OnTriggerStay(Collider other)
    {
        // This is called again for as long as the avatar stands here, so the request is cleared
        // and _portaling raised before the message opens, or each call would open another. The
        // pattern also fails while there is no GameManager.
        if (other.Object.Layer != Layer.Avatar || Game is not { _portaling: false } || Game._portalID != _portalID)
            return;

        (Game._portalID, Game._portaling) = (None, true);
        var avatar = voEntityManager.Instance.Avatar!;
        if (TargetRoom is eRoomType.Survival or eRoomType.Run && !avatar.GetAttribute<bool>(eAttributeID.Teacher))
            Say(voTableUtils.GetString("TeacherMode_YouAreNotATeachar"), PopupMessageUI.EType.OK, OnOk1, OnOk1);
        else if (TargetRoom is eRoomType.Field && avatar.GetAttribute<int>(eAttributeID.Step) < _targetMapRecord!.UnitLimit)
            Say(voTableUtils.GetString("Game_NotEnuoughStepForTeleport"), PopupMessageUI.EType.OK, OnCancel2, null);
        else
            Say(voTableUtils.GetString("Portal_EnterIntothePortal"), PopupMessageUI.EType.OKCANCEL, OnOk2, OnCancel2);
    }

    public void OnOk1() => OnCancel2();

    public void OnCancel2()
    {
        voWidgetUtils.SetActivePopupMessage(false);
        Game._portaling = false;
    }

    public void OnOk2()
    {
        // _portaling is lowered just below, so the boxes of the portals under the same parent go
        // off first, to keep the avatar from triggering one while the request runs.
        foreach (var portal in (Object.Parent ?? Object).GetAllBelow<Portal>())
            portal.Require<BoxCollider>().Enabled = false;
        Game._portaling = false;
        Game.StartSync = false;

        var (history, network, mapID) = (Game._historyPortal, voNetworkManager.Instance, _targetMapRecord!.ID);
        var from = voGameUtils.GetPosition(voEntityManager.Instance.Avatar);
        // The last journey's destination is this one's origin: leaving map 3 by portal 1 for
        // portal 2 of map 7 passes 3, 1, the position, 7, 2.
        history.SetInformation(history._toMapID, _portalID, from, mapID, _arrivalPortalID, Vector3.Zero);
        network.onNetworkEnd = Callback_RoomIn;
        StartRoutine(TargetRoom switch
        {
            eRoomType.Survival or eRoomType.Run => network.RequestREQ_CS_TEACHER_ROOM_IN(TargetRoom.ToString().ToUpperInvariant()),
            eRoomType.Single or eRoomType.SingleSurvival or eRoomType.SingleRun => network.RequestREQ_CS_SINGLE_ROOM_IN(mapID),
            _ => network.RequestREQ_CS_TO_ROOM_IN(mapID, _arrivalPortalID),
        });
    }

    public void Callback_RoomIn() => Game.AsyncSceneLoad(OnSceneLoaded);

    /// <summary>Runs in the new map, when this portal is long gone.</summary>
    public static void OnSceneLoaded(string scene)
    {
        voWidgetUtils.SetActivePopupMessage(false);
        // Unsubscribes itself, or a later scene load would run it again.
        Scenes.Loaded -= OnSceneLoaded;
        Game.SceneLoadComplete();
        (Game._portalID, Game._portaling) = (None, false);
    }

    protected override void OnStart()
    {
        var mapID = Game?._historyPortal._toMapID ?? None;
        _mapRecord = TableRow.Map(mapID);
        _jsonPortal = voTableUtils.GetPotal(mapID, _portalID);
        (var targetMapID, _arrivalPortalID) = voTableUtils.GetSwitch("UseMapTablePortal")
            ? (_jsonPortal?.TargetMapID ?? None, _jsonPortal?.TargetPortalID ?? None)
            : (_targetMapID, _targetPortalID);

        _targetMapRecord = TableRow.Map(targetMapID);
        if (_targetMapRecord is null)
            Object.SetActive(false);
        else if (_targetMapRecord.Name != "")
            Object.GetBelow<voLocalize>()?.SetIDParam(_targetMapRecord.Name);
    }

    static void Say(string text, PopupMessageUI.EType type, Action onOk, Action? onCancel) =>
        voWidgetUtils.OpenPopupMessage(Windows.UIRoot, type, text, onOk, onCancel, null, Question.Depth);
}

/*
 * Turns a freshly loaded map into a playable room. OnSceneLoaded calls SceneLoadComplete, which
 * relies on the _roomType and _historyPortal that were set before the load. It places and shows
 * the avatar, then branches on the room type, where Roam or FaceBoss settles _bossMonster and
 * hands over to Begin for the avatar's facing, target and graph. Sync and the loaded flag come
 * last, once the room stands.
 */
namespace Lexivo.Game;

public sealed partial class GameManager
{
    /// <summary>Fills a map that has just loaded: the avatar, the screens and characters of its room type, and position sync.</summary>
    public void SceneLoadComplete()
    {
        // The connection may have been lost while the map was loading.
        if (Avatar is not { } avatar || GetAvatarObject() is not { } model || TableRow.Character(avatar._templateID) is not { } row)
            return;

        _quizClosing = false;
        _winTeam = "";
        SetAvatarPosition();
        ShowAvatar(avatar, model, row);

        switch (_roomType)
        {
            case eRoomType.SingleSurvival or eRoomType.SingleRun:
                FaceBoss(avatar, model, row);
                FieldUI.Instance?.CreateDungeonUI();
                FieldUI.Instance?.SetQuizTotalCount();
                voNetworkManager.CountIn();
                break;
            // This guarded case has to stay above the plain one for the same rooms, which would
            // otherwise take teachers too. A teacher gets no ready screen or other players, and
            // their own model is hidden.
            case eRoomType.Survival or eRoomType.Run when avatar.GetAttribute<bool>(eAttributeID.Teacher):
                FaceBoss(avatar, model, row);
                FieldUI.Instance?.CreateTeacherUI();
                FieldUI.Instance?.CreateGamesetUI(_roomType);
                model.SetActive(false);
                break;
            case eRoomType.Survival or eRoomType.Run:
                FaceBoss(avatar, model, row);
                FieldUI.Instance?.CreateDungeonUI();
                FieldUI.Instance?.CreateReadyUI();
                CreatePlayers();
                break;
            case eRoomType.Single:
                Roam(avatar, model, row);
                break;
            default:
                Roam(avatar, model, row);
                FieldUI.Instance?.CreateInGameUI();
                FieldUI.Instance?.SetMailBoxNew(Network._mailBoxNew);
                CreatePlayers();
                // The flag lives on this manager, which outlives scenes, so returning to the field
                // does not build the wares again.
                if (!_waresBuiltAhead)
                {
                    _waresBuiltAhead = true;
                    StartRoutine(WareFigures.BuildAhead());
                }
                break;
        }

        // This only ever switches sync on; other room types keep the earlier value until
        // LeaveWorld clears it. Writing the field instead of StartSync skips the immediate report.
        _startSync |= _roomType is eRoomType.Field or eRoomType.Survival or eRoomType.Run or eRoomType.MiniGame;
        // The pattern is kept between maps and loaded again only while it is null or empty.
        if (string.IsNullOrEmpty(_curse))
            _curse = voResources.Load<TextAsset>("etc", "Etc/Curse/Curse")?.Text;
        voAudioManager.Instance.Reset();
        Network._loadComplate = true;
        Network.ShowRankUp();
    }

    public void DelayReady() => FieldUI.Instance?._readyUI?.Show(ReadyUI.Type.Ready);

    public void SetAvatarPosition()
    {
        if (Avatar?.GetProperty<voGraphicProperty>() is not { } graphic)
            return;

        var position = GetAvatarPos();
        graphic.SetActive(true);
        graphic.Position = position;
        // The destination moves along with the avatar, so a point left from the previous map does
        // not stay its goal.
        voGraphUtils.SetValue(Avatar, "_destination", position);
    }

    static void ShowAvatar(voEntity avatar, SceneObject model, voCharacterRecord row)
    {
        var display = voHudUI.CreateHudUI().CreateHudItem<CharacterHud>(avatar._instanceID, model, voHudUI.eHud.Character);
        display.SetActiveInfo(false);
        display.SetActiveChat(false);

        voGameUtils.SetRuntimeAnimatorController(avatar, CharacterAssets.FieldAnimator(row));
        model.Get<AudioListener>()?.Destroy();
        ModelNodes.ShowShadow(model, true);
    }

    /// <summary>
    /// Clearing the boss first matters because Begin copies _bossMonster into the avatar's target.
    /// </summary>
    void Roam(voEntity avatar, SceneObject model, voCharacterRecord row)
    {
        _bossMonster = null;
        Begin(avatar, model, CharacterAssets.AvatarFieldGraph, row.Yangle);
    }

    /// <summary>
    /// The boss must exist before Begin reads it as the target. Races turn the body to 180 degrees,
    /// other boss rooms to the character's own Yangle.
    /// </summary>
    void FaceBoss(voEntity avatar, SceneObject model, voCharacterRecord row)
    {
        _bossMonster = CreateBossMonster();
        if (IsRace)
            Begin(avatar, model, CharacterAssets.AvatarRunGraph, ModelNodes.FacingCamera);
        else
            Begin(avatar, model, CharacterAssets.AvatarSurvivalGraph, row.Yangle);
    }

    /// <summary>
    /// The entity's rotation is zeroed so that the body's angle alone decides the facing.
    /// </summary>
    void Begin(voEntity avatar, SceneObject model, string graph, float angle)
    {
        voGameUtils.SetRotaion(avatar, 0, 0, 0);
        ModelNodes.TurnBody(model, angle);
        voGraphUtils.SetValue(avatar, "_target", _bossMonster);
        voGraphUtils.SetGraph(avatar, graph);
    }
}

namespace Lexivo.Game;

/// <summary>A member of a lobby room, who is greyed until they are back from the last game.</summary>
public sealed class RoomUserInfoCell : Component
{
    public required Image bgImage, portrait;
    public required Label nicknameText, weekText, levelText;
    public required SceneObject crown, awayCover;

    public NTF_SC_LOBBYROOM_IN? userInfo { get; private set; }

    public bool IsReady => userInfo?.playerTF == (int)PlayerTF.Ready;

    public void SetInfo(NTF_SC_LOBBYROOM_IN member, Sprite? sprite)
    {
        userInfo = member;
        bgImage.Sprite = sprite;
        portrait.SpriteName = TableRow.Character(member.cidx)?.Icon ?? "";
        nicknameText.Text = member.nick;
        weekText.Text = $"{member.week}";
        levelText.Text = $"{member.rlevel} LV";
        crown.SetActive(member.leader == NTF_SC_LOBBYROOM_IN.Leads);
        ChangeReadyState();
    }

    public void ChangeReadyState() => DebugReadyState(IsReady);

    public void DebugReadyState(bool ready) => awayCover.SetActive(!ready);
}

/// <summary>Lets the leader pick a member up: the cell fades, and a copy of it follows the pointer.</summary>
public sealed class UserInfoDragInterfaces : Component, IPointerListener
{
    const float PickedAlpha = 0.5f;

    /// <summary>Null unless it is being dragged.</summary>
    internal RoomUserInfoCell? pickedCell;

    static RoomUserInfoCell? dragCell => LobbyUI.instance?.userDragCell;

    public bool OnPointer(in PointerEvent pointer)
    {
        if (pointer.Action == PointerAction.DragStart && LobbyUI.instance is { enableTeamMove: true })
            PickUp();
        if (pickedCell is null || pointer.Action is not (PointerAction.DragStart or PointerAction.Drag or PointerAction.DragEnd))
            return false;

        dragCell?.Object.Position = new(pointer.Position, 0);
        if (pointer.Action == PointerAction.DragEnd)
            PutDown();
        return true;
    }

    protected override void OnDisable()
    {
        if (pickedCell is not null)
            PutDown();
    }

    void PickUp()
    {
        pickedCell = Require<RoomUserInfoCell>();
        Require<Group>().Alpha = PickedAlpha;
        dragCell?.SetInfo(pickedCell.userInfo!, pickedCell.bgImage.Sprite);
        dragCell?.Object.SetActive(true);
    }

    void PutDown()
    {
        pickedCell = null;
        Get<Group>()?.Alpha = 1;
        dragCell?.Object.SetActive(false);
    }
}

/// <summary>What a member can be dropped on.</summary>
public enum DropZoneType
{
    ATeam,
    BTeam,
    UserInfo,
}

/// <summary>Asks for a move when a member is dropped on a team, and for a swap when on another member.</summary>
public sealed class UserInfoDropInterface : Component, IPointerListener
{
    public DropZoneType dropZoneType;

    public bool OnPointer(in PointerEvent pointer)
    {
        if (pointer.Action != PointerAction.Drop || pointer.Pressed?.Get<UserInfoDragInterfaces>()?.pickedCell?.userInfo is not { } member)
            return false;

        var team = dropZoneType == DropZoneType.ATeam ? Teams.A : Teams.B;
        if (dropZoneType != DropZoneType.UserInfo && member.team != team)
            LobbyUI.instance?.RequestUserMoveTeam(member, team);
        else if (Get<RoomUserInfoCell>()?.userInfo is { } target && target.nick != member.nick)
            LobbyUI.instance?.RequestSwapTeam(member, target);
        return true;
    }
}

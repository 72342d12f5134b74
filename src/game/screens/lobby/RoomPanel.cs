/*
 * Keeps the open room's members on screen: userInfoCells holds a cell for each nick, and in a team
 * game the two team lists hold the order. Prepare has to come first, as it sets the kind of game;
 * SetRoomData then clears the panel, lays the seats and joins the members one by one, and later
 * notices change single cells. A change of members, readiness or choice leads to ShowStanding,
 * which works out the count, the kick button and the hint afresh. Disabling the panel empties it.
 */
namespace Lexivo.Game;

/// <summary>The room that the player has made or joined. It changes only when the server says so.</summary>
public sealed partial class RoomPanel : Component
{
    // Positions in userToggleSprites.
    const int TeamBLook = 1, OwnLook = 2, BlankLook = 4;
    const int FewestPlayers = 2;

    public required voLocalizeCanvas _count, gameTypeName, _about, _hint;
    public required Label gameRoomName;
    public required Image gameTypeIcon;
    public required SceneObject teamGameUI, freeForAllGameUI;
    public required SceneObject _ATeamScrollContentsObject, _BTeamScrollContentsObject, _FreeForAllScrollContentsObject;
    public required SceneObject _teamUserPrefab, _singleUserPrefab, _blankUserUIPrefab;
    public required Button kickButton, gameStartButton;
    public required Sprite[] userToggleSprites;

    /// <summary>A grid under each list of members, holding all its seats: whichever no member covers is free.</summary>
    public required SceneObject[] _seatGrids;

    readonly Dictionary<string, RoomUserInfoCell> userInfoCells = [];
    RoomUserInfoCell? selectedUserCell;
    bool isHost = true;
    /// <summary>
    /// Set by Prepare. It decides which prefab and parent a cell gets, and whether the team lists
    /// are filled.
    /// </summary>
    bool isTeamGame;

    public int Count { set => _count.SetParam(value); }

    /// <summary>The room's state as last shown whole; the notices since have changed it cell by cell.</summary>
    public RES_SC_LOBBYROOM_MAKE? _roomInfo { get; private set; }

    static LobbyUI Lobby => LobbyUI.instance!;

    /// <summary>Sets what is known before the room's state arrives.</summary>
    public void Prepare(string title, bool hasTeams) => (gameRoomName.Text, isTeamGame) = (title, hasTeams);

    /// <summary>
    /// Takes the kind of game from isTeamGame and does not read the room's own freeforall, so
    /// Prepare must have run for this same room.
    /// </summary>
    public void SetRoomData(RES_SC_LOBBYROOM_MAKE room, bool isHost)
    {
        Empty();
        (this.isHost, _roomInfo) = (isHost, room);
        kickButton.Object.SetActive(isHost);
        gameStartButton.Object.SetActive(isHost);
        teamGameUI.SetActive(isTeamGame);
        freeForAllGameUI.SetActive(!isTeamGame);
        Lobby.ShowGame(room.gameType, gameTypeIcon, gameTypeName);
        if (LobbyUI.GetMinigameRecord(room.gameType) is { } game)
        {
            _about.SetIDParam(game.GameName + CreateRoomUI.About);
            // The smaller limit wins: a room for 8 in a game that takes 6 gets 6 seats in each
            // grid.
            LaySeats(Math.Min(room.maxIn, game.RoomMax));
        }

        // The team lists are filled in joining order, so sorting by pos keeps a member's index in
        // step with the position.
        foreach (var member in room.roominList.OrderBy(member => member.pos))
            JoinMember(member);
    }

    public void JoinMember(NTF_SC_LOBBYROOM_IN member)
    {
        // A nick that joins again loses its old cell first; otherwise that cell would stay on
        // screen with no entry leading to it.
        MemberRoomOut(member.nick);
        var cell = (isTeamGame ? _teamUserPrefab : _singleUserPrefab).Clone(ListOf(member.team)).Require<RoomUserInfoCell>();
        if (isTeamGame)
            TeamOf(member.team).Add(member);

        var toggle = cell.Require<Toggle>();
        toggle.OnChange.Add(this, nameof(OnUserToggleValueChange), toggle);
        // Members can be dragged, and dropped on, just by the host.
        cell.Require<UserInfoDragInterfaces>().Enabled = isHost;
        cell.Require<UserInfoDropInterface>().Enabled = isHost;
        Seat(member, cell);
    }

    public void MemberRoomOut(string nick)
    {
        // An unknown nick ends here, which JoinMember relies on for a newcomer.
        if (!userInfoCells.Remove(nick, out var cell))
            return;

        // Without teams the lists are empty, and this removes nothing.
        TeamOf(cell.userInfo!.team).Remove(cell.userInfo);
        Renumber();
        cell.Object.Destroy();
        if (selectedUserCell == cell)
            selectedUserCell = null;
        ShowStanding();
    }

    public void UserReady(bool toReady, string nick)
    {
        if (!userInfoCells.TryGetValue(nick, out var cell))
            return;

        // Written before the cell is refreshed, because the cell reads its readiness from the
        // member.
        cell.userInfo!.playerTF = (int)(toReady ? PlayerTF.Ready : PlayerTF.Play);
        cell.ChangeReadyState();
        ShowStanding();
    }

    /// <summary>
    /// Turning off clears the choice only while it is still this cell. So when the choice passes
    /// from one cell to another, it does not matter which toggle reports first.
    /// </summary>
    public void OnUserToggleValueChange(Toggle toggle)
    {
        var cell = toggle.Require<RoomUserInfoCell>();
        if (toggle.IsOn)
            selectedUserCell = cell;
        else if (selectedUserCell == cell)
            selectedUserCell = null;
        ShowStanding();
    }

    public void RequestKickUser()
    {
        if (selectedUserCell?.userInfo is not { } member)
            return;

        // The leader is refused here, without asking the server.
        if (member.leader == NTF_SC_LOBBYROOM_IN.Leads)
            Lobby.PopUp("Lobby_Popup_KickUser_Failed_RoomLeader");
        else
            Lobby.RequestKickUser(member.nick);
    }

    /// <summary>Without a name it is about the selected member.</summary>
    public void KickUser(bool succeed, string nick)
    {
        // Resolved before MemberRoomOut, which clears the selection; the popup still needs the
        // name. If nobody is selected it stays empty, and no cell is removed.
        if (nick.Length == 0)
            nick = selectedUserCell?.userInfo?.nick ?? "";
        if (succeed)
        {
            voNetworkManager.Instance.ForgetMember(nick);
            MemberRoomOut(nick);
        }
        Lobby.PopUp(succeed ? "Lobby_Popup_KickUser_Success" : "Lobby_Popup_KickUser_Failed", null, nick);
    }

    protected override void OnDisable() => Empty();

    void Empty()
    {
        foreach (var cell in userInfoCells.Values)
            cell.Object.Destroy();
        userInfoCells.Clear();
        teamAUsers.Clear();
        teamBUsers.Clear();
        selectedUserCell = null;
    }

    void LaySeats(int seats)
    {
        foreach (var grid in _seatGrids)
        {
            // Empty leaves the seats alone, so those of the last room have to go here or they
            // would add up.
            grid.DestroyChildren();
            for (var seat = 0; seat < seats; seat++)
                _blankUserUIPrefab.Clone(grid).Require<Image>().Sprite = userToggleSprites[BlankLook];
        }
    }

    void Seat(NTF_SC_LOBBYROOM_IN member, RoomUserInfoCell cell)
    {
        // Adds up to the sprite's index: teams A and All give 0, or 2 for the player's own cell;
        // team B gives 1 or 3. Another team name gives 4, the look of a free seat.
        var own = LobbyUI.IsMe(member.nick) ? OwnLook : 0;
        var look = member.team switch
        {
            Teams.A or Teams.All => own,
            Teams.B => TeamBLook + own,
            _ => BlankLook,
        };
        cell.SetInfo(member, userToggleSprites[look]);
        userInfoCells[member.nick] = cell;
        ShowStanding();
    }

    void ShowStanding()
    {
        Count = userInfoCells.Count;
        kickButton.Interactable = selectedUserCell is not null;
        _hint.SetIDParam(WhatIsNeeded());
    }

    /// <summary>
    /// The first test that applies decides, so uneven teams are mentioned only when enough members
    /// are there and all are ready.
    /// </summary>
    string WhatIsNeeded()
    {
        if (userInfoCells.Count < FewestPlayers)
            return "Lobby_Hint_NeedFriend";
        if (userInfoCells.Values.Any(cell => !cell.IsReady))
            return "Lobby_Hint_StillPlaying";
        // At 3 against 1 the host is told to drag, since four can be split evenly; at 2 against 1
        // everyone gets the other hint. Without teams both counts are 0, and this is passed over.
        if (teamAUsers.Count != teamBUsers.Count)
            return isHost && userInfoCells.Count % 2 == 0 ? "Lobby_Hint_DragToEven" : "Lobby_Hint_EvenTeams";

        return isHost ? "Lobby_Hint_Ready" : "Lobby_Hint_WaitForLeader";
    }
}

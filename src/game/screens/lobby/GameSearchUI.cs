/*
 * Keeps the lobby's open rooms by name and shows one row for each. Opening the panel, GetRoomList
 * or a change of game tab sends a request for rooms; SetRoomList takes a list, rebuilds the
 * dictionary and the rows, and applies the current game filter. Filtering and searching only show
 * or hide existing rows, through ShowRows. The chosen room and the join button change together in
 * Select, and RequestJoinRoom acts on that choice.
 */
using System.Globalization;

namespace Lexivo.Game;

/// <summary>The lobby's list of open rooms, which is filtered by game or searched by name.</summary>
public sealed class GameSearchUI : Component
{
    public const int AllGames = 0;
    const float ButtonRest = 1;

    public required SceneObject gameRoomScrollContents, gameRoomTogglePrefab;
    public required ToggleGroup gameTypeSelectGroup, gameRoomSelectGroup;
    public required TextInput roomNameSearch;
    public required Button quitButton, refreshRoomListButton, joinButton;
    public required SceneObject noRoomsHint;

    /// <summary>
    /// Keeps the order in which rooms were listed, which the lookup by index relies on. Of two
    /// rooms with the same name only the first is kept.
    /// </summary>
    readonly OrderedDictionary<string, REQ_CS_LOBBYROOM_MAKE> lobbyRoomDictionary = [];
    /// <summary>
    /// Null while no room is chosen. Set it only through Select, so that the join button matches
    /// it.
    /// </summary>
    Toggle? selectedRoomToggle;
    int _gameTypeID;

    static LobbyUI Lobby => LobbyUI.instance!;

    IEnumerable<GameRoomSelectCell> Rows => gameRoomScrollContents.Children.Select(row => row.Require<GameRoomSelectCell>());

    public REQ_CS_LOBBYROOM_MAKE? GetRoomInfo(string roomName) => lobbyRoomDictionary.GetValueOrDefault(roomName);

    public REQ_CS_LOBBYROOM_MAKE? GetRoomInfo(int index) => lobbyRoomDictionary.Values.ElementAtOrDefault(index);

    public void GetRoomList()
    {
        roomNameSearch.Text = "";
        // Stays off until the routine started on the next line wakes it after ButtonRest seconds,
        // which spaces out requests made with the button.
        refreshRoomListButton.Interactable = false;
        InvokeButtonDelay(refreshRoomListButton, ButtonRest);
        AskForRooms();
    }

    public void SetRoomList(RES_SC_LOBBY_LIST list)
    {
        lobbyRoomDictionary.Clear();
        foreach (var room in list.roomList)
            lobbyRoomDictionary.TryAdd(room.roomName, room);

        gameRoomScrollContents.DestroyChildren();
        // The chosen toggle belonged to a row that has just been destroyed, so the choice is
        // dropped before new rows are made.
        Deselect();
        MakeRoomList();
        FilterSearchedRooms(_gameTypeID);
    }

    public void MakeRoomList()
    {
        foreach (var room in lobbyRoomDictionary.Values)
        {
            var row = gameRoomTogglePrefab.Clone(gameRoomScrollContents);
            row.SetActive(true);
            // A team game counts the players of one team.
            var seats = room.freeforall == 0 ? 2 * room.MaxUser : room.MaxUser;
            var game = LobbyUI.GetMinigameRecord(room.gameType);
            // With MaxUser 3 a team game has 6 seats and a free-for-all 3, so a team room with 2
            // players in it reads "2/6". A game without a record passes an empty name.
            row.Require<GameRoomSelectCell>().SetRoomInfo(room.gameType, room.roomName, room.InUser, seats, game?.GameName ?? "", room.quizSetNum);

            var toggle = row.Require<Toggle>();
            toggle.OnChange.Add(this, nameof(SelectRoomToggle), toggle);
        }
    }

    public void FilterSearchedRooms(int gameTypeID) => ShowRows(row => gameTypeID == AllGames || row.gameTypeID == gameTypeID);

    public void SearchRoom()
    {
        // Upper and lower case differ here, and an empty search text matches every row. The game
        // filter plays no part, so a search can bring back rows that the filter had hidden.
        if (!ShowRows(row => row.GetRoomName().Contains(roomNameSearch.Text, StringComparison.Ordinal)))
            Lobby.PopUp("Lobby_Popup_RoomSearchFailed");
    }

    public void SelectGameTypeToggle(GameModeSelectToggle filter)
    {
        // Skips the tab that is being switched off and the one already in force, so a change of
        // tab sends one request.
        if (!filter.toggle.IsOn || filter.gameTypeID == _gameTypeID)
            return;

        // Stored before the request, because SetRoomList filters the new rows by it.
        _gameTypeID = filter.gameTypeID;
        GetRoomList();
    }

    public void SelectRoomToggle(Toggle toggle)
    {
        // Switching off counts only for the chosen toggle. If B is chosen and A then reports that
        // it went off, the choice of B has to stay.
        if (toggle.IsOn || toggle == selectedRoomToggle)
            Select(toggle.IsOn ? toggle : null);
    }

    public void RequestJoinRoom()
    {
        if (selectedRoomToggle.Exists())
            Lobby.RequestJoinRoom(selectedRoomToggle.Require<GameRoomSelectCell>());
    }

    public void InvokeButtonDelay(Button button, float delay)
    {
        // Nothing is scheduled while the component is not running. OnEnable schedules both buttons
        // again, so one that was left off wakes after the panel's next opening.
        if (IsRunning)
            StartRoutine(Wake());

        IEnumerator Wake()
        {
            yield return Wait.Seconds(delay);
            button.Interactable = true;
        }
    }

    protected override void OnEnable()
    {
        // Each opening starts over with all games, no chosen room and a new request; the previous
        // filter is not kept.
        _gameTypeID = AllGames;
        foreach (var filter in gameTypeSelectGroup.Object.GetAllBelow<GameModeSelectToggle>())
            filter.toggle.SetQuietly(filter.gameTypeID == AllGames);

        Deselect();
        AskForRooms();
        InvokeButtonDelay(quitButton, ButtonRest);
        InvokeButtonDelay(refreshRoomListButton, ButtonRest);
    }

    static void AskForRooms() => voRoutineHost.StartRoutine(voNetworkManager.Instance.RequestREQ_CS_LOBBY_LIST());

    void Select(Toggle? chosen)
    {
        selectedRoomToggle = chosen;
        joinButton.Interactable = chosen is not null;
    }

    void Deselect()
    {
        foreach (var toggle in gameRoomSelectGroup.Object.GetAllBelow<Toggle>())
            toggle.SetQuietly(false);
        Select(null);
    }

    /// <summary>Tells whether any row is left. One that goes out of sight cannot stay chosen.</summary>
    bool ShowRows(Func<GameRoomSelectCell, bool> matches)
    {
        foreach (var row in Rows)
            row.Object.SetActive(matches(row));
        if (selectedRoomToggle is { Object.IsActive: false })
            Deselect();

        var any = Rows.Any(matches);
        noRoomsHint.SetActive(!any);
        return any;
    }
}

/// <summary>A room's row in the list.</summary>
public sealed class GameRoomSelectCell : Component
{
    public required Label roomNameLabel, playerCountLabel;
    public required Image gameTypeIcon;
    public required voLocalizeCanvas gameTypeLabel;
    public int gameTypeID = GameTypes.Letters;

    public string GetRoomName() => roomNameLabel.Text;

    /// <param name="gameName">The key of the game's name; empty for a game that this client does not know.</param>
    /// <param name="quizType">The room's quiz set, which the row does not show.</param>
    public void SetRoomInfo(int id, string roomName, int playerCountInRoom, int maxPlayerCount, string gameName, int quizType)
    {
        gameTypeID = id;
        // SearchRoom compares against this label's text, through GetRoomName, so it has to hold
        // the plain room name without decoration.
        roomNameLabel.Text = roomName;
        playerCountLabel.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", playerCountInRoom, maxPlayerCount);
        LobbyUI.instance!.ShowGame(id, gameName, gameTypeIcon, gameTypeLabel);
    }
}

/// <summary>A tab that filters the rooms by game.</summary>
public sealed class GameModeSelectToggle : Component
{
    /// <summary>
    /// A tab with the value AllGames shows every room and is the one switched on when the panel
    /// opens.
    /// </summary>
    public int gameTypeID;
    public string gameTypeName = "";
    public required Toggle toggle;
}

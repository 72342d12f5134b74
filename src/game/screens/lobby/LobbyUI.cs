namespace Lexivo.Game;

/// <summary>The lobby's panels, by their positions in <see cref="LobbyUI.panels"/>.</summary>
public enum LobbyPanel
{
    GameSearch,
    CreateRoom,
    Room,
}

/// <summary>The lobby's controller: it switches between the panels, sends their requests and dims them until the reply.</summary>
public sealed partial class LobbyUI : Component
{
    const int CountdownSeconds = 3;

    static LobbyUI? _instance;

    public required SceneObject[] panels;
    public required GameSearchUI gameSearchUIPanel;
    public required CreateRoomUI createRoomUIPanel;
    public required RoomPanel roomPanel;
    public required SceneObject loadingDIM;
    public required LobbyPopup popUp;
    public required GameStartCountdown countdownUI;
    public required RoomUserInfoCell userDragCell;
    public bool enableTeamMove = true;

    /// <summary>Indexed by game type.</summary>
    public required List<Sprite?> gameTypeSprites;

    /// <summary>Null outside the lobby.</summary>
    public static LobbyUI? instance => _instance.OrNull();

    internal static voMiniGameMapTable miniGameTable => voTableManager.Instance.GetTable<voMiniGameMapTable>()!;

    static voNetworkManager Network => voNetworkManager.Instance;

    public static voMiniGameMapRecord? GetMinigameRecord(int id) => TableRow.MiniGame(id);

    /// <summary>Whoever does not come from the field comes from a game, and asks for its room.</summary>
    public void Initialize(bool fromField)
    {
        if (fromField)
            ChangePanel(LobbyPanel.GameSearch);
        else
            Ask(Network.RequestREQ_CS_LOBBYROOM_INFO(), onHost: true);
        GameManager.Instance.ResetCharacters();
    }

    public void ChangePanel(LobbyPanel panel)
    {
        foreach (var each in panels)
            each.SetActive(each == GetPanelObject(panel));
    }

    public SceneObject? GetPanelObject(LobbyPanel panel) => panels.ElementAtOrDefault((int)panel);

    public void ShowLoadingDIM(bool show, float delayTime = 0)
    {
        if (delayTime > 0)
            StartRoutine(Later());
        else
            loadingDIM.SetActive(show);

        IEnumerator Later()
        {
            yield return Wait.Seconds(delayTime);
            loadingDIM.SetActive(show);
        }
    }

    public void PopUp(
        PopupButtonSet buttonSet, string messageID, Action? onOK, Action? onCancel, string okString, string cancelString, params object[] args) =>
        popUp.ShowPopup(buttonSet, messageID, okString, cancelString, onOK, onCancel, args);

    /// <summary>A message with only an OK button.</summary>
    public void PopUp(string messageID, Action? onOK = null, params object[] args) =>
        PopUp(PopupButtonSet.OnlyOK, messageID, onOK, null, "Ok", "Cancel", args);

    public void SetRoomList(RES_SC_LOBBY_LIST list) => gameSearchUIPanel.SetRoomList(list);

    public void RequestRoomList() => gameSearchUIPanel.GetRoomList();

    public void RequestJoinRoom(GameRoomSelectCell row)
    {
        var name = row.GetRoomName();
        roomPanel.Prepare(name, GetMinigameRecord(row.gameTypeID)?.FreeForAll == 0);
        Ask(Network.RequestREQ_CS_LOBBYROOM_IN(name, gameSearchUIPanel.GetRoomInfo(name)));
    }

    public void RequestCreateRoom()
    {
        createRoomUIPanel.GetRoomInfo(out var description);
        roomPanel.Prepare(description.roomName, description.freeforall == 0);
        Ask(Network.RequestREQ_CS_LOBBYROOM_MAKE(description), onHost: true);
    }

    public void RoomOut() => ChangePanel(LobbyPanel.GameSearch);

    public void BackToWorld() => Ask(Network.RequestREQ_CS_LOBBYROOM_BACKUP_VIEW(), onHost: true);

    public void StartGameCountDown(Action? onFinish)
    {
        countdownUI.Object.SetActive(true);
        StartRoutine(Count());

        IEnumerator Count()
        {
            yield return countdownUI.StartCountdown(CountdownSeconds);
            onFinish?.Invoke();
        }
    }

    /// <summary>
    /// Sends a request behind the dim, which the reply's handler takes away. One that leads out of the lobby, or into a room,
    /// is sent from the routine host, so that it is not dropped with the lobby while the socket is still opening.
    /// </summary>
    internal void Ask(IEnumerator request, bool onHost = false)
    {
        ShowLoadingDIM(true);
        if (onHost)
            voRoutineHost.StartRoutine(request);
        else
            StartRoutine(request);
    }

    /// <summary>Shows a game's picture and name, or neither for a game that this client does not know.</summary>
    internal void ShowGame(int gameType, Image picture, voLocalizeCanvas name) =>
        ShowGame(gameType, GetMinigameRecord(gameType)?.GameName ?? "", picture, name);

    internal void ShowGame(int gameType, string gameName, Image picture, voLocalizeCanvas name)
    {
        picture.Sprite = gameTypeSprites.ElementAtOrDefault(gameType);
        name.Object.SetActive(gameName.Length > 0);
        name.SetIDParam(gameName);
    }

    protected override void OnCreate()
    {
        if (_instance is { IsDoomed: false })
            Object.Destroy();
        else
            _instance = this;
    }

    protected override void OnDestroy()
    {
        if (_instance == this)
            _instance = null;
    }
}

namespace Lexivo.Game;

/// <summary>The room that is being prepared.</summary>
public sealed class GameRoomInfo
{
    public int gameTypeID = -1;
    public string roomName = "";
    public int maxUser = 1;
    public int quizTypeValue = 1;
}

/// <summary>The lobby's panel for making a room: a game, the number of players and a name.</summary>
public sealed class CreateRoomUI : Component
{
    /// <summary>Follows a game's name in the key of the text that says how it is played.</summary>
    public const string About = "_About";

    const int LargestTeam = 3;

    public required Image _icon;
    public required voLocalizeCanvas _gameName, _about;
    public required TextInput _roomName;
    public required Label _playerCount;
    public required Button _previous, _next, _fewer, _more, _ok, _cancel;

    readonly GameRoomInfo gameRoomInfo = new();
    voMiniGameMapRecord? creatingMiniGameRecord;
    int _iconIndex;
    int _maxUser = 1;

    public enum eButton
    {
        Left,
        Right,
    }

    /// <summary>The chosen game's position in the table.</summary>
    public int IconIndex => _iconIndex;

    static LobbyUI Lobby => LobbyUI.instance!;

    /// <summary>"4" for four players, or "2:2" for two teams of two.</summary>
    public static string DescribePlayers(voMiniGameMapRecord game, int count) => game.FreeForAll == 0 ? $"{count}:{count}" : $"{count}";

    public void OnIcon(eButton button) => ChooseGame(Turn(_iconIndex, button, LobbyUI.miniGameTable.GetTableRecordCount()));

    /// <summary>Takes the game at a position of the table, with the number of players that it begins with.</summary>
    public void ChooseGame(int index)
    {
        if (LobbyUI.miniGameTable.GetTableRecordByIndex(index) is not { } game)
            return;

        _iconIndex = index;
        _maxUser = game.FreeForAll == 0 ? 1 : game.RoomMax;
        SetGameConfig(game);
        _fewer.Object.SetActive(index == 0);
        _more.Object.SetActive(index == 0);
    }

    public void SetGameConfig(voMiniGameMapRecord game)
    {
        creatingMiniGameRecord = game;
        gameRoomInfo.gameTypeID = game.ID;
        gameRoomInfo.roomName = _roomName.Text = "";
        Lobby.ShowGame(game.ID, _icon, _gameName);
        _about.SetIDParam(game.GameName + About);
        SetPlayers(_maxUser);
    }

    public void OnPlayerCount(eButton button) => SetPlayers(Turn(_maxUser - 1, button, LargestTeam) + 1);

    public void SelectPlayerSettings(Toggle toggle)
    {
        if (!toggle.IsOn)
            return;

        var choice = toggle.Require<MaxPlayerSelectToggle>();
        gameRoomInfo.maxUser = choice.value;
        _playerCount.Text = choice.label.Text;
    }

    public void SetRoomName(TextInput input) => gameRoomInfo.roomName = input.Text.Trim();

    public void OnSelectInputField() => _roomName.Placeholder?.SetActive(false);

    public void OnDeselectInputField() => _roomName.Placeholder?.SetActive(true);

    public void ShowGameTypeSelectButton(bool show) => _icon.Object.SetActive(show);

    // The panel shows its game menu, its player counts and its name field all the time, so these have nothing to open,
    // close or turn; they stay for layouts that bind them.
    public void ShowGameSelectMenu(bool show)
    {
    }

    public void ShowPlayerSelectPopup(bool show)
    {
    }

    public void OnName(eButton button)
    {
    }

    public void GetRoomInfo(out REQ_CS_LOBBYROOM_MAKE description) => description = new()
    {
        roomName = gameRoomInfo.roomName,
        gameType = gameRoomInfo.gameTypeID,
        MaxUser = gameRoomInfo.maxUser,
        freeforall = creatingMiniGameRecord?.FreeForAll ?? 0,
        quizSetNum = gameRoomInfo.quizTypeValue,
    };

    public void OnOk()
    {
        if (gameRoomInfo.roomName.Length > 0)
        {
            Lobby.Ask(voNetworkManager.Instance.RequestREQ_CS_LOBBYROOM_NAMECHECK(gameRoomInfo.roomName));
            return;
        }

        Lobby.ShowLoadingDIM(false);
        Lobby.PopUp("Lobby_Popup_RoomNameCheck_NoName");
    }

    public void CancelCreateRoom() => Lobby.ChangePanel(LobbyPanel.GameSearch);

    protected override void OnEnable()
    {
        _previous.OnClick.Add(this, nameof(OnIcon), eButton.Left);
        _next.OnClick.Add(this, nameof(OnIcon), eButton.Right);
        _fewer.OnClick.Add(this, nameof(OnPlayerCount), eButton.Left);
        _more.OnClick.Add(this, nameof(OnPlayerCount), eButton.Right);
        _ok.OnClick.Add(OnOk);
        _cancel.OnClick.Add(CancelCreateRoom);
        ShowGameTypeSelectButton(true);
        ChooseGame(0);
    }

    static int Turn(int index, eButton button, int count) => (index + (button == eButton.Left ? count - 1 : 1)) % count;

    void SetPlayers(int count)
    {
        gameRoomInfo.maxUser = _maxUser = count;
        _playerCount.Text = DescribePlayers(creatingMiniGameRecord!, count);
    }
}

/// <summary>A list of the numbers of players that a game allows.</summary>
public sealed class PlayerCountSelector : Component
{
    public voMiniGameMapRecord? miniGameRecord;
    public required SceneObject playerCountSelectToggle, contentsTransform;
    public required CreateRoomUI createRoomUI;

    protected override void OnEnable()
    {
        contentsTransform.DestroyChildren();
        if (miniGameRecord is not { } game)
            return;

        for (var count = game.RoomMin; count <= game.RoomMax; count++)
        {
            var choice = playerCountSelectToggle.Clone(contentsTransform).Require<MaxPlayerSelectToggle>();
            choice.value = count;
            choice.label.Text = CreateRoomUI.DescribePlayers(game, count);

            var toggle = choice.Require<Toggle>();
            toggle.OnChange.Add(createRoomUI, nameof(CreateRoomUI.SelectPlayerSettings), toggle);
        }
    }
}

/// <summary>One number of players in a <see cref="PlayerCountSelector"/>.</summary>
public sealed class MaxPlayerSelectToggle : Component
{
    public required Label label;
    public int value;
}

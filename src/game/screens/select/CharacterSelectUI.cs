/*
 * Lists the owned characters as cards and starts the game with the one whose toggle is on.
 * OnCreate fills the grid, and each card's toggle reports to SelectCharacter, which remembers the
 * choice for GameStart. Starting is a chain of two requests: the change of character, then the
 * entry into a room, whose callback loads the scene. Both answers arrive through the single
 * onNetworkEnd callback, so each step sets it before sending its request.
 */
namespace Lexivo.Game;

/// <summary>Shows the player's characters, and takes the chosen one to where the player last was.</summary>
public sealed class CharacterSelectUI : Component
{
    const string ItemPath = "UI/System/CharacterSelect/CharacterSelectItem";
    const int FirstMap = 1;

    public required Label _nickname;
    public required SceneObject _startButton;
    public required ScrollView _scrollView;
    public required Grid _grid;
    public SceneObject? _blackBoard;

    bool _loadingGame;
    /// <summary>
    /// The character's table ID, not its instance ID; this is what the change request sends.
    /// </summary>
    int _selectedCidx;
    /// <summary>
    /// Set once the player starts or goes back, and blocks both from then on. Only
    /// InitializeCharacters clears it, so it outlasts _loadingGame.
    /// </summary>
    bool _dirty;

    static voNetworkManager Network => voNetworkManager.Instance;

    public void InitializeCharacters()
    {
        _dirty = false;
        // Without an avatar or an inventory the list counts as empty, and the start button stays
        // hidden because no card can be chosen.
        foreach (var owned in voEntityManager.Instance.Avatar?.GetProperty<voInventoryProperty>()?._listCharacter ?? [])
        {
            if (TableRow.Character(owned._templateID) is { } row)
                AddItem((int)owned._instanceID, row);
        }
        _grid.Arrange();
        _scrollView.ScrollToStart();
    }

    /// <summary>
    /// Called for a card turned off as well as for one turned on. Turning off leaves _selectedCidx
    /// as it was and hides the start button instead.
    /// </summary>
    public void SelectCharacter(int idx, bool toggle, int cidx, CharacterSelectItem item)
    {
        if (_startButton.IsActive != toggle)
            _startButton.SetActive(toggle);

        item.SetAnimation(toggle ? ePlayerAnimation.Selected : ePlayerAnimation.Idle);
        if (toggle)
            _selectedCidx = cidx;
    }

    public void GameStart()
    {
        if (_dirty || _loadingGame)
            return;

        _dirty = _loadingGame = true;
        Network.onNetworkEnd = Callback_REQ_CS_USER_CHARACTER_CHANGE;
        StartRoutine(Network.RequestREQ_CS_USER_CHARACTER_CHANGE(_selectedCidx));
    }

    public void Callback_REQ_CS_USER_CHARACTER_CHANGE()
    {
        const int NoPortal = GameManager.HistoryPortal.None;
        voGameUtils.SetActive(voEntityManager.Instance.Avatar, false);

        var profile = Network.UserInfo!;
        // A saved map that is missing from the table falls back to map 1, but the saved position
        // is kept.
        var mapID = TableRow.Map(profile.mapNo)?.ID ?? FirstMap;
        var position = new Vector3(profile.vx, profile.vy, profile.vz);
        // Map and position are given twice, so both ends of this move are the place where the
        // player last was.
        GameManager.Instance._historyPortal.SetInformation(mapID, NoPortal, position, mapID, profile.portal, position);

        Network.onNetworkEnd = CallbackFunc_RoomIn;
        StartRoutine(Network.RequestREQ_CS_TO_ROOM_IN(mapID, NoPortal));
    }

    public void CallbackFunc_RoomIn()
    {
        IndicatorUI.DestoryUI();
        _loadingGame = false;
        GameManager.Instance.AsyncSceneLoad();
    }

    public void BTNFUNC_BACK()
    {
        if (_dirty)
            return;

        _dirty = true;
        voEntityManager.Instance.Avatar = null;
        voRoutineHost.StartRoutine(Network.NotifyREDESCONNECT());
        Network.OnServerDisconnect();
    }

    public void MessagePopupAnimationEnd() => _blackBoard.OrNull()?.Destroy();

    protected override void OnCreate()
    {
        if (GameManager.Instance is null || Network is null)
        {
            // Without the managers nothing below could work, so scene 0 is loaded and the setup is
            // skipped.
            SceneManager_LEXIVO.Load(0);
            return;
        }

        _nickname.Text = Network.UserInfo?.nick ?? "";
        _startButton.SetActive(false);
        voAudioManager.Instance.Reset();
        InitializeCharacters();
    }

    void AddItem(int pid, voCharacterRecord row)
    {
        // The model is taken before the card is made, so a character without a model leaves no
        // empty card behind.
        if (voCreateUtils.TakeModel(CharacterAssets.AvatarBundle, CharacterAssets.Model(row), Vector3.Zero, Quaternion.Identity) is not { } model)
            return;

        var card = voObjectPool.Instance.Instantiate(Windows.Bundle, ItemPath)!;
        card.SetParent(_grid.Object);
        card.ResetPlacement();

        var item = card.Require<CharacterSelectItem>();
        item.Show(pid, row, model);
        var toggle = card.GetBelow<Toggle>()!;
        toggle.Object.Name = row.Name;
        // Added after Show has filled in the item's IDs, which are read anew at each change.
        toggle.OnChange.Add(() => SelectCharacter(item.GetPID, toggle.IsOn, item.target_cidx, item));
    }
}

namespace Lexivo.Game;

/// <summary>The carousel of games, which stands in for the create panel's picture while it is open.</summary>
public sealed class GameSelector : Component
{
    public required SelectGameFancyScroll scrollView;
    public required CreateRoomUI createRoomUI;

    public void Open()
    {
        Object.SetActive(true);
        createRoomUI.ShowGameTypeSelectButton(false);
        scrollView.UpdateData(LobbyUI.miniGameTable.GetTableRecordList());
        scrollView.SelectCell(createRoomUI.IconIndex);
    }

    /// <summary>Another game brings its own number of players: the old one may not be allowed in it.</summary>
    public void Close()
    {
        Object.SetActive(false);
        createRoomUI.ShowGameTypeSelectButton(true);
        if (scrollView.GetSelectedItemData() is not null && scrollView.selectedIndex != createRoomUI.IconIndex)
            createRoomUI.ChooseGame(scrollView.selectedIndex);
    }
}

/// <summary>What the cells of the game carousel share.</summary>
public sealed class GameTypeContext
{
    public int SelectedIndex = -1;
    public Action<int>? OnCellClicked;
}

/// <summary>A row of games that snaps to one of them.</summary>
public sealed class SelectGameFancyScroll : Carousel<voMiniGameMapRecord, GameTypeContext>
{
    const float ScrollSeconds = 0.35f;

    public required Scroller scroller;
    public required SceneObject cellPrefab;

    public int selectedIndex => Context.SelectedIndex;

    protected override SceneObject CellPrefab => cellPrefab;

    public voMiniGameMapRecord? GetSelectedItemData() => Items.ElementAtOrDefault(selectedIndex);

    public void UpdateData(IReadOnlyList<voMiniGameMapRecord> items)
    {
        UpdateContents(items);
        scroller.Count = items.Count;
    }

    public void SelectCell(int index)
    {
        if (index < 0 || index >= Items.Count || index == selectedIndex)
            return;

        UpdateSelection(index);
        scroller.ScrollTo(index, ScrollSeconds);
    }

    protected override void Initialize()
    {
        Context.OnCellClicked = SelectCell;
        scroller.Moved += UpdatePosition;
        scroller.Selected += UpdateSelection;
    }

    void UpdateSelection(int index)
    {
        if (index == selectedIndex)
            return;

        Context.SelectedIndex = index;
        Refresh();
    }
}

/// <summary>A game in the carousel. Its animator is held at the moment that matches its place.</summary>
public sealed class GameTypeSelectCell : CarouselCell<voMiniGameMapRecord, GameTypeContext>
{
    public const string ScrollState = "GameTypeCellScroll";

    public required Animator animator;
    public required voLocalizeCanvas gameTypeText;
    public required Image image;
    public required Button button;

    float currentPosition;

    public override void Initialize() => button.OnClick.Add(() => Context.OnCellClicked?.Invoke(Index));

    public override void UpdateContent(voMiniGameMapRecord item) => LobbyUI.instance!.ShowGame(item.ID, image, gameTypeText);

    public override void UpdatePosition(float position)
    {
        currentPosition = position;
        if (!animator.IsRunning)
            return;

        animator.Play(ScrollState, position);
        animator.Speed = 0;
    }

    protected override void OnEnable() => UpdatePosition(currentPosition);
}

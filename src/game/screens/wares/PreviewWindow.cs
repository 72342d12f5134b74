namespace Lexivo.Game;

/// <summary>The frame of the inventory, the shop and the collection: the avatar's card, a preview and a grid of cells.</summary>
public abstract partial class PreviewWindow : Component
{
    /// <summary>One above the board, which rests here while no dialog needs it.</summary>
    public const int Depth = RestingBoard + 1;

    const int RestingBoard = -1;

    public required AvatarCard _card;
    public required ModelPreview _preview;
    public required ScrollView _scrollView;
    public required Grid _grid;

    /// <summary>Shown in place of a grid without cells.</summary>
    public required SceneObject _empty;

    Tally _gold = null!;
    Tally _diamond = null!;

    public FieldUI _root { get; private set; } = null!;
    public Component? _parent { get; private set; }

    public int Gold
    {
        set => _gold.Show(value);
    }

    public int Diamond
    {
        set => _diamond.Show(value);
    }

    public int GoldAni
    {
        set => _gold.CountTo(value);
    }

    public int DiamondAni
    {
        set => _diamond.CountTo(value);
    }

    protected static voNetworkManager Network => voNetworkManager.Instance;

    protected static voEntity Avatar => voEntityManager.Instance.Avatar!;

    protected static voInventoryProperty Inventory => Avatar.GetProperty<voInventoryProperty>()!;

    public virtual void OnClose() => Close();

    public void OnAnimationEnd(AnimationEvent end)
    {
        if (end.String == Windows.Closed)
            Close();
    }

    public void AddItem(SceneObject cell) => cell.SetParent(_grid.Object);

    /// <summary>Opens a window in place of the main display; none without an avatar.</summary>
    protected static T? Open<T>(string path, FieldUI root, Component? parent) where T : PreviewWindow
    {
        if (voEntityManager.Instance.Avatar is not { } avatar)
            return null;

        root.ShowMainDisplay(false);
        voWidgetUtils.OpenBlackboard(root.Object, RestingBoard);

        var window = Windows.Create<T>(path, root.Object);
        (window._root, window._parent) = (root, parent);
        (window._gold, window._diamond) = (new(window._card._gold), new(window._card._diamond));
        window._card.Show(avatar);
        window.Gold = avatar.GetAttribute<int>(eAttributeID.Gold);
        window.Diamond = avatar.GetAttribute<int>(eAttributeID.Diamond);
        window._preview.Open();
        return window;
    }

    protected static IReadOnlyList<TRecord> Rows<TTable, TRecord>()
        where TTable : voTable<int, TRecord>
        where TRecord : class => voTableManager.Instance.GetTable<TTable>()?.GetTableRecordList() ?? [];

    protected void Arrange()
    {
        _grid.Arrange();
        _empty.SetActive(!_grid.Object.Children.Any(cell => cell.IsActive));
    }

    protected void Rewind()
    {
        Arrange();
        _scrollView.ScrollToStart();
    }

    void Close()
    {
        _preview.Close();
        voWidgetUtils.SetActiveBlackboard(false);
        Object.Destroy();
        _root.ShowMainDisplay(true);
    }
}

namespace Lexivo.Game;

/// <summary>The frame of the inventory, the shop and the collection: the avatar's card, a preview and a grid of cells.</summary>
public abstract partial class PreviewWindow : AvatarDisplay
{
    /// <summary>Under every other window: the frame covers the whole field.</summary>
    public const int Depth = 0;

    public required ModelPreview _preview;
    public required ScrollView _scrollView;
    public required Grid _grid;

    /// <summary>Shown in place of a grid without cells.</summary>
    public required SceneObject _empty;

    public FieldUI _root { get; private set; } = null!;
    public Component? _parent { get; private set; }

    public override int Gold
    {
        set => GoldTally.Show(value);
    }

    public override int Diamond
    {
        set => DiamondTally.Show(value);
    }

    public int GoldAni
    {
        set => GoldTally.CountTo(value);
    }

    public int DiamondAni
    {
        set => DiamondTally.CountTo(value);
    }

    protected static voNetworkManager Network => voNetworkManager.Instance;

    protected static voInventoryProperty Inventory => Avatar!.GetProperty<voInventoryProperty>()!;

    Tally GoldTally => field ??= new(_gold);

    Tally DiamondTally => field ??= new(_diamond);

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
        if (Avatar is null)
            return null;

        root.ShowMainDisplay(false);

        var window = Windows.Create<T>(path, root.Object);
        (window._root, window._parent) = (root, parent);
        window.ShowAvatar();
        window._preview.Open();
        return window;
    }

    protected static IReadOnlyList<TRecord> Rows<TTable, TRecord>()
        where TTable : voTable<int, TRecord>
        where TRecord : class => TableRow.All<TTable, TRecord>();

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
        Object.Destroy();
        _root.ShowMainDisplay(true);
    }
}

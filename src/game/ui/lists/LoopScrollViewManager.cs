/*
 * Shows a long list through a few recycled rows. Callers change the data through AddItem and
 * RemoveItem, and RefreshLoopScrollView then either rebuilds the rows or only rebinds them. After
 * each frame's updates, OnLateUpdate moves rows that have left the view round to the other end.
 * All of this rests on _itemScripts holding rows with consecutive data indices, in order.
 */
namespace Lexivo.Game;

/// <summary>A scrolling list of any length that keeps only the rows that fit plus two, and rebinds them as they leave.</summary>
public sealed class LoopScrollViewManager : Component
{
    const int SpareRows = 2;

    public required ScrollView _scrollView;
    public required Grid _grid;
    public required SceneObject _prefab;
    public bool _isVertical = true;
    /// <summary>
    /// Code that changes this list directly must call RefreshLoopScrollView afterwards, since rows
    /// find their data by index.
    /// </summary>
    public readonly List<object> _itemDatas = [];

    // In data order, so that the first and the last are the rows furthest out.
    readonly List<LoopBaseItem> _itemScripts = [];
    /// <summary>
    /// Rows taken off the grid wait here, under a hidden parent, and are used before the prefab is
    /// copied again.
    /// </summary>
    readonly Queue<SceneObject> freeItemList = [];
    SceneObject? _cacheUnuseItemParent;
    /// <summary>
    /// False when there are fewer items than _minLoopCount: each item then has its own row and none
    /// is moved.
    /// </summary>
    bool _isInLoop = true;
    /// <summary>
    /// Set by the first refresh. Until then _itemScripts is empty, and reading the lowest or
    /// highest index would throw.
    /// </summary>
    bool _isInitLoopManager;
    int _minLoopCount = 7;

    int _curMinDataIndex => _itemScripts[0].curItemIndex;
    int _curMaxDataIndex => _itemScripts[^1].curItemIndex;

    /// <summary>From one row to the next.</summary>
    Vector2 Pitch => _isVertical ? new(0, -_grid.CellSize.Y) : new(_grid.CellSize.X, 0);

    public void AddItem(object item)
    {
        _itemDatas.Add(item);
        RefreshLoopScrollView();
    }

    public void RemoveItem(int index)
    {
        if (_itemDatas.Count == 0)
            return;

        _itemDatas.RemoveAt(index);
        RefreshLoopScrollView();
    }

    public void RefreshLoopScrollView()
    {
        if (!_isInitLoopManager || !_isInLoop || _itemDatas.Count < _minLoopCount)
        {
            _isInitLoopManager = true;
            ResetScrollView();
            return;
        }

        // Keeps the last row inside the data. With 8 rows on items 12 to 19, removing one leaves
        // 19 items, so first becomes 11 and the rows show 11 to 18.
        var first = Math.Min(_curMinDataIndex, _itemDatas.Count - _minLoopCount);
        foreach (var (offset, row) in _itemScripts.Index())
            UpdateItemData(row, first + offset);
    }

    protected override void OnCreate()
    {
        _cacheUnuseItemParent = new SceneObject("[CacheUnUsedItemParent]").At(100000, 0).Hidden();
        _cacheUnuseItemParent.SetParent(_scrollView.Object);
        (_grid.SkipsHidden, _grid.SortsByName, _grid.ArrangesItself) = (false, true, false);
    }

    protected override void OnLateUpdate()
    {
        if (_isInitLoopManager && _isInLoop)
            UpdateItemVisable();
    }

    void ResetScrollView()
    {
        // Reverse buffers the children before it yields the first, so moving rows to another
        // parent does not disturb the loop.
        foreach (var row in _grid.Object.Children.Reverse())
        {
            row.SetParent(_cacheUnuseItemParent);
            freeItemList.Enqueue(row.At(0, 0));
        }
        _minLoopCount = CheckMinLoopItemCount();
        InitLoopScrollView();
    }

    /// <summary>
    /// The view's size is brought into the grid's scale and divided by the cell. At equal scales, a
    /// view 450 high with cells of 100 gives 4.5, rounded up to 5, plus 2 spare: 7 rows.
    /// </summary>
    int CheckMinLoopItemCount()
    {
        var rows = _scrollView.Size * _scrollView.Object.WorldScale.XY / _grid.Object.WorldScale.XY / _grid.CellSize;
        return (int)MathF.Ceiling(_isVertical ? rows.Y : rows.X) + SpareRows;
    }

    void InitLoopScrollView()
    {
        _itemScripts.Clear();
        _isInLoop = _itemDatas.Count >= _minLoopCount;
        for (var i = 0; i < Math.Min(_minLoopCount, _itemDatas.Count); i++)
        {
            var row = freeItemList.TryDequeue(out var spare) ? spare : _prefab.Copy();
            // The grid sorts by name, and the padding keeps 00010 after 00009.
            GameUtility.AddChildToTarget(_grid.Object, row.Named($"{i:D5}"));
            row.SetActive(true);
            _itemScripts.Add(row.Require<LoopBaseItem>());
            UpdateItemData(_itemScripts[i], i);
        }
        _grid.Arrange();
        _scrollView.OpenEnds = default;
        _scrollView.ScrollToStart();
    }

    /// <summary>One row stays just beyond each edge; when a second has left, the outer one goes round to the other end.</summary>
    void UpdateItemVisable()
    {
        // A loop, because a fast scroll can pass several rows in one frame.
        while (_curMaxDataIndex < _itemDatas.Count - 1 && HasLeft(_itemScripts[1], towardsEnd: true))
            ChangeItemLocation(towardsEnd: true);
        while (_curMinDataIndex > 0 && HasLeft(_itemScripts[^2], towardsEnd: false))
            ChangeItemLocation(towardsEnd: false);

        _scrollView.OpenEnds = (_curMinDataIndex > 0, _curMaxDataIndex < _itemDatas.Count - 1);
    }

    /// <summary>
    /// Pitch points towards the end of the list, so a negative product means the row lies on the
    /// starting side of the centre.
    /// </summary>
    bool HasLeft(LoopBaseItem row, bool towardsEnd) =>
        !_scrollView.Shows(row.Require<Widget>())
        && Vector2.Dot(row.Object.Position.XY - _scrollView.Bounds.Center, Pitch) < 0 == towardsEnd;

    void ChangeItemLocation(bool towardsEnd)
    {
        var row = _itemScripts[towardsEnd ? 0 : ^1];
        var shift = towardsEnd ? _minLoopCount : -_minLoopCount;
        // With 8 rows, the row of item 0 moves 8 pitches on and becomes the row of item 8.
        row.Object.LocalPosition += new Vector3(Pitch * shift, 0);
        _itemScripts.Remove(row);
        _itemScripts.Insert(towardsEnd ? _itemScripts.Count : 0, row);
        UpdateItemData(row, row.curItemIndex + shift);
    }

    void UpdateItemData(LoopBaseItem row, int index)
    {
        row.curItemIndex = index;
        row.UpdateData(_itemDatas[index]);
    }
}

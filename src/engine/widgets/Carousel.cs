namespace Lexivo.Engine;

/// <summary>A position along a row of items that is dragged sideways and snaps to the nearest one.</summary>
public sealed class Scroller : Component, IPointerListener
{
    const float SnapTime = 0.25f;

    Routine? _glide;

    public event Action<float>? Moved;
    public event Action<int>? Selected;

    public float UnitsPerItem { get; set; } = 300;
    public int Count { get; set; }

    /// <summary>In items: 1.5 is halfway between the second and the third.</summary>
    public float Position
    {
        get;
        set
        {
            field = value;
            Moved?.Invoke(value);
        }
    }

    int Nearest => Math.Clamp((int)MathF.Round(Position), 0, Math.Max(0, Count - 1));

    public void ScrollTo(int index, float seconds, Ease ease = Ease.OutCubic)
    {
        _glide?.Stop();
        if (IsRunning)
            _glide = StartRoutine(Glide(Position, index, seconds, ease));
        else
            Position = index;
        Selected?.Invoke(index);
    }

    public bool OnPointer(in PointerEvent pointer)
    {
        switch (pointer.Action)
        {
            case PointerAction.DragStart:
                _glide?.Stop();
                return true;
            case PointerAction.Drag:
                Position = Math.Clamp(Position - pointer.Delta.X / UnitsPerItem, -0.4f, Count - 0.6f);
                return true;
            case PointerAction.DragEnd:
                ScrollTo(Nearest, SnapTime);
                return true;
            case PointerAction.Wheel when Count > 0:
                ScrollTo(Math.Clamp(Nearest - MathF.Sign(pointer.Delta.Y), 0, Count - 1), SnapTime);
                return true;
            default:
                return false;
        }
    }

    IEnumerator Glide(float from, int to, float seconds, Ease ease)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.UnscaledDelta)
        {
            Position = float.Lerp(from, to, ease.At(elapsed / seconds));
            yield return null;
        }
        Position = to;
    }
}

/// <summary>A short list shown as one cell per item, each told where it stands. The cells share a context.</summary>
public abstract class Carousel<TItem, TContext> : Component where TContext : new()
{
    readonly List<CarouselCell<TItem, TContext>> _cells = [];
    bool _isInitialized;
    float _position;

    /// <summary>The share of the view between one cell and the next.</summary>
    public float CellInterval { get; set; } = 1 / 3f;

    protected TContext Context { get; } = new();
    protected IReadOnlyList<TItem> Items { get; private set; } = [];
    protected abstract SceneObject CellPrefab { get; }

    /// <summary>Runs once, before the first items are shown.</summary>
    protected virtual void Initialize()
    {
    }

    protected void UpdateContents(IReadOnlyList<TItem> items)
    {
        if (!_isInitialized)
            Initialize();
        _isInitialized = true;

        Items = items;
        while (_cells.Count < items.Count)
        {
            var cell = CellPrefab.Clone(Object).Require<CarouselCell<TItem, TContext>>();
            (cell.Index, cell.Context) = (_cells.Count, Context);
            cell.Initialize();
            _cells.Add(cell);
        }
        Refresh();
    }

    protected void Refresh()
    {
        for (var i = 0; i < Items.Count; i++)
            _cells[i].UpdateContent(Items[i]);
        UpdatePosition(_position);
    }

    protected void UpdatePosition(float position)
    {
        _position = position;
        foreach (var cell in _cells)
        {
            var place = 0.5f + (cell.Index - position) * CellInterval;
            cell.Object.SetActive(cell.Index < Items.Count && place is >= 0 and <= 1);
            if (cell.Object.IsActive)
                cell.UpdatePosition(place);
        }
    }
}

/// <summary>One cell of a <see cref="Carousel{TItem,TContext}"/>.</summary>
public abstract class CarouselCell<TItem, TContext> : Component
{
    public int Index { get; internal set; }
    public TContext Context { get; internal set; } = default!;

    public virtual void Initialize()
    {
    }

    public abstract void UpdateContent(TItem item);

    /// <summary>From 0 at one end of the view to 1 at the other; the selected cell rests at 0.5.</summary>
    public abstract void UpdatePosition(float position);
}

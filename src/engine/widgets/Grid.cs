namespace Lexivo.Engine;

/// <summary>Lays its children out in rows, rightwards and then downwards, again whenever they change.</summary>
public sealed class Grid : Component
{
    int _laidOut;

    /// <summary>The distance from one cell's centre to the next.</summary>
    public Vector2 CellSize { get; set; }

    /// <summary>1 makes a column; 0 a single row.</summary>
    public int Columns { get; set; }

    /// <summary>Where the grid's position lies among the cells' centres: 0 on the first, 0.5 amid them, 1 on the last.</summary>
    public Vector2 Centering { get; set; }

    public bool SkipsHidden { get; set; } = true;
    public bool SortsByName { get; set; }

    /// <summary>Off for a grid whose owner moves the cells itself and calls <see cref="Arrange"/> when it wants to.</summary>
    public bool ArrangesItself { get; set; } = true;

    public void Arrange()
    {
        var cells = Object.Children.Where(child => child.IsActive || !SkipsHidden).ToList();
        if (SortsByName)
            cells.Sort(static (a, b) => string.CompareOrdinal(a.Name, b.Name));

        var columns = Math.Max(1, Columns > 0 ? Math.Min(Columns, cells.Count) : cells.Count);
        var origin = new Vector2(columns - 1, (cells.Count - 1) / columns) * Centering;
        for (var i = 0; i < cells.Count; i++)
        {
            var place = (new Vector2(i % columns, i / columns) - origin) * CellSize;
            cells[i].LocalPosition = new(place.X, -place.Y, cells[i].LocalPosition.Z);
        }
        _laidOut = Fingerprint();
    }

    protected internal override void OnLateUpdate()
    {
        if (ArrangesItself && Fingerprint() != _laidOut)
            Arrange();
    }

    int Fingerprint()
    {
        var hash = new HashCode();
        foreach (var child in Object.Children)
            hash.Add((child, child.IsActive));
        return hash.ToHashCode();
    }
}

namespace Lexivo.Content;

/// <summary>The edges and corners of the screen.</summary>
public enum Edge
{
    Top,
    Bottom,
    Left,
    Right,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
}

/// <summary>
/// The words that windows are written in. Each returns an object centred on its position, so that pieces can be placed
/// with <c>At</c> or stacked by <see cref="Column"/> and <see cref="Row"/>, which measure them as the template is built.
/// </summary>
public static partial class Kit
{
    public static SceneObject Node(string name, params IEnumerable<SceneObject> children) => new SceneObject(name).Holding(children);

    /// <summary>An invisible box, to give a group of pieces a size or to leave a gap.</summary>
    public static SceneObject Area(float width, float height, params IEnumerable<SceneObject> children) =>
        Node("Area", children).With(new Widget { Size = new(width, height) });

    public static SceneObject Column(float gap, params IEnumerable<SceneObject> children) => Stack("Column", -Vector2.UnitY, gap, children);

    public static SceneObject Row(float gap, params IEnumerable<SceneObject> children) => Stack("Row", Vector2.UnitX, gap, children);

    /// <summary>Pieces that take turns in one place, such as one button or a pair.</summary>
    public static SceneObject Either(params SceneObject[] children)
    {
        var size = children.Select(SizeOf).Aggregate(Vector2.Max);
        return Area(size.X, size.Y, children);
    }

    /// <summary>A grid that code fills; its first cell lies on its position unless it is centred.</summary>
    public static SceneObject Cells(Vector2 cell, int columns, out Grid grid, bool centered = false) =>
        Node("Grid").With(grid = new() { CellSize = cell, Columns = columns, Centering = new(centered ? 0.5f : 0) });

    /// <summary>A grid in a scroll view: vertical with a bar, or horizontal when it has 0 columns.</summary>
    public static SceneObject ScrollList(float width, float height, Vector2 cell, int columns, out ScrollView view, out Grid grid)
    {
        var cells = Cells(cell, columns, out grid).At(-cell.X * Math.Max(0, columns - 1) / 2, 0);
        return Scrolling(width, height, cells, out view, horizontal: columns == 0);
    }

    public static SceneObject Scrolling(float width, float height, SceneObject content, out ScrollView view, bool horizontal = false)
    {
        var bar = Box(Look.Flat(Palette.Ink.Faded(0.3f)), 8, 60).Named("Bar").At(width / 2 - 5, 0).Hidden();
        var moved = Node("Content", content);
        view = new()
        {
            Size = new(width, height),
            Content = moved,
            Horizontal = horizontal,
            CentersShortContent = horizontal,
            Bar = horizontal ? null : bar.Require<Widget>(),
        };
        return Node("ScrollView", moved, bar).With(view);
    }

    public static Vector2 SizeOf(SceneObject node) => node.Require<Widget>().Size * Vector2.Abs(node.LocalScale.XY);

    extension(SceneObject node)
    {
        public SceneObject Sized(float width, float height) => node.Set<Widget>(widget => widget.Size = new(width, height));

        public SceneObject Tinted(Color color) => node.Set<Widget>(widget => widget.Color = color);

        /// <summary>Takes the pointer, so that nothing beneath it is pressed.</summary>
        public SceneObject Solid() => node.Set<Widget>(widget => widget.Solid = true);

        public SceneObject Clipping() => node.Set<Widget>(widget => widget.Clips = true);

        /// <summary>Keeps its centre this far inside an edge or corner of the window; along an edge, this far from the middle.</summary>
        public SceneObject Pinned(Edge edge, float x, float y)
        {
            var side = Direction(edge);
            var half = Screen.DesignSize / 2;
            return node.At(side.X == 0 ? x : side.X * (half.X - x), side.Y == 0 ? y : side.Y * (half.Y - y)).With(new Anchor { Edge = side });
        }

        /// <summary>Covers the window, whatever its proportions.</summary>
        public SceneObject FullScreen() => node.Sized(Screen.DesignSize.X + 2, Screen.DesignSize.Y + 2).With(new Anchor { Stretch = Vector2.One });
    }

    static Vector2 Direction(Edge edge) => new(
        edge is Edge.Left or Edge.TopLeft or Edge.BottomLeft ? -1 : edge is Edge.Top or Edge.Bottom ? 0 : 1,
        edge is Edge.Bottom or Edge.BottomLeft or Edge.BottomRight ? -1 : edge is Edge.Left or Edge.Right ? 0 : 1);

    static SceneObject Stack(string name, Vector2 onward, float gap, IEnumerable<SceneObject> children)
    {
        var stack = Node(name, children);
        var along = Vector2.Abs(onward);
        var length = stack.Children.Sum(child => Vector2.Dot(SizeOf(child), along) + gap) - gap;
        var widest = stack.Children.Select(SizeOf).Aggregate(Vector2.Zero, Vector2.Max);

        var reached = -length / 2;
        foreach (var child in stack.Children)
        {
            var extent = Vector2.Dot(SizeOf(child), along);
            var pivot = (child.Require<Widget>().Pivot - new Vector2(0.5f)) * SizeOf(child);
            child.LocalPosition += new Vector3(onward * (reached + extent / 2) + pivot, 0);
            reached += extent + gap;
        }
        return stack.With(new Widget { Size = along * length + (Vector2.One - along) * widest });
    }
}

namespace Lexivo.Content;

public static partial class Kit
{
    /// <summary>A shape from <see cref="Look"/>, or any other sprite, stretched to a size.</summary>
    public static SceneObject Box(Sprite? look, float width, float height, params IEnumerable<SceneObject> children) =>
        Node("Box", children).With(new Image { Sprite = look, Size = new(width, height), KeepsAspect = false });

    /// <summary>A paper panel.</summary>
    public static SceneObject Sheet(float width, float height, params IEnumerable<SceneObject> children) =>
        Box(Look.Sheet(Palette.Paper, 34), width, height, children).Named(nameof(Sheet)).Solid();

    public static SceneObject Card(float width, float height, params IEnumerable<SceneObject> children) =>
        Box(Look.Card(), width, height, children).Named("Card");

    /// <summary>A named sprite at its own proportions within a square; the name may start empty.</summary>
    public static SceneObject Icon(string sprite, float size) => Icon(sprite, size, out _);

    public static SceneObject Icon(string sprite, float size, out Image image) =>
        Node("Icon").With(image = new() { SpriteName = sprite, Size = new(size) });

    /// <summary>A portrait in a round frame.</summary>
    public static SceneObject Medallion(float size, out Image portrait, Color? backdrop = null) =>
        Box(Look.Flat(backdrop ?? Palette.Sky), size - 2, size - 2,
            Icon("", size - Look.Line, out portrait).Set<Image>(image => image.Corners = Corners.Round),
            Box(Look.Ring(Palette.Ink), size, size));

    /// <summary>The red dot that marks something new.</summary>
    public static SceneObject Badge() => Box(Look.Inked(Palette.Red), 26, 26).Named("Badge");

    /// <summary>The green tick that marks something done.</summary>
    public static SceneObject Tick(float size = 52) => Box(Look.Inked(Color.White), size, size, Icon("Glyph_Check", size * 0.72f));

    /// <summary>The pale blue part of a sheet on which something is shown off.</summary>
    public static SceneObject Showcase(float width, float height, params IEnumerable<SceneObject> children) =>
        Box(Look.Inked(Palette.Sky, 28), width, height, children);

    /// <summary>A number on a pill behind its icon, such as "Coin" or "Diamond": dark over the world, sand on a sheet.</summary>
    public static SceneObject Amount(string icon, out Label label, float width = 170, bool onSheet = true) =>
        Box(Look.Flat(onSheet ? Palette.Sand : Palette.Ink.Faded(0.8f)), width, 46,
            Icon(icon, onSheet ? 40 : 52).At(24 - width / 2, 0),
            Value(out label, width - 70, 26).Aligned(Align.Right).Tinted(onSheet ? Palette.Ink : Color.White).At(18, 0))
        .Named("Amount");

    /// <summary>So many out of so many, such as 2/3.</summary>
    public static SceneObject Fraction(out Label count, out Label total, float size, Color color) =>
        Row(0,
            Value(out count, size * 1.5f, size, text: "0").Aligned(Align.Right).Tinted(color),
            Literal("/", size * 0.6f, size).Tinted(color),
            Value(out total, size * 1.5f, size, text: "0").Aligned(Align.Left).Tinted(color));

    public static SceneObject Gauge(Color fill, float width, float height, out Gauge gauge)
    {
        var bar = Bar(fill, width, height, out var track, out var filling);
        return bar.With(gauge = new() { Track = track, Fill = filling });
    }

    /// <summary>The look of a gauge, for one whose component sits higher up.</summary>
    public static SceneObject Bar(Color fill, float width, float height, out Widget track, out Widget filling) =>
        Box(Look.Flat(Palette.Ink), width, height,
            Area(width - 2 * Look.Line, height - 2 * Look.Line, Box(Look.Glossy(fill), 0, 0).Keep(out filling)).Keep(out track))
        .Named("Gauge");
}

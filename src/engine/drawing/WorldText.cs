namespace Lexivo.Engine;

/// <summary>A text that stands in the world, centred on its object. It is measured like a label, 100 to the world unit.</summary>
public sealed class WorldText : FlatRenderer
{
    const float Scale = 0.01f;

    readonly TextLayout _layout = new();

    public string Text { get; set; } = "";
    public float Size { get; set; } = 32;

    /// <summary>How far it may shrink to fit <see cref="Room"/>; 0 for not at all.</summary>
    public float MinSize { get; set; }

    /// <summary>The space it wraps and shrinks into; a side of 0 sets no limit.</summary>
    public Vector2 Room { get; set; }

    public Align Align { get; set; }
    public Color OutlineColor { get; set; } = Color.Hex(0x2B2D5B);
    public float OutlineWidth { get; set; }

    public TextLayout Layout => _layout.Set(new(Text, Size, MinSize, Room, Align));

    public override Rect Area => Rect.Around(Vector2.Zero, (Layout.Extent + new Vector2(2 * OutlineWidth)) * Scale);

    public override void Paint(IPainter painter, Color tint)
    {
        var layout = Layout;
        var ink = new TextInk(tint, OutlineColor.Faded(tint.A), OutlineWidth);
        painter.DrawText(layout, layout.Extent * new Vector2(-0.5f, 0.5f), ink, Matrix3x2.CreateScale(Scale));
    }
}

namespace Lexivo.Engine;

/// <summary>How a label and its text come to agree on a size.</summary>
public enum Fit
{
    /// <summary>The label keeps its size; the text wraps and shrinks.</summary>
    Shrink,

    /// <summary>The label keeps its width and is as tall as the wrapped text.</summary>
    GrowDown,

    /// <summary>The label is exactly as large as its text, which wraps at <see cref="Label.MaxWidth"/>.</summary>
    Hug,
}

/// <summary>A text with <see cref="Markup"/>.</summary>
public sealed class Label : Widget
{
    readonly TextLayout _layout = new();

    public string Text
    {
        get;
        set => field = value ?? "";
    } = "";

    public float FontSize { get; set; } = 28;
    public float MinFontSize { get; set; } = 18;
    public Fit Fit { get; set; }

    /// <summary>For <see cref="Fit.Hug"/>; 0 never wraps.</summary>
    public float MaxWidth { get; set; }

    public Align Align { get; set; }

    /// <summary>Where a short text sits in a tall label: 0 at the top, 1 at the bottom.</summary>
    public float Drop { get; set; } = 0.5f;

    /// <summary>Off for what players type, whose brackets are just brackets.</summary>
    public bool Styled { get; set; } = true;

    public Recoloring? Recoloring { get; set; }

    public Color Outline { get; set; }
    public float OutlineWidth { get; set; }

    public override Vector2 Size
    {
        get => Fit switch
        {
            Fit.Hug => Vector2.Round(Layout.Extent, MidpointRounding.ToPositiveInfinity),
            Fit.GrowDown => new(base.Size.X, MathF.Ceiling(Layout.Extent.Y)),
            _ => base.Size,
        };
        set => base.Size = value;
    }

    public TextLayout Layout => _layout.Set(Fit switch
    {
        Fit.Hug => new(Text, FontSize, FontSize, new(MaxWidth, 0), Align, Styled, Recoloring),
        Fit.GrowDown => new(Text, FontSize, FontSize, new(base.Size.X, 0), Align, Styled, Recoloring),
        _ => new(Text, FontSize, MinFontSize, base.Size, Align, Styled, Recoloring),
    });

    /// <summary>The text as it reads on screen.</summary>
    public string PlainText => Styled ? Markup.Strip(Text) : Text;

    protected internal override void Draw(IPainter painter, float alpha, in Matrix3x2 placement)
    {
        if (Text.Length == 0)
            return;

        var area = Area;
        var spare = area.Size - Layout.Extent;
        var topLeft = new Vector2(area.Min.X + spare.X * Align.Fraction(), area.Max.Y - spare.Y * Drop);
        var outlineWidth = OutlineWidth * _layout.Size / FontSize;
        painter.DrawText(_layout, topLeft, new(Color.Faded(alpha), Outline.Faded(alpha * Color.A), outlineWidth), placement);
    }
}

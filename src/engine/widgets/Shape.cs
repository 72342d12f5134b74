namespace Lexivo.Engine;

/// <summary>A sprite made of rounded rectangles laid over each other, crisp at any size.</summary>
public sealed class Shape(params Shape.Coat[] coats) : Sprite
{
    public override void Draw(IPainter painter, Rect area, Color tint, in Matrix3x2 placement)
    {
        foreach (var coat in coats)
        {
            var box = coat.Within(area);
            if (box.IsEmpty)
                continue;

            if (coat.Stroke > 0)
                painter.StrokeBox(box, coat.Corners.Fitting(box), coat.Stroke, coat.Color * tint, placement);
            else
                painter.FillBox(box, coat.Corners.Fitting(box), coat.Color * tint, (coat.Bottom ?? coat.Color) * tint, placement);
        }
    }

    /// <summary>One rectangle of a shape, filled unless it has a stroke.</summary>
    public readonly record struct Coat(Color Color, Corners Corners)
    {
        /// <summary>The colour that a gradient ends in.</summary>
        public Color? Bottom { get; init; }

        public float Stroke { get; init; }

        /// <summary>Margins to the shape's area; a negative one reaches outside it.</summary>
        public (float Left, float Top, float Right, float Bottom) Margins { get; init; }

        /// <summary>The share of the remaining height that it leaves bare, from the bottom up.</summary>
        public float Bare { get; init; }

        internal Rect Within(Rect area)
        {
            var box = new Rect(area.Min + new Vector2(Margins.Left, Margins.Bottom), area.Max - new Vector2(Margins.Right, Margins.Top));
            return box with { Min = box.At(new(0, Bare)) };
        }
    }
}

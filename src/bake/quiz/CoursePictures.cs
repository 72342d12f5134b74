/*
 * Builds SVG text for two kinds of subject: a heap becomes a grid of Noto icons, a fraction a row
 * of pizzas with the eaten slices left as dashed outlines. The icons are only links here, which
 * Painter resolves when CourseStep has the text painted. All pictures share one height and differ
 * in width.
 */
using static System.FormattableString;

namespace Lexivo.Bake;

/// <summary>Draws the pictures of the course's number questions as SVG.</summary>
public static class CoursePictures
{
    public const int Height = 320;

    const int HeapWidth = 440;
    const int PizzaRadius = 140;

    static readonly (int X, int Y)[] Toppings =
        [(38, -82), (84, -36), (36, 34), (76, 66), (-34, 88), (-82, 36), (-36, -36), (-70, -72)];

    /// <summary>Up to three things in one row, more in two or three even rows.</summary>
    public static string Of(Heap heap)
    {
        // Five things make 2 rows of 3 columns, with cells of 440 / 3 = 146. The lower row holds
        // two, so it starts at x = (440 - 292) / 2 = 74 and is centred.
        var rows = heap.Count <= 3 ? 1 : heap.Count <= 8 ? 2 : 3;
        var columns = (heap.Count + rows - 1) / rows;
        // Counting at least two columns keeps a single thing at 220 rather than the full height of
        // 320.
        var cell = Math.Min(HeapWidth / Math.Max(columns, 2), Height / rows);
        var things = Enumerable.Range(0, heap.Count).Select(i =>
        {
            var row = i / columns;
            var inRow = Math.Min(columns, heap.Count - row * columns);
            var x = (HeapWidth - inRow * cell) / 2 + i % columns * cell;
            var y = (Height - rows * cell) / 2 + row * cell;
            return $"""<use href="noto:{heap.Thing.Picture}" x="{x + 4}" y="{y + 4}" width="{cell - 8}" height="{cell - 8}"/>""";
        });
        return Svg(HeapWidth, things);
    }

    public static string Of(Fraction fraction)
    {
        // Wholes are pizzas of one slice out of one: 1 whole and 3 of 4 slices give two pizzas and
        // a width of 640.
        var pizzas = Enumerable.Repeat((Slices: 1, Of: 1), fraction.Wholes).ToList();
        if (fraction.Slices > 0)
            pizzas.Add((fraction.Slices, fraction.Of));
        return Svg(Height * pizzas.Count, pizzas.Select((pizza, place) => Pizza(place, pizza.Slices, pizza.Of)));
    }

    static string Pizza(int place, int slices, int of)
    {
        // The same wedges serve as the clip path and the outline, so the topping ends exactly at
        // the cut. The clip id carries the place because all pizzas share one document.
        var left = string.Concat(Enumerable.Range(0, slices).Select(slice => Wedge(slice, of)));
        var all = string.Concat(Enumerable.Range(0, of).Select(slice => Wedge(slice, of)));
        var toppings = Toppings.Select(at => Invariant($"""<circle cx="{at.X}" cy="{at.Y}" r="17" fill="#E5483F"/>"""));
        return $"""
            <g transform="translate({place * Height + Height / 2} {Height / 2})" stroke-linejoin="round">
              <clipPath id="left{place}"><path d="{left}"/></clipPath>
              <path d="{all}" fill="#F4F6FB" stroke="#B4BCD6" stroke-width="4" stroke-dasharray="10 9"/>
              <g clip-path="url(#left{place})">
                <circle r="{PizzaRadius}" fill="#E39A45"/><circle r="{PizzaRadius - 20}" fill="#FFD65C"/>{string.Concat(toppings)}
              </g>
              <path d="{left}" fill="none" stroke="#2B2D5B" stroke-width="6"/>
            </g>
            """;
    }

    static string Wedge(int slice, int of)
    {
        // Two half arcs are used because SVG draws nothing for an arc that ends where it began, as
        // a whole pizza's would. A whole also skips the centre, which would show as a cut.
        var arc = $"A{PizzaRadius} {PizzaRadius} 0 0 1 ";
        var rim = $"{Rim(slice, of)} {arc}{Rim(slice + 0.5, of)} {arc}{Rim(slice + 1, of)}Z";
        return of == 1 ? "M" + rim : "M0 0L" + rim;
    }

    static string Rim(double slice, int of)
    {
        // Slices run clockwise from the top: for quarters, 0 gives (0, -140) and 1 gives (140, 0).
        var (sin, cos) = Math.SinCos(Math.Tau * slice / of);
        return Invariant($"{sin * PizzaRadius:0.##} {-cos * PizzaRadius:0.##}");
    }

    static string Svg(int width, IEnumerable<string> shapes) =>
        $"""<svg xmlns="{Painter.Svg}" width="{width}" height="{Height}">{string.Concat(shapes)}</svg>""";
}

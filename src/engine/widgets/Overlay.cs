/*
 * Queues what callers ask for during a frame and paints it later, so a call to Box, Text or Button
 * draws nothing by itself. The calls append to one list held by a world service, and Draw goes
 * through it in call order, so later items cover earlier ones. The list is emptied in the input
 * phase, so whatever should stay visible must be asked for again each frame.
 */
namespace Lexivo.Engine;

/// <summary>
/// Immediate-mode boxes, texts and buttons over everything else, for developers' windows. Call it from
/// <c>OnOverlay</c>; areas are in interface units.
/// </summary>
public static class Overlay
{
    const float FontSize = 20;

    static readonly Color Backdrop = Color.Black.Faded(0.7f);
    static readonly Color ButtonFace = new(0.25f, 0.3f, 0.5f);

    static List<Item> Items => World.Service<Sheet>().Items;

    /// <summary>The texts on the overlay in this frame.</summary>
    public static IEnumerable<string> Texts => Items.Select(item => item.Text).Where(text => text.Length > 0);

    public static void Box(Rect area) => Items.Add(new(area, Backdrop, "", default, default));

    public static void Text(Rect area, string text, Color? color = null) =>
        Items.Add(new(area, Color.Clear, text, color ?? Color.White, Align.Left));

    /// <summary>True in the frame in which it is pressed.</summary>
    public static bool Button(Rect area, string text)
    {
        var isUnderPointer = area.Contains(Interface.Pointer);
        Items.Add(new(area, isUnderPointer ? ButtonFace.Lighter(0.2f) : ButtonFace, text, Color.White, Align.Center));
        return isUnderPointer && Input.PointerWentDown;
    }

    internal static void Draw(IPainter painter)
    {
        foreach (var (area, fill, text, color, align) in Items)
        {
            // Items from Text carry a clear fill, so they get no box.
            if (fill.A > 0)
                painter.FillBox(area, ((Corners)8).Fitting(area), fill, fill, Matrix3x2.Identity);

            var layout = World.Service<Sheet>().Layout.Set(new(text, FontSize, Room: new(area.Width, 0), Align: align, Styled: false));
            // The fraction applies to both axes, and y points up. At 0.5, a 60 by 20 text in a 100
            // by 40 area starts 20 from the left and 10 below the top.
            var spare = (area.Size - layout.Extent) * align.Fraction();
            painter.DrawText(layout, new(area.Min.X + spare.X, area.Max.Y - spare.Y), new(color), Matrix3x2.Identity);
        }
    }

    readonly record struct Item(Rect Area, Color Fill, string Text, Color Color, Align Align);

    sealed class Sheet
    {
        public Sheet() => World.Current.Subscribe(Phase.Input, Items.Clear);

        public List<Item> Items { get; } = [];
        public TextLayout Layout { get; } = new();
    }
}

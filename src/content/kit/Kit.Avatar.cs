/*
 * Builds the avatar card with the coin and diamond amounts, and hands its labels, images and gauge
 * straight to fields of the window's AvatarDisplay through out arguments, so that component must
 * be on the window beforehand.
 */
namespace Lexivo.Content;

public static partial class Kit
{
    extension(SceneObject window)
    {
        /// <summary>Pins the avatar's card and amounts to the top left corner, for the window's <see cref="AvatarDisplay"/>.</summary>
        public SceneObject WithAvatarCard()
        {
            var display = window.Require<AvatarDisplay>();
            return window.Holding(
                Node("Status",
                    AvatarCard(display).At(205, -68),
                    Amount("Coin", out display._gold, onSheet: false).At(507, -49),
                    Amount("Diamond", out display._diamond, onSheet: false).At(697, -49))
                .Pinned(Edge.TopLeft, 0, 0)
                .OnLayer(Layer.UI));
        }
    }

    /// <summary>
    /// The parts fill the width of 378 exactly: the sheet's right edge is at 22 + 167 = 189 and the
    /// medallion's left edge at -135 - 54 = -189, so a change of width must move both.
    /// </summary>
    static SceneObject AvatarCard(AvatarDisplay display) =>
        Area(378, 108,
            Box(Look.Sheet(Palette.Paper, 26), 334, 96).At(22, 0),
            Value(out display._name, 144).Aligned(Align.Left).Unstyled().At(7, 17).Sized(144, 52),
            Value(out display._step, 92, Small).Aligned(Align.Right).Tinted(Palette.Blue).At(125, 17),
            Gauge(Palette.Gold, 234, 24, out display._slider).At(52, -20),
            Medallion(108, out display._icon).At(-135, 0),
            Icon("", 56, out display._shield).At(-93, -38).Holding(Value(out display._level, 36, Small).At(0, 1)))
        .Named("AvatarCard").Solid();
}

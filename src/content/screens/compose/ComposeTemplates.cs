/*
 * Builds the compose window, the cell that fills its grids and the window that shows the result,
 * and files them under the paths of their components. Recipe makes two grids without cells and
 * gives them to ComposeUI as _up and _down; Ingredient makes the cell as a separate template. Out
 * variables carry the parts from the layout into With, which runs last.
 */
using static Lexivo.Content.Celebration;

namespace Lexivo.Content;

/// <summary>The windows of the cauldrons.</summary>
public sealed class ComposeTemplates : IContentPack
{
    /// <summary>
    /// Grid pitch, also used to size the cell: Ingredient takes 14 off both sides, so a card is 170
    /// by 208 with 14 between neighbours.
    /// </summary>
    static readonly Vector2 Cell = new(184, 222);

    public void AddTo(Catalog catalog)
    {
        catalog.Add(ComposeUI.Path, Recipe);
        catalog.Add(ComposeItem.Path, Ingredient);
        catalog.Add(ComposeResultUI.Path, Result);
    }

    /// <summary>
    /// Both grids use the same pitch, but the lower one is scaled by 0.74, so a card of 170 by 208
    /// shows there at about 126 by 154.
    /// </summary>
    static SceneObject Recipe() =>
        Dialog("ComposeUI", 1100,
            Title("ComposeUI_Title", Tone.Magic),
            Row(14,
                Area(560, 440,
                    Text("ComposeUI_Hint", 540, 26).At(0, 198),
                    Cells(Cell, 0, out var letters, centered: true).At(0, 56),
                    Cells(Cell, 0, out var costs, centered: true).Scaled(0.74f).At(0, -142)),
                Box(Look.Inked(Palette.Violet), 76, 76, Icon("Glyph_Right", 46)).At(0, 56),
                Showcase(340, 440,
                    Spotlight(200, Icon("", 240, out var icon)).At(0, 46),
                    Text("", out voLocalizeCanvas name, 300, 32, lines: 2).At(0, -154))),
            Button("ComposeUI_Compose", Tone.Go, out var compose, 340, 92))
        .Closable(out var close)
        .With(new ComposeUI { _icon = icon, _name = name, _up = letters.Object, _down = costs.Object, _compose = compose, _close = close });

    static SceneObject Ingredient() =>
        Card(Cell.X - 14, Cell.Y - 14,
            Icon("", 124, out var icon).At(0, 26),
            Value(out var count, 150, 48).Outlined().Set<Label>(label => label.OutlineWidth = 2).At(0, -68),
            Tick().At(68, 88).Keep(out var check))
        .OnLayer(Layer.UI)
        .With(new ComposeItem { _icon = icon, _count = count, _check = check });

    static SceneObject Result() =>
        Dialog("ComposeResultUI", 640,
            Title("ComposeUI_ResultTitle", Tone.Magic),
            Spotlight(270, Icon("", 280, out var icon).Popping(0.15f)),
            Text("", out voLocalizeCanvas desc, 560, Large, lines: 2),
            Button("Ok", Tone.Go, out var ok))
        .Holding(Confetti())
        .Sounding("result_catch")
        .With(new ComposeResultUI { _icon = icon, _desc = desc, _ok = ok });
}

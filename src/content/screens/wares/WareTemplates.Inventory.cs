/*
 * Builds the inventory window and its cell from the shared stage, list and tab helpers. The stage
 * side has captions and the buttons for using, putting on and taking off, and the shelf side has
 * the list, a coming-soon panel and a bar with the coin value and the selling controls. Nothing is
 * decided here about which of these is visible for a given tab: InventoryUI receives the groups as
 * fields and its methods are named as click handlers.
 */
namespace Lexivo.Content;

public sealed partial class WareTemplates
{
    /// <summary>
    /// Four columns must fit the shared list: with the 10 that List adds, 4 × 196 = 784 out of 808.
    /// </summary>
    static readonly Vector2 InventoryCellSize = new(186, 206);

    /// <summary>
    /// The button node is shifted back by AloneX and the Use button forward by it, so Use ends up
    /// exactly at StageX, under the stage, whatever AloneX is. Put on and take off start at the
    /// node's own origin and overlap until something moves or hides them. The whole price bar is
    /// stored as _coinIcon, so hiding that field's object also hides the coin value and the nested
    /// selling controls.
    /// </summary>
    static SceneObject Inventory() =>
        Frame<InventoryUI>("Inventory_Title",
            Stage(out var preview),
            Captions(out var title, out var speed, out var desc),
            Node("Buttons",
                Button("Inventory_Use", Tone.Go, out var select, 284, 90).At(InventoryUI.AloneX, 0)
                    .Calls<InventoryUI>(nameof(InventoryUI.OnSelect)),
                Button("Inventory_PutOn", Tone.Go, out var putOn, 208, 90).Calls<InventoryUI>(nameof(InventoryUI.OnPutOn)),
                Button("Inventory_TakeOff", Tone.Info, out var takeOff, 208, 90).Calls<InventoryUI>(nameof(InventoryUI.OnTakeOff))
                    .Holding(Box(Look.Inked(Color.White), 64, 64, Icon("", 52, out var worn)).At(104, 34)))
            .At(StageX - InventoryUI.AloneX, ButtonY),
            Shelf(565,
                List(442, InventoryCellSize, columns: 4, "Inventory_Empty", out var view, out var grid, out var empty).At(0, 48),
                ComingSoon("", "Wares_Potion", "", "", "", "Menu_Monsters").Keep(out var comingSoon),
                Box(Look.Flat(Palette.Sand, 24), 780, 88,
                    Icon("Coin", 56).At(-346, 0),
                    Value(out var coin, 200, 34).Aligned(Align.Left).At(-206, 0),
                    SellControls(out var count).At(146, 0).Keep(out var sellGroup))
                .At(0, -220).Keep(out var priceBar)),
            Tabs<InventoryUI>(out var tabs,
                "Wares_Heroes", "Wares_Letters", "Wares_Potions", "Wares_Marks", "Wares_Wings", "Wares_Auras"))
        .With(new InventoryUI
        {
            _preview = preview,
            _scrollView = view,
            _grid = grid,
            _empty = empty,
            _tabs = tabs,
            _comingSoon = comingSoon,
            _title = title,
            _speed = speed,
            _desc = desc,
            _select = select.Object,
            _putOn = putOn.Object,
            _takeOff = takeOff.Object,
            _wornIcon = worn,
            _sellGroup = sellGroup,
            _sellCount = count,
            _coinIcon = priceBar,
            _coin = coin,
        })
        .WithAvatarCard();

    /// <summary>
    /// The empty area widens the gap before the sell button: 10 for itself and 10 on either side
    /// make 30. The row is then 462 wide, and centred on 146 it spans -85 to 377, which stays
    /// inside the bar's half width of 390 and clear of the coin value.
    /// </summary>
    static SceneObject SellControls(out Label count) =>
        Row(10,
            IconButton("Glyph_Minus", Tone.Info, out _, 64).Named("Minus").Calls<InventoryUI>(nameof(InventoryUI.OnMinus)),
            Box(Look.Flat(Color.White, 16), 84, 56, Value(out count, 76, 32)),
            IconButton("Glyph_Plus", Tone.Info, out _, 64).Named("Plus").Calls<InventoryUI>(nameof(InventoryUI.OnPlus)),
            Area(10, 0),
            Button("Wares_Sell", Tone.Prize, out _, 200, 72).Calls<InventoryUI>(nameof(InventoryUI.OnSell)));

    /// <summary>
    /// The three small icons go into _equipment as mark, wing, aura, so the index tells which is
    /// which. Reordering the array without the code that fills it would show the wrong pictures.
    /// The name is given a fixed area of 166 by 56.
    /// </summary>
    static SceneObject InventoryCell() =>
        Cell(InventoryCellSize, out var highlight, out var frame, out var isNew,
            Icon("", 132, out var icon).At(0, 24),
            Text("", out voLocalize name, 166, Small).Sized(166, 56).At(0, -66),
            Column(0, Icon("", 42, out var mark), Icon("", 42, out var wing), Icon("", 42, out var aura)).At(66, 28),
            CountPill(InventoryCellSize, out var count))
        .With(new InventoryItem
        {
            _icon = icon,
            _count = count,
            _new = isNew,
            _frame = frame,
            _highlight = highlight,
            _name = name,
            _equipment = [mark, wing, aura],
        });
}

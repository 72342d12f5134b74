/*
 * Builds the shop window, its cell and the notice about a required level. The window combines the
 * shared stage, captions, list and tabs with a buy button, and ShopUI receives the parts that
 * change. The cell extends the shared one with a price, a padlock and an owned mark, which start
 * hidden except for the price. The notice is a separate modal dialog with its own component.
 */
namespace Lexivo.Content;

public sealed partial class WareTemplates
{
    /// <summary>
    /// The larger cells allow three columns: 3 × 262 = 786 with the gap from List, just within its
    /// width of 808.
    /// </summary>
    static readonly Vector2 ShopCellSize = new(252, 252);

    static SceneObject Shop() =>
        Frame<ShopUI>("Shop_Title",
            Stage(out var preview),
            Captions(out var title, out var speed, out var desc),
            Button("Shop_Buy", Tone.Go, out var buy, 284, 90).At(StageX, ButtonY).Calls<ShopUI>(nameof(ShopUI.OnBuy)),
            Shelf(565,
                List(532, ShopCellSize, columns: 3, "Wares_ComingSoon", out var view, out var grid, out var empty),
                ComingSoon("Wares_Potion").Keep(out var comingSoon)),
            Tabs<ShopUI>(out var tabs, "Wares_Heroes", "Wares_Potions", "Wares_Marks", "Wares_Wings", "Wares_Auras"))
        .With(new ShopUI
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
            _buy = buy,
        })
        .WithAvatarCard();

    /// <summary>
    /// The coin picture is fetched as the first child of the price pill, so this depends on Amount
    /// placing its image before the label. The padlock sits on the same spot as the icon and comes
    /// after it, so it covers the icon once shown. The count pill starts hidden here, unlike in the
    /// other two cells, though its label is still wired up.
    /// </summary>
    static SceneObject ShopCell() =>
        Cell(ShopCellSize, out var highlight, out var frame, out var isNew,
            Icon("", 142, out var icon).At(0, 48),
            Icon("Lock", 72).At(0, 48).Hidden().Keep(out var padlock),
            Text("", out voLocalize name, 228, 24).Sized(228, 48).At(0, -40),
            Amount("Coin", out var price, 164).At(0, -87).Keep(out var pill),
            Box(Look.Inked(Color.White), 46, 46, Icon("Glyph_Check", 30)).At(92, 92).Hidden().Keep(out var owned),
            CountPill(ShopCellSize, out var count).Hidden())
        .With(new ShopItem
        {
            _icon = icon,
            _count = count,
            _new = isNew,
            _frame = frame,
            _highlight = highlight,
            _name = name,
            _coinIcon = pill.Children[0].Require<Image>(),
            _coin = price,
            _lock = padlock,
            _owned = owned,
        });

    /// <summary>
    /// The grade is held by the shield icon, so it moves with the picture. The OK button is not
    /// stored in a field, because its click is bound to OnOK by name.
    /// </summary>
    static SceneObject LevelNotice() =>
        Dialog(nameof(BuyInfoUI), 640,
            Title("Shop_Locked", out voLocalize title, Tone.Magic),
            Icon("", 160, out var shield).Holding(Value(out var grade, 100, 64).At(0, 4)),
            Text("Shop_LevelNeeded", out voLocalize desc, 560, 32, lines: 2),
            Button("Ok", Tone.Go, out _).Calls<BuyInfoUI>(nameof(BuyInfoUI.OnOK)))
        .AtDepth(BuyInfoUI.Depth)
        .Modal()
        .With(new BuyInfoUI { _title = title, _icon = shield, _grade = grade, _desc = desc });
}

/*
 * Builds the collection window and its cell on top of the helpers that this class shares between
 * its windows. The left side has the preview stage with a name, a description and a sell area, and
 * the right side has filters above a list. The finished tree gets a MonsterCollectionUI, which
 * receives the parts it has to update. Clicks on the filters and the sell button go to that
 * component by method name.
 */
namespace Lexivo.Content;

public sealed partial class WareTemplates
{
    /// <summary>
    /// List adds 10 to the cell both ways, so four columns take 4 × 196 = 784 of the 808 that the
    /// list is wide.
    /// </summary>
    static readonly Vector2 MonsterCellSize = new(186, 160);

    /// <summary>
    /// Name, description, price and sell button share the Info node, so _monsterCollectionInfo can
    /// show or hide them together. The filters are stored in the order all, own, unowned, the same
    /// as on screen; code that uses an index into _filters depends on it.
    /// </summary>
    static SceneObject Collection() =>
        Frame<MonsterCollectionUI>("Collection_Title",
            Stage(out var preview),
            Node("Info",
                Text("", out voLocalize name, 470, 32).At(0, -234),
                Box(Look.Flat(Color.White), 480, 52, Value(out var desc, 450, 26)).At(0, 210),
                Cells(new(230, 0), 0, out _, centered: true).At(0, ButtonY).Holding(
                    Amount("Coin", out var price),
                    Button("Wares_Sell", Tone.Prize, out var sell, 230, 90)
                        .Calls<MonsterCollectionUI>(nameof(MonsterCollectionUI.OnSell))))
            .At(StageX, 0).Keep(out var info),
            Shelf(630,
                Row(10,
                    Filter("Collection_All", nameof(MonsterCollectionUI.OnAll), out var all),
                    Filter("Collection_Own", nameof(MonsterCollectionUI.OnOwn), out var own),
                    Filter("Collection_Unowned", nameof(MonsterCollectionUI.OnUnowned), out var unowned),
                    Amount("Menu_Monsters", out var ownedCount, 186))
                .At(0, 262),
                List(520, MonsterCellSize, columns: 4, "Collection_Empty", out var view, out var grid, out var empty).At(0, -38)))
        .With(new MonsterCollectionUI
        {
            _preview = preview,
            _scrollView = view,
            _grid = grid,
            _empty = empty,
            _filters = [all, own, unowned],
            _ownedCount = ownedCount,
            _monsterCollectionInfo = info,
            _monsterName = name,
            _desc = desc,
            _price = price,
            _sell = sell.Object,
        })
        .WithAvatarCard();

    /// <summary>
    /// The picture of the button is kept instead of the button, as _filters holds images. Callers
    /// pass the method through nameof, so renaming a handler without its filter fails to compile.
    /// </summary>
    static SceneObject Filter(string key, string method, out Image face) =>
        Button(key, Tone.Plain, out _, 186, 66).Keep(out face).Calls<MonsterCollectionUI>(method);

    /// <summary>
    /// The shadow is a square of 104 flattened to a fifth of its height, about 21. It precedes the
    /// icon so that the monster is drawn over it.
    /// </summary>
    static SceneObject CollectionCell() =>
        Cell(MonsterCellSize, out var highlight, out var frame, out var isNew,
            Box(Look.Flat(Palette.Ink.Faded(0.14f)), 104, 104).Scaled(1, 0.2f, 1).At(0, -56).Keep(out Image shadow),
            Icon("", 126, out var icon).At(0, 0),
            CountPill(MonsterCellSize, out var count))
        .With(new MonsterCollectionItem
        {
            _icon = icon,
            _count = count,
            _new = isNew,
            _frame = frame,
            _highlight = highlight,
            _shadow = shadow,
        });
}

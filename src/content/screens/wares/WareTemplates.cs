/*
 * Registers the windows, cells and notice of the three ware screens, and holds the layout helpers
 * that the other members of this class are composed from. A window starts with Frame, which adds
 * title and close button, then places a Stage on the left and a Shelf with a List on the right,
 * with Tabs above where there are categories. Cells go through Cell, which wraps their content in
 * highlight, frame and badge. The helpers return parts through out parameters, and the screen
 * builder attaches the component that uses them.
 */
namespace Lexivo.Content;

/// <summary>The inventory, the shop and the collection: a stage with a preview beside a sheet of cells.</summary>
public sealed partial class WareTemplates : IContentPack
{
    /// <summary>
    /// The stage, the captions and the action buttons are centred on this x, so moving it shifts
    /// the left half together.
    /// </summary>
    const float StageX = -424;
    const float ButtonY = -310;
    const float SheetWidth = 832;
    /// <summary>
    /// Leaves 12 free on each side of the sheet: (832 - 808) / 2.
    /// </summary>
    const float ListWidth = 808;

    public void AddTo(Catalog catalog)
    {
        catalog.Add(ShopUI.Path, Shop);
        catalog.Add(ShopItem.Path, ShopCell);
        catalog.Add(BuyInfoUI.Path, LevelNotice);
        catalog.Add(InventoryUI.Path, Inventory);
        catalog.Add(InventoryItem.Path, InventoryCell);
        catalog.Add(MonsterCollectionUI.Path, Collection);
        catalog.Add(MonsterCollectionItem.Path, CollectionCell);
    }

    /// <summary>
    /// T supplies the window's name and the target of the close click, but no T is attached here.
    /// The caller must add one with With, or the close button has no component to call.
    /// </summary>
    static SceneObject Frame<T>(string titleKey, params SceneObject[] content) where T : PreviewWindow =>
        Window(typeof(T).Name, PreviewWindow.Depth, content).Modal().Holding(
            Text(titleKey, 480, Huge).Outlined().Pinned(Edge.Top, 338, 62).OnLayer(Layer.UI),
            CloseButton(out _, 84).Pinned(Edge.TopRight, 60, 62).Calls<T>(nameof(PreviewWindow.OnClose)).OnLayer(Layer.UI));

    /// <summary>The preview's picture is rendered square whatever its pixels, so it is stretched to a square.</summary>
    static SceneObject Stage(out ModelPreview preview) =>
        Box(Look.Sheet(Palette.Sky, 34), 524, 630,
            Box(Look.Flat(Color.Hex(0xF1F8FF)), 420, 420).At(0, 66),
            Box(Look.Flat(Color.Hex(0xA9D3F8)), 340, 340).Scaled(1, 0.2f, 1).At(0, -112),
            Box(Look.Flat(Color.Hex(0x8DADD9)), 160, 160).Scaled(1, 0.2f, 1).At(0, -114),
            Box(null, 470, 470).Named("Preview").Solid().At(0, 72).With(preview = new()))
        .Solid().At(StageX, -60);

    /// <summary>The name of what is on the stage, and the character's speed in its corner.</summary>
    static SceneObject Captions(out voLocalize title, out Label speed, out Label desc) =>
        Node("Captions",
            Text("", out title, 470, 32).At(0, -234),
            Box(Look.Flat(Color.White), 150, 40, Icon("Wares_Speed", 28).At(-53, 0), Text("", 104, 20).Keep(out speed).At(16, 0))
                .At(172, 221),
            Value(out desc, 470, Small).At(0, -200).Hidden())
        .At(StageX, 0);

    /// <summary>
    /// The offset keeps the lower edge at -375 for any height, level with the stage's: a height of
    /// 565 is centred at -92.5 and one of 630 at -60. A taller shelf therefore grows upwards, into
    /// the room the tabs take at 221.
    /// </summary>
    static SceneObject Shelf(float height, params SceneObject[] content) =>
        Sheet(SheetWidth, height, content).At(275, height / 2 - 375);

    /// <summary>
    /// The position of a key is the number passed to OnTab, so reordering the keys changes what a
    /// tab means to the window. Widths adapt to the count: six tabs get about 128.7 each and five
    /// get 155.2, and with the gaps of 4 either strip is 792 wide.
    /// </summary>
    static SceneObject Tabs<T>(out SceneObject strip, params string[] keys) where T : TabbedWindow =>
        Row(4, keys.Select((key, number) => Tab(key, out _, 796f / keys.Length - 4).Calls<T>(nameof(ShopUI.OnTab), number)))
        .Keep(out strip).At(275, 221);

    /// <summary>
    /// The cell is enlarged by 10 to space the cards. The notice for an empty list is held by the
    /// list and starts hidden, so the window has to turn it on when it finds nothing to show.
    /// </summary>
    static SceneObject List(
        float height, Vector2 cell, int columns, string emptyKey, out ScrollView view, out Grid grid, out SceneObject empty) =>
        ScrollList(ListWidth, height, cell + new Vector2(10), columns, out view, out grid)
        .Holding(Column(10, Icon("Wares_Empty", 130), Text(emptyKey, 640, lines: 2).Tinted(Palette.Mist)).Hidden().Keep(out empty));

    /// <summary>
    /// The pictures are stacked on one spot, one child of Pages per argument and in the same order,
    /// so a page can be picked by its index.
    /// </summary>
    static SceneObject ComingSoon(params string[] pictures) =>
        Node("ComingSoon",
            Node("Pages", pictures.Select(picture => Icon(picture, 200))).At(0, 60),
            Text("Wares_ComingSoon", 640, 44).At(0, -100))
        .Hidden();

    /// <summary>A card that is tinted while it is selected and framed while it is picked.</summary>
    static SceneObject Cell(
        Vector2 size, out SceneObject highlight, out SceneObject frame, out SceneObject isNew, params SceneObject[] content) =>
        Clickable(
            Card(size.X, size.Y, [
                Box(Look.Flat(Color.Hex(0xE8F4FF), 20), size.X - 8, size.Y - 8).Hidden().Keep(out highlight),
                .. content,
                Box(Look.PickedCard(), size.X, size.Y).Hidden().Keep(out frame),
                Badge().At(24 - size.X / 2, size.Y / 2 - 24).Hidden().Keep(out isNew),
            ]),
            out _)
        .OnLayer(Layer.UI);

    /// <summary>
    /// The offsets keep the pill 12 away from the top right corner at any cell size. For 186 by 160
    /// its centre is (55, 51), and adding half of 52 by 34 gives 81 and 68, against edges at 93 and
    /// 80.
    /// </summary>
    static SceneObject CountPill(Vector2 cell, out Label count) =>
        Box(Look.Flat(Palette.Ink), 52, 34, Value(out count, 46, Small).Tinted(Color.White)).At(cell.X / 2 - 38, cell.Y / 2 - 29);
}

/*
 * Builds the map select window, its cards, the closed-map notice, the portal dialog and the list
 * of shields. One builder, MapSelect, serves both layouts: callers give it a list width and a
 * heading, which is either a title or a row of subject tabs. Lists and their items are registered
 * apart, so the cell sizes given to a list have to match the cards built elsewhere in this class.
 */
namespace Lexivo.Content;

/// <summary>Map select in both layouts, its notices, and the list of shields.</summary>
public sealed class MapWindowTemplates : IContentPack
{
    const float ListHeight = 440;

    /// <summary>
    /// Both the card and the list's cell derive from this size. A cell adds 16 each way, making 286
    /// by 406, which fits the list height of 440.
    /// </summary>
    static readonly Vector2 MapCard = new(270, 390);

    public void AddTo(Catalog catalog)
    {
        catalog.Add(MapSelectUI.Path, () => MapSelect(960, Title("MapSelect_Title", width: 520).At(0, 250)));
        catalog.Add(MapSelectUI.TabbedPath, TabbedMapSelect);
        catalog.Add(MapSelectItem.Path, MapItem);
        catalog.Add(MapCloseInfoUI.Path, ClosedNotice);
        catalog.Add(MapPortalUI.Path, Portals);
        catalog.Add(MarkUI.Path, Marks);
        catalog.Add(MarkItem.Path, Mark);
        // Two plain looks registered as sprites, so that code can fetch them by name like loaded
        // pictures.
        catalog.Add(Sprite.Folder + "roundbtn_blue", () => Look.Chunky(Tone.Info));
        catalog.Add(Sprite.Folder + "roundbtn_gray", () => Look.Flat(Palette.Mist, 26));
    }

    /// <summary>
    /// The sheet leaves 24 on either side of the list: 1008 wide for the titled layout and 1328 for
    /// the tabbed one. List and empty notice occupy the same sheet, so the component receives the
    /// notice to show or hide it. The heading comes last and so lies over the list.
    /// </summary>
    static SceneObject MapSelect(float listWidth, SceneObject heading) =>
        Window(nameof(MapSelectUI), DialogDepth,
            Sheet(listWidth + 48, 500,
                ScrollList(listWidth, ListHeight, MapCard + new Vector2(16), 0, out var view, out var grid).At(0, -14),
                Column(16, Icon("Menu_Map", 128), Text("MapSelect_Empty", 800, Large).Tinted(Palette.Mist)).Keep(out var empty),
                heading))
        .Closable(out var close)
        .Over(Veil())
        .With(new MapSelectUI { _close = close, _scrollView = view, _grid = grid, _empty = empty });

    /// <summary>
    /// The tabs run from the sheet's left corner to just short of its close button. In a wide window they thus cover the
    /// field menu's fold button, which would otherwise peek out after the last tab as if the row scrolled on.
    /// </summary>
    static SceneObject TabbedMapSelect()
    {
        // Tabs follow the numeric order of the enum's values. A new value gets a tab without any
        // change here, but needs an entry named MapTab_ plus its name.
        var tabs = Row(4, Enum.GetValues<MapSelectUI.eTab>().Where(tab => tab != MapSelectUI.eTab.None).Select(SubjectTab));
        // Searching below the tab row instead of the whole window keeps the close button out of
        // _listTab.
        return MapSelect(1280, tabs.At(-16, 281)).Set<MapSelectUI>(window => window._listTab = tabs.GetAllBelow<Button>());
    }

    /// <summary>
    /// The button is discarded here because TabbedMapSelect gathers the whole row afterwards.
    /// </summary>
    static SceneObject SubjectTab(MapSelectUI.eTab subject) => TabButton($"MapTab_{subject}", out _, 150);

    /// <summary>
    /// The whole card is the button, and the plate at the bottom is kept as a mere Image. Later
    /// children cover earlier ones: the lock's dark square matches the picture's 234 exactly, the
    /// frame has the card's full size, and the badge comes last so that neither hides it. Picture
    /// and texts start empty for MapSelectItem to fill.
    /// </summary>
    static SceneObject MapItem() =>
        Clickable(
            Card(MapCard.X, MapCard.Y,
                Icon("", 234, out var picture).Set<Image>(image => image.Corners = 16).At(0, 60),
                Box(Look.Flat(Palette.Ink.Faded(0.5f), 16), 234, 234, Icon("Lock", 96)).At(0, 60).Keep(out var closed),
                Text("", out voLocalize title, 244).At(0, -84),
                Box(null, 190, 66, Text("", out voLocalize goDesc, 160, 30).Tinted(Color.White).At(0, 3))
                    .At(0, -144).Keep(out Image go),
                Box(Look.PickedCard(), MapCard.X, MapCard.Y).Keep(out var frame),
                Box(Look.Inked(Palette.Red), 100, 42, Text("MapSelect_New", 80, Small).Tinted(Color.White))
                    .At(76, 168).Keep(out var badge)),
            out var button)
        .OnLayer(Layer.UI)
        .With(new MapSelectItem
        {
            _localizeTitle = title,
            _icon = picture,
            _iconBtn = button,
            _blueFrame = frame,
            _close = closed,
            _new = badge,
            _goBtn = go,
            _goDesc = goDesc,
        });

    static SceneObject ClosedNotice() =>
        Dialog(nameof(MapCloseInfoUI), 680,
            Title("Closed", Tone.Magic, 340),
            Row(20, Icon("Lock", 120), Icon("Menu_Scan", 120)),
            Text("MapCloseInfoUI_Desc", 580, 32, lines: 3),
            Button("Ok", Tone.Go, out var ok))
        .Closable(out var close)
        .AtDepth(MapCloseInfoUI.Depth)
        .Modal()
        .With(new MapCloseInfoUI { _ok = ok, _close = close });

    /// <summary>
    /// Each button goes into a field of its own, so a further place needs a field in MapPortalUI as
    /// well as a Place here.
    /// </summary>
    static SceneObject Portals() =>
        Dialog(nameof(MapPortalUI), 660,
            Title("MapSelect_Title", Tone.Magic, 520),
            Row(20, Place("Home", out var home), Place("Caribbean", out var caribbean), Place("Sky", out var sky)),
            Row(20, Place("Sahara", out var sahara), Place("Zombie", out var zombie), Place("Winter", out var winter)))
        .With(new MapPortalUI
        {
            _home = home,
            _caribbean = caribbean,
            _sky = sky,
            _sahara = sahara,
            _zombie = zombie,
            _winter = winter,
        });

    /// <summary>
    /// The name completes the sprite key: "Sky" looks up MapPortal_Sky.
    /// </summary>
    static SceneObject Place(string name, out Button button) => IconButton("MapPortal_" + name, Tone.Plain, out button, 170);

    /// <summary>
    /// Cells are 214 wide for cards of 200, a gap of 14, and the list's height of 290 leaves 10
    /// over the card's 280. Change these together with Mark.
    /// </summary>
    static SceneObject Marks() =>
        Dialog(nameof(MarkUI), 1160, Title("MarkUI_Title", Tone.Prize), ScrollList(1100, 290, new(214, 0), 0, out _, out var grid))
        .Closable(out var close)
        .AtDepth(MarkUI.Depth)
        .Modal()
        .With(new MarkUI { _grid = grid, _close = close });

    /// <summary>
    /// Shield, name and level start empty; the component gets all three, so one template serves any
    /// shield.
    /// </summary>
    static SceneObject Mark() =>
        Card(200, 280,
            Icon("", 150, out var shield).At(0, 48),
            Text("", out voLocalize name, 184, 26).At(0, -52),
            Box(Look.Flat(Palette.Sand), 150, 42, Value(out var level, 130, 24)).At(0, -100))
        .OnLayer(Layer.UI)
        .With(new MarkItem { _icon = shield, _localizeName = name, _level = level });
}

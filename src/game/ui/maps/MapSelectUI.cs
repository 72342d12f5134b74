/*
 * Lets the player choose a map and sends them there. A table switch picks the layout: without
 * tabs, one list opened by the avatar's step; with tabs, a list per subject opened by the ids that
 * GameManager holds. Both end in List, which rebuilds the grid of cards. A press on a card comes
 * back through OnGo, which asks first, and Go then records the destination and requests the room.
 */
namespace Lexivo.Game;

/// <summary>The choice of a map to go to: one list that opens by step, or tabs by subject that the server opens.</summary>
public sealed class MapSelectUI : Component
{
    public const string Path = "UI/System/MapSelect/MapSelectUI";
    public const string TabbedPath = "UI/System/MapSelect/MapSelectTabUI";

    /// <summary>In the order of <see cref="eTab"/>. A button's first child is its chosen look, the second its other.</summary>
    public List<Button> _listTab = [];
    public required Button _close;
    public required ScrollView _scrollView;
    public required Grid _grid;
    public required SceneObject _empty;

    FieldUI _root = null!;
    /// <summary>
    /// Lets the first OnTab through, although TabInitailize has already set Tab to the very tab
    /// that is about to be shown.
    /// </summary>
    bool _initTab = true;

    /// <summary>
    /// The values are both the positions in _listTab and the numbers in a map record's Tab, so
    /// their order must not change on its own. None matches no button.
    /// </summary>
    public enum eTab
    {
        None = -1,
        Combination,
        English_Elementary,
        Korea_Reading,
        History_Reading,
        All_Vocabulary,
        Korea_Correction,
        Hanja_Vocabulary,
        Math_Calculation,
    }

    /// <summary>The tab last shown.</summary>
    public static eTab Tab { get; set; } = eTab.None;

    static GameManager Game => GameManager.Instance;

    /// <summary>
    /// Leaves out records without a name, which would have neither title nor icon.
    /// </summary>
    static IEnumerable<voMapRecord> NamedMaps =>
        voTableManager.Instance.GetTable<voMapTable>()!.GetTableRecordList().Where(map => map.Name.Length > 0);

    public static MapSelectUI CreateMapSelectUI(FieldUI root, FieldUI parent) => voTableUtils.GetSwitch("UseMapSelectTabUI")
        ? CreateMapSelectUI_WithTab(root, parent)
        : CreateMapSelectUI_WithNoTab(root, parent);

    public static MapSelectUI CreateMapSelectUI_WithNoTab(FieldUI root, FieldUI parent)
    {
        var window = Create(Path, root);
        // Without an avatar the step counts as 0. At step 12, maps with a limit of 10 or 12 are
        // open and one with 13 is closed.
        var step = voEntityManager.Instance.Avatar?.GetAttribute<int>(eAttributeID.Step) ?? 0;
        window.List(NamedMaps, isOpen: map => step >= map.UnitLimit, isNew: _ => false);
        return window;
    }

    public static MapSelectUI CreateMapSelectUI_WithTab(FieldUI root, FieldUI parent)
    {
        var window = Create(TabbedPath, root);
        // Must come before OnTab, because it sets Tab to the tab of the map that the player is
        // bound for or on.
        window.TabInitailize();
        window.OnTab(Tab);
        return window;
    }

    public void TabInitailize()
    {
        _initTab = true;
        // A map that is not in the table falls back to 0, the Combination tab.
        Tab = (eTab)(TableRow.Map(Game._historyPortal._toMapID)?.Tab ?? 0);
        foreach (var (index, button) in _listTab.Index())
            button.OnClick.Add(this, nameof(OnTab), (eTab)index);
    }

    public void OnTab(eTab tab)
    {
        if (OnTabHeader(tab))
            OnTabBody(tab);
    }

    /// <summary>False when the tab is the one already built.</summary>
    public bool OnTabHeader(eTab tab)
    {
        if (!_initTab && tab == Tab)
            return false;

        _initTab = false;
        // The old tab is turned off before the new one is turned on. On first opening both are the
        // same tab, and the other order would leave it looking unchosen.
        ShowChosen(Tab, false);
        ShowChosen(Tab = tab, true);
        return true;
    }

    public void OnTabBody(eTab tab) => List(
        NamedMaps.Where(map => map.Tab == (int)tab),
        isOpen: map => Game._listMapOpen.Contains(map.ID),
        isNew: map => Game._listMapNew.Contains(map.ID));

    /// <summary>
    /// Null for None, whose -1 lies outside the list, and for a tab that has no button in this
    /// window.
    /// </summary>
    public Button? GetButton(eTab tab) => _listTab.ElementAtOrDefault((int)tab);

    /// <summary>
    /// An open map asks before leaving. A closed one explains itself only where QR codes are in
    /// use, and otherwise the press does nothing.
    /// </summary>
    public void OnGo(MapSelectItem item)
    {
        if (!item.Close)
            Question.Ask(_root.Object, "Portal_EnterIntothePortal", () => Go(item.MapID), Stay);
        else if (voTableUtils.GetSwitch("UseQRCode"))
            MapCloseInfoUI.CreateMapCloseInfoUI(_root.Object);
    }

    public void OnClose() => CloseMapSelectUI();

    public void CloseMapSelectUI() => Object.Destroy();

    static MapSelectUI Create(string path, FieldUI root)
    {
        var window = Windows.Create<MapSelectUI>(path, root.Object);
        window._root = root;
        window._close.OnClick.Add(window.OnClose);
        return window;
    }

    static void Stay()
    {
        Question.Dismiss();
        Game._portaling = false;
    }

    void Go(int mapID)
    {
        const int NoPortal = GameManager.HistoryPortal.None;
        Game._listMapNew.Remove(mapID);
        // The same map is given for both ends of the journey and no portal for either, since the
        // player comes by menu.
        Game._historyPortal.SetInformation(mapID, NoPortal, Vector3.Zero, mapID, NoPortal, Vector3.Zero);
        // Set before the request starts, so that the reply finds its callback in place.
        voNetworkManager.Instance.onNetworkEnd = Game.Callback_RoomIn;
        StartRoutine(voNetworkManager.Instance.RequestREQ_CS_TO_ROOM_IN(mapID, NoPortal));
    }

    void List(IEnumerable<voMapRecord> maps, Func<voMapRecord, bool> isOpen, Func<voMapRecord, bool> isNew)
    {
        var template = voResources.Require<SceneObject>(Windows.Bundle, MapSelectItem.Path);
        _grid.Object.DestroyChildren();
        foreach (var map in maps)
        {
            var item = MapSelectItem.CreateMapSelectItem(_root, this, template);
            item.Show(map, isOpen(map));
            // A closed map never shows as new, even if its id is in the list of new ones.
            item.New = isOpen(map) && isNew(map);
            item.Selected(map.ID == Game._historyPortal._toMapID);
        }
        _empty.SetActive(!_grid.Object.Children.Any());
        _grid.Arrange();
        _scrollView.ScrollToStart();
    }

    void ShowChosen(eTab tab, bool isChosen)
    {
        // Does nothing when the tab has no button, or when its button has fewer than the two looks
        // to switch between.
        if (GetButton(tab)?.Object.Children.ToList() is not [var chosen, var other, ..])
            return;

        chosen.SetActive(isChosen);
        other.SetActive(!isChosen);
    }
}

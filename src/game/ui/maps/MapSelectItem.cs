/*
 * Shows one map as a card and remembers its MapID for the press. CreateMapSelectItem clones the
 * card into the window's grid and binds its icon to MapSelectUI.OnGo, then Show fills it in. The
 * new mark and the selection are set by the window afterwards.
 */
namespace Lexivo.Game;

/// <summary>One map's card in <see cref="MapSelectUI"/>.</summary>
public sealed class MapSelectItem : Component
{
    public const string Path = "UI/System/MapSelect/MapSelectItem";

    public required voLocalize _localizeTitle, _goDesc;
    public required Image _icon, _goBtn;
    public required Button _iconBtn;
    public required SceneObject _blueFrame, _close, _new;

    public int MapID { get; set; }

    /// <summary>Reads as the text shown, and is set by its key.</summary>
    public string Title
    {
        get => _localizeTitle.Require<Label>().Text;
        set => _localizeTitle.SetIDParam(value);
    }

    /// <summary>
    /// True for a map that the player may not enter; MapSelectUI.OnGo reads it back to decide what
    /// a press does.
    /// </summary>
    public bool Close
    {
        get => _close.IsActiveInScene;
        set => _close.SetActive(value);
    }

    public bool New
    {
        get => _new.IsActiveInScene;
        set => _new.SetActive(value);
    }

    public static MapSelectItem CreateMapSelectItem(FieldUI root, MapSelectUI parent, SceneObject template)
    {
        var item = template.Clone(parent._grid.Object).Require<MapSelectItem>();
        item.Selected(false);
        item._iconBtn.OnClick.Add(parent, nameof(MapSelectUI.OnGo), item);
        return item;
    }

    /// <summary>
    /// The map's name serves both as the key of the title and as the icon's sprite name, so a new
    /// map needs a text and a sprite under it.
    /// </summary>
    public void Show(voMapRecord map, bool isOpen)
    {
        (MapID, Title, Close) = (map.ID, map.Name, !isOpen);
        SetIcon(map.Name);
        SetGoDesc(isOpen ? "Go" : "Closed");
        _goBtn.SpriteName = isOpen ? "roundbtn_blue" : "roundbtn_gray";
    }

    public void SetGoDesc(string textOrKey) => _goDesc.SetIDParam(textOrKey);

    public void SetIcon(string name) => _icon.SpriteName = name;

    public void Selected(bool value) => _blueFrame.SetActive(value);
}

namespace Lexivo.Game;

/// <summary>What the inventory and the shop add to the frame: a strip of tabs, and captions under the previewed character.</summary>
public abstract class TabbedWindow : PreviewWindow
{
    /// <summary>A toggle for each tab, in the order of their numbers.</summary>
    public required SceneObject _tabs;

    /// <summary>Its first child holds a picture for each page.</summary>
    public required SceneObject _comingSoon;

    public required voLocalize _title;
    public required Label _speed;
    public required Label _desc;

    protected int _currentTab = -1;

    /// <summary>A text key.</summary>
    public string Title
    {
        set => _title.SetIDParam(value);
    }

    public float Speed
    {
        set => _speed.Require<voLocalize>().SetIDParam("Speed", value);
    }

    public string Desc
    {
        set => _desc.Text = value;
    }

    /// <summary>Turns to a tab and empties the grid; false when it is shown already.</summary>
    /// <param name="comingSoonPage">The page to show in place of the grid, if any.</param>
    protected bool TurnTo(int tab, int? comingSoonPage)
    {
        foreach (var (number, toggle) in _tabs.Children.Index())
            toggle.Require<Toggle>().SetQuietly(number == tab);
        if (tab == _currentTab)
            return false;

        _currentTab = tab;
        _grid.Object.DestroyChildren();
        _desc.Object.SetActive(false);
        _scrollView.Object.SetActive(comingSoonPage is null);
        _comingSoon.SetActive(comingSoonPage is not null);
        foreach (var (number, page) in _comingSoon.Children[0].Children.Index())
            page.SetActive(number == comingSoonPage);
        return true;
    }

    protected void Preview(voCharacterRecord character)
    {
        _preview.Show(character);
        Speed = character.Speed;
    }
}

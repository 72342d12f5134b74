/*
 * Switches a list of rows between subject tabs. TabInitailize ties the buttons to OnTab, which
 * lets OnTabHeader move the highlight and has OnTabBody rebuild the rows only when that returns
 * true. Each row is a ParentGuideItem under the window's grid, whose write-only properties pass
 * figures straight to its widgets and keep no copy.
 */
namespace Lexivo.Game;

/// <summary>A report for parents, with a tab for each subject. Nothing opens it yet, and no message fills its rows.</summary>
public sealed class ParentGuideUI : Component
{
    public const string Path = "UI/System/ParentGuide/ParentGuideUI";

    const int Rows = 10;

    public required Button _close;
    public required voLocalize _name;
    public required Label _solvedCount, _rightCount, _rightRate;
    public required List<Button> _listTab;
    public required ScrollView _scrollview;
    public required Grid _grid;

    eTab _tab = eTab.None;

    /// <summary>
    /// The values are positions in _listTab: History is 3, so it belongs to the fourth button.
    /// Reordering either one alone ties buttons to the wrong subjects.
    /// </summary>
    public enum eTab
    {
        None = -1,
        AllVocabulary,
        Hanja,
        KoreaRead,
        History,
        English,
        Math,
        KoreaCorrection,
    }

    public void TabInitailize()
    {
        foreach (var (index, button) in _listTab.Index())
            button.OnClick.Add(this, nameof(OnTab), (eTab)index);
    }

    public void OnTab(eTab tab)
    {
        if (OnTabHeader(tab))
            OnTabBody(tab);
    }

    public bool OnTabHeader(eTab tab) => TabButton.Switch(ref _tab, tab, GetButton);

    public void OnTabBody(eTab tab)
    {
        // Without this, each change of tab would add ten more rows below the old ones.
        _grid.Object.DestroyChildren();
        for (var row = 0; row < Rows; row++)
            ParentGuideItem.CreateParentGuideItem(this);
        _grid.Arrange();
        _scrollview.ScrollToStart();
    }

    /// <summary>
    /// Gives null for a tab without a button, such as None, whose -1 lies outside the list.
    /// </summary>
    public Button? GetButton(eTab tab) => _listTab.ElementAtOrDefault((int)tab);

    public void OnClose() => Object.Destroy();

    public void OnAnimationEnd()
    {
    }
}

/// <summary>The figures of one subject.</summary>
public sealed class ParentGuideItem : Component
{
    public const string Path = "UI/System/ParentGuide/ParentGuideItem";

    public required voLocalize _name, _totalCount, _solvedCount, _rightCount, _rightRate;
    public required Gauge _slider;

    public string Name { set => _name.SetIDParam(value); }
    public int TotalCount { set => _totalCount.SetParam(value); }
    public int SolvedCount { set => _solvedCount.SetParam(value); }
    public int RightCount { set => _rightCount.SetParam(value); }
    public int RightRate { set => _rightRate.SetParam(value); }
    public float Slider { set => _slider.Value = value; }

    public static ParentGuideItem CreateParentGuideItem(ParentGuideUI parent) => Windows.Create<ParentGuideItem>(Path, parent._grid.Object);
}

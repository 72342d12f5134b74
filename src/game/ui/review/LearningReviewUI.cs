namespace Lexivo.Game;

/// <summary>Lists a learner's progress in rows of monsters.</summary>
public sealed class LearningReviewUI : Component
{
    public const string Path = "UI/System/LearningReview/LearningReviewUI";
    public const int Depth = 12;

    const int Rows = 10;

    public required voLocalize _tab;
    public required Label _solvedCount, _rightCount, _rightRate;
    public required Grid _grid;

    /// <summary>A text key.</summary>
    public string Tab
    {
        set => _tab.SetIDParam(value);
    }

    public int SolvedCount
    {
        set => _solvedCount.Text = $"{value}";
    }

    public int RightCount
    {
        set => _rightCount.Text = $"{value}";
    }

    public int RightRate
    {
        set => _rightRate.Text = $"{value}";
    }

    public static LearningReviewUI CreateLearningReviewUI(
        FieldUI root, Component? parent, string tab, int solvedCount, int rightCount, int rightrate)
    {
        var window = Windows.Create<LearningReviewUI>(Path, root.Object);
        (window.Tab, window.SolvedCount, window.RightCount, window.RightRate) = (tab, solvedCount, rightCount, rightrate);
        return window;
    }

    /// <summary>Adds blank rows; the status holds nothing that they could show.</summary>
    public void UpdateItem(RES_SC_MISSION_STATUS? status)
    {
        var template = voResources.Require<SceneObject>(Windows.Bundle, LearningReviewItem.Path);
        for (var row = 0; row < Rows; row++)
        {
            var item = LearningReviewItem.CreateLearningReviewItem(this, template);
            (item.Name, item.AttainmentRate) = ("", 0);
        }
    }

    public void OnClose() => CloseLearningReviewUI();

    public void OnAnimationEnd(AnimationEvent end)
    {
        if (end.String == Windows.Closed)
            CloseLearningReviewUI();
    }

    public void CloseLearningReviewUI() => Object.Destroy();
}

/// <summary>One row of the review: a name, how much of it has been attained, and its monsters.</summary>
public sealed class LearningReviewItem : Component
{
    public const string Path = "UI/System/LearningReview/LearningReviewItem";

    public required voLocalize _name, _attainmentRate;
    public required List<LearningReivewMonsterItem> _listMonsterItem;

    /// <summary>A text key.</summary>
    public string Name
    {
        set => _name.SetIDParam(value);
    }

    public int AttainmentRate
    {
        set => _attainmentRate.SetParam(value);
    }

    public static LearningReviewItem CreateLearningReviewItem(LearningReviewUI parent, SceneObject itemPrefab)
    {
        var row = voWidgetUtils.Instantiate(parent._grid.Object, itemPrefab).Require<LearningReviewItem>();
        row._listMonsterItem.ForEach(slot => slot.Icon = "");
        return row;
    }

    public void SetMonsterItem(int index, int templateID) => _listMonsterItem[index].Icon = TableRow.Monster(templateID)?.IconName ?? "";
}

/// <summary>A monster's slot in a row of the review, grey while it is empty.</summary>
public sealed class LearningReivewMonsterItem : Component
{
    /// <summary>Holds the icon, and so shows and hides it.</summary>
    public required SceneObject _blue;

    public required Image _icon;

    public string Icon
    {
        set
        {
            _icon.SpriteName = value;
            _blue.SetActive(value != "");
        }
    }
}

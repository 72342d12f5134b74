/*
 * Builds the review window and, as a template of its own, one line of its list. The window opens
 * with an empty grid, and lines are made separately from the second path. Both take their size
 * from the same cell, so a line fits the grid.
 */
namespace Lexivo.Content;

/// <summary>The learning review and its rows.</summary>
public sealed class ReviewTemplates : IContentPack
{
    /// <summary>
    /// Ten slots of 64 with gaps of 6 take 694; with the name, the rate and the wider gaps a line
    /// comes to 1008 of its 1060.
    /// </summary>
    const int Slots = 10;

    static readonly Vector2 Cell = new(1060, 92);

    public void AddTo(Catalog catalog)
    {
        catalog.Add(LearningReviewUI.Path, Review);
        catalog.Add(LearningReviewItem.Path, Line);
    }

    static SceneObject Review() =>
        Dialog("LearningReviewUI", 1160,
            Title("Review_Title", out voLocalize tab, width: 480),
            Row(20,
                Celebration.Figure("Result_Questions", out var solved),
                Celebration.Figure("Quiz_Right", out var right),
                Celebration.Figure("Result_Aim", out var rate)),
            ScrollList(1090, 440, Cell, columns: 1, out _, out var grid))
        .Closable(out var close)
        .Set(_ => close.OnClick.Add<LearningReviewUI>(nameof(LearningReviewUI.OnClose)))
        .AtDepth(LearningReviewUI.Depth)
        .Modal()
        .With(new LearningReviewUI { _tab = tab, _solvedCount = solved, _rightCount = right, _rightRate = rate, _grid = grid });

    /// <summary>
    /// The card is 8 lower than its cell, which keeps neighbouring lines apart. The slots are
    /// gathered from the finished row, after each has received its component.
    /// </summary>
    static SceneObject Line() =>
        Card(Cell.X, Cell.Y - 8,
            Row(12,
                Text("", out voLocalize name, 190).Aligned(Align.Left),
                Text("Review_Rate", out voLocalize rate, 100),
                Row(6, Enumerable.Range(0, Slots).Select(_ => Slot())).Keep(out var slots)))
        .OnLayer(Layer.UI)
        .With(new LearningReviewItem { _name = name, _attainmentRate = rate, _listMonsterItem = slots.GetAllBelow<LearningReivewMonsterItem>() });

    static SceneObject Slot() =>
        Box(Look.Flat(Palette.Sand), 64, 64, Medallion(64, out var icon).Keep(out var filled))
        .With(new LearningReivewMonsterItem { _blue = filled, _icon = icon });
}

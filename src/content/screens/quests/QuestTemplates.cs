/*
 * Builds the quest window with its rows, and the parent guide with its subject rows, and registers
 * the four builders by path. The windows contribute an empty grid and the rows are registered on
 * their own, so the size constants here are what keeps a row and its grid cell in step. Live parts
 * are caught through out variables and handed to the component attached at the end of each
 * builder. The guide also derives its tabs from an enum, so its tab strip follows that type.
 */
namespace Lexivo.Content;

/// <summary>The quest window and the parent guide.</summary>
public sealed class QuestTemplates : IContentPack
{
    const float QuestWidth = 760;
    const float QuestHeight = 124;
    const float SubjectWidth = 1200;

    public void AddTo(Catalog catalog)
    {
        catalog.Add(QuestUI.Path, Quests);
        catalog.Add(QuestItem.Path, Quest);
        catalog.Add(ParentGuideUI.Path, Guide);
        catalog.Add(ParentGuideItem.Path, Subject);
    }

    /// <summary>
    /// The scroll view is discarded because QuestUI is given the grid, the close button and the
    /// claim button, and nothing else. The claim button borrows its caption key from the missions,
    /// so changing that text changes both windows.
    /// </summary>
    static SceneObject Quests() =>
        Dialog("QuestUI", QuestWidth + 100,
            Title("Quest_Title"),
            ScrollList(QuestWidth + 28, 420, new(QuestWidth, QuestHeight + 12), 1, out _, out var grid),
            Button("Mission_Claim", Tone.Go, out var ok, 320))
        .Closable(out var close)
        .Modal()
        .With(new QuestUI { _grid = grid, _close = close, _ok = ok });

    static SceneObject Quest()
    {
        // The open card and the green one have the same size and place, and the green one comes
        // later, so it covers the open card while both are shown. Neither is hidden here;
        // QuestItem receives both.
        var row = Area(QuestWidth, QuestHeight,
            Card(QuestWidth, QuestHeight).Keep(out var open),
            Box(Look.Card(Palette.Green.Lighter(0.85f)), QuestWidth, QuestHeight).Keep(out var finished),
            Icon("", 92, out var icon).At(-310, 0),
            Value(out var desc, 510, 30).Aligned(Align.Left).At(10, 24),
            Gauge(Palette.Green, 400, 30, out var gauge).At(-45, -26),
            Value(out var percent, 100).Aligned(Align.Left).At(220, -26),
            Tick(68).At(320, 0).Keep(out var complete));
        // The gauge brings one fill of its own, and a second, gold one is added inside its track
        // with no size yet. QuestItem gets both, the gauge's own as _greenBar through a cast that
        // throws if the fill is not an Image.
        gauge.Track.Object.Holding(Box(Look.Glossy(Palette.Gold), 0, 0).Keep(out Image yellow));

        return row.OnLayer(Layer.UI).With(new QuestItem
        {
            _brown = open,
            _green = finished,
            _icon = icon,
            _desc = desc,
            _slider = gauge,
            _greenBar = (Image)gauge.Fill,
            _yellowBar = yellow,
            _percent = percent,
            _complete = complete,
        });
    }

    static SceneObject Guide()
    {
        // Enum.GetValues yields the members by value, not by where they stand in the source, and
        // that sets the order of the tabs. A new member gets a tab without further work here, but
        // needs a text under its name: a member Foo would look up ParentGuide_Foo.
        var subjects = Enum.GetValues<ParentGuideUI.eTab>().Where(tab => tab != ParentGuideUI.eTab.None);
        var tabs = Row(4, subjects.Select(tab => TabButton($"ParentGuide_{tab}", out _, 162)));
        var figures = Row(16,
            Text("ParentGuide_Title", out voLocalize name, 420, 40).Aligned(Align.Left),
            Celebration.Figure("QuizMaster_Solved", out var solved),
            Celebration.Figure("Mission_Answer", out var right),
            Celebration.Figure("QuizMaster_Rate", out var rate));

        // Until a report fills them, the totals read as nothing done yet, like the rows below them.
        (solved.Text, right.Text, rate.Text) = ("0", "0", "0%");
        // The tab buttons are gathered from the finished strip, so the entries of _listTab depend
        // on how that strip is built. The click handler is added in the last step, after Closable
        // has assigned the close button and the ParentGuideUI that it names has been attached.
        return Window("ParentGuideUI", DialogDepth,
            Sheet(SubjectWidth + 90, 640,
                figures.At(0, 240),
                ScrollList(SubjectWidth + 28, 480, new(SubjectWidth, 116), 1, out var view, out var grid).At(0, -54),
                tabs.At(-34, 351))
            .At(0, -32))
        .Closable(out var close)
        .Veiled()
        .With(new ParentGuideUI
        {
            _close = close,
            _name = name,
            _solvedCount = solved,
            _rightCount = right,
            _rightRate = rate,
            _listTab = [.. tabs.GetAllBelow<Button>()],
            _scrollview = view,
            _grid = grid,
        })
        .Set(_ => close.OnClick.Add<ParentGuideUI>(nameof(ParentGuideUI.OnClose)));
    }

    /// <summary>
    /// The four counts and the gauge form one block: 4 × 190 plus 3 gaps of 10 is 790, the width of
    /// the gauge, and both are centred on 170. A fifth count or a wider one breaks that alignment.
    /// </summary>
    static SceneObject Subject() =>
        Card(SubjectWidth, 104,
            Text("", out voLocalize name, 320, 30).Aligned(Align.Left).At(-410, 0),
            Row(10, Count("Total", out var total), Count("Solved", out var solved), Count("Right", out var right), Count("Rate", out var rate))
                .At(170, 20),
            Gauge(Palette.Green, 790, 26, out var gauge).At(170, -22))
        .OnLayer(Layer.UI)
        .With(new ParentGuideItem
        {
            _name = name,
            _totalCount = total,
            _solvedCount = solved,
            _rightCount = right,
            _rightRate = rate,
            _slider = gauge,
        });

    /// <summary>
    /// The name completes the text key, so "Rate" reads ParentGuide_Rate. A zero is set as the
    /// text's parameter so that it has a value before ParentGuideItem supplies the real one.
    /// </summary>
    static SceneObject Count(string name, out voLocalize text) =>
        Text("ParentGuide_" + name, out text, 190, 24).Set<voLocalize>(count => count._params = [0]);
}

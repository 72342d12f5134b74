/*
 * Builds the missions window, a single mission row and the reward window, and registers their
 * builders with the catalog under the paths that the UI classes name. AddTo passes the methods
 * themselves, not finished trees. A builder nests layout calls, catches the parts that change at
 * run time through out variables, and then attaches a component whose fields receive them. The
 * window supplies an empty grid sized for the rows, while the row is registered separately under
 * its own path.
 */
using static Lexivo.Content.Celebration;

namespace Lexivo.Content;

/// <summary>The missions window and its reward.</summary>
public sealed class MissionTemplates : IContentPack
{
    /// <summary>
    /// The list in the window and the row itself both take their size from this pair. The grid cell
    /// is 12 taller than the card, 172 for 160, which leaves a gap between rows, and the list is 28
    /// wider than a row.
    /// </summary>
    const float RowWidth = 700;
    const float RowHeight = 160;

    // The field's menu stands along the right edge with its fold button, so the wide window sits in the room left of both.
    const float BesideMenu = -72;

    public void AddTo(Catalog catalog)
    {
        catalog.Add(MissionUI.Path, Missions);
        catalog.Add(MissionItem.Path, Mission);
        catalog.Add(MissionRewardUI.Path, Reward);
        catalog.Add(Sprite.Folder + "roundbox_gray", () => Look.Flat(Color.Hex(0xB9C3E0), 26));
    }

    static SceneObject Missions()
    {
        // Two places in the showcase are shared: the description and the all-done text both sit at
        // (0, -18), and the claim button and the claimed label both sit at (0, -216). None of them
        // is hidden here, so whoever drives the window has to show one of each pair.
        var window = Dialog("MissionUI", 1200,
            Title("Mission_Title"),
            Row(16,
                Showcase(380, 572,
                    Box(Look.Flat(Color.White.Faded(0.6f)), 230, 230, Icon("", 190, out var portrait)).At(0, 146),
                    Value(out var desc, 350, lines: 2).At(0, -18),
                    Text("Mission_AllDone", out voLocalize end, 350, lines: 2).At(0, -18),
                    Card(340, 88,
                        Text("Mission_Prize", 140).At(-80, 0),
                        Icon("Diamond", 60, out var prizeIcon).At(36, 0),
                        Value(out var prize, 84, 42).At(114, 0))
                    .At(0, -116),
                    Button("Mission_Claim", Tone.Info, out var claim, 340, 88).At(0, -216),
                    Text("Mission_Claimed", 340, 30, lines: 2).Tinted(Palette.Green.Darker(0.2f)).At(0, -216).Keep(out Label claimed)),
                Column(0,
                    ScrollList(RowWidth + 28, 524, new(RowWidth, RowHeight + 12), 1, out var view, out var grid),
                    Row(14, Text("Mission_SetsDone", 490, 24).Aligned(Align.Right), Amount("Mission_Sets", out var order, 150)))))
        .Closable(out var close)
        .Veiled();
        // The sheet alone is moved, so the window object that carries the component stays where it
        // is. The lookup may return null, and the line relies on Dialog having made a sheet.
        window.FindSheet()!.At(BesideMenu, 0);
        return window.With(new MissionUI
        {
            _scrollview = view,
            _grid = grid,
            _order = order,
            _portrait = portrait,
            _desc = desc,
            _desc2 = claimed,
            _endDesc = end,
            _rewardIcon = prizeIcon,
            _rewardCount = prize,
            _reward = claim,
            _close = close,
        });
    }

    /// <summary>
    /// Positions are centres, which is how the left edges line up: the description runs from 14 -
    /// 210 = -196 and the gauge from -41 - 155 = -196. Keep that sum when changing a width. The
    /// pale box comes first and the picked frame last, so the contents lie between them; the frame
    /// alone starts hidden.
    /// </summary>
    static SceneObject Mission() =>
        Clickable(
            Card(RowWidth, RowHeight,
                Box(Look.Card(Color.Hex(0xE6F3FF)), RowWidth, RowHeight).Keep(out var done),
                Icon("", 116, out var icon).At(-270, 0),
                Value(out var desc, 420, 30, lines: 2).Aligned(Align.Left).At(14, 28),
                Gauge(Palette.Gold, 310, 30, out var gauge).At(-41, -40),
                Value(out var status, 100).Aligned(Align.Left).At(178, -40),
                Tick(68).At(284, 16).Keep(out var check),
                Text("Mission_Done", 104, Small).At(284, -40).Keep(out var complete),
                Box(Look.PickedCard(), RowWidth, RowHeight).Hidden().Keep(out var frame)),
            out var button)
        .Set<Button>(row => row.Face = null)
        .OnLayer(Layer.UI)
        .With(new MissionItem
        {
            _blue = done,
            _blueFrame = frame,
            _icon = icon,
            _desc = desc,
            _slider = gauge,
            _status = status,
            _check = check,
            _complete = complete,
            _button = button,
        });

    /// <summary>
    /// Two separate labels show amounts: the one under the large diamond goes to _reward and the
    /// one in the row below to _total. Depth and path both come from MissionRewardUI, so the
    /// window's place in the stack is changed there.
    /// </summary>
    static SceneObject Reward() =>
        Dialog("MissionRewardUI", 600,
            Title("Mission_RewardTitle", Tone.Prize),
            Spotlight(250,
                Icon("Mission_Diamond", 190).At(0, 14).Popping(0.15f),
                Value(out var reward, 240, 76).Outlined().At(0, -84)),
            Row(14, Text("Mission_Total", 230).Aligned(Align.Right), Amount("Diamond", out var total)).At(-20, 0),
            Button("Ok", Tone.Go, out var ok))
        .AtDepth(MissionRewardUI.Depth)
        .Modal()
        .Holding(Confetti())
        .Sounding("result_win")
        .With(new MissionRewardUI { _reward = reward, _total = total, _ok = ok });
}

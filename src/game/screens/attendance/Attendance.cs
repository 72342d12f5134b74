/*
 * Builds the attendance calendar from the table of days and holds the reward button's behaviour
 * that the tabs share. Attendance.Initalize replaces the grid's cells with one AttendanceItem a
 * day, in table order, and SetStamp later finds a cell by that order.
 */
namespace Lexivo.Game;

/// <summary>A tab with a reward button for which the protocol has no request, so that it claims nothing.</summary>
public abstract class RewardTab : Component
{
    public required Button _reward;

    /// <summary>
    /// Set from a press until Callback_Reward runs; presses in between return at once.
    /// </summary>
    bool _dirtyReward;

    public void OnReward()
    {
        if (_dirtyReward)
            return;

        _dirtyReward = true;
        voNetworkManager.Instance.onNetworkEnd = Callback_Reward;
    }

    public void Callback_Reward()
    {
        _dirtyReward = false;
        voNetworkManager.Instance.onNetworkEnd = null;
    }

    protected override void OnCreate() => _reward.OnClick.Add(OnReward);
}

/// <summary>The calendar: each day's reward, and a stamp on the days attended.</summary>
public sealed class Attendance : RewardTab
{
    public required ScrollView _scrollview;
    public required Grid _grid;

    /// <summary>
    /// Gold is tested before diamonds, so a day with both reads as gold, such as "100Gold"; a day
    /// with neither shows its bare number.
    /// </summary>
    public static string GetName(voAttendanceRecord day) =>
        day.Gold != voTable.None ? $"{day.Gold}Gold"
        : day.Diamond != voTable.None ? $"{day.Diamond}DIA"
        : $"{day.Number}";

    public static string GetBg(bool first) => first ? "Attendance_back01" : "Attendance_back02";

    /// <summary>Lists the days and stamps the first <paramref name="index"/> of them.</summary>
    public void Initalize(int index)
    {
        _grid.Object.DestroyChildren();
        foreach (var (position, day) in voTableManager.Instance.GetTable<voAttendanceTable>()!.GetTableRecordList().Index())
        {
            var cell = AttendanceItem.CreateAttendanceItem(_grid);
            cell.Index = position + 1;
            cell.Bg = day.Icon;
            cell.Name = GetName(day);
            // Positions count from 0 and the shown days from 1, so an index of 10 stamps positions
            // 0 to 9, which are days 1 to 10.
            cell.SetActiveStemp(position < index);
        }

        _grid.Arrange();
        _scrollview.ScrollToStart();
    }

    /// <summary>
    /// Takes the day as shown, from 1, and needs the cells that Initalize made; a day outside the
    /// calendar has no child to find.
    /// </summary>
    public void SetStamp(int day) => _grid.Object.Children[day - 1].Require<AttendanceItem>().SetActiveStemp(true);
}

/// <summary>One day of the calendar.</summary>
public sealed class AttendanceItem : Component
{
    public const string Path = "UI/System/Attendance/Item/AttendanceItem";

    public required Image _bg;
    public required Label _index, _name;
    public required SceneObject _stemp;

    public string Bg { set => _bg.SpriteName = value; }
    public string Icon { set => Bg = value; }
    public int Index { set => _index.Text = $"{value}"; }
    public string Name { set => _name.Text = value; }

    public static AttendanceItem CreateAttendanceItem(Grid grid) => Windows.Create<AttendanceItem>(Path, grid.Object);

    public void SetActiveStemp(bool value) => _stemp.SetActive(value);

    /// <summary>
    /// Takes the stamp off as well, whatever the opacity.
    /// </summary>
    public void SetAlpha(float opacity)
    {
        _bg.Alpha = _index.Alpha = _name.Alpha = opacity;
        SetActiveStemp(false);
    }
}

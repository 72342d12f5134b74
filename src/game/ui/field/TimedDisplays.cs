namespace Lexivo.Game;

/// <summary>The display of a room whose questions come in a row: the avatar, the count, and a clock or a pause button.</summary>
public abstract class TimedDisplay : AvatarDisplay
{
    public required Label _count, _time;
    public required SceneObject _timeRoot;
    public required Button _pause;

    int _limitTime;
    float _totalTime;
    int _secondsShown;

    public int Count { set => _count.Text = Digits(value); }

    /// <summary>In seconds. Anything but 0 runs the clock, from the full time.</summary>
    public int LimitTime { set => (_limitTime, _totalTime) = (value, 0); }

    public void ResetTime()
    {
        (_limitTime, _totalTime) = (0, 0);
        ShowTime(0);
    }

    protected static T? Create<T>(string path, Component root) where T : TimedDisplay
    {
        if (voEntityManager.Instance is null)
            return null;

        var display = Windows.Create<T>(path, root.Object);
        if (Avatar is null)
            return display;

        var isClass = GameManager.Instance._roomType is eRoomType.Survival or eRoomType.Run;
        display.ShowAvatar();
        display._timeRoot.SetActive(isClass);
        display._pause.Object.SetActive(!isClass);
        return display;
    }

    protected override void OnUpdate()
    {
        if (_limitTime == 0)
            return;

        _totalTime += Time.Delta;
        var remaining = Math.Max(0, _limitTime - (int)_totalTime);
        if (remaining != _secondsShown)
            ShowTime(remaining);
    }

    void ShowTime(int seconds)
    {
        _secondsShown = seconds;
        _time.Text = $"{seconds / 60:00}:{seconds % 60:00}";
    }
}

/// <summary>The timed display of the class rooms and the single survival and run rooms.</summary>
public sealed class DungeonUI : TimedDisplay
{
    public const string Path = "UI/System/InGameUI/DungeonUI";

    /// <summary>In the editions that have them, steps -24 to -1 are the preparatory steps P1 to P24.</summary>
    const int PreparatoryOffset = 25;

    public required Label _totalCount;

    FieldUI _root = null!;

    public int TotalCount { set => _totalCount.Text = Digits(value); }

    public override int Step
    {
        set => _step.Require<voLocalize>()
            .SetParam(value < 0 && HasPreparatorySteps ? $"P{value + PreparatoryOffset}" : Digits(value));
    }

    static bool HasPreparatorySteps => voNetworkManager.Instance._targetURL is eTargetUrl.VELDRANOTH or eTargetUrl.VELDRANOTH_TEST;

    public static DungeonUI? CreateDungeonUI(FieldUI root, FieldUI parent)
    {
        var display = Create<DungeonUI>(Path, root);
        display?._root = root;
        return display;
    }

    public void OnPause() => _root._exitUI = ExitUI.CreateExitUI(Object, Object);
}

/// <summary>The timed display of the treasure island.</summary>
public sealed class Dungeon2UI : TimedDisplay
{
    public const string Path = "UI/System/InGameUI/Dungeon2UI";

    public required Label _max;

    public int Max { set => _max.Text = Digits(value); }

    public static Dungeon2UI? CreateDungeon2UI(Component root, Component? parent)
    {
        var display = Create<Dungeon2UI>(Path, root);
        if (Avatar is not null)
            display?.Max = voNetworkManager.Instance.GetQuizCount();
        return display;
    }

    public void OnPause() => ExitUI.CreateExitUI(Object, Object);
}

/// <summary>The panel that tells a student of a class room that they are out.</summary>
public sealed class DeathModeUI : Component
{
    public const string Path = "UI/System/DeathModeUI";

    public static DeathModeUI CreateDeathModeUI(FieldUI root, FieldUI parent) => Windows.Create<DeathModeUI>(Path, root.Object);
}

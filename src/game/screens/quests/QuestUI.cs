/*
 * Covers the field's main display with a quest window and brings the display back when the window
 * goes. CreateQuestUI hides the display and wires the buttons; OK, close and the end of the
 * closing animation all finish in CloseQuestUI. QuestItem is a row for the window's grid, built
 * whole by its factory from an icon, a text and a fraction done.
 */
namespace Lexivo.Game;

/// <summary>The quest window, whose OK claims the current quest's gold. Nothing opens it yet, and it lists no rows by itself.</summary>
public sealed class QuestUI : Component
{
    public const string Path = "UI/System/Quest/QuestUI";

    public required Grid _grid;
    public required Button _close, _ok;

    /// <summary>
    /// Set only by CreateQuestUI; CloseQuestUI needs it, so the window has to be made there.
    /// </summary>
    FieldUI _root = null!;

    public static QuestUI CreateQuestUI(FieldUI root, FieldUI parent)
    {
        root.ShowMainDisplay(false);
        var window = Windows.Create<QuestUI>(Path, root.Object);
        window._root = root;
        window._close.OnClick.Add(window.OnClose);
        window._ok.OnClick.Add(window.OnOK);
        return window;
    }

    public void ShowOK(bool value) => _ok.Object.SetActive(value);

    public void OnOK()
    {
        // Runs on voRoutineHost because this window is destroyed straight afterwards, without
        // waiting for the answer.
        voRoutineHost.StartRoutine(voNetworkManager.Instance.RequestREQ_CS_QUEST_REWARD());
        CloseQuestUI();
    }

    public void OnClose() => CloseQuestUI();

    public void CloseQuestUI()
    {
        _root.ShowMainDisplay(true);
        Object.Destroy();
    }

    public void OnAnimationEnd(AnimationEvent end)
    {
        if (end.String == Windows.Closed)
            CloseQuestUI();
    }
}

/// <summary>One quest and how far along it is.</summary>
public sealed class QuestItem : Component
{
    public const string Path = "UI/System/Quest/QuestItem";

    public required SceneObject _brown, _green, _complete;
    public required Image _icon, _greenBar, _yellowBar;
    public required Label _desc, _percent;
    public required Gauge _slider;

    /// <param name="percent">From 0 to 1.</param>
    public static QuestItem CreateQuestItem(QuestUI parent, string iconName, string desc, float percent)
    {
        var row = Windows.Create<QuestItem>(Path, parent._grid.Object);
        row.SetIcon(iconName);
        row.SetDesc(desc);
        // The cast cuts off decimals, so 0.756 shows as 75%.
        row.SetPercent((int)(percent * 100));
        row.Complete(percent);
        return row;
    }

    public void SetIcon(string name) => _icon.SpriteName = name;

    public void SetDesc(string desc) => _desc.Text = desc;

    public void SetPercent(int value) => _percent.Text = $"{value}%";

    /// <summary>
    /// Only exactly 1 counts as finished; 0.99 still gets the unfinished look. Note that _green
    /// belongs to the finished look but _greenBar to the unfinished one.
    /// </summary>
    public void Complete(float value)
    {
        var finished = value == 1;
        _green.SetActive(finished);
        _complete.SetActive(finished);
        _yellowBar.Object.SetActive(finished);
        _brown.SetActive(!finished);
        _greenBar.Object.SetActive(!finished);
        _slider.Fill = finished ? _yellowBar : _greenBar;
        _slider.SetQuietly(value);
    }
}

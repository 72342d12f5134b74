/*
 * Opens the window, wires its tab buttons and shows one tab's body at a time. A press goes through
 * OnTab: OnTabHeader moves the chosen look and says whether to go on, then OnTabBody switches the
 * bodies and fills the chosen one afresh. The current tab is kept in _tab, which starts at None,
 * so the gift box chosen on creation counts as a change.
 */
namespace Lexivo.Game;

/// <summary>The window of the gift box, the attendance calendar and the quiz-master record, a tab each.</summary>
public sealed class AttendanceUI : Component
{
    public const string Path = "UI/System/Attendance/AttendanceUI";
    public const int Depth = 12;

    /// <summary>No message says how many days the player has come.</summary>
    const int StampedDays = 10;

    public required Button _attendanceTab, _quizMasterTab, _mailBoxTab, _close;
    public required Attendance _attendance;
    public required QuizMaster _quizMaster;
    public required GiftBox _giftBox;

    FieldUI _root = null!;
    eTab _tab;

    public enum eTab
    {
        None,
        Attendance,
        QuizMaster,
        GiftBox,
    }

    public static AttendanceUI CreateAttendanceUI(FieldUI root, FieldUI parent)
    {
        var window = Windows.Create<AttendanceUI>(Path, root.Object);
        window._root = root;
        // None has no button, so GetTab gives null and it is passed over. Each handler captures
        // its own tab, as the loop variable is new in each round.
        foreach (var tab in Enum.GetValues<eTab>())
            window.GetTab(tab)?.OnClick.Add(() => window.OnTab(tab));
        window._close.OnClick.Add(window.OnClose);
        // The looks are reset before the first tab is chosen; the other way round, the reset would
        // wipe the chosen look.
        window.ResetTab();
        window.OnTab(eTab.GiftBox);
        return window;
    }

    public void OnTab(eTab tab)
    {
        if (OnTabHeader(tab))
            OnTabBody(tab);
    }

    /// <summary>Gives every tab the look of one not chosen, whatever the window was made with.</summary>
    public void ResetTab()
    {
        foreach (var tab in Enum.GetValues<eTab>())
            TabButton.Show(GetTab(tab), chosen: false);
    }

    public bool OnTabHeader(eTab tab) => TabButton.Switch(ref _tab, tab, GetTab);

    public void OnTabBody(eTab tab)
    {
        _attendance.Object.SetActive(tab == eTab.Attendance);
        _quizMaster.Object.SetActive(tab == eTab.QuizMaster);
        _giftBox.Object.SetActive(tab == eTab.GiftBox);
        switch (tab)
        {
            case eTab.Attendance:
                // Filled again on each switch to the tab, so stamps set since by SetStamp give way
                // to this count.
                _attendance.Initalize(StampedDays);
                break;
            case eTab.QuizMaster:
                _quizMaster.Initalize();
                break;
            case eTab.GiftBox:
                _giftBox.Initalize();
                // Opening the gift box counts as seeing the new mail: both the network manager's
                // flag and the field's mark are cleared, before the list has arrived.
                voNetworkManager.Instance._mailBoxNew = false;
                _root.SetMailBoxNew(false);
                break;
        }
    }

    public Button? GetTab(eTab tab) => tab switch
    {
        eTab.Attendance => _attendanceTab,
        eTab.QuizMaster => _quizMasterTab,
        eTab.GiftBox => _mailBoxTab,
        _ => null,
    };

    public void OnClose() => Object.Destroy();

    public void OnAnimationEnd()
    {
    }
}

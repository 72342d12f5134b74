/*
 * Builds the main field display and takes the values that others push into it. CreateInGameUI is
 * the way in: it creates the window, stores the root, binds the buttons, and then fills in the
 * avatar, the news and the parts that the table switches allow. After that the setters change
 * single labels, marks and gauges. The button handlers in the other half of the class rely on
 * _root, so they work only once creation has set it.
 */
namespace Lexivo.Game;

/// <summary>The main display of a field: the avatar's card, the mission gauge, the chat and the menu.</summary>
public sealed partial class InGameUI : AvatarDisplay
{
    public const string Path = "UI/System/InGameUI/InGameUI";
    public const float MenuHeight = 670, MenuHeightWithChat = 781;

    /// <summary>In interface units, how far in from the window's right edge the open menu reaches, in a window of any size.</summary>
    public const float MenuStrip = 114;
    /// <summary>
    /// Counts from 0 among the children of _menuList, so this is the eighth; moving the entries
    /// there makes SetActiveChat hide the wrong one.
    /// </summary>
    const int ChatButtonIndex = 7;
    /// <summary>
    /// The missionStat at which ShowNews hides the gauge.
    /// </summary>
    const int NoMission = -1;

    public required Label _mapName;
    public required Gauge _missionSlider;
    public required Label _missionCount, _missionTotalCount;
    public required SceneObject _missionNew, _mailBoxNew;
    public required Image _menuList;
    public required Button _miniGame, _menu, _grade, _exit, _qrCode;
    public required ChatUI _chat;
    public required TextList _textList;
    public bool _stop;

    FieldUI _root = null!;

    public float MissionSlider { set => _missionSlider.Value = value; }
    public bool MissionSliderView { set => _missionSlider.Object.SetActive(value); }
    public bool MissionNew { set => _missionNew.SetActive(value); }
    public bool MailBoxNew { set => _mailBoxNew.SetActive(value); }

    static voNetworkManager Network => voNetworkManager.Instance;

    public static InGameUI? CreateInGameUI(FieldUI root, FieldUI parent)
    {
        // Without an entity manager there is no display, and callers must expect null.
        if (voEntityManager.Instance is null)
            return null;

        var display = Windows.Create<InGameUI>(Path, root.Object);
        display._root = root;
        display.BindButtons();
        display.ShowAvatar();
        display.ShowNews();
        display._textList.Clear();
        display.SetActiveChat(GameManager.Instance._chat);
        display.SetActiveExit(voTableUtils.GetSwitch("UseExitGameAtInGameUI"));
        display.SetActiveQRCode(voTableUtils.GetSwitch("UseQRCode"));
        display.SetActiveMinGame(voTableUtils.GetSwitch("UseMiniGame"));
        return display;
    }

    public void SetMission(int count, int total)
    {
        _missionCount.Text = Digits(count);
        _missionTotalCount.Text = Digits(total);
        MissionSlider = FieldUI.Share(count, total);
    }

    /// <summary>
    /// An unknown map, or one without a name, is looked up under an empty key rather than failing
    /// here.
    /// </summary>
    public void SetMapName(int templateID) => _mapName.Text = voTableUtils.GetString(TableRow.Map(templateID)?.Name ?? "");

    public void AddChat(string nick, string msg) => _chat.AddText(nick, msg);

    /// <summary>
    /// Keeps three things in step: the chat panel, its entry in the menu, and the menu's height,
    /// which is 781 with the entry and 670 without.
    /// </summary>
    public void SetActiveChat(bool value)
    {
        _chat.Object.SetActive(value);
        _menuList.Height = value ? MenuHeightWithChat : MenuHeight;
        _menuList.Object.Children.ElementAt(ChatButtonIndex).SetActive(value);
    }

    public void SetActiveExit(bool value) => _exit.Object.SetActive(value);

    public void SetActiveQRCode(bool value) => _qrCode.Object.SetActive(value);

    public void SetActiveMinGame(bool value) => _miniGame.Object.SetActive(value);

    void ShowNews()
    {
        // Before the user's data has arrived, the marks and the gauge are left as they were
        // created.
        if (Network.UserInfo is not { } player)
            return;

        MissionNew = player.MissionTF;
        MailBoxNew = Network._mailBoxNew;
        MissionSliderView = player.missionStat != NoMission;
        SetMission(player.MissionSet, player.MissionCurrent);
    }
}

/*
 * Lists the current missions, shows details of the picked one and lets the player claim the set's
 * diamonds. UpdateStatus stores the server's status, builds the rows and decides which of the
 * button and texts are visible. OnReward sends the claim and shows it as taken at once;
 * Callback_REQ_CS_MISSION_REWORD then records it, or OnRefused puts the button back. The
 * _dirtyButton flag marks a claim on its way and ties these three together.
 */
namespace Lexivo.Game;

/// <summary>The current set of missions, and the diamonds that it pays once all are done.</summary>
public sealed class MissionUI : Component
{
    public const string Path = "UI/System/Mission/MissionUI";

    public required ScrollView _scrollview;
    public required Grid _grid;
    public required Label _order, _desc, _desc2, _rewardCount;
    public required Button _close, _reward;
    public required Image _portrait, _rewardIcon;
    public required voLocalize _endDesc;

    FieldUI _root = null!;
    /// <summary>
    /// Null until the first row is listed, which is then picked automatically.
    /// </summary>
    MissionItem? _pickedItem;
    RES_SC_MISSION_STATUS? _status;
    bool _dirtyButton;

    public string Order { set => _order.Text = value; }
    public string Desc { set => _desc.Text = value; }
    public string RewardIcon { set => _rewardIcon.SpriteName = value; }
    public int RewardCount { set => _rewardCount.Text = $"{value}"; }

    static voNetworkManager Network => voNetworkManager.Instance;

    public static MissionUI CreateMissionUI(FieldUI root, Component parent)
    {
        var window = Windows.Create<MissionUI>(Path, root.Object);
        window._root = root;
        window._reward.OnClick.Add(window.OnReward);
        window._close.OnClick.Add(window.OnClose);
        return window;
    }

    public void UpdateStatus(RES_SC_MISSION_STATUS status)
    {
        _status = status;
        Order = $"{status.NowMis}/{status.MaxMis}";
        RewardCount = ListMissions(status.userQuest);

        var state = (eMissionStat)status.missionStat;
        // Without the test for zero, a status of 0/0 would count as every set finished.
        var allDone = status.MaxMis != 0 && status.NowMis == status.MaxMis;
        _reward.Face!.Require<Image>().SpriteName = state == eMissionStat.Claimable ? "roundbtn_blue" : "roundbox_gray";
        // The button also shows while the missions are unfinished, in grey; OnReward ignores
        // presses in that state.
        _reward.Object.SetActive(state != eMissionStat.Claimed && !allDone);
        _desc2.Object.SetActive(state == eMissionStat.Claimed);
        _desc.Object.SetActive(!allDone);
        _endDesc.Object.SetActive(allDone);
    }

    public void OnPick(MissionItem item)
    {
        if (item == _pickedItem)
            return;

        // The old frame goes off before the new one comes on, so one row at most is framed.
        _pickedItem?._blueFrame.SetActive(false);
        item._blueFrame.SetActive(true);
        _pickedItem = item;
        _portrait.Sprite = item._icon.Sprite;
        Desc = item._monsterDesc != "" ? item._monsterDesc : item._desc.Text;
    }

    public void OnReward()
    {
        // A missing status compares as unequal to Claimable, so a press before UpdateStatus does
        // nothing. The flag stops a second claim while the first is unanswered.
        if (_status?.missionStat != (int)eMissionStat.Claimable || _dirtyButton)
            return;

        _dirtyButton = true;
        // The callback is set before the request starts, so that an answer finds it in place.
        Network.onNetworkEnd = Callback_REQ_CS_MISSION_REWORD;
        StartRoutine(Network.RequestREQ_CS_MISSION_REWORD());
        _reward.Object.SetActive(false);
        _desc2.Object.SetActive(true);
    }

    /// <summary>
    /// Runs when the claim has been answered. The count shown rises by one but not past the
    /// maximum: 3 of 5 becomes "4/5", and 5 of 5 stays "5/5".
    /// </summary>
    public void Callback_REQ_CS_MISSION_REWORD()
    {
        Network.onNetworkEnd = null;
        _dirtyButton = false;
        Network.UserInfo?.missionStat = (int)eMissionStat.Claimed;
        // The prize just taken is one of those won, as the window says when opened again.
        if (_status is { } status)
            Order = $"{Math.Min(status.NowMis + 1, status.MaxMis)}/{status.MaxMis}";
        _root.MissionSliderView(false);
        _root.SetMission(0, 0);

        // Otherwise the next map's display would bring the badge back for a reward that has been taken.
        Network.UserInfo?.MissionTF = false;
    }

    /// <summary>The claim was answered with an error, so the reward is offered again.</summary>
    public void OnRefused()
    {
        // A refusal that arrives with no claim under way belongs to some other request and must
        // not bring the button back.
        if (!_dirtyButton)
            return;

        Network.onNetworkEnd = null;
        _dirtyButton = false;
        _reward.Object.SetActive(true);
        _desc2.Object.SetActive(false);
    }

    public void OnClose() => CloseMissionUI();

    public void CloseMissionUI() => Object.Destroy();

    public void OnAnimationEnd(AnimationEvent end)
    {
        if (end.String == Windows.Closed)
            CloseMissionUI();
    }

    /// <summary>Returns the diamonds of those that have a row.</summary>
    int ListMissions(List<UserQuest> missions)
    {
        var diamonds = 0;
        foreach (var mission in missions)
        {
            if (MissionItem.CreateMissionItem(this, mission) is not { } row)
                continue;

            // Quests without a table record were skipped above, so their diamonds are missing from
            // the sum that UpdateStatus shows.
            diamonds += mission.Dia;
            if (_pickedItem is null)
                OnPick(row);
        }

        // Arranged once after the loop, when the rows are all in the grid, and then scrolled back
        // to the first.
        _grid.Arrange();
        _scrollview.ScrollToStart();
        return diamonds;
    }
}

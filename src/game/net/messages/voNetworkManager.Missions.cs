/*
 * Asks for missions and quests, and carries the answers to the player's purse, the mission gauge
 * and popups. Gold and diamonds are replaced by the totals the server sends, never added up here.
 * The two completion notices leave onNetworkEnd alone, while the replies and the mission change
 * invoke it.
 */
namespace Lexivo.Game;

public sealed partial class voNetworkManager
{
    const int QuestPopupDepth = 6;

    public IEnumerator RequestREQ_CS_MISSION_STATUS() => Send(ToServer.REQ_CS_MISSION_STATUS);

    public IEnumerator RequestREQ_CS_MISSION_REWORD() => Send(ToServer.REQ_CS_MISSION_REWORD);

    public IEnumerator RequestREQ_CS_QUEST_REWARD() => Send(ToServer.REQ_CS_QUEST_REWARD);

    public IEnumerator RequestREQ_CS_QUEST_ING() => Send(ToServer.REQ_CS_QUEST_ING);

    void HandleRES_SC_MISSION_STATUS(RES_SC_MISSION_STATUS status)
    {
        _missionStatus = status;
        onNetworkEnd?.Invoke();
    }

    void HandleRES_SC_MISSION_REWORD(RES_SC_MISSION_REWORD reply)
    {
        GameManager.Instance?.SetGold(reply.Gold);
        GameManager.Instance?.SetDiamond(reply.Dia);
        if (FieldUI.Instance is { } screen)
        {
            // Reward is what was just earned and Total the new balance. The balances above are set
            // even when there is no screen for the popup.
            var popup = MissionRewardUI.CreateMissionRewardUI(screen, screen);
            (popup.Reward, popup.Total) = (reply.Reword_Dia, reply.Dia);
        }

        onNetworkEnd?.Invoke();
    }

    void HandleNTF_SC_MISSION_CHANGE(NTF_SC_MISSION_CHANGE notice)
    {
        _userInfo?.missionStat = (int)eMissionStat.InProgress;
        FieldUI.Instance?.MissionSliderView(true);
        SetMissionGauge(notice.MissionSet, notice.MissionCurrent);
        onNetworkEnd?.Invoke();
    }

    void HandleNTF_SC_MISSION_COMPLETE(NTF_SC_MISSION_COMPLETE notice)
    {
        // The same count goes in twice, which fills the gauge: a quest of 5 shows 5 and 5.
        SetMissionGauge(notice.userQuest.Count, notice.userQuest.Count);
        BlinkMessageBoxUI.CreateBlinkMessageUI();
    }

    void HandleNTF_SC_QUEST_COMPLETE(NTF_SC_QUEST_COMPLETE notice)
    {
        // Without an avatar there is neither a quest record nor a popup; with one, the popup opens
        // even if it has no quest property.
        if (voEntityManager.Instance.Avatar is not { } avatar)
            return;

        avatar.GetProperty<voQuestProperty>()?._complete = notice.QUEST;
        OpenQuestPopup(voTableUtils.GetString("Quest_Complete"));
    }

    void HandleRES_SC_QUEST_REWARD(RES_SC_QUEST_REWARD reply)
    {
        // The attribute takes the new total and the message names the gain: with nowGold 250 and
        // rewardGold 50, the purse holds 250 and the text says 50.
        voEntityManager.Instance.Avatar?.SetAttribute(eAttributeID.Gold, reply.nowGold);
        OpenQuestPopup(string.Format(voTableUtils.GetString("Quest_GetGold"), reply.rewardGold));
        onNetworkEnd?.Invoke();
    }

    void HandleRES_CS_QUEST_ING(RES_CS_QUEST_ING reply)
    {
        // When there is no avatar or quest property the quest is dropped, but the caller waiting
        // on onNetworkEnd is still released.
        if (voEntityManager.Instance.Avatar?.GetProperty<voQuestProperty>() is { } quests)
        {
            quests._templateID = reply.questIndex;
            quests.AddQuest(reply.userQuest);
        }

        onNetworkEnd?.Invoke();
    }

    /// <summary>
    /// Writes the profile and the screen together, so that a gauge drawn later from the profile
    /// shows the same numbers.
    /// </summary>
    void SetMissionGauge(int done, int total)
    {
        _userInfo?.MissionSet = done;
        _userInfo?.MissionCurrent = total;
        FieldUI.Instance?.SetMission(done, total);
    }

    void OpenQuestPopup(string text) =>
        voWidgetUtils.OpenPopupMessage(Windows.UIRoot, PopupMessageUI.EType.OK, text, OnOk, OnCancel, null, QuestPopupDepth);
}

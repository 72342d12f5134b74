/*
 * Spreads gold, diamonds, level, experience and mission state over the open windows. Each
 * assignment goes through a null-conditional access, so a window that is absent is skipped and
 * gets no value later from here. Nothing is stored, which means a window opened afterwards must
 * fetch its own starting values.
 */
namespace Lexivo.Game;

// Hands changes of status to whichever windows show them. The avatar's attributes are the caller's business.
public sealed partial class FieldUI
{
    /// <summary>How full a gauge is; 0 out of 0 is empty.</summary>
    public static float Share(int part, int whole) => whole == 0 ? 0 : (float)part / whole;

    public void SetGold(int gold)
    {
        _dungeonUI?.Gold = gold;
        _inGameUI?.Gold = gold;
        _inventoryUI?.Gold = gold;
        _shopUI?.Gold = gold;
    }

    /// <summary>
    /// Reaches a different set of windows from SetGold: the monster collection instead of the shop,
    /// and the inventory through GoldAni.
    /// </summary>
    public void SetGoldAni(int gold)
    {
        _dungeonUI?.Gold = gold;
        _inGameUI?.Gold = gold;
        _inventoryUI?.GoldAni = gold;
        _monsterCollectionUI?.GoldAni = gold;
    }

    public void SetDiamond(int diamond)
    {
        _dungeonUI?.Diamond = diamond;
        _inGameUI?.Diamond = diamond;
        _inventoryUI?.Diamond = diamond;
        _shopUI?.Diamond = diamond;
    }

    public void SetDiamondAni(int diamond)
    {
        _dungeonUI?.Diamond = diamond;
        _inGameUI?.Diamond = diamond;
        _inventoryUI?.DiamondAni = diamond;
        _monsterCollectionUI?.DiamondAni = diamond;
    }

    public void SetLevel(int level) => _inGameUI?.Level = level;

    /// <summary>
    /// Experience goes through SetExp, so both windows have their new grade before the gauge
    /// changes.
    /// </summary>
    public void SetLevelUp(int level, string icon, int exp, int maxExp)
    {
        _dungeonUI?.SetGrade(level, icon);
        _inGameUI?.SetGrade(level, icon);
        SetExp(exp, maxExp);
    }

    public void SetExp(int exp, int maxExp)
    {
        _dungeonUI?.SetExp(exp, maxExp);
        _inGameUI?.SetExp(exp, maxExp);
    }

    public void SetMission(int count, int total) => _inGameUI?.SetMission(count, total);

    public void SetMissionNew(bool value) => _inGameUI?.MissionNew = value;

    public void MissionSliderView(bool value) => _inGameUI?.MissionSliderView = value;

    public void SetMailBoxNew(bool value) => _inGameUI?.MailBoxNew = value;

    public void UpdateIcon() => _inGameUI?.UpdateIcon();

    /// <summary>
    /// Without a dungeon window the quiz count is not even requested.
    /// </summary>
    public void SetQuizTotalCount() => _dungeonUI?.TotalCount = Network.GetQuizCount();

    /// <summary>
    /// Hiding only deactivates the window, so status changes during a battle still reach it and
    /// show when it returns.
    /// </summary>
    public void ShowMainDisplay(bool shown) => _inGameUI?.Object.SetActive(shown);
}

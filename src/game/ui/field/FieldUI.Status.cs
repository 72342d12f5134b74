namespace Lexivo.Game;

// Hands changes of status to whichever windows show them. The avatar's attributes are the caller's business.
public sealed partial class FieldUI
{
    /// <summary>How full a gauge is; 0 out of 0 is empty.</summary>
    public static float Share(int part, int whole) => whole == 0 ? 0 : (float)part / whole;

    public void SetGold(int gold)
    {
    }

    public void SetGoldAni(int gold)
    {
    }

    public void SetDiamond(int diamond)
    {
    }

    public void SetDiamondAni(int diamond)
    {
    }

    public void SetLevelUp(int level, string icon, int exp, int maxExp)
    {
    }

    public void SetExp(int exp, int maxExp)
    {
    }

    public void ShowMainDisplay(bool shown)
    {
    }
}

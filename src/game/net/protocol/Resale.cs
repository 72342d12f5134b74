namespace Lexivo.Protocol;

/// <summary>What a character or an item sells for, which the game shows and the server pays.</summary>
public static class Resale
{
    const int NotPriced = int.MaxValue;
    const float ShareOfGold = 0.1f;
    const int GoldPerDiamond = 100;

    /// <summary>In gold, from the prices in the thing's row; 0 for what cannot be sold.</summary>
    public static int Price(int gold, int diamond) =>
        gold != NotPriced ? (int)(gold * ShareOfGold) : diamond != NotPriced ? diamond * GoldPerDiamond : 0;
}

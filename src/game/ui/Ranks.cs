namespace Lexivo.Game;

/// <summary>How a place in a ranking is shown.</summary>
public static class Ranks
{
    public const int OnPodium = 3;

    public static string Ordinal(int rank) => rank + (rank % 100 is 11 or 12 or 13 ? "th" : (rank % 10) switch
    {
        1 => "st",
        2 => "nd",
        3 => "rd",
        _ => "th",
    });

    public static bool IsOnPodium(int rank) => rank is >= 1 and <= OnPodium;

    /// <summary>The first three have a medal of their own; the rest get their number on a blue one.</summary>
    public static void ShowMedal(Image medal, Label number, int rank)
    {
        medal.SpriteName = rank switch
        {
            1 => "medal_gold",
            2 => "medal_silver",
            3 => "medal_bronze",
            _ => "medal_blue",
        };
        number.Enabled = !IsOnPodium(rank);
        number.Text = $"{rank}";
    }
}

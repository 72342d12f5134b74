namespace Lexivo.Bench;

/// <summary>Something the game promises about time or memory. Every class that implements this is found and run.</summary>
interface IBudget
{
    IEnumerable<Figure> Measure(Rig rig);
}

/// <summary>A measurement beside the most it may be; one without a budget is only for comparison.</summary>
readonly record struct Figure(string What, double Measured, string Unit, double? Budget = null)
{
    public static string Heading => Row("", "measured", "budget");

    public bool IsOver => Measured > Budget;

    public override string ToString() => Row(What, Amount(Measured), Budget is { } most ? Amount(most) : "") + (IsOver ? "  OVER" : "");

    static string Row(string what, string measured, string budget) => $"{what,-64}{measured,14}{budget,14}";

    string Amount(double value) => FormattableString.Invariant($"{value:0.##} {Unit}");
}

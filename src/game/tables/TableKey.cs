namespace Lexivo.Game;

/// <summary>The key that the bake scrambles the table files with and that the game reads them with.</summary>
public static class TableKey
{
    /// <summary>Its digits do not cancel out under XOR, which would leave the files as they are.</summary>
    const string Default = "4948366946723440107488";

    public static string Value { get; } = Environment.GetEnvironmentVariable("LEXIVO_TABLE_KEY") ?? Default;
}

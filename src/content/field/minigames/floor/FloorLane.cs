namespace Lexivo.Content;

/// <summary>The colour and the sign that a floor shares with its answer on the board above it.</summary>
public sealed record FloorLane(int Index, Color Color, string Sign)
{
    public static readonly FloorLane[] All =
    [
        new(0, Palette.Red, "Floor_Heart"),
        new(1, Palette.Blue, "Floor_Moon"),
        new(2, Palette.Green, "Floor_Triangle"),
        new(3, Palette.Violet, "Floor_Star"),
    ];

    /// <summary>How many lanes it lies to the right of the middle.</summary>
    public float Offset => Index - (All.Length - 1) / 2f;
}

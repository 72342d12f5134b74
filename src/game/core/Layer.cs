namespace Lexivo.Game;

/// <summary>The game's layers, for physics, rays and cameras.</summary>
public static class Layer
{
    public const int UI = Layers.Interface;
    public const int Ground = 8;
    public const int NetCharacter = 9;
    public const int Portal = 10;
    public const int Ladder = 11;
    public const int Monster = 12;
    public const int Spot = 13;
    public const int Avatar = 15;
    public const int Player = 19;
    public const int Blocker = 22;

    public static int Named(string name) => typeof(Layer).GetField(name)?.GetRawConstantValue() as int? ?? Layers.Default;
}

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

    /// <summary>Only the avatar meets portals, ladders and spots, and no figure is in another's way.</summary>
    public static void SetUpCollisions()
    {
        foreach (var figure in (int[])[Player, NetCharacter, Monster])
        {
            foreach (var other in (int[])[Portal, Ladder, Spot, Avatar, Player, NetCharacter, Monster])
                Physics.IgnoreLayerCollision(figure, other);
        }
    }

    public static int Named(string name) => typeof(Layer).GetField(name)?.GetRawConstantValue() as int? ?? Layers.Default;
}

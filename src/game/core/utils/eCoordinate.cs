namespace Lexivo.Game;

/// <summary>How something is placed at a joint: following it, put there once, or not at all.</summary>
public enum eCoordinate
{
    Local,
    World,
    Invalid,
}

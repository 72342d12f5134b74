/*
 * Keeps the tags as string constants, each equal to its member's name, Latter included. The
 * compiler copies const values into the code that uses them, so a changed tag reaches another
 * assembly only once that assembly is rebuilt.
 */
namespace Lexivo.Game;

/// <summary>The tags by which code finds things in a scene.</summary>
public static class Tag
{
    public const string UIRoot = "UIRoot";
    public const string UICanvas = "UICanvas";
    public const string Map = "Map";
    public const string Player = "Player";
    public const string Portal = "Portal";
    public const string SpawnPoint = "SpawnPoint";
    public const string Board = "Board";
    public const string Latter = "Latter";
    public const string Joystick = "Joystick";
    public const string CountDown = "CountDown";
    public const string Bridge = "Bridge";
    public const string StartPoint = "StartPoint";
    public const string EndPoint = "EndPoint";
    public const string FinishPoint = "FinishPoint";
    public const string Scroll = "Scroll";
    public const string Gold = "Gold";
}

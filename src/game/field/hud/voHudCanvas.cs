namespace Lexivo.Game;

/// <summary>The name plates of the falling floor, whose screens are on the canvas.</summary>
public sealed class voHudCanvas : OverheadDisplays<voHudCanvas.eHud>
{
    /// <summary>The kinds of display.</summary>
    public enum eHud
    {
        Character,
        Max,
    }

    const float Clearance = 0.3f;

    static voHudCanvas? _instance;

    public static voHudCanvas? Instance => _instance.OrNull();

    public static voHudCanvas CreateHudUI() => _instance = Windows.Create<voHudCanvas>("UI/Hud/HudCanvas", Windows.UICanvas);

    protected override void Place(voHudItem item, SceneObject owner, Camera camera) =>
        item._hud.Position = Project(camera, owner, item._collider2, -Clearance);
}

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

    /// <summary>Between the head and the plate, which sits above it: under the feet it would cover the words on the floors.</summary>
    const float Clearance = 0.25f;

    static voHudCanvas? _instance;

    public static voHudCanvas? Instance => _instance.OrNull();

    public static voHudCanvas CreateHudUI() => _instance = Windows.Create<voHudCanvas>("UI/Hud/HudCanvas", Windows.UICanvas);

    protected override void Place(voHudItem item, SceneObject owner, Camera camera) =>
        item._hud.Position = Project(camera, owner, item._collider2, (item._collider2?.Height ?? 0) + Clearance);
}

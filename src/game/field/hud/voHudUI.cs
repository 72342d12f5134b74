namespace Lexivo.Game;

/// <summary>The displays of a map: a name plate under each character, with a chat bubble, and a sign over each monster.</summary>
public sealed class voHudUI : OverheadDisplays<voHudUI.eHud>
{
    /// <summary>The kinds of display.</summary>
    public enum eHud
    {
        Character,
        Monster,
        Max,
    }

    const float Clearance = 0.2f;
    const float BubbleHeight = 1.65f;
    const float ChatSeconds = 10;

    static voHudUI? _instance;

    public static voHudUI? Instance => _instance.OrNull();

    public static voHudUI CreateHudUI()
    {
        Instance?.Object.Destroy();
        return _instance = Windows.Create<voHudUI>("UI/Hud/HudUI", Windows.UIRoot);
    }

    public void SetChat(ulong instanceID, string message)
    {
        if (Find(instanceID) is not { } item || item._hud.Get<CharacterHud>() is not { } hud)
            return;

        hud.Chat = message;
        item._chatTime = ChatSeconds;
    }

    protected override void OnRegistered(voHudItem item, SceneObject owner)
    {
        item._hud.GetBelow<Animator>()?.PlayOpen();
        voGameUtils.GetProperty<voUIProperty>(owner)?.HudItem = item;
    }

    protected override void Place(voHudItem item, SceneObject owner, Camera camera)
    {
        if (item._type == eHud.Monster)
        {
            item._hud.Position = Project(camera, owner, item._collider, (item._collider?.Height ?? 0) + Clearance);
            return;
        }

        item._hud.Position = Project(camera, owner, item._collider2, -Clearance);
        if (item._chatTime <= 0)
            return;

        // The plate is under the feet and the bubble over the head, however far the camera has zoomed.
        var hud = item._hud.Require<CharacterHud>();
        hud._chatBg.Object.Position = Project(camera, owner, item._collider2, BubbleHeight);
        item._chatTime = MathF.Max(0, item._chatTime - Time.Delta);
        if (item._chatTime == 0)
            hud.SetActiveChat(false);
    }
}

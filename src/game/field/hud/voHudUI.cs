namespace Lexivo.Game;

/// <summary>The displays of a map: a name plate under each character, with a chat bubble, and a sign over each monster.</summary>
public sealed partial class voHudUI : OverheadDisplays<voHudUI.eHud>
{
    /// <summary>The kinds of display.</summary>
    public enum eHud
    {
        Character,
        Monster,
        Max,
    }

    const float Clearance = 0.2f;

    // A tall monster's sign stays below the displays along the top of the screen.
    const float SignCeiling = 236;
    const float BubbleHeight = 1.65f;
    const float ChatSeconds = 10;
    const float FadeSeconds = 1;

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

    /// <summary>
    /// Shows or hides the monsters' signs. A battle hides them: its bar and pause button stand along the top where a monster
    /// on a ledge shows its sign, and a monster that strays up to the fight would show its sign over the hero's hat.
    /// </summary>
    public void ShowMonsterSigns(bool visible)
    {
        foreach (var item in Items)
        {
            if (item._type != eHud.Monster)
                continue;
            if (visible)
                FadeIn(item._hud);
            else
                item._hud.SetActive(false);
        }
    }

    /// <summary>Shows a hidden display again, fading in from nothing.</summary>
    public static void FadeIn(SceneObject display)
    {
        if (!display.IsActive)
            display.Get<Group>()?.Alpha = 0;
        display.SetActive(true);
        Tween.Fade(display, 1, FadeSeconds);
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
            var over = Project(camera, owner, item._collider, (item._collider?.Height ?? 0) + Clearance);
            item._hud.Position = over with { Y = MathF.Min(over.Y, SignCeiling) };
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

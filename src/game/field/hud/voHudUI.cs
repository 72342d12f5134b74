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

    // A tall monster's sign stays below the displays along the top of the screen.
    const float SignCeiling = 236;
    const float BubbleHeight = 1.65f;
    const float ChatSeconds = 10;
    const float FadeSeconds = 1;

    // A class comes with as many as 40 heroes standing close together.
    const int CrowdRows = 3;

    // The plate with its shield and step line, and a little room to spare.
    static readonly Vector2 PlateSize = new(196, 72);

    static voHudUI? _instance;

    readonly List<Vector3> _plates = [];

    // The quiz panel's top: a plate that would reach below it would show cut in half, so it waits for room.
    float _floor = float.NegativeInfinity;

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

    /// <summary>
    /// In a class room, a name plate that would cover an older one moves down a row, and shows only when there is room.
    /// The plates of a crowd thus stay readable, each in its place while its hero moves a little.
    /// </summary>
    protected override void OnPlaced()
    {
        if (GameManager.Instance?._roomType is not (eRoomType.Survival or eRoomType.Run))
            return;

        _plates.Clear();
        _floor = FieldUI.Instance?._quizMainUI is { Object.IsActiveInScene: true } panel ? panel.Top : float.NegativeInfinity;
        foreach (var item in Items)
        {
            if (item._type != eHud.Character || !item._hud.IsActiveInScene || item._hud.Get<CharacterHud>() is not { _info.IsActive: true } hud)
                continue;

            hud.Stack(TakeFreeRow(item._hud.Position), PlateSize.Y);
        }
    }

    /// <summary>The first row under <paramref name="place"/> that no plate covers, now taken; -1 when all are covered or the rest lie under the quiz panel.</summary>
    int TakeFreeRow(Vector3 place)
    {
        for (var row = 0; row < CrowdRows; row++)
        {
            var spot = place + Vector3.Down * row * PlateSize.Y;
            if (spot.Y - PlateSize.Y < _floor)
                return -1;
            if (IsTaken(spot))
                continue;

            _plates.Add(spot);
            return row;
        }
        return -1;
    }

    bool IsTaken(Vector3 spot)
    {
        foreach (var plate in _plates)
        {
            if (MathF.Abs(plate.X - spot.X) < PlateSize.X && MathF.Abs(plate.Y - spot.Y) < PlateSize.Y)
                return true;
        }
        return false;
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

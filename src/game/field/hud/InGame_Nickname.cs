/*
 * Draws a health bar, the nickname plate that holds one, and a list that lends such plates out.
 * SetHealth moves the fill at once and leaves a routine to bring the trail after it. The list
 * keeps one instance across scene loads, and GetDisplay prefers a hidden plate to a new clone.
 */
namespace Lexivo.Game;

/// <summary>A health bar whose trailing fill follows the health down after a hit.</summary>
public sealed class InGame_Healthbar : Component
{
    const int TrailSteps = 25;

    public required Widget _back;
    public required Widget _health;
    public required Widget _trail;

    Routine? _trailing;

    /// <summary>From 0 to 1.</summary>
    public void SetHealth(float fraction)
    {
        _health.Width = _back.Width * float.Clamp01(fraction);
        StopRoutine(_trailing);
        // Starts from wherever the trail stands, so a second hit midway causes no jump. The old
        // routine is stopped first, or both would write the width.
        _trailing = StartRoutine(Trail(_trail.Width, _health.Width));
    }

    IEnumerator Trail(float from, float to)
    {
        for (var step = 1; step <= TrailSteps; step++)
        {
            // From 100 to 50 the trail loses 2 a frame, and step 25 lands on the target.
            _trail.Width = float.Lerp(from, to, (float)step / TrailSteps);
            yield return null;
        }
    }
}

/// <summary>A nickname and a level over a health bar.</summary>
public sealed class InGame_NicknameUI : Component
{
    public required Label _nickname;
    public required Label _level;
    public required InGame_Healthbar _healthbar;

    protected override void OnStart() => StartRoutine(AwaitNetwork());

    static IEnumerator AwaitNetwork()
    {
        while (voNetworkManager.Instance is null)
            yield return null;
    }
}

/// <summary>Nickname displays that outlive their scenes and are used again once hidden.</summary>
public sealed class InGame_NicknameList : Component
{
    static InGame_NicknameList? _instance;

    public List<InGame_NicknameUI> _displays = [];

    public static InGame_NicknameList? Instance => _instance.OrNull();

    public InGame_NicknameUI GetDisplay()
    {
        if (_displays.Find(display => !display.Object.IsActive) is { } idle)
            return idle;

        // Needs at least one display in the list to clone.
        _displays.Add(_displays[0].Object.Clone(Object).Require<InGame_NicknameUI>());
        return _displays[^1];
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Object.Destroy();
            return;
        }

        _instance = this;
        Object.SurvivesSceneLoads = true;
    }
}

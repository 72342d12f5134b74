/*
 * Shows a level, its icon and a description built from the grade and level, and runs the caller's
 * action after closing. CreateLevelUpUI stores that action, and the closing clip's end reaches
 * OnClosed through the base class.
 */
namespace Lexivo.Game;

/// <summary>Presents a new rank. Whoever opens it applies the rank once it has closed.</summary>
public sealed class LevelUpUI : ResultWindow
{
    public const string Path = "UI/Common/LevelUpUI";
    public const int Depth = 51;

    public required Image _icon;
    public required Label _level;
    public required voLocalize _desc;

    Action? _animationEnd;

    public string Icon
    {
        set => _icon.SpriteName = value;
    }

    public int Level
    {
        set => _level.Text = $"{value}";
    }

    public static LevelUpUI CreateLevelUpUI(SceneObject uiRoot, string icon, int level, string grade, Action animationEnd)
    {
        var window = Create<LevelUpUI>(Path, uiRoot, uiRoot);
        (window.Icon, window.Level, window._animationEnd) = (icon, level, animationEnd);
        window.SetDesc(grade, level);
        return window;
    }

    public void SetDesc(string grade, int level) => _desc.SetParam(grade, level);

    public void CloseLevelUpUI() => Object.Destroy();

    /// <summary>
    /// Replaces the base version, since CloseLevelUpUI already destroys the object. The action runs
    /// last, when destruction has been requested.
    /// </summary>
    protected override void OnClosed()
    {
        CloseLevelUpUI();
        _animationEnd?.Invoke();
    }
}

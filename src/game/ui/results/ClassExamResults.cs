namespace Lexivo.Game;

/// <summary>A result window whose opener can choose what happens once it has opened and once it has closed.</summary>
public abstract class DelegatingResult : ResultWindow
{
    Action? _delegateOpenAnimationEnd;
    Action? _delegateCloseAnimationEnd;

    public enum EEventDelegate
    {
        OPEN_ANIMATION_END,
        CLOSE_ANIMATION_END,
    }

    public void SetDelegate(EEventDelegate kind, Action? action)
    {
        if (kind == EEventDelegate.OPEN_ANIMATION_END)
            _delegateOpenAnimationEnd = action;
        else if (kind == EEventDelegate.CLOSE_ANIMATION_END)
            _delegateCloseAnimationEnd = action;
    }

    protected override void OnOpened() => _delegateOpenAnimationEnd?.Invoke();

    protected override void OnClosed()
    {
        _delegateCloseAnimationEnd?.Invoke();
        base.OnClosed();
    }
}

/// <summary>The end of a word game played in teams, which leads back to the lobby unless told otherwise.</summary>
public abstract class ClassExamResult : DelegatingResult
{
    public required Label _reward;

    public int Reward
    {
        set => _reward.Text = $"{value}";
    }

    protected static T? Open<T>(string path, SceneObject root, SceneObject? parent) where T : ClassExamResult
    {
        if (voEntityManager.Instance is null)
            return null;

        var window = Create<T>(path, root, parent);
        window.Reward = 0;
        window.SetDelegate(EEventDelegate.CLOSE_ANIMATION_END, BackToLobby);
        return window;
    }

    static void BackToLobby()
    {
        voGameUtils.StopTimer();
        GameManager.Instance.LoadLobbySceneFromMiniGame();
    }
}

/// <summary>The winning team's screen, with a bonus and perhaps an item.</summary>
public sealed class WinClassExamUI : ClassExamResult
{
    public const string Path = "UI/System/GameClear/Win_ClassExam";

    public required Label _bonus;
    public required Image _icon;
    public required SceneObject _drop;

    public int Bonus
    {
        set => _bonus.Text = $"{value}";
    }

    /// <summary>A sprite's name, or empty for no item.</summary>
    public string Icon
    {
        set
        {
            _icon.SpriteName = value;
            _drop.SetActive(value != "");
        }
    }

    public static WinClassExamUI? CreateWinClassExamUI(SceneObject root, SceneObject? parent)
    {
        var window = Open<WinClassExamUI>(Path, root, parent);
        window?.Bonus = 0;
        window?.Icon = "";
        return window;
    }
}

/// <summary>The losing team's screen.</summary>
public sealed class LoseClassExamUI : ClassExamResult
{
    public const string Path = "UI/System/GameOver/Lose_ClassExam";

    public static LoseClassExamUI? CreateLoselassExamUI(SceneObject root, SceneObject? parent) => Open<LoseClassExamUI>(Path, root, parent);
}

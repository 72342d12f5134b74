/*
 * Types out the defeat text, reveals both buttons when the typing completes, and runs one of two
 * caller actions after closing. OnOk and OnAgain share Close, which records the choice in
 * _delegateUse before starting the clip; OnClosed reads it once the clip has ended.
 */
namespace Lexivo.Game;

/// <summary>The screen of a battle lost, which offers to leave or to fight the same monster again.</summary>
public sealed class Quiz_GameOver : ResultWindow
{
    public const string Path = "UI/System/GameOver/Quiz_GameOver";
    public const int Depth = 6;

    public required Label _gold;
    public required Typewriter _desc;
    public required Button _ok, _again;
    public required SceneObject _goldImg;

    bool _delegateUse;
    Action? _onClose;
    Action? _onAgain;

    public static Quiz_GameOver CreateGameOverUI(
        SceneObject root, SceneObject? parent, string desc, int gold, Action? onClose, Action? onAgain)
    {
        var screen = Create<Quiz_GameOver>(Path, root, parent);
        screen.SetDesc(desc);
        screen.SetGold(gold);
        (screen._onClose, screen._onAgain) = (onClose, onAgain);
        return screen;
    }

    public void SetDesc(string desc) => _desc.Load(desc);

    public void SetGold(int gold)
    {
        _gold.Text = $"{gold}";
        // With no gold the image is hidden and the description moves to Y 0, keeping its X and Z.
        if (gold != 0)
            return;

        _goldImg.SetActive(false);
        _desc.Object.LocalPosition = _desc.Object.LocalPosition with { Y = 0 };
    }

    public override void OnOk() => Close(leave: true);

    public void OnAgain() => Close(leave: false);

    protected override void OnOpened() => _desc.Type(() =>
    {
        _ok.Object.SetActive(true);
        _again.Object.SetActive(true);
    });

    /// <summary>
    /// _onClose runs only if the player left and it is not null. Otherwise _onAgain runs, even
    /// after OnOk.
    /// </summary>
    protected override void OnClosed()
    {
        base.OnClosed();
        (_delegateUse && _onClose is not null ? _onClose : _onAgain)?.Invoke();
    }

    void Close(bool leave)
    {
        _delegateUse = leave;
        Animate(CloseAnimation);
    }
}

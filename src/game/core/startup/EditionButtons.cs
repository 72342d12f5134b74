namespace Lexivo.Game;

/// <summary>A button of the edition scene, which chooses a server target and boots the game with it.</summary>
public sealed class voMemberShip : Component
{
    /// <summary>The target chosen in this run; it wins over the boot object's own.</summary>
    public static eTargetUrl _target;

    public eTargetUrl _targetURL;

    /// <summary>Fills for a second between the press and the boot.</summary>
    public Gauge? _slider;

    public void OnClick(Button button)
    {
        if (_slider is null)
        {
            Boot();
            return;
        }

        button.Interactable = false;
        _slider.Object.SetActive(true);
        _slider.Value = 0;
        voGameUtils.While(Fill);
    }

    protected override void OnCreate()
    {
        _target = eTargetUrl.NONE;
        var button = Require<Button>();
        button.OnClick.Add(this, nameof(OnClick), button);
    }

    bool Fill()
    {
        // Another button may have been quicker.
        if (!_slider.Exists() || _target != eTargetUrl.NONE)
            return false;

        _slider.Value += Time.Delta;
        if (_slider.Value < 1)
            return true;

        Boot();
        return false;
    }

    void Boot()
    {
        _target = _targetURL;
        Scenes.Load("Main");
    }
}

/// <summary>A button that quits the game.</summary>
public sealed class voExit : Component
{
    public void OnClick(Button button) => App.Quit();

    protected override void OnCreate() => Require<Button>().OnClick.Add(App.Quit);
}

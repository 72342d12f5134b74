namespace Lexivo.Game;

/// <summary>A pause menu of four buttons. A choice plays the closing clip first and is carried out when it ends.</summary>
public abstract class PauseWindow<TState> : Component where TState : struct, Enum
{
    const int CloseAnimation = 1;

    public required Button _again, _setting, _exit, _cancel;

    protected TState _state;

    public abstract void OnCancel();

    public abstract void OnExit();

    public abstract void OnSetting();

    public abstract void OnAgain();

    public void StartClose() => Require<Animator>().SetInteger(Windows.AnimationParameter, CloseAnimation);

    protected void BindButtons()
    {
        _cancel.OnClick.Add(OnCancel);
        _again.OnClick.Add(OnAgain);
        _exit.OnClick.Add(OnExit);
        _setting.OnClick.Add(OnSetting);
    }

    protected void Choose(TState state)
    {
        _state = state;
        StartClose();
    }

    protected void Close() => Object.Destroy();
}

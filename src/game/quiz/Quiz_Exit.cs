namespace Lexivo.Game;

/// <summary>The pause menu of a battle. A choice is carried out once the menu has played its close animation.</summary>
public sealed class Quiz_Exit : Component
{
    public const string Path = "UI/System/Quiz/Quiz_Exit";

    const int BoardDepth = 90;
    const int CloseAnimation = 1;

    public required Button _cancel, _exit, _setting, _again;
    public required Label _labelExit, _labelAgain;

    Animator _animator = null!;
    eState _state;

    public enum eState
    {
        CANCEL,
        EXIT,
        Setting,
        Again,
    }

    public Component? _root { get; private set; }
    public Component? _parent { get; private set; }

    public static Quiz_Exit CreateQuizExitUI(Component root, Component? parent)
    {
        voWidgetUtils.OpenBlackboard(root.Object, BoardDepth, 1, Vector3.Zero);
        var menu = voResources.Require<SceneObject>("ui", Path).Clone(root.Object).Require<Quiz_Exit>();
        (menu._root, menu._parent, menu._animator) = (root, parent, menu.Require<Animator>());
        menu._cancel.OnClick.Add(menu.OnCancel);
        menu._again.OnClick.Add(menu.OnAgain);
        menu._exit.OnClick.Add(menu.OnExit);
        menu._setting.OnClick.Add(menu.OnSetting);
        return menu;
    }

    public void OnCancel() => Choose(eState.CANCEL);

    public void OnSetting() => Choose(eState.Setting);

    public void OnAgain() => Choose(eState.Again);

    /// <summary>The menu stays open until the server's reply closes it.</summary>
    public void OnExit()
    {
        _state = eState.EXIT;
        StartRoutine(voNetworkManager.Instance.RequestREQ_CS_FIELD_QUIZ_GIVEUP());
    }

    public void StartClose() => _animator.SetInteger("eAnimation", CloseAnimation);

    public void OnAnimationEnd(AnimationEvent animationEvent)
    {
        if (animationEvent.String != "close")
            return;

        CloseQuizExitUI();
        if (_state == eState.Again)
            (_root as FieldUI)?.OnAgain();
        else if (_state == eState.Setting)
            EnvSettingUI.CreateEnvSettingUI(_root!.Object, _root.Object);
    }

    public void CloseQuizExitUI()
    {
        voWidgetUtils.SetActiveBlackboard(false);
        Object.Destroy();
    }

    void Choose(eState state)
    {
        _state = state;
        StartClose();
    }
}

namespace Lexivo.Game;

/// <summary>The pause menu of the timed rooms. A choice is carried out once the menu has played its close animation.</summary>
public sealed class ExitUI : Component
{
    public const string Path = "UI/System/Exit/ExitUI";
    const int BoardDepth = 4;
    const int CloseAnimation = 1;

    public required Button _again, _setting, _exit, _cancel;

    SceneObject _root = null!;
    eState _state;

    public enum eState
    {
        Cancel,
        Exit,
        Setting,
        Again,
    }

    static voNetworkManager Network => voNetworkManager.Instance;

    static bool IsPlayedAlone =>
        GameManager.Instance._roomType is eRoomType.Single or eRoomType.SingleSurvival or eRoomType.SingleRun;

    public static ExitUI CreateExitUI(SceneObject root, SceneObject? parent)
    {
        voWidgetUtils.OpenBlackboard(root, BoardDepth);
        var menu = Windows.Create<ExitUI>(Path, root);
        menu._root = root;
        menu._cancel.OnClick.Add(menu.OnCancel);
        menu._again.OnClick.Add(menu.OnAgain);
        menu._exit.OnClick.Add(menu.OnExit);
        menu._setting.OnClick.Add(menu.OnSetting);
        return menu;
    }

    public void OnCancel() => Choose(eState.Cancel);

    public void OnExit() => Choose(eState.Exit);

    public void OnSetting() => Choose(eState.Setting);

    public void OnAgain() => Choose(eState.Again);

    public void StartClose() => Require<Animator>().SetInteger(Windows.AnimationParameter, CloseAnimation);

    public void OnAnimationEnd(AnimationEvent end)
    {
        if (end.String != Windows.Closed)
            return;

        if (_state == eState.Exit)
        {
            BackToField();
            return;
        }

        CloseExitUI();
        if (_state == eState.Setting)
            EnvSettingUI.CreateEnvSettingUI(_root, _root);
        else if (_state == eState.Again && IsPlayedAlone)
            voRoutineHost.StartRoutine(Network.RequestREQ_CS_SINGLE_QUIZ_RESET());
    }

    public void CloseExitUI()
    {
        voWidgetUtils.SetActiveBlackboard(false);
        Object.Destroy();
    }

    public void BackToField() => Question.Ask(_root, "TeacherMode_Exit", DimmedPopup.Low, OnOk2, OnCancel2, PopupMessageUI.EType.OK);

    public void OnOk2()
    {
        OnCancel2();
        GameManager.Instance.ReturnToPreviousMap();
    }

    public void OnCancel2()
    {
        Question.Dismiss();
        Object.Destroy();
    }

    void Choose(eState state)
    {
        _state = state;
        StartClose();
    }
}

/*
 * Remembers which button was pressed, plays the closing clip and carries out the choice when the
 * clip ends. CreateExitUI binds the buttons, each handler passes its state to Choose, and
 * OnAnimationEnd reads that state back. Cancel only closes the menu.
 */
namespace Lexivo.Game;

/// <summary>The pause menu of the timed rooms.</summary>
public sealed class ExitUI : PauseWindow<ExitUI.eState>
{
    public const string Path = "UI/System/Exit/ExitUI";

    SceneObject _root = null!;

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
        var menu = Windows.Create<ExitUI>(Path, root);
        menu._root = root;
        menu.BindButtons();
        return menu;
    }

    public override void OnCancel() => Choose(eState.Cancel);

    public override void OnExit() => Choose(eState.Exit);

    public override void OnSetting() => Choose(eState.Setting);

    public override void OnAgain() => Choose(eState.Again);

    public void OnAnimationEnd(AnimationEvent end)
    {
        if (end.String != Windows.Closed)
            return;

        // Exit returns before CloseExitUI, so the menu object lives on until the question is
        // answered; OnCancel2 then destroys it.
        if (_state == eState.Exit)
        {
            BackToField();
            return;
        }

        // The menu is given up first, so the reset request runs on voRoutineHost instead of on
        // this component.
        CloseExitUI();
        if (_state == eState.Setting)
            EnvSettingUI.CreateEnvSettingUI(_root, _root);
        else if (_state == eState.Again && IsPlayedAlone)
            voRoutineHost.StartRoutine(Network.RequestREQ_CS_SINGLE_QUIZ_RESET());
    }

    public void CloseExitUI() => Close();

    public void BackToField() => Question.Ask(_root, "TeacherMode_Exit", OnOk2, OnCancel2, PopupMessageUI.EType.OK);

    public void OnOk2()
    {
        // Dismisses the question and destroys the menu before the map changes.
        OnCancel2();
        GameManager.Instance.ReturnToPreviousMap();
    }

    public void OnCancel2()
    {
        Question.Dismiss();
        Object.Destroy();
    }
}

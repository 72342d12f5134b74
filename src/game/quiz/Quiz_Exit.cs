/*
 * Lets the player cancel, change settings, start again or give up. The first three hand their
 * state to Choose, while giving up sends a request and leaves the menu open. OnAnimationEnd then
 * reads the state when the closing animation ends, closes the menu and starts what was chosen.
 */
namespace Lexivo.Game;

/// <summary>The pause menu of a battle.</summary>
public sealed class Quiz_Exit : PauseWindow<Quiz_Exit.eState>
{
    public const string Path = "UI/System/Quiz/Quiz_Exit";

    public required Label _labelExit, _labelAgain;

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
        var menu = voResources.Require<SceneObject>("ui", Path).Clone(root.Object).Require<Quiz_Exit>();
        (menu._root, menu._parent) = (root, parent);
        menu.BindButtons();
        return menu;
    }

    public override void OnCancel() => Choose(eState.CANCEL);

    public override void OnSetting() => Choose(eState.Setting);

    public override void OnAgain() => Choose(eState.Again);

    /// <summary>The menu stays open until the server's reply closes it.</summary>
    public override void OnExit()
    {
        // OnAnimationEnd does nothing for this state beyond closing the menu.
        _state = eState.EXIT;
        StartRoutine(voNetworkManager.Instance.RequestREQ_CS_FIELD_QUIZ_GIVEUP());
    }

    public void OnAnimationEnd(AnimationEvent animationEvent)
    {
        if (animationEvent.String != Windows.Closed)
            return;

        // The follow-up starts only after the menu is told to close. Starting again needs a root
        // that is a FieldUI, and otherwise nothing follows.
        CloseQuizExitUI();
        if (_state == eState.Again)
            (_root as FieldUI)?.OnAgain();
        else if (_state == eState.Setting)
            EnvSettingUI.CreateEnvSettingUI(_root!.Object, _root.Object);
    }

    public void CloseQuizExitUI() => Close();
}

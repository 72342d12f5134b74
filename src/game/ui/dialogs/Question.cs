namespace Lexivo.Game;

/// <summary>The shared popup as a question over the board. Both stay up until whoever asked dismisses them.</summary>
public static class Question
{
    public static void Ask(
        SceneObject? root,
        string key,
        (int Board, int Popup) depths,
        Action onOk,
        Action onCancel,
        PopupMessageUI.EType type = PopupMessageUI.EType.OKCANCEL)
    {
        voWidgetUtils.OpenBlackboard(root, depths.Board);
        voWidgetUtils.OpenPopupMessage(root, type, voTableUtils.GetString(key), onOk, onCancel, null, depths.Popup);
    }

    public static void Dismiss()
    {
        voWidgetUtils.SetActiveBlackboard(false);
        voWidgetUtils.SetActivePopupMessage(false);
    }
}

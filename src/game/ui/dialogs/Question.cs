namespace Lexivo.Game;

/// <summary>The shared popup as a question. It stays up until whoever asked dismisses it.</summary>
public static class Question
{
    /// <summary>Among the popups, under the log window.</summary>
    public const int Depth = 15;

    public static void Ask(
        SceneObject? root,
        string key,
        Action onOk,
        Action onCancel,
        PopupMessageUI.EType type = PopupMessageUI.EType.OKCANCEL) =>
        voWidgetUtils.OpenPopupMessage(root, type, voTableUtils.GetString(key), onOk, onCancel, null, Depth);

    public static void Dismiss() => voWidgetUtils.SetActivePopupMessage(false);
}

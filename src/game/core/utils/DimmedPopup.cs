namespace Lexivo.Game;

/// <summary>The shared popup as a notice with one OK, which hides it.</summary>
public static class DimmedPopup
{
    /// <summary>Shows the text of a key, or a text as it stands. OK hides it and runs <paramref name="then"/>.</summary>
    public static void Show(string textOrKey, Action? then = null)
    {
        var root = Windows.UIRoot;
        voWidgetUtils.OpenPopupMessage(root, PopupMessageUI.EType.OK, voTableUtils.GetString(textOrKey), Close, null, null, Question.Depth);

        void Close()
        {
            voWidgetUtils.SetActivePopupMessage(false);
            then?.Invoke();
        }
    }
}

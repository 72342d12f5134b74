namespace Lexivo.Game;

/// <summary>The shared popup over a board that it only borrows: after OK the board is as the window beneath had it.</summary>
public static class DimmedPopup
{
    public static readonly (int Board, int Popup) Low = (14, 15);
    public static readonly (int Board, int Popup) High = (18, 20);

    /// <summary>Shows the text of a key, or a text as it stands. OK clears the screen and runs <paramref name="then"/>.</summary>
    public static void Show(string textOrKey, (int Board, int Popup)? depths = null, Action? then = null)
    {
        var (boardDepth, popupDepth) = depths ?? Low;
        var root = Windows.UIRoot;

        // The board of a message that this one replaces goes with that message.
        (int Depth, float Alpha)? before = ShownBoard is { } board && !voWidgetUtils.IsPopupOpen ? (board.Depth, board.Alpha) : null;
        voWidgetUtils.OpenBlackboard(root, boardDepth);
        voWidgetUtils.OpenPopupMessage(root, PopupMessageUI.EType.OK, voTableUtils.GetString(textOrKey), Close, null, null, popupDepth);

        void Close()
        {
            if (ShownBoard?.Depth == boardDepth)
                GiveBack(before);
            voWidgetUtils.SetActivePopupMessage(false);
            then?.Invoke();
        }
    }

    static Panel? ShownBoard => voWidgetUtils.Blackboard is { IsRunning: true } board ? board : null;

    static void GiveBack((int Depth, float Alpha)? before)
    {
        if (before is var (depth, alpha))
            voWidgetUtils.ModifyBlackboard(depth, alpha);
        else
            voWidgetUtils.SetActiveBlackboard(false);
    }
}

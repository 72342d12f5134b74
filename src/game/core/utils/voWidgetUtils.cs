namespace Lexivo.Game;

/// <summary>
/// The dimming board, popup message and buy window that all screens share, and the pointer tests. A window that dims what it
/// covers needs no call here: the interface lays the board under whichever modal window is on top (see <see cref="Panel.Modal"/>).
/// The board calls below only ask for it at one more place, for a caller that wants it there, and never take it from a modal
/// window: hiding or closing what was asked for leaves each window still open its board.
/// </summary>
public static class voWidgetUtils
{
    public const uint MessageColor = 0xFF575757;

    const int MessageDepth = 201;

    const string BoardTemplate = "UI/Common/BlackBoard";

    static Panel? _blackboard;
    static PopupMessageUI? _popupMessageUI;
    static BuyUI? _buyUI;

    /// <summary>The board that was opened here, shown or hidden, until it is closed or goes with its scene.</summary>
    static Panel? Blackboard => _blackboard is { Object.IsDoomed: false } ? _blackboard.OrNull() : null;

    /// <summary>
    /// Asks for the board at a depth and darkness, as well as under the topmost modal window; it lies at the higher of the two.
    /// The board is the scene's own, or one made under <paramref name="parent"/> where none is; it keeps its parent.
    /// </summary>
    public static void OpenBlackboard(SceneObject? parent, int depth, float alpha = 1, Vector3 localPosition = default)
    {
        _blackboard = Blackboard ?? SceneBoard() ?? Windows.Create<Panel>(BoardTemplate, parent);
        _blackboard.Object.LocalPosition = localPosition;
        ModifyBlackboard(depth, alpha);
    }

    /// <summary>Moves the board that was opened here, and shows it; nothing when none was.</summary>
    public static void ModifyBlackboard(int depth, float alpha = 1)
    {
        if (Blackboard is not { } board)
            return;
        (board.Depth, board.Dimming) = (depth, alpha);
        SetActiveBlackboard(true);
    }

    /// <summary>Shows or hides the board at the place it was opened at; the modal windows keep theirs.</summary>
    public static void SetActiveBlackboard(bool value) => Blackboard?.IsOpenAtDepth = value;

    /// <summary>Gives up the board that was opened here; the next <see cref="OpenBlackboard"/> asks for one afresh.</summary>
    public static void DestoryBlackboard()
    {
        SetActiveBlackboard(false);
        _blackboard = null;
    }

    static Panel? SceneBoard() =>
        Windows.UIRoot?.Children.Select(child => child.Get<Panel>()).FirstOrDefault(panel => panel is { IsBoard: true });

    public static bool IsPopupOpen => _popupMessageUI is { IsRunning: true };

    public static void OpenPopupMessage(
        SceneObject? uiRoot,
        PopupMessageUI.EType type,
        string desc,
        Action? onOk,
        Action? onCancel,
        Action? onAnimationEnd,
        int depth,
        uint color = MessageColor)
    {
        _popupMessageUI = _popupMessageUI.OrNull() ?? PopupMessageUI.CreatePopupMessageUI(uiRoot, color);
        _popupMessageUI.Initialize(type, desc, onOk, onCancel, onAnimationEnd, depth);
    }

    /// <summary>The standard message over the dimmed screen. Either answer hides it before its action runs.</summary>
    public static void OpenPopupMessage(
        string msg, PopupMessageUI.EType type = PopupMessageUI.EType.OK, Action? okAction = null, Action? cancelAction = null)
    {
        var root = Windows.UIRoot;
        var canCancel = type == PopupMessageUI.EType.OKCANCEL || cancelAction is not null;
        OpenPopupMessage(root, type, msg, () => Answer(okAction), canCancel ? () => Answer(cancelAction) : null, null, MessageDepth);

        static void Answer(Action? action)
        {
            SetActivePopupMessage(false);
            action?.Invoke();
        }
    }

    /// <summary>Answers an open question with "Cancel", for a notice that is about to take its place.</summary>
    public static void CancelPopupQuestion()
    {
        if (_popupMessageUI is { IsRunning: true, _okCancel.IsActive: true })
            _popupMessageUI.OnCancel();
    }

    public static void SetActivePopupMessage(bool value) => _popupMessageUI.OrNull()?.Object.SetActive(value);

    public static void DestoryPopupMessage()
    {
        _popupMessageUI.OrNull()?.Object.Destroy();
        _popupMessageUI = null;
    }

    public static void CreateBuyUI(
        Component root, Component? parent, string name, int gold, string desc, Action onOk, Action onCancel, int depth)
    {
        if (_buyUI is { Object.IsDoomed: false })
            _buyUI.Reopen(name, gold, desc, onOk, onCancel);
        else
            _buyUI = BuyUI.CreateBuyUI(root, root, name, gold, desc, onOk, onCancel, depth);
    }

    public static SceneObject Instantiate(SceneObject parent, string pathName) =>
        Instantiate(parent, voResources.Require<SceneObject>(Windows.Bundle, pathName));

    public static SceneObject Instantiate(SceneObject parent, SceneObject template)
    {
        var child = template.Copy();
        child.Layer = parent.Layer;
        child.ResetPlacement();
        child.SetParent(parent);
        return child;
    }

    public static bool HoveredOnGUI() => Interface.WidgetAt(Interface.Pointer) is not null;

    /// <summary>Whether the pointer is over a widget that is not on the canvas.</summary>
    public static bool HoveredOnGUI2() => Interface.HoveredTier is not (null or Tier.BySibling);

    public static bool HoveredOnGUI3() => Interface.Hovered is not null;

    public static void SetDefaultReturn(SceneObject receiver) => Interface.FallThrough = receiver;
}

/// <summary>The canvas's pointer test.</summary>
public static class voCanvasUtiles
{
    public static bool IsPointerOverUIObject() => Interface.HoveredTier == Tier.BySibling;
}

/// <summary>Wraps texts in colour mark-up.</summary>
public static class WidgetConstColor
{
    public const string Color_Green = "25da13";
    public const string Color_Red = "ff0000";

    public static string Format(string colour, object value) => string.Format("[{0}]{1}[-]", colour, value);

    public static string Format(string colour, params object[] args) => Format(colour, string.Concat(args));
}

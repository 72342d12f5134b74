/*
 * Lists the messages kept by voDebug in a scrolling list, whose rows put their message into a
 * label. ShowLog wakes the registered window and has it copy the messages, so later ones appear
 * only after another refresh.
 */
namespace Lexivo.Game;

/// <summary>A window that lists the kept log, a message a row.</summary>
public sealed class LogViewer : Component
{
    static LogViewer? _instance;

    LoopScrollViewManager List => Object.GetBelow<LoopScrollViewManager>()!;

    public static void ShowLog()
    {
        _instance.OrNull()?.Object.SetActive(true);
        _instance.OrNull()?.Refresh();
    }

    public void Refresh() => Show(voDebug._listMessage);

    public void OnRefresh() => Refresh();

    /// <summary>
    /// Empties only the list's own copy; voDebug._listMessage keeps its messages.
    /// </summary>
    public void OnExit() => Show([]);

    protected override void OnCreate() => _instance = _instance.OrNull() ?? this;

    void Show(IEnumerable<string> messages)
    {
        List._itemDatas.Clear();
        List._itemDatas.AddRange(messages);
        List.RefreshLoopScrollView();
    }
}

/// <summary>One message of the <see cref="LogViewer"/>.</summary>
public sealed class LogViewerItem : LoopBaseItem
{
    Label? _label;

    public override void OnAwake() => _label = Object.GetBelow<Label>();

    public override void UpdateData(object data)
    {
        // Data that is not a string leaves the row's earlier text in place.
        if (data is string text)
            _label?.Text = text;
    }
}

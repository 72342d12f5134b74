namespace Lexivo.Game;

// A trade is a question, a request and a progress bar. From the first to the last the guard is up and the window takes no
// pointer, so that it stays as it is, on its board, until the trade is over.
public abstract partial class PreviewWindow
{
    const float ProgressSeconds = 1;

    static readonly Vector3 ProgressPosition = new(0, 0, -500);

    bool _dirtyButton;

    /// <summary>The server has said no, so no completion will come.</summary>
    public void OnRefused()
    {
        if (!_dirtyButton)
            return;

        (Network.onNetworkEnd, Network.onNetworkEndParam) = (null, null);
        Release();
    }

    /// <summary>A name within a sentence: its key's text, on one line.</summary>
    public static string Phrase(string key, string nameKey) =>
        string.Format(voTableUtils.GetString(key), voTableUtils.GetString(nameKey).ReplaceLineEndings(" "));

    /// <summary>False while another trade is under way.</summary>
    protected bool TryGuard()
    {
        if (_dirtyButton)
            return false;

        _dirtyButton = true;
        Require<Panel>().TakesPointer = false;
        return true;
    }

    /// <summary>Makes the window usable again.</summary>
    protected void Release()
    {
        _dirtyButton = false;
        Require<Panel>().TakesPointer = true;
    }

    protected void Ask(string question, Action onOk) => Popup(PopupMessageUI.EType.OKCANCEL, question, onOk, Release);

    protected void Tell(string message, Action? onOk = null) => Popup(PopupMessageUI.EType.OK, message, onOk ?? Release, null);

    protected void Request(IEnumerator sender, Action completion)
    {
        Network.onNetworkEnd = completion;
        StartRoutine(sender);
    }

    protected void Request(IEnumerator sender, Action<object> completion)
    {
        Network.onNetworkEndParam = completion;
        StartRoutine(sender);
    }

    protected void ShowProgress(Action then)
    {
        var bar = ProcessingUI.CreateProcessingUI(ProgressPosition);
        voGameUtils.Move(0, 1, ProgressSeconds, share => bar.OrNull()?.Slider = share, _ =>
        {
            ProcessingUI.DestoryUI();
            if (this.Exists())
                then();
        });
    }

    void Popup(PopupMessageUI.EType type, string text, Action onOk, Action? onCancel)
    {
        voWidgetUtils.OpenPopupMessage(
            _root.Object, type, text, Hiding(onOk), onCancel is null ? null : Hiding(onCancel), null, Question.Depth);

        static Action Hiding(Action answer) => () =>
        {
            voWidgetUtils.SetActivePopupMessage(false);
            answer();
        };
    }
}

/*
 * Plays the opening story page by page. OnStart binds the buttons and calls OnNext, which shows a
 * page and types its label; pressing next on the last page leaves for the next scene, as the exit
 * button does at any time.
 */
namespace Lexivo.Game;

/// <summary>The story's opening: pages whose texts type themselves out.</summary>
public sealed class IntroUI : Component
{
    const float LetterSeconds = 0.16f;
    const int ClosingPage = 5;
    const float ClosingDelay = 2;

    public required List<SceneObject> _listScene;

    /// <summary>One for each page, and then the closing words.</summary>
    public required List<Label> _listLabel;

    public required Button _next;
    public required Button _exit;

    /// <summary>
    /// Starts at -1 so that the first OnNext lands on page 0.
    /// </summary>
    int _order = -1;
    Routine? _typing;

    public void OnNext()
    {
        if (_order >= _listScene.Count - 1)
        {
            OnExit();
            return;
        }

        // _typing holds either the typing or the wait before the closing words. Left running, it
        // would go on over the page that follows.
        StopRoutine(_typing);
        _order++;
        for (var page = 0; page < _listScene.Count; page++)
            _listScene[page].SetActive(page == _order);
        // Page index 5, the sixth, goes on to Conclude, which waits two seconds and types the last
        // label.
        Type(_listLabel[_order], _order == ClosingPage ? Conclude : null);
    }

    public void OnExit() => SceneManager_LEXIVO.Load(voTableUtils.GetSwitch("UseQRCode") ? "QRCode" : "CharacterSelect");

    protected override void OnStart()
    {
        _next.OnClick.Add(OnNext);
        _exit.OnClick.Add(OnExit);
        OnNext();
    }

    void Conclude() => _typing = StartRoutine(voGameUtils.DelayedAction(ClosingDelay, () => Type(_listLabel[^1], null)));

    void Type(Label label, Action? then)
    {
        _listLabel.ForEach(each => each.Object.SetActive(each == label));
        // The label itself holds the full text, so it must be read before the label is emptied for
        // typing.
        var text = label.Text;
        label.Text = "";
        _typing = StartRoutine(voGameUtils.TypingWord(label, text, LetterSeconds, then));
    }
}

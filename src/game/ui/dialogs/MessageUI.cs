/*
 * Raises the shared mask, shows a message box and reports the player's choice through one of two
 * callbacks. CreateMessageUI calls Initialize, which sets the texts, wires the buttons and plays
 * the opening animation. A click only records the answer in Close and starts the closing
 * animation. OnAnimationEnd then lowers the mask, destroys the box and runs the callback.
 */
namespace Lexivo.Game;

/// <summary>The canvas's modal message box. Its texts are keys, and its answer is given once it has closed.</summary>
public sealed class MessageUI : Component
{
    public required voLocalizeCanvas _title;
    public required voLocalizeCanvas _desc;
    public required Button _ok1;
    public required Button _ok2;
    public required Button _cancel2;

    Animator? _animator;
    bool _ok;
    Action? _onOk;
    Action? _onCancel;

    public enum eButton
    {
        Ok,
        OkCancel,
    }

    public static MessageUI CreateMessageUI(
        string title, string desc, eButton type = eButton.Ok, Action? onOk = null, Action? onCancel = null) =>
        CreateMessageUI(Windows.UICanvas, title, desc, type, onOk, onCancel);

    public static MessageUI CreateMessageUI(SceneObject? parent, string title, string desc, eButton type, Action? onOk, Action? onCancel)
    {
        // Comes before the box is made, since raising the mask moves it to the end of its
        // siblings, where it would cover a box already on the same canvas.
        BlackMaskUI.CreateBlackMaskUI();
        var box = Windows.Create<MessageUI>("UI/Common/MessageUI", parent);
        box.Initialize(title, desc, type, onOk, onCancel);
        return box;
    }

    public void Initialize(string title, string desc, eButton type, Action? onOk, Action? onCancel)
    {
        // Without a title key the label keeps the text it already has.
        if (!string.IsNullOrEmpty(title))
            _title.SetIDParam(title);
        _desc.SetIDParam(desc);
        (_onOk, _onCancel) = (onOk, onCancel);

        Offer(_ok1, type == eButton.Ok, answer: true);
        Offer(_ok2, type == eButton.OkCancel, answer: true);
        Offer(_cancel2, type == eButton.OkCancel, answer: false);
        (_animator ??= Require<Animator>()).PlayOpen();
    }

    public void OnAnimationEnd(AnimationEvent end)
    {
        if (end.String != Windows.Closed)
            return;

        // Lowered before the answer runs, so that a window which the answer opens finds the mask right under itself.
        BlackMaskUI.DestoryUI(onlyCount: false);
        Object.Destroy();
        (_ok ? _onOk : _onCancel)?.Invoke();
    }

    void Offer(Button button, bool shown, bool answer)
    {
        button.Object.SetActive(shown);
        // The answer travels as the argument of Close, so one method serves all three buttons.
        button.OnClick.Add(this, nameof(Close), answer);
    }

    void Close(bool ok)
    {
        _ok = ok;
        _animator?.PlayClose();
    }
}

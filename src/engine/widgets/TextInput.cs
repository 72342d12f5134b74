/*
 * Keeps a text and a caret index, and turns queued keystrokes into edits of them. Take picks the
 * edit for a key, and every edit or caret move goes through Replace, which stores both values,
 * redraws through Show and then reports a changed text. A world service remembers the one input
 * that has the focus. The focused input empties the keystroke queue in its OnUpdate, passing each
 * key to whichever input holds the focus at that moment.
 */
using System.Globalization;

namespace Lexivo.Engine;

/// <summary>One line of text that the player edits. It ignores the keys while another window covers it.</summary>
public sealed class TextInput : Component, IPointerListener
{
    const char Bullet = '•';
    const float BlinkPeriod = 1;

    /// <summary>Each is offered the text, and <see cref="OnFocusChange"/> whether it has the focus.</summary>
    public readonly CallList OnChange = new(), OnSubmit = new(), OnFocusChange = new();

    readonly TextLayout _beforeCaret = new();
    [Authored] string _text = "";
    /// <summary>
    /// An index in UTF-16 units into the text, from 0 to its length.
    /// </summary>
    int _caret;
    float _blinkStart;

    /// <summary>A hugging label with its pivot on the left, inside a widget that clips it.</summary>
    public required Label Label { get; init; }

    /// <summary>A sibling of the label.</summary>
    public required SceneObject Caret { get; init; }

    public SceneObject? Placeholder { get; init; }
    public SceneObject? FocusRing { get; init; }
    public bool Masked { get; set; }
    public int MaxLength { get; set; } = 64;

    public static TextInput? Focused => World.Service<Focus>().Input.OrNull();

    public string Text
    {
        get => _text;
        // The caret is clamped to the end. MaxLength is not applied here, only to what is typed or
        // pasted.
        set => Replace(value ?? "", caret: int.MaxValue);
    }

    public bool HasFocus
    {
        get => Focused == this;
        set
        {
            if (value == HasFocus)
                return;

            // Must come before the new owner is stored, because losing the focus clears both the
            // owner and IsTyping.
            if (value)
                Focused?.HasFocus = false;
            World.Service<Focus>().Input = value ? this : null;
            World.Service<InputState>().IsTyping = value;
            // The text is the same, so this only moves the caret to the end and redraws, without
            // raising OnChange.
            Replace(_text, caret: int.MaxValue);
            OnFocusChange.Invoke(this, value);
        }
    }

    /// <summary>Nothing lies over it.</summary>
    public bool IsReachable => IsRunning && Interface.WidgetAt(Object.Position.XY)?.Object.IsWithin(Object) == true;

    public bool OnPointer(in PointerEvent pointer)
    {
        if (pointer.Action == PointerAction.Press)
            HasFocus = true;
        return pointer.Action is PointerAction.Press or PointerAction.Click;
    }

    protected override void OnEnable() => Show();

    protected override void OnDisable() => HasFocus = false;

    protected internal override void OnUpdate()
    {
        // The router has already updated Selected for this press. A press on nothing leaves it
        // null, which also counts as outside. Inputs under a form keep their focus.
        if (HasFocus && Input.PointerWentDown && Interface.Selected?.IsWithin(Object) != true && Object.GetAbove<Form>() is null)
            HasFocus = false;
        if (!HasFocus)
            return;

        // Tab may hand the focus on halfway through a frame's typing, so the keys are taken from the queue one by one.
        var keystrokes = World.Service<InputState>().Keystrokes;
        while (keystrokes.Count > 0 && Focused is { IsReachable: true } input)
        {
            var keystroke = keystrokes[0];
            keystrokes.RemoveAt(0);
            input.Take(keystroke);
        }
        // Visible for the first half of each period. Show restarts the period, so the caret stays
        // lit while typing.
        Caret.SetActive(HasFocus && (Time.UnscaledNow - _blinkStart) % BlinkPeriod < BlinkPeriod / 2);
    }

    void Take(Keystroke keystroke)
    {
        switch (keystroke)
        {
            case { Text: { } typed }:
                Insert(typed);
                break;
            case { Key: Key.V, Control: true }:
                Insert(World.Current.Host.Find<IClipboard>()?.Text ?? "");
                break;
            case { Key: Key.Backspace }:
                // At the start of the text PreviousStop gives 0, so nothing is removed.
                Replace(_text[..PreviousStop()] + _text[_caret..], PreviousStop());
                break;
            case { Key: Key.Delete }:
                Replace(_text[.._caret] + _text[NextStop()..], _caret);
                break;
            case { Key: Key.Left or Key.Right }:
                Replace(_text, keystroke.Key == Key.Left ? PreviousStop() : NextStop());
                break;
            case { Key: Key.Home or Key.End }:
                Replace(_text, keystroke.Key == Key.Home ? 0 : _text.Length);
                break;
            case { Key: Key.Tab }:
                Object.GetAbove<Form>()?.MoveFocus(keystroke.Shift ? -1 : 1);
                break;
            case { Key: Key.Enter }:
                OnSubmit.Invoke(this, _text);
                Object.GetAbove<Form>()?.Submit();
                break;
        }
    }

    /// <summary>
    /// Drops control characters, line breaks among them, and goes rune by rune so that a surrogate
    /// pair is never split. At 63 of 64 units, a two-unit emoji no longer fits, and the rest of the
    /// input is dropped with it.
    /// </summary>
    void Insert(string typed)
    {
        var fitting = "";
        foreach (var rune in typed.EnumerateRunes().Where(rune => !System.Text.Rune.IsControl(rune)))
        {
            if (_text.Length + fitting.Length + rune.Utf16SequenceLength > MaxLength)
                break;
            fitting += rune;
        }
        Replace(_text.Insert(_caret, fitting), _caret + fitting.Length);
    }

    /// <summary>
    /// Steps over whole text elements. For an "a" followed by an "e" with a separate combining
    /// accent, the elements start at 0 and 1, so from caret 3 this gives 1 and Backspace removes
    /// letter and accent together.
    /// </summary>
    int PreviousStop() => StringInfo.ParseCombiningCharacters(_text).LastOrDefault(start => start < _caret);

    int NextStop() => _caret + StringInfo.GetNextTextElementLength(_text, _caret);

    void Replace(string text, int caret)
    {
        var changed = text != _text;
        (_text, _caret) = (text, Math.Min(caret, text.Length));
        // The values are stored even while not running; OnEnable shows them later, and OnChange
        // stays silent.
        if (!IsRunning)
            return;

        Show();
        if (changed)
            OnChange.Invoke(this, text);
    }

    void Show()
    {
        // One bullet per UTF-16 unit, so the caret index fits the masked text as well.
        Label.Text = Masked ? new(Bullet, _text.Length) : _text;
        Placeholder?.SetActive(_text.Length == 0);
        FocusRing?.SetActive(HasFocus);
        Caret.SetActive(HasFocus);
        _blinkStart = Time.UnscaledNow;

        var window = Label.Object.Parent!.Require<Widget>().Area.Inset(2);
        var caretX = _beforeCaret.Set(new(Label.Text[.._caret], Label.FontSize, Styled: false)).Extent.X;
        // Shifts the text left just enough to keep the caret in view. In a window 200 wide, a
        // caret at 250 moves the label 50 to the left and lands on the right edge; a caret at 120
        // moves nothing.
        var left = window.Min.X - MathF.Max(0, caretX - window.Width);
        Label.Object.LocalPosition = new(left, 0, 0);
        Caret.LocalPosition = new(left + caretX, 0, 0);
    }

    sealed class Focus
    {
        public TextInput? Input;
    }
}

/*
 * Takes a number typed on a pad. InitailizeInput empties the entry and binds the keys, the input
 * and delete handlers change _inputString and the pad's label together, and OnEnter sends the
 * entry.
 */
namespace Lexivo.Game;

public sealed partial class Quiz_Main
{
    const int LongestEntry = 12;
    const string Point = ".";

    string _inputString = "";

    public void InitailizeInput(NumberPadBinder binder)
    {
        binder._lable.Text = _inputString = "";
        // Handlers are bound by name and differ in the pad type they accept, so the pair must fit
        // the binder's own type.
        var (input, delete) = binder switch
        {
            NP_ILSE => (nameof(OnInput_ILSE), nameof(OnDel_ILSE)),
            NP_SE => (nameof(OnInput_SE), nameof(OnDel_SE)),
            _ => (nameof(OnInput), nameof(OnDel)),
        };
        // A key types its place in the list, so the list must start with the key for 0.
        foreach (var (figure, key) in binder._listFigure.Index())
            key.OnClick.Add(this, input, $"{figure}", binder);
        binder._point.OnClick.Add(this, input, Point, binder);
        binder._del.OnClick.Add(this, delete, binder);
        binder._enter.OnClick.Add(this, nameof(OnEnter));
    }

    public void OnInput(string value, NumberPadBinder binder)
    {
        // A thirteenth character or a second point is ignored: after 3.1 another point changes
        // nothing, while 4 gives 3.14.
        if (_inputString.Length < LongestEntry && !(value == Point && _inputString.Contains(Point)))
            binder._lable.Text = _inputString += value;
    }

    public void OnDel(NumberPadBinder binder)
    {
        if (_inputString.Length > 0)
            binder._lable.Text = _inputString = _inputString[..^1];
    }

    // Each pad's keys have handlers of their own, which all type into the one entry.
    public void OnInput_ILSE(string value, NP_ILSE binder) => OnInput(value, binder);

    public void OnInput_SE(string value, NP_SE binder) => OnInput(value, binder);

    public void OnDel_ILSE(NP_ILSE binder) => OnDel(binder);

    public void OnDel_SE(NP_SE binder) => OnDel(binder);

    public void OnEnter()
    {
        if (TakeLock())
            _onSendAnswer?.Invoke(_inputString);
    }
}

namespace Lexivo.Game;

public sealed partial class Quiz_Main
{
    const int LongestEntry = 12;
    const string Point = ".";

    string _inputString = "";

    public void InitailizeInput(NumberPadBinder binder)
    {
        binder._lable.Text = _inputString = "";
        foreach (var (figure, key) in binder._listFigure.Index())
            key.OnClick.Add(this, nameof(OnInput), $"{figure}", binder);
        binder._point.OnClick.Add(this, nameof(OnInput), Point, binder);
        binder._del.OnClick.Add(this, nameof(OnDel), binder);
        binder._enter.OnClick.Add(this, nameof(OnEnter));
    }

    public void OnInput(string value, NumberPadBinder binder)
    {
        if (_inputString.Length < LongestEntry && !(value == Point && _inputString.Contains(Point)))
            binder._lable.Text = _inputString += value;
    }

    public void OnDel(NumberPadBinder binder)
    {
        if (_inputString.Length > 0)
            binder._lable.Text = _inputString = _inputString[..^1];
    }

    public void OnEnter()
    {
        if (TakeLock())
            _onSendAnswer?.Invoke(_inputString);
    }
}

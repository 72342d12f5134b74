namespace Lexivo.Game;

/// <summary>Keeps the label or world text on its object showing a text key in the current language.</summary>
public abstract class LocalizedText : Component
{
    public string _id = "";
    public object[] _params = [];

    /// <summary>Shown in place of the bare key, by a text that can appear before the tables have loaded.</summary>
    public string? _standIn;

    Label? _label;
    WorldText? _textMesh;

    public void SetIDParam(string id, params object[] args)
    {
        _id = id;
        SetParam(args);
    }

    public void SetParam(params object[] args)
    {
        _params = args;
        Initialize();
    }

    public void Initialize()
    {
        if (string.IsNullOrEmpty(_id))
            return;

        var text = voTableUtils.GetString(_id);
        if (text == _id)
            text = _standIn ?? text;
        if (_params.Length > 0)
            text = string.Format(text, [.. _params.Select(Localize)]);

        if ((_label ??= Get<Label>()) is { } label)
            label.Text = text;
        else
            (_textMesh ??= Require<WorldText>()).Text = text;
    }

    // A number stays a number, so that the format writes it as the current language does.
    static object Localize(object argument) =>
        argument is IFormattable and not Enum ? argument : voTableUtils.GetString(argument.ToString()!);
}

/// <summary>A kind of localised text, which knows its enabled members so that a change of language reaches them.</summary>
public abstract class LocalizedText<TSelf> : LocalizedText where TSelf : LocalizedText<TSelf>
{
    static readonly List<LocalizedText> _listLocalize = [];

    public static void ResetLocalize() => _listLocalize.ForEach(text => text.Initialize());

    protected override void OnCreate() => Initialize();

    protected override void OnEnable()
    {
        _listLocalize.Add(this);
        Initialize();
    }

    protected override void OnDisable() => _listLocalize.Remove(this);
}

/// <summary>A localised text under the interface root or in the world.</summary>
public sealed class voLocalize : LocalizedText<voLocalize>;

/// <summary>A localised text on the canvas.</summary>
public sealed class voLocalizeCanvas : LocalizedText<voLocalizeCanvas>;

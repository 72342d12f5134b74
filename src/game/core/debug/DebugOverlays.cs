using System.Text;

namespace Lexivo.Game;

/// <summary>Counts frames a second.</summary>
public sealed class FrameDebuger : Component
{
    public required Label touchInfo;

    readonly StringBuilder _debugText = new();
    float _countedSince;
    int _frames;

    public int lastFPS { get; private set; }

    /// <summary>For a test scene's buttons; neither does anything.</summary>
    public void SpawnDummyCharacter()
    {
    }

    /// <inheritdoc cref="SpawnDummyCharacter"/>
    public void DisableSpawnCharacter()
    {
    }

    protected override void OnStart() => _countedSince = Time.Now;

    protected override void OnUpdate()
    {
        touchInfo.Text = _debugText.ToString();
        _frames++;
        if (Time.Now - _countedSince > 1)
            (lastFPS, _frames, _countedSince) = (_frames, 0, Time.Now);
    }
}

/// <summary>Lines of text over the letter game, beginning with the members of the room.</summary>
public sealed class DebugUI : Component
{
    public required Label _line;
    public required SceneObject _lines;

    static DebugUI? _instance;

    public static DebugUI? Instance => _instance.OrNull();

    public void AddLog(string text)
    {
        var line = _line.Object.Clone(_lines);
        line.Require<Label>().Text = text;
        line.SetActive(true);
    }

    protected override void OnCreate()
    {
        if (Instance is null)
            _instance = this;
        else
            Object.Destroy();
    }

    protected override void OnStart()
    {
        foreach (var member in voNetworkManager.Instance?._roomUserInfoList ?? [])
            AddLog(Protocol.Json.SerializeIndented(member));
    }
}

/// <summary>Gives the input on its object the focus at Return, and empties it when editing ends.</summary>
public sealed class SubmitWithButton : Component
{
    public Key submitKey = Key.Enter;

    TextInput Field => Require<TextInput>();

    public static bool isInvalid(string text) => string.IsNullOrEmpty(text);

    public void validateAndSubmit()
    {
        if (!isInvalid(Field.Text))
            Log.Info(Field.Text);
    }

    protected override void OnStart()
    {
        Field.OnSubmit.Add(this, nameof(OnEditing), false);
        Field.OnFocusChange.Add(this, nameof(OnEditing));
    }

    // Late, so that the Return which gives the focus is not also taken as the end of the line.
    protected override void OnLateUpdate()
    {
        if (Input.WentDown(submitKey))
            Field.HasFocus = true;
    }

    void OnEditing(bool goesOn)
    {
        if (!goesOn)
            Field.Text = "";
    }
}

namespace Lexivo.Game;

/// <summary>Types a text into its label. Pressing anywhere shows the whole of it at once.</summary>
public sealed class Typewriter : Component
{
    const float SecondsPerCharacter = 0.08f;

    string _whole = "";
    Routine? _typing;

    Label Label => Require<Label>();

    /// <summary>Empties the label and keeps the text for <see cref="Type"/>.</summary>
    public void Load(string text)
    {
        StopRoutine(_typing);
        (_whole, Label.Text) = (text, "");
    }

    public void Type(Action? onComplete = null) =>
        _typing = StartRoutine(voGameUtils.TypingWord(Label, _whole, SecondsPerCharacter, onComplete));

    protected override void OnUpdate()
    {
        if (Input.PointerIsHeld)
            Label.Text = _whole;
    }
}

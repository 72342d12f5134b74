namespace Lexivo.Game;

/// <summary>The green or red cover of an option button, which repeats in white whatever the button shows.</summary>
public sealed class VerdictBar : Component
{
    const float OutlineWidth = 4;

    public required SceneObject _content;
    public Color _outline;

    SceneObject? _echo;

    protected override void OnEnable()
    {
        _echo = _content.Clone(Object);
        _echo.SiblingIndex = 0;
        foreach (var widget in _echo.GetAllBelow<Widget>())
        {
            widget.Color = Color.White;
            if (widget is Label label)
                (label.Text, label.Outline, label.OutlineWidth) = (label.PlainText, _outline, OutlineWidth);
        }
    }

    protected override void OnDisable() => _echo?.Destroy();
}

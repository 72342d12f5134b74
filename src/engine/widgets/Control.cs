namespace Lexivo.Engine;

/// <summary>Something that is clicked: it swells under the pointer and sinks when pressed. Its object needs a solid widget.</summary>
public abstract class Control : Component, IPointerListener
{
    const float HoverScale = 1.04f;
    const float PressScale = 0.95f;
    const float Stiffness = 22;

    bool _isHovered;
    bool _isPressed;
    float _scale = 1;

    /// <summary>When off it is drawn faint and ignores clicks. To lock it without fading, disable the component.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The child that answers the pointer; none for no feedback.</summary>
    public SceneObject? Face { get; set; }

    /// <summary>Forgets any hover or press.</summary>
    public void Relax()
    {
        _isHovered = _isPressed = false;
        Scale(1);
    }

    public bool OnPointer(in PointerEvent pointer)
    {
        switch (pointer.Action)
        {
            case PointerAction.Enter or PointerAction.Leave:
                _isHovered = pointer.Action == PointerAction.Enter;
                return true;
            case PointerAction.Press or PointerAction.Release:
                _isPressed = pointer.Action == PointerAction.Press;
                return true;
            case PointerAction.Click:
                if (Interactable)
                    OnClicked();
                return true;
            default:
                return false;
        }
    }

    protected abstract void OnClicked();

    protected internal override void OnUpdate()
    {
        var goal = !Interactable || !_isHovered ? 1 : _isPressed ? PressScale : HoverScale;
        if (_scale != goal)
            Scale(MathF.Abs(goal - _scale) < 0.002f ? goal : float.Lerp(goal, _scale, MathF.Exp(-Stiffness * Time.UnscaledDelta)));
    }

    protected override void OnDisable() => Relax();

    void Scale(float scale) => Face.OrNull()?.LocalScale = new(_scale = scale);
}

/// <summary>Runs its click list.</summary>
public sealed class Button : Control
{
    public readonly CallList OnClick = new();

    protected override void OnClicked() => OnClick.Invoke(this);
}

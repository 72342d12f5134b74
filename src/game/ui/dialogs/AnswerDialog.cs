namespace Lexivo.Game;

/// <summary>A dialog that takes one answer per opening, and runs its action as it starts to close.</summary>
public abstract class AnswerDialog : Component
{
    protected Action? _onOk;
    protected Action? _onOpenAnimationEnd;
    protected Action? _onCloseAnimationEnd;
    protected bool _dirty;

    protected Animator _animator => Require<Animator>();

    public void OnAnimationEnd(AnimationEvent end)
    {
        if (end.String == Windows.Opened)
            _onOpenAnimationEnd?.Invoke();
        else if (end.String == Windows.Closed)
            OnClosed();
    }

    protected void Answer(Action? action)
    {
        if (_dirty)
            return;

        _dirty = true;
        _animator.PlayClose();
        action?.Invoke();
    }

    protected virtual void OnClosed() => _onCloseAnimationEnd?.Invoke();
}

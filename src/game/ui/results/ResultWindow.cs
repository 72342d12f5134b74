namespace Lexivo.Game;

/// <summary>A window that ends a quiz or a game: it shows what it is handed, and hands control back once it has closed.</summary>
public abstract class ResultWindow : Component
{
    protected const int CloseAnimation = 1;

    public SceneObject? _root { get; private set; }
    public SceneObject? _parent { get; private set; }

    protected Animator _animator => Require<Animator>();

    public virtual void OnOk() => Animate(CloseAnimation);

    public void OnAnimationEnd(AnimationEvent end)
    {
        if (end.String == Windows.Opened)
            OnOpened();
        else if (end.String == Windows.Closed)
            OnClosed();
    }

    protected static T Create<T>(string path, SceneObject root, SceneObject? parent) where T : ResultWindow
    {
        var window = Windows.Create<T>(path, root);
        (window._root, window._parent) = (root, parent);
        return window;
    }

    protected void Animate(int state) => _animator.SetInteger(Windows.AnimationParameter, state);

    protected virtual void OnOpened()
    {
    }

    protected virtual void OnClosed() => Object.Destroy();
}

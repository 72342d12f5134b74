/*
 * Builds a purchase prompt, fills it and turns the player's choice into one callback. CreateBuyUI
 * makes the window and hands the texts and actions to Reopen, which can also refill an existing
 * window. Both handlers go through Answer, which runs the action and starts the closing animation;
 * the end of that animation destroys the object.
 */
namespace Lexivo.Game;

/// <summary>Asks whether to buy something for gold.</summary>
public sealed class BuyUI : Component
{
    public required Label _name;
    public required Label _gold;
    public required Label _desc;
    public required Button _ok;

    Action? _onOk;
    Action? _onCancel;

    public Component? _root { get; private set; }
    public Component? _parent { get; private set; }

    public string Name
    {
        set => _name.Text = value;
    }

    public int Gold
    {
        set => Windows.ShowAmount(_gold, value);
    }

    public string Desc
    {
        set => _desc.Text = value;
    }

    Animator _animator => Require<Animator>();

    public static BuyUI CreateBuyUI(
        Component root, Component? parent, string name, int gold, string desc, Action onOk, Action onCancel, int depth)
    {
        var window = Windows.Create<BuyUI>("UI/Common/BuyUI", root.Object);
        (window._root, window._parent) = (root, parent);
        window.Reopen(name, gold, desc, onOk, onCancel);
        window._ok.OnClick.Add(window, nameof(OnOk));
        window.Require<Panel>().Depth = depth;
        return window;
    }

    /// <summary>
    /// Works only until the closing animation has ended, because the object is destroyed then.
    /// </summary>
    public void Reopen(string name, int gold, string desc, Action onOk, Action onCancel)
    {
        (Name, Gold, Desc, _onOk, _onCancel) = (name, gold, desc, onOk, onCancel);
        _animator.SetInteger(Windows.AnimationParameter, 0);
        Object.SetActive(true);
    }

    public void OnOk() => Answer(_onOk);

    public void OnCancel() => Answer(_onCancel);

    public void OnAnimationEnd(AnimationEvent end)
    {
        if (end.String == Windows.Closed)
            Object.Destroy();
    }

    void Answer(Action? action)
    {
        // A double click must not buy twice.
        (_onOk, _onCancel) = (null, null);
        // The parameter still holds the delegate although the fields are null by now. A second
        // click passes null instead, so it runs nothing and merely sets the animator parameter
        // again.
        action?.Invoke();
        _animator.SetInteger(Windows.AnimationParameter, 1);
    }
}

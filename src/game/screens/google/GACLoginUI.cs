/*
 * Switches between two views, the sign-in choice and the waiting view, with ShowWaiting keeping
 * _dirtyButton in step with them. A press of the Google button shows the waiting view and starts
 * the sign-in; if the player gives up, the Cancelled event brings the choice back through
 * OfferAgain. The latest window is kept in _instance, so that CloseGACLoginUI can destroy it
 * without a reference.
 */
namespace Lexivo.Game;

/// <summary>The sign-in choice of the Google edition. While the browser is at work it offers to give up instead.</summary>
public sealed class GACLoginUI : Component
{
    public const string Path = "UI/System/Login/GACLoginUI";

    static GACLoginUI? _instance;

    public required Button _googleLogin;
    public required FirebaseGoogleLogin _firebaseGoogleLogin;
    public required SceneObject _choice, _waiting;

    internal SceneObject? _root;
    internal SceneObject? _parent;

    bool _dirtyButton;

    public static GACLoginUI CreateGACLogInUI(SceneObject root, SceneObject parent)
    {
        var window = Windows.Create<GACLoginUI>(Path, root);
        (window._root, window._parent) = (root, parent);
        window._googleLogin.OnClick.Add(window.OnGoogleLogin);
        window._firebaseGoogleLogin.Cancelled += window.OfferAgain;
        return _instance = window;
    }

    public static void CloseGACLoginUI() => _instance.OrNull()?.Object.Destroy();

    public void OnGoogleLogin()
    {
        if (_dirtyButton)
            return;

        // Without a client ID or a Google service this passes false: the choice stays, a popup
        // explains, and the button can be pressed again.
        ShowWaiting(_firebaseGoogleLogin.IsSetUp);
        if (_firebaseGoogleLogin.IsSetUp)
            _firebaseGoogleLogin.OnSignIn();
        else
            DimmedPopup.Show("GACLoginUI_NotSetUp");
    }

    public void OnAppleLogin(Button button) => _dirtyButton = true;

    public void OnCustomLogin(Button button) => _dirtyButton = true;

    internal void OfferAgain() => ShowWaiting(false);

    void ShowWaiting(bool waiting)
    {
        _dirtyButton = waiting;
        _choice.SetActive(!waiting);
        _waiting.SetActive(waiting);
        Object.SetActive(true);
    }
}

namespace Lexivo.Game;

/// <summary>A window of the membership service, which stands on the canvas's counted mask.</summary>
public abstract class MembershipWindow : Component
{
    public const string Folder = "UI/System/RegisterMembership/";

    internal SceneObject _root = null!;
    internal SceneObject _parent = null!;

    protected static voNetworkManager Network => voNetworkManager.Instance;

    protected static T Create<T>(string path, SceneObject root, SceneObject parent) where T : MembershipWindow
    {
        BlackMaskUI.CreateBlackMaskUI();
        var window = Windows.Create<T>(path, root);
        (window._root, window._parent) = (root, parent);
        window.BindButtons();
        return window;
    }

    protected static void Say(string key, Action? then = null) => MessageUI.CreateMessageUI("", key, onOk: then);

    /// <summary>The key of the complaint when nothing has been typed, and otherwise none.</summary>
    protected static string? Missing(TextInput input, string key) => string.IsNullOrEmpty(input.Text) ? key : null;

    protected abstract void BindButtons();

    protected void Bind(Button button, string method) => button.OnClick.Add(this, method, button);

    /// <summary>Sends a request whose reply is a bare status.</summary>
    protected void Ask(IEnumerator request, Action<int> answered)
    {
        Network.onNetworkEndParam = status =>
        {
            Network.onNetworkEndParam = null;
            answered((int)status);
        };
        StartRoutine(request);
    }

    /// <summary>Hands this window's place on the mask to another.</summary>
    protected void GiveWay(Button? pressed, Func<SceneObject, SceneObject, MembershipWindow> next)
    {
        pressed?.Interactable = false;
        BlackMaskUI.DestoryUI(onlyCount: true);
        next(_root, _parent);
        Object.Destroy();
    }
}

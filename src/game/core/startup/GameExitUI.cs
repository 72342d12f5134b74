namespace Lexivo.Game;

/// <summary>Tells the player that this version must be updated. The only way on is to the store, and out of the game.</summary>
public sealed class GameExitUI : Component
{
    public required Label _descLabel;
    public required Label _updateErrorLabel;
    public required Button _ok;
    public required Button _updateError;

    internal SceneObject? _root;
    internal SceneObject? _parent;

    string _storeUrl = "";
    string _updateErrorUrl = "";

    public string StoreURL { set => _storeUrl = value; }
    public string UpdateErrorURL { set => _updateErrorUrl = value; }
    public string Desc { set => _descLabel.Text = value; }
    public string UpdateError { set => _updateErrorLabel.Text = value; }

    public static GameExitUI CreateExitUI(SceneObject root, SceneObject parent)
    {
        var window = Windows.Create<GameExitUI>("UI/Common/GameExitUI", root);
        (window._root, window._parent) = (root, parent);
        window._ok.OnClick.Add(window.OnOk);
        window._updateError.OnClick.Add(window.OnUpdateError);
        return window;
    }

    public void OnOk() => Require<Animator>().SetInteger(Windows.AnimationParameter, 1);

    public void OnUpdateError() => Browse(_updateErrorUrl);

    public void OnAnimationEnd(AnimationEvent animationEvent)
    {
        if (animationEvent.String != Windows.Closed)
            return;

        Browse(_storeUrl);
        App.Quit();
    }

    /// <summary>The addresses come from tables that may have been downloaded, and the system would run anything it is handed.</summary>
    static void Browse(string url)
    {
        if (voGameUtils.IsWebAddress(url))
            App.OpenUrl(url);
    }
}

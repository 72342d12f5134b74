namespace Lexivo.Game;

/// <summary>The controller on a map's interface root. It opens the field's windows, keeps them current and runs the battle.</summary>
public sealed partial class FieldUI : Component
{
    const string BannerPath = "UI/Common/ScrollTitleUI";
    const float BannerSeconds = 3;

    static FieldUI? _instance;

    /// <summary>The controller of the loaded scene; none in a scene without one.</summary>
    public static FieldUI? Instance => _instance.OrNull();

    public SceneObject _uiRoot => Object;

    static voNetworkManager Network => voNetworkManager.Instance;

    static voEntity? Avatar => voEntityManager.Instance.Avatar;

    /// <summary>Sweeps the title sprite of that name across the screen.</summary>
    public void OpenScrollTitleUI(string name)
    {
        var banner = voWidgetUtils.Instantiate(_uiRoot, BannerPath);
        banner.GetBelow<Image>()!.SpriteName = name;
        After(BannerSeconds, banner.Destroy);
    }

    protected override void OnCreate()
    {
        _instance = this;

        // Building the battle's windows, the panel's many layouts above all, takes several frames' time, which the map's
        // loading hides and a battle would not.
        foreach (var path in (string[])[Quiz_Main.Path, BattleBarUI.Path, BannerPath])
            voResources.Load<SceneObject>(Windows.Bundle, path);
    }

    Routine After(float seconds, Action action) => StartRoutine(voGameUtils.DelayedAction(seconds, action));
}

namespace Lexivo.Game;

/// <summary>The loader that every scene change goes through. The boot scene brings it, and it outlives that scene.</summary>
public sealed class SceneManager_LEXIVO : Component
{
    static readonly Vector3 IndicatorPosition = new(0, 0, -500);

    static SceneManager_LEXIVO? _instace;

    SceneLoad? async;

    public static SceneManager_LEXIVO? GetInstace => _instace.OrNull();

    public SceneLoad? GetSceneLoadData => async;

    public static void Load(string sceneName) => Watch(Scenes.Load(sceneName));

    public static void Load(int sceneBuildIndex) => Watch(Scenes.Load(sceneBuildIndex));

    protected override void OnCreate()
    {
        if (_instace is { IsDoomed: false })
        {
            Object.Destroy();
            return;
        }

        _instace = this;
        Object.SurvivesSceneLoads = true;
    }

    static void Watch(SceneLoad? load) => GetInstace?.StartRoutine(GetInstace.ShowProgress(load));

    IEnumerator ShowProgress(SceneLoad? load)
    {
        async = load;
        var indicator = IndicatorUI.CreateIndicatorUI(IndicatorPosition, textActive: true);
        indicator?.SetProgress(0);
        yield return Wait.EndOfFrame;
        while (load is { IsDone: false })
        {
            indicator.OrNull()?.SetProgress(load.Progress);
            yield return Wait.EndOfFrame;
        }

        // Ours usually goes with the old scene, and the new scene may have put up one of its own by now.
        if (indicator.Exists() && IndicatorUI.Instance == indicator.Object)
            IndicatorUI.DestoryUI();
    }
}

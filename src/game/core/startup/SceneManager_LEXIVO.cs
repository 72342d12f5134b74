namespace Lexivo.Game;

/// <summary>The loader that every scene change goes through. The boot scene brings it, and it outlives that scene.</summary>
public sealed class SceneManager_LEXIVO : Component
{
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
        do
        {
            yield return Wait.EndOfFrame;
        }
        while (load is { IsDone: false });
    }
}

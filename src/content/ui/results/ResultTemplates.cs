namespace Lexivo.Content;

/// <summary>The windows that end a battle, a quiz or a game.</summary>
public sealed partial class ResultTemplates : IContentPack
{
    public void AddTo(Catalog catalog)
    {
        catalog.Add(Quiz_GameClear.Path, GameClear);
        catalog.Add(Quiz_GameOver.Path, GameOver);
    }

    static SceneObject OkButton<T>() where T : ResultWindow => Button("Ok", Tone.Go, out _, 280).Calls<T>(nameof(ResultWindow.OnOk));
}

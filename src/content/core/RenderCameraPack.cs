namespace Lexivo.Content;

/// <summary>The off-screen camera, with a place in front of it for a character to stand.</summary>
public sealed class RenderCameraPack : IContentPack
{
    public void AddTo(Catalog catalog) => catalog.Add(voEngineUtils.RenderCameraPath, () =>
        new SceneObject("RenderCamera", new Camera { Size = 1, Far = 10, Background = Color.Clear, Enabled = false })
            .Holding(new SceneObject("Model").At(0, -0.8f, 5)));
}

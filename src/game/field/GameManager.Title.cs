namespace Lexivo.Game;

public sealed partial class GameManager
{
    /// <summary>Puts the edition's title picture behind the scene's windows.</summary>
    public static void CreateTitle()
    {
        var shown = Network._targetURL is eTargetUrl.PADMERISTO or eTargetUrl.PADMERISTO_TEST ? 1 : 0;
        var pictures = voResources.Require<SceneObject>("", "Title/Title").Clone().Children;
        for (var i = 0; i < pictures.Length; i++)
            pictures[i].SetActive(i == shown);
    }
}

namespace Lexivo.Game;

/// <summary>The base of a window that shows and hides its children together.</summary>
public class UIFrame_Lexivo : Component
{
    public List<SceneObject> list_acttiveObjects = [];

    /// <summary>Takes every direct child, unless the template has named some.</summary>
    public void Init()
    {
        if (list_acttiveObjects is [])
            list_acttiveObjects = [.. Object.Children];
    }

    public void ShowObjects(bool show) => list_acttiveObjects.ForEach(child => child.SetActive(show));
}

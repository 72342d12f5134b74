/*
 * Shares one banner through a static field: a caller gets the existing one while its object is not
 * doomed, and its SetDesc then replaces the text on it.
 */
namespace Lexivo.Game;

/// <summary>The one banner on which the game tells the player something without stopping play.</summary>
public sealed class SystemMessageUI : Component
{
    public const string Path = "UI/Common/SystemMessageUI";

    static SystemMessageUI? _instance;

    public required voLocalize _localizeDesc;

    public static SystemMessageUI? CreateSystemMessageUI(SceneObject root, SceneObject? parent)
    {
        if (voEntityManager.Instance is null)
            return null;

        // A reused banner stays under its first root, whatever root is passed now.
        return _instance is { Object.IsDoomed: false } ? _instance : _instance = Windows.Create<SystemMessageUI>(Path, root);
    }

    public void SetDesc(string stringKey, params object[] args) => _localizeDesc.SetIDParam(stringKey, args);

    public void Remove(int seconds) => StartRoutine(voGameUtils.DelayedAction(seconds, Object.Destroy));
}

/*
 * Clones the sign's window from the interface bundle under a given root and keeps the newest one
 * in a static property, so that Remove can destroy it without being handed a reference. SetResult
 * shows one of the two images, hides the other and plays the sound that goes with it.
 */
namespace Lexivo.Game;

/// <summary>The big right or wrong sign that the falling factory shows after each question.</summary>
public sealed class QuizResultUI : Component
{
    public const string Path = "UI/System/Quiz/QuizResultUI";

    public required Image _o, _x;

    /// <summary>The window shown last.</summary>
    public static QuizResultUI? _instance { get; private set; }

    public SceneObject? _root { get; private set; }
    public SceneObject? _parent { get; private set; }

    /// <summary>
    /// Gives null while there is no entity manager, so a caller must allow for having no window.
    /// </summary>
    public static QuizResultUI? CreateQuizResultUI(SceneObject root, SceneObject? parent)
    {
        if (voEntityManager.Instance is null)
            return null;

        var window = voResources.Require<SceneObject>("ui", Path).Clone(root).Require<QuizResultUI>();
        (window._root, window._parent) = (root, parent);
        return _instance = window;
    }

    public static void Remove() => _instance.OrNull()?.Object.Destroy();

    public void SetResult(bool value)
    {
        _o.Object.SetActive(value);
        _x.Object.SetActive(!value);
        voAudioManager.PlayOneShot(Object, "root", value ? "ui_mini_o" : "ui_mini_x");
    }
}

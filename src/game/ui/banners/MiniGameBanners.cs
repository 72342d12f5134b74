namespace Lexivo.Game;

/// <summary>A sign of a mini-game, which one graph task puts up and another takes down.</summary>
public abstract class MiniGameBanner<TSelf> : Component where TSelf : MiniGameBanner<TSelf>
{
    public static TSelf? _instance { get => field.OrNull(); private set; }

    public static string Path => "UI/Common/" + typeof(TSelf).Name;

    protected static TSelf Create(SceneObject root) => _instance = Windows.Create<TSelf>(Path, root);
}

/// <summary>A mini-game's ready sign.</summary>
public sealed class Ready2UI : MiniGameBanner<Ready2UI>
{
    public static Ready2UI? CreateReadyUI(SceneObject root, SceneObject? parent) =>
        voEntityManager.Instance is null ? null : Create(root);
}

/// <summary>A mini-game's start sign for the interface root.</summary>
public sealed class Start2UI : MiniGameBanner<Start2UI>
{
    public static Start2UI? CreateStartUI(SceneObject root, SceneObject? parent) =>
        voEntityManager.Instance is null ? null : Create(root);
}

/// <summary>A mini-game's start sign for the canvas.</summary>
public sealed class Start3UI : MiniGameBanner<Start3UI>
{
    public static Start3UI CreateStart3UI(SceneObject root, SceneObject? parent) => Create(root);
}

using Lexivo.Content;

namespace Lexivo.Tests;

/// <summary>
/// The real game with the real content, played as a player would: by pointer and keys, judged by what is on screen.
/// </summary>
public sealed partial class Playthrough : TestWorld
{
    static readonly Catalog Content = Catalog.From(typeof(Kit).Assembly);

    Playthrough(string? dataFolder, string locale) : base(Content, dataFolder, locale) =>
        Screen.Size = Photographer.WindowSize ?? Screen.Size;

    /// <summary>An empty scene with the tables and both interface roots, for trying one window by itself.</summary>
    public static Playthrough OnStage()
    {
        var play = new Playthrough(null, "en-US");
        voTableManager.Create().Initialize(TableKey.Value);
        voTableUtils.Language = eLanguage.Eng;
        Kit.UIRoot(Kit.Box(Look.Gradient(Color.Hex(0x6CC0FF), Palette.Sky), 0, 0).FullScreen()).Spawn();
        Kit.UICanvas().Spawn();
        return play;
    }

    public SceneObject UIRoot => Scenes.FindTagged(Tag.UIRoot)!;
    public SceneObject UICanvas => Scenes.FindTagged(Tag.UICanvas)!;

    /// <summary>Waits until a component of this class is in the scene, and returns it.</summary>
    public T Await<T>(float seconds = 10) where T : Component
    {
        WaitUntil(() => Scenes.Find<T>() is not null, seconds, typeof(T).Name);
        return Scenes.Find<T>()!;
    }

    public void AwaitGone<T>(float seconds = 10) where T : Component =>
        WaitUntil(() => Scenes.Find<T>() is null, seconds, $"{typeof(T).Name} to go");

    public void AwaitScene(string name, float seconds = 20) => WaitUntil(() => Scenes.Current == name, seconds, $"the scene {name}");

    protected override string DescribeSituation() => $"\nScene {Scenes.Current} shows: {string.Join(" | ", VisibleTexts())}";
}

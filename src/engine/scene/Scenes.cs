namespace Lexivo.Engine;

/// <summary>The running scene: loading another, and finding things in it.</summary>
public static class Scenes
{
    static Stage Stage => World.Current.Stage;

    /// <summary>Raised with the scene's name once its components are created and before any of them starts.</summary>
    public static event Action<string>? Loaded
    {
        add => Stage.Loaded += value;
        remove => Stage.Loaded -= value;
    }

    /// <summary>The name of the scene loaded last.</summary>
    public static string Current => Stage.Name;

    public static SceneObject[] Roots => [.. Stage.Roots.Where(root => !root.IsDoomed)];

    /// <summary>Replaces the scene in a later frame. An unknown scene is logged and gives null.</summary>
    public static SceneLoad? Load(string name) => Stage.BeginLoading(name);

    public static SceneLoad? Load(int index) => Load(World.Current.Host.Catalog.SceneAt(index) ?? $"#{index}");

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Find(string name) => Active().FirstOrDefault(node => node.Name == name);

    public static SceneObject? FindTagged(string tag) => Active().FirstOrDefault(node => node.Tag == tag);

    public static List<SceneObject> FindAllTagged(string tag) => [.. Active().Where(node => node.Tag == tag)];

    /// <summary>The first such component on an active object.</summary>
    public static T? Find<T>() where T : class => Components<T>().FirstOrDefault();

    public static List<T> FindAll<T>() where T : class => [.. Components<T>()];

    static IEnumerable<T> Components<T>() =>
        Active().SelectMany(node => node.Components).Where(component => !component.IsDoomed).OfType<T>();

    static IEnumerable<SceneObject> Active()
    {
        var pending = new Stack<SceneObject>(Enumerable.Reverse(Roots));
        while (pending.TryPop(out var node))
        {
            if (!node.IsActiveInScene)
                continue;

            yield return node;
            for (var i = node.Children.Length - 1; i >= 0; i--)
                pending.Push(node.Children[i]);
        }
    }
}

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad(string name) : IAwaitable
{
    public string Name => name;
    public bool IsDone { get; internal set; }
    public float Progress => IsDone ? 1 : 0.9f;

    internal long AskedInFrame { get; } = Time.Frame;
}

/// <summary>Holds the scene's root objects and swaps them for another scene's.</summary>
sealed class Stage
{
    readonly Queue<SceneLoad> _loads = [];

    public List<SceneObject> Roots { get; } = [];
    public string Name { get; private set; } = "";
    public bool IsLoading => _loads.Count > 0;
    public Action<string>? Loaded { get; set; }

    public SceneLoad? BeginLoading(string name)
    {
        if (!World.Current.Host.Catalog.SceneNames.Contains(name))
        {
            Log.Error($"There is no scene {name}.");
            return null;
        }

        var load = new SceneLoad(name);
        _loads.Enqueue(load);
        return load;
    }

    public void FinishLoading()
    {
        if (!_loads.TryPeek(out var load) || load.AskedInFrame == Time.Frame)
            return;

        _loads.Dequeue();
        Clear(survivorsToo: false);
        Name = load.Name;
        Log.Guard(Name, Build);
        load.IsDone = true;
        foreach (var listener in Delegate.EnumerateInvocationList(Loaded))
            Log.Guard(Name, listener);
    }

    public void Clear(bool survivorsToo)
    {
        foreach (var root in Roots.ToArray())
        {
            if (root.Parent is null && (survivorsToo || !root.SurvivesSceneLoads))
                root.DestroyNow();
        }
    }

    static void Build(string name)
    {
        var roots = World.Current.Host.Catalog.BuildScene(name);
        foreach (var root in roots)
            root.Relink(null, asRoot: true);
        SceneObject.RefreshActivity(roots);
    }
}

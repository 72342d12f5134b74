using System.Reflection;

namespace Lexivo.Engine;

/// <summary>One feature's share of the compiled-in content.</summary>
public interface IContentPack
{
    void AddTo(Catalog catalog);
}

/// <summary>The recipes of the templates, scenes and other assets that are written in code, by path.</summary>
public sealed class Catalog
{
    readonly Dictionary<string, Func<Destroyable>> _assets = [];
    readonly Dictionary<string, Func<SceneObject[]>> _scenes = [];
    readonly Dictionary<int, string> _sceneIndices = [];

    public IReadOnlyCollection<string> Paths => _assets.Keys;
    public IReadOnlyCollection<string> SceneNames => _scenes.Keys;

    /// <summary>Gathers every content pack of an assembly.</summary>
    public static Catalog From(Assembly assembly)
    {
        var catalog = new Catalog();
        foreach (var pack in assembly.GetTypes().Where(type => type.IsClass && type.IsAssignableTo(typeof(IContentPack))))
            ((IContentPack)Activator.CreateInstance(pack)!).AddTo(catalog);
        return catalog;
    }

    /// <summary>Adds a template or an asset. It is built on first use and named after the last part of its path.</summary>
    public void Add(string path, Func<Destroyable> build) => _assets.Add(path, build);

    /// <summary>Adds a scene, whose root objects are built anew for every load.</summary>
    public void AddScene(string name, Func<SceneObject[]> build, int? index = null)
    {
        _scenes.Add(name, build);
        if (index is not null)
            _sceneIndices.Add(index.Value, name);
    }

    public string? SceneAt(int index) => _sceneIndices.GetValueOrDefault(index);

    public SceneObject[] BuildScene(string name) => _scenes[name]();

    internal Destroyable? Build(string path)
    {
        var built = _assets.GetValueOrDefault(path)?.Invoke();
        var name = path[(path.LastIndexOf('/') + 1)..];
        (built as SceneObject)?.Name = name;
        (built as Asset)?.Name = name;
        return built;
    }
}

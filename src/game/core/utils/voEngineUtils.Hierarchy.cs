namespace Lexivo.Game;

public static partial class voEngineUtils
{
    /// <summary>Tries the name as a path from the object, then from each of its descendants, depth first.</summary>
    public static SceneObject? FindInChildren(SceneObject parent, string name)
    {
        var found = parent.Find(name);
        for (var i = 0; found is null && i < parent.Children.Length; i++)
            found = FindInChildren(parent.Children[i], name);
        return found;
    }

    /// <inheritdoc cref="FindInChildren"/>
    public static SceneObject? DeepSearch(SceneObject parent, string name) => FindInChildren(parent, name);

    public static SceneObject? FindChild(SceneObject root, string name) => root.Children.FirstOrDefault(child => child.Name == name);

    /// <summary>The first object of that name in the scene, hidden or not.</summary>
    public static SceneObject? SceneObjectHardFind(string name) => FirstNamed(Scenes.Roots, name);

    public static SceneObject? SceneObjectHardFind(string name, string tag) => FirstNamed(Scenes.FindAllTagged(tag), name);

    /// <summary>Searches from the child at <paramref name="index"/> on; with 0 the item itself counts too.</summary>
    public static SceneObject? SceneObjectHardFind(SceneObject item, string name, int index) =>
        FirstNamed(index == 0 ? [item] : item.Children.Skip(index), name);

    public static T? DeepSearchComponent<T>(SceneObject parent) where T : class => parent.GetBelow<T>();

    public static List<T> DeepSearchComponents<T>(SceneObject parent) where T : class => parent.GetAllBelow<T>();

    public static T? FindInParents<T>(SceneObject? child) where T : class => child?.GetAbove<T>();

    /// <summary>Hangs the child on a joint, or only moves it there, and shows it. The owner stands in for a missing joint.</summary>
    public static void Attach(SceneObject owner, string jointName, eCoordinate coordinate, SceneObject child)
    {
        var joint = DeepSearch(owner, jointName) ?? owner;
        if (coordinate == eCoordinate.Local)
            Attach(joint, child);
        else
            (child.LocalPosition, child.LocalRotation) = (joint.Position, owner.Rotation);
        child.SetActive(true);
    }

    public static void Attach(SceneObject parent, SceneObject child)
    {
        child.SetParent(parent);
        (child.LocalPosition, child.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }

    /// <summary>Hides the object and gives it back to the pool, or destroys it.</summary>
    public static void Detach(SceneObject? child, bool usePool)
    {
        if (!child.Exists())
            return;

        child.SetActive(false);
        if (usePool)
        {
            voObjectPool.Instance.Restore(child);
            return;
        }

        child.SetParent(null);
        child.Destroy();
    }

    public static void SetOffset(SceneObject target, Vector3 offset) => target.LocalPosition = offset;

    public static void SetLayer(SceneObject target, int layer) => target.OnLayer(layer);

    public static void ChangeLayersRecursively(SceneObject target, string layerName) => target.OnLayer(Layer.Named(layerName));

    static SceneObject? FirstNamed(IEnumerable<SceneObject> roots, string name) =>
        roots.SelectMany(root => root.Tree()).FirstOrDefault(node => node.Name == name);
}

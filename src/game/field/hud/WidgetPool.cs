/*
 * Keeps a queue of idle copies for each kind. Stock registers a kind and fills its queue, Take
 * shows a copy and hands it out, and Put hides it and queues it again. Stock must come first,
 * since Take and Put throw for an unknown kind.
 */
namespace Lexivo.Game;

/// <summary>Hidden copies of a few templates, handed out oldest first. When a kind runs out, another copy is made.</summary>
sealed class WidgetPool<TKind> where TKind : struct, Enum
{
    readonly Dictionary<TKind, (SceneObject Template, SceneObject Parent, Queue<SceneObject> Idle)> _kinds = [];

    public bool Has(TKind kind) => _kinds.ContainsKey(kind);

    public void Stock(TKind kind, SceneObject template, SceneObject parent, int count)
    {
        _kinds[kind] = (template, parent, new(count));
        for (var i = 0; i < count; i++)
            Put(kind, Make(template, parent));
    }

    public SceneObject Take(TKind kind)
    {
        var (template, parent, idle) = _kinds[kind];
        // A copy made here joins the queue once it is put back, so the pool grows to peak demand.
        var taken = idle.TryDequeue(out var oldest) ? oldest : Make(template, parent);
        taken.SetActive(true);
        return taken;
    }

    public void Put(TKind kind, SceneObject used)
    {
        used.SetActive(false);
        _kinds[kind].Idle.Enqueue(used);
    }

    static SceneObject Make(SceneObject template, SceneObject parent)
    {
        var copy = template.Copy().OnLayer(parent.Layer).Hidden();
        copy.SetParent(parent);
        return copy;
    }
}

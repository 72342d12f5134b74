namespace Lexivo.Game;

/// <summary>A row of a <see cref="LoopScrollViewManager"/>, which is bound to one data item after another.</summary>
public class LoopBaseItem : Component
{
    public int curItemIndex;

    public int CurItemIndex
    {
        get => curItemIndex;
        set => curItemIndex = value;
    }

    public virtual void UpdateData(object data)
    {
    }

    public virtual void OnAwake()
    {
    }

    protected sealed override void OnCreate() => OnAwake();
}

/// <summary>Attaches rows to their list.</summary>
public static class GameUtility
{
    public static void AddChildToTarget(SceneObject target, SceneObject child)
    {
        child.SetParent(target);
        child.ResetPlacement();
        ChangeChildLayer(child, target.Layer);
    }

    public static void ChangeChildLayer(SceneObject transform, int layer) => transform.OnLayer(layer);
}

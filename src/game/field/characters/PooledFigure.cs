namespace Lexivo.Game;

/// <summary>
/// Undoes whatever a room, a graph or a preview did to a character or monster when it goes back to the pool, so that its
/// next owner finds it as the template made it.
/// </summary>
public sealed class PooledFigure : Component, IPooled
{
    /// <summary>How many children the template has; any further ones were somebody's attachments.</summary>
    public required int _childCount;

    public Graph? _graph;

    public void OnRestored()
    {
        Tween.StopAll(Object);
        RestoreTree();
        RestoreComponents();
    }

    void RestoreTree()
    {
        for (var i = Object.Children.Length - 1; i >= 0; i--)
        {
            if (i < _childCount)
                Object.Children[i].SetActive(true);
            else
                Object.Children[i].Destroy();
        }

        Object.OnLayer(Layers.Default).Tagged("").Scaled(1);
        Object.Body.ResetPlacement();
        ModelNodes.TurnBody(Object, CharacterModel.SideAngle);
    }

    void RestoreComponents()
    {
        foreach (var component in Object.Components)
            component.Enabled = true;

        Require<GraphOwner>().Graph = _graph;
        Get<Blackboard>()?.Clear();
        Get<voVolariBridge>()?._entity = null;
        Get<voPhysicsStep>()?._onPhysicsStep = null;
        Get<voOnMessage>()?.Clear();
        Get<RigidBody>()?.IsKinematic = true;
    }
}

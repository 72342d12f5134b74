/*
 * Reads and writes the variables of a character's graph, triggers its states and swaps the graph
 * itself. The entity overloads only look up the model and hand it to the SceneObject ones. Those
 * go through OwnerOf and BlackboardOf, which give null where there is no model.
 */
namespace Lexivo.Game;

/// <summary>How game code steers a character: through its graph's variables. Without a model nothing happens.</summary>
public static class voGraphUtils
{
    public const string Bundle = "fsm";

    public static void SetValue<T>(voEntity? entity, string name, T value) => SetValue(voGameUtils.GetSceneObject(entity), name, value);

    public static void SetValue<T>(SceneObject? model, string name, T value) => BlackboardOf(model)?.SetValue(name, value);

    public static T? GetValue<T>(voEntity? entity, string name) => GetValue<T>(voGameUtils.GetSceneObject(entity), name);

    /// <summary>
    /// A missing model reads as default, such as 0 or false, which a caller cannot tell from a
    /// stored 0 or false.
    /// </summary>
    public static T? GetValue<T>(SceneObject? model, string name) =>
        BlackboardOf(model) is { } blackboard ? blackboard.GetValue<T>(name) : default;

    public static void TriggerState(voEntity? entity, string stateName) => TriggerState(voGameUtils.GetSceneObject(entity), stateName);

    public static void TriggerState(SceneObject? model, string stateName) => OwnerOf(model)?.TriggerState(stateName);

    /// <summary>Stops the running graph and starts the one at that path from its beginning.</summary>
    public static void SetGraph(voEntity? entity, string pathName)
    {
        if (OwnerOf(voGameUtils.GetSceneObject(entity)) is not { } owner)
            return;

        owner.Enabled = false;
        owner.Graph = voResources.Require<Graph>(Bundle, pathName);
        // Switching the owner on is what starts the new graph, so this stays last.
        owner.Enabled = true;
    }

    static GraphOwner? OwnerOf(SceneObject? model) => model.OrNull()?.Require<GraphOwner>();

    /// <summary>
    /// A blackboard on the model itself wins; the graph owner's is asked for only where there is
    /// none.
    /// </summary>
    static Blackboard? BlackboardOf(SceneObject? model) => model?.Get<Blackboard>() ?? OwnerOf(model)?.Blackboard;
}

namespace Lexivo.Game;

/// <summary>The nodes that every character's and monster's model has, by their places among its children.</summary>
public static class ModelNodes
{
    public const float FacingCamera = 180;

    /// <summary>A character's children from here on are hung on it by mini-games.</summary>
    public const int FirstAttachment = 3;

    const int Body = 0;
    const int Shadow = 2;
    const int MonsterShadow = 3;

    public static void TurnBody(SceneObject model, float degrees) => model.Children[Body].LocalAngles = new(0, degrees, 0);

    public static void ResetBody(SceneObject model) => model.Children[Body].ResetPlacement();

    public static void ShowShadow(SceneObject character, bool shown) => character.Children[Shadow].SetActive(shown);

    public static void ShowMonsterShadow(SceneObject monster) => monster.Children[MonsterShadow].SetActive(true);

    /// <summary>Null for a type of item that is not worn.</summary>
    public static SceneObject? Slot(SceneObject? character, eItemType type) =>
        type is >= eItemType.Mark and <= eItemType.Aura ? Equipment(character)?.Children[type - eItemType.Mark] : null;

    public static void EmptySlots(SceneObject character)
    {
        foreach (var slot in Equipment(character)?.Children ?? [])
            slot.DestroyChildren();
    }

    static SceneObject? Equipment(SceneObject? character) => character.Exists() ? voEngineUtils.DeepSearch(character, "Equip") : null;
}

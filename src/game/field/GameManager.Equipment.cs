/*
 * Hangs marks, wings and auras on a character's model and takes them off. The entity overloads
 * find the scene object and pass it on, and ModelNodes.Slot picks the node, so a missing model or
 * a type that is not worn changes nothing. Dress builds on both operations.
 */
namespace Lexivo.Game;

public sealed partial class GameManager
{
    public void AttachItem(voEntity? entity, int itemTemplateID) => AttachItem(voGameUtils.GetSceneObject(entity), itemTemplateID);

    /// <summary>Puts a mark, wing or aura into its slot in place of what was there. Any other ID changes nothing.</summary>
    public void AttachItem(SceneObject? model, int itemTemplateID)
    {
        if (TableRow.Item(itemTemplateID) is not { } item || ModelNodes.Slot(model, (eItemType)item.Type) is not { } slot)
            return;

        slot.DestroyChildren();
        // The type's name doubles as the prefab's folder, as in Model/Prefabs/Item/Wing/ for a
        // wing.
        var worn = voResources.Require<SceneObject>("item", $"Model/Prefabs/Item/{(eItemType)item.Type}/{item.Prefab}");
        worn.Copy().OnLayer(slot.Layer).Set(it => it.SetActive(true)).SetParent(slot);
    }

    public void DetachItem(voEntity? entity, eItemType type) => DetachItem(voGameUtils.GetSceneObject(entity), type);

    public void DetachItem(SceneObject? model, eItemType type) => ModelNodes.Slot(model, type)?.DestroyChildren();

    /// <summary>Fills all three slots; 0 empties one.</summary>
    public void Dress(voEntity? entity, int mark, int wing, int aura)
    {
        Wear(eItemType.Mark, mark);
        Wear(eItemType.Wing, wing);
        Wear(eItemType.Aura, aura);

        // A nonzero ID lands in the slot of its own table type; the slot given here only decides
        // what 0 empties.
        void Wear(eItemType slot, int item)
        {
            if (item == 0)
                DetachItem(entity, slot);
            else
                AttachItem(entity, item);
        }
    }
}

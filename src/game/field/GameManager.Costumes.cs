namespace Lexivo.Game;

public sealed partial class GameManager
{
    /// <summary>Gives the avatar the model and costume of an owned character. Without such a model it keeps the one it has.</summary>
    public bool ChangeAvatar(ulong instanceID, int templateID)
    {
        if (Avatar is not { } avatar || TableRow.Character(templateID) is not { } row)
            return false;

        var position = voGameUtils.GetPosition(avatar);
        var graphic = voCreateUtils.CreateAvatarGraphicProperty(avatar, row, CharacterAssets.Model(row), null, position, Quaternion.Identity);
        if (graphic is null)
            return false;

        avatar._templateID = templateID;
        avatar.AttachProperty(graphic);
        voGameUtils.SetRuntimeAnimatorController(avatar, CharacterAssets.FieldAnimator(row));
        voGraphUtils.SetGraph(avatar, CharacterAssets.AvatarFieldGraph);
        voHudUI.Instance?.SetOwner(avatar._instanceID, graphic.Transform);

        var inventory = avatar.GetProperty<voInventoryProperty>()!;
        (inventory._charInstanceID, inventory._charTemplatID) = (instanceID, templateID);
        if (inventory.GetCharacter() is { } owned)
        {
            Dress(avatar, Worn(eAttributeID.Mark), Worn(eAttributeID.Wing), Worn(eAttributeID.Aura));

            int Worn(eAttributeID slot) => owned.GetAttribute<int>(slot);
        }
        return true;
    }

    /// <summary>Gives another player a new model where the old one stood. Without such a model they keep the one they have.</summary>
    public bool ChangePlayer(voEntity player, int templateID)
    {
        if (TableRow.Character(templateID) is not { } row)
            return false;

        var position = voGameUtils.GetPosition(player);
        var graphic = voCreateUtils.CreatePlayerGraphicProperty(player, row, CharacterAssets.Model(row), null, position, Quaternion.Identity);
        if (graphic is null)
            return false;

        player._templateID = templateID;
        FitToRoom(player);
        player.GetProperty<voUIProperty>()?.SetOwner(graphic.Transform);
        return true;
    }

    public void AttachItem(voEntity? entity, int itemTemplateID) => AttachItem(voGameUtils.GetSceneObject(entity), itemTemplateID);

    /// <summary>Puts a mark, wing or aura into its slot in place of what was there. Any other ID changes nothing.</summary>
    public void AttachItem(SceneObject? model, int itemTemplateID)
    {
        if (TableRow.Item(itemTemplateID) is not { } item || ModelNodes.Slot(model, (eItemType)item.Type) is not { } slot)
            return;

        slot.DestroyChildren();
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

        void Wear(eItemType slot, int item)
        {
            if (item == 0)
                DetachItem(entity, slot);
            else
                AttachItem(entity, item);
        }
    }
}

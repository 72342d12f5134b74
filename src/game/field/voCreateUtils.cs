/*
 * Builds entities for the avatar, other players, monsters and NPCs, with or without a model.
 * CreateEntity picks the builder by category, then stamps the identity and activates the result. A
 * builder looks up the table row and, if asked to render, gets a model through
 * CreateGraphicProperty and TakeModel, then ties it to the entity through its voVolariBridge. A
 * player's or monster's graphic is attached on the way, while CreateAvatarGraphicProperty leaves
 * that to its caller. BindMonster also serves monsters placed in the map, which bring their own
 * model.
 */
namespace Lexivo.Game;

/// <summary>Turns a table row into an entity and, on request, a model from the pool. Registering it is up to the caller.</summary>
public static class voCreateUtils
{
    /// <summary>Null for a category that has no builder, and for a player or monster that is not in its table.</summary>
    public static voEntity? CreateEntity(
        SceneObject? parent, eCategory category, ulong instanceID, int templateID, Vector3 position, Quaternion rotation, bool renderer)
    {
        // The builders run before the category, instance ID and template ID are set, so nothing
        // that they call may rely on those fields of the entity.
        var entity = category switch
        {
            eCategory.Avatar => CreateAvatar(parent, templateID, position, rotation, renderer),
            eCategory.Player => CreatePlayer(parent, templateID, position, rotation, renderer),
            eCategory.Monster => CreateMonster(parent, templateID, position, rotation, renderer),
            eCategory.Npc => CreateNpc(),
            _ => null,
        };
        if (entity is null)
            return null;

        (entity._category, entity._instanceID, entity._templateID) = (category, instanceID, templateID);
        // Activation comes last, when the identity and any model are in place. An entity taken
        // straight from one of the builders has had neither step.
        entity.OnActivate();
        return entity;
    }

    /// <summary>
    /// Unlike a player or monster, the avatar is never null: a missing row or model only leaves it
    /// without a graphic.
    /// </summary>
    public static voEntity CreateAvatar(SceneObject? parent, int templateID, Vector3 position, Quaternion rotation, bool renderer)
    {
        var avatar = new voEntity();
        if (renderer
            && TableRow.Character(templateID) is { } row
            && CreateAvatarGraphicProperty(avatar, row, CharacterAssets.Model(row), parent, position, rotation) is { } graphic)
        {
            avatar.AttachProperty(graphic);
        }
        return avatar;
    }

    public static voEntity? CreatePlayer(SceneObject? parent, int templateID, Vector3 position, Quaternion rotation, bool renderer)
    {
        if (TableRow.Character(templateID) is not { } row)
            return null;

        var player = new voEntity();
        // The result can be dropped because the method attaches the graphic itself. Without a
        // model the player still exists, just unseen.
        if (renderer)
            CreatePlayerGraphicProperty(player, row, CharacterAssets.Model(row), parent, position, rotation);
        return player;
    }

    public static voEntity? CreateMonster(SceneObject? parent, int templateID, Vector3 position, Quaternion rotation, bool renderer)
    {
        if (TableRow.Monster(templateID) is not { } row)
            return null;

        var monster = new voEntity();
        // With renderer off the row is only checked for existence, and a caller that has its own
        // model must call BindMonster itself.
        if (renderer && CreateGraphicProperty(CharacterAssets.MonsterBundle, CharacterAssets.Model(row), parent, position, rotation) is { } graphic)
            BindMonster(monster, graphic, row);
        return monster;
    }

    public static voEntity CreateNpc() => new();

    /// <summary>The avatar's model, for the caller to attach.</summary>
    public static voGraphicProperty? CreateAvatarGraphicProperty(
        voEntity entity, voCharacterRecord row, string path, SceneObject? parent, Vector3 position, Quaternion rotation, bool keep = false)
    {
        if (CreateGraphicProperty(CharacterAssets.AvatarBundle, path, parent, position, rotation, keep) is not { } graphic)
            return null;

        BindCharacter(entity, graphic.Transform, row, Layer.Avatar);
        // The destination is the very position at which the model is created, so the avatar starts
        // with nowhere to walk to.
        SeedGraph(graphic.Transform, row, position);
        return graphic;
    }

    /// <summary>Another player's model, already attached and running the field's graph.</summary>
    public static voGraphicProperty? CreatePlayerGraphicProperty(
        voEntity entity, voCharacterRecord row, string path, SceneObject? parent, Vector3 position, Quaternion rotation, bool keep = false)
    {
        if (CreateGraphicProperty(CharacterAssets.AvatarBundle, path, parent, position, rotation, keep) is not { } graphic)
            return null;

        // Attached before the animator and the graph are set, because both of those calls are
        // given the entity and not the model.
        entity.AttachProperty(graphic);
        BindCharacter(entity, graphic.Transform, row, Layer.Player);
        voGameUtils.SetRuntimeAnimatorController(entity, CharacterAssets.FieldAnimator(row));
        voGraphUtils.SetGraph(entity, CharacterAssets.PlayerFieldGraph);
        return graphic;
    }

    /// <summary>Null when there is no such model.</summary>
    public static voGraphicProperty? CreateGraphicProperty(
        string bundleName, string path, SceneObject? parent, Vector3 position, Quaternion rotation, bool keep = false)
    {
        if (TakeModel(bundleName, path, position, rotation) is not { } model)
            return null;

        // Written on every take, so that a pooled model does not carry over the setting of its
        // last use.
        model.SurvivesSceneLoads = keep;
        // Position and rotation are world values, and keepWorld stops the parent's own placement
        // from shifting them.
        if (parent is not null)
            model.SetParent(parent, keepWorld: true);
        return new() { PathName = path, SceneObject = model };
    }

    /// <summary>A model from the pool, at rest and without what its last user wore.</summary>
    public static SceneObject? TakeModel(string bundleName, string path, Vector3 position, Quaternion rotation)
    {
        if (voObjectPool.Instance.Instantiate(bundleName, path, position, rotation) is not { } model)
            return null;

        model.GetBelow<Animator>()?.SetInteger(Windows.AnimationParameter, 0);
        ModelNodes.EmptySlots(model);
        return model;
    }

    /// <summary>What a character's graph needs to know from its first step.</summary>
    public static void SeedGraph(SceneObject model, voCharacterRecord row, Vector3 destination)
    {
        // The graph's variables are addressed by name, so renaming one there means renaming it
        // here too.
        voGraphUtils.SetValue(model, "_destination", destination);
        voGraphUtils.SetValue(model, "_speed", row.Speed);
        voGraphUtils.SetValue(model, "_skillType", row.SkillType);
    }

    /// <summary>Makes a model the monster's own, whether it came from the pool or was placed in the map.</summary>
    public static void BindMonster(voEntity monster, voGraphicProperty graphic, voMonsterRecord row)
    {
        var model = graphic.Transform;
        Link(model, monster, Layer.Monster);
        // Drops any scale left over from earlier use or set in the map.
        model.LocalScale = Vector3.One;
        ModelNodes.TurnBody(model, row.YAngle);
        ModelNodes.ShowMonsterShadow(model);
        voGraphUtils.SetValue(model, Var.Speed, row.Speed);
        monster.AttachProperty(graphic);
    }

    static void BindCharacter(voEntity character, SceneObject model, voCharacterRecord row, int layer)
    {
        Link(model, character, layer);
        // Set both ways, since avatar and players draw models from the same bundle: one that
        // served the avatar must lose its detector when it becomes another player.
        model.Get<CollisionDetector>()?.Enabled = layer == Layer.Avatar;
        ModelNodes.ResetBody(model);
        ModelNodes.TurnBody(model, row.Yangle);
        ModelNodes.ShowShadow(model, true);
    }

    static void Link(SceneObject model, voEntity entity, int layer)
    {
        var bridge = model.OnLayer(layer).Require<voVolariBridge>();
        // The entity is set before the bridge is enabled, because OnStart takes a monster's bridge
        // without an entity for one that was placed in the map and registers it anew.
        bridge._entity = entity;
        bridge.Enabled = true;
    }
}

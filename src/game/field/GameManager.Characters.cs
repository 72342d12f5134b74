/*
 * Creates, fits out and removes the characters of a room: the avatar, the other players and the
 * boss. An entity is filled with attributes and properties before it is registered with
 * voEntityManager, and players and the boss then get an overhead display under the same instance
 * ID. FitToRoom chooses a player's looks and graph from _roomType and the mini-game data, so both
 * must be set before players are created. RemovePlayer and ResetCharacters take displays,
 * attachments and registrations away again.
 */
namespace Lexivo.Game;

public sealed partial class GameManager
{
    /// <summary>
    /// Measured from the spawn point along Vector3.Forward.
    /// </summary>
    const float BossDistance = 5;

    public bool IsRace => _roomType is eRoomType.Run or eRoomType.SingleRun;

    public SceneObject? GetAvatarObject() => voGameUtils.GetSceneObject(Avatar);

    /// <summary>Registers the player's own entity. It gets its model when the server confirms the choice of a character.</summary>
    public voEntity? CreateAvatar(UserInfo userInfo, Vector3 position, Quaternion rotation)
    {
        // The last argument is false here and true for players and the boss, which need their
        // model at once.
        var avatar = voCreateUtils.CreateEntity(null, eCategory.Avatar, voIDGenerator.GetId(), userInfo.cidx, position, rotation, false);
        if (avatar is null)
            return null;

        avatar._name = userInfo.nick;
        avatar.SetAttribute(eAttributeID.Score, userInfo.score);
        avatar.SetAttribute(eAttributeID.Gold, userInfo.gold);
        avatar.SetAttribute(eAttributeID.Diamond, userInfo.dia);
        avatar.SetAttribute(eAttributeID.Step, userInfo.week);
        avatar.SetAttribute(eAttributeID.Level, userInfo.rLevel);
        avatar.SetAttribute(eAttributeID.Point, userInfo.rPoint);
        avatar.SetAttribute(eAttributeID.MaxExp, userInfo.rCurExp);
        avatar.SetAttribute(eAttributeID.Exp, userInfo.rExp);
        avatar.SetAttribute(eAttributeID.Chat, userInfo.CHAT_TF != 0);
        // The avatar counts as a teacher if the server sent class information; other players are
        // judged by their gCode instead.
        avatar.SetAttribute(eAttributeID.Teacher, userInfo.CLASS_INFO is not null);

        // ChangeAvatar uses this property without a null test and overwrites both IDs, so the
        // avatar must carry it before any change of character.
        var inventory = new voInventoryProperty { _charInstanceID = (ulong)userInfo.pid, _charTemplatID = userInfo.cidx };
        inventory.AddCharacter(userInfo.charList);
        inventory.AddItem(userInfo.prtIvn);
        inventory.AddMonster(userInfo.monIvn);
        avatar.AttachProperty(inventory);

        var quests = new voQuestProperty { _templateID = userInfo.quest, _complete = userInfo.questTF };
        quests.AddQuest(userInfo.USERQuest);
        avatar.AttachProperty(quests);

        var classes = new voTeacherModeProperty();
        classes.SetValue(userInfo);
        avatar.AttachProperty(classes);

        // Registering comes last, so that whoever looks the avatar up finds its inventory, quests
        // and classes attached.
        voEntityManager.Instance.Register(avatar);
        return avatar;
    }

    /// <summary>Everybody in the room's snapshot, and then those who joined while its map was loading.</summary>
    public void CreatePlayers()
    {
        // A missing room or user list counts as empty, and the late joiners are still created.
        foreach (var user in (Network._roomInfo?.RoomIds ?? []).Concat(Network._listUser))
            CreatePlayer(user);
    }

    /// <summary>A player as the server announced them, in their place and costume.</summary>
    public voEntity? CreatePlayer(RoominUser user)
    {
        var position = GetCharacterPos(user.portal, user.vx, user.vy);
        var player = CreatePlayer(
            voIDGenerator.GetId(), user.nick, user.CHAR.cidx, user.week, user.rLevel, position, Quaternion.Identity, (eGCode)user.gCode);
        // The costume goes on after the model exists, since its slots are nodes of that model.
        Dress(player, user.CHAR.Mark, user.CHAR.Wings, user.CHAR.Aura);
        return player;
    }

    /// <summary>Null for a character that is not in the table. A model always starts unrotated.</summary>
    public voEntity? CreatePlayer(
        ulong instanceID, string nick, int templateID, int step, int level, Vector3 position, Quaternion rotation, eGCode gCode)
    {
        var player = voCreateUtils.CreateEntity(null, eCategory.Player, instanceID, templateID, position, Quaternion.Identity, true);
        // Nothing is registered or displayed yet, so a failure here leaves no half-made player in
        // the room.
        if (player is null || voGameUtils.GetSceneObject(player) is not { } model)
            return null;

        player._name = nick;
        player.SetAttribute(eAttributeID.Step, step);
        player.SetAttribute(eAttributeID.Level, level);
        player.SetAttribute(eAttributeID.Teacher, gCode == eGCode.Teacher);
        FitToRoom(player);
        // ResetGameMode fades the player in through this property, and ChangePlayer points it at
        // the new model.
        player.AttachProperty(new voUIProperty());
        voEntityManager.Instance.Register(player);

        var display = voHudUI.Instance?.CreateHudItem<CharacterHud>(instanceID, model, voHudUI.eHud.Character);
        display?.Show(nick, step, level);
        // A teacher in these rooms is hidden but stays registered, so Characters still lists them.
        // Both room types belong to one pattern, so the teacher test applies to either.
        if (gCode == eGCode.Teacher && _roomType is eRoomType.Survival or eRoomType.Run)
        {
            model.SetActive(false);
            display?.Object.SetActive(false);
        }
        return player;
    }

    /// <summary>Gives another player's fresh model the pose, animator and graph of the current room.</summary>
    void FitToRoom(voEntity player)
    {
        // The row comes from the entity's own template ID, which is why ChangePlayer writes the
        // new ID before it calls this.
        if (voGameUtils.GetSceneObject(player) is not { } model || TableRow.Character(player._templateID) is not { } row)
            return;

        // Copies the boss as it stands at this moment. RemovePlayer reads the variable back to
        // find the battle that the player must leave.
        voGraphUtils.SetValue(player, "_target", _bossMonster);
        // The two named mini-games have to come before the general mini-game case. Single-player
        // rooms match no case of their own and get the field graph.
        switch (_roomType, Network._minigameRoomData?.gameType)
        {
            case (eRoomType.MiniGame, GameTypes.FallingFloor):
                Play(CharacterAssets.PlayerFloorGraph, angle: 0, shadow: false);
                break;
            case (eRoomType.MiniGame, GameTypes.Letters):
                voGameUtils.SetRuntimeAnimatorController(player, CharacterAssets.ClassAnimator(row));
                Play(CharacterAssets.PlayerClassGraph, angle: 0, shadow: false);
                break;
            // Any other mini-game, or one whose data is missing, leaves the model's pose, animator
            // and graph as they were.
            case (eRoomType.MiniGame, _):
                break;
            case (eRoomType.Run, _):
                Play(CharacterAssets.PlayerRunGraph, ModelNodes.FacingCamera, shadow: true);
                voCreateUtils.SeedGraph(model, row, model.Position);
                break;
            case (eRoomType.Survival, _):
                Play(CharacterAssets.PlayerSurvivalGraph, row.Yangle, shadow: true);
                voCreateUtils.SeedGraph(model, row, model.Position);
                break;
            default:
                Play(CharacterAssets.PlayerFieldGraph, row.Yangle, shadow: true);
                voCreateUtils.SeedGraph(model, row, model.Position);
                break;
        }

        // Body and shadow are set first, as SetGraph starts the graph at once.
        void Play(string graph, float angle, bool shadow)
        {
            ModelNodes.TurnBody(model, angle);
            ModelNodes.ShowShadow(model, shadow);
            voGraphUtils.SetGraph(player, graph);
        }
    }

    /// <summary>Null until a room has named a boss that is in the table.</summary>
    public SceneObject? CreateBossMonster()
    {
        // Without a spawn point the boss stands 5 units forward of the origin.
        var position = (GetSpwanPoint() ?? Vector3.Zero) + Vector3.Forward * BossDistance;
        // The boss keeps the ID given for it instead of a generated one, because SetBossPosition
        // looks it up by _instanceIDBoss.
        var boss = voCreateUtils.CreateEntity(
            null, eCategory.Monster, (ulong)_instanceIDBoss, _templateIDBoss, position, Quaternion.Identity, true);
        if (boss is null || voGameUtils.GetSceneObject(boss) is not { } model || TableRow.Monster(_templateIDBoss) is not { } row)
            return null;

        // Holds the battle from which RemovePlayer withdraws a player.
        boss.AttachProperty(new voCombatProperty());
        // Both variables are written before SetGraph switches the graph on.
        voGraphUtils.SetValue(boss, "_skillType", row.SkillType);
        voGraphUtils.SetValue(boss, "_move", false);
        voGraphUtils.SetGraph(boss, IsRace ? CharacterAssets.MonsterRunGraph : CharacterAssets.MonsterGraph);
        ModelNodes.TurnBody(model, IsRace ? ModelNodes.FacingCamera : row.YAngle);
        voEntityManager.Instance.Register(boss);
        voHudUI.Instance?.CreateHudItem<MonsterHud>(boss._instanceID, model, voHudUI.eHud.Monster).Show(row, signed: false);
        return model;
    }

    /// <summary>Brings every monster's display in line with the avatar's step.</summary>
    public void Update_MonsterUI()
    {
        foreach (var monster in voEntityManager.Instance.GetEntities(eCategory.Monster))
        {
            // A monster without a table row keeps the display it has, and one without a display is
            // passed over.
            if (TableRow.Monster(monster._templateID) is { } row)
                voHudUI.Instance?.GetHud<MonsterHud>(monster._instanceID)?.Show(row);
        }
    }

    /// <summary>Takes another player out of the room, and out of the battle they were in.</summary>
    public void RemovePlayer(voEntity player)
    {
        // The battle is known only through the graph on the player's model, so it is read before
        // anything is taken away.
        var monster = voGraphUtils.GetValue<SceneObject>(player, "_target");
        // Fighters are withdrawn by name, not by instance ID.
        voGameUtils.GetProperty<voCombatProperty>(monster)?.Withdraw(player._name);
        voHudUI.Instance?.Remove(player._instanceID);
        DropAttachments(player);
        // Comes last, since the steps above still need the entity and its model.
        voEntityManager.Instance.UnRegister(player);
    }

    /// <summary>Leaves the avatar alone, without any overhead display or anything from a mini-game.</summary>
    public void ResetCharacters()
    {
        // The displays go even when there is no entity manager to ask for characters.
        voHudUI.Instance?.Clear();
        if (voEntityManager.Instance is not { } entities)
            return;

        // Has to run before the players are unregistered, or they would no longer be found. The
        // avatar stays registered, so its model must be cleaned here.
        entities.GetEntities(eCategory.Avatar, eCategory.Player).ForEach(DropAttachments);
        entities.UnRegister(eCategory.Player);
        entities.UnRegister(eCategory.Monster);
    }

    /// <summary>Removes what a mini-game hung on a character's model.</summary>
    static void DropAttachments(voEntity character)
    {
        voGameUtils.RemoveComponent<CheckLiftObject>(character);
        // Children are told apart by position alone: those before FirstAttachment belong to the
        // model and stay. If it were 3, children 0 to 2 would be kept and the rest destroyed.
        foreach (var attachment in voGameUtils.GetSceneObject(character)?.Children.Skip(ModelNodes.FirstAttachment) ?? [])
            attachment.Destroy();
    }
}

/*
 * Sets up the falling floor's players when the scene begins. Act readies the avatar, then walks
 * the room list: the entry with the avatar's name reuses the existing entity, another goes through
 * Create, and Stand places the result. Syncing and the load flag are switched on after that loop,
 * when the players are in place. Without an avatar or its character row, Act leaves before
 * touching any of this.
 */
namespace Lexivo.Game;

/// <summary>Puts the avatar and the other members of its room on the falling floor.</summary>
public sealed class InitializeFallingFactory : InstantTask
{
    /// <summary>The side of the square behind and to the right of the spawn point over which the players are scattered.</summary>
    public const float Scatter = 3;

    protected override void Act()
    {
        if (voEntityManager.Instance.Avatar is not { } avatar || TableRow.Character(avatar._templateID) is not { } row)
            return;

        var spawn = Scenes.FindTagged(Tag.SpawnPoint)!.Position;
        Prepare(avatar, row);
        foreach (var member in voNetworkManager.Instance._roomUserInfoList)
        {
            // Drawn anew for each member: a spawn point at x 10, z 20 gives an x between 10 and 13
            // and a z between 20 and 23, at the spawn point's own height.
            var place = spawn + new Vector3(Dice.Between(0f, Scatter), 0, Dice.Between(0f, Scatter));
            if ((member.nick == avatar._name ? avatar : Create(member, place)) is { } player)
                Stand(player, place);
        }

        GameManager.Instance.StartSync = true;
        voAudioManager.Instance.Reset();
        voNetworkManager.Instance._loadComplate = true;
    }

    static void Prepare(voEntity avatar, voCharacterRecord row)
    {
        var model = voGameUtils.GetSceneObject(avatar)!;
        model.SetActive(true);
        voHudCanvas.CreateHudUI().CreateHudItem<CharacterHudCanvas>(avatar._instanceID, model, voHudCanvas.eHud.Character)
            .Show(avatar._name, avatar.GetAttribute<int>(eAttributeID.Step), avatar.GetAttribute<int>(eAttributeID.Level));

        ModelNodes.TurnBody(model, 0);
        ModelNodes.ShowShadow(model, false);
        voGameUtils.SetRuntimeAnimatorController(avatar, CharacterAssets.FieldAnimator(row));
        voGraphUtils.SetGraph(avatar, CharacterAssets.AvatarFloorGraph);
        // Hearing moves from the camera to the avatar's model; GetOrAdd reuses a listener the
        // model already has.
        Camera.Main?.Get<AudioListener>()?.Destroy();
        model.GetOrAdd<AudioListener>();
    }

    static voEntity? Create(NTF_SC_LOBBYROOM_IN member, Vector3 place)
    {
        var game = GameManager.Instance;
        var player = game.CreatePlayer(
            voIDGenerator.GetId(), member.nick, member.cidx, member.week, member.rlevel, place, Quaternion.Identity, eGCode.Student);
        player?.SetAttribute(eAttributeID.SyncState, (int)eCharacterState.Idle);
        game.Dress(player, member.mark, member.wings, member.aura);
        if (voGameUtils.GetSceneObject(player) is { } model)
            ModelNodes.ShowShadow(model, false);
        return player;
    }

    static void Stand(voEntity player, Vector3 place)
    {
        voGameUtils.SetPosition(player, place);
        voGameUtils.SetVelocity(player, Vector3.Zero);
        voGameUtils.SetLocalScale(player, Vector3.One);
        voGameUtils.SetRotaion(player, 0, ModelNodes.FacingCamera, 0);
        // DropIn sets this for somebody the injector brings back; a first arrival must start
        // without it.
        voGraphUtils.SetValue(player, Var.Inject, false);
        // Needs both a model and a character row. The graph is seeded with the very place the
        // player was just moved to.
        voCreateUtils.SeedGraph(voGameUtils.GetSceneObject(player)!, TableRow.Character(player._templateID)!, place);
    }
}

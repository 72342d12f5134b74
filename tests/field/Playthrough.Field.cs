namespace Lexivo.Tests;

public sealed partial class Playthrough
{
    public voEntity Avatar => voEntityManager.Instance.Avatar!;

    public SceneObject AvatarModel => voGameUtils.GetSceneObject(Avatar)!;

    /// <summary>Goes from the launch to standing in the player's map, which for a new account is the first.</summary>
    public Playthrough EnterField(string name = "Mina") => SignIn(name).StartAs(0);

    /// <summary>Picks a card at character select, starts, and waits until the avatar has landed.</summary>
    public Playthrough StartAs(int card)
    {
        Click(Scenes.FindAll<CharacterSelectItem>()[card].Object.GetBelow<Toggle>()!);
        Click("Select_Start");
        AwaitMap();
        return this;
    }

    /// <summary>Waits until a map that has been asked for is set up and the avatar stands in it.</summary>
    public void AwaitMap()
    {
        WaitUntil(() => voNetworkManager.Instance._loadComplate && voHudUI.Instance is not null, what: "the map");
        Step(5);
        WaitUntil(
            () => AvatarModel.Require<CharacterController>().IsGrounded
                && voGraphUtils.GetValue<eCharacterState>(Avatar, "_characterState") == eCharacterState.Idle,
            what: "the avatar to stand");
    }

    /// <summary>Another player's model, or null while this client does not show them.</summary>
    public SceneObject? ModelOf(string nick) => voGameUtils.GetSceneObject(voEntityManager.Instance.GetEntity(eCategory.Player, nick));
}

namespace Lexivo.Game;

/// <summary>One end of a ladder, which sends the avatar to the other end once it has tapped the ladder and walked up to it.</summary>
public sealed class Ladder : Component, ITriggerListener
{
    /// <summary>The name of the lower end's object.</summary>
    public const string Bottom = "Bottom";

    public SceneObject? _target;

    public void OnTriggerStay(Collider other)
    {
        var avatar = other.Object;
        if (GameManager.Instance is not { _touchLadder: true } game || avatar.Layer != Layer.Avatar || !_target.Exists())
            return;
        if (MathF.Abs(avatar.Position.X - voGraphUtils.GetValue<Vector3>(avatar, Var.Destination).X) >= CharacterModel.Tolerance)
            return;

        voGraphUtils.SetValue(avatar, Var.Destination, _target.Position);
        voGraphUtils.SetValue(avatar, Var.LadderTarget, _target.Position);
        voGraphUtils.SetValue(avatar, Var.TemplateID, voGameUtils.GetEntity(avatar)?._templateID ?? 0);
        voGraphUtils.SetValue(avatar, Var.Ladder, true);
        StartRoutine(voNetworkManager.Instance.NotifyNTF_CS_TO_ONLADDER(Object.Parent!.Name, up: Object.Name == Bottom));
        game._touchLadder = false;
    }
}

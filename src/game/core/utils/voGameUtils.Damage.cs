namespace Lexivo.Game;

public static partial class voGameUtils
{
    const int DamageTextKinds = 5;

    /// <summary>Lands a blow: the victim flinches under a burst, and the avatar's battle bar and camera answer.</summary>
    public static void ApplyDamage(SceneObject? attacker, SceneObject? victim)
    {
        // A player who has left may still be aimed at, though their model is back in the pool.
        if (victim is not { IsActiveInScene: true })
            return;

        if (!voGraphUtils.GetValue<bool>(victim, "_skill"))
            voGraphUtils.SetValue(victim, "_damage", true);

        if (voObjectPool.Instance.Instantiate("fx", "Model/Prefabs/Fx/Hit/Hit") is { } burst)
        {
            // A side view draws the burst in front of the fighters; the race's camera looks along them.
            var depth = GameManager.Instance._roomType is eRoomType.Run or eRoomType.SingleRun ? 0 : -3;
            voFxManager.Instance.Add(victim, "root", burst, new Vector3(0, 0.5f, depth), eCoordinate.World, -1);
            if (attacker == Duel.AvatarModel || victim == Duel.AvatarModel)
                FieldUI.Instance?.ProcessBattleSliderBar();
            if (victim == Duel.AvatarModel)
                CameraManager.Instance?.ShakeCamera();
        }

        voDamageTextUI.Instance?.CreateDamageText(victim, (voDamageTextUI.eDamageText)Dice.Below(DamageTextKinds), 0, Color.White);
    }
}

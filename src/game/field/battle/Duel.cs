namespace Lexivo.Game;

/// <summary>The moves of a battle between a player and a monster, given to their models' graphs. Absent fighters are skipped.</summary>
public static class Duel
{
    public static SceneObject? AvatarModel => voGameUtils.GetSceneObject(voEntityManager.Instance.Avatar);

    public static SceneObject? AvatarOpponent => voGraphUtils.GetValue<SceneObject>(AvatarModel, "_target").OrNull();

    public static voMonsterRecord? RecordOf(SceneObject? monster) =>
        voGameUtils.GetEntity(monster) is { } entity ? TableRow.Monster(entity._templateID) : null;

    public static void Aim(SceneObject? fighter, SceneObject? opponent) => voGraphUtils.SetValue(fighter, "_target", opponent);

    public static void Link(SceneObject? player, SceneObject? monster)
    {
        Aim(player, monster);
        Aim(monster, player);
    }

    /// <summary>Counts a player among those who are answering the monster's questions.</summary>
    public static void Join(string name, SceneObject? monster) => voGameUtils.GetProperty<voCombatProperty>(monster)?.Add(name);

    /// <summary>The monster goes its way once the last player has left it.</summary>
    public static void Leave(string name, SceneObject? monster) => voGameUtils.GetProperty<voCombatProperty>(monster)?.Withdraw(name);

    public static void Release(SceneObject? fighter)
    {
        Aim(fighter, null);
        Reset(fighter);
    }

    public static void Reset(SceneObject? fighter) => Raise(fighter, "_reset");

    /// <summary>Resets a fighter and drops whatever blow it was about to give or take.</summary>
    public static void Calm(SceneObject? fighter)
    {
        Reset(fighter);
        foreach (var flag in (ReadOnlySpan<string>)["_skill", "_knockback", "_damage"])
            voGraphUtils.SetValue(fighter, flag, false);
    }

    public static void Strike(SceneObject? fighter) => Raise(fighter, "_skill");

    /// <summary>A monster that is busy striking or flinching hits at once, without its animation.</summary>
    public static void StrikeBack(SceneObject monster, SceneObject player)
    {
        if (voGraphUtils.GetValue<bool>(monster, "_skill") || voGraphUtils.GetValue<bool>(monster, "_damage"))
        {
            voGameUtils.ApplyDamage(monster, player);
            return;
        }

        Aim(monster, player);
        Strike(monster);
    }

    public static void KnockBack(SceneObject? player) => Raise(player, "_knockback");

    public static void Triumph(SceneObject? fighter) => Raise(fighter, "_win");

    public static void Advance(SceneObject? runner, Vector3 stride) =>
        voGraphUtils.SetValue(runner, "_destination", voGraphUtils.GetValue<Vector3>(runner, "_destination") + stride);

    static void Raise(SceneObject? fighter, string flag) => voGraphUtils.SetValue(fighter, flag, true);
}

namespace Lexivo.Game;

/// <summary>The moves of a battle between a player and a monster, given to their models' graphs. Absent fighters are skipped.</summary>
public static class Duel
{
    public static SceneObject? AvatarModel => voGameUtils.GetSceneObject(voEntityManager.Instance.Avatar);

    public static SceneObject? AvatarOpponent => voGraphUtils.GetValue<SceneObject>(AvatarModel, Var.Target).OrNull();

    public static voMonsterRecord? RecordOf(SceneObject? monster) =>
        voGameUtils.GetEntity(monster) is { } entity ? TableRow.Monster(entity._templateID) : null;

    public static void Aim(SceneObject? fighter, SceneObject? opponent) => voGraphUtils.SetValue(fighter, Var.Target, opponent);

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

    public static void Reset(SceneObject? fighter) => Raise(fighter, Var.Reset);

    /// <summary>Resets a fighter and drops whatever blow it was about to give or take.</summary>
    public static void Calm(SceneObject? fighter)
    {
        Reset(fighter);
        foreach (var flag in (ReadOnlySpan<string>)[Var.Skill, Var.Knockback, Var.Damage])
            voGraphUtils.SetValue(fighter, flag, false);
    }

    public static void Strike(SceneObject? fighter) => Raise(fighter, Var.Skill);

    /// <summary>A monster that is busy striking or flinching hits at once, without its animation.</summary>
    public static void StrikeBack(SceneObject monster, SceneObject player)
    {
        if (voGraphUtils.GetValue<bool>(monster, Var.Skill) || voGraphUtils.GetValue<bool>(monster, Var.Damage))
        {
            voGameUtils.ApplyDamage(monster, player);
            return;
        }

        Aim(monster, player);
        Strike(monster);
    }

    public static void KnockBack(SceneObject? player) => Raise(player, Var.Knockback);

    public static void Triumph(SceneObject? fighter) => Raise(fighter, Var.Win);

    public static void Advance(SceneObject? runner, Vector3 stride) =>
        voGraphUtils.SetValue(runner, Var.Destination, voGraphUtils.GetValue<Vector3>(runner, Var.Destination) + stride);

    static void Raise(SceneObject? fighter, string flag) => voGraphUtils.SetValue(fighter, flag, true);
}

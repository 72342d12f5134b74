/*
 * Plays what a clip's events ask for on the model that carries the animator, and times the blow of
 * an attack. The cast and attack events look up the model's table row through Attack and take
 * their effects from the pool. The attack event also keeps the skill type, which decides how
 * damage lands: a ranged attack deals it by a delayed routine, any other waits for the clip's
 * damage event. A clip therefore has to raise the attack event before the damage event.
 */
namespace Lexivo.Game;

/// <summary>Beside a figure's animator: turns the events of its clips into sounds, effects and hits.</summary>
public sealed class AnimationEventHandler : Component
{
    /// <summary>The skill type of an attack that flies, and so lands a moment after it is let go.</summary>
    public const int Ranged = 1;

    const float FlightSeconds = 0.3f;

    static readonly Vector3 RaceOffset = new(0, 0.5f, 0);

    CharacterSoundHelper? _soundHelper;
    int _skillType;

    /// <summary>
    /// The model's root is the parent if that has a voVolariBridge, and otherwise taken to be the
    /// grandparent.
    /// </summary>
    SceneObject? Owner => Object.Parent?.Get<voVolariBridge>() is null ? Object.Parent?.Parent : Object.Parent;
    SceneObject? Target => voGraphUtils.GetValue<SceneObject>(Owner, Var.Target);

    public void PlaySound(Type_Sound type) => (_soundHelper ??= Object.Parent?.GetBelow<CharacterSoundHelper>())?.PlaySound(type);

    public void FxEvent(SceneObject? template) => Effects.Play(Owner, voObjectPool.Instance?.Instantiate(template), Vector3.Zero);

    public void AudioEvent(SceneObject? template)
    {
        if (voObjectPool.Instance?.Instantiate(template) is { } sound)
            voAudioManager.Instance.Add(Owner, null, sound);
    }

    public void CastEvent()
    {
        if (Attack.Of(Owner) is { CastFx: not "" } attack)
            Effects.Play(Owner, Mirrored(Effects.Take(attack.CastFolder + attack.CastFx)), new(0, attack.Height, Effects.InFront));
    }

    public void AttackEvent()
    {
        if (Attack.Of(Owner) is not { } attack)
            return;

        // Kept before the effect is taken, so that a missing effect does not change how the damage
        // lands.
        _skillType = attack.SkillType;
        if (Effects.Take(attack.Folder + attack.Fx) is { } effect)
        {
            var at = attack.Place == eAttackPos.Target ? Target : Owner;
            if (GameManager.Instance.IsRace)
                Effects.Play(at, effect, RaceOffset);
            else
                Effects.Play(at, Mirrored(effect), new(0, attack.Height, Effects.InFront));
        }
        // Owner and target are read now, so the hit goes to the target at release even if another
        // is chosen during the flight.
        if (_skillType == Ranged)
            StartRoutine(voGameUtils.DelayedAction(FlightSeconds, voGameUtils.ApplyDamage, Owner, Target));
    }

    public void DamageEvent()
    {
        if (_skillType != Ranged)
            voGameUtils.ApplyDamage(Owner, Target);
    }

    public void SelectCharacterMotionChange() => Object.Animate(ePlayerAnimation.Idle);

    SceneObject? Mirrored(SceneObject? effect)
    {
        if (effect is not null)
            voGameUtils.Reverse(effect, Owner?.Facing > 0);
        return effect;
    }

    /// <summary>What the table row of a character or a monster says about its attack.</summary>
    readonly record struct Attack(string CastFolder, string CastFx, string Folder, string Fx, float Height, eAttackPos Place, int SkillType)
    {
        /// <summary>
        /// Without an entity or a table row this is null, and the cast and attack events then do
        /// nothing.
        /// </summary>
        public static Attack? Of(SceneObject? model) => voGameUtils.GetEntity(model) switch
        {
            null => null,
            { _category: eCategory.Monster } monster => TableRow.Monster(monster._templateID) is { } row
                ? new("Skill/Monster/", row.CastFx, "Skill/Monster/", row.AttackFx, row.FxOffset, (eAttackPos)row.AttackFxPos, row.SkillType)
                : null,
            var hero => TableRow.Character(hero._templateID) is { } row
                ? new("Cast/", row.CastFx, "Skill/Character/", row.AttackFx, row.FxOffset, (eAttackPos)row.AttackFxPos, row.SkillType)
                : null,
        };
    }
}

/// <summary>Whom an attack's effect is shown at.</summary>
public enum eAttackPos
{
    /// <summary>
    /// The table's number is cast to this enum, so the order matters: 0 is Owner, 1 is Target.
    /// </summary>
    Owner,
    Target,
}

/*
 * Counts right answers by character name in _dicRightCount and derives the leader and the last
 * from it. InitializeRightCount belongs before a round, and UpdateRank after each right answer.
 * ResetGameMode sends the characters back and may forget the standings, but leaves the counts
 * alone. DoDamage is display only: it plays a shock on the avatar, and SetIdle ends it.
 */
namespace Lexivo.Game;

// What the class games ask of the controller: the tally of right answers, a fresh start, and the boss.
public sealed partial class GameManager
{
    const float ShockSeconds = 1;

    public enum Type_Damaged
    {
        Electronic = 2,
    }

    /// <summary>The avatar and the other players.</summary>
    public static IEnumerable<voEntity> Characters =>
        voEntityManager.Instance.GetEntities(eCategory.Avatar).Concat(voEntityManager.Instance.GetEntities(eCategory.Player));

    public void InitializeRightCount()
    {
        // Every student starts with an entry of 0, so one who never scores can still be found as
        // the last.
        _dicRightCount.Clear();
        foreach (var student in Characters.Where(character => !character.GetAttribute<bool>(eAttributeID.Teacher)))
            _dicRightCount[student._name] = 0;
    }

    public void UpdateRank(voEntity entity)
    {
        var count = _dicRightCount[entity._name] = _dicRightCount.GetValueOrDefault(entity._name) + 1;
        // A tie does not change the leader: if A leads with 2, B takes over only on reaching 3.
        if (count > _firstPerson.Value)
            _firstPerson = new(entity._name, count);
        _lastPerson = _dicRightCount.MinBy(entry => entry.Value);
    }

    /// <summary>Nobody leads and nobody trails.</summary>
    public void ForgetStandings() => (_firstPerson, _lastPerson) = (new("", int.MinValue), new("", int.MaxValue));

    public void ResetGameMode()
    {
        // Null in survival rooms, and wherever no spawn point is tagged; characters then stay
        // where they are and the standings are kept.
        var start = _roomType is eRoomType.Survival or eRoomType.SingleSurvival ? null : Scenes.FindTagged(Tag.SpawnPoint);
        foreach (var character in Characters)
        {
            // Teachers are left out of play, except in the single-player rooms, where the avatar
            // takes part whoever it is.
            var plays = !character.GetAttribute<bool>(eAttributeID.Teacher) || _roomType is eRoomType.SingleSurvival or eRoomType.SingleRun;
            voGraphUtils.SetValue(character, Var.Reset, true);
            if (start is not null)
            {
                // The graph's destination moves along with the model, so no earlier goal remains
                // in it.
                voGraphUtils.SetValue(character, Var.Destination, start.Position);
                voGameUtils.GetSceneObject(character)?.Position = start.Position;
            }
            voGameUtils.SetActive(character, plays);
            if (plays)
                character.GetProperty<voUIProperty>()?.FadeIn();
        }

        if (start is not null)
            ForgetStandings();
        FieldUI.Instance?.ResetDungeonUI();
    }

    /// <summary>
    /// Finds the boss under the ID it was registered with in CreateBossMonster; without a boss
    /// nothing moves.
    /// </summary>
    public void SetBossPosition(Vector3 position) =>
        voGameUtils.GetSceneObject(voEntityManager.Instance.GetEntity(eCategory.Monster, (ulong)_instanceIDBoss))?.Position = position;

    /// <summary>Positive when the avatar's opponent stands to its right.</summary>
    public float GetDiectionInBattle() => (Duel.AvatarOpponent?.Position.X - Duel.AvatarModel?.Position.X) ?? 0;

    public void DoDamage(Type_Damaged damageType)
    {
        if (damageType != Type_Damaged.Electronic || GetAvatarObject() is not { } model || Camera.Main is not { } camera)
            return;

        var place = new Vector3(camera.WorldToInterface(model.Position), 0);
        if (EffectPoolManager.GetInstance?.GetEffect(Type_Effect_Pool.thunderbolt) is { } bolt)
        {
            // Raises the bolt by half its vertical scale, so a scale of 200 lifts it by 100.
            bolt.Object.LocalPosition = place + Vector3.Up * bolt.Object.LocalScale.Y / 2;
            bolt.StartSequence();
        }

        voGameUtils.SetAnimatorInteger(Avatar, Windows.AnimationParameter, (int)ePlayerAnimation.ElectricDamage);
        // The pose is set by a parameter that keeps its value, so it has to be set back.
        CallLater(nameof(SetIdle), ShockSeconds);
        model.GetBelow<CharacterEffectHelper>()?.DoEffect(Type_Effect_Helper.ElectronicDamagedSeqEff);
        if (UILabelPoolManager.GetInstance?.GetLabel(Type_Label_Pool.damage) is { } number)
            ShowDamage(number, place + Vector3.Up * 180);
    }

    public void SetIdle() => voGameUtils.SetAnimatorInteger(Avatar, Windows.AnimationParameter, (int)ePlayerAnimation.Idle);

    /// <summary>
    /// The "-25" is fixed text; no attribute is changed.
    /// </summary>
    static void ShowDamage(LabelLEXIVO number, Vector3 place)
    {
        number.label.Object.LocalPosition = place;
        (number.tween_pos.From, number.tween_pos.To) = (place, place + Vector3.Up * 60);
        (number.label.Color, number.label.Text) = (Color.Red, "-25");
        number.label.Object.SetActive(true);
        // A pooled label may have played before, so both tweens are rewound, after the new end
        // points are set.
        foreach (var tween in (Tweener[])[number.tween_pos, number.tween_alpha])
        {
            tween.ResetToBeginning();
            tween.PlayForward();
        }
    }
}

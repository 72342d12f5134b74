namespace Lexivo.Game;

/// <summary>Plays the effects that a character's model carries below it.</summary>
public sealed class CharacterEffectHelper : Component
{
    readonly ChildrenByKind<SequenceEffect> dict_effect = new();

    public void DoEffect(Type_Effect_Helper kind) => dict_effect.First(kind)?.StartSequence();

    public void PrepareSceneLoad() => dict_effect.First(Type_Effect_Helper.ElectronicDamagedSeqEff)?.EndSequence();

    protected override void OnCreate() => dict_effect.Gather(Object, child => child.Get<SequenceEffect>());
}

/// <summary>Plays the sounds that a character's model carries below it.</summary>
public sealed class CharacterSoundHelper : Component
{
    readonly ChildrenByKind<AudioSource> dict_sound = new();

    public void PlaySound(Type_Sound kind) => dict_sound.First(kind)?.Play();

    protected override void OnCreate() => dict_sound.Gather(Object, child => child.Get<AudioSource>());
}

/// <summary>Answers the animation events of a model at character select.</summary>
public sealed class CharacterAnimatorEventHelper : Component
{
    public Type_Controller type_controller;

    Animator? animator_mine;

    public void SelectCharacterMotionChange() =>
        (animator_mine ??= Require<Animator>()).SetInteger("eAnimation", (int)ePlayerAnimation.Idle);

    /// <summary>Does nothing: a model on show is silent.</summary>
    public void PlaySound(Type_Sound kind)
    {
    }
}

namespace Lexivo.Game;

/// <summary>Takes the events of a model that is only on show, so that none goes unanswered. Only the end of a greeting matters.</summary>
public sealed class voAnimationEventHandler : Component
{
    public void SelectCharacterMotionChange() => Object.Animate(ePlayerAnimation.Idle);

    public void SetFalse(string parameter)
    {
    }

    public void SetIntTypeZero(string parameter)
    {
    }

    public void RunningModQuake()
    {
    }

    public void AttackStart()
    {
    }

    public void AttackEnd()
    {
    }

    public void DamagedEnd()
    {
    }

    public void DeathAnimEvent()
    {
    }

    public void ShowEffect(Type_MonsterAnim type)
    {
    }

    public void PlaySound(Type_Sound type)
    {
    }
}

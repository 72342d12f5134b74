namespace Lexivo.Game;

/// <summary>The values of the integer "eAnimation" on the animator of a character or a monster.</summary>
public enum ePlayerAnimation
{
    Idle,
    Run,
    Dead,
    Jump,
    Fall,
    Jump_Full,
    Selected,
    Damage,
    ElectricDamage,
    Ladder,
    Attack,
    Ceremony,
    Knockback,
    RunWithBurden,
    IdleWithBurden,
    Win,
    Lose,
    LiftUp,
    LiftDown,
}

/// <summary>A sound that a model's clips ask for; its source is the model's sound child of the same name.</summary>
public enum Type_Sound
{
    Walk,
    Landing,
    death,
    happy,
    bark,
}

/// <summary>What a monster is doing when its clip asks for an effect.</summary>
public enum Type_MonsterAnim
{
    Idle,
    Move,
    Attack,
    Bark,
    Happy,
}

namespace Lexivo.Server;

/// <summary>One attempt at a monster, scored exactly as the client scores it.</summary>
public sealed class Battle(int instanceID, MonsterRow monster, List<WQUELIST> questions)
{
    public int InstanceID => instanceID;

    public MonsterRow Monster => monster;

    public List<WQUELIST> Questions => questions;

    public int Right { get; private set; }

    public int Wrong { get; private set; }

    public bool IsWon => Right == monster.hp;

    public bool IsLost => Wrong == monster.attack;

    /// <summary>The question that waits for its answer; none once the battle is decided.</summary>
    public WQUELIST? Asked => IsWon || IsLost ? null : questions[Right + Wrong];

    /// <summary>Enough questions for the closest battle there can be.</summary>
    public static int QuestionsFor(MonsterRow monster) => monster.hp + monster.attack - 1;

    public void Score(bool right)
    {
        if (right)
            Right++;
        else
            Wrong++;
    }
}

namespace Lexivo.Game;

/// <summary>The names of the blackboard variables through which code steers a character's graph.</summary>
public static class Var
{
    // Getting about.
    public const string Destination = "_destination";
    public const string CharacterState = "_characterState";
    public const string Speed = "_speed";
    public const string Jump = "_jump";
    public const string FreeFall = "_freefall";
    public const string Grounded = "_grounded";
    public const string Ladder = "_ladder";
    public const string LadderTarget = "_ladderTarget";
    public const string TemplateID = "_templateID";
    public const string InputX = "_inputX";
    public const string InputZ = "_inputZ";

    // A placed monster's home, and how far from it it wanders.
    public const string SpawnPoint = "_spawnPoint";
    public const string RandomSize = "_randomSize";

    // Battles. Code raises the flags and the graph lowers them.
    public const string Target = "_target";
    public const string SkillType = "_skillType";
    public const string Skill = "_skill";
    public const string Damage = "_damage";
    public const string Knockback = "_knockback";
    public const string Win = "_win";
    public const string Reset = "_reset";
    public const string DashForward = "_dashForward";
    public const string DashBackward = "_dashBackward";
    public const string BackupPosition = "_backupPosition";

    // Mini-games.
    public const string Start = "_start";
    public const string Move = "_move";
    public const string Inject = "_inject";
    public const string GameOver = "_gameOver";
    public const string PlayerAnimation = "_playerAnimation";
    public const string Exit = "_exit";
}

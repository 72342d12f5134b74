namespace Lexivo.Game;

/// <summary>The kind of an entity. <c>Avatar</c> is the player's own character and <c>Player</c> anyone else's.</summary>
public enum eCategory
{
    None = -1,
    Avatar,
    Player,
    Monster,
    Npc,
    Pet,
    Item,
    Skill,
    Max,
}

/// <summary>
/// The key of an entity's attribute. <c>Team</c> holds a text; <c>Teacher</c>, <c>Chat</c>, <c>New</c>, <c>Used</c> and
/// <c>DontRestore</c> hold booleans; the rest hold integers.
/// </summary>
public enum eAttributeID
{
    Gold,
    Diamond,
    Star,
    Count,
    Hp,
    Mp,
    Score,
    Step,
    Level,
    Point,
    MaxExp,
    Exp,
    Teacher,
    Team,
    Chat,
    SyncState,
    SlotType,
    Mark,
    Wing,
    Aura,
    New,
    Used,
    DontRestore,
    Max,
}

namespace Lexivo.Game;

/// <summary>Marks a monster that is placed in a map. The box collider beside it is as wide as the monster wanders.</summary>
public sealed class MonsterInfo : Component
{
    public int _mapID;
    public ulong _instanceID;
    public int _templateID;
}

/// <summary>A placed monster and the span it wanders, as a plain record.</summary>
public sealed class ExportMonsterInfo
{
    public int mapID;
    public int instanceID;
    public int templateID;
    public float leftX;
    public float rightX;
    public float y;
}

namespace Lexivo.Game;

/// <summary>Makes the instance IDs of entities that the client creates itself.</summary>
public static class voIDGenerator
{
    static ulong increaseID = 100_000_000;

    public static ulong GetId() => ++increaseID;
}

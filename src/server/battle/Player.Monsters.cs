namespace Lexivo.Server;

public sealed partial class Player
{
    /// <summary>The stars earned towards each monster's next catch.</summary>
    public Dictionary<int, int> MonsterStars = [];

    /// <summary>Steps go by this rather than by the collection, whose monsters can be sold.</summary>
    public List<int> EverCaught = [];
}

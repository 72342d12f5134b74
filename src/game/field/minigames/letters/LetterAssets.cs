namespace Lexivo.Game;

/// <summary>Where the letter game's models are found, and what the states of its boards and carts are called.</summary>
public static class LetterAssets
{
    public const string Bundle = "adjunct";
    public const string PointerEffect = "Model/Prefabs/Fx/UI/point_me";
    public const string In = "in", Out = "out";

    public static string Letter(string name) => "Model/Prefabs/Adjunct/Alphabet/" + name;

    public static string Cart(int slots) => $"Model/Prefabs/Adjunct/Cart/Cart_{slots}";

    public static string Disc(string team) => "Model/Prefabs/Avatar/Shadow/" + team;

    public static string CartState(string team, string way) => $"cart_{Side(team)}_{way}";

    public static string BoardState(string team, string way) => $"minigame_signquiz_{Side(team)}_change_{way}";

    static string Side(string team) => team == Teams.A ? "left" : "right";
}

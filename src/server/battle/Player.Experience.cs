namespace Lexivo.Server;

public sealed partial class Player
{
    /// <summary>Experience earned that the player has not yet been told of, and which their rank and bar do not hold yet.</summary>
    public int UntoldExperience;
}

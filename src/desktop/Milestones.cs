namespace Lexivo.Desktop;

/// <summary>The lines by which the log tells how far the program has come.</summary>
public static class Milestones
{
    public const string ServerStarted = "The practice server is listening on";
    public const string ServerJoined = "Joined the practice server on";

    public static string Scene(string name) => $"The scene {name} is on screen.";
}

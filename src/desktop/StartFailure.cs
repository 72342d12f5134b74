namespace Lexivo.Desktop;

/// <summary>A reason that the game cannot start, as one sentence for the player and a code for scripts.</summary>
public sealed class StartFailure(int exitCode, string sentence) : Exception(sentence)
{
    public static StartFailure NoDisplay => new(2, "Lexivo cannot open its window because there is no display.");

    public static StartFailure NoOpenGl => new(3, "Lexivo cannot draw because the graphics driver does not offer OpenGL 3.3.");

    public static StartFailure UnwritableData(string folder) => new(4, $"Lexivo cannot write to its data folder {folder}.");

    public static StartFailure NoServer(string reason) => new(5, $"Lexivo cannot start its practice server (see --port): {reason}");

    public static StartFailure BadOption(string sentence) => new(1, sentence);

    /// <summary>Tells the player, and returns the code to exit with.</summary>
    public int Report()
    {
        Console.Error.WriteLine(Message);
        return exitCode;
    }
}

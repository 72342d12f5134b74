using Lexivo.Server;

namespace Lexivo.Desktop;

/// <summary>
/// A reason that the game cannot start: a sentence for the terminal, a code for scripts and, once the window is open, a
/// text of the string table that tells the player, with the details that fill it. Each reason is one line here.
/// </summary>
public sealed class StartFailure(int exitCode, string sentence, string? textKey = null, params string[] details) : Exception(sentence)
{
    public static StartFailure NoDisplay => new(2, "Lexivo cannot open its window because there is no display.");

    public static StartFailure NoOpenGl => new(3, "Lexivo cannot draw because the graphics driver does not offer OpenGL 3.3.");

    public static StartFailure UnwritableData(string folder) =>
        new(4, $"Lexivo cannot write to its data folder {folder}.", "StartFailure_UnwritableData", folder);

    public static StartFailure PortTaken(int port) => new(
        5, $"Lexivo cannot start its practice server: another program has port {port} (see --port).", "StartFailure_PortTaken", $"{port}");

    public static StartFailure NoServer(string reason) =>
        new(5, $"Lexivo cannot start its practice server: {reason}", "StartFailure_NoServer", reason);

    public static StartFailure DamagedSave(string file) => new(
        6, $"Lexivo cannot read its saved accounts: {file} is damaged. It is left as it is; move it elsewhere to start afresh.",
        "StartFailure_DamagedSave", file);

    public static StartFailure SaveInTheWay(string place) => new(
        6, $"Lexivo cannot open its saved accounts: {place} stands in the way. Move it elsewhere and start again.",
        "StartFailure_SaveInTheWay", place);

    public static StartFailure BadOption(string sentence) => new(1, sentence);

    /// <summary>Tells what keeps the practice server from starting.</summary>
    public static StartFailure Of(IOException failure) => failure switch
    {
        UnusableSaveException { Fault: SaveFault.Damaged, Place: var file } => DamagedSave(file),
        UnusableSaveException { Fault: SaveFault.InTheWay, Place: var place } => SaveInTheWay(place),
        UnusableSaveException { Place: var place } => UnwritableData(place),
        PortTakenException { Port: var port } => PortTaken(port),
        _ => NoServer(failure.Message),
    };

    /// <summary>The string table's text for the window; none for a failure that comes before there is one.</summary>
    public string? TextKey { get; } = textKey;

    public string[] Details { get; } = details;

    /// <summary>Tells the terminal, and returns the code to exit with.</summary>
    public int Report()
    {
        Console.Error.WriteLine(Message);
        return exitCode;
    }
}

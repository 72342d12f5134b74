/*
 * Declares the command line, checks it and turns it into one Options record for the game. Run
 * parses the arguments and, if they are sound, has Read build the record and passes it to the
 * caller's play action. Help and syntax errors are answered by System.CommandLine, and then play
 * is not called. Whatever Read finds wrong is thrown as a StartFailure, which Run reports and
 * turns into the exit code.
 */
using System.CommandLine;
using Lexivo.Content;
using Lexivo.Protocol;
using Lexivo.Server;

namespace Lexivo.Desktop;

/// <summary>What the command line has asked for.</summary>
sealed record Options(
    string Data, eTargetUrl? Edition, bool ChoosesEdition, string? EditionsFile, Uri? Server, int Port, string[] Teachers, int Protocol, bool Traces)
{
    /// <summary>
    /// Null runs the game itself.
    /// </summary>
    public string? Sample { get; init; }
    public SignInSettings SignIn { get; init; } = new();
}

/// <summary>The game's options and their help texts.</summary>
static class CommandLine
{
    static readonly Option<eTargetUrl?> Edition = new("--edition")
    {
        Description = $"The edition to run; by default {Editions.Usual}. One of: {string.Join(", ", Enum.GetNames<eTargetUrl>())}.",
        HelpName = "NAME",
    };

    static readonly Option<bool> ChooseEdition = new("--choose-edition") { Description = "Begin with a screen of all editions." };

    static readonly Option<string> EditionsFile = new("--editions")
    {
        Description = "A JSON array of edition records to use instead of the shipped ones. No server is started.",
        HelpName = "FILE",
    };

    /// <summary>
    /// Taken as text rather than as a Uri, so that Read can check it and word the failure itself.
    /// </summary>
    static readonly Option<string> Server = new("--server") { Description = "Join the practice server at this address.", HelpName = "URL" };

    /// <summary>
    /// The default makes sure that there is a value, which Read relies on when it asks for this
    /// option as a required one.
    /// </summary>
    static readonly Option<string> Data = new("--data")
    {
        Description = "The folder for settings, downloads, the log and the practice server's accounts.",
        HelpName = "DIR",
        DefaultValueFactory = _ => DataFolder.Default,
    };

    static readonly Option<int> Port = new("--port")
    {
        Description = "The port on which to start the practice server, or to join the one that has it; 0 takes any free one.",
        HelpName = "N",
        DefaultValueFactory = _ => ServerSettings.DefaultPort,
    };

    static readonly Option<string[]> Teacher = new("--teacher")
    {
        Description = "An account that teaches, on the server that this game starts; may be repeated.",
        HelpName = "ID",
    };

    static readonly Option<string> SignIn = new("--sign-in")
    {
        Description = "A JSON file that sets up Google sign-in and the partner's token; see docs/editions.md.",
        HelpName = "FILE",
    };

    static readonly Option<int> Protocol = new("--protocol")
    {
        Description = "The Socket.IO protocol: 4, or 3 for a server of Socket.IO 2.",
        DefaultValueFactory = _ => 4,
    };

    static readonly Option<string> Sample = new("--sample")
    {
        Description = "Open a developer sample's test scene instead of the game; an unknown name lists the names.",
        HelpName = "NAME",
    };

    static readonly Option<bool> Trace = new("--trace-controls") { Description = "Log where the controls are, for a test driver.", Hidden = true };

    /// <summary>Runs the game with the options given, or explains them; the result is the exit code.</summary>
    public static int Run(string[] args, Action<Options> play)
    {
        // The protocol is compared as text before it becomes a number, so only 3 and 4 written
        // just so get through.
        var command = new RootCommand("Lexivo, a quiz game that teaches English.")
        {
            Edition, ChooseEdition, EditionsFile, Server, Data, Port, Teacher, SignIn,
            Protocol.AcceptOnlyFromAmong("3", "4"), Sample, Trace,
        };
        command.SetAction(given =>
        {
            // The game runs inside this block too, so a StartFailure thrown while it plays is
            // reported in the same way as a bad option. Other exceptions are not caught here.
            try
            {
                play(Read(given));
                return 0;
            }
            catch (StartFailure failure)
            {
                return failure.Report();
            }
        });
        return command.Parse(args).Invoke();
    }

    /// <summary>
    /// Checks come before the record is built, and the first that fails ends the start, so the
    /// player sees one complaint at a time.
    /// </summary>
    static Options Read(ParseResult given)
    {
        var (server, file, port) = (given.GetValue(Server), given.GetValue(EditionsFile), given.GetValue(Port));
        if (server is not null && !Game.voGameUtils.IsWebAddress(server))
            throw StartFailure.BadOption($"--server needs an address such as {Editions.PracticeServer}");
        // Backstage looks at the editions file first and would ignore the server without a word,
        // so the pair is refused here.
        if (server is not null && file is not null)
            throw StartFailure.BadOption("--server cannot go with --editions, whose records name their own servers.");
        // The parser accepts any int, so 70000 gets this far and is refused, while 0 passes and
        // asks for a free port.
        if (port is < 0 or > ushort.MaxValue)
            throw StartFailure.BadOption($"--port needs a number from 0 to {ushort.MaxValue}.");
        if (given.GetValue(Sample) is { } sample && !SampleScenes.Names.Contains(sample))
            throw StartFailure.BadOption($"--sample needs one of: {string.Join(", ", SampleScenes.Names)}.");

        // The address becomes a Uri only now that it has passed its check. An absent list of
        // teachers becomes an empty one, so the record never holds null there.
        return new(
            given.GetRequiredValue(Data), given.GetValue(Edition), given.GetValue(ChooseEdition), file, server is null ? null : new(server),
            port, given.GetValue(Teacher) ?? [], given.GetValue(Protocol), given.GetValue(Trace))
        {
            Sample = given.GetValue(Sample),
            SignIn = ReadSignIn(given.GetValue(SignIn)),
        };
    }

    /// <summary>
    /// Called even when the option is absent, in which case null is passed on to
    /// SignInSettings.Read. Only failures of the three kinds named below become a bad option;
    /// others go on to the caller.
    /// </summary>
    static SignInSettings ReadSignIn(string? file)
    {
        try
        {
            return SignInSettings.Read(file);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw StartFailure.BadOption($"The sign-in settings cannot be read. {failure.Message}");
        }
    }
}

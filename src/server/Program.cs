/*
 * Runs the practice server from the command line until it is told to stop. Main declares the
 * options and hands the parsed result to RunAsync, which checks the address, builds the settings,
 * starts the server and waits for cancellation. The exit code is 0 after a normal stop and 1 when
 * Fail has reported an error.
 */
using System.CommandLine;
using System.Net.Sockets;
using Microsoft.Data.Sqlite;

namespace Lexivo.Server;

/// <summary>The practice server on its own, for a classroom.</summary>
static class Program
{
    static readonly Option<string> Listen = new("--listen")
    {
        Description = $"The address to listen on; http://0.0.0.0:{ServerSettings.DefaultPort} lets other machines join.",
        HelpName = "URL",
        DefaultValueFactory = _ => new ServerSettings().Listen.OriginalString,
    };

    /// <summary>
    /// DoNotVerify returns the folder's path even if it does not exist yet. Without it a missing
    /// folder gives an empty string, and the combined path would be relative to the working
    /// directory.
    /// </summary>
    static readonly Option<string> Data = new("--data")
    {
        Description = "Where accounts and progress are kept.",
        HelpName = "DIR",
        DefaultValueFactory = _ => Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Lexivo",
            "server"),
    };

    static readonly Option<string[]> Teacher = new("--teacher")
    {
        Description = "An account that teaches; may be repeated. Its first sign-in must come from this machine.",
        HelpName = "ID",
    };

    static readonly Option<string> SignIn = new("--sign-in")
    {
        Description = "A JSON file that sets up Google sign-in and the partner's tokens; see docs/editions.md.",
        HelpName = "FILE",
    };

    static Task<int> Main(string[] args)
    {
        var command = new RootCommand("The Lexivo practice server.") { Listen, Data, Teacher, SignIn };
        command.SetAction(RunAsync);
        // On Ctrl+C the running action gets up to ten seconds to finish, which leaves time to
        // dispose the server.
        return command.Parse(args).InvokeAsync(new() { ProcessTerminationTimeout = TimeSpan.FromSeconds(10) });
    }

    static async Task<int> RunAsync(ParseResult given, CancellationToken stop)
    {
        // Only absolute http addresses pass. For example, localhost:8080 is refused because it
        // parses with localhost as its scheme.
        if (!Uri.TryCreate(given.GetValue(Listen), UriKind.Absolute, out var listen) || listen.Scheme != Uri.UriSchemeHttp)
            return Fail($"--listen needs an address such as {new ServerSettings().Listen.OriginalString}");

        var settings = new ServerSettings
        {
            Listen = listen,
            DataFolder = given.GetValue(Data),
            Teachers = given.GetValue(Teacher) ?? [],
            HoldCommitOf = Environment.GetEnvironmentVariable("LEXIVO_HOLD_COMMIT_OF"),
        };
        using var logs = LoggerFactory.Create(builder => builder.AddSimpleConsole(console => console.SingleLine = true));
        try
        {
            // Read inside the try so that a file that cannot be opened ends in a message and exit
            // code 1. Exception types outside the filter still propagate.
            settings = settings with { SignIn = SignInSettings.Read(given.GetValue(SignIn)) };
            await using var server = await PracticeServer.StartAsync(settings, logs.CreateLogger("Lexivo"));
            Console.WriteLine($"The practice server is listening on {server.Url} (Ctrl+C stops it).");
            // SuppressThrowing lets cancellation end the wait without an exception, so the method
            // returns 0 and the server is disposed on the way out.
            await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (Exception error) when (
            error is IOException or SocketException or SqliteException or UnauthorizedAccessException or InvalidOperationException)
        {
            return Fail($"The server could not start. {error.Message}");
        }
    }

    static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}

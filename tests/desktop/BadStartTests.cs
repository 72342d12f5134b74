/*
 * Starts the built game in a process of its own, under launchers that take away the display or a
 * usable OpenGL, and checks its exit code and what it printed. The launcher's words come first on
 * the command line and the game's own follow, so the game inherits the changed environment.
 */
using System.Diagnostics;
using Lexivo.Desktop;

namespace Lexivo.Tests;

/// <summary>The shipped program, started where it cannot open its window.</summary>
public sealed class BadStartTests : IDisposable
{
    readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("lexivo-");

    public void Dispose() => _data.Delete(recursive: true);

    [Theory]
    [InlineData(2, "no display", "env", "-u", "DISPLAY")]
    [InlineData(2, "no display", "env", "DISPLAY=:4321")]
    [InlineData(3, "OpenGL", "xvfb-run", "-a", "-s", "-extension GLX")]
    [InlineData(3, "OpenGL", "xvfb-run", "-a", "env", "MESA_GL_VERSION_OVERRIDE=2.1")]
    public async Task ItSaysOneSentenceAndFails(int exitCode, string about, params string[] launcher)
    {
        if (!OperatingSystem.IsLinux())
            return;

        string[] game = ["dotnet", typeof(GameWindow).Assembly.Location, "--data", _data.FullName, "--port", "0"];
        using var process = Process.Start(new ProcessStartInfo(launcher[0], [.. launcher[1..], .. game])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        try
        {
            // A game that hangs fails the test after a minute, and the finally block then ends the
            // launcher together with the children it started.
            await process.WaitForExitAsync().WaitAsync(TimeSpan.FromSeconds(60));
        }
        finally
        {
            process.Kill(entireProcessTree: true);
        }

        var said = await process.StandardOutput.ReadToEndAsync() + await process.StandardError.ReadToEndAsync();
        // Both streams are joined before counting, so one extra line on either of them, such as a
        // stack trace, fails the test.
        Assert.Contains(about, Assert.Single(said.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        Assert.Equal(exitCode, process.ExitCode);
    }
}

/*
 * Starts the game as a process of its own with an empty data folder and polls its log every 10 ms
 * until the first-picture notice appears, so the clock includes the start of the runtime.
 */
using System.Diagnostics;

namespace Lexivo.Bench;

/// <summary>How long the shipped program takes from its launch to its first picture.</summary>
sealed class FirstPicture : IBudget
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public IEnumerable<Figure> Measure(Rig rig)
    {
        var data = rig.NewFolder();
        var clock = Stopwatch.StartNew();
        using var game = Process.Start("dotnet", [typeof(GameWindow).Assembly.Location, "--data", data]);
        while (!game.HasExited && clock.Elapsed < Patience && !ReadLog(data).Contains(GameWindow.FirstPictureNotice))
            Thread.Sleep(10);

        // An exit counts as infinity and running out of patience as just over 30 seconds, so both
        // exceed the budget.
        var seconds = game.HasExited ? double.PositiveInfinity : clock.Elapsed.TotalSeconds;
        game.Kill();
        game.WaitForExit();
        return [new("Launch to first picture", seconds, "s", Budget: 1.5)];
    }

    static string ReadLog(string folder)
    {
        if (Directory.GetFiles(folder, "*.log") is not [var log, ..])
            return "";

        using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}

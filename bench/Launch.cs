/*
 * Starts the game with its server in a new data folder and follows its log through two milestones,
 * then reads the memory the process holds. One clock runs from the launch through both, so the
 * second time includes the first.
 */
using System.Diagnostics;

namespace Lexivo.Bench;

/// <summary>How long the shipped program takes from a first launch, with its server, to a picture and to the sign-in screen.</summary>
sealed class Launch : IBudget
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public IEnumerable<Figure> Measure(Rig rig)
    {
        var data = rig.NewFolder();
        var clock = Stopwatch.StartNew();
        using var game = Process.Start("dotnet", [typeof(GameWindow).Assembly.Location, "--data", data, "--port", "0"]);
        // The elements are evaluated in order, which puts the memory reading after the wait for
        // the sign-in screen.
        Figure[] figures =
        [
            new("Launch to first picture", SecondsUntil(GameWindow.FirstPictureNotice), "s", Budget: 1.5),
            new("Launch to a usable sign-in screen", SecondsUntil(Milestones.Scene("Login")), "s", Budget: 4),
            new("Memory at the sign-in screen, with the server inside", game.WorkingSet64 / Memory.Megabyte, "MB", Memory.Budget),
        ];
        game.Kill();
        game.WaitForExit();
        return figures;

        double SecondsUntil(string line)
        {
            while (!ReadLog(data).Contains(line))
            {
                // The patience covers the whole launch, not each line; infinity then shows the
                // milestone as over its budget.
                if (game.HasExited || clock.Elapsed > Patience)
                    return double.PositiveInfinity;
                Thread.Sleep(10);
            }
            return clock.Elapsed.TotalSeconds;
        }
    }

    static string ReadLog(string folder)
    {
        if (Directory.GetFiles(folder, "*.log") is not [var log, ..])
            return "";

        // Sharing for reading and writing lets the log be opened while the game still has it open
        // for writing.
        using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}

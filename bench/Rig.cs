using System.Diagnostics;

namespace Lexivo.Bench;

/// <summary>What budgets share: one window, a stopwatch, and the reference that drawing is measured against.</summary>
sealed class Rig : IDisposable
{
    public const int DrawingRounds = 6;

    const double DrawingAllowance = 1.5;

    readonly Lazy<GameWindow> _window = new(() => GameWindow.Open("Lexivo bench"));
    readonly DirectoryInfo _scratch = Directory.CreateTempSubdirectory("lexivo-bench-");

    /// <summary>1280 × 720, opened on first use.</summary>
    public GameWindow Window => _window.Value;

    /// <summary>Runs an action until it is warm, then times each of a number of runs.</summary>
    public static Timings Time(Action action, int runs = 120, int warmUp = 30)
    {
        for (var i = 0; i < warmUp; i++)
            action();

        var milliseconds = new double[runs];
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < runs; i++)
        {
            var start = Stopwatch.GetTimestamp();
            action();
            milliseconds[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        Array.Sort(milliseconds);
        return new(milliseconds.Average(), milliseconds[runs / 2], milliseconds[(runs - 1) * 99 / 100], milliseconds[^1], allocated / 1024.0 / runs);
    }

    /// <summary>
    /// Plays some seconds as the window does, drawing every frame, and gives the slowest frame. The first is left out,
    /// since it draws the scene for the first time.
    /// </summary>
    public double Play(Playthrough play, float seconds)
    {
        play.Step(Window.Draw);
        return Time(() => play.Step(Window.Draw), runs: (int)MathF.Ceiling(seconds / play.FrameLength), warmUp: 0).Slowest;
    }

    /// <summary>An empty data folder that goes when the bench ends.</summary>
    public string NewFolder() => _scratch.CreateSubdirectory(Path.GetRandomFileName()).FullName;

    /// <summary>
    /// Times the drawing of the running world against the reference scene. The two take turns and each counts with its
    /// best round, so that a busy moment on the machine can neither fail the game nor loosen its budget.
    /// </summary>
    public Figure Drawing(string what)
    {
        var rounds = Enumerable.Range(0, DrawingRounds)
            .Select(_ => (Reference: ReferenceScene.Time(this), Game: Time(Window.Draw, ReferenceScene.Frames, warmUp: 5).Median))
            .ToList();
        return new($"Drawing {what}", rounds.Min(round => round.Game), "ms", DrawingAllowance * rounds.Min(round => round.Reference));
    }

    public void Dispose()
    {
        if (_window.IsValueCreated)
            Window.Dispose();
        _scratch.Delete(recursive: true);
    }
}

/// <summary>How long one run takes in milliseconds, and how much it allocates.</summary>
readonly record struct Timings(double Mean, double Median, double Percentile99, double Slowest, double Kilobytes);

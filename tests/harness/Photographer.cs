using System.Collections.Concurrent;
using Lexivo.Desktop;

namespace Lexivo.Tests;

/// <summary>Shows the running world in a real window and saves it. Tests hop between threads, so the window gets its own.</summary>
static class Photographer
{
    static readonly BlockingCollection<(string Path, TaskCompletionSource Taken)> Orders = [];
    static readonly Lazy<Thread> Studio = new(OpenStudio);

    /// <summary>Asked for with LEXIVO_SCREENS=1, or with a window size such as LEXIVO_SCREENS=1024x768.</summary>
    public static Vector2? WindowSize { get; } = Environment.GetEnvironmentVariable("LEXIVO_SCREENS")?.Split('x') switch
    {
        null or [""] => null,
        [var width, var height] => new(int.Parse(width), int.Parse(height)),
        _ => new(1280, 720),
    };

    public static void Save(string name)
    {
        if (WindowSize is null)
            return;

        _ = Studio.Value;
        var taken = new TaskCompletionSource();
        Orders.Add((Repository.PathOf($"artifacts/screens/{name}.png"), taken));
        taken.Task.GetAwaiter().GetResult();
    }

    static Thread OpenStudio()
    {
        var thread = new Thread(Work) { IsBackground = true };
        thread.Start();
        return thread;
    }

    static void Work()
    {
        using var window = GameWindow.Open(width: (int)WindowSize!.Value.X, height: (int)WindowSize.Value.Y);
        foreach (var (path, taken) in Orders.GetConsumingEnumerable())
        {
            try
            {
                window.SaveScreenshot(path);
                taken.SetResult();
            }
            catch (Exception failure)
            {
                taken.SetException(failure);
            }
        }
    }
}

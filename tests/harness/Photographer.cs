using System.Collections.Concurrent;
using Lexivo.Desktop;

namespace Lexivo.Tests;

/// <summary>Shows the running world in a real window and saves it. Tests hop between threads, so the window gets its own.</summary>
static class Photographer
{
    static readonly BlockingCollection<(Action<GameWindow> Order, TaskCompletionSource Done)> Orders = [];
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
        if (WindowSize is not null)
            Do(window => window.SaveScreenshot(Repository.PathOf($"artifacts/screens/{name}.png")));
    }

    /// <summary>Draws the running world once, as the game's window does at the end of each frame, whether or not pictures are asked for.</summary>
    public static void Draw() => Do(window => window.Draw());

    /// <summary>Carries out an order on the window's thread, where drawing may happen, and waits for it.</summary>
    public static void Do(Action<GameWindow> order)
    {
        _ = Studio.Value;
        var done = new TaskCompletionSource();
        Orders.Add((order, done));
        done.Task.GetAwaiter().GetResult();
    }

    static Thread OpenStudio()
    {
        var thread = new Thread(Work) { IsBackground = true };
        thread.Start();
        return thread;
    }

    static void Work()
    {
        var size = WindowSize ?? new(1280, 720);
        using var window = GameWindow.Open(width: (int)size.X, height: (int)size.Y);
        foreach (var (order, done) in Orders.GetConsumingEnumerable())
        {
            try
            {
                order(window);
                done.SetResult();
            }
            catch (Exception failure)
            {
                done.SetException(failure);
            }
        }
    }
}

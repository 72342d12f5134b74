using System.Diagnostics;
using System.Globalization;
using Microsoft.Extensions.Logging;

// A process has one world, and the game's managers are process-wide.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Lexivo.Tests;

/// <summary>A fresh world on a manual clock with fixed dice. An error that is logged and not expected fails the test.</summary>
public class TestWorld : IDisposable
{
    public const float FrameTime = 1 / 60f;

    static World? _latest;

    readonly ErrorTrap _trap = new();
    readonly bool _ownsDataFolder;
    readonly CultureInfo _culture;
    Action? _whenDrawn;

    /// <param name="dataFolder">An earlier run's folder, to start again on the same device; by default a new one.</param>
    public TestWorld(Catalog? catalog = null, string? dataFolder = null, string locale = "en-US")
    {
        // A test that failed while setting up has left its world running.
        _latest?.Dispose();
        GameStatics.Reset();
        _ownsDataFolder = dataFolder is null;

        // As on a system of that locale, whose culture a program's thread starts with.
        (_culture, CultureInfo.CurrentCulture) = (CultureInfo.CurrentCulture, CultureInfo.GetCultureInfo(locale));
        World = _latest = new(new Host
        {
            Catalog = catalog ?? new(),
            DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("lexivo-").FullName,
            Logger = _trap,
            Random = new(1),
            SystemLocale = CultureInfo.CurrentCulture,
        });
    }

    public World World { get; }
    public Host Host => World.Host;

    /// <summary>How long the frames are that are played from now on.</summary>
    public float FrameLength { get; set; } = FrameTime;

    /// <summary>
    /// Draws every frame that no <see cref="Step(Action)"/> draws, as a window would, and is told how long that frame's
    /// update took: from the start of the world's frame, so that the harness's own work between frames is left out.
    /// </summary>
    public Action<TimeSpan>? DrawEachFrame { get; set; }

    /// <summary>Every line logged so far.</summary>
    public IReadOnlyList<string> LogLines => _trap.Lines;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            PlayFrame();
            if (!_trap.IsExpecting)
                _trap.ThrowIfAny();
        }
    }

    /// <summary>Plays one frame and runs an action at the moment when it is drawn.</summary>
    public void Step(Action whenDrawn)
    {
        _whenDrawn = whenDrawn;
        Step();
        _whenDrawn = null;
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / FrameLength));

    /// <summary>Plays frames until the condition holds, and fails if it does not within some seconds of game time.</summary>
    public void WaitUntil(
        Func<bool> condition, float seconds = 10, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = 0f; !condition(); waited += FrameLength)
        {
            if (waited > seconds)
                Assert.Fail($"Waited {seconds} s for: {what}{DescribeSituation()}");
            Step();
        }
    }

    /// <summary>Runs something that has to log an error containing the text, and forgives those errors.</summary>
    public void ExpectError(string text, Action action)
    {
        _trap.IsExpecting = true;
        action();
        _trap.IsExpecting = false;
        Assert.True(_trap.Errors.RemoveAll(error => error.Contains(text)) > 0, $"No error mentions \"{text}\".");
        _trap.ThrowIfAny();
    }

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        World.Dispose();
        CultureInfo.CurrentCulture = _culture;
        if (_ownsDataFolder && Directory.Exists(Host.DataFolder))
            Directory.Delete(Host.DataFolder, recursive: true);
        _trap.ThrowIfAny();
    }

    protected virtual void PlayFrame()
    {
        if (_whenDrawn is not null || DrawEachFrame is not { } draw)
        {
            World.Frame(FrameLength, _whenDrawn);
            return;
        }

        var start = Stopwatch.GetTimestamp();
        World.Frame(FrameLength, () => draw(Stopwatch.GetElapsedTime(start)));
    }

    protected virtual string DescribeSituation() => "";

    sealed class ErrorTrap : ILogger
    {
        public List<string> Lines { get; } = [];
        public List<string> Errors { get; } = [];
        public bool IsExpecting { get; set; }

        public void Log<TState>(LogLevel level, EventId id, TState state, Exception? cause, Func<TState, Exception?, string> format)
        {
            Lines.Add(format(state, cause));
            if (level >= LogLevel.Error)
                Errors.Add($"{Lines[^1]}\n{cause}");
        }

        public bool IsEnabled(LogLevel level) => true;

        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

        public void ThrowIfAny()
        {
            if (Errors.Count == 0)
                return;

            var report = string.Join("\n", Errors.Distinct().Take(3));
            Errors.Clear();
            Assert.Fail($"The game logged an error: {report}");
        }
    }
}

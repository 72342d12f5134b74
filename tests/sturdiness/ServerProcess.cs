using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Lexivo.Tests;

/// <summary>The practice server's own program in a process of its own, on a free loopback port, watched through what it prints.</summary>
public sealed class ServerProcess : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly Process _process;
    readonly List<string> _lines = [];
    readonly SemaphoreSlim _news = new(0);

    public ServerProcess(string dataFolder, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(PracticeServer).Assembly.Location, "--listen", "http://127.0.0.1:0", "--data", dataFolder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        _process = Process.Start(start)!;
        _process.OutputDataReceived += (_, line) => Hear(line.Data);
        _process.ErrorDataReceived += (_, line) => Hear(line.Data);
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
        Url = new(Regex.Match(AwaitLine("is listening on"), @"listening on (\S+)").Groups[1].Value);
    }

    public Uri Url { get; }

    /// <summary>Waits until the server has printed a line holding this text, and returns the line.</summary>
    public string AwaitLine(string text)
    {
        for (var clock = Stopwatch.StartNew(); ;)
        {
            lock (_lines)
            {
                if (_lines.Find(line => line.Contains(text)) is { } found)
                    return found;
            }
            if (clock.Elapsed > Patience || !_news.Wait(Patience - clock.Elapsed))
                Assert.Fail($"The server never said \"{text}\":\n{string.Join('\n', _lines)}");
        }
    }

    /// <summary>Ends the server at once, with no chance to tidy up.</summary>
    public void Kill()
    {
        _process.Kill();
        _process.WaitForExit();
    }

    public void Dispose()
    {
        if (!_process.HasExited)
            Kill();
        _process.Dispose();
    }

    void Hear(string? line)
    {
        if (line is null)
            return;

        lock (_lines)
            _lines.Add(line);
        _news.Release();
    }
}

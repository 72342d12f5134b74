using System.Diagnostics;

namespace Lexivo.Tests;

/// <summary>An X server of its own, so that a game has the only window, the pointer and the keys.</summary>
public sealed class VirtualDisplay : IDisposable
{
    readonly Process _server;

    public VirtualDisplay(int width, int height)
    {
        // Xvfb picks a free number, and prints it once it takes clients.
        _server = Process.Start(new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-nolisten", "tcp", "-noreset", "-screen", "0", $"{width}x{height}x24"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        _server.BeginErrorReadLine();
        Name = ":" + (_server.StandardOutput.ReadLine() ?? throw new IOException("Xvfb did not start."));
    }

    public string Name { get; }

    public Process Start(string program, params IEnumerable<string> arguments) => Process.Start(Prepare(program, arguments))!;

    /// <summary>A start on this display, for the caller to add to.</summary>
    public ProcessStartInfo Prepare(string program, params IEnumerable<string> arguments) =>
        new(program, arguments) { Environment = { ["DISPLAY"] = Name, ["LC_ALL"] = "C.UTF-8" } };

    /// <summary>Runs xdotool to its end.</summary>
    public void Do(params string[] arguments)
    {
        using var tool = Start("xdotool", arguments);
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
    }

    /// <summary>Saves what the screen shows as a PNG.</summary>
    public void Save(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var tool = Start("import", "-window", "root", path);
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
    }

    public void Dispose()
    {
        _server.Terminate();
        _server.Dispose();
    }
}

/// <summary>Ends a process as the system does, so that it can tidy up.</summary>
static class Termination
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public static void Terminate(this Process process)
    {
        if (process.HasExited)
            return;

        using (var kill = Process.Start("sh", ["-c", $"kill {process.Id}"]))
            kill.WaitForExit();
        if (!process.WaitForExit(Patience))
            process.Kill();
        process.WaitForExit();
    }
}

using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using SkiaSharp;

namespace Lexivo.Desktop;

/// <summary>
/// The desktop window. It shows whichever world is running, and outlives any number of them. A process has one, and
/// uses it only from the thread that opened it.
/// </summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string FirstPictureNotice = "The first picture is on screen.";

    static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / 60);

    readonly Graphics _graphics = new();
    readonly InputFeed _input = InputFeed.Connect();
    bool _hasFocus = true;

    GameWindow()
    {
    }

    public bool IsMinimised { get; private set; }

    internal static Vector2 PixelSize => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>Without a display or OpenGL this ends the process with a sentence, since Raylib would crash it.</summary>
    public static GameWindow Open(string title = "Lexivo", int width = 1280, int height = 720)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnTrace);
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.VSyncHint | ConfigFlags.Msaa4xHint);
        Raylib.InitWindow(width, height, title);
        Raylib.SetWindowMinSize(640, 360);
        Raylib.SetExitKey(KeyboardKey.Null);
        return new();
    }

    /// <summary>Gives a host the desktop's clipboard and browser.</summary>
    public Host Equip(Host host) => host.Provide<IClipboard>(new SystemClipboard()).Provide<IBrowser>(new SystemBrowser());

    /// <summary>Plays the running world on the real clock until it quits.</summary>
    public void Run()
    {
        var clock = Stopwatch.StartNew();
        var (previous, due) = (TimeSpan.Zero, TimeSpan.Zero);
        var draw = Draw;
        PumpInput();
        Draw();
        Log.Info(FirstPictureNotice);

        while (!App.IsQuitting)
        {
            var now = clock.Elapsed;
            PumpInput();
            if (!IsMinimised)
                World.Current.Frame((float)(now - previous).TotalSeconds, draw);

            previous = now;
            due = TimeSpan.FromTicks(Math.Max(due.Ticks, (now - FrameTime).Ticks)) + FrameTime;
            Thread.Sleep(Math.Max(0, (int)(due - clock.Elapsed).TotalMilliseconds));
        }
        App.AnnounceQuit();
    }

    /// <summary>Tells the running world what has happened to the window: input, size, focus, minimising and closing.</summary>
    public void PumpInput()
    {
        _input.Pump();
        if (Raylib.WindowShouldClose())
            App.Quit();
        if (Raylib.IsWindowFocused() != _hasFocus)
            App.AnnounceFocus(_hasFocus = !_hasFocus);
        if (Raylib.IsWindowMinimized() != IsMinimised)
            App.AnnouncePause(IsMinimised = !IsMinimised);
        if (!IsMinimised)
            Screen.Size = PixelSize;
    }

    /// <summary>Draws the running world and shows it.</summary>
    public void Draw()
    {
        _graphics.Draw(PixelSize);
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Draws the running world into a PNG file.</summary>
    public void SaveScreenshot(string path)
    {
        // A portrait that a frame meets for the first time is drawn before the next, and given its mipmaps before the
        // one after that.
        _graphics.Draw(PixelSize);
        _graphics.Draw(PixelSize);
        _graphics.Draw(PixelSize);
        var format = new SKImageInfo((int)PixelSize.X, (int)PixelSize.Y, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var pixels = Surface.ReadWindow(format.Width, format.Height);
        using var image = SKImage.FromPixelCopy(format, (nint)pixels);
        Raylib.MemFree(pixels);

        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.ToArray());
    }

    public void Dispose() => Raylib.CloseWindow();

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnTrace(int level, sbyte* format, sbyte* arguments)
    {
        var message = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (message.StartsWith("SHADER:"))
            Console.Error.WriteLine(message);
        if (Raylib.IsWindowReady())
            return;

        // No exception can cross Raylib's frames, and returning to it would be the end.
        if (message.Contains("Failed to initialize GLFW"))
            Environment.Exit(StartFailure.NoDisplay.Report());
        if (message.Contains("Failed to initialize Window") || NoOpenGlErrors.Any(message.Contains))
            Environment.Exit(StartFailure.NoOpenGl.Report());
    }

    /// <summary>The window toolkit's codes for a missing interface, version and pixel format.</summary>
    static string[] NoOpenGlErrors => ["Error: 65542", "Error: 65543", "Error: 65545"];
}

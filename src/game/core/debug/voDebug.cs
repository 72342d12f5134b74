using System.Diagnostics;
using System.Globalization;
using static Lexivo.Engine.Log;

namespace Lexivo.Game;

/// <summary>The diagnostic log: messages by category, kept for the log windows and passed on to the engine's log.</summary>
public static class voDebug
{
    /// <summary>The categories, each silent until <see cref="AddKey"/> enables it.</summary>
    public enum eKey
    {
        Default,
        Initalize,
        Network,
        Native,
        Configuration,
        FSM,
        Fx,
        AssetBundle,
        IO,
        Camera,
        Character,
        Collision,
        Resource,
        UI,
        Test,
        Quiz,
        Quest,
    }

    public static readonly List<eKey> _listKey = [];
    public static readonly List<string> _listMessage = [];

#if DEBUG
    public static bool isDebugBuild => true;
#else
    public static bool isDebugBuild => false;
#endif

    public static void AddKey(eKey key) => _listKey.Add(key);

    public static void Log(object? message) => Keep(Info, $"{message} - [{Location()}]");

    public static void LogWarning(object? message) => Keep(Warning, $"{message} - [ {Location()}]");

    public static void LogError(object? message) => Keep(Fault, $"{message} - [{Location()}]");

    public static void Log(object? message, Destroyable? context) => Keep(Info, $"{message}", context);

    public static void LogWarning(object? message, Destroyable? context) => Keep(Warning, $"{message}", context);

    public static void LogError(object? message, Destroyable? context) => Keep(Fault, $"{message}", context);

    public static void Log(eKey key)
    {
        if (_listKey.Contains(key))
            Keep(Info, $"[{key}] - [{Location()}]");
    }

    public static void Log(eKey key, string message, params object?[] args) => KeepLocated(Info, key, message, args);

    public static void LogWarning(eKey key, string message, params object?[] args) => KeepLocated(Warning, key, message, args);

    public static void LogError(eKey key, string message, params object?[] args) => KeepLocated(Fault, key, message, args);

    public static void Log(eKey key, Destroyable? context, string message, params object?[] args) =>
        KeepAbout(Info, key, context, message, args);

    public static void LogWarning(eKey key, Destroyable? context, string message, params object?[] args) =>
        KeepAbout(Warning, key, context, message, args);

    public static void LogError(eKey key, Destroyable? context, string message, params object?[] args) =>
        KeepAbout(Fault, key, context, message, args);

    /// <summary>Shows a line in the scene for some seconds, in a development build only.</summary>
    public static void DrawLine(Vector3 start, Vector3 end, Color color, float duration = 0)
    {
        const float Radius = 0.02f;
        if (!isDebugBuild || start == end)
            return;

        var mesh = Mesh.Tube([start, end], Radius);
        new SceneObject("Line", new MeshRenderer { Mesh = mesh, Color = color, Material = { Shading = Shading.Unlit } })
            .Spawn()
            .Destroy(duration);
        mesh.Destroy(duration);
    }

    public static void DrawRay(Vector3 start, Vector3 direction, Color color, float duration = 0) =>
        DrawLine(start, start + direction, color, duration);

    public static void Assert(bool condition)
    {
        if (!condition)
            throw new InvalidOperationException($"An assertion failed. {Location()}");
    }

    static void KeepLocated(Action<string> write, eKey key, string message, object?[] args)
    {
        if (_listKey.Contains(key))
            Keep(write, $"[{key}] - {Fill(message, args)} - [{Location()}]");
    }

    static void KeepAbout(Action<string> write, eKey key, Destroyable? context, string message, object?[] args)
    {
        if (_listKey.Contains(key))
            Keep(write, $"[{key}] - {Fill(message, args)}", context);
    }

    static void Keep(Action<string> write, string text, Destroyable? context = null)
    {
        _listMessage.Add(text);
        write(context is null ? text : $"{text} ({context})");
    }

    static void Fault(string text) => Error(text);

    static string Fill(string message, object?[] args) =>
        args is [] ? message : string.Format(CultureInfo.InvariantCulture, message, args);

    static string Location()
    {
        var caller = new StackTrace(fNeedFileInfo: true).GetFrames().First(frame => frame.GetMethod()?.DeclaringType != typeof(voDebug));
        return $"Method: {caller.GetMethod()?.Name}, File: {Path.GetFileName(caller.GetFileName())}, Line: {caller.GetFileLineNumber()}";
    }
}

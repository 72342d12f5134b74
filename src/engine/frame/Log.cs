using Microsoft.Extensions.Logging;

namespace Lexivo.Engine;

/// <summary>The running world's log.</summary>
public static class Log
{
    /// <summary>Every line as it is written, for windows that show the log.</summary>
    public static event Action<LogLevel, string, Exception?>? Written
    {
        add => World.Service<Listeners>().Written += value;
        remove => World.Service<Listeners>().Written -= value;
    }

    public static void Info(string message) => Write(LogLevel.Information, message, null);

    public static void Warning(string message) => Write(LogLevel.Warning, message, null);

    public static void Error(string message, Exception? cause = null) => Write(LogLevel.Error, message, cause);

    public static void Error(Exception failure) => Error(failure.Message, failure);

    /// <summary>Runs somebody else's code so that its failure is logged and the frame goes on.</summary>
    public static void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception failure)
        {
            Error(failure);
        }
    }

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T subject, Action<T> action)
    {
        try
        {
            action(subject);
        }
        catch (Exception failure)
        {
            Error($"{subject}: {failure.Message}", failure);
        }
    }

    static void Write(LogLevel level, string message, Exception? cause)
    {
        World.Current.Host.Logger.Log(level, cause, "{Message:l}", message);
        World.Service<Listeners>().Written?.Invoke(level, message, cause);
    }

    sealed class Listeners
    {
        public Action<LogLevel, string, Exception?>? Written;
    }
}

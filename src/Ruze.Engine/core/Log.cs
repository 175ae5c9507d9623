namespace Ruze.Engine.Core;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public sealed record LogEntry(LogLevel Level, string Message, Exception? Exception = null);

/// <summary>The application log. Any thread may write; subscribers are called on the writer's thread.</summary>
public static class Log
{
    [field: OutlivesRuns("The log belongs to the process: whoever subscribes lets go when done with it.")]
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Written?.Invoke(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Written?.Invoke(new LogEntry(LogLevel.Error, message));

    /// <summary>Reports a fault that nobody expected. In tests this fails the test.</summary>
    public static void Exception(Exception exception) =>
        Written?.Invoke(new LogEntry(LogLevel.Error, exception.ToString(), exception));
}

namespace Gamehub.Engine.Runtime;

public enum LogLevel
{
    Message,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Text);

/// <summary>The game's log. Any thread may write; listeners are called on the writer's thread.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Message(string text) => Written?.Invoke(new LogEntry(LogLevel.Message, text));

    public static void Warning(string text) => Written?.Invoke(new LogEntry(LogLevel.Warning, text));

    public static void Error(string text) => Written?.Invoke(new LogEntry(LogLevel.Error, text));

    /// <summary>Logs an error that nobody handled, with the object in which it happened.</summary>
    public static void Exception(Exception error, object? context = null) =>
        Error(context is null ? $"Unhandled error: {error}" : $"Unhandled error in {context}: {error}");

    /// <summary>Runs a callback whose failure must not reach the caller.</summary>
    public static void Guard(Action action, object? context = null) => Guard(action, static call => call(), context);

    /// <inheritdoc cref="Guard(Action, object?)"/>
    public static void Guard<T>(T state, Action<T> action, object? context)
    {
        try
        {
            action(state);
        }
        catch (Exception error)
        {
            Exception(error, context);
        }
    }
}

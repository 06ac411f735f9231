/*
 * One object is both the provider and the logger of every category, so category names are dropped
 * and each entry goes straight to the one delegate, on the thread that logged it.
 */
using Microsoft.Extensions.Logging;

namespace Gamehub.Server.Hosting;

/// <summary>Hands the server's log, line by line, to whoever started it.</summary>
internal sealed class LogRelay(Action<LogLevel, string>? write) : ILoggerProvider, ILogger
{
    public ILogger CreateLogger(string categoryName) => this;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    /// <summary>
    /// Without a delegate, callers can skip the formatting altogether.
    /// </summary>
    public bool IsEnabled(LogLevel logLevel) => write is not null;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter) =>
        write?.Invoke(logLevel, exception is null ? formatter(state, null) : $"{formatter(state, exception)} {exception}");

    public void Dispose() { }
}

using Tavrel.Domain.Texts;

namespace Tavrel.Server.Hosting;

/// <summary>Hands the host's log to <see cref="ServerOptions.Log"/>.</summary>
internal sealed class ServerLog(Action<LogLevel, string> write) : ILoggerProvider, ILogger
{
    private const string CallerLeftDraining = "automatic draining of the request body failed";

    public ILogger CreateLogger(string categoryName) => this;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter
    )
    {
        var message = formatter(state, exception);
        // The host says so when a caller resets its connection while a body is still being read: the caller left,
        // and nothing of the server's failed.
        if (logLevel == LogLevel.Error && message.Contains(CallerLeftDraining, StringComparison.Ordinal))
            logLevel = LogLevel.Warning;
        // What a caller sent can reach a message, and a line of the log is one line of the server's own.
        message = WrittenText.Escaped(message);
        write(
            logLevel,
            exception is null ? message : $"{message}\n{WrittenText.Escaped(exception.ToString(), multiline: true)}"
        );
    }

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public void Dispose() { }
}

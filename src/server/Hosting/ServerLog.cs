namespace Tavrel.Server.Hosting;

/// <summary>Hands the host's log to <see cref="ServerOptions.Log"/>.</summary>
internal sealed class ServerLog(Action<LogLevel, string> write) : ILoggerProvider, ILogger
{
    public ILogger CreateLogger(string categoryName) => this;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter
    ) => write(logLevel, exception is null ? formatter(state, null) : $"{formatter(state, exception)}\n{exception}");

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public void Dispose() { }
}

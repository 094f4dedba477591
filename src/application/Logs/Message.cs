namespace Tavrel.Application.Logs;

public enum LogLevel
{
    Trace,
    Debug,
    Information,
    Warning,
    Error,
    Critical,
    None,
}

/// <param name="Timestamp">Local time.</param>
/// <param name="Template">A composite format, which a sink fills from <paramref name="Payloads"/>.</param>
/// <param name="FromEngine">Set on what the engine logged first, so that a sink does not echo it back.</param>
public readonly record struct Message(
    DateTime Timestamp,
    string Template,
    object?[] Payloads,
    LogLevel Level,
    bool FromEngine
);

/*
 * Carries one logged message with its severity and an optional exception.
 */
namespace Tavrel.Engine;

public enum LogSeverity
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogSeverity Severity, string Message, Exception? Exception);

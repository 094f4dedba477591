namespace Tavrel.Application.Logs;

/// <summary>
/// The process's log, open to any thread. Without a logger, messages are dropped. A template is a composite format:
/// pass finished text as the payload of "{0}".
/// </summary>
public static class Logging
{
    private static volatile Logger? s_logger;

    public static void Init(bool synchronous) => s_logger = new Logger(synchronous);

    public static IDisposable WriteTo(Observer<Message> sink) =>
        (s_logger ?? throw new InvalidOperationException("Logging is not initialised.")).MessageObservable.Subscribe(
            sink
        );

    /// <summary>
    /// What a login had under way when it ended was given up, and is no error; nor is a change refused because what it
    /// names is no longer there.
    /// </summary>
    public static void Exception(Exception error) => Exception("{0}", error);

    /// <inheritdoc cref="Exception(System.Exception)"/>
    /// <param name="template">Says what failed, with the failure as "{0}".</param>
    public static void Exception(string template, Exception error)
    {
        if (EndsWithSession(error))
            Debug("Given up with its login: {0}", error.ToString());
        else if (IsCancelledOnPurpose(error))
            Debug("Given up: {0}", error.ToString());
        // Another member removed what the request named just before it arrived: the caller tells the user so.
        else if (NotFoundException.IsGone(error))
            Warning(template, error.ToString());
        else
            Error(template, error.ToString());
    }

    public static void Error(string? template, params object?[] payloads) => Log(LogLevel.Error, template, payloads);

    public static void Warning(string? template, params object?[] payloads) =>
        Log(LogLevel.Warning, template, payloads);

    public static void Debug(string? template, params object?[] payloads) => Log(LogLevel.Debug, template, payloads);

    public static void ErrorFromEngine(string? template, params object?[] payloads) =>
        Log(LogLevel.Error, template, payloads, fromEngine: true);

    public static void WarningFromEngine(string? template, params object?[] payloads) =>
        Log(LogLevel.Warning, template, payloads, fromEngine: true);

    public static void DebugFromEngine(string? template, params object?[] payloads) =>
        Log(LogLevel.Debug, template, payloads, fromEngine: true);

    /// <inheritdoc cref="Logger.Flush"/>
    public static void Flush() => s_logger?.Flush();

    public static void Dispose() => s_logger?.Dispose();

    public static void Destroy()
    {
        Dispose();
        s_logger = null;
    }

    // A log line carries the wall clock's time, whatever clock the program's behaviour runs on.
    private static void Log(LogLevel level, string? template, object?[] payloads, bool fromEngine = false) =>
        s_logger?.Log(
            new Message(TimeProvider.System.GetLocalNow().DateTime, template ?? "null", payloads, level, fromEngine)
        );

    /// <summary>
    /// Work cancelled by whoever started it, as the program's clients cancel what is under way when they close. A
    /// request that ran out of time is cancelled too, but by its timeout, which is a failure to report.
    /// </summary>
    private static bool IsCancelledOnPurpose(Exception error)
    {
        if (error is not OperationCanceledException)
            return false;
        for (Exception? cause = error; cause is not null; cause = cause.InnerException)
        {
            if (cause is TimeoutException)
                return false;
        }

        return true;
    }

    /// <summary>Whether the failure is the end of the login that its work went out with, given up rather than failed.</summary>
    public static bool EndsWithSession(Exception? error)
    {
        for (; error is not null; error = error.InnerException)
        {
            if (error is Accounts.SessionEndedException)
                return true;
            if (error is AggregateException { InnerExceptions: [_, ..] all })
                return all.All(EndsWithSession);
        }

        return false;
    }
}

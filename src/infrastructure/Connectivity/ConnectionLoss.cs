using Tavrel.Application.Logs;

namespace Tavrel.Infrastructure.Connectivity;

/// <summary>
/// Tells in the log that a connection which retries by itself is lost. A server that is down or restarting is expected,
/// and a trace would say nothing more: one line tells it, and it is told again only when its reason changes.
/// </summary>
/// <param name="what">Names the connection at the start of each line.</param>
internal sealed class ConnectionLoss(string what)
{
    private string? _last;

    /// <param name="then">Ends each line, after the reason.</param>
    public void Tell(Exception error, string then = "")
    {
        var reason = string.Join(": ", ReasonsOf(error).Distinct());
        if (reason == _last)
            Logging.Debug("{0} still lost: {1}{2}", what, reason, then);
        else
            Logging.Warning("{0} lost: {1}{2}", what, reason, then);
        _last = reason;
    }

    /// <summary>After a connection, the next loss is news whatever its reason.</summary>
    public void Connected() => _last = null;

    private static IEnumerable<string> ReasonsOf(Exception? error)
    {
        for (; error is not null; error = error.InnerException)
            if (error.Message.TrimEnd('.') is { Length: > 0 } reason)
                yield return reason;
    }
}

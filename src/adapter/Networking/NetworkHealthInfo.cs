namespace Tavrel.Adapter.Networking;

/// <summary>The quality of the connection, as the user is shown it.</summary>
/// <param name="Label">The short text of the health button.</param>
/// <param name="NextAttemptAt">While a lost connection waits to be tried again: when the next try begins.</param>
public sealed record NetworkHealthInfo(
    NetworkHealthInfo.SeverityLevel Severity,
    int PingMs,
    int JitterMs,
    int ResentReliableCommands,
    string Label,
    string Details,
    bool IsConnectionLost,
    DateTimeOffset? NextAttemptAt = null
)
{
    /// <summary>The label of the report of a connection that waits to be tried again.</summary>
    public const string ReconnectingLabel = "Reconnecting";

    public enum SeverityLevel
    {
        Healthy,
        Warning,
        Critical,
    }

    /// <summary>A good connection, or none to tell of.</summary>
    public static NetworkHealthInfo Healthy { get; } = new(SeverityLevel.Healthy, 0, 0, 0, "", "", false);

    /// <summary>What the notice adds to the label and the details: that it reconnects, and when it tries next.</summary>
    /// <returns>Empty when no try is due.</returns>
    public string Retry(DateTimeOffset now)
    {
        if (NextAttemptAt is not { } next)
            return "";
        var seconds = (int)Math.Ceiling((next - now).TotalSeconds);
        var when = seconds > 0 ? $"next try in {seconds} s" : "trying now";
        return Label == ReconnectingLabel ? char.ToUpperInvariant(when[0]) + when[1..] + "." : $"Reconnecting, {when}.";
    }
}

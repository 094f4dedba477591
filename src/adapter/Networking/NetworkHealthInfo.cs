namespace Tavrel.Adapter.Networking;

/// <summary>The quality of the connection, as the user is shown it.</summary>
/// <param name="Label">The short text of the health button.</param>
public sealed record NetworkHealthInfo(
    NetworkHealthInfo.SeverityLevel Severity,
    int PingMs,
    int JitterMs,
    int ResentReliableCommands,
    string Label,
    string Details,
    bool IsConnectionLost
)
{
    public enum SeverityLevel
    {
        Healthy,
        Warning,
        Critical,
    }

    /// <summary>A good connection, or none to tell of.</summary>
    public static NetworkHealthInfo Healthy { get; } = new(SeverityLevel.Healthy, 0, 0, 0, "", "", false);
}

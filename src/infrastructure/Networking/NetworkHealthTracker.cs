/*
 * Counts slow and fast replies in a row under a lock, and changes the shown health only when a run
 * is long enough. From Healthy, pings of 170 and 230 give Healthy, then Critical with 230 ms. Two
 * pings of 100 after that still return the Critical notice with its old 230 ms, and the third
 * returns Healthy.
 */
using Tavrel.Adapter.Networking;
using static Tavrel.Adapter.Networking.NetworkHealthInfo;

namespace Tavrel.Infrastructure.Networking;

/// <summary>Turns heartbeat round trips into the health that the user is shown, without flicker. Any thread.</summary>
public sealed class NetworkHealthTracker
{
    public const int WarningPingMs = 160;
    public const int CriticalPingMs = 220;

    /// <summary>One slow reply in a row shows nothing.</summary>
    public const int DegradedSamplesBeforeVisible = 2;

    /// <summary>One fast reply does not withdraw a warning.</summary>
    public const int HealthySamplesBeforeHidden = 3;

    private readonly Lock _lock = new();
    private int _consecutiveDegradedSamples;
    private int _consecutiveHealthySamples;
    private NetworkHealthInfo _current = Healthy;

    public NetworkHealthInfo Sample(int pingMs)
    {
        lock (_lock)
        {
            if (pingMs < WarningPingMs)
            {
                _consecutiveDegradedSamples = 0;
                if (++_consecutiveHealthySamples >= HealthySamplesBeforeHidden)
                    _current = Healthy;
                return _current;
            }

            _consecutiveHealthySamples = 0;
            // Once a warning shows, a slow reply replaces it at once, whatever the count: 230,
            // 230, 100, 170 ends at Warning, though 170 is the first slow reply since the fast
            // one.
            if (
                ++_consecutiveDegradedSamples >= DegradedSamplesBeforeVisible
                || _current.Severity != SeverityLevel.Healthy
            )
                _current = BuildInfo(EvaluateSeverity(pingMs), pingMs);
            return _current;
        }
    }

    /// <summary>
    /// Forgets both runs, so the next slow reply counts as the first again.
    /// </summary>
    public NetworkHealthInfo Reset()
    {
        lock (_lock)
        {
            _consecutiveDegradedSamples = _consecutiveHealthySamples = 0;
            return _current = Healthy;
        }
    }

    public static SeverityLevel EvaluateSeverity(int pingMs) =>
        pingMs >= CriticalPingMs ? SeverityLevel.Critical
        : pingMs >= WarningPingMs ? SeverityLevel.Warning
        : SeverityLevel.Healthy;

    public static NetworkHealthInfo BuildInfo(SeverityLevel severity, int pingMs) =>
        new(severity, pingMs, 0, 0, "High ping", $"Ping: {pingMs} ms", false);
}

namespace Tavrel.Adapter.Playback;

/// <summary>
/// The time a recording has run, as its banner shows it. The start comes from the recorder's wall clock, which may be
/// set or stepped while it runs; so the start is read against this program's wall clock once, when it is heard of,
/// and from then on the count runs on the steady clock. Main thread only.
/// </summary>
public sealed class RecordingClock(TimeProvider time)
{
    private long _startTimestamp;

    /// <param name="startedAtUnixMs">The recorder's wall time at the start; one in this program's future counts as now.</param>
    public void Start(long startedAtUnixMs)
    {
        var behindMs = Math.Max(time.GetUtcNow().ToUnixTimeMilliseconds() - startedAtUnixMs, 0);
        _startTimestamp = time.GetTimestamp() - (long)(behindMs / 1000.0 * time.TimestampFrequency);
    }

    /// <summary>Whole seconds since the start, never below zero.</summary>
    public long ElapsedSeconds => Math.Max((long)time.GetElapsedTime(_startTimestamp).TotalSeconds, 0);

    /// <summary>"mm:ss"; the minutes count on past 99.</summary>
    public string Text => $"{ElapsedSeconds / 60:00}:{ElapsedSeconds % 60:00}";
}

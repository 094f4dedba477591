using System.Net;

namespace Tavrel.Server.Hosting;

/// <summary>
/// How many of a thing each caller, and each address in all its callers, holds at once: one more is refused, not
/// waited for. Open to any thread.
/// </summary>
internal sealed class CallerCounts(int perCaller, int perSource)
{
    private readonly Lock _lock = new();
    private readonly Dictionary<string, int> _counts = [];

    public int PerCaller => perCaller;

    public int PerSource => perSource;

    /// <param name="caller">An account's id, or what names a caller without one.</param>
    /// <param name="isCallers">Where none is taken, whether the caller's own bound refused it, or else its address's.</param>
    /// <returns>What lets go of the one taken; null where the caller or its address holds as many as it may.</returns>
    public IDisposable? TryTake(string caller, IPAddress? source, out bool isCallers)
    {
        var (byCaller, bySource) = ($"caller {caller}", $"source {SourceAddress.Of(source)}");
        lock (_lock)
        {
            isCallers = _counts.GetValueOrDefault(byCaller) >= perCaller;
            if (isCallers || _counts.GetValueOrDefault(bySource) >= perSource)
                return null;
            Count(byCaller, +1);
            Count(bySource, +1);
        }

        var isReleased = 0;
        return new Release(() =>
        {
            if (Interlocked.Exchange(ref isReleased, 1) != 0)
                return;
            lock (_lock)
            {
                Count(byCaller, -1);
                Count(bySource, -1);
            }
        });
    }

    private void Count(string key, int change)
    {
        var count = _counts.GetValueOrDefault(key) + change;
        if (count == 0)
            _counts.Remove(key);
        else
            _counts[key] = count;
    }

    private sealed class Release(Action release) : IDisposable
    {
        public void Dispose() => release();
    }
}

using System.Collections.Concurrent;

namespace Tavrel.Server.Assistant;

/// <summary>The outputs of finished runs, each kept for its user until it is deleted or an hour has passed.</summary>
internal sealed class ToolRuns(TimeProvider time)
{
    public static readonly TimeSpan Lifetime = TimeSpan.FromHours(1);

    /// <summary>
    /// A program deletes a run once it has fetched its files, so a user keeps few at a time; the outputs of a large
    /// complex are tens of megabytes each, and more would only fill the server's memory.
    /// </summary>
    public const int MaxRunsPerUser = 16;

    private readonly ConcurrentDictionary<string, Run> _runs = new();
    private readonly Lock _adding = new();
    private long _added;

    /// <summary>Lets the user's oldest run go once they keep too many.</summary>
    public string Add(string userId, IReadOnlyDictionary<string, byte[]> files)
    {
        Sweep();
        var id = Guid.NewGuid().ToString("N");
        lock (_adding)
        {
            _runs[id] = new Run(userId, files, time.GetUtcNow() + Lifetime, _added++);
            var kept = _runs.Where(each => each.Value.UserId == userId).ToList();
            foreach (var oldest in kept.OrderBy(each => each.Value.Order).SkipLast(MaxRunsPerUser))
                _runs.TryRemove(oldest);
        }

        return id;
    }

    /// <returns>Null when there is no such run of this user; another's is as unknown as one that never was.</returns>
    public IReadOnlyDictionary<string, byte[]>? Files(string userId, string runId)
    {
        Sweep();
        return _runs.TryGetValue(runId, out var run) && run.UserId == userId ? run.Files : null;
    }

    public bool Delete(string userId, string runId) =>
        _runs.TryGetValue(runId, out var run) && run.UserId == userId && _runs.TryRemove(runId, out _);

    public int Count
    {
        get
        {
            Sweep();
            return _runs.Count;
        }
    }

    private void Sweep()
    {
        var now = time.GetUtcNow();
        foreach (var (id, run) in _runs)
            if (run.Ends <= now)
                _runs.TryRemove(id, out _);
    }

    /// <param name="Order">Rises with each run added, so that the oldest go first.</param>
    private sealed record Run(
        string UserId,
        IReadOnlyDictionary<string, byte[]> Files,
        DateTimeOffset Ends,
        long Order
    );
}

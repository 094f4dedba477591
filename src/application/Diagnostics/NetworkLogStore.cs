namespace Tavrel.Application.Diagnostics;

/// <summary>
/// A bounded record of the traffic with the servers, without its secrets. Open to any thread; the events fire on the
/// recording thread, outside the lock.
/// </summary>
public sealed class NetworkLogStore(TimeProvider time)
{
    private readonly Queue<NetworkLogEntry> _entries = new();
    private readonly Lock _lock = new();
    private long _total;
    private long _lastId;

    public event Action<NetworkLogEntry>? EntryAdded;
    public event Action<NetworkLogEntry, SubscriptionFrame>? FrameAppended;
    public event Action? Cleared;

    /// <summary>The characters kept of all bodies together. The oldest entries make room, never the newest.</summary>
    public int MaxTotalBytes { get; set; } = 10 * 1024 * 1024;

    /// <summary>The characters kept of each body. Below 1, bodies are kept whole.</summary>
    public int BodyTruncationChars { get; set; } = 64 * 1024;

    public bool Paused { get; set; }

    private DateTime Now => time.GetUtcNow().UtcDateTime;

    public long NextId() => Interlocked.Increment(ref _lastId);

    /// <summary>An entry for a request or session that starts now. It is not recorded yet.</summary>
    public NetworkLogEntry Begin(NetworkLogKind kind, string method, string url) =>
        new()
        {
            Id = NextId(),
            Timestamp = Now,
            Kind = kind,
            HttpMethod = method,
            Url = url,
        };

    /// <summary>Sends a request. If that throws, records the entry with the error and lets it pass on.</summary>
    public async Task<T> RecordFailureOf<T>(NetworkLogEntry entry, Func<Task<T>> send)
    {
        try
        {
            return await send().ConfigureAwait(false);
        }
        catch (Exception error)
        {
            entry.Error = error.Message;
            Finish(entry);
            throw;
        }
    }

    public void RecordAnswer(NetworkLogEntry entry, int status, byte[] body, long compressedBytes)
    {
        (entry.ResponseStatus, entry.ResponseBody) = (status, NetworkLogEntry.BodyText(body));
        (entry.CompressedBytes, entry.UncompressedBytes) = (compressedBytes, body.Length);
        Finish(entry);
    }

    /// <summary>Adds a finished request, or a session that has just opened.</summary>
    public void Record(NetworkLogEntry entry)
    {
        if (Paused)
            return;

        TruncateBodies(entry);
        if (entry.Id == 0)
            entry.Id = NextId();
        if (entry.Timestamp == default)
            entry.Timestamp = Now;
        entry.Url = Secrets.BlankInUrl(entry.Url);
        entry.Completed = entry.Kind is NetworkLogKind.GraphQlRequest or NetworkLogKind.Rest;

        lock (_lock)
        {
            _entries.Enqueue(entry);
            _total += entry.BodySize;
            EvictNoLock();
        }

        EntryAdded?.Invoke(entry);
    }

    /// <summary>A frame for an entry that the log no longer holds is dropped.</summary>
    public void AppendFrame(long entryId, SubscriptionFrame frame)
    {
        if (Paused)
            return;

        TruncateFrame(frame);
        if (frame.Timestamp == default)
            frame.Timestamp = Now;

        NetworkLogEntry? entry;
        lock (_lock)
        {
            if ((entry = Find(entryId)) is null)
                return;
            (entry.Frames ??= []).Add(frame);
            _total += frame.Size;
            EvictNoLock();
        }

        FrameAppended?.Invoke(entry, frame);
    }

    public void CompleteSubscription(long entryId, string? error = null)
    {
        lock (_lock)
        {
            if (Find(entryId) is { } entry)
                (entry.Completed, entry.Error) = (true, error ?? entry.Error);
        }
    }

    /// <summary>Oldest first. The entries are the store's own, and open sessions go on growing.</summary>
    public NetworkLogEntry[] Snapshot()
    {
        lock (_lock)
            return [.. _entries];
    }

    public void Clear()
    {
        lock (_lock)
        {
            _entries.Clear();
            _total = 0;
        }

        Cleared?.Invoke();
    }

    private void Finish(NetworkLogEntry entry)
    {
        entry.DurationMs = (long)(Now - entry.Timestamp).TotalMilliseconds;
        Record(entry);
    }

    private void TruncateBodies(NetworkLogEntry entry)
    {
        if (entry.RequestBody is { } request)
            (entry.RequestBody, entry.RequestBodyBytesTotal, entry.RequestBodyTruncated) = Truncate(request);
        if (entry.ResponseBody is { } response)
            (entry.ResponseBody, entry.ResponseBodyBytesTotal, entry.ResponseBodyTruncated) = Truncate(response);
    }

    private void TruncateFrame(SubscriptionFrame frame)
    {
        if (frame.Payload is { } payload)
            (frame.Payload, frame.PayloadBytesTotal, frame.Truncated) = Truncate(payload);
    }

    /// <summary>The body as the log keeps it, its secrets blanked, with its length before the cut.</summary>
    private (string Text, int Total, bool Truncated) Truncate(string body)
    {
        var limit = BodyTruncationChars;
        var truncated = limit > 0 && body.Length > limit;
        return (Secrets.BlankInBody(truncated ? body[..limit] : body), body.Length, truncated);
    }

    private NetworkLogEntry? Find(long id) => _entries.FirstOrDefault(entry => entry.Id == id);

    /// <summary>The newest entry stays, even when it alone is over the budget.</summary>
    private void EvictNoLock()
    {
        while (_total > MaxTotalBytes && _entries.Count > 1)
            _total = Math.Max(0, _total - _entries.Dequeue().BodySize);
    }
}

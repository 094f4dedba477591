/*
 * Answers image requests from a size-limited cache and passes misses to the inner query. GetImage
 * looks in the cache, downloads through FetchWithRetry, then stores the result. The lock guards
 * only the dictionary and is not held during a download, so two callers that miss the same key at
 * once both fetch it, and the later result replaces the earlier.
 */
using Tavrel.Application.Logs;
using Tavrel.Application.Scenes.Annotations;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Infrastructure.Annotations;

/// <summary>
/// Keeps downloaded pictures in memory. An annotation is announced before its picture has been uploaded, so an empty
/// download is tried again. Any thread.
/// </summary>
public sealed class ImageTextureCache(IImageAnnotationQuery inner, TimeProvider time)
    : IImageAnnotationQuery,
        IDisposable
{
    /// <summary>
    /// 128 × 1,048,576 = 134,217,728 bytes.
    /// </summary>
    public const uint MaxCacheSizeBytes = 128 << 20;
    /// <summary>
    /// Counted after the first attempt: at most four downloads, with three pauses of 500 ms, or 1.5
    /// seconds, between them.
    /// </summary>
    public const int MaxRetries = 3;

    private static readonly TimeSpan RetryDelay = TimeSpan.FromMilliseconds(500);

    private readonly Lock _lock = new();
    private readonly LimitedSizeDictionary<AnnotationKey, IImageData> _cache = new(MaxCacheSizeBytes);

    public async Task<IImageData> GetImage(
        WorkspaceId workspaceId,
        SceneSerial sceneSerial,
        int annotationSerial,
        CancellationToken cancellationToken
    )
    {
        var key = new AnnotationKey(workspaceId, sceneSerial, annotationSerial);
        lock (_lock)
        {
            if (_cache.TryGetValue(key, out var cached))
                return cached;
        }

        // Checked after the cache, so a cached picture is returned even to a cancelled caller.
        cancellationToken.ThrowIfCancellationRequested();
        // A failure is not stored, so the next request for the key starts a new round of attempts.
        var image =
            await FetchWithRetry(key, cancellationToken).ConfigureAwait(false)
            ?? throw new InvalidDataException("Image data not uploaded to the annotation");
        lock (_lock)
            return _cache[key] = image;
    }

    public void Clear()
    {
        lock (_lock)
            _cache.Clear();
    }

    public void Dispose() => Clear();

    private async Task<IImageData?> FetchWithRetry(AnnotationKey key, CancellationToken cancellation)
    {
        for (var attempt = 0; attempt <= MaxRetries; attempt++)
        {
            if (attempt > 0)
                await Task.Delay(RetryDelay, time, cancellation).ConfigureAwait(false);
            var image = await inner
                .GetImage(key.WorkspaceId, key.SceneSerial, key.AnnotationSerial, cancellation)
                .ConfigureAwait(false);
            // Null and empty pictures lead to another attempt; an exception from the inner query
            // ends the loop at once.
            if (image is { Bytes.Length: > 0 })
                return image;
        }

        Logging.Warning("Tried to fetch image {0} times", MaxRetries);
        return null;
    }
}

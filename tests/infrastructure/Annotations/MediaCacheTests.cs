/*
 * Checks the two caches for media attached to scene annotations, ImageTextureCache for pictures
 * and SoundAnnotationAudioCache for recordings, against in-memory servers. The picture tests
 * script each download by its number and count downloads in _imageDownloads, so a request that
 * leaves the count alone was answered from the cache. Retry delays run on a fake clock that moves
 * only when a test advances it. The sound tests hold every download open in a queue until the test
 * completes it, which lets them arrange who is waiting, who has left and which workspace is
 * current at that moment.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;
using Tavrel.Application.Display;
using Tavrel.Application.Scenes.Annotations;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;
using Tavrel.Infrastructure.Annotations;
using Tavrel.Infrastructure.Scenes;

namespace Tavrel.Infrastructure.Tests.Annotations;

public sealed class MediaCacheTests
{
    /// <summary>
    /// The check one millisecond short of this, at 499 ms, holds only while the cache waits at
    /// least this long before its second download.
    /// </summary>
    private static readonly TimeSpan RetryDelay = TimeSpan.FromMilliseconds(500);
    private static readonly WorkspaceId Workspace = WorkspaceId.NewId();
    private static readonly SceneSerial Scene = SceneSerial.First;

    private readonly FakeTimeProvider _time = new();
    private readonly SoundServer _sounds = new();
    /// <summary>
    /// Raised through Interlocked because one test downloads from many threads at once. xUnit
    /// builds a new instance for each test, so the count starts at 0.
    /// </summary>
    private int _imageDownloads;

    [Fact]
    public async Task A_picture_that_is_uploaded_late_is_waited_for_and_then_kept()
    {
        // Downloads 1 and 2 come back empty and the third brings the byte 7, so the first request
        // needs two delays to run out.
        var cache = Images(attempt => attempt < 3 ? [] : [7]);

        var request = cache.GetImage(Workspace, Scene, 1, default);
        _time.Advance(RetryDelay - TimeSpan.FromMilliseconds(1));
        Assert.Equal(1, _imageDownloads);
        await Wait.Until(() => RunsOut(request));

        Assert.Equal([7], (await request).Bytes);
        // A token that is already cancelled shows that a kept picture is returned without waiting
        // or downloading.
        Assert.True(cache.GetImage(Workspace, Scene, 1, new CancellationToken(canceled: true)).IsCompletedSuccessfully);
        Assert.Equal(3, _imageDownloads);
        // The same serial in another scene is download 4, since the scene is part of the key.
        // After Clear the first picture has to be fetched again, which is download 5.
        await cache.GetImage(Workspace, new(2), 1, default);
        cache.Clear();
        await cache.GetImage(Workspace, Scene, 1, default);
        Assert.Equal(5, _imageDownloads);
    }

    [Fact]
    public async Task Only_an_empty_download_is_tried_again_and_only_three_times()
    {
        using var log = new LogCapture();
        var cache = Images(attempt => attempt == 5 ? throw new HttpRequestException() : []);

        var empty = cache.GetImage(Workspace, Scene, 1, default);
        await Wait.Until(() => RunsOut(empty));
        var failure = await Assert.ThrowsAsync<InvalidDataException>(() => empty);
        // One first download and three repeats make 4, although the log line counts only the
        // repeats.
        Assert.Equal(("Image data not uploaded to the annotation", 4), (failure.Message, _imageDownloads));
        Assert.True(log.Has("Tried to fetch image 3 times"));

        // This is download 5, the one that throws. The exception reaches the caller at once,
        // without the clock being advanced, so errors are not repeated as empty answers are.
        await Assert.ThrowsAsync<HttpRequestException>(() => cache.GetImage(Workspace, Scene, 1, default));

        using var leaving = new CancellationTokenSource();
        // Download 6 is empty and the clock stands still, so the request is sitting in its retry
        // delay when the token is cancelled. The count stays at 6.
        var abandoned = cache.GetImage(Workspace, Scene, 1, leaving.Token);
        await leaving.CancelAsync();
        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => abandoned);
        Assert.Equal(6, _imageDownloads);
    }

    [Fact]
    public async Task Pictures_loaded_on_many_threads_push_out_the_oldest_and_nothing_else()
    {
        // Each picture is exactly 1 MiB, so the limit shifted right by 20 bits is the number of
        // pictures that fit. All downloads hand out the same array.
        var (mebibyte, fitting) = (new byte[1 << 20], (int)(ImageTextureCache.MaxCacheSizeBytes >> 20));
        var cache = Images(_ => mebibyte);

        await Parallel.ForAsync(
            0,
            50_000,
            async (serial, token) => await cache.GetImage(Workspace, Scene, serial, token)
        );

        _imageDownloads = 0;
        // The negative serials are new to the cache, so they cost one download each and fill it
        // exactly. Asking again for the first and last of them must cost nothing, while 49,999 has
        // been pushed out and costs one more: fitting + 1. A size total that drifted under the
        // parallel load would change that count.
        foreach (var serial in Enumerable.Range(-fitting, fitting).Concat([-fitting, -1, 49_999]))
            await cache.GetImage(Workspace, Scene, serial, default);
        Assert.Equal(fitting + 1, _imageDownloads);
    }

    [Fact]
    public async Task Requests_for_a_recording_share_a_download_that_outlives_the_one_who_started_it()
    {
        var cache = new SoundAnnotationAudioCache(_sounds);
        using var leaving = new CancellationTokenSource();
        var first = cache.GetAudio(Workspace, Scene, 1, leaving.Token);
        var second = cache.GetAudio(Workspace, Scene, 1, default);

        await leaving.CancelAsync();
        // Only the caller who left is cancelled. Had its token been passed on to the server, the
        // shared download would have ended too and the second request would fail.
        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => first);
        var audio = _sounds.Answer();

        Assert.Same(audio, await second);
        Assert.Same(audio, await cache.GetAudio(Workspace, Scene, 1, default));
        // Answer took one download off the queue, so an empty queue proves that the three requests
        // made only that one.
        Assert.Empty(_sounds.Downloads);
    }

    [Fact]
    public async Task A_failed_or_empty_recording_is_downloaded_again()
    {
        var cache = new SoundAnnotationAudioCache(_sounds);
        Task<IAudioData?>[] sharing = [Request(), Request()];
        // Next fails the test when nothing is queued, so each call to it also proves that the
        // request before it really went to the server instead of being answered from an earlier
        // failure or null.
        _sounds.Next().SetException(new HttpRequestException());
        foreach (var request in sharing)
            await Assert.ThrowsAsync<HttpRequestException>(() => request);

        var empty = Request();
        _sounds.Next().SetResult(null);
        Assert.Null(await empty);

        var found = Request();
        Assert.Same(_sounds.Answer(), await found);

        Task<IAudioData?> Request() => cache.GetAudio(Workspace, Scene, 1, default);
    }

    [Fact]
    public async Task Another_workspace_empties_the_cache_and_a_download_from_before_is_delivered_but_not_kept()
    {
        var cache = new SoundAnnotationAudioCache(_sounds);
        var kept = cache.GetAudio(Workspace, Scene, 1, default);
        _sounds.Answer();
        await kept;
        var running = cache.GetAudio(Workspace, Scene, 2, default);

        // At this point the queue holds serial 2 and then this request, so the Answer below
        // completes serial 2, the download begun before the switch.
        _ = cache.GetAudio(WorkspaceId.NewId(), Scene, 1, default);

        Assert.Same(_sounds.Answer(), await running);
        // Neither the recording that was kept nor the one delivered late may still be there. Both
        // requests go back to the server, which with the other workspace's open request leaves 3
        // downloads.
        Assert.All([1, 2], serial => Assert.False(cache.GetAudio(Workspace, Scene, serial, default).IsCompleted));
        Assert.Equal(3, _sounds.Downloads.Count);
    }

    /// <summary>
    /// Moves the clock as a side effect of being polled. A retry delay starts only after the
    /// download before it came back empty, so the delays have to be run out one after another by
    /// repeated calls.
    /// </summary>
    private bool RunsOut(Task request)
    {
        _time.Advance(RetryDelay);
        return request.IsCompleted;
    }

    /// <param name="bytesOfAttempt">Takes the number of the download, from 1.</param>
    private ImageTextureCache Images(Func<int, byte[]> bytesOfAttempt) =>
        new(new ImageServer(() => bytesOfAttempt(Interlocked.Increment(ref _imageDownloads))), _time);

    private sealed class ImageServer(Func<byte[]> download) : IImageAnnotationQuery
    {
        /// <summary>
        /// The delegate runs before the task is made, so an exception from it is thrown by the call
        /// itself and not carried in a returned task.
        /// </summary>
        public Task<IImageData> GetImage(
            WorkspaceId workspace,
            SceneSerial scene,
            int serial,
            CancellationToken token
        ) => Task.FromResult<IImageData>(new PngImageData(download(), 1, 1));
    }

    private sealed class SoundServer : ISoundAnnotationQuery
    {
        public ConcurrentQueue<TaskCompletionSource<IAudioData?>> Downloads { get; } = [];

        public Task<IAudioData?> GetAudio(WorkspaceId workspace, SceneSerial scene, int serial, CancellationToken token)
        {
            var download = new TaskCompletionSource<IAudioData?>();
            Downloads.Enqueue(download);
            // Cancelling the token ends only the task given to the caller; the queued source stays
            // open and can still be completed.
            return download.Task.WaitAsync(token);
        }

        public TaskCompletionSource<IAudioData?> Next()
        {
            Assert.True(Downloads.TryDequeue(out var oldest));
            return oldest;
        }

        /// <summary>
        /// Completes the oldest open download and returns the very object it delivered, so that
        /// tests can compare by identity.
        /// </summary>
        public OpusAudioData Answer()
        {
            var audio = new OpusAudioData([1, 2, 3], AudioCodec.Opus, 48_000, 16_000, 1, 24_000, 320);
            Next().SetResult(audio);
            return audio;
        }
    }
}

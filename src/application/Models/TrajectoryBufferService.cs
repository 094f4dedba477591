/*
 * Keeps frames loaded around the one being shown. Register ties an entry to a model and the model
 * to its Buffer, and calls that name an entry go through both maps. OnFrameAccessed records the
 * frame shown and TryAdvancePlayback tests its neighbour, so playback has to report each frame
 * before asking for the next. Both may start Prefetch, which slides the window by a chunk, while
 * RequestWindowAround replaces the window through CenterFetch. These fetches log their own
 * failures and tell of waiting through SetBuffering.
 */
using System.Diagnostics.CodeAnalysis;
using Tavrel.Application.Logs;
using Tavrel.Domain.Models;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Models;

/// <inheritdoc />
/// <remarks>The one lock guards bookkeeping only: it is never held during a query or an event.</remarks>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "A single instance that the container makes once; it lives as long as the program."
)]
public sealed class TrajectoryBufferService(IFrameWindowQuery frameWindowQuery) : ITrajectoryBufferService
{
    private readonly Lock _lock = new();
    private readonly Dictionary<ModelId, Buffer> _byModel = [];
    private readonly Dictionary<EntrySerial, ModelId> _entryToModel = [];
    /// <summary>
    /// The models that playback waits for now; SetBuffering compares against it to raise only real
    /// changes.
    /// </summary>
    private readonly HashSet<ModelId> _bufferingModels = [];
    private readonly Subject<(ModelId, bool)> _bufferingChanged = new();

    public Observable<(ModelId ModelId, bool Buffering)> BufferingChanged => _bufferingChanged;

    public void Register(EntrySerial entrySerial, WindowedTrajectory trajectory, int windowFrames)
    {
        lock (_lock)
        {
            _entryToModel[entrySerial] = trajectory.ModelId;
            _byModel[trajectory.ModelId] = new Buffer(trajectory, windowFrames);
        }
    }

    /// <summary>
    /// Does not stop running fetches. They hold their own Buffer and go on filling a trajectory
    /// that can no longer be found here.
    /// </summary>
    public void Clear()
    {
        lock (_lock)
        {
            _byModel.Clear();
            _entryToModel.Clear();
            _bufferingModels.Clear();
        }
    }

    public WindowedTrajectory? Get(ModelId modelId) => Find(modelId)?.Trajectory;

    public bool TryGetModelId(EntrySerial entrySerial, out ModelId modelId)
    {
        lock (_lock)
            return _entryToModel.TryGetValue(entrySerial, out modelId);
    }

    public void OnFrameAccessed(EntrySerial entrySerial, int frameIndex)
    {
        if (Find(entrySerial) is not { } buffer)
            return;
        int? lastIndex;
        // Reading the previous frame and storing the new one is a single step under the lock. The
        // frame is recorded even when it is not loaded, so that TryAdvancePlayback knows where
        // playback stands.
        lock (_lock)
            (lastIndex, buffer.LastIndex) = (buffer.LastIndex, frameIndex);

        var trajectory = buffer.Trajectory;
        // The first frame shown gives no direction of travel, so it starts no prefetch.
        if (lastIndex is not { } previous || buffer.IsComplete || !trajectory.Contains(frameIndex))
            return;

        var margin = TrajectoryWindowConfig.PrefetchMargin(buffer.WindowFrames);
        // Distances are taken around the ring. In 1000 frames with the window starting at 950,
        // frame 20 is at position 70.
        var position = Maths.Mod(frameIndex - trajectory.WindowStart, trajectory.TotalLength);
        var step = Maths.Mod(frameIndex - previous, trajectory.TotalLength);
        // The shorter way round decides the direction: from 999 to 1 is a step of 2, hence
        // forward, while from 1 to 999 is a step of 998, hence backward.
        var forward = step <= trajectory.TotalLength / 2;
        if (step > 0 && (forward ? position >= trajectory.WindowCount - margin : position <= margin))
            _ = Prefetch(buffer, forward);
    }

    public bool TryAdvancePlayback(EntrySerial entrySerial, bool forward)
    {
        // An unknown entry or a fully loaded trajectory never has to wait.
        if (Find(entrySerial) is not { IsComplete: false } buffer)
            return true;
        int? lastIndex;
        lock (_lock)
            lastIndex = buffer.LastIndex;
        if (lastIndex is not { } last)
            return true;

        // Contains wraps the index, so the frame after the last is frame 0 and the one before
        // frame 0 is the last.
        var isLoaded = buffer.Trajectory.Contains(forward ? last + 1 : last - 1);
        SetBuffering(buffer, !isLoaded);
        if (!isLoaded)
            _ = Prefetch(buffer, forward);
        return isLoaded;
    }

    public Task RequestWindowAround(ModelId modelId, int globalIndex)
    {
        if (Find(modelId) is not { } buffer || buffer.Trajectory.Contains(globalIndex))
            return Task.CompletedTask;

        var done = new TaskCompletionSource();
        lock (_lock)
        {
            // A second request for the same frame joins the fetch that is still running instead of
            // querying again.
            if (buffer.CenterFetch is { Done.IsCompleted: false } running && running.Target == globalIndex)
                return running.Done;
            buffer.CenterFetch = (globalIndex, done.Task);
        }

        _ = CenterFetch(buffer, globalIndex, done);
        return done.Task;
    }

    private async Task CenterFetch(Buffer buffer, int globalIndex, TaskCompletionSource done)
    {
        var trajectory = buffer.Trajectory;
        try
        {
            SetBuffering(buffer, true);
            var count = Math.Min(buffer.WindowFrames, trajectory.TotalLength);
            // May be negative, which FetchRange wraps. Frame 20 with 100 frames starts at -30,
            // which is 970 in a trajectory of 1000.
            var start = globalIndex - count / 2;
            trajectory.Replace(start, await FetchRange(trajectory, start, count).ConfigureAwait(false));
        }
        catch (Exception error)
        {
            LogFailure(trajectory, error);
        }

        SetBuffering(buffer, false);
        // Set after a failure too, and only once the window is replaced and buffering has ended,
        // so whoever awaits it finds both settled.
        done.SetResult();
    }

    private async Task Prefetch(Buffer buffer, bool forward)
    {
        lock (_lock)
        {
            // At most one prefetch runs per direction; a further call returns at once.
            if (!buffer.Prefetching.Add(forward))
                return;
        }

        var (trajectory, windowFrames) = (buffer.Trajectory, buffer.WindowFrames);
        try
        {
            // Never takes more than is missing, so the window cannot overlap itself. With 100 of
            // 120 frames loaded, a chunk of 25 is cut to 20.
            var take = Math.Min(
                TrajectoryWindowConfig.PrefetchChunk(windowFrames),
                trajectory.TotalLength - trajectory.WindowCount
            );
            // The edge is noted before the query and checked again by Append or Prepend. If the
            // window has moved meanwhile, the frames are dropped and buffering stays as it is.
            var edge = forward ? trajectory.WindowEnd : trajectory.WindowStart;
            var frames = await FetchRange(trajectory, forward ? edge : edge - take, take).ConfigureAwait(false);
            if (
                forward ? trajectory.Append(edge, frames, windowFrames) : trajectory.Prepend(edge, frames, windowFrames)
            )
                SetBuffering(buffer, false);
        }
        catch (Exception error)
        {
            LogFailure(trajectory, error);
        }
        finally
        {
            // Freed after a failure as well, so the next call from playback can try again.
            lock (_lock)
                buffer.Prefetching.Remove(forward);
        }
    }

    /// <summary>A run of the ring, in two queries when it wraps.</summary>
    private async Task<Frame[]> FetchRange(WindowedTrajectory trajectory, int start, int count)
    {
        if (count < 1)
            return [];
        var skip = Maths.Mod(start, trajectory.TotalLength);
        // From 970, a run of 100 in 1000 frames takes 30 up to the end and then 70 from frame 0.
        var beforeWrap = Math.Min(count, trajectory.TotalLength - skip);
        var frames = await frameWindowQuery.GetFrames(trajectory.ModelId, skip, beforeWrap).ConfigureAwait(false);
        return beforeWrap == count
            ? frames
            :
            [
                .. frames,
                .. await frameWindowQuery.GetFrames(trajectory.ModelId, 0, count - beforeWrap).ConfigureAwait(false),
            ];
    }

    private void SetBuffering(Buffer buffer, bool buffering)
    {
        var modelId = buffer.Trajectory.ModelId;
        bool changed;
        lock (_lock)
            changed = buffering ? _bufferingModels.Add(modelId) : _bufferingModels.Remove(modelId);
        // Raised outside the lock, so a subscriber may call back into the service without holding
        // up other threads.
        if (changed)
            _bufferingChanged.OnNext((modelId, buffering));
    }

    private Buffer? Find(EntrySerial entrySerial) => TryGetModelId(entrySerial, out var modelId) ? Find(modelId) : null;

    private Buffer? Find(ModelId modelId)
    {
        lock (_lock)
            return _byModel.GetValueOrDefault(modelId);
    }

    private static void LogFailure(WindowedTrajectory trajectory, Exception error) =>
        Logging.Warning("Failed to load frames of {0}: {1}", trajectory.ModelId, error.Message);

    private sealed class Buffer(WindowedTrajectory trajectory, int windowFrames)
    {
        public WindowedTrajectory Trajectory { get; } = trajectory;
        public int WindowFrames { get; } = windowFrames;
        public bool IsComplete => Trajectory.WindowCount >= Trajectory.TotalLength;

        /// <summary>The last frame shown.</summary>
        public int? LastIndex { get; set; }

        /// <summary>The directions in which a prefetch runs; true is forward.</summary>
        public HashSet<bool> Prefetching { get; } = [];
        /// <summary>
        /// The latest centring request, kept after it ends; Done tells whether it still runs.
        /// </summary>
        public (int Target, Task Done)? CenterFetch { get; set; }
    }
}

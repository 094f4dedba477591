/*
 * Checks when TrajectoryBufferService fetches frames for a WindowedTrajectory, and when playback
 * has to wait for them. The test class is itself the frame query: GetFrames records each request
 * and returns an open task, and Answer completes a request by its position in _queries. A test can
 * thus look at the buffer while a fetch is running and choose the order in which answers arrive.
 * Each frame carries its own number, so a window is compared as a list of numbers.
 */
using R3.Collections;
using Tavrel.Application.Models;
using Tavrel.Domain.Models;
using Tavrel.Domain.Workspaces;
using static Tavrel.Testing.Displays;

namespace Tavrel.Application.Tests.Models;

/// <summary>A window of 100 frames, at first frames 0 to 99 of 1000, over a query that answers when it is told to.</summary>
public sealed class TrajectoryBufferTests : IFrameWindowQuery
{
    private static readonly EntrySerial Entry = new(1);

    private readonly List<(int Skip, int Take, TaskCompletionSource<Frame[]> Answer)> _queries = [];
    private readonly WindowedTrajectory _trajectory = new(ModelId.NewId(), 1000, 0, Frames(0, 100));
    private readonly TrajectoryBufferService _buffer;
    private readonly LiveList<bool> _buffering;

    public TrajectoryBufferTests()
    {
        _buffer = new(this);
        _buffer.Register(Entry, _trajectory, 100);
        _buffering = _buffer.BufferingChanged.Select(change => change.Buffering).ToLiveList();
    }

    /// <summary>
    /// The chunk is a quarter of the window and the margin three quarters: 2796 gives 699 and 2097.
    /// Zero atoms must not divide by zero, and int.MaxValue must not overflow; both end at 100
    /// frames.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 25, 75)]
    [InlineData(1, 10_000, 2500, 7500)]
    [InlineData(1000, 2796, 699, 2097)]
    [InlineData(int.MaxValue, 100, 25, 75)]
    public void TheWindowFitsTheBudget(int atoms, int window, int chunk, int margin) =>
        Assert.Equal(
            (window, chunk, margin),
            (
                TrajectoryWindowConfig.WindowFrames(atoms),
                TrajectoryWindowConfig.PrefetchChunk(window),
                TrajectoryWindowConfig.PrefetchMargin(window)
            )
        );

    [Fact]
    public void AWindowWrapsPastTheLastFrame()
    {
        // Ten frames from 95 on cover 95 to 99 and then 0 to 4. The end is exclusive and wraps to
        // 5, while Count is the length of the whole trajectory and not of the window.
        var ring = new WindowedTrajectory(default, 100, 95, [.. Frames(95, 5), .. Frames(0, 5)]);

        Assert.Equal(
            (100, 5, 4, false, false),
            (ring.Count, ring.WindowEnd, NumberOf(ring[4]), ring.Contains(5), ring.Contains(94))
        );
        Assert.StartsWith(
            "Frame 5 is outside the loaded window (start 95, count 10).",
            Assert.Throws<ArgumentOutOfRangeException>(() => ring[5]).Message
        );
        Assert.StartsWith(
            "Loaded window (101) cannot exceed the total length (100).",
            Assert.Throws<ArgumentOutOfRangeException>(() => ring.Replace(0, Frames(0, 101))).Message
        );
    }

    [Fact]
    public async Task PlaybackPrefetchesOnceAndWaitsAtTheEdgeUntilTheFramesArrive()
    {
        // Two accesses are needed before the buffer can tell the direction. At 24 there are still
        // 76 frames up to the window's end at 100, one more than the margin.
        _buffer.OnFrameAccessed(Entry, 23);
        _buffer.OnFrameAccessed(Entry, 24);
        Assert.Empty(_queries);
        // Now 75 frames are left, which starts the fetch. The access at 99 comes while it is
        // running and must not start another.
        _buffer.OnFrameAccessed(Entry, 25);
        _buffer.OnFrameAccessed(Entry, 99);
        // Frame 100 is not loaded yet, so playback holds. The second refusal must not announce
        // buffering again, as the list of changes below shows.
        Assert.False(_buffer.TryAdvancePlayback(Entry, forward: true));
        Assert.False(_buffer.TryAdvancePlayback(Entry, forward: true));

        Assert.Equal((100, 25), await Answer(0));
        Assert.True(_buffer.TryAdvancePlayback(Entry, forward: true));
        // The window keeps its 100 frames: 100 to 124 came in, so 0 to 24 went out.
        Assert.Equal(Enumerable.Range(25, 100), _trajectory.Select(NumberOf));
        Assert.Equal([true, false], _buffering);
        Assert.Single(_queries);
        // An entry that was not registered is not held back.
        Assert.True(_buffer.TryAdvancePlayback(new(2), forward: true));
    }

    [Fact]
    public async Task PlayingBackwardFromTheFirstFrameFetchesTheLastOnes()
    {
        _buffer.OnFrameAccessed(Entry, 1);
        _buffer.OnFrameAccessed(Entry, 0);

        // The 25 frames before frame 0 are the trajectory's last, 975 to 999. They push out 75 to
        // 99 at the far end.
        Assert.Equal((975, 25), await Answer(0));
        Assert.Equal([.. Enumerable.Range(975, 25), .. Enumerable.Range(0, 75)], _trajectory.Select(NumberOf));
    }

    [Fact]
    public async Task AJumpIsFetchedOnceAcrossTheWrapAndOutdatesARunningPrefetch()
    {
        _buffer.OnFrameAccessed(Entry, 50);
        _buffer.OnFrameAccessed(Entry, 51);
        // Frame 51 is inside the window, so this returns without a query; the prefetch for 100 to
        // 124 stays query 0.
        await _buffer.RequestWindowAround(_trajectory.ModelId, 51);
        var jumps = Task.WhenAll(
            _buffer.RequestWindowAround(_trajectory.ModelId, 990),
            _buffer.RequestWindowAround(_trajectory.ModelId, 990)
        );

        // The window is centred on the target: 990 - 50 = 940. Only 60 frames remain from there to
        // the end, so the other 40 are fetched from 0. The identical second jump adds no query.
        Assert.Equal((940, 60), await Answer(1));
        Assert.Equal((0, 40), await Answer(2));
        await jumps;
        // The old prefetch is answered last, and its frames must be dropped: they don't adjoin the
        // window that now starts at 940.
        Assert.Equal((100, 25), await Answer(0));
        Assert.Equal((990, 940, 3), (NumberOf(_trajectory[990]), _trajectory.WindowStart, _queries.Count));
        Assert.Equal([true, false], _buffering);
    }

    [Fact]
    public async Task AFailedJumpEndsTheWaitAndMayBeTriedAgain()
    {
        var jump = _buffer.RequestWindowAround(_trajectory.ModelId, 500);
        _queries[0].Answer.SetException(new IOException());
        // The failed query does not reach the caller; the jump simply ends with the old window in
        // place and the wait over.
        await jump;
        Assert.Equal(0, _trajectory.WindowStart);
        Assert.Equal([true, false], _buffering);

        // The failure must not be remembered as a running jump, or this request would send no
        // second query.
        jump = _buffer.RequestWindowAround(_trajectory.ModelId, 500);
        await Answer(1);
        await jump;
        Assert.Equal(450, _trajectory.WindowStart);
    }

    Task<Frame[]> IFrameWindowQuery.GetFrames(ModelId modelId, int skip, int take)
    {
        // Continuations of this source run inline within SetResult by default. Answer relies on
        // that: when it returns, the buffer has already taken in the frames.
        var answer = new TaskCompletionSource<Frame[]>();
        _queries.Add((skip, take, answer));
        return answer.Task;
    }

    /// <summary>Answers on the pool, where the buffer goes on from the answer before this returns.</summary>
    private Task<(int Skip, int Take)> Answer(int query) =>
        Task.Run(() =>
        {
            var (skip, take, answer) = _queries[query];
            answer.SetResult(Frames(skip, take));
            return (skip, take);
        });

    private static Frame[] Frames(int skip, int take) => [.. Enumerable.Range(skip, take).Select(SmallFrame)];
}

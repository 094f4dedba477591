/*
 * Checks how LaneThreads runs blocking work: a kept thread is used again, work beside busy work
 * gets a spare thread, and failures and cancellations come back through the returned task. The
 * tests learn which thread ran a piece by returning Thread.CurrentThread from it, and read Count
 * and Waiting to see the threads settle. Threads go idle in real time, so the tests poll for that
 * state before they send or count anything that depends on it.
 */
using Tavrel.Server.Jobs;

namespace Tavrel.Server.Tests.Jobs;

public sealed class LaneThreadsTests
{
    /// <summary>A spare thread waits this long, in real time, before it ends.</summary>
    private static readonly TimeSpan ShortIdleLimit = TimeSpan.FromMilliseconds(50);

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    [Fact]
    public async Task Work_after_work_runs_on_the_same_kept_thread_off_the_pool_and_what_awaits_it_goes_on_there()
    {
        var threads = new LaneThreads(kept: 1, "test", ShortIdleLimit);
        using var gate = new ManualResetEventSlim();

        var first = threads.Run(
            () =>
            {
                gate.Wait(Patience);
                return Thread.CurrentThread;
            },
            CancellationToken.None
        );
        // The gate holds the first piece until this continuation is attached. Had the piece
        // already ended, ExecuteSynchronously would run the continuation on the test's own thread,
        // and the comparison below would prove nothing.
        var after = first.ContinueWith(
            _ => Thread.CurrentThread,
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default
        );
        gate.Set();
        await after;
        // The task can complete before its thread is back to waiting, and work sent in that gap
        // could get another thread.
        while (threads.Waiting == 0)
            await Task.Delay(ShortIdleLimit);
        var second = await threads.Run(() => Thread.CurrentThread, CancellationToken.None);

        Assert.Same(await first, second);
        Assert.Same(second, await after);
        Assert.False(second.IsThreadPoolThread);
        Assert.Equal(1, threads.Count);
    }

    [Fact]
    public async Task A_lane_runs_one_piece_after_another_on_one_thread()
    {
        var threads = new LaneThreads(kept: 1, "test", ShortIdleLimit);
        var lane = new Lane(width: 2, threads);
        var ran = new List<Thread>();
        for (var i = 0; i < 3; i++)
        {
            ran.Add(await lane.Run(() => Thread.CurrentThread, CancellationToken.None));
            while (threads.Waiting < threads.Count)
                await Task.Delay(ShortIdleLimit);
        }

        Assert.Single(ran.Distinct());
    }

    [Fact]
    public async Task Work_beside_busy_work_gets_a_spare_thread_that_ends_when_idle()
    {
        var threads = new LaneThreads(kept: 1, "test", ShortIdleLimit);
        using var gate = new ManualResetEventSlim();
        var held = threads.Run(() => gate.Wait(Patience), CancellationToken.None);

        // Counted from inside the work beside, while the spare thread is surely alive: it may end as soon as it is idle.
        Assert.Equal(2, await threads.Run(() => threads.Count, CancellationToken.None).WaitAsync(Patience));
        gate.Set();
        // Wait returns false when it times out, so true shows that the gate, not the time limit,
        // released the first piece.
        Assert.True(await held);
        // Waits until the spare has ended and the remaining thread is idle again.
        while (threads.Count > 1 || threads.Waiting == 0)
            await Task.Delay(ShortIdleLimit);
        Assert.Equal(1, threads.Count);
        Assert.Equal(8, await threads.Run(() => 8, CancellationToken.None).WaitAsync(Patience));
    }

    [Fact]
    public async Task Failures_and_cancellations_reach_the_caller_and_the_threads_go_on()
    {
        var threads = new LaneThreads(kept: 1, "test", ShortIdleLimit);
        using var cancelled = new CancellationTokenSource();
        await cancelled.CancelAsync();
        var ran = false;

        // The token is cancelled before the call, so the work must not start: ran stays false.
        await Assert.ThrowsAsync<TaskCanceledException>(() => threads.Run(() => ran = true, cancelled.Token));
        var failure = await Assert.ThrowsAsync<InvalidOperationException>(() =>
            threads.Run<int>(() => throw new InvalidOperationException("broken"), CancellationToken.None)
        );

        Assert.Equal(("broken", false), (failure.Message, ran));
        Assert.Equal(3, await threads.Run(() => 3, CancellationToken.None));
    }
}

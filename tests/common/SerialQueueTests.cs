/*
 * Checks that SerialQueue runs asynchronous items one after another on the thread pool, and that
 * each task returned by Run carries its own item's result or failure. The tests hold items back
 * with gates and completion sources, so that the outcome doesn't hang on timing, and Limit turns a
 * hang into a failure.
 */
namespace Tavrel.Common.Tests;

public sealed class SerialQueueTests
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Items handed in from many threads at once, each of which awaits halfway: none begins before the one ahead of it
    /// has ended, and they run in the order in which they were handed in.
    /// </summary>
    [Fact]
    public async Task Items_run_one_at_a_time_in_the_order_given_though_each_awaits()
    {
        using var queue = new SerialQueue();
        // The list is filled without a lock, which relies on the very rule under test: no two
        // items run at once.
        var (order, running, overlaps) = (new List<int>(), 0, 0);
        var items = new Task[200];
        var handedIn = new Lock();
        Parallel.For(
            0,
            items.Length,
            _ =>
            {
                // Choosing the number and handing in the item must be one step. Otherwise two
                // threads could take the same free place, or item 5 could enter the queue before
                // item 4 and the expected order would mean nothing.
                lock (handedIn)
                {
                    var number = Array.FindIndex(items, item => item is null);
                    items[number] = queue.Run(async () =>
                    {
                        if (Interlocked.Increment(ref running) > 1)
                            Interlocked.Increment(ref overlaps);
                        // Gives up the thread halfway, so a queue that waited for the delegate to
                        // return, and not for its task to end, would let the next item in and be
                        // counted as an overlap.
                        await Task.Yield();
                        order.Add(number);
                        Interlocked.Decrement(ref running);
                    });
                }
            }
        );

        await Task.WhenAll(items).WaitAsync(Limit);

        Assert.Equal(0, overlaps);
        Assert.Equal(Enumerable.Range(0, items.Length), order);
    }

    [Fact]
    public async Task A_failed_item_fails_its_own_task_and_the_next_runs_all_the_same()
    {
        using var queue = new SerialQueue();
        var failing = queue.Run(() => Task.FromException<int>(new InvalidOperationException("its own")));
        var next = queue.Run(() => Task.FromResult(7));

        Assert.Equal("its own", (await Assert.ThrowsAsync<InvalidOperationException>(() => failing)).Message);
        Assert.Equal(7, await next.WaitAsync(Limit));
    }

    /// <summary>Even into an idle queue: an item that blocks must not block the thread that handed it in.</summary>
    [Fact]
    public async Task An_item_runs_on_the_thread_pool_and_its_caller_goes_on_at_once()
    {
        using var queue = new SerialQueue();
        using var gate = new ManualResetEventSlim();
        Task<int>? ran = null;
        var caller = new Thread(() =>
            ran = queue.Run(() =>
            {
                gate.Wait(Limit);
                return Task.FromResult(Environment.CurrentManagedThreadId);
            })
        );

        caller.Start();
        // The gate is still shut here, so the caller can have ended only if Run returned without
        // waiting for the item.
        Assert.True(caller.Join(Limit));
        gate.Set();

        Assert.NotEqual(caller.ManagedThreadId, await ran!.WaitAsync(Limit));
    }

    [Fact]
    public async Task Closing_aborts_the_items_that_have_not_begun_and_lets_the_running_one_end()
    {
        // Has no using, because disposal is the step under test.
        var queue = new SerialQueue();
        var (started, held) = (new TaskCompletionSource(), new TaskCompletionSource());
        var running = queue.Run(async () =>
        {
            started.SetResult();
            await held.Task;
            return "ended";
        });
        var begun = false;
        var waiting = queue.Run(() =>
        {
            begun = true;
            return Task.CompletedTask;
        });
        // The first item must have begun before the queue is closed, or it would be aborted along
        // with the waiting one.
        await started.Task.WaitAsync(Limit);

        queue.Dispose();

        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => waiting.WaitAsync(Limit));
        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => queue.Run(() => Task.CompletedTask));
        // Dispose has returned while the first item is still held, so it doesn't wait for running
        // work.
        Assert.False(running.IsCompleted);
        held.SetResult();
        Assert.Equal("ended", await running.WaitAsync(Limit));
        // Looked at last, when the first item has ended and the waiting one would have had its
        // turn.
        Assert.False(begun);
    }
}

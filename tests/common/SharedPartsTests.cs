namespace Tavrel.Common.Tests;

/// <summary>Alone, as it keeps every thread of the pool busy for a moment.</summary>
[CollectionDefinition(nameof(SharedPartsTests), DisableParallelization = true)]
public sealed class SharedPartsCollection;

[Collection(nameof(SharedPartsTests))]
public sealed class SharedPartsTests
{
    /// <summary>Far more than the pool has threads, or adds while they are held.</summary>
    private const int HeldPoolItems = 512;

    /// <summary>The caller's parts are done in microseconds; a wait for the pool would last until the gate opens.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    [Fact]
    public void The_caller_does_every_part_itself_when_no_thread_of_the_pool_is_free()
    {
        var gate = new Gate();
        for (var i = 0; i < HeldPoolItems; i++)
            ThreadPool.UnsafeQueueUserWorkItem(held => held.Pass(), gate, preferLocal: false);

        var (ranOn, caller) = (new Thread?[3], (Thread?)null);
        var each = new Thread(() =>
        {
            caller = Thread.CurrentThread;
            SharedParts.Run(ranOn.Length, part => ranOn[part] = Thread.CurrentThread);
        });
        each.Start();
        var isDone = each.Join(Patience);
        gate.Open();
        each.Join();

        Assert.True(isDone, "The caller waited for the pool.");
        Assert.All(ranOn, thread => Assert.Same(caller, thread));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(1000)]
    public void Every_part_runs_once(int parts)
    {
        var runs = new int[parts];
        SharedParts.Run(parts, part => Interlocked.Increment(ref runs[part]));
        Assert.All(runs, count => Assert.Equal(1, count));
    }

    [Fact]
    public void A_failure_is_thrown_as_it_was_and_the_other_parts_end_before_it_is()
    {
        var running = 0;
        var failure = Assert.Throws<InvalidOperationException>(() =>
            SharedParts.Run(
                64,
                part =>
                {
                    Interlocked.Increment(ref running);
                    try
                    {
                        if (part == 3)
                            throw new InvalidOperationException("part 3");
                    }
                    finally
                    {
                        Interlocked.Decrement(ref running);
                    }
                }
            )
        );

        Assert.Equal(("part 3", 0), (failure.Message, Volatile.Read(ref running)));
    }

    /// <summary>Parts offered to the pool run once; the one who finishes them waits while a thread has one, and gets its failure.</summary>
    [Fact]
    public async Task Parts_offered_to_the_pool_run_once_and_are_finished_with_their_failure()
    {
        var runs = 0;
        using var begun = new ManualResetEventSlim();
        using var mayEnd = new ManualResetEventSlim();
        var offered = SharedParts.Offer(
            1,
            1,
            _ =>
            {
                Interlocked.Increment(ref runs);
                begun.Set();
                mayEnd.Wait(Patience);
                throw new InvalidOperationException("offered");
            }
        );
        Assert.True(begun.Wait(Patience));
        var finishing = Task.Run(() => Assert.Throws<InvalidOperationException>(offered.Finish).Message);
        // It cannot end before the part does.
        Assert.NotSame(finishing, await Task.WhenAny(finishing, Task.Delay(50)));

        mayEnd.Set();
        Assert.Equal("offered", await finishing.WaitAsync(Patience));
        Assert.Equal("offered", Assert.Throws<InvalidOperationException>(offered.Finish).Message);
        Assert.Equal(1, runs);
    }
}

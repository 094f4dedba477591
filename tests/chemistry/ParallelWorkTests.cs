namespace Tavrel.Chemistry.Tests;

/// <summary>Alone, as it keeps every helper busy for a moment.</summary>
[CollectionDefinition(nameof(ParallelWorkTests), DisableParallelization = true)]
public sealed class ParallelWorkCollection;

[Collection(nameof(ParallelWorkTests))]
public sealed class ParallelWorkTests
{
    /// <summary>The caller's parts are done in microseconds; a wait for a helper would last until the gate opens.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    [Fact]
    public void The_caller_does_every_part_itself_when_no_helper_is_free()
    {
        var (gate, holding) = (new Gate(), new CountdownEvent(Environment.ProcessorCount));
        // Every helper, and this thread, holds a part until the gate opens.
        var holder = new Thread(() =>
            ParallelWork.Each(
                Environment.ProcessorCount,
                _ =>
                {
                    holding.Signal();
                    gate.Pass();
                }
            )
        );
        holder.Start();
        Assert.True(holding.Wait(Patience), "The helpers did not all start.");

        var (ranOn, caller) = (new Thread?[3], (Thread?)null);
        var each = new Thread(() =>
        {
            caller = Thread.CurrentThread;
            ParallelWork.Each(ranOn.Length, part => ranOn[part] = Thread.CurrentThread);
        });
        each.Start();
        var isDone = each.Join(Patience);
        gate.Open();
        each.Join();
        holder.Join();

        Assert.True(isDone, "The caller waited for a helper.");
        Assert.All(ranOn, thread => Assert.Same(caller, thread));
    }

    /// <summary>The server answers its requests on the pool, which the parts of a large structure once held.</summary>
    [Fact]
    public void No_part_runs_on_a_thread_of_the_pool()
    {
        var onPool = 0;
        var caller = new Thread(() =>
            ParallelWork.Each(
                256,
                _ =>
                {
                    if (Thread.CurrentThread.IsThreadPoolThread)
                        Interlocked.Increment(ref onPool);
                    Thread.SpinWait(20_000);
                }
            )
        );
        caller.Start();
        caller.Join();

        Assert.Equal(0, onPool);
    }
}

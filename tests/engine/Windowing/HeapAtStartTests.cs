/*
 * Checks when garbage collections are held off and when they resume, by reading the collection
 * counts and the latency mode around allocations of known size. HeapAtStart.Hold begins a hold,
 * seen as the NoGCRegion mode; it ends at the next HeapAtRest.Rest or once more is allocated than
 * it was given. HeapAfterRest, once enabled, makes a rest begin a new hold. The mode belongs to
 * the whole process, so every test ends with no hold in force.
 */
using System.Runtime;
using Tavrel.Desktop.Windowing;

namespace Tavrel.Engine.Tests.Windowing;

/// <summary>The hold is the whole process's.</summary>
[Collection(WholeHeap.Name)]
public sealed class HeapAtStartTests
{
    // Arrays below the large-object threshold, each set many times a young generation's budget.
    private const int ArrayBytes = 64 << 10;
    /// <summary>
    /// 640 arrays of 64 KB are 40 MB, which a hold has room for.
    /// </summary>
    private const int KeptArrays = 640;
    /// <summary>
    /// 3,200 arrays are 200 MB, more than a hold is given.
    /// </summary>
    private const int DroppedArrays = 3_200;

    [Fact]
    public void Nothing_is_collected_until_the_first_rest_which_compacts_and_lets_the_collector_work_again()
    {
        HeapAtStart.Hold();
        // Read after Hold, since entering a region without collections can itself collect.
        var (young, whole) = (GC.CollectionCount(0), GC.CollectionCount(2));
        var kept = Allocate(KeptArrays);

        Assert.Equal(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);
        Assert.Equal(young, GC.CollectionCount(0));

        var heap = new HeapAtRest(WindowThread.OfCaller());
        heap.Rest();

        Assert.True(heap.HasCompacted);
        Assert.True(GC.CollectionCount(2) > whole);
        Assert.NotEqual(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);
        young = GC.CollectionCount(0);
        // The same 40 MB that caused no collection under the hold must cause one now.
        Allocate(KeptArrays);
        Assert.True(GC.CollectionCount(0) > young);
        // Keeps the arrays reachable up to here, so that the rest has live data to compact.
        GC.KeepAlive(kept);
    }

    [Fact]
    public void A_start_that_allocates_more_than_it_was_given_is_collected_as_usual_and_still_rests()
    {
        HeapAtStart.Hold();
        var young = GC.CollectionCount(0);
        for (var i = 0; i < DroppedArrays; i++)
            GC.KeepAlive(new byte[ArrayBytes]);

        Assert.True(GC.CollectionCount(0) > young);
        Assert.NotEqual(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);

        var heap = new HeapAtRest(WindowThread.OfCaller());
        heap.Rest();

        Assert.True(heap.HasCompacted);
        Assert.NotEqual(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);
    }

    [Fact]
    public void A_rest_before_the_start_has_done_its_large_work_ends_the_hold_and_the_rest_after_that_work_compacts_again()
    {
        var heap = new HeapAtRest(WindowThread.OfCaller());
        // A rest after large work, so that what follows is counted from a compaction.
        Allocate(DroppedArrays);
        heap.Rest();
        Assert.True(heap.HasCompacted);

        HeapAtStart.Hold();
        var kept = Allocate(KeptArrays);
        heap.Rest();
        Assert.True(heap.HasCompacted);
        Assert.NotEqual(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);

        // The start's work goes on after that early rest, and all of it together is large work.
        kept.AddRange(Allocate(KeptArrays));
        // Read after the allocations, so that only the rest can raise it.
        var whole = GC.CollectionCount(2);
        heap.Rest();

        Assert.True(heap.HasCompacted);
        Assert.True(GC.CollectionCount(2) > whole);

        // A rest with little work since that compaction is left to the collector.
        heap.Rest();
        Assert.False(heap.HasCompacted);
        GC.KeepAlive(kept);
    }

    [Fact]
    public void The_work_after_a_rest_is_collected_at_the_next_rest_unless_it_allocates_more_than_it_was_given()
    {
        // Holds for the whole process until disabled, hence the finally block.
        HeapAfterRest.Enable();
        try
        {
            var heap = new HeapAtRest(WindowThread.OfCaller());
            heap.Rest();
            Assert.True(HeapAfterRest.IsHeld);

            // About what a mid-sized protein's load allocates in small objects, all of it dropped.
            var young = GC.CollectionCount(0);
            // 320 arrays, 20 MB: within what the hold was given, so the count must not move.
            for (var i = 0; i < KeptArrays / 2; i++)
                GC.KeepAlive(new byte[ArrayBytes]);
            Assert.Equal(young, GC.CollectionCount(0));

            heap.Rest();
            Assert.True(GC.CollectionCount(0) > young);
            Assert.True(HeapAfterRest.IsHeld);

            young = GC.CollectionCount(0);
            // 200 MB overruns the hold: the runtime collects and leaves the region, and IsHeld
            // must follow.
            for (var i = 0; i < DroppedArrays; i++)
                GC.KeepAlive(new byte[ArrayBytes]);
            Assert.True(GC.CollectionCount(0) > young);
            Assert.False(HeapAfterRest.IsHeld);
            Assert.NotEqual(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);
        }
        finally
        {
            HeapAfterRest.Disable();
        }

        Assert.NotEqual(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);
    }

    /// <summary>
    /// The arrays live as long as the caller keeps the list; a caller that ignores it has made
    /// garbage.
    /// </summary>
    private static List<byte[]> Allocate(int arrays)
    {
        var made = new List<byte[]>(arrays);
        for (var i = 0; i < arrays; i++)
            made.Add(new byte[ArrayBytes]);
        return made;
    }
}

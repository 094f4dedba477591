using Tavrel.Desktop.Windowing;

namespace Tavrel.Engine.Tests.Windowing;

/// <summary>Counts the collector's compactions, so no other test may collect while one runs.</summary>
[Collection(WholeHeap.Name)]
public sealed class HeapAtRestTests
{
    // Arrays below the large-object threshold; the second count is more than the 160 MB of very large work.
    private const int ArrayBytes = 64 << 10;
    private const int LargeWorkArrays = 1_200;
    private const int VeryLargeWorkArrays = 2_800;
    private const long LargeMeshBytes = 8L << 20;

    [Fact]
    public void Very_large_work_is_compacted_before_its_meshes_are_built_and_its_first_frame_compacts_no_more()
    {
        var heap = RestedAfterLargeWork();

        Drop(LargeWorkArrays);
        var compactions = Compactions();
        heap.BuildingLargeMeshes();
        Assert.Equal(compactions, Compactions());

        Drop(VeryLargeWorkArrays);
        compactions = Compactions();
        heap.BuildingLargeMeshes();
        Assert.True(Compactions() > compactions);

        compactions = Compactions();
        heap.Changing(LargeMeshBytes);
        Assert.Equal(compactions, Compactions());
        // The rest after it lets go of the pages that the work ran through, as after any compaction.
        heap.Rest();
        Assert.True(heap.HasCompacted);
    }

    [Fact]
    public void The_first_frame_of_very_large_work_whose_meshes_were_not_announced_compacts_if_they_are_large()
    {
        var heap = RestedAfterLargeWork();
        Drop(VeryLargeWorkArrays);

        var compactions = Compactions();
        heap.Changing(LargeMeshBytes / 4);
        Assert.Equal(compactions, Compactions());
        heap.Changing(LargeMeshBytes);
        Assert.True(Compactions() > compactions);
    }

    private static HeapAtRest RestedAfterLargeWork()
    {
        var heap = new HeapAtRest(WindowThread.OfCaller());
        Drop(LargeWorkArrays);
        heap.Rest();
        Assert.True(heap.HasCompacted);
        return heap;
    }

    private static long Compactions() => GC.GetGCMemoryInfo(GCKind.FullBlocking).Index;

    private static void Drop(int arrays)
    {
        for (var i = 0; i < arrays; i++)
            GC.KeepAlive(new byte[ArrayBytes]);
    }
}

using System.Runtime;

namespace Tavrel.Desktop.Windowing;

/// <summary>
/// Gives back what a large piece of work left behind, once the picture has come to rest after it. A load leaves large
/// dead arrays among the live ones, and the collector, which compacts the large-object heap only when told to, would
/// keep the holes and grow around them at the next load. Main thread.
/// </summary>
internal sealed class HeapAtRest
{
    // Less than this (a few small edits, a menu's pictures) is left to the collector's own rhythm. A start and the load
    // of a mid-sized protein each allocate more.
    private const long LargeWorkBytes = 64L << 20;

    private long _allocatedBefore;

    /// <summary>Whether the last rest compacted the heap.</summary>
    public bool HasCompacted { get; private set; }

    /// <summary>
    /// Compacts the whole heap, large objects too, and hands its free memory back to the system, if enough has been
    /// allocated since the last time. That blocks every thread for some tens of milliseconds, which nobody sees while
    /// the picture stands still. The pages of files that the work ran through go too.
    /// </summary>
    public void Rest()
    {
        var allocated = GC.GetTotalAllocatedBytes();
        HasCompacted = allocated - _allocatedBefore >= LargeWorkBytes;
        if (!HasCompacted)
            return;
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        _allocatedBefore = GC.GetTotalAllocatedBytes();
        FilePagesAtRest.LetGo();
    }

    /// <summary>
    /// Once the picture that came to rest is smoothed: the smooth pass's first run compiles shaders of its own, and
    /// the pages of the compiler that it ran through go too.
    /// </summary>
    public void Rested()
    {
        if (HasCompacted)
            FilePagesAtRest.LetGo();
    }
}

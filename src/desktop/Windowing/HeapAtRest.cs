using System.Runtime;

namespace Tavrel.Desktop.Windowing;

/// <summary>
/// Gives back what a large piece of work left behind: once the picture has come to rest after it, and before the
/// result of a very large one is first drawn. A load leaves large dead arrays among the live ones, and the collector,
/// which compacts the large-object heap only when told to, would keep the holes and grow around them at the next load.
/// The window's thread (<see cref="WindowThread"/>), but for <see cref="BuildingLargeMeshes"/>.
/// </summary>
internal sealed class HeapAtRest(WindowThread thread)
{
    // Less than this (a few small edits, a menu's pictures) is left to the collector's own rhythm. A start and the load
    // of a mid-sized protein each allocate more.
    private const long LargeWorkBytes = 64L << 20;

    // A ribosome's load allocates some 270 MB from the rest before it to its first frame, and its meshes come to 7 MB; a
    // mid-sized protein's a fraction of each.
    private const long VeryLargeWorkBytes = 160L << 20;
    private const long LargeUploadBytes = 4L << 20;

    private long _allocatedBefore;
    private volatile bool _compactedSinceRest;

    /// <summary>Whether the last rest compacted the heap, or a change before it did.</summary>
    public bool HasCompacted { get; private set; }

    /// <summary>
    /// Before a scene that changed is drawn. When that copies many megabytes of new meshes to OpenGL after a large
    /// piece of work, it shows the work's result, and the first frames of so large a scene take the renderer's most
    /// memory: tens of MB more for its triangles. Left to the collector, the dead arrays and holes of the work would
    /// still lie in the heap at that moment, so the heap is compacted first.
    /// </summary>
    /// <param name="bytesToCopy">Of the meshes that drawing the scene copies to OpenGL.</param>
    public void Changing(long bytesToCopy)
    {
        thread.Check(nameof(HeapAtRest));
        if (bytesToCopy < LargeUploadBytes || !IsAfterVeryLargeWork)
            return;
        HeapAfterRest.Release();
        Compact();
        _compactedSinceRest = true;
    }

    /// <summary>
    /// Before the meshes of a very large change are built, on the thread that builds them. The change's render data is
    /// made by then, so what the work before it left lies dead in the heap: compacted now, the heap is smaller than
    /// under the first frame, which would also hold the meshes' own garbage and first wait for the background
    /// collection that the meshes set off. That frame then finds the work counted from here and compacts nothing.
    /// Any thread.
    /// </summary>
    public void BuildingLargeMeshes()
    {
        // A hold still on means that little was allocated since the rest, and ending it is the window thread's.
        if (HeapAtStart.IsHeld || HeapAfterRest.IsHeld || !IsAfterVeryLargeWork)
            return;
        Compact();
        _compactedSinceRest = true;
    }

    /// <summary>
    /// Compacts the whole heap, large objects too, and hands its free memory back to the system, if enough has been
    /// allocated since the last time. That blocks every thread for some tens of milliseconds, which nobody sees while
    /// the picture stands still. The pages of files that the work ran through go too.
    /// </summary>
    public void Rest()
    {
        thread.Check(nameof(HeapAtRest));
        HeapAfterRest.Release();
        var isAfterLargeWork = GC.GetTotalAllocatedBytes() - Volatile.Read(ref _allocatedBefore) >= LargeWorkBytes;
        // Nothing that a start made has been collected yet: what is dead of it all lies in the heap.
        var compacting = HeapAtStart.IsHeld || isAfterLargeWork;
        HasCompacted = compacting || _compactedSinceRest;
        _compactedSinceRest = false;
        if (compacting)
            Compact(endsLargeWork: isAfterLargeWork);
        if (HasCompacted)
            FilePagesAtRest.LetGo();
        HeapAfterRest.Hold(compacting);
    }

    /// <summary>
    /// Once the picture that came to rest is smoothed: the smooth pass's first run compiles shaders of its own, and
    /// the pages of the compiler that it ran through go too.
    /// </summary>
    public void Rested()
    {
        thread.Check(nameof(HeapAtRest));
        if (HasCompacted)
            FilePagesAtRest.LetGo();
    }

    /// <param name="endsLargeWork">
    /// False where a start's picture rests before the start has done its large work, while it waits for its server:
    /// the start's hold ends there, and what the start allocates still counts toward the next rest, which then
    /// compacts what the rest of the start left behind and lets go of the pages that it ran through.
    /// </param>
    private void Compact(bool endsLargeWork = true)
    {
        // What lives on of a start that nothing collected is all in the youngest generation, and a collection moves
        // it up one generation: a young collection first takes it to where the start's collections would have, so
        // that the next load's collections do not copy it all again.
        if (HeapAtStart.Release())
            GC.Collect(1, GCCollectionMode.Forced, blocking: true);
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (endsLargeWork)
            Volatile.Write(ref _allocatedBefore, GC.GetTotalAllocatedBytes());
    }

    private bool IsAfterVeryLargeWork =>
        GC.GetTotalAllocatedBytes() - Volatile.Read(ref _allocatedBefore) >= VeryLargeWorkBytes;
}

using System.Runtime;

namespace Tavrel.Desktop.Windowing;

/// <summary>
/// The compaction of a rest leaves the young generation a small budget, so the work that follows it, such as the load
/// of a mid-sized protein (about 20 MB allocated on both sides of the socket, half of it in large arrays), had the
/// collector stop every thread two or three times on its way to the picture. Once the program asks for it, nothing is
/// collected from one rest to the next, or until the work has allocated more than it was given; what it left is then
/// collected at the next rest, where nobody waits for it. A ribosome's load goes past the hold at once and is
/// collected as usual. Main thread, but for <see cref="Enable"/>.
/// </summary>
public static class HeapAfterRest
{
    // Some three times what a mid-sized protein's load allocates of each.
    private const long HeldBytes = 64L << 20;
    private const long HeldLargeObjectBytes = 32L << 20;

    // Less than this, left by the work since the last rest, waits in the heap for the next.
    private const long CollectedBytes = 8L << 20;

    // More than a mid-sized protein's load allocates of small objects on both sides of the socket, some 10 MB; each
    // array under the large-object heap's threshold, and written once a page.
    private const int WarmedBytes = 16 << 20;
    private const int WarmedArrayBytes = 64 << 10;
    private const int PageBytes = 4096;

    private static volatile bool s_isEnabled;
    private static bool s_isHeld;
    private static long s_heldSince;

    /// <summary>For the program's process: the hold is the whole process's, so nothing else may take one.</summary>
    public static void Enable() => s_isEnabled = true;

    /// <summary>Lets the collector work again, and takes no more holds.</summary>
    internal static void Disable()
    {
        s_isEnabled = false;
        Release();
    }

    /// <summary>Whether nothing has been collected since the last rest.</summary>
    internal static bool IsHeld => s_isHeld && GCSettings.LatencyMode == GCLatencyMode.NoGCRegion;

    /// <summary>Lets the collector work again, as a rest or a compaction begins.</summary>
    internal static void Release()
    {
        if (!s_isHeld)
            return;
        s_isHeld = false;
        NoCollectionRegion.End();
    }

    /// <summary>
    /// At the end of a rest: collects the young generations of what the work since the last rest left, unless the rest
    /// has compacted the heap already, and holds the collector until the next.
    /// </summary>
    /// <returns>The bytes allocated here, which are no work's.</returns>
    internal static long Hold(bool hasCompacted)
    {
        if (!s_isEnabled || GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
            return 0;
        if (!hasCompacted && GC.GetTotalAllocatedBytes() - s_heldSince >= CollectedBytes)
            GC.Collect(1, GCCollectionMode.Forced, blocking: true);
        var warmed = WarmYoungMemory();
        try
        {
            // With room enough in the heap, this collects nothing: it only sets the room aside.
            s_isHeld = GC.TryStartNoGCRegion(HeldBytes, HeldLargeObjectBytes, disallowFullBlockingGC: true);
        }
        catch (Exception error) when (error is ArgumentOutOfRangeException or InvalidOperationException)
        {
            // More than a heap of this kind can hold free, or a region that somebody else began.
            s_isHeld = false;
        }

        s_heldSince = GC.GetTotalAllocatedBytes();
        return warmed;
    }

    /// <summary>
    /// A compaction hands the free memory back to the system, and the room that a hold then sets aside is memory that
    /// nobody has touched since: every page of it that the next work writes first stops that thread while the system
    /// maps it, some 2 µs a page, and a mid-sized protein's load took some 5,500 page faults before its first picture.
    /// Small arrays written once a page and let go at once leave that much of the young generation mapped, and the
    /// hold's room is taken from it.
    /// </summary>
    private static long WarmYoungMemory()
    {
        var before = GC.GetTotalAllocatedBytes();
        for (var made = 0; made < WarmedBytes; made += WarmedArrayBytes)
        {
            var array = GC.AllocateUninitializedArray<byte>(WarmedArrayBytes);
            for (var page = 0; page < array.Length; page += PageBytes)
                array[page] = 1;
        }
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        return GC.GetTotalAllocatedBytes() - before;
    }
}

using System.Runtime;

namespace Tavrel.Desktop.Windowing;

/// <summary>
/// The compaction of a rest leaves the young generation a small budget, so the work that follows it, such as the load
/// of a mid-sized protein (about 20 MB allocated on both sides of the socket, half of it in large arrays), had the
/// collector stop every thread two or three times on its way to the picture. Once the program asks for it, nothing is
/// collected from one rest to the next, or until the work has allocated more than it was given; what it left is then
/// collected at the next rest, where nobody waits for it. A ribosome's load goes past the hold at once and is
/// collected as usual. The window's thread, which its one caller, <see cref="HeapAtRest"/>, checks; but for
/// <see cref="Enable"/>.
/// </summary>
public static class HeapAfterRest
{
    // Some three times what a mid-sized protein's load allocates of each.
    private const long HeldBytes = 64L << 20;
    private const long HeldLargeObjectBytes = 32L << 20;

    // Less than this, left by the work since the last rest, waits in the heap for the next.
    private const long CollectedBytes = 8L << 20;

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
    internal static void Hold(bool hasCompacted)
    {
        if (!s_isEnabled || GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
            return;
        if (!hasCompacted && GC.GetTotalAllocatedBytes() - s_heldSince >= CollectedBytes)
            GC.Collect(1, GCCollectionMode.Forced, blocking: true);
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
    }
}

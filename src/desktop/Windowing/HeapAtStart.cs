using System.Runtime;

namespace Tavrel.Desktop.Windowing;

/// <summary>
/// A start allocates some 60 MB before its first picture of a molecule, and most of what it makes lives as long as
/// the program: the collector's young collections copy nearly all of it, each stopping every thread, and the large
/// arrays among it have it collect the whole heap besides. So a start runs without collections until its picture
/// first comes to rest, where the heap is compacted as after any large piece of work, or until it has allocated more
/// than it was given. Any thread.
/// </summary>
public static class HeapAtStart
{
    // Twice what a start allocates before its picture first rests, large arrays included.
    private const long StartBytes = 128L << 20;
    private const long StartLargeObjectBytes = 32L << 20;

    private static int s_isHeld;

    /// <summary>Before anything else of the start. Where the collector cannot promise so much, it collects as usual.</summary>
    public static void Hold()
    {
        if (Interlocked.Exchange(ref s_isHeld, 1) == 1)
            return;
        try
        {
            if (!GC.TryStartNoGCRegion(StartBytes, StartLargeObjectBytes))
                s_isHeld = 0;
        }
        catch (Exception error) when (error is ArgumentOutOfRangeException or InvalidOperationException)
        {
            // More than a heap of this kind can hold free, or a region that somebody else began.
            s_isHeld = 0;
        }
    }

    /// <summary>Whether nothing has been collected since the start began.</summary>
    internal static bool IsHeld => s_isHeld == 1 && GCSettings.LatencyMode == GCLatencyMode.NoGCRegion;

    /// <summary>Lets the collector work again.</summary>
    /// <returns>Whether the start's hold was still on, so that nothing has been collected since it began.</returns>
    internal static bool Release()
    {
        if (Interlocked.Exchange(ref s_isHeld, 0) == 0)
            return false;
        return NoCollectionRegion.End();
    }
}
